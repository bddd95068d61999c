using Lunabel.Core.Events;
using Lunabel.Game.UI.Shop.Adverts;

namespace Lunabel.Rig.Bot;

/// <summary>The trips to the event board.</summary>
internal sealed partial class Errands
{
    /// <summary>The board's tab of each pick, in the order of the board.</summary>
    private static readonly (PickEvent Pick, string Tab)[] Picks =
        [(PickEvent.Start, "PopUI/이벤트_스타트골라잡기탭"), (PickEvent.Event, "PopUI/이벤트_이벤트골라잡기탭")];

    private const string RelayTab = "PopUI/이벤트_이벤트릴레이뽑기탭";

    /// <summary>The presses that begin an advert.</summary>
    private const int AdvertPresses = 3;

    /// <summary>
    /// Takes the day's claim of each pick that waits, choosing as many rewards as it allows by their worth to her: the rubies,
    /// then the stones of her transcendence, the dimension crystals and the keys, and last the goods that pile up anyway.
    /// </summary>
    /// <param name="worth">The currencies from the best; one that it does not name comes after them all.</param>
    public void ClaimPicks(Currency[] worth) =>
        Visit(Menu.EventSelect, when: Picks.Any(pick => pick.Pick.Waits(Data)), errand: () =>
        {
            foreach (var (pick, tab) in Picks.Where(pick => pick.Pick.Waits(Data)))
            {
                Tap(tab);
                foreach (var reward in pick.Rewards.OrderBy(reward => Rank(worth, reward.Currency)).Take(pick.Allowance(Data)))
                    Tap("Choose", CardNaming(reward.Currency));
                Tap("Claim");
            }
        });

    /// <summary>
    /// Watches the day's adverts for event coins, then spends the coins, those and the ones that the stages drop, on the relay's
    /// draws, each paying the next reward of its track.
    /// </summary>
    public void DrawRelay() => Visit(Menu.EventSelect, when: CanDrawRelay() || AdvertCoinDue(), errand: () =>
    {
        Tap(RelayTab);
        for (int advert = 0; advert < RelaySummon.DailyAdvertCoins && AdvertCoinDue(); advert++)
            WatchAdvert(() => Tap("AdvertCoin"));
        for (int press = 0; press < RelaySummon.Draws && CanDrawRelay(); press++)
            Tap("Draw");
    });

    private bool CanDrawRelay() => RelaySummon.IsOpen(Data) && !RelaySummon.IsOver(Data) && RelaySummon.Price.CanPay(Data);

    private bool AdvertCoinDue() => RelaySummon.IsOpen(Data) && RelaySummon.AdvertCoinDue(Data);

    /// <summary>An advert begins at the button's third press and pays once it has run to its end.</summary>
    private void WatchAdvert(Action pressButton)
    {
        for (int press = 0; press < AdvertPresses && driver.Shown<AdvertPanel>().Count == 0; press++)
            pressButton();
        driver.WaitUntil(() => driver.Shown<AdvertPanel>().Count == 0, AdvertPanel.Length * 2).Wait(GlanceSeconds);
    }

    private static int Rank(Currency[] worth, Currency currency) => Array.IndexOf(worth, currency) is >= 0 and var at ? at : worth.Length;
}
