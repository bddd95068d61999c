using Lunabel.Core.Store;
using static Lunabel.Core.Store.Currency;

namespace Lunabel.Core.Shop;

/// <summary>
/// What a boss box holds: one or two prizes, each a stack of mode keys or growth materials, and now and then a dimension crystal
/// once the player is deep enough to use one. The box's price and its cap are the shop's that sells it.
/// </summary>
public static class BossBoxes
{
    /// <summary>A crystal comes only past this best stage; below it its share falls to dungeon keys.</summary>
    public const int CrystalStage = 2900;

    /// <summary>A count roll of this or less gives two prizes.</summary>
    private const int TwoPrizesAtMost = 50;

    private static readonly BossBoxRow DungeonKeys = new(25, DungeonKey, 3, 5, "PopUI/시즌패스_랜덤던전열쇠");
    private static readonly BossBoxRow Crystal = new(101, DimensionCrystal, 1, 1, "PopUI/시즌패스_랜덤신차결");

    public static IReadOnlyList<BossBoxRow> Rows { get; } =
    [
        DungeonKeys,
        new(49, DimensionKey, 60, 90, "PopUI/시즌패스_랜덤차원열쇠"),
        new(73, AbilityPoint, 7_500, 11_250, "PopUI/시즌패스_랜덤어포"),
        new(97, DimensionPiece, 4, 6, "PopUI/시즌패스_랜덤차조"),
        Crystal,
    ];

    /// <summary>Rolls the box's prizes and grants them; the caller has taken the price.</summary>
    public static IReadOnlyList<(BossBoxRow Row, int Amount)> Open(Data_MG data, IRandomSource random)
    {
        int prizes = random.Range(1, 101) <= TwoPrizesAtMost ? 2 : 1;
        var won = new List<(BossBoxRow, int)>(prizes);
        for (int i = 0; i < prizes; i++)
        {
            int roll = random.Range(1, 101);
            var row = Rows.First(row => roll < row.Below);
            if (row == Crystal && data.MaxStage <= CrystalStage)
                row = DungeonKeys;

            int amount = row.Least == row.Most ? row.Least : random.Range(row.Least, row.Most + 1);
            row.Currency.Add(data, amount);
            won.Add((row, amount));
        }

        return won;
    }
}
