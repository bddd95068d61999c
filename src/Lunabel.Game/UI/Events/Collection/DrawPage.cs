/*
 * Offers a draw for a ticket and shows a card for each possible outcome. The button starts
 * requests.Draw, which settles the result and raises Drew with the prize's number or null, and the
 * page answers by flashing the matching card. This works because the cards, the flashes and the
 * prizes share one order, with the miss at the end.
 */
using Lunabel.Core.Events;

namespace Lunabel.Game.UI.Events.Collection;

/// <summary>The lucky draw: a ticket a draw, three prizes to win by mail, and a few rubies for a miss.</summary>
internal sealed class DrawPage : ShowcasePage
{
    public DrawPage(CollectionRequests requests)
    {
        // The button stays lit for any ticket held, since a draw after the last win still goes
        // through as a miss; only the hint stops then.
        var draw = new ActionButton("PopUI/수집_뽑기")
        {
            Name = "DrawTicket",
            Look = Theme.SpendButton,
            Height = 58,
            LitWhen = () => Data.CollectEvent_HoldLotto >= 1,
            HintWhen = () => Data.CollectEvent_HoldLotto >= 1 && Data.CollectEvent_LottoCount < CollectionEvent.WinningDraws,
            Request = requests.Draw,
        };
        var showcase = new Showcase(
            new Spotlight(new Picture("GoldBox_Close", 150), Theme.Gold) { Grow = 1 },
            () => T("PopUI/수집_행운의제비뽑기"),
            new Label(() => T("PopUI/수집_뽑기가능", Grouped(Data.CollectEvent_HoldLotto)), Theme.Heading.Centered),
            new Label(() => T("PopUI/수집_뽑기남은횟수", CollectionEvent.WinningDraws - Data.CollectEvent_LottoCount), Theme.Caption.Centered),
            draw);

        // The miss must stay last: the note under each card and the flash lookup both rely on it.
        Reward[] prizes = [.. CollectionEvent.Prizes, CollectionEvent.FailedDraw];
        // The prizes' names and notes fold apart in some languages: their figures still stand on one line.
        var levels = new LevelledRows();
        List<ItemCard> cards = [.. prizes.Select((prize, index) => new ItemCard(
            new ItemSlot(() => prize.Currency.Icon),
            () => T(prize.Currency.NameKey),
            levels,
            new Label(() => "×" + prize.Currency.Format(prize.Amount), Theme.Body.Centered) { BindColor = () => Theme.Gold },
            new Label(index < CollectionEvent.Prizes.Count ? "PopUI/수집_우편지급" : "PopUI/수집_꽝", Theme.Note.Centered)))];
        cards.ForEach(card => card.MakeEven());
        // ToList adds the flashes once and keeps them; a lazy query would add new ones at each
        // reading.
        var flashes = cards.Select(card => card.Add(new UpgradeFlash())).ToList();
        // Prizes count from 1, so prize 1 flashes card 0. A miss is null and takes the array's
        // length instead: with three prizes, 4 - 1 gives card 3, the last.
        requests.Drew += prize => flashes[(prize ?? prizes.Length) - 1].Small();
        var shelf = new Panel(Theme.Well, new Column(
            new SpeechBubble("PopUI/수집_뽑기말풍선"),
            new Row(cards) { Gap = 12, Justify = Align.Center })
        { Gap = 16, Justify = Align.Center })
        {
            Grow = 1,
            Padding = 16,
        };
        AddRange(showcase, shelf);
    }
}
