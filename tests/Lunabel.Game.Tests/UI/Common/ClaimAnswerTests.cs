using System.Globalization;
using Lunabel.Core.Events;
using Lunabel.Core.Quests;
using Lunabel.Core.Records;
using Lunabel.Core.Requests;
using Lunabel.Core.Stats.Abilities;
using Lunabel.Core.Store;
using Lunabel.Engine.Drawing.Particles;
using Lunabel.Game.Tests.UI.Modes;
using Lunabel.Game.UI.Attendance;
using Lunabel.Game.UI.Common.Collections;
using Lunabel.Game.UI.Events.Gifts;
using Lunabel.Game.UI.Modes.Common;
using Lunabel.Game.UI.Quests;
using Lunabel.Game.UI.Shop.Adverts;
using Lunabel.Game.UI.Shop.Summons;
using Lunabel.Rig.Shots.Tours;
using Lunabel.Server.Calendars;
using Lunabel.Server.Coupons;
using Lunabel.Server.Mail;

namespace Lunabel.Game.Tests.UI.Common;

/// <summary>
/// The claims, each pressed once with its answer lost, late (the screen closed while it came), doubled (the request reached
/// the server twice) or overtaken (held up on its way until the game gave it up and the next press was answered), then pressed
/// once more as a player would: what each pays is counted in presses of a plain claim, what it
/// shows is counted as it appears, and nothing is left waiting. The answer that goes wrong is the one that the claim waits for,
/// or else its entry in the activity log.
/// </summary>
public sealed class ClaimAnswerTests
{
    public enum Claim
    {
        Mail, Attendance, StartAttendance, EventAttendance, SeasonPass, Summon, DungeonSkip,
        MainQuest, DailyQuest, PlayTimeGift, AbilityGift, AbilityReroll, MagicPass, SummonMilestone, CollectionTier, Coupon, Rename,
        GemCompose, StepGift, EventPick, OperatorMail, CollectionSend, CollectionDraw, RewardPage,
    }

    public enum Fault { Lost, Late, Doubled, Overtaken }

    private const string Orbs = "PopUI/장비_오브", SummonResultOk = "PopUI/타이틀_확인";
    private const string CouponCode = "SPRING-2", NewName = "Star";

    /// <summary>How a claim is reached and pressed, what it pays and how it shows that it paid.</summary>
    /// <param name="Path">The request whose answer goes wrong.</param>
    /// <param name="Press">Opens the claim's screen, if it is not open, and presses; a claim that is gone is not pressed.</param>
    /// <param name="Paid">What the claim pays and spends, in numbers that one plain claim moves by the same amount each time.</param>
    /// <param name="Shows">True while the claim shows that it paid.</param>
    private sealed record Script(
        Func<Driver> Start,
        string Path,
        Action<Driver> Press,
        Func<Driver, double[]> Paid,
        Func<Driver, bool> Shows);

    private static Script Of(Claim claim) => claim switch
    {
        Claim.Mail => new(
            () =>
            {
                var driver = Driver.InMain(Profile.Fresh, data => data.Ruby = 0);
                MailTour.OpenBox(driver);
                driver.Click("Take").Wait(0.5).Back();
                return driver;
            },
            "Mail_InApp.php?Type=2",
            driver =>
            {
                if (driver.Game.Main.Screens.Current is null)
                    driver.OpenMenu(Menu.Mail).Click("PopUI/우편_결제우편").Wait(0.5);
                if (driver.Buttons("Get").Count > 0)
                    driver.Click("Get");
            },
            driver => [driver.Data.Ruby, driver.Data.MagicTicket],
            driver => driver.Toast == T("PopUI/우편_인앱받기완료")),
        Claim.OperatorMail => new(
            () =>
            {
                var driver = Driver.InMain(Profile.Fresh, data => data.Ruby = 0).StopTheFight();
                OperatorMail.Send(driver.Server, driver.Data.UID, new Letter(OperatorMail.Sender, "Gift", "", "Ruby", "500"));
                return driver;
            },
            "Mail.php?Type=2",
            driver =>
            {
                if (driver.Game.Main.Screens.Current is null)
                    driver.OpenMenu(Menu.Mail).Wait(0.5);
                if (driver.Buttons("Get").Count > 0)
                    driver.Click("Get");
            },
            driver => [driver.Data.Ruby],
            driver => driver.Toast == T("PopUI/우편_받기완료")),
        Claim.CollectionSend => new(
            () => Driver.InMain(Profile.Mid, data =>
                (data.CollectEvent_Reset, data.CollectEvent_HoldCollect, data.Ruby) = (1, 2_000, 0)).StopTheFight(),
            "Event.php?Type=2",
            Pressing(Menu.Collect, tab: null, driver => driver.Wait(0.5).Click("Send")),
            driver => [driver.Data.CollectEvent_HoldCollect, driver.Data.CollectEvent_UseCollect],
            driver => driver.Toast == T("PopUI/수집_보내기완료")),
        Claim.CollectionDraw => new(
            () =>
            {
                // A tier's two tickets, each drawn to a miss and its rubies.
                var driver = Driver.InMain(Profile.Mid, data =>
                    (data.CollectEvent_Reset, data.CollectEvent_HoldCollect, data.Ruby) = (1, 2_000, 0)).StopTheFight();
                driver.Server.Settings.Of<CollectionSettings>().WinPercent = 0;
                driver.OpenMenu(Menu.Collect).Wait(0.5).Click("Send").Wait(0.5).Click("ClaimTier").Wait(0.5).Back();
                return driver;
            },
            "Event.php?Type=5",
            Pressing(Menu.Collect, "PopUI/수집_제비뽑기", driver => driver.Click("DrawTicket")),
            driver => [driver.Data.CollectEvent_HoldLotto, driver.Data.Ruby],
            driver => driver.Toast == T("PopUI/수집_뽑기실패")),
        Claim.Attendance => new(
            () => Driver.InMain(Profile.Fresh, data =>
                (data.MainQuest_Index, data.Ruby, data.Buff_PowerTime, data.Buff_GoldTime) = (AttendUI.QuestStep, 0, 0, 0)),
            "Attend.php?UID",
            Pressing(Menu.Attend, "Claim"),
            driver => [driver.Data.Ruby, driver.Data.Attend_Day],
            driver => driver.Toast == T("PopUI/출석체크_출석메세지")),
        Claim.StartAttendance => new(
            () => Driver.InMain(Profile.Fresh, data => (data.MainQuest_Index, data.Ruby) = (AttendUI.QuestStep, 0)),
            "&Type=2&Key=",
            Pressing(Menu.Attend, "PopUI/출석체크_스타트", driver => driver.Click("Claim")),
            driver => [driver.Data.Ruby, driver.Data.StartAttend_Day],
            driver => driver.Toast == T("PopUI/출석체크_스타트출석메세지")),
        Claim.EventAttendance => new(
            () => Driver.InMain(Profile.Fresh, data => (data.MainQuest_Index, data.SeasonReset, data.MaxStage, data.DungeonKey) =
                (AttendUI.QuestStep, 1, MenuTable.SocialStage, 0)),
            "&Type=4&",
            Pressing(Menu.Attend, "PopUI/출석체크_이벤트", driver => driver.Click("Claim")),
            driver => [driver.Data.DungeonKey, driver.Data.EventAttend_Day],
            driver => driver.Toast == T("PopUI/출석체크_이벤트출석메세지")),
        Claim.SeasonPass => new(
            () => Driver.InMain(Profile.Mid, data =>
                (data.SeasonReset, data.SeasonLevel, data.SeasonTime, data.SeasonBox, data.MaxStage, data.SelectStage, data.StageRestart) =
                (1, 3, 0, 0, 300, 120, 0)),
            "LogWrite.php",
            Pressing(Menu.Season, "ClaimFree"),
            driver => [driver.Data.SeasonFree, driver.Data.SeasonBox],
            driver => driver.Toast == T("PopUI/시즌패스_프리보상획득")),
        Claim.Summon => new(
            () => Driver.InMain(Profile.Fresh, data => data.Ruby = 2_000).StopTheFight(),
            "Summon.php?Type=1&",
            driver =>
            {
                if (driver.Buttons(SummonResultOk).Count > 0)
                    driver.Click(SummonResultOk);
                if (driver.Buttons(Orbs).Count == 0)
                {
                    driver.Game.Main.Screens.CloseAll();
                    driver.OpenMenu(Menu.Summon);
                }

                driver.Click(Orbs).Click("Summon11");
            },
            driver => [driver.Data.Ruby, driver.Data.Summon_OrbExp],
            driver => driver.Shown<SummonRun>().Any(run => run.Phase == SummonPhase.Revealing)),
        Claim.MainQuest => new(
            () => Driver.InMain(Profile.Fresh, data => (data.MainQuest_Index, data.MaxStage, data.Chr_Grade) = (12, 11, 1)).StopTheFight(),
            "&Type1=4&Type2=1&",
            Pressing(Menu.Quest, "ClaimMain"),
            driver => [driver.Data.MainQuest_Index, driver.Data.MagicTicket],
            driver => driver.Toast == T("PopUI/퀘스트_메인보상퀘획득")),
        Claim.DailyQuest => new(
            () => Driver.InMain(Profile.Fresh, data => data.DailyQuest_Rate[1] = 100).StopTheFight(),
            "&Type1=4&Type2=2&",
            Pressing(Menu.Quest, "PopUI/퀘스트_일일", driver =>
                driver.Click("Claim", driver.Shown<QuestLineUI>().Single(row => row.Quest == DailyQuests.Kills))),
            driver => [driver.Data.Ruby, driver.Data.DailyQuest_Com[1]],
            driver => driver.Toast == T("PopUI/퀘스트_일일퀘보상획득")),
        Claim.PlayTimeGift => new(
            () => Driver.InMain(Profile.Fresh, data => (data.Ruby, data.PlayTimeGift_DailyTime) = (0, 600)).StopTheFight(),
            "&Type1=24&",
            Pressing(Menu.PlayTimeGift, tab: null, driver =>
            {
                if (driver.Shown<GiftRow>().FirstOrDefault(row => row.Gift == PlayTimeGifts.Daily.Gifts[0]) is { } row)
                    driver.Click("Claim", row);
            }),
            driver => [driver.Data.Ruby],
            driver => driver.Toast == T("PopUI/플탐_일일획득안내")),
        Claim.AbilityGift => new(
            Abilities,
            "&Type1=8&",
            Pressing(Menu.Grow, "PopUI/어빌리티_어빌리티", driver =>
            {
                if (driver.Buttons("Gift").Count > 0)
                    driver.Click("Gift");
            }),
            driver => [driver.Data.Ruby, driver.Data.Ability_Gift[1]],
            driver => driver.Toast == T("PopUI/어빌리티_보상획득")),
        Claim.AbilityReroll => new(
            Abilities,
            "Contents_Access.php?Type=7&",
            Pressing(Menu.Grow, "PopUI/어빌리티_어빌리티", driver => driver.Click("Reroll")),
            driver => [RepeatQuests.AbilityRerolls.Progress(driver.Data)],
            driver => driver.Shown<ParticleEffect>().Any(effect => effect is { EffectName: "Ui_Reveal", IsPlaying: true })),
        Claim.MagicPass => new(
            () => Driver.InMain(Profile.Fresh, data => (data.MaxStage, data.SelectStage) = (2_950, 2_950)).StopTheFight(),
            "&Type1=17&",
            Pressing(Menu.StagePass, "PopUI/성장패스_신차결", driver => driver.Click("PopUI/패스_받기")),
            driver => [driver.Data.PassCrystalReward_Free],
            driver => driver.Toast == T("PopUI/시즌패스_프리보상획득")),
        Claim.SummonMilestone => new(
            () => Driver.InMain(Profile.Fresh, data => (data.Ruby, data.Summon_MagicLevel) = (0, 3)).StopTheFight(),
            "&Type1=5&",
            Pressing(Menu.Summon, "Milestone"),
            driver => [driver.Data.Ruby, driver.Data.Summon_MagicReward],
            driver => driver.Toast == T("PopUI/소환_보상획득")),
        Claim.CollectionTier => new(
            () =>
            {
                var driver = Driver.InMain(Profile.Mid, data =>
                    (data.CollectEvent_Reset, data.CollectEvent_HoldCollect, data.Ruby) = (1, 2_000, 0)).StopTheFight();
                driver.OpenMenu(Menu.Collect).Wait(0.5).Click("Send").Wait(0.5).Back();
                return driver;
            },
            "Event.php?Type=3",
            Pressing(Menu.Collect, tab: null, driver => driver.Wait(0.5).Click("ClaimTier")),
            driver => [driver.Data.Ruby, driver.Data.CollectEvent_ResultNum, driver.Data.CollectEvent_HoldLotto],
            driver => driver.Toast == T("PopUI/수집_보상획득", CollectionEvent.PercentOf(1))),
        Claim.Coupon => new(
            () =>
            {
                var driver =
                    Driver.InMain(Profile.Fresh, data => data.MainQuest_Index = 11, new DriverOptions { ServerType = 0 }).StopTheFight();
                driver.Server.Settings.Of<CouponSettings>().Codes[CouponCode] = new Coupon { Kind = "HonorBadge2", Amount = 30_000 };
                return driver;
            },
            "Coupon.php",
            Pressing(
                Menu.Setting,
                tab: null,
                driver => driver.Click("PopUI/설정_쿠폰사용").Type(driver.Find<TextField>(), CouponCode).Click("Submit")),
            driver => [driver.Data.HonorBadge2],
            driver => driver.Toast == T("PopUI/쿠폰_빛바랜명예훈장지급", Ambient.Grouped(30_000))),
        Claim.RewardPage => new(
            () =>
            {
                var driver = Driver.InMain(Profile.Fresh, options: new DriverOptions { ServerType = 1 }).StopTheFight();
                driver.Server.Settings.Of<CouponSettings>().Codes[CouponCode] = new Coupon { Kind = "HonorBadge2", Amount = 30_000 };
                return driver;
            },
            "coupon/redeem",
            Pressing(Menu.Setting, tab: null, driver =>
            {
                if (driver.Shown<TextField>().Count == 0)
                    driver.Click("PopUI/설정_쿠오린리워드").Wait(0.5);
                driver.Type(driver.Find<TextField>(), CouponCode).Click("Submit");
            }),
            driver => [Mails(driver)],
            driver => driver.Toast == T("PopUI/쿠폰_우편지급", T("Main/드랍_빛바랜명예훈장"), Ambient.Grouped(30_000))),
        Claim.Rename => new(
            () => Driver.InMain(Profile.Fresh, data => data.Ruby = 2_500).StopTheFight(),
            "NickChange.php",
            Pressing(Menu.Setting, tab: null, driver =>
            {
                // The third press of the rename is the one that asks.
                driver.Click("PopUI/설정_닉네임변경").Type(driver.Find<TextField>(), NewName);
                for (int press = 0; press < 3 && driver.Find<TextField>().Text == NewName; press++)
                    driver.Click("Submit");
            }),
            driver => [driver.Data.Ruby],
            driver => driver.Toast == T("PopUI/설정_닉네임변경완료", NewName)),
        Claim.GemCompose => new(
            () => Driver.InMain(Profile.Fresh, data =>
                (data.MaxStage, data.PurpleGemData[4].Ea, data.PurpleGemData[5].Ea) = (4_901, 13, 0)).StopTheFight(),
            "&Type1=22&",
            Pressing(Menu.Gem, "PopUI/보석_파멸", driver => driver.Click("Compose", PurpleCard(driver, 5))),
            driver => [driver.Data.PurpleGemData[4].Ea, driver.Data.PurpleGemData[5].Ea],
            driver => PurpleCard(driver, 6) is { } card && driver.Shown<ItemSlot>(card).Any(slot => slot.Picture.Scale.X > 1)),
        Claim.StepGift => new(
            () => Driver.InMain(Profile.Fresh, data => data.Shop_FreeRubyCount = 1).StopTheFight(),
            "&Type1=27&",
            Pressing(Menu.Shop, tab: null, driver =>
            {
                // The third press shows the advert, and its end pays.
                for (int press = 0; press < 3 && driver.Shown<AdvertPanel>().Count == 0; press++)
                    driver.Click("PopUI/상점_획득하기");
                driver.WaitUntil(() => driver.Shown<AdvertPanel>().Count == 0, 2 * AdvertPanel.Length);
            }),
            driver => [driver.Data.AdReward_StepDailyGift],
            // Its toast outlasts the next press's advert, so its card's burst is what is counted.
            driver => driver.Shown<ParticleEffect>().Any(effect => effect is { EffectName: "Ui_Upgrade", IsPlaying: true })),
        Claim.EventPick => new(
            () => Driver.InMain(Profile.Fresh, data => (data.MainQuest_Index, data.Ruby) = (20, 0)).StopTheFight(),
            "UserData_Upload.php",
            // The wait lets the save that the claim asks for set out.
            Pressing(Menu.EventSelect, tab: null, driver => driver.Click("Choose").Click("Claim").Wait(0.5)),
            driver => [driver.Data.Ruby, driver.Data.EventSelect],
            driver => driver.Toast == T("PopUI/이벤트_보상획득")),
        _ => new(
            () => DungeonTests.Open(data =>
                (data.Dungeon_MaxStage, data.Dungeon_BestMagicStone, data.DungeonKey, data.MagicStone) = (12, 100.5, 10, 0)),
            DungeonTests.Gate,
            driver =>
            {
                if (driver.Shown<ModeResultPopup>().Count > 0)
                    driver.Click("ResultOk");
                if (driver.Game.Main.Screens.Current is null)
                    driver.OpenMenu(Menu.Contents);
                if (driver.Buttons("ModeSkip").Count == 0)
                    driver.Click("Dungeon");
                driver.Click("ModeSkip");
            },
            driver => [driver.Data.DungeonKey, driver.Data.MagicStone],
            driver => driver.Shown<ModeResultPopup>().Count > 0),
    };

    /// <summary>An epic first preset of the abilities, with what its rerolls cost and no rubies.</summary>
    private static Driver Abilities() => Driver.InMain(Profile.Fresh, data =>
    {
        (data.MaxStage, data.Ruby, data.AbilityPoint, data.MagicStone) = (1_201, 0, 1_000_000, 1_000_000);
        data.Ability_Grade[1] = 2;
        for (int line = 1; line <= AbilityPresets.Lines; line++)
        {
            data.Change(Key.Ability_Index(1, line), line);
            data.Change(Key.Ability_Option(1, line), 1);
        }
    }).StopTheFight();

    /// <summary>The mails that wait in the account's box.</summary>
    private static double Mails(Driver driver) =>
        double.Parse(driver.Server.Ask(MenuEndpoints.MailCount, driver.Data.UID).Split('◇')[0], CultureInfo.InvariantCulture);

    /// <summary>The card of a purple gem's level, while the gem screen shows it.</summary>
    private static CollectionCard<GemDataClass>? PurpleCard(Driver driver, int level) =>
        driver.Shown<CollectionCard<GemDataClass>>().SingleOrDefault(card => card.Item == driver.Data.PurpleGemData[level - 1]);

    /// <summary>
    /// The presses that pay in all, the second included, after a lost, a late and a doubled answer (an overtaken one pays as a
    /// lost one). A claim of its own kind (a mail, a day's attendance, a row, a step, a gift, a tier, a coupon, a new name, the
    /// items held) pays once whatever happened; a summon or a skip pays for each press whose answer it read, and a late answer
    /// to a screen that has closed pays nothing; a draw pays for each ticket that the server drew, its answer read late or at
    /// the next press; a reroll pays for each press that the server let through, however late. A gem's compose and a step of
    /// the shop's daily gift pay on the device at each press, and the event's pick once a day, whatever comes of the log or the
    /// save that nothing waits for. Each paying press shows once, but one (<c>Unseen</c>): a claim that books its log without
    /// waiting and tells the log's failure has its words replaced at once by that failure's when the answer is lost, and a
    /// reroll let through after its page has closed is found on the page, not presented.
    /// </summary>
    private static readonly (Claim Claim, int Lost, int Late, int Doubled, Fault? Unseen)[] Paying =
    [
        (Claim.Mail, 1, 1, 1, null),
        (Claim.Attendance, 1, 1, 1, null),
        (Claim.StartAttendance, 1, 1, 1, null),
        (Claim.EventAttendance, 1, 1, 1, null),
        (Claim.SeasonPass, 1, 1, 1, Fault.Lost),
        (Claim.Summon, 1, 1, 2, null),
        (Claim.DungeonSkip, 1, 1, 2, null),
        (Claim.MainQuest, 1, 1, 1, Fault.Lost),
        (Claim.DailyQuest, 1, 1, 1, Fault.Lost),
        (Claim.PlayTimeGift, 1, 1, 1, null),
        (Claim.AbilityGift, 1, 1, 1, Fault.Lost),
        (Claim.AbilityReroll, 1, 2, 2, Fault.Late),
        (Claim.MagicPass, 1, 1, 1, Fault.Lost),
        (Claim.SummonMilestone, 1, 1, 1, Fault.Lost),
        (Claim.CollectionTier, 1, 1, 1, null),
        (Claim.Coupon, 1, 1, 1, null),
        (Claim.Rename, 1, 1, 1, null),
        (Claim.GemCompose, 2, 2, 2, null),
        (Claim.StepGift, 2, 2, 2, null),
        (Claim.EventPick, 1, 1, 1, null),
        (Claim.OperatorMail, 1, 1, 1, null),
        (Claim.CollectionSend, 1, 1, 1, null),
        (Claim.CollectionDraw, 1, 2, 2, null),
        (Claim.RewardPage, 1, 1, 1, null),
    ];

    /// <summary>Long enough for a claim's words to have gone, so that the same words for the next press are seen anew.</summary>
    private const double WordsSeconds = 4;

    /// <summary>Longer than any claim waits for its answer before it gives it up.</summary>
    private const double GivenUpSeconds = 31;

    public static TheoryData<Claim, Fault, int, int> Cases()
    {
        var cases = new TheoryData<Claim, Fault, int, int>();
        foreach (var row in Paying)
        {
            foreach (var (fault, paid) in new[] { (Fault.Lost, row.Lost), (Fault.Late, row.Late), (Fault.Doubled, row.Doubled) })
                cases.Add(row.Claim, fault, paid, fault == row.Unseen ? paid - 1 : paid);

            // The first request reaches the server only after the next press was answered: that answer is the one read, as
            // after a lost one, and the first one's booking neither pays again nor takes the second's place.
            cases.Add(row.Claim, Fault.Overtaken, row.Lost, row.Lost);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void AClaimWhoseAnswerIsLostLateDoubledOrOvertakenPaysAndShowsOnceForEachPressThatPaidAndLeavesNothingWaiting(
        Claim claim,
        Fault fault,
        int paid,
        int shows)
    {
        var script = Of(claim);
        var (before, once) = PlainClaim(script);

        using var driver = script.Start();
        var shown = new Sightings(driver, script.Shows);
        Action release = () => { };
        switch (fault)
        {
            case Fault.Lost:
                driver.Transport.Intercept = BookingFaults.FirstAnswerLost(driver.Transport, script.Path);
                break;
            case Fault.Doubled:
                driver.Transport.DeliverFirstTwice(script.Path);
                break;
            case Fault.Late:
                release = driver.Transport.HoldBack(script.Path);
                break;
            default:
                release = driver.Transport.HoldFirst(script.Path);
                break;
        }

        script.Press(driver);
        shown.Watch(0.3);
        if (fault == Fault.Late)
        {
            driver.Game.Main.Screens.CloseAll();
            release();
        }

        shown.Watch(fault == Fault.Overtaken ? GivenUpSeconds : WordsSeconds);
        if (fault != Fault.Overtaken)
            driver.Transport.Intercept = null;
        script.Press(driver);
        shown.Watch(3);
        if (fault == Fault.Overtaken)
        {
            release();
            shown.Watch(3);
        }

        Assert.True(driver.Sent(script.Path) > 0, $"nothing asked {script.Path}");
        Assert.Equal(Expected(before, once, paid), script.Paid(driver));
        Assert.Equal(shows, shown.Count);
        Assert.False(driver.Game.Cover.Visible);
        Assert.Empty(driver.Game.Settings.UnreportedOrders);
        Assert.Empty(driver.Game.Settings.UnsettledRuns);
    }

    /// <summary>What the account holds before a claim, and what one plain claim moves it by.</summary>
    private static (double[] Before, double[] Once) PlainClaim(Script script)
    {
        using var driver = script.Start();
        double[] before = script.Paid(driver);
        script.Press(driver);
        driver.Wait(3);
        double[] after = script.Paid(driver);
        Assert.NotEqual(before, after);
        return (before, [.. after.Zip(before, (a, b) => a - b)]);
    }

    private static double[] Expected(double[] before, double[] once, int presses) =>
        [.. before.Zip(once, (held, step) => held + (presses * step))];

    /// <summary>Presses the button on the menu's screen, which is opened first unless it is.</summary>
    private static Action<Driver> Pressing(Menu menu, string button) => Pressing(menu, tab: null, driver => driver.Click(button));

    /// <summary>Presses on the menu's screen, which is opened first, on the tab if one is named, unless a screen is open.</summary>
    private static Action<Driver> Pressing(Menu menu, string? tab, Action<Driver> press) => driver =>
    {
        if (driver.Game.Main.Screens.Current is null)
        {
            driver.OpenMenu(menu);
            if (tab is not null)
                driver.Click(tab);
        }

        press(driver);
    };

    /// <summary>Counts each time the claim begins to show, the press's own frames included, as the game runs.</summary>
    private sealed class Sightings(Driver driver, Func<Driver, bool> shows)
    {
        // Two frames: a look at every other frame, and whole frames, so that a watch lasts the seconds it is given.
        private const double LookEvery = 0.04;

        private bool _showing;

        public int Count { get; private set; }

        public void Watch(double seconds)
        {
            for (double waited = 0; waited <= seconds; waited += LookEvery)
            {
                bool now = shows(driver);
                Count += now && !_showing ? 1 : 0;
                _showing = now;
                driver.Wait(LookEvery);
            }
        }
    }

    private static string T(string key, params object?[] arguments) => Ambient.T(key, arguments);
}
