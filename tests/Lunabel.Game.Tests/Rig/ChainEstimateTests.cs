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
        var book = Estimate(166, data => (data.BalanceCosGrade, data.BalanceGrade, data.AncGrade, data.MaxStage) = (20, 25, 1, 84_901));
        Assert.Equal(Enumerable.Range(166, 24), book.Select(step => step.Number));
        Assert.Equal(ReadingsPrice(0, 50), book[0].TransStones, 6);
        Assert.Equal(ReadingsPrice(250, 300), book[5].TransStones, 6);
        Assert.Equal(ReadingsPrice(0, 1200), book.Sum(step => step.TransStones), 6);
        Assert.InRange(book[^1].Day, ReadingsPrice(0, 1200) / TransADay, (ReadingsPrice(0, 1200) / TransADay) + 1);

        var soul = Estimate(191, data => (data.AncGrade, data.AncReaded, data.SoulGrade, data.MaxStage) = (5, 250, 1, 239_901));
        Assert.Equal(Enumerable.Range(191, 14), soul.Select(step => step.Number));
        Assert.Equal(BondsPrice(250, 300), soul[5].TransStones, 6);
        Assert.Equal(BondsPrice(0, 700), soul.Sum(step => step.TransStones), 6);
    }

    [Fact]
    public void AStepThatWaitsForAStageWaitsForTheClimb()
    {
        // All readings done, a stage short of the soul binding, climbing a stage in ten days.
        var steps = Estimate(190, data => (data.AncGrade, data.AncReaded, data.MaxStage) = (5, 250, 239_900), stages: 0.1);
        Assert.Equal(10, steps[0].Days);
        Assert.Equal(0, steps[0].TransStones);
    }

    [Fact]
    public void TheElementSourceAwakeningsAreShownUnpricedRatherThanFree()
    {
        var steps = Estimate(105, data => data.MaxStage = 4_000);
        Assert.Equal(Enumerable.Range(105, 12), steps.Select(step => step.Number));
        Assert.Equal([105, 106, 107, 109, 110, 111, 113, 114, 115], steps.Where(step => !step.IsPriced).Select(step => step.Number));
    }

    private static List<StepEstimate> Estimate(int step, Action<Data_MG> setUp, double stages = 1e-6)
    {
        var data = new Data_MG { MainQuest_Index = step, MagicStone = 1e30, Dungeon_MaxStage = 1 };
        setUp(data);
        return [.. new ChainEstimate(data, new DailyRates(stages, TransADay, MagicStones: 1, DungeonRuns: 0)).Steps()];
    }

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
