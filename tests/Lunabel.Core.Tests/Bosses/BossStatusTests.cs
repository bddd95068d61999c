/*
 * Checks how the server's boss answer, sections split by ● and fields by ◈ or ◇, becomes an action
 * and a count of tries, or null when it cannot be used.
 */
using Lunabel.Core.Bosses;

namespace Lunabel.Core.Tests.Bosses;

public sealed class BossStatusTests
{
    /// <summary>
    /// The Enter and Reward rows differ only in the last section, -1 against 0.
    /// </summary>
    [Theory]
    [InlineData("1◇3◇5◇7●NoData●9◈0●0◈0●-1", BossAction.Join)]
    [InlineData("1◇3◇5◇4●NoData●9◈0●1500◈3●-1", BossAction.Enter)]
    [InlineData("1◇3◇5◇4●NoData●9◈0●1500◈3●0", BossAction.Reward)]
    [InlineData("1◇3◇5◇-3●NoData●NoData●0◈0●-1", BossAction.None)]
    public void TheIndexParityChoosesTheRecordAndAWaitingRewardComesFirst(string answer, BossAction action) =>
        Assert.Equal(action, BossStatus.Read(answer)!.Action);

    [Fact]
    public void TriesTurnExtraAfterTenAndAreSpentAfterTwoMore()
    {
        // Index 2 is even and takes its record from the second section; the odd index 1 above has
        // its record in the third.
        Assert.Equal(new BossTries(12, 1), BossStatus.Read("2◇6◇2◇3●12◈1●NoData●1500◈1234●-1")!.Tries);
        Assert.Equal((false, true, true), (new BossTries(9, 0).IsExtra, new BossTries(10, 0).IsExtra, new BossTries(10, 2).IsSpent));
    }

    /// <summary>
    /// Number form is not enough: 1E999 is too large for a double, and index 0 is refused though 1
    /// is accepted.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("No")]
    [InlineData("1◇3◇5◇7●NoData")]
    [InlineData("1◇3◇5●NoData●NoData●0◈0●-1")]
    [InlineData("1◇3◇5◇7●9●NoData●0◈0●-1")]
    [InlineData("1◇3◇5◇7●NoData●NoData●lots◈0●-1")]
    [InlineData("1◇3◇5◇7●NoData●NoData●nan◈0●-1")]
    [InlineData("1◇3◇5◇7●NoData●NoData●1E999◈0●-1")]
    [InlineData("1◇3◇5◇7●NoData●NoData●0◈0●none")]
    [InlineData("2147483647◇3◇5◇7●NoData●NoData●0◈0●-1")]
    [InlineData("0◇3◇5◇7●NoData●NoData●0◈0●-1")]
    [InlineData("1◇8◇5◇7●NoData●NoData●0◈0●-1")]
    [InlineData("1◇3◇8◇7●NoData●NoData●0◈0●-1")]
    [InlineData("1◇3◇1◇7●NoData●NoData●0◈0●-1")]
    public void AnAnswerThatIsNotWholeIsRefusedAsAWhole(string? answer) => Assert.Null(BossStatus.Read(answer));
}
