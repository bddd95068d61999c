using Lunabel.Core.Events;
using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Displays;
using Lunabel.Game.UI.Common.Sound;

namespace Lunabel.Game.UI.Events.Board;

/// <summary>The medal shop: the premium pass beside the season's goods.</summary>
internal sealed class MedalShopPage : ShowcasePage
{
    private const int Columns = 5;

    private readonly Dictionary<MedalGoods, MedalGoodsCard> _cards;

    public MedalShopPage()
    {
        _cards = MedalShop.Limited.Concat(MedalShop.Unlimited).ToDictionary(goods => goods, goods => new MedalGoodsCard(goods, Buy));
        var shelf = new Panel(Theme.Well, new ScrollView(new Grid(Columns, _cards.Values) { Gap = 10, Justify = Align.Center }))
        {
            Grow = 1,
            Padding = 12,
        };
        AddRange(new PassCard(), shelf);
    }

    private void Buy(MedalGoods goods)
    {
        if (MedalShop.Buy(Data, goods) != MedalPurchase.Bought)
            return;

        Toast(T("PopUI/상점_상품구매"));
        Play(UiSound.Buy);
        _cards[goods].Flash.Small();
        Data.DataSave();
    }
}
