using Lunabel.Engine.Drawing.Rasters;

namespace Lunabel.Engine.Tests.Drawing.Rasters;

public sealed class BandPlanTests
{
    /// <summary>What each row really costs: a fight in a few rows, and a spell that crosses the screen.</summary>
    public static TheoryData<string, int, int> Scenes => new()
    {
        { "even", 720, 30 },
        { "crowded middle", 720, 30 },
        { "one hot row", 720, 30 },
        { "few rows", 9, 30 },
    };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void AfterAFewFramesTheBandsTakeAboutAsLong(string scene, int rows, int bands)
    {
        double Cost(int row) => scene switch
        {
            "crowded middle" => row is > 300 and < 420 ? 40 : 1,
            "one hot row" => row == 500 ? 5000 : 1,
            _ => 1,
        };

        var plan = new BandPlan(rows, bands);
        double[] costs = [];
        for (int frame = 0; frame < 12; frame++)
        {
            costs = [.. Enumerable.Range(0, plan.Count)
                .Select(band => Enumerable.Range(plan[band].Top, plan[band].Bottom - plan[band].Top).Sum(Cost))];
            for (int band = 0; band < plan.Count; band++)
                plan.Learn(band, costs[band]);
            plan.Cut();
        }

        // Every row in exactly one band, and no band empty.
        Assert.Equal(0, plan[0].Top);
        Assert.Equal(rows, plan[plan.Count - 1].Bottom);
        Assert.All(Enumerable.Range(0, plan.Count), band => Assert.True(plan[band].Bottom > plan[band].Top));
        Assert.All(Enumerable.Range(1, plan.Count - 1), band => Assert.Equal(plan[band - 1].Bottom, plan[band].Top));
        Assert.True(plan.Count <= bands);

        // A row that costs more than a fair share cannot be split; otherwise no band takes much longer than its share.
        double fair = costs.Sum() / plan.Count, worstRow = Enumerable.Range(0, rows).Max(Cost);
        Assert.InRange(costs.Max(), 0, Math.Max(1.5 * fair, worstRow + (2 * fair)));
    }
}
