/*
 * Checks the chaos gate from the server's answer to the player's purchases. ChaosStatus turns an
 * answer into seeds and a standing, and the seeds with the number of regions taken give the boss's
 * four indices, which ChaosBoss turns into what the boss carries. Illusion levels reuse that path
 * with a region count of their own. Rewards are worked out first and then added to the store,
 * where boxes, the season join and abilities use them up.
 */
using Lunabel.Core.Battle.Drops;
using Lunabel.Core.Chaos;

namespace Lunabel.Core.Tests.Chaos;

public sealed class ChaosRulesTests
{
    /// <summary>
    /// Seed plus regions taken is reduced by the slot's size, 3, 8, 6 and 4 in turn: seed 9 with 3
    /// taken gives 12, which is 4 in the second slot. A negative seed keeps its sign, so -4 becomes
    /// -1, an index outside the slot.
    /// </summary>
    [Theory]
    [InlineData("5◈9◈4◈7●3◈12.5◈0◈45", new[] { 2, 4, 1, 2 }, true)]
    [InlineData("5◈9◈4◈7●NoData", new[] { 2, 1, 4, 3 }, false)]
    [InlineData("-4◈0◈0◈0●0◈100◈0◈45", new[] { -1, 0, 0, 0 }, true)]
    public void TheSeedsMoveOnByTheRegionsTakenWithinEachSlot(string answer, int[] indices, bool joined)
    {
        var status = ChaosStatus.Read(answer)!;
        Assert.Equal(joined, status.IsJoined);
        // Without a standing nothing has been taken, so the seeds are reduced as they are.
        Assert.Equal(indices, status.IndicesAfter(status.Standing?.Taken ?? 0));
    }

    /// <summary>
    /// A well-formed standing is still refused when it has taken more regions than its last field,
    /// 46 of 45, or when that field is 0.
    /// </summary>
    [Theory]
    [InlineData("NoData")]
    [InlineData("5◈9◈4◈7")]
    [InlineData("5◈9◈4●3◈1◈0◈45")]
    [InlineData("5◈x◈4◈7●3◈1◈0◈45")]
    [InlineData("5◈9◈4◈7●3◈1◈0")]
    [InlineData("5◈9◈4◈7●46◈1◈0◈45")]
    [InlineData("5◈9◈4◈7●3◈1◈0◈0")]
    public void AnAnswerThatLacksOrGarblesAFieldIsNotReadAtAll(string answer) => Assert.Null(ChaosStatus.Read(answer));

    [Theory]
    [InlineData("0", true)]
    [InlineData("0.00", true)]
    [InlineData("0.5", false)]
    public void TheNextRegionsFigureIsReadWithAPointAndZeroMeansNobodyIsThere(string next, bool unreached) =>
        Assert.Equal(unreached, ChaosStanding.Read($"3◈12◈{next}◈45")!.NextUnreached);

    /// <summary>
    /// The second slot has indices 0 to 7, so 8 drops that slot while the later ones keep their own
    /// numbers.
    /// </summary>
    [Fact]
    public void AnIndexOutsideItsSlotLeavesThatSlotOutAndEveryFifthRegionIsHallucinated()
    {
        Assert.Equal([0, 2, 3], ChaosBoss.Carried([0, 8, 0, 0]).Select(carried => carried.Slot));
        Assert.Equal("PopUI/몬스터강화_혼돈의투지", ChaosBoss.Carried([1, 0, 0, 0]).First().Entry.NameKey);
        Assert.Equal([5, 10, 15], Enumerable.Range(1, 16).Where(ChaosBoss.IsHallucinated));
    }

    /// <summary>
    /// The first source that is far enough decides: attunement 12 gives level 5, though ether 30
    /// alone would give only 2. The thresholds are tight, as 124 pages give 7 and 125 give 9.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 12, 30, 5)]
    [InlineData(1, 125, 0, 0, 9)]
    [InlineData(1, 124, 0, 0, 7)]
    [InlineData(0, 0, 16, 0, 6)]
    [InlineData(0, 0, 1, 0, 3)]
    [InlineData(0, 0, 0, 21, 2)]
    [InlineData(0, 0, 0, 20, 1)]
    public void TheHighestIllusionLevelFollowsTheBooksThenTheAttunementThenTheEther(
        int books,
        int pages,
        int attunement,
        int ether,
        int highest)
    {
        var data = new Data_MG { AncGrade = books, AncReaded = pages, BalanceCosGrade = attunement, EtherGrade = ether };
        Assert.Equal(highest, IllusionLevels.HighestOpen(data));
    }

    [Fact]
    public void AnIllusionLevelFightsTheBossOfFiveTimesItsRegions()
    {
        // Level 1 is region 5, so four regions lie before it, and 4 reduced by 3, 8, 6 and 4 gives
        // 1, 4, 4 and 0.
        Assert.Equal([1, 4, 4, 0], ChaosBoss.Indices([0, 0, 0, 0], IllusionLevels.TakenBefore(1)));
        Assert.True(ChaosBoss.IsHallucinated(IllusionLevels.RegionOf(9)));
        // An IllusionPay holds the sure boxes and then the percent chance of one more, so level 7
        // pays 2 boxes and a 65 percent chance of a third.
        Assert.Equal(
            (54, new IllusionPay(2, 65), new IllusionPay(1, 0)),
            (IllusionLevels.HealthPercent(9), IllusionLevels.PayOf(7), IllusionLevels.PayOf(10)));
    }

    /// <summary>
    /// Level 0 in the illusion gate pays one box like the ordinary gate, yet still costs a cube.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 0)]
    [InlineData(1, 5, 2, 1)]
    [InlineData(1, 8, 3, 1)]
    [InlineData(1, 9, 4, 1)]
    [InlineData(1, 0, 1, 1)]
    public void AClearPaysBoxesByTheGateAndSpendsACubeOnlyInTheIllusionGate(int illusion, int level, int boxes, int cubesSpent)
    {
        var data =
            new Data_MG { Illusion_Active = illusion, Illusion_Stage = level, MaxStage = 3_901, Chaos_UserStage = 3, IllusionStone = 2 };
        // Of only works out the pay; the store receives it when the pairs from Goods are added
        // below.
        var pay = ChaosRewards.Of(data);
        foreach (var (key, amount) in ChaosRewards.Goods(data, pay))
            data.Plus(key, amount);
        Assert.Equal((boxes, 2.0 - cubesSpent), (data.ChaosBox, data.IllusionStone));
        // Both gates pay 15 for a region plus 500. The illusion gate counts the regions before its
        // own, so level 5 gives 15 × 24 + 500 = 860, the same as 75 × 5 + 485.
        int factor = illusion == 0 ? 15 * 3 + 500 : (75 * level) + 485;
        Assert.Equal(StageDrops.Gold(3_901, 0) * factor, pay.Gold);
    }

    /// <summary>
    /// The chance at level 4 is 65, and a draw equal to it still wins.
    /// </summary>
    [Fact]
    public void AnIllusionLevelsExtraBoxComesOnlyWithinItsChance()
    {
        var lucky = new Data_MG { Illusion_Active = 1, Illusion_Stage = 4, Random = new ScriptedRandom(65) };
        var unlucky = new Data_MG { Illusion_Active = 1, Illusion_Stage = 4, Random = new ScriptedRandom(66) };
        Assert.Equal((2, 1), (ChaosRewards.Of(lucky).Boxes, ChaosRewards.Of(unlucky).Boxes));
    }

    [Fact]
    public void EveryFifthBoxPaysThreeTimesAndAJoinTurnsLeftoverCubesIntoBoxes()
    {
        // Four boxes are already opened, so the next is the fifth and rich; after it the next rich
        // one is the tenth.
        var data = new Data_MG { ChaosBox = 2, ChaosBoxCount = 4, IllusionStone = 3, Limit_ChaosCount = 1 };
        Assert.Equal((true, 5), (ChaosBoxes.NextIsRich(data), ChaosBoxes.NextRichAt(data)));
        // Open has three answers: true for a rich box, false for a plain one and null when none is
        // left.
        Assert.True(ChaosBoxes.Open(data));
        Assert.Equal((30, 450.0, 300, 10), ((int)data.DungeonKey, data.DimensionKey, data.ChaosBadge, ChaosBoxes.NextRichAt(data)));
        Assert.False(ChaosBoxes.Open(data));
        Assert.Null(ChaosBoxes.Open(data));

        // Both boxes are gone by now, so the three in ChaosBox afterwards come from the three
        // leftover cubes.
        Assert.Equal(3, ChaosSeason.Join(data));
        Assert.Equal((3, 0.0, 5, 0), (data.ChaosBox, data.IllusionStone, data.IllusionStone_Stack, data.Limit_ChaosCount));
    }

    /// <summary>
    /// The third ability stays Locked with the second at 4 and opens at 5. At level 9 the first is
    /// Capped, whatever the badges.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 5, 4, 4_500, ChaosAbilityPurchase.Locked, 5)]
    [InlineData(3, 0, 5, 5, 4_500, ChaosAbilityPurchase.Bought, null)]
    [InlineData(3, 3, 9, 9, 10_000, ChaosAbilityPurchase.Bought, null)]
    [InlineData(3, 4, 9, 9, 14_999, ChaosAbilityPurchase.TooFewBadges, null)]
    [InlineData(1, 0, 0, 0, 4_499, ChaosAbilityPurchase.TooFewBadges, null)]
    [InlineData(1, 9, 0, 0, 99_999, ChaosAbilityPurchase.Capped, null)]
    [InlineData(4, 0, 9, 9, 9_500, ChaosAbilityPurchase.Locked, 3)]
    public void AnAbilityLevelIsBoughtOnlyWhenOpenAndPaid(
        int number,
        int level,
        int first,
        int second,
        int badges,
        ChaosAbilityPurchase outcome,
        int? needs)
    {
        var data = new Data_MG { ChaosBadge = badges };
        (data.ChaosSkill[1], data.ChaosSkill[2], data.ChaosSkill[number]) = (first, second, level);
        if (number == 1)
            data.ChaosSkill[1] = level;
        // Abilities are numbered from one, as in ChaosSkill, but listed from zero.
        var ability = ChaosAbility.All[number - 1];
        Assert.Equal(needs, ability.Needs(data));
        Assert.Equal(outcome, ability.Buy(data));
        // The rows that are bought hold exactly the price, so nothing may be left over.
        if (outcome == ChaosAbilityPurchase.Bought)
            Assert.Equal((level + 1, 0), (data.ChaosSkill[number], data.ChaosBadge));
    }

    [Fact]
    public void TheFourthAbilityMultipliesAttackByTensAndTheThirdDecaysTheEnemies()
    {
        Assert.Equal([1_000, 10_000, 100_000, 1_000_000, 10_000_000], Enumerable.Range(1, 5).Select(ChaosAbility.All[3].Value));
        Assert.Equal([10, 15, 22, 26, 30], Enumerable.Range(1, 5).Select(ChaosAbility.All[2].Value));
    }
}
