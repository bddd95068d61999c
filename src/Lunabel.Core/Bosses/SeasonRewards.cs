/*
 * Finds what a final place pays by scanning the brackets from the top and taking the first whose
 * last place is not below it.
 */
namespace Lunabel.Core.Bosses;

/// <summary>What each final place of a world boss season pays; the info panel shows the same table.</summary>
public static class SeasonRewards
{
    /// <summary>
    /// Keep the rows ascending and without gaps, because the lookup compares only LastPlace: place
    /// 7 passes the row ending at 5 and stops at the one ending at 8, for 60000 rubies. The
    /// int.MaxValue row ensures that a match exists.
    /// </summary>
    public static IReadOnlyList<SeasonReward> Rows { get; } =
    [
        new(1, 1, 90000, 30000, 1), new(2, 2, 80000, 28000, 1), new(3, 3, 70000, 26000, 1),
        new(4, 5, 65000, 25000, 2), new(6, 8, 60000, 24000, 2), new(9, 12, 56000, 23000, 2),
        new(13, 18, 52000, 22000, 3), new(19, 24, 48000, 21000, 3), new(25, 30, 44000, 20000, 3),
        new(31, 40, 40000, 19000, 0), new(41, 50, 37000, 18000, 0), new(51, 60, 34000, 17500, 0),
        new(61, 70, 31000, 17000, 0), new(71, 80, 28000, 16500, 0), new(81, 90, 25000, 16000, 0),
        new(91, 100, 22000, 15500, 0), new(101, 125, 19000, 15000, 0), new(126, 150, 17000, 14500, 0),
        new(151, 175, 15000, 14000, 0), new(176, 200, 13000, 13500, 0), new(201, 250, 11000, 13000, 0),
        new(251, 300, 10000, 12750, 0), new(301, 400, 9000, 12500, 0), new(401, 500, 8000, 12250, 0),
        new(501, 600, 7000, 12000, 0), new(601, 700, 6000, 11750, 0), new(701, 800, 5000, 11500, 0),
        new(801, int.MaxValue, 4000, 11000, 0),
    ];

    /// <param name="place">From 1.</param>
    public static SeasonReward Of(int place) => Rows.First(row => Math.Max(place, 1) <= row.LastPlace);
}
