using Lunabel.Core.Battle.Enemies;
using Lunabel.Core.Battle.Modes;
using Lunabel.Core.Quests;

namespace Lunabel.Core.Tests.Battle;

public sealed class ExploreAndLineRulesTests
{
    // At the frontier of 15 area 1 finds an artifact at 25 %: a miss fills the pity of 4, which makes the next find sure.
    [Fact]
    public void ASkipsMissFillsThePityAndItsFindEmptiesIt()
    {
        var data = new Data_MG { ExploreKey = 5, Random = new ScriptedRandom(2501, 10_000, 0) };
        (data.ExploreArea_MaxStage[1], data.ExploreArea_Stage[1], data.ExploreArea_Stack[1]) = (15, 12, 3);
        var haul = ExploreSkip.Run(data, ExploreArea.All[0], runs: 2);

        Assert.Equal(new ExploreHaul(Crystals: 2, Artifacts: 1), haul);
        Assert.Equal((3, 2, 0, 1), (data.ExploreKey, data.EternalPiece, data.ExploreArea_Stack[1], data.ArtifactData[0][0].Ea));
        Assert.Equal((1, 12, 15), (data.SelectExploreArea, data.SelectExploreStage, data.SelectExploreMaxStage));
        Assert.Equal(2, RepeatQuests.ExploreRuns.Progress(data));
    }

    // With every artifact of the area complete a find takes nothing and leaves the pity, which a miss still raises.
    [Fact]
    public void AFindWithNothingLeftToTakeLeavesThePity()
    {
        var data = new Data_MG { ExploreKey = 2, Random = new ScriptedRandom(1, 10_000) };
        (data.ExploreArea_MaxStage[1], data.ExploreArea_Stack[1]) = (15, 3);
        foreach (var artifact in data.ArtifactData[0])
            artifact.Ea = artifact.MaxGrade + 1;

        Assert.Equal(new ExploreHaul(Crystals: 2, Artifacts: 0), ExploreSkip.Run(data, ExploreArea.All[0], runs: 2));
        Assert.Equal(4, data.ExploreArea_Stack[1]);
    }

    [Fact]
    public void NoRunsSpendAndGrantNothing()
    {
        var data = new Data_MG { ExploreKey = 2, Random = new ScriptedRandom() };
        Assert.Equal(default, ExploreSkip.Run(data, ExploreArea.All[0], runs: 0));
        Assert.Equal((2, 0), (data.ExploreKey, data.EternalPiece));
    }

    // The screen names the affixes that the battle gives: the great bosses' set by the turn's remainder of 8, then of 7 and of 6.
    [Theory]
    [InlineData(0, Affix.UndyingRage, Affix.ManaBlock, Affix.PenetrateRate)]
    [InlineData(13, Affix.LightningBomb, Affix.SpellArmor, Affix.HP)]
    public void TheExploreBossGoesRoundItsAffixesByTurn(int turn, Affix great, Affix elite, Affix raised) =>
        Assert.Equal([great, elite, raised], BossAffixes.Named(BossAffixes.OfExplore(turn)));

    [Theory]
    [InlineData(1, 1, Affix.MagicResistance, Affix.HP)]
    [InlineData(2, 1, Affix.Rage, Affix.CritDefenseRate)]
    [InlineData(1, 10, Affix.ManaBlock, Affix.CritDefenseRate)]
    [InlineData(2, 10, Affix.Rage, Affix.PenetrateRate)]
    public void TheGuardiansGoRoundTheirAffixesByFloor(int guardian, int floor, Affix elite, Affix raised) =>
        Assert.Equal([elite, raised], BossAffixes.Named(BossAffixes.OfGuardian(guardian, floor)));

    // The claim takes the growth in single precision, and from ether 9000 the time of the last clear adds to it.
    [Theory]
    [InlineData(10, 0, 59, false)]
    [InlineData(19, 0, 11.9, false)]
    [InlineData(19, 0, 59, true)]
    public void TheDailyGoldPaidDiffersFromTheShownOnlyByItsPrecisionAndTheTimeBonus(
        int etherGrade,
        int etherLevel,
        double seconds,
        bool timeBonus)
    {
        var data = new Data_MG { LineStage = 4, EtherGrade = etherGrade, EtherLevel = etherLevel };
        double ratio = (LineRules.PaidDaily(data, seconds) / LineRules.ShownDaily(data)).ToDouble();
        Assert.Equal(timeBonus, ratio > 1.001);
        Assert.InRange(ratio, 0.99, timeBonus ? 10 : 1.001);
    }
}
