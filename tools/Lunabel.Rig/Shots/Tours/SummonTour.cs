/*
 * Pictures the summon screen, the reveal of its results, the mystery shop and an advert button.
 * Page opens a tab, and Rest waits until the running summon has come to its resting phase. Lucky
 * swaps the account's random source for a LuckyRandom before it summons, so that the reveal has
 * rare results to show at a chosen second. Refused and BuyAll go on from a first success to a
 * failed request and an empty shop.
 */
using Lunabel.Core;
using Lunabel.Core.Summons;
using Lunabel.Game.UI.Common.Controls;
using Lunabel.Game.UI.Shop.Summons;

namespace Lunabel.Rig.Shots.Tours;

internal sealed class SummonTour : ITour
{
    private const string Orbs = "PopUI/장비_오브", Robes = "PopUI/장비_의상";

    public IEnumerable<Shot> Shots =>
    [
        new("summon-spells", driver => driver.OpenMenu(Menu.Summon)),
        new("summon-orbs", driver => Page(driver, Orbs).Click("Ui_Help")),
        new("summon-robes", driver => Page(driver, Robes).Click("Ui_Help")),
        new("summon-help", driver => Page(driver, Orbs)) { UpTo = Profile.Fresh },
        new("summon-tenfold-help", driver => driver.OpenMenu(Menu.Summon).Click("Ui_Help")) { Arrange = Tickets },
        new("summon-result-orbs", driver => Rest(Page(driver, Orbs).Click("Summon11"))) { Arrange = Rich },
        new("summon-result-single", driver => Rest(Page(driver, Robes).Click("Summon1"))) { UpTo = Profile.Fresh, Arrange = Rich },
        new("summon-result-spells", driver => Rest(driver.OpenMenu(Menu.Summon).Click("Summon11"))) { Arrange = Tickets },
        new("summon-reveal-pulse", driver => Lucky(driver).Wait(1.2)) { From = Profile.Mid, UpTo = Profile.Mid },
        new("summon-reveal-burst", driver => Lucky(driver).Wait(2.7)) { From = Profile.Mid, UpTo = Profile.Mid },
        new("summon-reveal-rares", driver => Rest(Lucky(driver))) { From = Profile.Mid, UpTo = Profile.Mid },
        new("summon-failed", Refused) { UpTo = Profile.Fresh, Arrange = Rich },
        new("mystery-shop", driver => driver.OpenMenu(Menu.Shop2)) { From = Profile.Mid },
        new("mystery-sold-out", BuyAll) { From = Profile.Mid, UpTo = Profile.Mid },
        new("advert", Advert) { UpTo = Profile.Fresh },
    ];

    private static void Rich(Data_MG data) => data.Ruby += 5000;

    private static void Tickets(Data_MG data) => data.MagicTicket = 140;

    private static Driver Page(Driver driver, string tab) => driver.OpenMenu(Menu.Summon).Click(tab);

    /// <summary>
    /// The phase is awaited, not a fixed time, because a reveal's length may differ; the 2.5
    /// seconds count from the moment it rests.
    /// </summary>
    private static Driver Rest(Driver driver) =>
        driver.WaitUntil(() => driver.Find<SummonRun>().Phase == SummonPhase.Resting).Wait(2.5);

    private static Driver Lucky(Driver driver)
    {
        // The left side runs first, so the robe page is already open when the source is replaced.
        // The old source is wrapped, not dropped, because LuckyRandom falls back on it.
        Page(driver, Robes).Data.Random = new LuckyRandom(driver.Data.Random);
        return driver.Click("Summon11");
    }

    private static void Refused(Driver driver)
    {
        // The first summon has to finish before the null answer is set up, so that it succeeds and
        // offers the button to summon again.
        Rest(Page(driver, Orbs).Click("Summon1")).Transport.Answer("Summon.php", null);
        driver.Click("PopUI/소환_재소환").Wait(4);
    }

    private static void BuyAll(Driver driver)
    {
        driver.OpenMenu(Menu.Shop2);
        // Counts afresh from the data on each turn. With 3 offers left, a purchase has to change
        // the count; if it is still 3 afterwards, the loop throws.
        for (int left; (left = new MysteryShop(driver.Data).OffersLeft) > 0;)
        {
            // An account that cannot pay for an offer would press for ever.
            if (new MysteryShop(driver.Click("PopUI/신비상점_구매").Data).OffersLeft == left)
                throw new InvalidOperationException($"The mystery shop kept its {left} offers after a purchase.");
        }

        driver.Wait(4);
    }

    private static void Advert(Driver driver)
    {
        // Stands alone on the overlay with callbacks that do nothing, so the presses start no real
        // advert.
        var button = driver.Game.Overlay.Add(new AdvertButton(() => "", () => true, () => { }) { Side = 80 });
        driver.Click(button).Click(button).Click(button).Wait(1.5);
    }

    /// <summary>Makes some results of a summon rare, one of each rarity.</summary>
    private sealed class LuckyRandom(IRandomSource usual) : IRandomSource
    {
        /// <summary>
        /// Nine rolls, used in this order and once each; after the ninth the usual source takes
        /// over.
        /// </summary>
        private readonly Queue<int> _rolls = new([1, 400_000, 200_000, ChanceTable.Whole, 700_000, 995_000, 900_000, 999_500, 999_900]);

        /// <summary>
        /// The range is tested before the queue is touched, so draws with a limit of
        /// ChanceTable.Whole or less use up no prepared roll. The roll is returned as it is,
        /// without a check against min and maxExclusive.
        /// </summary>
        public int Range(int min, int maxExclusive) =>
            maxExclusive > ChanceTable.Whole && _rolls.TryDequeue(out int roll) ? roll : usual.Range(min, maxExclusive);

        public float Range(float min, float max) => usual.Range(min, max);
    }
}
