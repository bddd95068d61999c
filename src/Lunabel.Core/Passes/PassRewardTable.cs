/*
 * Turns a pass kind, a row and a side into the goods to grant. PassLine.Grant raises its counter
 * first and asks here with the new value, so rows count from 1. Season and monthly rows are
 * computed from a repeating cycle of positions, with special rows tested before the cycle is
 * indexed; growth rows need only tell regular from bonus. Nothing here checks or changes the
 * player's data.
 */
using Lunabel.Core.Store;
using static Lunabel.Core.Store.Currency;

namespace Lunabel.Core.Passes;

/// <summary>What each row of each pass pays, by side. A row without an entry pays nothing, though its claim still counts.</summary>
public static class PassRewardTable
{
    /// <summary>
    /// The scrolls start at day 22 because three cycles of seven end at day 21.
    /// </summary>
    private const int SeasonCycle = 9, MonthlyCycle = 7, MonthlyScrollFrom = 22;

    // The season's nine positions, one column per line of nine rows; the fifth line has its own premium column.
    private static readonly (Currency Item, int[] Free, int[] Premium)[] SeasonPositions =
    [
        (SeasonBox, [1, 2, 3, 4, 5], [1, 2, 3, 4, 5]),
        (DungeonKey, [12, 16, 20, 24, 28], [12, 16, 20, 24, 28]),
        (DimensionKey, [120, 160, 200, 240, 280], [120, 160, 200, 240, 560]),
        (DimensionCrystal, [1, 2, 3, 4, 5], [1, 2, 3, 4, 10]),
        (DimensionPiece, [20, 30, 40, 50, 60], [20, 30, 40, 50, 120]),
        (AbilityPoint, [15_000, 25_000, 35_000, 45_000, 55_000], [15_000, 25_000, 35_000, 45_000, 110_000]),
        (SeasonTime, [1_800, 2_400, 3_000, 3_600, 4_200], [1_800, 2_400, 3_000, 3_600, 4_200]),
        (DungeonKey, [14, 18, 22, 26, 30], [14, 18, 22, 26, 60]),
        (DimensionKey, [140, 180, 220, 260, 0], [140, 180, 220, 260, 0]),
    ];

    private static readonly Reward SeasonLast = new(SilverKey, 5), SeasonLateBox = new(SeasonBox, 1), SeasonFinalBox = new(SeasonBox, 5);

    /// <summary>
    /// One amount for each of the three weeks; a longer cycle part of the month would need a fourth
    /// column.
    /// </summary>
    private static readonly (Currency Item, int[] Amounts)[] MonthlyPositions =
    [
        (SpPass_Box, [5, 5, 5]),
        (MagicTicket, [1_000, 2_000, 3_000]),
        (DungeonKey, [100, 150, 200]),
        (DimensionKey, [1_000, 1_500, 2_000]),
        (DimensionPiece, [200, 250, 350]),
        (AbilityPoint, [300_000, 350_000, 400_000]),
        (DimensionCrystal, [10, 15, 20]),
    ];

    private static readonly Reward MonthlyFree = new(MagicTicket, 50), MonthlyScroll = new(HellScroll, 100);

    // Growth rows: the regular row's goods, then the bonus row's, free and premium.
    private static readonly Dictionary<PassKind, (Reward[] Free, Reward[] Premium, Reward[] BonusFree, Reward[] BonusPremium)> Growth =
        new()
        {
            [PassKind.Ruby] = ([new(Ruby, 60_000)], [new(Ruby, 90_000)], [new(Ruby, 500_000)], [new(Ruby, 750_000)]),
            [PassKind.Key] = ([new(DungeonKey, 30), new(DimensionKey, 300)], [new(DungeonKey, 45), new(DimensionKey, 450)],
                [new(DimensionPiece, 400)], [new(DimensionPiece, 600)]),
            [PassKind.Magic] = ([new(MagicTicket, 600)], [new(MagicTicket, 900)], [new(DimensionPiece, 400)], [new(DimensionPiece, 600)]),
        };

    /// <summary>
    /// Growth kinds are looked up by key, so a new PassKind needs its own case or a Growth entry,
    /// or the lookup throws. Growth arrays are returned uncopied, so callers must only read them.
    /// </summary>
    public static IReadOnlyList<Reward> Of(PassKind kind, int row, bool premium) => kind switch
    {
        PassKind.Season => Season(row, premium),
        PassKind.Monthly => Monthly(row, premium),
        _ => GrowthRow(Growth[kind], row, premium),
    };

    private static Reward[] Season(int row, bool premium)
    {
        // Both sides get this at row 45. It must come before the table lookup, where row 45 would
        // land on the last position's fifth column, an amount of 0.
        if (row == PassLine.SeasonFreeRows)
            return [SeasonLast];
        if (row is < 1 or > PassLine.SeasonRows || (row > PassLine.SeasonFreeRows && !premium))
            return [];
        // Premium rows 46 to 69 give one box each and row 70 gives five; the table's five columns
        // end at row 45.
        if (row > PassLine.SeasonFreeRows)
            return [row == PassLine.SeasonRows ? SeasonFinalBox : SeasonLateBox];

        // The remainder picks the position and the quotient the column: row 12 gives 11 % 9 = 2
        // and 11 / 9 = 1, so 160 DimensionKey on either side.
        var (item, free, paid) = SeasonPositions[(row - 1) % SeasonCycle];
        return [new(item, (premium ? paid : free)[(row - 1) / SeasonCycle])];
    }

    private static Reward[] Monthly(int day, bool premium)
    {
        if (day is < 1 or > PassLine.MonthlyRows)
            return [];
        if (!premium)
            return [MonthlyFree];
        // Days 22 to 25 must leave here, since (22 - 1) / 7 = 3 would index past the three
        // amounts.
        if (day >= MonthlyScrollFrom)
            return [MonthlyScroll];

        // Day 10 gives 9 % 7 = 2 and 9 / 7 = 1, so 150 DungeonKey.
        var (item, amounts) = MonthlyPositions[(day - 1) % MonthlyCycle];
        return [new(item, amounts[(day - 1) / MonthlyCycle])];
    }

    /// <summary>
    /// Rows 1 to 25 pay alike and row 26 pays the bonus goods, whatever the page, since no page
    /// number reaches this method.
    /// </summary>
    private static Reward[] GrowthRow(
        (Reward[] Free, Reward[] Premium, Reward[] BonusFree, Reward[] BonusPremium) goods,
        int row,
        bool premium) =>
        row is >= 1 and <= PassLine.PageRows ? premium ? goods.Premium : goods.Free
        : row == PassLine.BonusRow ? premium ? goods.BonusPremium : goods.BonusFree
        : [];
}
