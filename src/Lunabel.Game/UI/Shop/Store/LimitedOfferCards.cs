/*
 * Builds one card for every package of the limited offer and leaves the choice among them to
 * visibility: a card shows only while LimitedOffer.PackageOnSale returns that card's own index.
 */
using Lunabel.Core.Offers;
using Lunabel.Core.Shop;
using Lunabel.Game.UI.Common.Offers;

namespace Lunabel.Game.UI.Shop.Store;

/// <summary>The limited offer's four packages, each shown in its turn while the offer's days last.</summary>
internal static class LimitedOfferCards
{
    public static IEnumerable<Widget> All(ShopSession session) =>
        Enumerable.Range(0, LimitedOffer.Packages).Select(package => Card(session, package));

    private static OfferCard Card(ShopSession session, int package)
    {
        // Indexes run from 0, but product fields, pictures and texts are numbered from 1, so index
        // 0 sells KEY_SPECIA_LIMITED1 and index 3 KEY_SPECIA_LIMITED4.
        int number = package + 1;
        var offer =
            session.Package($"KEY_SPECIA_LIMITED{number}", "PopUI/상점_리미티드스페셜", $"Pack_Limited{number}", () => new OfferLimit(0, 1)) with
            {
                Title = () => Invariant($"[No.{Data.LimitedPack_Num}] ") + T("PopUI/상점_리미티드스페셜", number),
                Lines = [() => T($"PopUI/상점_리미티드스페셜대사{number}"), () => T("PopUI/상점_리미티드스페셜기간", Data.LimitedPack_Date)],
            };
        return new OfferCard(offer) { VisibleWhen = () => LimitedOffer.PackageOnSale(Data) == package };
    }
}
