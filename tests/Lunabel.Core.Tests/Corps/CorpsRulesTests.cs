/*
 * Checks the rules of a corps run and the reading of its two server answers. The first tests cover
 * the level and kills a run starts with, when kills raise the level, and when the run is hurried.
 * The others read a player's status and the weekly reward tiers, where an answer missing a needed
 * field gives null.
 */
using Lunabel.Core.Corps;

namespace Lunabel.Core.Tests.Corps;

public sealed class CorpsRulesTests
{
    /// <summary>
    /// Stage 3000 is 100 past 2900, so the run starts at level 10 with 50 kills. Stages 2901 to
    /// 2909 round down to level 0, below the 1 that 2900 gives.
    /// </summary>
    [Theory]
    [InlineData(2900, 1, 0, false)]
    [InlineData(2901, 0, 0, true)]
    [InlineData(2909, 0, 0, true)]
    [InlineData(3000, 10, 50, true)]
    public void ABestStagePast2900StartsTheRunALevelForEveryTenStagesWithItsKills(int best, int level, int kills, bool toldSo) =>
        Assert.Equal((level, kills, toldSo), (CorpsRules.EntryLevel(best), CorpsRules.CaughtUpKills(best), CorpsRules.CatchesUp(best)));

    /// <summary>
    /// A level is left once kills reach five times its number: 50 at level 10 gives 11, and 49
    /// gives null.
    /// </summary>
    [Theory]
    [InlineData(50, 10, 11)]
    [InlineData(49, 10, null)]
    [InlineData(0, 1, null)]
    [InlineData(5, 1, 2)]
    public void EveryFiveKillsRaiseTheLevel(int kills, int level, int? raised) =>
        Assert.Equal(raised, CorpsRules.RaisedLevel(kills, level));

    /// <summary>
    /// A level's stage is 900 plus ten times the level, so level 1 stands at 910 and 1011 is the
    /// first best stage more than 100 ahead.
    /// </summary>
    [Theory]
    [InlineData(1, 1010, false)]
    [InlineData(1, 1011, true)]
    [InlineData(99, 2000, true)]
    [InlineData(100, 2000, false)]
    public void TheRunIsHurriedWhileItsStageTrailsTheBestByMoreThanAHundred(int level, int best, bool hurried) =>
        Assert.Equal(hurried, CorpsRules.IsHurried(level, best));

    /// <summary>
    /// The waiting reward is read even though the first section is unreadable and the last is
    /// absent. Without a joined run the week's kills are 0, although the answer holds 600.
    /// </summary>
    [Theory]
    [InlineData("1◇2◇3◇40◇5◇600●NoData●1", CorpsStanding.NotJoined, true, 0)]
    [InlineData("x●7◈8◈0◈1", CorpsStanding.RewardWaits, false, 0)]
    [InlineData("1◇2◇3◇40◇5◇600●7◈8◈1◈0●0", CorpsStanding.Joined, false, 600)]
    public void AStatusIsReadForWhatItsStateShows(string answer, CorpsStanding standing, bool beta, int weekKills)
    {
        var status = CorpsStatus.Read(answer)!;
        Assert.Equal((standing, beta, weekKills), (status.Standing, status.IsBeta, status.WeekKills));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("NoData")]
    [InlineData("<html>Bad gateway</html>")]
    [InlineData("1◇2◇3◇40◇5●7◈8◈1◈0●0")]
    [InlineData("1◇2◇3◇40◇5◇many●7◈8◈1◈0●0")]
    [InlineData("1◇2◇3◇40◇5◇600●7◈8")]
    public void AStatusThatLacksWhatItsStateReadsIsNoStatus(string? answer) => Assert.Null(CorpsStatus.Read(answer));

    [Fact]
    public void EachTierNeedsAHundredThousandKillsMoreAndGivesTwoThousandRubiesAndTwoHundredBadgesMore()
    {
        var tiers = CorpsTiers.Read("1000000◇1150000◇1000◇100◇0")!;
        Assert.Equal([1_000_000L, 1_100_000, 1_200_000], Enumerable.Range(0, 3).Select(tiers.TargetOf));
        Assert.Equal([(1_000L, 100L), (3_000, 300), (5_000, 500)], Enumerable.Range(0, 3).Select(tiers.AmountsOf));
        // Counted is the answer's 1,150,000, between the second target and the third, so tier 1 is
        // reached; null means not even tier 0.
        Assert.Equal((null, 0, 1), (tiers.Reached(999_999), tiers.Reached(1_000_000), tiers.Reached(tiers.Counted)));
        Assert.True(CorpsTiers.Read("1◇2◇3◇4◇1")!.IsBeta);
        Assert.Null(CorpsTiers.Read("1◇2◇3"));
    }
}
