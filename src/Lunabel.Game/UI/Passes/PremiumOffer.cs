using Lunabel.Core.Purchases;
using Lunabel.Game.UI.Common.Offers;
using Lunabel.Game.UI.Common.Sound;

namespace Lunabel.Game.UI.Passes;

/// <summary>A pass's premium, sold through the store's road, which records it; the purchase mail brings its goods.</summary>
internal static class PremiumOffer
{
    /// <param name="bought">Told once the road has recorded the purchase, for the screen's own redraws.</param>
    public static OfferCard Card(string productName, Offer shape, Func<bool> shownWhen, Action bought)
    {
        var product = Products.Named(productName);
        OfferCard? card = null;
        card = new OfferCard(shape with { Price = OfferPrice.Package(App.Shop.IdOf(product.Field)), Buy = Buy }) { VisibleWhen = shownWhen };
        return card;

        void Buy()
        {
            if (!App.Shop.IsIAPBuyAble)
                Toast(T("PopUI/상점_게스트불가"));
            else if (!product.SoldOut(Data))
                App.Shop.BuyItem(App.Shop.IdOf(product.Field), Bought, (_, _) => Toast(T("PopUI/상점_구매실패")));
        }

        void Bought(string _)
        {
            Toast(T("PopUI/상점_결제완료"));
            Play(UiSound.Inapp);
            card!.Flash.Small();
            bought();
        }
    }
}
