/*
 * Covers what hunter badges buy: boxes, crystals, grows and the training of hunter skills. Prices
 * depend on how much was already bought, and allowances come from a CorpsCalendar holding the
 * corps's week and day. A skill is asked whether it is ready, what it costs and how its step is
 * shown, and Train changes the store only if the skill is ready, below its top and paid for. The
 * refusal cases therefore check the badges and counts as well as the outcome.
 */
using Lunabel.Core.Bosses;
using Lunabel.Core.Corps;

namespace Lunabel.Core.Tests.Corps;

public sealed class HunterShopTests
{
    /// <summary>
    /// The first 15 boxes cost 300 each, 4,500 together. The other ten rise by 4,000 from 4,000 to
    /// 40,000, which adds 220,000.
    /// </summary>
    [Fact]
    public void TwentyFiveBoxesCost224500BadgesAndTheSixteenthIsTheFirstCostlyOne()
    {
        // BoxPrice takes the number already bought, so 0 prices the first box and 15 the
        // sixteenth.
        Assert.Equal(224_500, Enumerable.Range(0, HunterShop.MostBoxes).Sum(bought => (double)HunterShop.BoxPrice(bought).Amount));
        Assert.Equal(
            (300.0, 4_000.0, 40_000.0),
            ((double)HunterShop.BoxPrice(14).Amount, (double)HunterShop.BoxPrice(15).Amount, (double)HunterShop.BoxPrice(24).Amount));
        Assert.Equal((false, true), (HunterShop.IsBoxCostly(14), HunterShop.IsBoxCostly(15)));
    }

    /// <summary>
    /// At 25 boxes the press is NotBuyable even with badges to spare, and nothing is taken.
    /// </summary>
    [Theory]
    [InlineData("HunterBadge=300 HunterBoxCount=0", BossBuy.Bought, "HunterBadge=0 HunterBoxCount=1")]
    [InlineData("HunterBadge=4000 HunterBoxCount=15", BossBuy.Bought, "HunterBadge=0 HunterBoxCount=16")]
    [InlineData("HunterBadge=3999 HunterBoxCount=15", BossBuy.Short, "HunterBadge=3999 HunterBoxCount=15")]
    [InlineData("HunterBadge=99999 HunterBoxCount=25", BossBuy.NotBuyable, "HunterBadge=99999 HunterBoxCount=25")]
    public void ABoxIsPaidAndCountedOnlyWhenItIsOpened(string values, BossBuy expected, string after)
    {
        var data = With(values);
        var (outcome, prizes) = HunterShop.OpenBox(data, new ScriptedRandom(51, 1, 3));
        Assert.Equal((expected, expected == BossBuy.Bought), (outcome, prizes.Count == 1));
        AssertValues(data, after);
    }

    // The first week and day of the corps on the Korean edition: one crystal and three grows allowed.
    [Theory]
    [InlineData("crystal", "MaxStage=2901 HunterBadge=2000", true, "HunterBadge=0 DimensionCrystalCount=1 DimensionCrystal=1")]
    [InlineData("crystal", "MaxStage=2900 HunterBadge=2000", false, "HunterBadge=2000 DimensionCrystalCount=0")]
    [InlineData("crystal", "MaxStage=2901 HunterBadge=2000 DimensionCrystalCount=1", false, "HunterBadge=2000 DimensionCrystalCount=1")]
    [InlineData("crystal", "MaxStage=2901 HunterBadge=1999", false, "HunterBadge=1999 DimensionCrystal=0")]
    [InlineData("grow", "HunterBadge=300 ChrGradeCount=2", true, "HunterBadge=0 ChrGradeCount=3")]
    [InlineData("grow", "HunterBadge=300 ChrGradeCount=3", false, "HunterBadge=300 ChrGradeCount=3")]
    [InlineData("grow", "HunterBadge=299 ChrGradeCount=0", false, "HunterBadge=299 ChrGradeCount=0")]
    public void AnAllowanceIsPaidOnlyWithinItsCountItsStageAndTheBadges(string good, string values, bool bought, string after)
    {
        // Week 1 and day 1 give the smallest allowances above zero, so the second crystal and the
        // fourth grow are already refused.
        var (data, calendar) = (With(values), new CorpsCalendar(1, 1));
        Assert.Equal(bought, good == "crystal" ? HunterShop.BuyCrystal(data, calendar) : HunterShop.BuyGrow(data, calendar));
        AssertValues(data, after);
    }

    [Fact]
    public void ASkillIsTrainedForItsPriceUntilItsTopAndNotBeforeItIsReady()
    {
        var execution = HunterSkills.Execution;
        var data = With("HunterBadge=10000000");
        // The price is read before training, since it depends on the level that Train raises.
        int price = (int)(double)execution.PriceOf(data).Amount;
        Assert.True(execution.Train(data));
        Assert.Equal((1, 10_000_000 - price), (execution.LevelOf(data), data.HunterBadge));

        // The store still holds badges here, so it is the top level that refuses.
        data.HunterSkill[execution.Number] = execution.MostLevel;
        Assert.False(execution.Train(data));
        // One store is rich but lacks the earlier skills, the other is ready but has no badges, so
        // each refusal has a single cause.
        var (unready, poor) = (With("HunterBadge=10000000"), With("HunterBadge=0"));
        Assert.Equal((false, false), (HunterSkills.Amplification.Train(unready), execution.Train(poor)));
        Assert.Equal((0, 0), (HunterSkills.Amplification.LevelOf(unready), execution.LevelOf(poor)));
        Assert.Equal(10_000_000, unready.HunterBadge);
    }

    /// <summary>
    /// The Korean edition allows one crystal a week through week 65 and three a week after it, so
    /// week 66 gives 65 + 3 = 68. The other edition allows three from the start, 65 × 3 = 195.
    /// </summary>
    [Theory]
    [InlineData(65, true, 65)]
    [InlineData(66, true, 68)]
    [InlineData(65, false, 195)]
    [InlineData(0, true, 0)]
    public void TheCrystalAllowanceGrowsWithTheWeek(int week, bool korean, int allowance) =>
        Assert.Equal(allowance, HunterShop.CrystalAllowance(new CorpsCalendar(week, 1), korean));

    /// <summary>
    /// Three grows are allowed for each day and the week plays no part: day 17 gives 51. Fields
    /// after the second are ignored.
    /// </summary>
    [Fact]
    public void TheCalendarNeedsBothCounts() =>
        Assert.Equal(
            (new CorpsCalendar(3, 17), null, 51),
            (CorpsCalendar.Read("3◇17◇x"), CorpsCalendar.Read("3"), HunterShop.GrowAllowance(new(3, 17))));

    /// <summary>
    /// Level 0 shows only the level to be gained and the top level 16 only itself, so the arrow
    /// appears just between them. PriceOf still returns a price at the top, so it does not tell
    /// whether training is possible.
    /// </summary>
    [Theory]
    [InlineData(0, " Lv.1", "30", 750_000)]
    [InlineData(8, " Lv.8 -> 9", "700 -> 1,400", 750_000)]
    [InlineData(12, " Lv.12 -> 13", "15,000 -> 45,000", 1_500_000)]
    [InlineData(16, " Lv.16", "1,215,000", 4_650_000)]
    public void AmplificationShowsTheStepToItsNextLevelAndItsPrice(int level, string suffix, string value, int price)
    {
        var data = new Data_MG();
        data.HunterSkill[4] = level;
        Assert.Equal((suffix, value, price), (
            HunterSkills.Amplification.Shown(level, Grouped).Level,
            HunterSkills.Amplification.Shown(level, Grouped).Value,
            (int)(double)HunterSkills.Amplification.PriceOf(data).Amount));
    }

    /// <summary>
    /// Shown leaves the grouping of digits to the function it is given.
    /// </summary>
    [Fact]
    public void ASkillsValuesAreGroupedAsThePlayersLanguageGroupsThem()
    {
        Assert.Equal("15.000 -> 45.000", HunterSkills.Amplification.Shown(12, value => Grouped(value).Replace(',', '.')).Value);
    }

    /// <summary>
    /// The first three levels need Amplification at 7, 9 and 12. From level 3 the skill can be
    /// unready with no level to tell, and at 7 the level is told though the skill is ready, so only
    /// Ready decides.
    /// </summary>
    [Theory]
    [InlineData(0, 6, false, 7)]
    [InlineData(0, 7, true, 7)]
    [InlineData(1, 8, false, 9)]
    [InlineData(2, 11, false, 12)]
    [InlineData(3, 11, false, null)]
    public void PursuitWaitsOnAmplificationAndSaysSoForItsFirstThreeLevels(int level, int amplification, bool ready, int? told)
    {
        var data = new Data_MG();
        (data.HunterSkill[5], data.HunterSkill[4]) = (level, amplification);
        var pursuit = HunterSkills.Pursuit;
        Assert.Equal((ready, told), (pursuit.Ready(data), pursuit.Unready(data) is { } refusal ? (int?)refusal.Values[0] : null));
    }

    [Fact]
    public void AmplificationWaitsUntilTheFirstThreeSkillsAreAtTheirTop()
    {
        // Level 2 is the top of these skills, so the third at 1 is enough to hold Amplification
        // back.
        var data = new Data_MG();
        (data.HunterSkill[1], data.HunterSkill[2], data.HunterSkill[3]) = (2, 2, 1);
        Assert.False(HunterSkills.Amplification.Ready(data));
        data.HunterSkill[3] = 2;
        Assert.True(HunterSkills.Amplification.Ready(data));
        Assert.Equal(
            [(" Lv.1", "5"), (" Lv.1 -> 2", "5 -> 10"), (" Lv.2", "10")],
            Enumerable.Range(0, 3).Select(level => HunterSkills.Execution.Shown(level, Grouped)));
    }

    /// <summary>
    /// The invariant culture keeps the expected commas the same on any machine.
    /// </summary>
    private static string Grouped(double value) => value.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
}
