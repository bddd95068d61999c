/*
 * Drives two menus, EventSelect and Collect, to their pictures. Each shot opens its menu itself
 * and clicks on from there, so none relies on the state another leaves. Arrange supplies the
 * counters that a page shows, such as summon tries, mission progress or tickets, and From and UpTo
 * limit the profiles it is taken on.
 */
namespace Lunabel.Rig.Shots.Tours;

/// <summary>The event screen's picks and relay summon.</summary>
internal sealed class EventBoardTour : ITour
{
    /// <summary>
    /// Tabs that several shots click; Season has to come before a caption inside it, such as the
    /// event shop's.
    /// </summary>
    private const string Relay = "PopUI/이벤트_이벤트릴레이뽑기탭", Season = "PopUI/이벤트_스페셜시즌탭";

    /// <summary>
    /// The driver's calls chain in reading order: event-start-pick-claimed chooses, claims and then
    /// waits 0.3, while event-start-pick-chosen stops short of the claim. The lambdas run when a
    /// shot is taken, not while this list is built.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("event-start-pick", driver => driver.OpenMenu(Menu.EventSelect)) { Arrange = data => data.EventSelect = 2 },
        new("event-start-pick-chosen", driver => driver.OpenMenu(Menu.EventSelect).Click("Choose").Wait(0.3)) { UpTo = Profile.Fresh },
        new("event-start-pick-claimed", driver => driver.OpenMenu(Menu.EventSelect).Click("Choose").Click("Claim").Wait(0.3))
        {
            UpTo = Profile.Fresh,
        },
        new("event-event-pick", driver => driver.OpenMenu(Menu.EventSelect).Click("PopUI/이벤트_이벤트골라잡기탭")) { UpTo = Profile.Mid },
        new("event-relay", driver => driver.OpenMenu(Menu.EventSelect).Click(Relay))
        {
            Arrange = data => (data.EventSummonTry, data.EventSummonCount) = (3, 13),
        },
        new("event-relay-drawn", driver => driver.OpenMenu(Menu.EventSelect).Click(Relay).Click("Draw").Wait(0.3))
        {
            UpTo = Profile.Fresh,
            Arrange = data => data.EventSummonTry = 1,
        },
        new("event-relay-over", driver => driver.OpenMenu(Menu.EventSelect).Click(Relay))
        {
            From = Profile.Late,
            Arrange = data => (data.EventSummonTry, data.EventSummonCount) = (4, 80),
        },
        new("event-season-daily", driver => driver.OpenMenu(Menu.EventSelect).Click(Season))
        {
            Arrange = data => (data.SeventDailyMisison_Now[1], data.SeventDailyMisison_Now[6]) = (500, 7),
        },
        new("event-season-normal", driver => driver.OpenMenu(Menu.EventSelect).Click(Season).Click("PopUI/스페셜시즌_일반"))
        {
            UpTo = Profile.Mid,
        },
        new("event-season-shop", driver => driver.OpenMenu(Menu.EventSelect).Click(Season).Click("PopUI/스페셜시즌_이벤트상점"))
        {
            Arrange = data => (data.SeventShop_Ruby, data.GetSeventCoin) = (2, 12),
        },
        new("collect-coop", driver => driver.OpenMenu(Menu.Collect).Wait(1))
        {
            From = Profile.Mid,
            Arrange = data => (data.CollectEvent_HoldCollect, data.CollectEvent_Reset) = (340, 1),
        },
        new("collect-draw", driver => driver.OpenMenu(Menu.Collect).Click("PopUI/수집_제비뽑기").Wait(1))
        {
            From = Profile.Mid,
            // One ticket, whose count names a single one.
            Arrange = data => (data.CollectEvent_HoldLotto, data.CollectEvent_Reset) = (1, 1),
        },
    ];
}
