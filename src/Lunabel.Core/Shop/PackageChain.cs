using Lunabel.Core.Store;
using static Lunabel.Core.Store.Currency;

namespace Lunabel.Core.Shop;

/// <summary>
/// The special tab's chain of seven packages on one count of purchases: each sells twice, then the next opens, and the last
/// sells without end. Two bonuses stand along it.
/// </summary>
public static class PackageChain
{
    /// <summary>Purchases of each package before the next one opens.</summary>
    public const int Band = 2;

    public const int BonusPrice = 100;

    public static IReadOnlyList<string> Packages { get; } =
    [
        "KEY_SPECIA_CHLOE1", "KEY_SPECIA_CHLOE2", "KEY_SPECIA_CHLOE3", "KEY_SPECIA_CHLOE4",
        "KEY_SPECIA_ELISIA1", "KEY_SPECIA_ELISIA2", "KEY_SPECIA_ELISIA3",
    ];

    public static ChainBonus First { get; } = new(8, Key.Shop_ChloeBonus1, null,
        [new(Ruby, 550_000), new(Amulet3, 1), new(DungeonKey, 500), new(DimensionPiece, 750), new(MagicTicket, 15_000), new(RubyKey, 2)]);

    public static ChainBonus Second { get; } = new(14, Key.Shop_ChloeBonus2, Key.Shop_ChloeBonus1,
        [new(Ruby, 1_100_000), new(Amulet3, 3), new(DungeonKey, 1_200), new(DimensionPiece, 1_800), new(MagicTicket, 30_000),
         new(RubyKey, 5)]);

    /// <summary>The package on sale now, from 0; a count below nothing shows the first.</summary>
    public static int OnSale(Data_MG data) => Math.Clamp(data.Shop_Chloe / Band, 0, Packages.Count - 1);

    /// <summary>Purchases of the package on sale so far, the first counting from nothing.</summary>
    public static int BoughtOfOnSale(Data_MG data) => data.Shop_Chloe - (OnSale(data) * Band);

    public static bool IsLast(int package) => package == Packages.Count - 1;

    public static ChainClaim Claim(Data_MG data, ChainBonus bonus)
    {
        if (!bonus.IsOffered(data))
            return ChainClaim.NotOffered;
        if (!bonus.IsOpen(data))
            return ChainClaim.TooEarly;
        if (data.Ruby < BonusPrice)
            return ChainClaim.ShortOfRubies;

        NettedRubies.Grant(data, bonus.Goods, BonusPrice);
        data.Change(bonus.Taken, 1);
        return ChainClaim.Claimed;
    }
}
