using Lunabel.Core.Offers;
using Lunabel.Core.Purchases;
using Lunabel.Game.UI.Common.Displays;
using Lunabel.Game.UI.Common.Offers;
using Lunabel.Game.UI.Common.Sound;

namespace Lunabel.Game.UI.Modes.Corps;

/// <summary>The hunter's support package, sold through the store's road, which records it; its purchase mail brings the goods.</summary>
internal sealed class HunterPackage
{
    private const string Field = "KEY_MEDAL_HUNTER";

    private readonly Product _product = Products.Named(Field);
    private OfferCard? _card;

    /// <summary>A purchase waits for the road's answer: the shop is not left meanwhile.</summary>
    public bool IsBusy { get; private set; }

    public Row Page()
    {
        _card = new OfferCard(new Offer(() => T("PopUI/군단_사냥꾼의지원패키지"), OfferPrice.Package(App.Shop.IdOf(Field)), Buy)
        {
            Art = "Goods_HunterBadge",
            Goods = () => _product.ShownGoods.Select(good => (Prize)good),
            Limit = () => new OfferLimit(Data.Limit_Hunter, 4),
        })
        {
            Width = 520,
        };
        return new Row(_card) { Justify = Align.Center };
    }

    private void Buy()
    {
        if (!App.Shop.IsIAPBuyAble)
            Toast(T("PopUI/상점_게스트불가"));
        else if (!IsBusy && !_product.SoldOut(Data))
            IsBusy = App.Shop.BuyItem(App.Shop.IdOf(Field), Bought, (_, _) => Failed());
    }

    private void Bought(string product)
    {
        IsBusy = false;
        Toast(T("PopUI/상점_결제완료"));
        Play(UiSound.Inapp);
        _card?.Flash.Small();
    }

    private void Failed()
    {
        IsBusy = false;
        Toast(T("PopUI/상점_구매실패"));
    }
}
