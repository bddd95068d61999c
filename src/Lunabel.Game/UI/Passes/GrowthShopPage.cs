using Lunabel.Core.Offers;
using Lunabel.Core.Passes;
using Lunabel.Core.Purchases;
using Lunabel.Game.UI.Common.Offers;

namespace Lunabel.Game.UI.Passes;

/// <summary>
/// The growth passes' shop: for each pass the premium of its next page, sold through the store one page after another, and its
/// bonus pack once the fifth page is owned. The store's road records a premium; its mail brings the silver keys.
/// </summary>
internal sealed class GrowthShopPage : Column
{
    private const int Columns = 4;

    public GrowthShopPage(IReadOnlyList<GrowthPassBook> books, PackageSale sale, Action bought)
    {
        (Gap, Grow) = (10, 1);
        var cards = books.SelectMany(book => book.Pages.Select(page => Premium(book, page, sale, bought)).Append(Bonus(book.Bonus)));
        AddRange(
            new Label("PopUI/성장패스_상점설명", Theme.Note.Centered.Wrapped),
            new OfferShelf(Columns, cards) { Fills = true });
    }

    private static OfferCard Premium(GrowthPassBook book, PassLine page, PackageSale sale, Action bought)
    {
        var pass = Products.Named(book.Product + page.Page);
        return PremiumOffer.Card(sale, pass, new Offer(() => T(book.PremiumKey, page.Page), OfferPrice.Free, () => { })
        {
            Art = PassTexts.Icon(page, 1, PassRewardTable.Of(page.Kind, 1, premium: true)),
            Lines =
            [
                () => T(book.PremiumKey + "설명", page.Page),
                PremiumOffer.SilverKeys(pass),
            ],
            OwnedWhen = () => page.Owned(Data),
        }, () => book.PremiumOnSale(Data) == page, bought);
    }

    private static OfferCard Bonus(BonusPack pack)
    {
        OfferCard? card = null;
        var offer = new Offer(() => T(pack.NameKey), OfferPrice.Of(() => BonusPack.Price), Buy)
        {
            Goods = () => pack.Goods.Select(reward => (Prize)reward),
            Limit = () => new OfferLimit(pack.IsBought(Data) ? 1 : 0, 1, OfferPeriod.None),
            Gate = new Gate(() => pack.IsOpen(Data), pack.TermsKey),
        };
        card = new OfferCard(offer) { VisibleWhen = () => !pack.IsBought(Data) };
        return card;

        void Buy()
        {
            if (!pack.Buy(Data))
                return;
            card!.Done(T("PopUI/상점_보너스구매완료"), UiSound.Inapp);
            Data.DataSave();
        }
    }
}
