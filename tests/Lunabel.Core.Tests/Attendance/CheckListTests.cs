/*
 * Checks the daily check list: how large the shop's key limits are, when a line counts as done and
 * when it is shown. Each case builds an account with With and asks DailyLimit or one of the three
 * lines picked below.
 */
using Lunabel.Core.Attendance;
using Lunabel.Core.Shop;

namespace Lunabel.Core.Tests.Attendance;

public sealed class CheckListTests
{
    /// <summary>
    /// The lines are picked by their place, counted from 0, so a line inserted before them in
    /// CheckList.Lines makes these tests ask the wrong one.
    /// </summary>
    private static readonly CheckLine DungeonKeys = CheckList.Lines[4], ExploreKeys = CheckList.Lines[6], Season = CheckList.Lines[11];

    [Theory]
    [InlineData("Chr_Trans=25", 39, 7)]
    [InlineData("Chr_Trans=25 B1=1 B2=1 A1=1 A2=1 A3=1 BossCos12=1 CosAbilityLevel_Boss12=4 CosAbilityLevel_Boss13=2", 49, 11)]
    public void TheShopsDailyKeysGrowWithTranscendenceArtifactsAndCostumes(string values, int dungeonKeys, int exploreKeys)
    {
        var data = With(values);
        Assert.Equal((dungeonKeys, exploreKeys), (DailyLimit.DungeonKeys.Of(data), DailyLimit.ExploreKeys.Of(data)));
    }

    /// <summary>
    /// With Chr_Trans=25 the limit is 39, as in the first case above. 40 bought is not done either,
    /// so the count must equal the limit rather than reach it.
    /// </summary>
    [Theory]
    [InlineData(38, false)]
    [InlineData(39, true)]
    [InlineData(40, false)]
    public void ALimitIsDoneOnlyWhenBoughtToTheLast(int bought, bool done) =>
        Assert.Equal(done, DungeonKeys.Done(With($"Chr_Trans=25 Shop_DungeonKeyCount={bought}")));

    /// <summary>
    /// The season line needs a running season whose number equals SeventIndex: 3 with 3 shows it,
    /// while 2 with 3, or no season at all, hides it. The explore line turns on between MaxStage
    /// 1200 and 1201.
    /// </summary>
    [Theory]
    [InlineData("MaxStage=1200", null, false, false)]
    [InlineData("MaxStage=1201 SeventIndex=3", 3, true, true)]
    [InlineData("MaxStage=1201 SeventIndex=2", 3, true, false)]
    [InlineData("MaxStage=1201 SeventIndex=3", null, true, false)]
    public void LinesAppearWithTheStageAndTheSeasonThatTheyNeed(string values, int? season, bool explore, bool missions)
    {
        var data = With(values);
        Assert.Equal((explore, missions), (ExploreKeys.Shown(data, season), Season.Shown(data, season)));
    }
}
