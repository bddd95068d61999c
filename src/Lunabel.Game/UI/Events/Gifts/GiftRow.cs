/*
 * Shows a gift's prize, the progress towards its play time and a claim button. Two tests steer it:
 * IsReached, that enough time was played, and IsDue, that it is also this gift's turn. The look of
 * the button follows the first, while the card's style follows the second. A press passes through
 * the gate and InTurn that Fit sets up, and the claim itself is the caller's action.
 */
using Lunabel.Core.Events;

namespace Lunabel.Game.UI.Events.Gifts;

/// <summary>One gift, the play that it asks for, and its button. It leaves the list when it is claimed.</summary>
public sealed class GiftRow : Panel
{
    public GiftRow(PlayTimeGift gift, Action claim) : base(Theme.Card)
    {
        (Gift, Height, Padding) = (gift, 69, new Insets(9, 0, 12, 0));
        VisibleWhen = () => !gift.IsClaimed(Data);
        BindStyle = () => Theme.CardOf(IsDue);

        var (currency, amount) = gift.Reward;
        var prize = new Column(
            new Label(currency.NameKey, Theme.Caption),
            new Label(() => $"×{currency.Format(amount)}", Theme.Heading))
        { Width = 230, Gap = -2, Justify = Align.Center };
        // The two gauges show the same share, and only one is visible at a time: blue until the
        // gift is reached, green after.
        var need = new TextColumn(
            new Label(() => gift.Track.NeedText(gift.Seconds), Theme.Body),
            Gauge(Theme.BlueBar, reached: false),
            Gauge(Theme.GreenBar, reached: true))
        { Gap = 4 };
        var plain = Fit(new ActionButton(() => Status("PopUI/플탐_획득가능"), claim) { Compact = true });
        var row = Add(new Row(new ItemSlot(() => currency.Icon) { Side = 55 }, prize, need, plain) { Gap = 16 });
        // Only gifts of the daily advert track go on to get a second button; the others keep the
        // plain one throughout.
        if (gift.Track != PlayTimeGifts.DailyByAdvert)
            return;

        // The two buttons test Shop_AdSkip in opposite ways, so exactly one shows: the plain one
        // when it is not zero.
        plain.VisibleWhen = () => Data.Shop_AdSkip != 0;
        var advert = new AdvertButton(() => Status("PopUI/광고_광고보고획득"), () => IsDue, claim) { Compact = true };
        row.Add(Fit(advert)).VisibleWhen = () => Data.Shop_AdSkip == 0;
    }

    public PlayTimeGift Gift { get; }

    private bool IsReached => Gift.IsReached(Data);

    private bool IsDue => IsReached && Gift.IsNext(Data);

    private string Status(string reachedKey) => T(IsReached ? reachedKey : "PopUI/플탐_획득불가");

    /// <summary>
    /// The cast keeps the fraction: 900 seconds played of 1800 gives 0.5, not 0.
    /// </summary>
    private Bar Gauge(BarStyle style, bool reached) =>
        new(style, () => (float)Data[Gift.Track.Played] / Gift.Seconds) { Height = 16, VisibleWhen = () => IsReached == reached };

    // A reached gift says "Claim" whatever its turn, so it is green too; only its press asks for the ones before it first.
    private ActionButton Fit(ActionButton button)
    {
        (button.Name, button.Look, button.Width, button.Height) = ("Claim", Theme.ClaimButton, 200, 48);
        button.LitWhen = () => IsReached;
        button.Gate = new Gate(() => IsReached, () => T(Gift.Track.TextKey("{0}획득불가능")));
        button.Confirmed = InTurn;
        return button;
    }

    /// <summary>
    /// Turns down only a gift that is reached but out of turn, with a toast. An unreached one
    /// passes here, because the gate has its own words for it.
    /// </summary>
    private bool InTurn()
    {
        if (!IsReached || Gift.IsNext(Data))
            return true;

        Toast(T("PopUI/플탐_이전보상안내"));
        return false;
    }
}
