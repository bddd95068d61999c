using Lunabel.Core.Chaos;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Common.Offers;
using Lunabel.Game.UI.Modes.Chaos;
using static System.FormattableString;

namespace Lunabel.Rig.Bot;

/// <summary>The trips to the chaos gate: its regions, and its shop's boxes and abilities.</summary>
internal sealed partial class Errands
{
    private const string ChaosShopTab = "ContentsUI/월드보스_보스상점", ChaosBoxTab = "ContentsUI/월드보스상점_재화";
    private const string ChaosAbilityTab = "ContentsUI/카오스_혼돈의능력";

    /// <summary>The cards that she plays together each time the fight stands still, in turn; the first played is repeated last.</summary>
    private static readonly ChaosCard[][] ChaosCardRounds = [[ChaosCard.Focus, ChaosCard.Purify], [ChaosCard.Resolve]];

    /// <summary>The gate's entry rests this long after each one.</summary>
    private const double ChaosEntryRestSeconds = 3;

    /// <summary>
    /// Joins the month's season if she has not, then fights the next region while she clears it, up to so many fights; each clear
    /// takes the region and pays a box. A lost fight costs nothing but the time.
    /// </summary>
    /// <returns>Whether the last fight was lost, which ends the visit; false when she won them all or no region was left.</returns>
    public bool FightChaos(int mostFights)
    {
        bool lost = false;
        Visit(Menu.Contents, () =>
        {
            OpenChaos();
            if (driver.Buttons("ChaosJoin").Count > 0)
                Tap("ChaosJoin");
            var run = driver.Game.Main.Battle.Runs.Chaos;
            for (int fight = 0; fight < mostFights && !lost; fight++)
            {
                // After a fight the gate comes back through the hub, and its entry rests a moment.
                driver.WaitUntil(
                    () => driver.Game.Main.Screens.Current is ChaosUI && driver.Buttons("ChaosEnter").Count > 0,
                    LongestRunSeconds)
                    .Wait(ChaosEntryRestSeconds);
                if (!Entered("ChaosEnter", run))
                    return;

                WatchToTheEnd(run, "ChaosExit", stuck: () => PlayChaosCards(run));
                lost = !run.IsWon;
                CloseResult("ChaosResultOk");
            }
        });
        return lost;
    }

    /// <summary>
    /// Plays the next of her cards once the boss's health has stopped falling: the double damage with the purge of the stacks by
    /// which a frenzied boss heals as it strikes, then the card that repeats the first, the double damage. The seal and the shield
    /// only spare her health, which the boss does not threaten.
    /// </summary>
    /// <returns>Whether a card was played.</returns>
    private bool PlayChaosCards(ChaosRun run)
    {
        if (ChaosCardRounds.FirstOrDefault(round => !round.All(run.Cards.HasPlayed)) is not { } cards)
            return false;
        foreach (var card in cards.Where(card => !run.Cards.HasPlayed(card) && run.IsRunning))
            Tap(Invariant($"ChaosCard{(int)card}"));
        return true;
    }

    /// <summary>Whether the gate's shop has a box to open or an ability level that the badges buy.</summary>
    public bool HasChaosGoods() => Data.ChaosBox >= 1 || NextChaosAbility() is not null;

    /// <summary>
    /// Opens every chaos box held, each paying keys, spell tickets and badges, then buys the abilities' levels as far as the
    /// badges go, always the one that comes soonest to the fourth, which multiplies power and health tenfold a level.
    /// </summary>
    public void SpendChaosGoods() => Visit(Menu.Contents, when: HasChaosGoods(), errand: () =>
    {
        OpenChaos();
        Tap(ChaosShopTab);
        Tap(ChaosBoxTab);
        for (int press = 0; press < MostPresses && Data.ChaosBox >= 1; press++)
            Tap("PopUI/상점_오픈", driver.Find<OfferCard>("ChaosBox"));
        Tap(ChaosAbilityTab);
        for (int press = 0; press < MostPresses && NextChaosAbility() is { } ability; press++)
            Tap("PopUI/상점_구매", driver.Find<OfferCard>(Invariant($"ChaosAbility{ability.Number}")));
    });

    /// <summary>
    /// The fourth once it is open, else the third, else the lower of the first two, which open the third at 5, 7 and 9: the
    /// shortest way to the fourth's tenfold power.
    /// </summary>
    /// <returns>Null while the badges do not pay for it.</returns>
    private ChaosAbility? NextChaosAbility() => ChaosAbility.All
        .Where(ability => !ability.IsCapped(Data) && ability.Needs(Data) is null)
        .OrderByDescending(ability => ability.Number > 2 ? ability.Number : 0).ThenBy(ability => ability.Level(Data))
        .FirstOrDefault() is { } next && Data.ChaosBadge >= next.Price(Data) ? next : null;

    /// <summary>The gate opens once its status has been read.</summary>
    private void OpenChaos()
    {
        driver.Wait(ModeEntryRestSeconds);
        Tap("Chaos");
        driver.WaitUntil(() => driver.Game.Main.Screens.Current is ChaosUI, LongestRunSeconds).Wait(ModeEntryRestSeconds);
    }
}
