/*
 * Checks the costume catalogue: worn numbers 0 to 30 are used once each, a new store owns just
 * number 0, and the ability cap follows from list and position.
 */
namespace Lunabel.Core.Tests.Store;

public sealed class CostumeTests
{
    [Fact]
    public void EveryWornNumberNamesOneCostumeAndOnlyTheFirstIsOwned()
    {
        Assert.Equal(Enumerable.Range(0, 31), Costume.All.Select(costume => costume.WornNumber).Order());
        Assert.Equal(0, Assert.Single(Costume.All, costume => costume.IsOwned(new Data_MG())).WornNumber);
    }

    /// <summary>
    /// A position without a costume also reads as 0 through the null fallback, so a 0 here does not
    /// prove that the costume exists.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(1, 6, 100)]
    [InlineData(2, 15, 15)]
    [InlineData(2, 16, 0)]
    [InlineData(3, 10, 500)]
    [InlineData(4, 1, 0)]
    public void AbilityCapGoesByListAndPosition(int list, int position, int cap) =>
        Assert.Equal(cap, Costume.At(list, position)?.MaxAbilityLevel ?? 0);
}
