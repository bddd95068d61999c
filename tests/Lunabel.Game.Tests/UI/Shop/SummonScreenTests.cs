/*
 * Drives the summon page, and briefly the mystery shop, through a simulated game and compares
 * balances, summon experience, rings, toasts and saved data with exact numbers. Most tests start
 * from Open, which sets the rubies and tickets, press a summon button, and let Rest wait for the
 * reveal to finish before reading d.Data (the live state) or d.Saved (what was stored). Tests of
 * failure or delay first replace or hold back the answers of the summon request through
 * d.Transport, then check that the balance and the experience still agree. Prices follow from the
 * balances: 85 rubies for one, 850 rubies or 10 tickets for eleven.
 */
using Lunabel.Core.Quests;
using Lunabel.Core.Records;
using Lunabel.Core.Store;
using Lunabel.Core.Summons;
using Lunabel.Engine.Scenes;
using Lunabel.Engine.Text;
using Lunabel.Game.Services;
using Lunabel.Game.UI.Main.Panels;
using Lunabel.Game.UI.Shop.Summons;
using SkiaSharp;

namespace Lunabel.Game.Tests.UI.Shop;

public sealed class SummonScreenTests
{
    private const string Orbs = "PopUI/장비_오브", Ok = "PopUI/타이틀_확인", Again = "PopUI/소환_재소환", Auto = "PopUI/소환_자동소환";
    /// <summary>
    /// The chance list that the page needs in order to open and the summons themselves come through
    /// this one address. A test that means to hold or spoil a summon must therefore open the page
    /// first; spoiling the answer before OpenMenu hits the chance list instead.
    /// </summary>
    private const string Summons = "Summon.php";

    [Fact]
    public void ElevenOrbsCost850RubiesAndAreShownSavedAndLogged()
    {
        using var d = Open(rubies: 1000);
        int before = d.Data.OrbData.Sum(orb => orb.Ea);

        Rest(d.Click(Orbs).Click("Summon11"));

        Assert.Equal((150, 11), (d.Saved.Ruby, d.Saved.Summon_OrbExp));
        // Eleven are paid for and counted as experience, but twelve or thirteen copies arrive, so
        // the gain in copies cannot be read from Summon_OrbExp. The texts counted below stay at
        // exactly twelve in both cases: a thirteenth copy adds no name.
        Assert.InRange(d.Saved.OrbData.Sum(orb => orb.Ea) - before, 12, 13);
        Assert.DoesNotContain(d.Saved.OrbData, orb => orb is { Num: > 13, IsOwned: true });
        Assert.Equal(12, d.Texts().Count(text => text.EndsWith(" Orb", StringComparison.Ordinal)));
        Assert.NotEqual(0, d.Sent("Type1=9&Type2=1"));

        // The 150 rubies left cannot pay another 850, so the repeat button only raises a toast.
        Assert.Equal("Not enough Rubies.", d.Click(Again).Toast);
        Assert.Null(d.Back().Back().Game.Main.Screens.Current);
    }

    // A bonus badge of any width keeps its corner clear of the orb, and every orb of a row of results keeps the size of the others.
    [Fact]
    public void TheOrbsOfARowOfResultsKeepOneSizeAndTheirBonusBadgesOnePlace()
    {
        using var d = Driver.InMain(Profile.Late, data => data.Ruby += 5000).StopTheFight().OpenMenu(Menu.Summon);
        Rest(d.Click(Orbs).Click("Summon11"));
        // The bonus badge is the slot's one centred word; the count of copies stands at its right.
        static IEnumerable<Widget> Badges(Driver d, ItemSlot slot) =>
            from word in d.Shown<Label>(slot)
            where word.Style.Align == TextAlign.Center && word.Text.Length > 0
            select (Widget)word.Parent!;
        // Rounded to whole pixels, so that a fraction of a pixel from layout does not count as a
        // second size in the check by row.
        static double Side(ItemSlot slot) => Math.Round(Math.Min(slot.Picture.ScreenBounds.Width, slot.Picture.ScreenBounds.Height));
        // An orb's drawing fills 0.7 of the square about the middle of its picture.
        static SKRect Orb(ItemSlot slot)
        {
            var picture = slot.Picture.ScreenBounds;
            // Half of 0.7 is taken to each side of the middle: a picture of 100 by 120 px gives
            // 35, a square of 70 px. The shorter side decides, since the drawing keeps its shape
            // inside a longer box.
            float half = Math.Min(picture.Width, picture.Height) * 0.35f;
            return new SKRect(picture.MidX - half, picture.MidY - half, picture.MidX + half, picture.MidY + half);
        }

        // Without at least one badge among the results, the checks of badge place and overlap
        // below would pass with nothing to compare.
        Assert.Contains(d.Shown<ItemSlot>(), slot => Badges(d, slot).Any());
        Assert.Empty(UI.EveryLanguage.Faults(d, _ =>
            from row in d.Shown<ItemSlot>().GroupBy(slot => slot.ScreenBounds.Top)
            let orbs = row.Select(Side).Distinct().ToArray()
            let badges = row.SelectMany(slot => Badges(d, slot).Select(badge => badge.ScreenBounds.Left - slot.ScreenBounds.Left))
                .Distinct()
                .ToArray()
            let over = row.Count(slot => Badges(d, slot).Any(badge => badge.ScreenBounds.IntersectsWith(Orb(slot))))
            where orbs.Length > 1 || badges.Length > 1 || over > 0
            select $"orbs of {string.Join(", ", orbs)} px, badges {string.Join(", ", badges)} px from the left, {over} over their orbs"));
    }

    // A step that asks to own a kind leads to its composing while the copies held compose into it, else to its family's summon.
    [Theory]
    [InlineData(96, 3, false)]
    [InlineData(97, 3, false)]
    [InlineData(96, 6, true)]
    [InlineData(97, 6, true)]
    public void AStepThatAsksToOwnAKindRingsTheComposeOrTheSummonThatMakesIt(int step, int copiesBelow, bool composes)
    {
        bool orbs = step == 96;
        using var d = Driver.InMain(Profile.Late, data =>
        {
            IReadOnlyList<EquipmentRecord> items = orbs ? data.OrbData : data.RobeData;
            // Spare copies of every kind are cut to one first, so that only the kind next to last,
            // given copiesBelow afterwards, can feed the composing. The last kind is set to zero,
            // which leaves the step's wish to own it open.
            foreach (var item in items)
                item.Ea = Math.Min(item.Ea, 1);
            (items[^2].Ea, items[^1].Ea, data.MainQuest_Index) = (copiesBelow, 0, step);
            data.Change(orbs ? Key.Chr_SelectOrbGrade : Key.Chr_SelectRobeGrade, 1);
        }).StopTheFight();
        // The step must still be undone here, for the hints checked below belong to a step in
        // progress.
        Assert.False(d.Data.MainQuest_Check());
        Assert.Equal((composes, !composes), (MenuGroup.Equipment.IsPointedOut, MenuGroup.Store.IsPointedOut));
        Assert.Equal((composes, !composes), (MenuTable.Of(Menu.Weapon).IsPointedOut, MenuTable.Of(Menu.Summon).IsPointedOut));

        if (composes)
        {
            d.OpenMenu(Menu.Weapon);
            Assert.True(IsRinged(d, "PopUI/장비_합성"));
            // Composing from the six copies makes the wanted kind, and that alone completes the
            // step.
            d.Click("PopUI/장비_합성");
            Assert.True(d.Data.MainQuest_Check());
            return;
        }

        d.OpenMenu(Menu.Summon);
        // The page opens on the family the step wants, so its tab has no ring and the eleven has
        // it. Turning to the other family moves the ring from the summon button to the tab that
        // leads back.
        Assert.Equal((false, true), (IsRinged(d, orbs ? Orbs : "PopUI/장비_의상"), IsRinged(d, "Summon11")));
        d.Click(orbs ? "PopUI/장비_의상" : Orbs);
        Assert.Equal((true, false), (IsRinged(d, orbs ? Orbs : "PopUI/장비_의상"), IsRinged(d, "Summon11")));
    }

    // The eleven rings while it can be paid, and while neither can; the single summon while only that one can.
    [Theory]
    [InlineData(850, "Summon11")]
    [InlineData(849, "Summon1")]
    [InlineData(84, "Summon11")]
    public void AStepThatWantsASummonRingsTheOneThatCanBePaid(int rubies, string ringed)
    {
        // The three cases sit on the edges of the prices: 850 just pays the eleven, 849 pays only
        // the single at 85, and 84 pays neither.
        using var d = Driver.InMain(Profile.Fresh, data => (data.Ruby, data.MainQuest_Index) = (rubies, 4)).StopTheFight()
            .OpenMenu(Menu.Summon);

        Assert.Equal((ringed == "Summon1", ringed == "Summon11"), (IsRinged(d, "Summon1"), IsRinged(d, "Summon11")));
    }

    private static bool IsRinged(Driver d, string button) => d.Shown<HintGlow>(d.Button(button)).Count > 0;

    [Fact]
    public void TicketsSummonByThemselvesAndNeverGoOverToRubies()
    {
        using var d = Open(rubies: 30_000, tickets: 1200);

        // One press starts a run that repeats by itself. The save is checked midway, while the run
        // goes on: it may trail the live count, but by no more than 100 tickets, the cost of ten
        // summons.
        d.Click("Summon11").WaitUntil(() => d.Data.MagicTicket == 100);
        Assert.InRange(d.Wait(0.4).Saved.MagicTicket, 100, 200);
        Rest(d);

        // 1200 tickets at 10 a summon make 120 summons, and 120 times 11 gives the 1320 on the
        // quest counter. The 30,000 rubies could have paid for more, yet the run ends with the
        // tickets.
        Assert.Equal((0, 30_000, 1320), (d.Saved.MagicTicket, d.Saved.Ruby, d.Saved.NormalQuest_Rate[13]));
        Assert.Equal("Not enough Spell Tickets.", d.Click(Again).Toast);
    }

    [Fact]
    public void TheBackKeyCannotChangeAPendingSummon()
    {
        using var d = Open(rubies: 5000, tickets: 10);
        // HoldBack keeps the answers from arriving until the returned action is called, so both
        // presses of Back fall while the summon is still pending.
        var release = d.Transport.HoldBack(Summons);

        d.Click("Summon11").Back().Back().Wait(1);
        release();
        Rest(d);

        Assert.Equal((0, 5000, 11), (d.Data.MagicTicket, d.Data.Ruby, d.Data.Summon_MagicExp));
    }

    [Fact]
    public void ARefusedTicketSummonLeavesOrbsOnRubies()
    {
        using var d = Open(rubies: 5000, tickets: 5);

        Assert.Equal("Not enough Spell Tickets.", d.Click("Summon11").Toast);
        Rest(d.Click(Orbs).Click("Summon11"));

        // The orbs cost 850 rubies, and the five tickets stay: the refusal on the ticket page must
        // not carry its currency over to the orb page.
        Assert.Equal((5, 4150), (d.Data.MagicTicket, d.Data.Ruby));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("KeyError")]
    [InlineData("RubyLess")]
    [InlineData("<html>")]
    [InlineData("late")]
    public void AFailedSummonTakesNothingAndGivesTheButtonsBack(string? answer)
    {
        using var d = Open(rubies: 1000);
        // One good summon first brings the balance to 915 and the experience to 1, and makes the
        // repeat button available. Each failure must leave exactly these numbers.
        Rest(d.Click(Orbs).Click("Summon1"));
        var release = d.Transport.HoldBack(Summons);
        if (answer != "late")
            d.Transport.Answer(Summons, answer);

        // In the "late" case the toast comes while the answer is still held; release then delivers
        // an approval the screen has already given up on, and it must not be charged.
        d.Click(Again).WaitUntil(() => d.Toast != "");
        release();
        Assert.Equal((915, 1), (d.Wait(1).Data.Ruby, d.Data.Summon_OrbExp));

        Rest(d.Click(Again));
        Assert.Equal((830, 2), (d.Data.Ruby, d.Data.Summon_OrbExp));
    }

    [Fact]
    public void AutoSummonOutlastsALostAnswerAndCanBeStoppedWhileTheServerIsSilent()
    {
        using var d = Open(tickets: 90);
        d.Transport.Answer(Summons, null);
        d.Click("Summon11").Wait(1).Transport.Intercept = null;
        // No second press is made after the lost answer, so reaching 70 shows that the run went on
        // by itself. From there the answers are held for good, and stopping must work without one.
        d.WaitUntil(() => d.Data.MagicTicket == 70).Transport.HoldBack(Summons);

        d.Wait(2).Click(Auto).Wait(4).Click(Ok);

        Assert.Equal(70, d.Wait(1).Saved.MagicTicket);
    }

    [Theory]
    [InlineData("1◇2◈3◇4◈5", "PopUI/토스트_연결실패")]
    [InlineData("MagicChanceError", "PopUI/토스트_소환확률에러")]
    public void TheScreenStaysShutWithoutAWholeChanceList(string answer, string toast)
    {
        using var d = Driver.InMain();
        d.Transport.Answer(Summons, answer);

        d.OpenMenu(Menu.Summon);

        // Ui_Open still false shows that the screen never opened behind its toast.
        Assert.Equal((d.Loop.Localizer.Get(toast), false), (d.Toast, d.Data.Ui_Open));
    }

    [Fact]
    public void TheQuestChoosesThePageAndTheListShowsWhatTheServerPublished()
    {
        using var d = Driver.InMain(Profile.Fresh, data => data.MainQuest_Index = 5);
        // The altered number must appear as 2.5%, which proves that the list is read from the
        // answer and not from SummonRates.Rolled. "Dew Robe" shows that the quest step opened the
        // robes' page.
        d.Transport.Answer(Summons, SummonRates.Rolled.ToText().Replace("178000", "25000", StringComparison.Ordinal));

        Assert.Superset(new HashSet<string> { "Dew Robe", "2.5%", "0.0089%", "0%" }, d.OpenMenu(Menu.Summon).Texts().ToHashSet());
    }

    [Fact]
    public void AScreenOpenedOverARevealLosesNothingAndEndsTheRun()
    {
        using var d = Open(tickets: 50);

        // The first summon is already paid when the other screen covers its reveal. It must be
        // kept in full, 10 tickets for 11 experience, while the 40 tickets left stay unspent even
        // after the page is opened again.
        d.Click("Summon11").WaitUntil(() => d.Data.MagicTicket == 40).Game.Main.Screens.Open<BuffUI>();
        d.Wait(3).Back().OpenMenu(Menu.Summon).Wait(3);

        Assert.Equal((40, 11), (d.Saved.MagicTicket, d.Saved.Summon_MagicExp));
        Assert.Single(d.Buttons("Summon11"));
    }

    [Fact]
    public void AnApprovalThatArrivesAfterTheScreenClosedTakesAndGivesNothing()
    {
        using var d = Open(rubies: 1000);
        int orbs = d.Data.OrbData.Sum(orb => orb.Ea);
        var release = d.Transport.HoldBack(Summons);

        // The half second lets the request go out before the other screen closes this one. Unlike
        // the reveal above, nothing has been charged yet, so the approval is dropped whole, and a
        // new summon must then work as usual.
        d.Click(Orbs).Click("Summon11").Wait(0.5).Game.Main.Screens.Open<BuffUI>();
        release();
        d.Wait(1).Back().OpenMenu(Menu.Summon);
        Assert.Equal((1000, 0, orbs), (d.Data.Ruby, d.Data.Summon_OrbExp, d.Data.OrbData.Sum(orb => orb.Ea)));

        Rest(d.Click(Orbs).Click("Summon11"));
        Assert.Equal((150, 11), (d.Saved.Ruby, d.Saved.Summon_OrbExp));
    }

    [Fact]
    public void AMilestonePaysOnce()
    {
        using var d = Open();
        d.Data.Summon_MagicLevel = 3;

        d.Click("Milestone").Click("Milestone").Wait(1);

        // The account starts with no rubies, so 5000 is a single payment; a second one would raise
        // both numbers.
        Assert.Equal((5000, 1), (d.Saved.Ruby, d.Saved.Summon_MagicReward));
    }

    [Fact]
    public void AMysteryOfferIsBoughtOnceAndSavedOnLeaving()
    {
        using var d = Driver.InMain(Profile.Mid, data => (data.MainQuest_Index, data.MainQuest_Rate) = (40, 0)).StopTheFight();
        var shop = new MysteryShop(d.Data);
        // Read before the purchase, since the checks below compare the buttons left and the rubies
        // spent with the state before it.
        var (offer, offers, rubies) = (shop.Offer(1)!, shop.OffersLeft, d.Data.Ruby);

        d.OpenMenu(Menu.Shop2).Click("PopUI/신비상점_구매");
        Assert.Equal(offers - 1, d.Buttons("PopUI/신비상점_구매").Count);
        d.Back().Wait(1);

        Assert.Equal((1, 1), (d.Saved.MysteryShop_Buy[1], d.Saved.MainQuest_Rate));
        Assert.Equal(rubies - offer.Price.Amount.ToDouble(), d.Saved.Ruby);
    }

    // The info button leads to the community page: faded while none is set, as the settings' links stand, since its press then
    // only says so.
    [Theory]
    [InlineData("", true)]
    [InlineData("https://example.org/community", false)]
    public void TheInfoButtonStandsFadedWhileNoCommunityPageIsSet(string address, bool faded)
    {
        var options = new DriverOptions { Links = new Links { Community = address } };
        using var d = Driver.InMain(Profile.Fresh, options: options).StopTheFight().OpenMenu(Menu.Summon);

        Assert.Equal(faded, d.Find<Node>("SummonInfo").Alpha < 1);
        // A faded button still takes the press but opens nothing; with an address set, one press
        // opens it exactly once.
        Assert.Equal(faded ? [] : [address], d.Click("SummonInfo").OpenedLinks);
    }

    /// <summary>
    /// A balance that is not named is zero, so a test that gives only rubies cannot pay with
    /// tickets, nor the other way round.
    /// </summary>
    private static Driver Open(int rubies = 0, int tickets = 0) =>
        Driver.InMain(Profile.Fresh, data => (data.Ruby, data.MagicTicket) = (rubies, tickets)).StopTheFight().OpenMenu(Menu.Summon);

    /// <summary>
    /// Needs a summon page on screen, whose run it watches. The extra second lets what follows the
    /// reveal finish before a test reads d.Saved.
    /// </summary>
    private static void Rest(Driver d) => d.WaitUntil(() => d.Find<SummonRun>().Phase == SummonPhase.Resting).Wait(1);
}
