/*
 * Three fixed rule sets, one per accessory type, tell code that handles accessories what a step
 * costs and how strong each kind is. The private constructor takes what identifies a type, and the
 * object initializers fill in the rest, so a type that leaves out a property keeps its default.
 * Strengths are stored as Linear formulas rather than results, to be worked out with At from a
 * level, a transcendence and an amulet number. The arrays are shared by the whole process and must
 * be treated as read-only.
 */
using Lunabel.Core.Store;

namespace Lunabel.Core.Records;

/// <summary>Earrings, rings or necklaces: the tables in which the three differ. Prices are in dimension pieces.</summary>
public sealed class AccessoryType
{
    /// <summary>
    /// FirstDimensionStage is left out and so stays 0. In the first row, Effect.At(10, 5, 4) gives
    /// 600 + 30 * 10 + 60 * 5 + 75 * 4 = 1500. In the sixth, Whole drops the fraction: three
    /// transcendences give 3 + 0.4 * 3 = 4.2, read as 4.
    /// </summary>
    public static readonly AccessoryType Earring = new("Earring", amulet: 1, Key.Chr_SelectEarringIndex)
    {
        UpgradePrices = [1, 1, 1, 1, 1, 2, 2, 2, 2, 3, 3],
        ArchUpgradePrices = [3, 3, 3, 3, 3, 5, 5, 5, 5, 5, 5],
        TransPrices = [4, 4, 4, 5, 5, 8, 8, 12, 12, 12, 12],
        ArchTransPrices = [8, 8, 8, 12, 12, 16, 16, 16, 16, 16, 34, 40, 52, 79, 184, 184],
        Kinds =
        [
            new(Hold: new(20, 10, 20), Chance: new(5, 1, 1), Effect: new(600, 30, 60, PerAmulet: 75)),
            new(Hold: new(20, 10, 20), Chance: new(20, 4, 4), Effect: new(80, 4, 8, 10)),
            new(Hold: new(1.2, 0.6, 1.2), Chance: new(5, 1, 1), Effect: new(100, 5, 10, 70)),
            new(Hold: new(20, 10, 20), Chance: new(7, 1.5, 1.5), Effect: new(20, 1, 2, 1)),
            new(Hold: new(5, 2.5, 5), Chance: new(7, 1.5, 1.5, 1), Effect: new(1.5, 0.1, 0.2)),
            new(Hold: new(3, 1.5, 3), Chance: new(15, 3, 3, 1), Effect: new(3, 0, 0.4, Whole: true)),
            new(Hold: new(10, 5, 10), Chance: new(20, 4, 4), Effect: new(20, 1, 2, 1.5)),
            new(Hold: default, Chance: new(10, 2, 4), Effect: default),
        ],
    };

    /// <summary>
    /// The sixth row's effect ignores the level, since its PerGrade is 0: two transcendences give
    /// 5.8, cut to 5, and a third gives 6.2, cut to 6.
    /// </summary>
    public static readonly AccessoryType Ring = new("Ring", amulet: 2, Key.Chr_SelectRingIndex)
    {
        FirstDimensionStage = 140,
        UpgradePrices = [2, 2, 2, 2, 2, 3, 3, 3, 5, 5, 5],
        ArchUpgradePrices = [5, 5, 5, 5, 5, 7, 7, 7, 10, 10, 10],
        TransPrices = [7, 7, 7, 9, 9, 12, 12, 16, 16, 16, 16],
        ArchTransPrices = [12, 12, 12, 16, 16, 22, 22, 22, 22, 22, 48, 56, 75, 113, 261, 261],
        Kinds =
        [
            new(Hold: new(1.5, 0.7, 1.5), Chance: new(5, 1, 1), Effect: new(20, 1, 2, PerAmulet: 1)),
            new(Hold: new(30, 15, 30), Chance: new(7, 1.5, 1.5, 1), Effect: new(10, 0.5, 1)),
            new(Hold: new(3, 1.25, 2.5), Chance: new(20, 4, 4), Effect: new(60, 3, 6, 7.5)),
            new(Hold: new(3, 1.25, 2.5), Chance: new(20, 4, 4), Effect: new(10, 0.5, 1, 1)),
            new(Hold: new(2, 1, 2), Chance: new(5, 1, 1), Effect: new(60, 3, 6, 7.5)),
            new(Hold: new(15, 7.5, 15), Chance: new(15, 3, 3, 1), Effect: new(5, 0, 0.4, Whole: true)),
            new(Hold: new(2, 1, 2), Chance: new(7, 1.5, 1.5, 1), Effect: new(1, 0.05, 0.1)),
            new(Hold: default, Chance: new(10, 0.5, 1), Effect: default),
        ],
    };

    /// <summary>
    /// The only type that lowers EffectAmuletCap. Its first row's effect at level 10, transcendence
    /// 5 and amulet 10 is 60 + 30 + 30 + 75 = 195.
    /// </summary>
    public static readonly AccessoryType Neck = new("Neck", amulet: 3, Key.Chr_SelectNeckIndex)
    {
        FirstDimensionStage = 180,
        UpgradePrices = [8, 8, 8, 8, 8, 10, 10, 10, 12, 12, 12],
        ArchUpgradePrices = [15, 15, 15, 15, 15, 18, 18, 18, 21, 21, 21],
        TransPrices = [14, 14, 14, 16, 16, 18, 18, 22, 22, 22, 22],
        ArchTransPrices = [25, 25, 25, 30, 30, 35, 35, 35, 35, 35, 63, 74, 100, 150, 346, 346],
        EffectAmuletCap = 10,
        Kinds =
        [
            new(Hold: new(3, 1.25, 2.5), Chance: new(5, 1, 1), Effect: new(60, 3, 6, PerAmulet: 7.5)),
            new(Hold: new(2, 1, 2), Chance: new(20, 4, 4), Effect: new(10, 0.5, 1, 1.5)),
            new(Hold: new(30, 15, 30), Chance: new(3, 0.5, 1), Effect: new(60, 3, 6, 7.5)),
            new(Hold: new(30, 15, 30), Chance: new(15, 3, 3), Effect: new(20, 1, 2, 1)),
            new(Hold: new(4, 2, 4), Chance: new(5, 1, 1), Effect: new(15, 0.75, 1.5, 2.5)),
            new(Hold: new(4, 2, 4), Chance: new(3, 0.5, 1), Effect: new(7, 0.35, 0.7, 1)),
            new(Hold: new(15, 7.5, 15), Chance: new(3, 0.5, 1, 1), Effect: new(7, 0, 0.4, Whole: true)),
            new(Hold: default, Chance: new(10, 0.5, 1), Effect: default),
        ],
    };

    private AccessoryType(string name, int amulet, IntKey equipped) => (Name, Amulet, Equipped) = (name, amulet, equipped);

    /// <summary>
    /// Must stay below the three fields: static initializers run in textual order, so placed above
    /// them it would hold nulls.
    /// </summary>
    public static IReadOnlyList<AccessoryType> All { get; } = [Earring, Ring, Neck];

    public string Name { get; }

    /// <summary>The tier of the amulet that strengthens this type.</summary>
    public int Amulet { get; }

    /// <summary>The number of the equipped kind; 0 is none.</summary>
    public IntKey Equipped { get; }

    /// <summary>The best dimension stage from which the type is open to the player.</summary>
    public int FirstDimensionStage { get; private init; }

    // By level and by transcendence step.
    internal int[] UpgradePrices { get; private init; } = [];

    internal int[] ArchUpgradePrices { get; private init; } = [];

    internal int[] TransPrices { get; private init; } = [];

    internal int[] ArchTransPrices { get; private init; } = [];

    /// <summary>
    /// The default, int.MaxValue, amounts to no limit.
    /// </summary>
    internal int EffectAmuletCap { get; private init; } = int.MaxValue;

    /// <summary>
    /// One row per kind, in order. The amulet raises either Chance or Effect in the first seven
    /// rows, never both; the eighth takes nothing from it.
    /// </summary>
    internal Options[] Kinds { get; private init; } = [];

    /// <summary>
    /// A default Linear is all zeros, so At returns 0 at any level; the last row of each type uses
    /// this for Hold and Effect and has only a Chance.
    /// </summary>
    internal readonly record struct Options(Linear Hold, Linear Chance, Linear Effect);
}
