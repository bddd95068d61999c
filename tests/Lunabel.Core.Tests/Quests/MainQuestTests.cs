/*
 * Walks the main quest chain from step 1 to its end and checks that each step holds until its goal
 * is met, then pays and moves on. Meet is the hinge: it turns a goal's name into writes on the
 * store, either exactly at the target or one short of it. ClaimMainQuest is then tried in both
 * positions, and the currencies gained are summed per name. Further tests pin single thresholds by
 * key name and the extra artifact copy of step 81.
 */
using Lunabel.Core.Quests;

namespace Lunabel.Core.Tests.Quests;

public sealed class MainQuestTests
{
    /// <summary>
    /// Totals by currency name over all 204 steps. The dictionaries are compared whole, so a
    /// currency that is missing, extra or off by one unit fails the test.
    /// </summary>
    private static readonly Dictionary<string, double> WholeChainPays = new()
    {
        ["Gold"] = 1_000,
        ["Ruby"] = 1_201_000,
        ["MagicStone"] = 200_000,
        ["MagicTicket"] = 40_790,
        ["DungeonKey"] = 1_600,
        ["TransStone"] = 230,
        ["DimensionKey"] = 7_100,
        ["DimensionPiece"] = 350,
        ["HonorBadge2"] = 500_000,
        ["AbilityPoint"] = 650_000,
        ["SpiritStone"] = 1_000,
        ["HunterBadge"] = 30_000,
        ["ExploreKey"] = 60,
        ["EternalPiece"] = 30,
        ["DimensionCrystal"] = 382,
        ["RubyKey"] = 235,
        ["HellScroll"] = 6_000,
    };

    [Fact]
    public void EveryStepWaitsForItsOwnGoalAndTheChainEndsAt205()
    {
        var data = new Data_MG();
        var paid = new Dictionary<string, double>();
        // One store is carried through the chain, so values written for earlier steps stay in
        // place, as they would for a player. A new step must still hold when its own goal is one
        // short.
        for (int number = 1; number <= 204; number++)
        {
            // Has to be read anew in each round, because the claim at the end of the previous
            // round moved the index.
            var goal = data.CurrentMainQuest!.Goal;
            Meet(data, goal, missing: 1);
            // MainQuestAsks is true while the step is still waiting for its goal.
            Assert.True(data.MainQuestAsks(number), $"Step {number} is met too early.");
            Assert.Null(data.ClaimMainQuest());

            Meet(data, goal, missing: 0);
            // Taken after Meet, so whatever Meet wrote to the store doesn't count as pay.
            double[] before = [.. Currency.All.Select(currency => currency.Balance(data).ToDouble())];
            Assert.Equal(number, data.ClaimMainQuest()?.Number);
            // The progress counter returns to 0 with each claim; otherwise a step that counts in
            // MainQuest_Rate would start with the count of the one before.
            Assert.Equal((number + 1, 0), (data.MainQuest_Index, data.MainQuest_Rate));
            // Single also proves that a claim changes exactly one currency. It returns that
            // currency with its old balance, and the difference is added to the running total.
            var (gained, held) = Assert.Single(Currency.All.Zip(before), pair => pair.First.Balance(data) != pair.Second);
            paid[gained.Name] = paid.GetValueOrDefault(gained.Name) + gained.Balance(data).ToDouble() - held;
        }

        Assert.Equal(WholeChainPays, paid);
        // At 205 there is nothing left to claim, and the index must neither wrap nor run on.
        Assert.Null(data.ClaimMainQuest());
        Assert.Equal(205, data.MainQuest_Index);
    }

    /// <summary>
    /// Each row is tried one below its value and at it: step 98 still waits at MaxStage 2900 and
    /// passes at 2901. The other fields keep the values of a new store.
    /// </summary>
    [Theory]
    [InlineData(98, "MaxStage", 2901)]
    [InlineData(64, "Dungeon_MaxStage", 51)]
    [InlineData(61, "LineStage", 1)]
    [InlineData(4, "Summon_OrbLevel", 2)]
    [InlineData(99, "ElementTrans", 1)]
    [InlineData(107, "ElementTrans", 16)]
    [InlineData(164, "BalanceCosGrade", 20)]
    [InlineData(170, "AncGrade", 2)]
    [InlineData(189, "AncReaded", 1450)]
    [InlineData(204, "SoulLink", 950)]
    public void AStepPassesFromExactlyThisValue(int step, string key, int value)
    {
        var data = new Data_MG { MainQuest_Index = step };
        data.Hack_ItemPlus(key, value - 1, "Change");
        Assert.False(data.MainQuest_Check());
        data.Hack_ItemPlus(key, value, "Change");
        Assert.True(data.MainQuest_Check());
    }

    [Fact]
    public void Step81AlsoGivesACopyOfTheFirstArtifactHeld()
    {
        // Index 0 holds no copy, so "first held" has to skip it and pick index 1, which goes from
        // 2 to 3. The copies set here must also satisfy the step, or the claim would give nothing.
        var data = new Data_MG { MainQuest_Index = 81 };
        (data.Artifact1Data[1].Ea, data.Artifact1Data[4].Ea) = (2, 1);
        data.ClaimMainQuest();
        Assert.Equal([0, 3, 0, 0, 1, 0, 0], data.Artifact1Data.Select(artifact => artifact.Ea));
    }

    /// <summary>Puts the store exactly at a goal, or so much short of it.</summary>
    private static void Meet(Data_MG d, MainQuestGoal goal, int missing)
    {
        // With missing at 1 the value falls one short of the target, with 0 it hits it. Goals that
        // name an item carry its number as first argument; the others fall back to 0.
        int value = goal.Target - missing, item = goal.Arguments.ElementAtOrDefault(0);
        // The arms are assignments, and their results are thrown away. Stage arms write one more
        // than the stage to be cleared. Point arms write what is missing, since those goals want
        // no points left. The buff arm sets three buffs to 9 and the fourth to 9 times the value,
        // so at 0 just one is off. The earring arm splits the level over two earrings: for 5 it
        // writes 2 and 3. Names without an arm count in MainQuest_Rate.
        _ = goal.Name switch
        {
            "성장단계달성" => d.Chr_Grade = value,
            "초월" => d.Chr_Trans = value,
            "각성" => d.Chr_Awake = value,
            "버프활성화" => d.Buff_GoldTime = value * (d.Buff_PowerTime = d.Buff_HpTime = d.Buff_MoveTime = 9),
            "오브소환" => d.Summon_OrbExp = value,
            "의상소환" => d.Summon_RobeExp = value,
            "마법소환" => d.Summon_MagicExp = value,
            "오브합성" => d.OrbData[1].Ea = value,
            "의상합성" => d.RobeData[1].Ea = value,
            "오브강화" => d.OrbData[1].Grade = value,
            "의상강화" => d.RobeData[1].Grade = value,
            "오브보유" => d.OrbData[item - 1].Ea = value,
            "의상보유" => d.RobeData[item - 1].Ea = value,
            "스테이지달성" or "스테이지달성보스" => d.MaxStage = value + 1,
            "던전스테이지" => d.Dungeon_MaxStage = value + 1,
            "뒤틀린차원스테이지" => d.Dimension_MaxStage = value + 1,
            "차원의경계" => d.LineStage = value,
            "데일리루비획득" => d.Shop_FreeRuby = value,
            "상점던전열쇠구매" => d.Shop_DungeonKey = value,
            "상점차원의열쇠구매" => d.Shop_DimensionKey = value,
            "상점탐험열쇠구매" => d.Shop_ExploreKey = value,
            "룬부여" => d.RuneData[7].Grade = value,
            "귀걸이보유" => d.EarringData[3].Ea = value,
            "귀걸이강화" => d.EarringData[3].Grade = value - (d.EarringData[0].Grade = 2),
            "반지보유" => d.RingData[2].Ea = value,
            "목걸이보유" => d.NeckData[1].Ea = value,
            "장신구전부보유" => OwnAccessories(d, butThis: 6, copies: value),
            "크리스탈전부보유" => OwnAccessories(d, butThis: 7, copies: value),
            "아티팩트보유" => d.Artifact1Data[6].Ea = value,
            "아티팩트강화" => d.Artifact1Data[6].Grade = value,
            "성장패스마법획득" => d.PassMagicReward_Free[1] = value,
            "스테이지패스획득" => (d.PassRubyReward_Free[1] = goal.Target) + (d.PassKeyReward_Free[1] = value),
            "스테이지패스신차결획득" => d.PassCrystalReward_Free = value,
            "월드보스도전" => d.NormalQuest_Rate[10] = value,
            "마물의둥지도전" => d.NormalQuest_Rate[17] = value,
            "탐험도전" => d.NormalQuest_Rate[22] = value,
            "어빌리티활성화" or "어빌리티등급" => d.Ability_Grade[1] = value,
            "어빌리티두번째" => d.Ability_Grade[2] = value,
            "모든어빌리티" => GradeAbilities(d, last: value),
            "차원의힘" => d.LineStatLevel = value,
            "차원의힘초월" => d.LineStatTrans = value,
            "영원" => d.EternalLevel = value,
            "정령데려오기" or "정령성장단계달성" => d.SpiritGrade = value,
            "정령초월단계달성" => d.SpiritTrans = value,
            "정령특성" => d.SpiritPoint = missing,
            "마법특성" => d.TransMagicPoint = missing,
            "코스튬구매" => d.CosData_RedCape = value,
            "정령외형구매" => d.SpiritCosData[1] = value,
            "원소의근원" => d.ElementGrade = value,
            "원소의근원각성" => d.ElementTrans = value,
            "메인원소부여" => d.ElementStatus1 = value,
            "부가원소부여" => d.ElementStatus2 = value,
            "에테르웨폰" or "에테르웨폰단계" => d.EtherGrade = value,
            "에테르어빌리티단계" => d.EtherAbilityUpgrade = value,
            "균형" or "균형단계" => d.BalanceCosGrade = value,
            "마법서" => d.AncGrade = value,
            "마법서단계" => (d.AncGrade = item) + (d.AncReaded = value),
            "영혼결속" => d.SoulGrade = value,
            "영혼결속단계" => (d.SoulGrade = item) + (d.SoulLink = value),
            _ => d.MainQuest_Rate = value,
        };
    }

    /// <summary>
    /// Gives one copy of everything, then overwrites a single necklace, so with 0 copies exactly
    /// one piece is missing. The order matters: the loop would otherwise fill that gap again. The
    /// return value only lets the call stand as a switch arm.
    /// </summary>
    private static int OwnAccessories(Data_MG data, int butThis, int copies)
    {
        foreach (var accessory in data.EarringData.Concat(data.RingData).Concat(data.NeckData))
            accessory.Ea = 1;
        return data.NeckData[butThis].Ea = copies;
    }

    private static int GradeAbilities(Data_MG data, int last)
    {
        // All grades are filled first and index 8 is written afterwards, so that one alone decides
        // whether the goal is met.
        data.Ability_Grade.Fill(4);
        return data.Ability_Grade[8] = last;
    }
}
