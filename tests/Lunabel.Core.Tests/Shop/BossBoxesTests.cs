/*
 * Opens boss boxes with dice fixed by ScriptedRandom, so the prizes are known beforehand. The
 * rolls are used in order: the number of prizes, then for each prize its row and, where the row
 * has a range, its amount.
 */
using Lunabel.Core.Shop;

namespace Lunabel.Core.Tests.Shop;

public sealed class BossBoxesTests
{
    [Theory]
    [InlineData(24, 5, 0, "DungeonKey", 5)]
    [InlineData(25, 60, 0, "DimensionKey", 60)]
    [InlineData(72, 11_250, 0, "AbilityPoint", 11_250)]
    [InlineData(96, 4, 0, "DimensionPiece", 4)]
    [InlineData(97, 3, 2_900, "DungeonKey", 3)]
    [InlineData(100, null, 2_901, "DimensionCrystal", 1)]
    public void EachRollPaysItsRow(int roll, int? amountRoll, int maxStage, string key, int amount)
    {
        var data = With($"MaxStage={maxStage}");
        // A first roll of 51 means one prize; the crystal row draws no amount, so none is listed.
        double[] rolls = amountRoll is { } a ? [51, roll, a] : [51, roll];
        var won = BossBoxes.Open(data, new ScriptedRandom(rolls));
        Assert.Equal((key, amount), (won.Single().Row.Currency.Name, won.Single().Amount));
        Assert.Equal(amount, (double)won.Single().Row.Currency.Balance(data));
    }

    [Fact]
    public void AHalfOfBoxesHoldTwoPrizesThatMayBeAlike()
    {
        var data = With("DungeonKey=0");
        var won = BossBoxes.Open(data, new ScriptedRandom(50, 1, 3, 24, 4));
        Assert.Equal([3, 4], won.Select(prize => prize.Amount));
        Assert.Equal(7d, data.DungeonKey);
    }
}
