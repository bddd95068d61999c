using Lunabel.Core.Events;
using Lunabel.Core.Offers;
using Lunabel.Game.UI.Common.Offers;

namespace Lunabel.Game.UI.Events.Board;

/// <summary>The medal shop: the premium pass beside the season's goods. A limited good leaves the shelf once sold out.</summary>
internal sealed class MedalShopPage : ShowcasePage
{
    private const int Columns = 4;

    // The pass leaves the goods' cards room for the longest of their names in one line ("Fragment dimensionnel"): a second line
    // would stand every row of the shelf taller than whole rows allow.
    private const float PassWidth = 240;

    private readonly Dictionary<MedalGoods, OfferCard> _cards = [];

    private readonly PackageSale _sale;

    public MedalShopPage(PackageSale sale)
    {
        _sale = sale;
        foreach (var goods in MedalShop.Limited.Concat(MedalShop.Unlimited))
            _cards[goods] = new OfferCard(OfferOf(goods)) { VisibleWhen = () => !MedalShop.IsSoldOut(Data, goods) };
        var shelf = new Panel(Theme.Well, new OfferShelf(Columns, _cards.Values) { PicturesKeepTheirSize = true })
        {
            Grow = 1,
            Padding = 12,
        };
        var pass = _sale.Card(
            MedalShop.Pass.Field,
            () => T("PopUI/스페셜시즌_프리미엄패스"),
            "SeasonBox_Open",
            limit: null,
            () => T("PopUI/스페셜시즌_미션활성화"),
            () => $"{T("PopUI/스페셜시즌_한정상품구매횟수")} +{MedalShop.PassExtra}",
            () => T("PopUI/스페셜시즌_메달획득가능수량", Grouped(Data.GetSeventCoin)));
        (pass.Width, pass.FillsItsPlace) = (PassWidth, true);
        AddRange(pass, shelf);
    }

    private Offer OfferOf(MedalGoods goods)
    {
        var price = OfferPrice.Of(() => new Price(Currency.SeventCoin, goods.Medals));
        return new Offer(() => T(goods.Reward.Currency.NameKey), price, () => Buy(goods))
        {
            Goods = () => [goods.Reward],
            Limit = goods.Bought is { } bought ? () => new OfferLimit(Data[bought], MedalShop.LimitOf(Data), OfferPeriod.Season) : null,
            Gate = goods.Bought is null ? new Gate(() => MedalShop.UnlimitedAreOpen(Data), "PopUI/스페셜시즌_무한상품구매불가") : null,
        };
    }

    private void Buy(MedalGoods goods)
    {
        // No medal buy while the pass's purchase is open.
        if (_sale.IsBusy || MedalShop.Buy(Data, goods) != MedalPurchase.Bought)
            return;

        _cards[goods].Done(T("PopUI/상점_상품구매"), UiSound.Buy);
        Data.DataSave();
    }
}
