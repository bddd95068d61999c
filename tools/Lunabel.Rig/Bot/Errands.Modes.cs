using Lunabel.Core.Battle;
using Lunabel.Core.Battle.Modes;
using Lunabel.Core.Bosses;
using Lunabel.Core.Corps;
using Lunabel.Core.Costumes;
using Lunabel.Core.Numbers;
using Lunabel.Core.Offers;
using Lunabel.Core.Stats.Growth;
using Lunabel.Game;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Common.Offers;
using Lunabel.Game.UI.Modes.Corps;
using static System.FormattableString;

namespace Lunabel.Rig.Bot;

/// <summary>Which stage of a mode of stages a run fights.</summary>
internal enum ModeStage
{
    /// <summary>The one chosen last time.</summary>
    Selected,

    /// <summary>The highest one open, whose clear opens the next.</summary>
    Best,

    /// <summary>The one below the highest, which she is sure to clear.</summary>
    BelowBest,
}

/// <summary>The trips to the modes of the contents hub.</summary>
internal sealed partial class Errands
{
    /// <summary>One run of a mode from the contents hub, its result read and closed; the repeat is left as the player set it.</summary>
    /// <remarks>
    /// A wave that she cannot bring down would last for ever: while enemies keep falling or losing health the player watches on,
    /// but once none has for a while, or the run has gone on too long, the player leaves it by its exit and grows stronger instead.
    /// </remarks>
    /// <param name="stage">The stage that she fights, for a mode of stages.</param>
    public void RunMode(string card, Func<ModeRun> run, ModeStage stage = ModeStage.Selected) => Visit(Menu.Contents, () =>
    {
        Tap(card);
        driver.Wait(ModeEntryRestSeconds);
        if (stage == ModeStage.BelowBest && run().Stages is { OnBest: true } && driver.Buttons("StageDown").Count > 0)
            Tap("StageDown");
        for (int press = 0; stage == ModeStage.Best && press < MostPresses && run().Stages is { OnBest: false }; press++)
            Tap("StageUp");
        Tap("ModeEnter");
        if (driver.Game.Main.Battle.Mode != run())
            return;

        WatchToTheEnd(run(), card + "Exit");
        Tap("ResultOk");
    });

    /// <summary>
    /// A run that is going on when an errand begins is watched to its end and its result closed, as a player who finds the field
    /// in a mode waits for it. A result that she comes back to late has entered the next run by itself while repeating is on (the
    /// switches of a new device start on), and that run is watched in turn, until the field is the ladder's again.
    /// </summary>
    private void SeeOutRunsUnderway()
    {
        var battle = driver.Game.Main.Battle;
        for (int runs = 0; runs < MostPresses && battle.Mode is ModeRun run; runs++)
        {
            string ok = ResultOk(run.Type);
            if (!run.IsOver)
                WatchToTheEnd(run, Invariant($"{run.Type}Exit"));
            driver.WaitUntil(() => battle.Mode != run || !run.IsOver || driver.Buttons(ok).Count > 0, LongestRunSeconds);
            if (battle.Mode == run && run.IsOver)
                Tap(ok);
        }
    }

    private static string ResultOk(StageType mode) => mode switch
    {
        StageType.WorldBoss => "BossResultOk",
        StageType.Corps => "CorpsResultOk",
        StageType.Chaos => "ChaosResultOk",
        _ => "ResultOk",
    };

    /// <summary>
    /// Watches a run while enemies keep falling or losing health; once none has for a while, or the run has gone on too long,
    /// leaves it by its exit, pressed until the run has taken the stop, as a player presses again after a press that went astray.
    /// </summary>
    /// <param name="stuck">Told when a look finds the fight where it was; true when that has given it a new turn, as a card does.</param>
    private void WatchToTheEnd(ModeRun run, string exit, Func<bool>? stuck = null)
    {
        var watch = new FightWatch(driver.Game.Main.Battle);
        for (double waited = 0, still = 0; !run.IsOver && waited < PatienceSeconds && still < StallSeconds; waited += WatchSeconds)
        {
            driver.Wait(WatchSeconds);
            bool moved = watch.Moved();
            still = moved || (!run.IsOver && stuck?.Invoke() == true) ? 0 : still + WatchSeconds;
        }

        for (int press = 0; press < MostPresses && !run.IsOver && !run.IsStopped; press++)
            driver.Click(exit);
        driver.WaitUntil(() => run.IsOver, LongestRunSeconds);
    }

    /// <summary>Skips as many runs of the mode as the keys pay for, and reads the haul.</summary>
    public void SkipMode(string card) => Visit(Menu.Contents, () =>
    {
        Tap(card);
        driver.Wait(ModeEntryRestSeconds);
        Tap("PopUI/컨텐츠_최대");
        Tap("ModeSkip");
        driver.WaitUntil(() => driver.Buttons("ResultOk").Count > 0, LongestRunSeconds);
        Tap("ResultOk");
    });

    /// <summary>Chooses the explore area on its screen, in which the runs and skips that follow are made.</summary>
    public void ChooseExploreArea(ExploreArea area) =>
        Visit(Menu.Contents, when: Data.SelectExploreArea != area.Number && area.IsOpen(Data), errand: () =>
        {
            Tap("Explore");
            driver.Wait(ModeEntryRestSeconds);
            Tap(Invariant($"ExploreArea{area.Number}"));
        });

    /// <summary>The line's gold of the day, from its screen, once a floor has been won.</summary>
    public void ClaimLineDaily() => Visit(Menu.Contents, when: LineRules.HasDaily(Data) && Data.LineReward == 0, errand: () =>
    {
        Tap("Line");
        driver.Wait(ModeEntryRestSeconds);
        Tap("LineDaily");
    });

    /// <summary>
    /// Raises the dungeon's aura on the hub as far as its cap and the dimension pieces go: each upgrade, a few hundred pieces,
    /// makes a dungeon enemy's transcend stone 3 % likelier, in a run and in a skip alike, and the dungeon's stones pay the late
    /// systems' grades.
    /// </summary>
    public void UpgradeDungeonAura() => Visit(Menu.Contents, when: CanUpgradeAura(), errand: () =>
    {
        for (int press = 0; press < DungeonAura.MostUpgrades && CanUpgradeAura(); press++)
            Tap("AuraUpgrade");
    });

    // The deep stages hide the hub of modes until she comes back up.
    private bool CanUpgradeAura() =>
        !Data.IsInDeepStages && DungeonAura.IsUnlocked(Data) && Data.MaxStage >= DungeonAura.ShownFrom
        && Data.Dungeon_Upgrade < DungeonAura.Cap(Data).Cap && DungeonAura.UpgradePrice(Data).CanPay(Data);

    /// <summary>The presses that a costly hunter box takes, and two for those made while the box before still stands open.</summary>
    private const int CostlyBoxPresses = 5;

    /// <summary>The costume list that the boss costumes are in.</summary>
    private const int BossCostumes = 2;

    private bool CanBuyBossLook(int set) => CanBuyBossGood(BossShop.SpiritLooks[set - 1]);

    private bool CanBuyBossCostume(IReadOnlyList<int> sets) =>
        sets.All(set => BossShop.SpiritLooks[set - 1].Owned(Data)) && BossShop.Costumes.Any(CanBuyBossGood);

    private bool CanBuyBossGood(BossGood good) => good.Buyable(Data) && good.Price.CanPay(Data);

    /// <summary>Joins the world boss when the season asks, and fights it once; or, for the shop's step, opens its shop.</summary>
    public void WorldBoss(bool shop) => Visit(Menu.Contents, () =>
    {
        driver.Wait(ModeEntryRestSeconds);
        Tap("WorldBoss");
        driver.WaitUntil(() => driver.Buttons("BossShop").Count > 0, LongestRunSeconds);
        if (shop)
        {
            Tap("BossShop");
            return;
        }

        if (driver.Buttons("BossJoin").Count > 0)
            Tap("BossJoin");
        // The fight button rests a moment after each answer; a press during the rest is not taken.
        var run = driver.Game.Main.Battle.Runs.WorldBoss;
        for (int press = 0; press < BossPresses && driver.Game.Main.Battle.Mode != run; press++)
        {
            driver.WaitUntil(() => driver.Buttons("BossEnter").Count > 0, LongestRunSeconds);
            Tap("BossEnter");
            driver.Wait(BossRestSeconds);
        }

        driver.WaitUntil(() => run.IsOver, LongestRunSeconds);
        CloseResult("BossResultOk");
    });

    /// <summary>
    /// The boss shop's spirit looks in the order given, then, once she holds them all, its costumes, the cheapest first, for the
    /// faded badges that pile up past them: each costume held raises her power and health, and its ability levels take the
    /// ability points. Once every look and costume that the faded badges buy is held, they open faded boss boxes, each some 1.4
    /// dungeon keys, 3,400 ability points and a few dimension pieces and keys: the boss artifacts, 99,000 badges a copy, raise
    /// only her power and the chance of items, which adds to the base of a dungeon stone's chance, not to its part by stage, so
    /// the keys bring more transcend stones for the badges.
    /// </summary>
    public void BuyBossLooks(IReadOnlyList<int> sets) =>
        Visit(Menu.Contents, when: sets.Any(CanBuyBossLook) || CanBuyBossCostume(sets) || CanOpenFadedBox(sets), errand: () =>
        {
            driver.Wait(ModeEntryRestSeconds);
            Tap("WorldBoss");
            driver.WaitUntil(() => driver.Buttons("BossShop").Count > 0, LongestRunSeconds);
            Tap("BossShop");
            Tap("ContentsUI/월드보스상점_정령외형");
            foreach (int set in sets.Where(CanBuyBossLook))
                Tap("PopUI/상점_구매", CardTitled(Ambient.T(SpiritLooks.OfBossSet(set).NameKey)));
            if (CanBuyBossCostume(sets))
            {
                Tap("ContentsUI/월드보스상점_코스튬");
                foreach (var costume in BossShop.Costumes.Where(CanBuyBossGood))
                    Tap("PopUI/상점_구매", CardTitled(Ambient.T(CostumeEffects.Of(Costume.At(BossCostumes, costume.Number)!)!.NameKey)));
            }

            if (!CanOpenFadedBox(sets))
                return;

            Tap("ContentsUI/월드보스상점_재화");
            var box = CardTitled(Ambient.T("ContentsUI/월드보스상점_빛바랜보스상자"));
            for (int press = 0; press < MostPresses && CanOpenFadedBox(sets); press++)
                Tap("PopUI/상점_구매", box);
        });

    private bool CanOpenFadedBox(IReadOnlyList<int> sets) =>
        sets.All(set => BossShop.SpiritLooks[set - 1].Owned(Data))
        && BossShop.Costumes.Where(costume => costume.Price.Currency == Currency.HonorBadge2).All(costume => costume.Owned(Data))
        && BossShop.BoxPrice(faded: true).CanPay(Data);

    /// <summary>
    /// The corps: an ended week's reward first, then the week joined and the day's run fought to its end; or, for the shop's
    /// step, its shop opened.
    /// </summary>
    public void Corps(bool shop) => Visit(Menu.Contents, () =>
    {
        OpenCorps();
        if (shop)
        {
            Tap("CorpsShop");
            return;
        }

        if (LitButton("CorpsReward") is { } reward)
        {
            Tap(reward);
            driver.WaitUntil(() => driver.Buttons("CorpsRewardOk").Count > 0, LongestRunSeconds);
            Tap("CorpsRewardOk");
        }

        if (driver.Buttons("CorpsJoin").Count > 0)
            Tap("CorpsJoin");
        var run = driver.Game.Main.Battle.Runs.Corps;
        driver.WaitUntil(() => driver.Buttons("CorpsEnter").Count > 0, LongestRunSeconds);
        if (!Entered("CorpsEnter", run))
            return;

        // A kill race that she wins faster than its clock runs down goes on for hours: once watched so long, it is left by its exit.
        for (double end = driver.Loop.RealTime + LongestRunSeconds; !run.IsOver && driver.Loop.RealTime < end;)
            driver.Wait(GlanceSeconds);
        for (int press = 0; press < ModeRun.ExitPresses && !run.IsOver; press++)
            Tap("CorpsExit");
        driver.WaitUntil(() => run.IsOver, LongestRunSeconds);
        CloseResult("CorpsResultOk");
    });

    /// <summary>Presses a lit entry until the run begins: the first press tells what is fought, the second enters.</summary>
    /// <returns>Whether the run began.</returns>
    private bool Entered(string entry, ModeRun run)
    {
        if (LitButton(entry) is null)
            return false;
        for (int press = 0; press < BossPresses && driver.Game.Main.Battle.Mode != run; press++)
            Tap(entry);
        return driver.Game.Main.Battle.Mode == run;
    }

    /// <summary>The result popup comes once the server has taken the run's report.</summary>
    private void CloseResult(string ok)
    {
        driver.WaitUntil(() => driver.Buttons(ok).Count > 0, LongestRunSeconds);
        Tap(ok);
    }

    /// <summary>Whether the badges buy a level of a hunter skill that is open.</summary>
    public bool CanBuyHunterSkill() => NextHunterSkill() is { } skill && skill.PriceOf(Data).CanPay(Data);

    /// <summary>
    /// The hunter shop: the day's skill grows, the week's crystals and its boss boxes while they are on sale, then the hunter
    /// skills as far as the badges go, in the order of <see cref="NextHunterSkill"/>.
    /// </summary>
    /// <remarks>
    /// Fifteen boxes a week cost what a skill grow costs, a few days' badges in all against the hundreds of thousands that a skill
    /// level takes, and each brings one or two stacks of keys, ability points, dimension pieces or a crystal. From the sixteenth on
    /// a box costs thousands, the last of the week's 25 some 40,000: those are bought with the badges beyond the next skill level's
    /// price, which once every skill is at its top is all of them.
    /// </remarks>
    public void SpendHunterBadges() => Visit(Menu.Contents, when: Data.HunterBadge >= HunterShop.GrowPrice, errand: () =>
    {
        OpenCorps();
        Tap("CorpsShop");
        driver.WaitUntil(() => driver.Shown<HunterShopPopup>().Count > 0, LongestRunSeconds).Wait(GlanceSeconds);
        Tap("ContentsUI/월드보스상점_재화");
        BuyWhileOnSale(CardTitled(Ambient.T("ContentsUI/마물군단_잠재력발현")), HunterShop.Grow);
        BuyWhileOnSale(CardTitled(Ambient.T(Currency.DimensionCrystal.NameKey)), HunterShop.Crystal);
        var box = CardTitled(Ambient.T("ContentsUI/마물군단_군단랜덤상자"));
        for (int bought = 0; bought < HunterShop.MostBoxes && CanBuyHunterBox(box); bought++)
            BuyHunterBox(box);
        Tap("ContentsUI/마물군단_상점기술");
        var cards = HunterSkills.All.Zip(driver.Shown<OfferCard>()).ToList();
        for (int press = 0; press < MostPresses && CanBuyHunterSkill(); press++)
            Tap("PopUI/상점_구매", cards.Single(it => it.First == NextHunterSkill()).Second);
    });

    private bool CanBuyHunterBox(OfferCard box) =>
        box.Offer.State == OfferState.OnSale
        && Data.HunterBadge - HunterBadgesKept >= HunterShop.BoxPrice(Data.HunterBoxCount).Amount;

    /// <summary>Nothing is kept from a cheap box; a costly one leaves the next skill level's price.</summary>
    private BigNumber HunterBadgesKept =>
        HunterShop.IsBoxCostly(Data.HunterBoxCount) && NextHunterSkill() is { } skill ? skill.PriceOf(Data).Amount : 0;

    /// <summary>
    /// One box: a cheap one at a press, a costly one at the third press in a row, the first of which warns. A press while the
    /// box before still stands open is not taken, and is made again.
    /// </summary>
    private void BuyHunterBox(OfferCard box)
    {
        int before = Data.HunterBoxCount;
        for (int press = 0; press < CostlyBoxPresses && Data.HunterBoxCount == before; press++)
            Tap("PopUI/상점_구매", box);
    }

    private void OpenCorps()
    {
        driver.Wait(ModeEntryRestSeconds);
        Tap("Corps");
        driver.WaitUntil(() => driver.Buttons("CorpsShop").Count > 0, LongestRunSeconds).Wait(ModeEntryRestSeconds);
    }

    private void BuyWhileOnSale(OfferCard card, Price price)
    {
        for (int press = 0; press < MostPresses && card.Offer.State == OfferState.OnSale && price.CanPay(Data); press++)
            Tap("PopUI/상점_구매", card);
    }

    /// <summary>
    /// Of the open skills below their top, those that raise her stats first, the others helping only in the corps; then the cheapest.
    /// </summary>
    private HunterSkill? NextHunterSkill() => HunterSkills.All.Where(skill => !skill.IsTop(Data) && skill.Ready(Data))
        .OrderBy(skill => !skill.RaisesStats).ThenBy(skill => skill.PriceOf(Data).Amount).FirstOrDefault();
}
