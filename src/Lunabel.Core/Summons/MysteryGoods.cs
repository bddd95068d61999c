using Lunabel.Core.Store;

namespace Lunabel.Core.Summons;

/// <summary>One kind of goods of the mystery shop. They are priced and stocked by the lot.</summary>
/// <param name="Percent">Its chance to fill a card.</param>
/// <param name="Lots">On a card; both ends included.</param>
/// <param name="PremiumFactor">What a premium card's amount is multiplied by; both ends included.</param>
internal sealed record MysteryGoods(
    int Type, Currency Currency, int RubiesPerLot, int Percent, (int Least, int Most) Lots, (int Least, int Most) PremiumFactor)
{
    /// <summary>In the order of the restock's roll.</summary>
    public static IReadOnlyList<MysteryGoods> All { get; } =
    [
        new(1, Currency.DungeonKey, RubiesPerLot: 100, Percent: 26, Lots: (4, 5), PremiumFactor: (5, 8)),
        new(2, Currency.DimensionKey, RubiesPerLot: 6, Percent: 24, Lots: (60, 75), PremiumFactor: (5, 8)),
        new(3, Currency.AbilityPoint, RubiesPerLot: 1, Percent: 16, Lots: (1100, 1399), PremiumFactor: (5, 8)) { LotSize = 5 },
        new(4, Currency.DimensionPiece, RubiesPerLot: 200, Percent: 16, Lots: (4, 5), PremiumFactor: (3, 6)),
        new(7, Currency.DimensionCrystal, RubiesPerLot: 3500, Percent: 3, Lots: (1, 2), PremiumFactor: (2, 2)),
        new(8, Currency.HellScroll, RubiesPerLot: 500, Percent: 3, Lots: (4, 6), PremiumFactor: (2, 2)),
        new(6, Currency.ExploreKey, RubiesPerLot: 200, Percent: 12, Lots: (3, 4), PremiumFactor: (3, 6)),

        // No longer stocked, but still sold from a save that holds it.
        new(5, Currency.TransStone, RubiesPerLot: 100, Percent: 0, Lots: default, PremiumFactor: default),
    ];

    public int LotSize { get; private init; } = 1;
}
