/*
 * Shows what the season's premium pass brings, how many medals it would release, and a buy button,
 * all in one centred column. The captions are functions that read the player's data, so the card
 * follows SeventPass without being rebuilt. The card itself grants nothing and writes no data.
 */
using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Controls;
using Lunabel.Game.UI.Common.Displays;
using Lunabel.Game.UI.Common.Layers;

namespace Lunabel.Game.UI.Events.Board;

/// <summary>The special season's premium pass: what it brings, and its purchase, which the store's road makes.</summary>
internal sealed class PassCard : Panel
{
    public PassCard() : base(Theme.Well)
    {
        (Width, Padding) = (300, 14);
        // The amounts are plain text for display: changing one here changes no reward.
        Func<string>[] lines =
        [
            () => $"{T("Main/드랍_스페셜시즌메달")} ×100",
            () => T("PopUI/스페셜시즌_미션활성화"),
            () => $"{T("PopUI/스페셜시즌_한정상품구매횟수")} +1",
            () => $"{T("Main/드랍_백금상자열쇠")} ×10",
        ];
        var buy = new ActionButton(() => T(IsBought ? "PopUI/상점_구매완료" : "PopUI/스페셜시즌_패스구매"), Buy)
        {
            Name = "BuyPass",
            Look = Theme.SpendButton,
            Height = 58,
            LitWhen = () => !IsBought,
        };
        Add(new Column(
            new Spotlight(new Picture("SeasonBox_Open", 140), Theme.Gold) { Grow = 1 },
            new Label("PopUI/스페셜시즌_프리미엄패스", Theme.Heading.Centered) { BindColor = () => Theme.Gold },
            new TextColumn([.. lines.Select(line => new Label(line, Theme.Body))]),
            new Label(() => T("PopUI/스페셜시즌_메달획득가능수량", Grouped(Data.GetSeventCoin)), Theme.Caption.Centered.Wrapped)
            {
                VisibleWhen = () => !IsBought,
            },
            buy)
        { Gap = 8 });
    }

    /// <summary>
    /// Any value but zero counts as bought; this one test sets the button's caption and light and
    /// hides the medal line.
    /// </summary>
    private static bool IsBought => Data.SeventPass != 0;

    // The purchase itself travels the shop's road, which pays the pass through MedalShop.GrantPass.
    private static void Buy()
    {
        // For an owner the press does nothing.
        if (!IsBought)
            ScreenHost.NotAvailable();
    }
}
