using Lunabel.Core.Numbers;
using Lunabel.Core.Save;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Store;
using Lunabel.Rig.Bot;

namespace Lunabel.Game.Tests.Rig;

/// <summary>The estimate prices the late steps as their systems do, written here from the rules rather than from the code.</summary>
public sealed class ChainEstimateTests
{
    /// <summary>So many transcend stones a day and magic stones to spare, so that the transcend stones alone set the pace.</summary>
    private const double TransADay = 1000;

    [Fact]
    public void TheBookAndTheSoulCostTheirReadingsAndBondsStepByStep()
    {
        var book = Estimate(
            166,
            data => (data.BalanceCosGrade, data.BalanceGrade, data.AncGrade, data.MaxStage, data.AncPaper) = (20, 25, 1, 84_901, 1e11));
        Assert.Equal(Enumerable.Range(166, 24), book.Select(step => step.Number));
        Assert.Equal(ReadingsPrice(0, 50), book[0].TransStones, 6);
        Assert.Equal(ReadingsPrice(250, 300), book[5].TransStones, 6);
        Assert.Equal(ReadingsPrice(0, 1200), book.Sum(step => step.TransStones), 6);
        Assert.InRange(book[^1].Day, ReadingsPrice(0, 1200) / TransADay, (ReadingsPrice(0, 1200) / TransADay) + 1);
        Assert.All(book, step => Assert.Equal("trans", step.Binds));

        var soul = Estimate(
            191, data => (data.AncGrade, data.AncReaded, data.SoulGrade, data.MaxStage, data.SoulPiece) = (5, 250, 1, 239_901, 1e300));
        Assert.Equal(Enumerable.Range(191, 14), soul.Select(step => step.Number));
        Assert.Equal(BondsPrice(250, 300), soul[5].TransStones, 6);
        Assert.Equal(BondsPrice(0, 700), soul.Sum(step => step.TransStones), 6);
    }

    // Thirty days measured, a hundred dungeon runs a day and one gold bonus box opened, whose 800 keys brought 8,000 of the 30,000
    // transcend stones: the rest come by the day, and each step of the book opens its own box, so that the 23 steps before the last
    // bring 23 boxes.
    [Fact]
    public void EachStepsBonusBoxBringsItsDungeonKeysStones()
    {
        const double BoxStones = 800 * TransADay / 100, DailyStones = TransADay - (BoxStones / 30);
        var book = Estimate(
            166,
            data => (data.BalanceCosGrade, data.BalanceGrade, data.AncGrade, data.MaxStage, data.AncPaper) = (20, 25, 1, 84_901, 1e11),
            daysMeasured: 30,
            dungeonRuns: 100,
            weekBegan: data => data.Shop_GoldBox--);
        double days = (ReadingsPrice(0, 1200) - (23 * BoxStones)) / DailyStones;
        Assert.Equal(189, book[23].Number);
        Assert.InRange(book[23].Day, days, days + 1);
    }

    // All readings done, some stages short of the soul binding, after 300 days played and a measured week of ten stages a day, in
    // which she awakened or enhanced the ether weapon's abilities so many times: the climb goes on as a straight line at the week's
    // rate less what they lifted her, however many days were played before. An awakening doubles her power, 20.15 stages of the
    // enemies' health. The weapon's abilities from grade 22 on raise it by 4 percent a level, six levels and then one more for each
    // enhancement: at grade 40 and its level 499, fourteen stand at their sixth (the last grade's at its fifth, and the one that
    // reads her resistance left out), and each lifts her from 1.60 to 1.64 times from +9 to +10, 10.0 stages in all, and from
    // 1.48 from +6, 41.8 stages. No transcend stones come for the block that her next level asks for. A week whose growth lifted
    // her further than she climbed keeps its own rate, and so does a rate given.
    [Theory]
    [InlineData(0, 0, 100, false, 10)]
    [InlineData(1, 0, 100, false, 15)]
    [InlineData(2, 0, 100, false, 24)]
    [InlineData(2, 0, 1000, false, 236)]
    [InlineData(0, 1, 100, false, 12)]
    [InlineData(0, 4, 100, false, 25)]
    [InlineData(4, 0, 100, false, 10)]
    [InlineData(2, 0, 100, true, 10)]
    public void AStepThatWaitsForAStageWaitsForTheClimb(int awakened, int enhanced, int stagesShort, bool stagesGiven, int days)
    {
        var steps = Estimate(
            190,
            data =>
            {
                (data.AncGrade, data.AncReaded, data.MaxStage, data.PlayTime) = (5, 250, 239_901 - stagesShort, 300 * 86_400);
                (data.Chr_Awake, data.EtherGrade, data.EtherLevel, data.EtherAbilityUpgrade) = (10, 40, 499, 10);
            },
            stages: 10,
            daysMeasured: 7,
            transADay: 1e-9,
            stagesGiven: stagesGiven,
            weekBegan: data => (data.Chr_Awake, data.EtherAbilityUpgrade) = (10 - awakened, 10 - enhanced));
        Assert.Equal((days, "stage"), (steps[0].Days, steps[0].Binds));
        Assert.Equal(0, steps[0].TransStones);
    }

    // Once the chain's last awakening (17) is done, what its step does not wait for can buy her awakenings at their prices, each
    // doubling her power (20.15 stages of the enemies' health), as far as her ether weapon's 40 grades and the balance's 20 open:
    // 140. Held: the price of so many awakenings from the 17th; the book's stage 5,000 stages on, at one a day; a day's ether
    // crystals reach no further level of the weapon on the way.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 10)]
    [InlineData(150, 123)]
    public void HerAwakeningsGoOnInTheWaits(int paidFor, int awakenings)
    {
        var steps = Estimate(
            165,
            data =>
            {
                (data.EtherGrade, data.EtherLevel, data.EtherAbilityUpgrade) = (40, 1_500, 10);
                (data.BalanceCosGrade, data.BalanceGrade) = (20, 25);
                (data.MaxStage, data.Chr_Trans, data.Chr_Awake) = (84_901 - 5_000, 140, 17);
                (data.TransStone, data.DimensionCrystal) = (Enumerable.Range(17, paidFor).Sum(AwakeningStepTransStones), 40 * paidFor);
            },
            stages: 1,
            etherADay: 15_000 * Math.Pow(1.025f, 21_000 - 5_000),
            transADay: 1e-9,
            awakensInWaits: true);
        double lift = awakenings * Math.Log(2) / Math.Log(1.035f);
        Assert.Equal((int)Math.Ceiling(5_000 - lift), steps[0].Days);
    }

    // From the source's grade and awakening, so many awakenings to the step's count, each after the grades to the last, paid in
    // the transcend stones and crystals that the measured days bring; the element stones are in hand.
    [Theory]
    [InlineData(105, 100, 0, 2, 20, 2)]
    [InlineData(105, 40, 3, 1, 10, 4)]
    [InlineData(106, 100, 6, 2, 100, 10)]
    [InlineData(115, 100, 57, 1, 1e13, 13)]
    public void TheElementSourceAwakeningsCostTheirGradesAndAwakenings(
        int step, int grade, int trans, int awakenings, double crystalsADay, int days)
    {
        var steps = Estimate(
            step,
            data => (data.MaxStage, data.ElementGrade, data.ElementTrans, data.ElementStone) = (4_000, grade, trans, 1e300),
            crystalsADay: crystalsADay);
        int[] awakened = [.. Enumerable.Range(0, awakenings).Select(i => trans + (3 * i))];
        var grades = awakened.SelectMany((at, i) => Enumerable.Range(i == 0 ? grade : 0, i == 0 ? 100 - grade : 100).Select(g => (g, at)));
        Assert.Equal(awakened.Sum(AwakeningTransStones), steps[0].TransStones, 6);
        Assert.Equal(awakened.Sum(AwakeningCrystals), steps[0].ElementCrystals, 6);
        Assert.Equal(grades.Sum(level => GradeElementStones(level.g, level.at)), steps[0].ElementStones, 6);
        Assert.Equal(days, steps[0].Days);
    }

    // A step of the ether abilities waits for the stage on which a day's ether crystals pay for its enhancements, each as much as
    // 6,000 levels at the weapon level that it names (8,000, 9,000, 10,000, 11,000, 12,000, ... 21,000, counted over all grades):
    // so some 352 levels beyond the last one's, which a day's crystals reach 8,901 stages below it, climbing one stage a day. The
    // weapon stands at a block whose transcend stones never come, so it lifts her no further meanwhile.
    [Theory]
    [InlineData(126, 0, 10_000)]
    [InlineData(129, 3, 12_000)]
    [InlineData(144, 9, 21_000)]
    public void AnEnhancementWaitsForTheStageWhoseEtherPaysIt(int step, int enhanced, int lastLevel)
    {
        const int Stage = 18_000;
        var steps = Estimate(
            step,
            data => (data.MaxStage, data.EtherGrade, data.EtherLevel, data.EtherAbilityUpgrade) = (Stage, 18, 99, enhanced),
            stages: 1,
            etherADay: 15_000 * Math.Pow(1.025f, Stage - 8_901),
            transADay: 1e-9);
        int days = lastLevel + 352 + 8_901 - Stage;
        Assert.InRange(steps[0].Days, days - 2, days + 2);
    }

    // Each level of a tuning, a reading or a bond takes (100 × those made + level + 10) tuning stones, pages (both × 5) or soul
    // pieces (× 4). They drop from the stage their system opens at, 10 there and one more a stage on, from a tanker's and a
    // shooter's 7 percent rolls and five times over from each stage's boss: 43,200 kills a day in stages of 30 s. By the soul, the
    // balance's and the book's endless levels lift her some 200 stages a day, and the pieces with her.
    [Theory]
    [InlineData(146, 0, 98)]
    [InlineData(166, 990, 4)]
    [InlineData(191, 990, 3)]
    public void TheLevelsWaitForTheirOwnStones(int step, int stagesOn, int days)
    {
        var (firstStage, perLevel) = step switch { 146 => (29_901, 5), 166 => (84_901, 5), _ => (239_901, 4) };
        var steps = Estimate(
            step,
            data =>
            {
                (data.BalanceCosGrade, data.BalanceGrade, data.AncGrade, data.AncReaded, data.SoulGrade) = step switch
                {
                    146 => (1, 0, 0, 0, 0),
                    166 => (20, 25, 1, 0, 0),
                    _ => (20, 25, 5, 250, 1),
                };
                (data.MaxStage, data.MaxStageTime, data.TransStone) = (firstStage + stagesOn, 30, 1e300);
                (data.BalanceStone, data.AncPaper, data.SoulPiece) = (0, 0, 0);
            },
            dungeonMagic: true);
        int made = step == 146 ? 25 : 50;
        double price = Enumerable.Range(0, made)
            .Sum(count => Enumerable.Range(0, 100).Sum(level => (100.0 * count) + level + 10) * perLevel);
        double dropsADay = 43_200 * ((0.07 * ((1 / 3.0) + (1 / 4.0))) + (5 / 15.0));
        Assert.Equal(price, steps[0].LevelStones, 6);
        Assert.Equal(days, steps[0].Days);
        Assert.True(step == 191 || days == (int)Math.Ceiling(price / (dropsADay * (stagesOn + 10))));
    }

    // With all 500 tunings made, the tuning stones buy the balance's endless levels at (50,010 + level) × 10 each, and each lifts her
    // by a thousandth of her power, so the book's stage, 1,000 stages on at one a day, comes nearer.
    [Theory]
    [InlineData(0)]
    [InlineData(7e9)]
    [InlineData(2.8004e10)]
    public void TheEndlessBalanceLiftsHer(double stones)
    {
        var steps = Estimate(
            165,
            data => (data.BalanceCosGrade, data.BalanceGrade, data.MaxStage, data.BalanceStone) = (20, 25, 84_901 - 1_000, stones),
            stages: 1);
        int levels = 0;
        for (double left = stones; left >= (50_010 + levels) * 10.0; levels++)
            left -= (50_010 + levels) * 10.0;
        double lift = levels * Math.Log(1.001f) / Math.Log(1.035f);
        Assert.Equal(Math.Max(1, (int)Math.Ceiling(1_000 - lift)), steps[0].Days);
    }

    // Each of her awakenings takes forty dimension crystals beside its stones, which come a few a day: from none held, the two
    // awakenings of a step wait 80 / 4 days, or 20 with 8 held.
    [Theory]
    [InlineData(123, 0, 0, 10)]
    [InlineData(125, 1, 0, 20)]
    [InlineData(125, 1, 8, 18)]
    public void AnAwakeningWaitsForItsDimensionCrystals(int step, int awake, int held, int days)
    {
        var steps = Estimate(
            step,
            data => (data.MaxStage, data.Chr_Trans, data.Chr_Awake, data.TransStone, data.DimensionCrystal) =
                (18_000, 140, awake, 1e300, held),
            dimensionADay: 4);
        Assert.Equal(days, steps[0].Days);
    }

    // Her seventeenth awakening doubles her power, as far as 20 stages of the enemies' health, so the balance that waits for a
    // stage 100 stages on is two days nearer at ten stages a day.
    [Fact]
    public void HerAwakeningLiftsHer()
    {
        var steps = Estimate(
            143,
            data =>
            {
                (data.EtherGrade, data.EtherLevel, data.EtherAbilityUpgrade) = (40, 1_500, 10);
                (data.MaxStage, data.Chr_Trans, data.Chr_Awake, data.TransStone, data.DimensionCrystal) = (29_801, 140, 16, 1e300, 40);
            },
            stages: 10,
            etherADay: 15_000 * Math.Pow(1.025f, 29_801 + 200 - 8_901));
        Assert.Equal([143, 144, 145], steps.Take(3).Select(step => step.Number));
        Assert.Equal(8, steps[2].Days);
    }

    // The weapon's levels are bought whatever step she waits for, as far as a day's crystals reach on her stage, and each lifts her:
    // an endless level by a thousandth of her power, 0.0291 stages of the enemies' health. With the crystals at her levels, the soul
    // 1,000 stages on at ten a day comes after 1,000 × (1 - 0.0291) / 10 days; 500 levels short, after 50 days and (1,000 - 500 ×
    // 0.0291) / 10 more; 2,000 short, never before the climb alone brings it. A day's crystals at 30,000 levels are more than a
    // double holds, and reach as far.
    [Theory]
    [InlineData(24_500, 0, 98)]
    [InlineData(24_500, -500, 99)]
    [InlineData(24_500, -2_000, 100)]
    [InlineData(30_000, 0, 98)]
    public void TheWeaponsLevelsLiftHerWhileSheWaits(int levels, int levelsReached, int days)
    {
        const int Stage = 239_901 - 1_000;
        var steps = Estimate(
            190,
            data => (data.AncGrade, data.AncReaded, data.MaxStage, data.EtherGrade, data.EtherLevel) = (5, 250, Stage, 40, levels - 19_500),
            stages: 10,
            etherADay: 15_000 * BigNumber.Pow(1.025f, levels + levelsReached));
        Assert.Equal(days, steps[0].Days);
    }

    // The ether weapon's fifteenth grade raises the dungeon's chance of a transcend stone by 3 percent a level of its ability, one
    // level at that grade and six from the next: the 0.6 percent of a first dungeon stage, raised by 5 percent more, cut to
    // hundredths, is 0.64 at grade 15 and 0.74 from 16. So the transcend stones that the week at grade 15 brought, 100 a day, come
    // 0.74 / 0.64 times as fast once the step before has evolved the weapon to 18: her next two awakenings take 17 days, not 20.
    [Theory]
    [InlineData(15, 17)]
    [InlineData(18, 20)]
    public void TheTranscendStonesComeAsTheWeaponRaisesTheirChance(int grade, int days)
    {
        double blocks = Enumerable.Range((grade - 1) * 500, (18 - grade) * 500).Where(level => (level + 1) % 100 == 0)
            .Sum(level => new EtherWeapon((level / 500) + 1, level % 500).BlockTransStones);
        var steps = Estimate(
            124,
            data =>
            {
                (data.MaxStage, data.EtherGrade, data.EtherLevel) = (20_000, grade, 0);
                (data.Chr_Trans, data.Chr_Awake, data.TransStone, data.DimensionCrystal) = (140, 1, blocks, 80);
            },
            etherADay: 1e300,
            transADay: 100);
        Assert.Equal([124, 125], steps.Take(2).Select(step => step.Number));
        Assert.Equal(0, steps[0].Days);
        Assert.Equal(AwakeningStepTransStones(1) + AwakeningStepTransStones(2), steps[1].TransStones, 6);
        Assert.Equal(days, steps[1].Days);
    }

    private static List<StepEstimate> Estimate(
        int step, Action<Data_MG> setUp, double stages = 1e-6, double daysMeasured = 0, double crystalsADay = 0,
        BigNumber etherADay = default, bool dungeonMagic = false, bool stagesGiven = false, double transADay = TransADay,
        double dimensionADay = 0, bool awakensInWaits = false, Action<Data_MG>? weekBegan = null, double dungeonRuns = 0)
    {
        var data = new Data_MG
        {
            MainQuest_Index = step,
            MagicStone = 1e300,
            Dungeon_MaxStage = 1,
            Dungeon_BestMagicStone = 1,
        };
        setUp(data);
        var rates = new DailyRates(
            stages, transADay, MagicStones: 1, DungeonRuns: dungeonMagic ? 1 : dungeonRuns, EtherCrystals: etherADay,
            ElementCrystals: crystalsADay, Days: daysMeasured, DimensionCrystals: dimensionADay);
        Data_MG? began = null;
        if (weekBegan is not null)
        {
            began = SaveText.Check(SaveText.Write(data));
            weekBegan(began);
        }

        return [.. new ChainEstimate(data, rates, stagesGiven ? stages : null, began).Steps(awakensInWaits)];
    }

    /// <summary>Her awakening's transcend stones: (10 × the awakenings made + 290) × 1.2 × (3 + 0.1 × its count) × 0.8.</summary>
    private static double AwakeningStepTransStones(int awake) =>
        Math.Truncate(((10.0 * awake) + 290) * 1.2 * (3 + ((awake + 1) * 0.1)) * 0.8);

    /// <summary>An awakening's transcend stones: (100 + 10 × the awakening count) × 0.7 × 0.8.</summary>
    private static double AwakeningTransStones(int trans) => Math.Truncate((100 + (trans * 10)) * 0.7 * 0.8);

    /// <summary>
    /// Its crystals: a base of 10 that grows fivefold every three counts, at 100, 122 and 167 percent between; with a quarter
    /// more, × 0.75, × 0.7.
    /// </summary>
    private static double AwakeningCrystals(int trans)
    {
        double basis = Math.Truncate(10 * Math.Pow(5, trans / 3) * new[] { 100, 122, 167 }[trans % 3] / 100);
        return Math.Truncate(Math.Truncate((basis + Math.Truncate(basis * 0.25)) * 0.75) * 0.7);
    }

    /// <summary>A grade's element stones: (grade + 1 + 100 × the awakening count) × 2 to that count × 100 × 0.75 × 0.7.</summary>
    private static double GradeElementStones(int grade, int trans) =>
        Math.Truncate(Math.Truncate((grade + 1 + (trans * 100)) * Math.Pow(2, trans) * 100 * 0.75) * 0.7);

    /// <summary>
    /// The ancient book's readings from one count to another: ((E + 450) × 10 + 700), × 0.8 in books 1 to 3, × 1.15 after.
    /// </summary>
    private static double ReadingsPrice(int from, int to) => Enumerable.Range(from, to - from).Sum(reading =>
    {
        int book = (reading / 250) + 1, e = (reading % 250) + (250 * book);
        return Math.Truncate((((e + 450) * 10) + 700) * (book <= 3 ? 0.8 : 1.15));
    });

    /// <summary>
    /// The soul's bonds: ((m + 1700) × 10 + 700) × 1.15 × 1.15, × 1.15 more from the second soul and again from the third.
    /// </summary>
    private static double BondsPrice(int from, int to) => Enumerable.Range(from, to - from).Sum(bond =>
    {
        int soul = (bond / 250) + 1, m = (bond % 250) + (250 * soul);
        double price = ((((m + 1700) * 10) + 700) * 1.15) * 1.15;
        price = soul >= 2 ? price * 1.15 : price;
        return Math.Truncate(soul >= 3 ? price * 1.15 : price);
    });
}
