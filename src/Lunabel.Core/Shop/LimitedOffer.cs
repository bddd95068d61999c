using Lunabel.Core.Store;

namespace Lunabel.Core.Shop;

/// <summary>
/// The limited offer: four packages sold one after another for up to five days, each time the player's growth reaches a
/// higher tier than the last offer's. The daily reset counts its days down; the shop settles it each time it is shown.
/// </summary>
public static class LimitedOffer
{
    public const int Packages = 4, Days = 5;

    // Each tier rule: when it holds, the tier it gives from the progress it reads. The first rule that holds decides.
    private static readonly (Func<Data_MG, bool> Holds, Func<Data_MG, int> Tier)[] Tiers =
    [
        (data => Soul(data) >= 300, data => Math.Min(35 + (Soul(data) / 50), 54)),
        (data => data.SoulGrade >= 1, _ => 40),
        (data => Book(data) >= 300, data => Math.Min(10 + (Book(data) / 50), 39)),
        (data => data.AncGrade >= 1, _ => 15),
        (data => data.BalanceCosGrade >= 1, data => Math.Min(5 + (data.BalanceCosGrade / 2), 14)),
        (data => data.EtherGrade >= 1, data => Math.Min(1 + (data.EtherGrade / 10), 4)),
    ];

    /// <summary>The tier the player's growth has reached now: soul above the ancient book, above balance, above ether.</summary>
    public static int TierOf(Data_MG data) => Tiers.FirstOrDefault(rule => rule.Holds(data)).Tier?.Invoke(data) ?? 0;

    /// <summary>Whether the special tab sells it now.</summary>
    public static bool IsOnSale(Data_MG data) => data.LimitedPack_Active == 1 && data.LimitedPack_Date >= 1;

    /// <summary>The package on sale, from 0; null while none is.</summary>
    public static int? PackageOnSale(Data_MG data) =>
        IsOnSale(data) && data.Shop_LimitedPack is >= 0 and < Packages ? data.Shop_LimitedPack : null;

    /// <summary>
    /// Ends an offer whose four packages are bought, then starts one when the tier has risen. A running offer is left alone.
    /// </summary>
    /// <returns>Whether the offer started or ended, which is worth a save.</returns>
    public static bool Settle(Data_MG data)
    {
        int before = data.LimitedPack_Num;
        bool changed = false;
        if (data.Shop_LimitedPack == Packages)
        {
            data.Change(Key.LimitedPack_Active, 0);
            data.Change(Key.LimitedPack_Date, 0);
            changed = true;
        }

        if (data.LimitedPack_Active != 0 || data.LimitedPack_Date != 0)
            return changed;

        int tier = TierOf(data);
        data.Change(Key.LimitedPack_Num, tier);
        if (tier <= before)
            return changed;

        data.Change(Key.Shop_LimitedPack, 0);
        data.Change(Key.LimitedPack_Active, 1);
        data.Change(Key.LimitedPack_Date, Days);
        return true;
    }

    private static int Soul(Data_MG data) => (data.SoulGrade * 250) + data.SoulLink;

    private static int Book(Data_MG data) => (data.AncGrade * 250) + data.AncReaded;
}
