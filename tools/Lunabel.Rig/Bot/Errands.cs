using Lunabel.Core.Attendance;
using Lunabel.Core.Battle;
using Lunabel.Core.Events;
using Lunabel.Core.Passes;
using Lunabel.Core.Quests;
using Lunabel.Core.Records;
using Lunabel.Core.Social;
using Lunabel.Core.Stats.Growth;
using Lunabel.Core.Summons;
using Lunabel.Engine.Scenes;
using Lunabel.Engine.Widgets;
using Lunabel.Game.Battle;
using Lunabel.Game.Battle.Stages;
using Lunabel.Game.UI.Accessories;
using Lunabel.Game.UI.Common.Collections;
using Lunabel.Game.UI.Common.Controls;
using Lunabel.Game.UI.Common.Displays;
using Lunabel.Game.UI.Growth;
using Lunabel.Game.UI.Quests;
using Lunabel.Game.UI.Shop.Summons;

namespace Lunabel.Rig.Bot;

/// <summary>Trips from the main panel to a screen and back. They read the store for what the screens show, and never write it.</summary>
internal sealed partial class Errands(Driver driver)
{
    /// <summary>A player's pause after a click, so that the times that the bot reports are a person's.</summary>
    private const double GlanceSeconds = 0.7;
    private const double LongestRunSeconds = 600;
    private const int HoldFrames = 100;

    /// <summary>How many times what a card brings she may hold before its goods count as lying idle.</summary>
    private const int IdleHoldings = 10;

    private const int TranscendPresses = 3, BossPresses = 5, MostRerolls = 200, KeyPresses = 5, MostMails = 30, MostPresses = 100;
    private const double MailListSeconds = 1.5;
    private const double PatienceSeconds = LongestRunSeconds, StallSeconds = 45, WatchSeconds = 5;
    private const double BossRestSeconds = 3;
    private const string LevelTab = GrowthTab, TranscendTab = "PopUI/성장_초월", AwakenTab = "PopUI/각성_각성", RuneTab = "PopUI/성장_룬";
    private const string RuneEnhanceTab = "PopUI/룬_탭룬강화";
    private const string AbilityTab = "PopUI/어빌리티_어빌리티", GoodsTab = "PopUI/상점_일반", RepeatSwitch = "PopUI/스테이지_반복";
    private static readonly string[] AccessoryTabs = ["PopUI/장비_장신구", "PopUI/장비_반지", "PopUI/장비_목걸이"];

    private const string GearTab = "PopUI/장비_기본장비", EquipmentTabs = "EquipmentTabs";
    private const string DimensionPowerTab = "PopUI/차원의힘_차원의힘", GrowthTab = "PopUI/성장_성장", EternityTab = "PopUI/영원_영원",
        CostumesTab = "PopUI/상점_코스튬";

    /// <summary>A mode's door, and the hub's cards that ask the server, take no press just after they open.</summary>
    private const double ModeEntryRestSeconds = 1.6;

    /// <summary>Away from its quest step the third press claims.</summary>
    private const int AttendPresses = 3;

    /// <summary>The attendance screen asks the server which calendars wait this often, and first just after it opens.</summary>
    private const double AttendStatusSeconds = 3.5;

    /// <summary>The attendance's tabs, in the order of the calendars' numbers.</summary>
    private static readonly string[] CalendarTabs = ["PopUI/출석체크_일반", "PopUI/출석체크_스타트", "PopUI/출석체크_이벤트"];

    /// <summary>
    /// Presses of compose-all since the orbs' and robes' page last came up, which keeps the copies for transcending on every other
    /// press, starting with the first.
    /// </summary>
    private int _composeAllPresses;

    private Data_MG Data => driver.Data;

    /// <summary>Whether the next press of compose-all keeps the copies for transcending.</summary>
    private bool ComposeAllKeeps => !GearPageShows || _composeAllPresses % 2 == 0;

    /// <summary>Whether the equipment screen that the errand before left open shows the orbs and robes, else shown anew.</summary>
    private bool GearPageShows => _open is { Menu: Menu.Weapon } open && driver.Find<TabView>(EquipmentTabs, open.Screen).Index == 0;

    public void ClaimMainQuest()
    {
        Tap(driver.Find<MainQuestTracker>());
        Tap("ClaimMain");
        Leave();
    }

    public void ClaimDailyQuests() => ClaimQuests("PopUI/퀘스트_일일", DailyQuests.All);

    public void ClaimRepeatQuests() => ClaimQuests("PopUI/퀘스트_일반", RepeatQuests.All);

    /// <summary>Whether the menu's opener shows its red dot, which says that something waits there.</summary>
    public bool HasDot(Menu menu) => MenuTable.Of(menu).HasDot;

    /// <summary>Takes every normal mail that can be paid; the list comes from the server a moment after the box opens.</summary>
    public void ClaimMail() => Visit(Menu.Mail, when: HasDot(Menu.Mail), errand: () =>
    {
        driver.Wait(MailListSeconds);
        for (int press = 0; press < MostMails && LitRow("Get") is { } claim; press++)
            Tap(claim);
    });

    /// <summary>The ranking's daily gift in the first-placed player's name: 10 dungeon keys, 15 dimension pieces or 250 tickets.</summary>
    public void ClaimRankerGift() => Visit(Menu.Ranking, when: RankerGift.Waits(Data), errand: () => Tap("PopUI/랭킹_랭커의선물"));

    public void ClaimGifts(GiftTrack track) => Visit(Menu.PlayTimeGift, when: track.Waits(Data), errand: () =>
    {
        Tap(track.IsDaily ? "PopUI/플탐_일일" : "PopUI/플탐_누적");
        while (track.Waits(Data))
            Tap("Claim");
    });

    /// <summary>A defeat leaves her repeating the stage before, until the player says otherwise.</summary>
    /// <remarks>The stage list may not have come up over a popup that greets the new day; the next round tries again.</remarks>
    public void ClimbAgain() => Visit(Menu.Stage, when: Data.IsRepeating, errand: () =>
    {
        if (driver.Buttons(RepeatSwitch).Count > 0)
            Tap(RepeatSwitch);
    });

    public void LevelUp() => Visit(Menu.Grow, when: GrowUI.CanLevelUp(), errand: () =>
    {
        Tap(LevelTab);
        while (GrowUI.CanLevelUp())
            driver.Hold(driver.Button("LevelUp"), HoldFrames);
    });

    public void RenewBuffs() => Visit(Menu.Buff, when: TimedBuff.All.Any(IsWorthRenewing), errand: () =>
    {
        foreach (var (buff, button) in TimedBuff.All.Zip(driver.Shown<CostButton>(driver.Front)).Where(it => IsWorthRenewing(it.First)))
            Tap(button);
    });

    /// <param name="keptBack">Rubies that are not to be spent on it.</param>
    public bool CanSummon(SummonKind kind, double keptBack = 0) =>
        SummonOrder.Of(Data, kind, SummonOrder.Eleven).Price is var price
        && (price.Currency == Currency.Ruby ? price.Amount <= Data.Ruby - keptBack : price.CanPay(Data));

    /// <summary>One press of the large button. With tickets that goes on until they are spent.</summary>
    public void Summon(SummonKind kind) => Visit(Menu.Summon, when: CanSummon(kind), errand: () =>
    {
        Tap(kind.IsSpell ? "PopUI/마법_마법" : FamilyTab(kind == SummonKind.Orb));
        Tap("Summon11");

        // Tickets switch auto summon on, which repeats while eleven can be paid: thousands of tickets last far longer than one
        // summon, so it is waited for summon by summon.
        var run = driver.Find<SummonRun>();
        do
        {
            driver.WaitUntil(() => run.Phase != SummonPhase.Repeating, LongestRunSeconds)
                .WaitUntil(() => run.Phase is SummonPhase.Resting or SummonPhase.Repeating, LongestRunSeconds);
        }
        while (run.Phase == SummonPhase.Repeating);

        // A summon that the shop refused shows no result to close.
        if (driver.Buttons("PopUI/타이틀_확인").Count > 0)
            Tap("PopUI/타이틀_확인");
        while (SummonMilestone.Next(Data, kind)?.CanClaim(Data) == true)
            Tap("Milestone");
    });

    /// <summary>The screen keeps the tab that it was left on. It is opened only for a spell to raise, or for the quest step.</summary>
    public void UpgradeSpells() => Visit(Menu.Magic, when: Data.MainQuestAsks(SkillSteps.UpgradeAllStep) || SkillSteps.CanUpgradeAny(Data),
        errand: () =>
        {
            Tap("PopUI/마법_액티브");
            Tap("PopUI/마법_일괄강화");
        });

    public void Look(Menu menu) => Visit(menu, () => { });

    /// <summary>Three presses, the last of which transcends, while the stones are there.</summary>
    /// <param name="keptBack">Transcend stones that are not to be spent on it.</param>
    public void Transcend(double keptBack = 0) => Visit(Menu.Grow, when: CanTranscend(keptBack), errand: () =>
    {
        Tap(TranscendTab);
        for (int press = 0; press < TranscendPresses; press++)
            Tap("Transcend");
    });

    /// <summary>
    /// Once her transcendence is complete, three presses awaken her, as far as the ether weapon and the systems after it allow.
    /// The page's tab and its button share a caption; the tab comes first.
    /// </summary>
    public void Awaken() => Visit(Menu.Grow, when: CanAwaken(), errand: () =>
    {
        Tap(driver.Buttons(AwakenTab)[0]);
        for (int press = 0; press < TranscendPresses && CanAwaken(); press++)
            Tap("Awaken");
    });

    /// <summary>Raises the dimension power, held down, as far as the soul stones go.</summary>
    public void RaiseDimensionPower() => Visit(Menu.Grow, when: DimensionPower.Of(Data).LevelCost.CanPay(Data), errand: () =>
    {
        Tap(DimensionPowerTab);
        while (DimensionPower.Of(Data).LevelCost.CanPay(Data))
            driver.Hold(driver.Button("LevelUp"), HoldFrames);
    });

    /// <summary>Raises the eternity, held down, as far as the eternal pieces go. The page keeps the tab that it was left on.</summary>
    public void RaiseEternity() =>
        Visit(Menu.Grow, when: Data.MaxStage >= FirstStage.Eternity && Eternal.LevelCost.CanPay(Data), errand: () =>
        {
            Tap(EternityTab);
            if (Data.MaxStage >= FirstStage.EternalTranscendence)
                Tap(EternalLevelTab);
            while (Eternal.LevelCost.CanPay(Data))
                driver.Hold(driver.Button("LevelUp"), HoldFrames);
        });

    /// <summary>Transcends the dimension power while the crystals last.</summary>
    /// <param name="keptBack">Dimension crystals that are not to be spent on it.</param>
    public void TranscendDimensionPower(double keptBack = 0) => Visit(Menu.Grow, when: CanTranscendDimensionPower(keptBack), errand: () =>
    {
        // The page's own transcendence tab comes after the screen's, which bears the same caption.
        Tap(DimensionPowerTab);
        Tap(driver.Buttons(TranscendTab)[^1]);
        for (int press = 0; press < MostPresses && CanTranscendDimensionPower(keptBack); press++)
            Tap(driver.Button("Transcend"));
    });

    /// <summary>The ladder pass's crystals, one claim for each chapter reached.</summary>
    public void ClaimCrystalLine() => Visit(Menu.StagePass, when: CrystalLine.Waits(Data), errand: () =>
    {
        Tap("PopUI/성장패스_신차결");
        for (int press = 0; press < MostPresses && CrystalLine.Waits(Data); press++)
            Tap("PopUI/패스_받기");
    });

    /// <summary>Enhances every artifact that has a spare copy, tier by tier, as far as the copies and the pieces go.</summary>
    public void EnhanceArtifacts() => Visit(Menu.Artifact, when: Data.ArtifactData.Any(tier => tier.Any(CanEnhance)), errand: () =>
    {
        var tabs = driver.Find<TabView>("ArtifactTabs");
        for (int tier = 0; tier < Data.ArtifactData.Count; tier++)
        {
            if (!Data.ArtifactData[tier].Any(CanEnhance))
                continue;
            if (tabs.Index != tier)
                Tap(tabs.TabAt(tier).Caption());
            foreach (var card in driver.Shown<CollectionCard<ArtifactRecord>>().Where(card => CanEnhance(card.Item)))
            {
                Tap("Select", card);
                for (int press = 0; press < MostPresses && CanEnhance(card.Item); press++)
                    Tap("Enhance");
            }
        }
    });

    /// <summary>
    /// The artifacts whose effect a transcendence raises for the dungeon's transcend stones: the one that doubles a drop and the
    /// one that adds a stone to it.
    /// </summary>
    private static readonly ArtifactId[] StoneArtifacts = [ArtifactId.A3, ArtifactId.SSS7];

    /// <summary>
    /// Transcends the artifacts of the dungeon's stones once at their top grade, as far as the eternal and dimension pieces go:
    /// each step adds twice a grade's chance, for a few dozen pieces that the eternity would otherwise take.
    /// </summary>
    public void TranscendArtifacts() => Visit(Menu.Artifact, when: StoneArtifacts.Any(CanTranscendArtifact), errand: () =>
    {
        var tabs = driver.Find<TabView>("ArtifactTabs");
        foreach (var id in StoneArtifacts.Where(CanTranscendArtifact))
        {
            var artifact = Artifact(id);
            if (tabs.Index != artifact.Tier - 1)
                Tap(tabs.TabAt(artifact.Tier - 1).Caption());
            Tap("Select", driver.Shown<CollectionCard<ArtifactRecord>>().Single(card => card.Item == artifact));
            for (int press = 0; press < ArtifactDataClass.MaxTrans && CanTranscendArtifact(id); press++)
                Tap("Transcend");
        }
    });

    private ArtifactDataClass Artifact(ArtifactId id) =>
        Data.ArtifactData[(int)id / ArtifactDataClass.Kinds][(int)id % ArtifactDataClass.Kinds];

    private bool CanTranscendArtifact(ArtifactId id) => Artifact(id) is { IsOwned: true } artifact
        && artifact.Grade == artifact.MaxGrade && artifact.Trans < ArtifactDataClass.MaxTrans && artifact.TransPrice.CanPay(Data);

    /// <summary>
    /// On each tab of earrings, rings and necklaces: enhances the owned ones, the cheapest first, as far as the dimension pieces go,
    /// and wears the highest one owned. The screen is opened only for one of those.
    /// </summary>
    public void ImproveAccessories() => Visit(Menu.Acc, when: AccessoryType.All.Any(HasAccessoryWork), errand: () =>
    {
        foreach (var (type, tab) in AccessoryType.All.Zip(AccessoryTabs))
        {
            if (!Data.Accessories(type).Any(item => item.IsOwned))
                continue;

            Tap(tab);
            var owned = driver.Shown<AccessoryCard>().Where(card => card.Item.IsOwned).ToList();
            foreach (var card in owned.OrderBy(card => card.Item.Grade))
            {
                while (card.Item.Grade < AccessoryDataClass.MaxGrade && card.Item.UpgradePrice.CanPay(Data))
                    Tap("Upgrade", card);
            }

            if (owned.Where(card => !card.Item.IsArch).MaxBy(card => card.Item.Num) is { } best && Data[type.Equipped] != best.Item.Num)
                Tap("Wear", best);
        }
    });

    /// <summary>Puts the spell trait points into whichever traits they buy a step of, one press at a time.</summary>
    public void SpendTraitPoints() => Visit(Menu.Magic, when: Data.TransMagicPoint > 0, errand: () =>
    {
        Tap("PopUI/마법_특성");
        for (int press = 0; press < MostPresses && Data.TransMagicPoint > 0 && LitRow("Buy") is { } buy; press++)
            Tap(buy);
    });

    /// <summary>Claims every free row of each of the screen's passes that has been reached, in order.</summary>
    public void ClaimPassRows(Menu menu, params string[] tabs) => Visit(menu, () =>
    {
        foreach (string tab in tabs)
        {
            Tap(tab);
            while (LitRow("ClaimFree") is { } row)
                Tap(row);
        }
    });

    /// <summary>Grants rune levels, held down, as far as the rune pieces go.</summary>
    public void GrantRune() => Visit(Menu.Grow, when: Data.RuneData[0].UpgradePrice.CanPay(Data), errand: () =>
    {
        Tap(RuneTab);
        while (Data.RuneData[0].UpgradePrice.CanPay(Data))
            driver.Hold(driver.Button("Grant"), HoldFrames);
    });

    /// <summary>
    /// Enhances all eight runes together, a step a press, once the deep stages open it, as far as the chaos crystals and magic
    /// stones go: each step multiplies the attack and health runes by 1.03, and the crystals pile once the gear has no awakening
    /// in reach. The page's tab and its button share a caption; the tab comes first.
    /// </summary>
    public void EnhanceRunes() => Visit(Menu.Grow, when: CanEnhanceRunes(), errand: () =>
    {
        Tap(RuneTab);
        Tap(driver.Buttons(RuneEnhanceTab)[0]);
        for (int press = 0; press < MostPresses && CanEnhanceRunes(); press++)
            Tap(driver.Button("Enhance"));
    });

    private bool CanEnhanceRunes() => Data.HellMaxStage >= RuneDataClass.EnhanceDeepStage && Spares(Data.RuneData[0].TransPrice);

    /// <summary>
    /// Claims each calendar whose tab shows its red dot, once the screen has heard from the server which wait: away from its quest
    /// step the normal one's third press claims, the others' first. A day that the server has already booked is refused, and the
    /// presses end.
    /// </summary>
    public void Attend() => Visit(Menu.Attend, () =>
    {
        IEnumerable<AttendCalendar> Waiting() => AttendCalendar.All.Where(HasTabDot);
        for (double heard = driver.Loop.RealTime + AttendStatusSeconds; !Waiting().Any(); driver.Host.Frames())
        {
            if (driver.Loop.RealTime > heard)
                return;
        }

        foreach (var calendar in Waiting().ToList())
        {
            Tap(CalendarTab(calendar));
            int before = Data[calendar.Day];
            for (int press = 0; press < AttendPresses && Data[calendar.Day] == before; press++)
                Tap("Claim");
        }
    });

    private Button CalendarTab(AttendCalendar calendar) => driver.Button(CalendarTabs[calendar.Number - 1]);

    private bool HasTabDot(AttendCalendar calendar) => driver.Shown<RedDot>(CalendarTab(calendar)).Count > 0;

    private bool CanEnhance(ArtifactRecord artifact) =>
        artifact.IsOwned
        && artifact.SpareCopies >= 1
        && artifact.Grade < artifact.MaxGrade
        && artifact.Trans == 0
        && artifact.UpgradePrice.CanPay(Data);

    private ThemedButton? LitButton(string name) => driver.Buttons(name).OfType<ThemedButton>().FirstOrDefault(button => button.IsLit);

    /// <summary>
    /// The first lit row's button of the name in front, scrolling the lists there to rows beyond their edges when none is in view.
    /// </summary>
    private ThemedButton? LitRow(string name) => LitButton(name) ?? (Scrolled(() => LitButton(name) is not null) ? LitButton(name) : null);

    /// <summary>Scrolls the lists in front, each down and then up, until the condition holds; false if no list brings it.</summary>
    private bool Scrolled(Func<bool> condition) =>
        driver.Shown<ScrollView>(driver.Front).Where(list => list.CanScroll).ToList()
            .Any(list => driver.ScrollUntil(list, condition) || driver.ScrollUntil(list, condition, notches: 1));

    private static string FamilyTab(bool orbs) => orbs ? "PopUI/장비_오브" : "PopUI/장비_의상";

    private bool CanTranscend(double keptBack) =>
        Data.Chr_Trans < Character.MaxTrans && Spares(GrowthPrices.TranscendenceCost(Data))
        && Data.TransStone - keptBack >= Data.ChrTrans_UpCost1;

    /// <summary>
    /// The dimension crystals of the awakenings that the main quest's next awakening step asks for, once her awakening is open to
    /// her; none before. A step of two awakenings that comes after the ether weapon's finds them all in hand, where the crystals
    /// beyond her next awakening's went to the dimension power meanwhile and it waited days for the second forty.
    /// </summary>
    public double CrystalsForAwakening => IsAwakeningOpen() ? AwakeningCrystals * Math.Max(AwakeningsAsked, 1) : 0;

    /// <summary>The awakenings from hers to the count that the current or next awakening step of the main quest asks for.</summary>
    private int AwakeningsAsked => MainQuest.Steps.Skip(Data.MainQuest_Index - 1).FirstOrDefault(step => step.Goal.Name == Goals.Awaken)
        is { } next ? next.Goal.Target - Data.Chr_Awake : 0;

    private double AwakeningCrystals =>
        GrowthPrices.AwakeningCost(Data).Single(price => price.Currency == Currency.DimensionCrystal).Amount.ToDouble();

    private bool IsAwakeningOpen() => Data.Chr_Trans >= Character.MaxTrans && Data.Chr_Awake < CharacterSteps.AwakeningCap(Data);

    private bool CanAwaken() =>
        IsAwakeningOpen() && Spares(GrowthPrices.AwakeningCost(Data));

    private bool CanTranscendDimensionPower(double keptBack) =>
        Data.MaxStage >= FirstStage.DimensionTranscendence
        && Data.DimensionCrystal - keptBack >= DimensionPower.TransCost[0].Amount.ToDouble();

    private bool IsWorthRenewing(TimedBuff buff) => buff.SecondsLeft < TimedBuff.SecondsPerPurchase / 2 && TimedBuff.Price.CanPay(Data);

    private bool HasAccessoryWork(AccessoryType type)
    {
        var owned = Data.Accessories(type).Where(item => item.IsOwned).ToList();
        return owned.Any(item => item.Grade < AccessoryDataClass.MaxGrade && item.UpgradePrice.CanPay(Data))
            || (owned.Where(item => !item.IsArch).MaxBy(item => item.Num) is { } best && Data[type.Equipped] != best.Num);
    }

    private void ClaimQuests(string tab, IReadOnlyList<QuestLine> quests) =>
        Visit(Menu.Quest, when: quests.Claimable(Data) > 0, errand: () =>
        {
            Tap(tab);
            Tap("ClaimAll");

            // The run of claims ends when the button lights again; a stage passed meanwhile may leave a new reward for next time.
            driver.WaitUntil(() => quests.Claimable(Data) == 0 || LitButton("ClaimAll") is not null);
        });

    /// <summary>Presses a button by its name or caption, first scrolling a list in front to it if it lies beyond the list's edge.</summary>
    private void Tap(string nameOrCaption, Node? within = null)
    {
        if (within is null && !driver.Awaits(nameOrCaption))
            Scrolled(() => driver.Buttons(nameOrCaption).Count > 0);
        driver.Click(nameOrCaption, within).Wait(GlanceSeconds);
    }

    private void Tap(Widget widget) => driver.Click(widget).Wait(GlanceSeconds);
}
