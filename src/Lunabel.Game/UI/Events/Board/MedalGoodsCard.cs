/*
 * Shows one good with its amount, what is left of its limit and a button priced in season medals.
 * Buying is handed to the callback, and the caller can play the exposed Flash on the card.
 */
using Lunabel.Core.Events;
using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Controls;
using Lunabel.Game.UI.Common.Displays;

namespace Lunabel.Game.UI.Events.Board;

/// <summary>One of the medal shop's goods, with its price. A limited good leaves the shelf once sold out.</summary>
internal sealed class MedalGoodsCard : ItemCard
{
    public MedalGoodsCard(MedalGoods goods, Action<MedalGoods> buy)
        : base(new ItemSlot(() => goods.Reward.Currency.Icon), () => T(goods.Reward.Currency.NameKey), Below(goods, buy))
    {
        VisibleWhen = () => !MedalShop.IsSoldOut(Data, goods);
        Flash = Add(new UpgradeFlash());
    }

    public UpgradeFlash Flash { get; }

    /// <summary>
    /// Static because it runs for the base constructor's arguments, before the card itself exists.
    /// </summary>
    private static Node[] Below(MedalGoods goods, Action<MedalGoods> buy)
    {
        var reward = goods.Reward;
        // A null Bought marks an unlimited good: it shows a fixed text in place of the count, and
        // its button is gated by UnlimitedAreOpen.
        string Left() => goods.Bought is { } bought ? T("PopUI/상점_X2설명", Data[bought], MedalShop.LimitOf(Data)) : T("PopUI/스페셜시즌_무한상품");
        return
        [
            new Label(() => "×" + reward.Currency.Format(reward.Amount), Theme.Body.Centered) { BindColor = () => Theme.Gold },
            new Label(Left, Theme.Note.Centered),
            new CostButton("PopUI/상점_구매", () => new Price(Currency.SeventCoin, goods.Medals), () => buy(goods))
            {
                Name = "BuyGoods",
                Compact = true,
                Gate = goods.Bought is null ? new Gate(() => MedalShop.UnlimitedAreOpen(Data), "PopUI/스페셜시즌_무한상품구매불가") : null,
                Shortage = _ => T("PopUI/스페셜시즌_메달부족"),
            },
        ];
    }
}
