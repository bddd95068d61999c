using System.Globalization;
using System.Text.RegularExpressions;
using Lunabel.Core.Battle;
using Lunabel.Core.Corps;
using Lunabel.Core.Requests;
using Lunabel.Core.Store;
using Lunabel.Engine.Platform;
using Lunabel.Game.Battle;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.Services;
using Lunabel.Game.UI.Common.Offers;
using Lunabel.Game.UI.Main.Hud;
using Lunabel.Game.UI.Modes.Common;
using Lunabel.Game.UI.Modes.Corps;
using Lunabel.Server.Accounts;
using Lunabel.Server.Gate;
using Lunabel.Server.Mail;
using SkiaSharp;

namespace Lunabel.Game.Tests.UI.Modes;

public sealed class CorpsTests
{
    private const string Status = "Corps.php?Type=1&", Join = "Corps.php?Type=2&", Reward = "Corps.php?Type=3&";
    private const string Enter = "Corps.php?Type=6&", Report = "Corps.php?Type=7&", Window = "WorldBossTime.php";

    private const string CountKey = "ContentsUI/마물군단_처치수";

    /// <summary>The kill refresh's cool-down, and a little.</summary>
    private const float CorpsRefreshRest = 10.5f;

    private const int MostHuntRounds = 100;

    /// <summary>Longer than the entry button's rest after a press.</summary>
    private const float EntryRest = 3.5f;

    /// <summary>The hub's mode buttons rest this long after the hub shows.</summary>
    private const float HubRest = 2;

    // The door's right holds its rules down to the info and shop row: the question of fight stands on the rim, over none of them.
    [Fact]
    public void TheQuestionOfFightCoversNothingOfTheDoor()
    {
        using var driver = Joined();
        DoorLayout.AssertEntryQuestionCoversNothingOfTheDoor(
            driver,
            "CorpsEnter",
            "ContentsUI/마물군단_도전안내",
            () => Assert.Single(driver.Shown<CorpsUI>()));
    }

    [Theory]
    [InlineData(75, 1)]
    [InlineData(74, 0)]
    public void TheFirstPressOfEnterOnlyWarnsAndIsCountedOnTheButtonTheSecondEntersAndAtStep75ItCounts(int step, int counted)
    {
        using var driver = Joined(data => data.MainQuest_Index = step);
        driver.Click("CorpsEnter");
        Assert.Equal(0, driver.Sent(Enter));
        driver.AssertToast("ContentsUI/마물군단_도전안내");
        Assert.EndsWith("(1 / 2)", driver.Texts(driver.Button("CorpsEnter")).Single(), StringComparison.Ordinal);

        driver.Click("CorpsEnter").WaitUntil(() => Run(driver).IsRunning);
        Assert.Equal((1, counted), (driver.Sent(Enter), driver.Data.MainQuest_Rate));
        Assert.Null(driver.Game.Main.Screens.Current);
    }

    [Theory]
    [InlineData(null, "ContentsUI/월드보스_통신연결실패")]
    [InlineData("No", "ContentsUI/월드보스_사용가능시간")]
    public void TheCorpsClosesWhenTheModesHoursEndOrOnTheFifthFailedCheck(string? window, string toast)
    {
        using var driver = Corps();
        int asked = driver.Sent(Window);
        driver.Transport.Answer(Window, window);
        driver.WaitUntil(() => driver.Game.Main.Screens.Current is not CorpsUI, withinSeconds: 12);
        driver.AssertToast(toast);
        Assert.Equal(window is null ? ModeWindowPoll.MostLost : 1, driver.Sent(Window) - asked);
    }

    // The result stands over every scene, yet the word of a card taken in the run's last moments stands beside it as beside any
    // popup, over none of it, in every language.
    [Fact]
    public void ACardsWordOverTheResultStandsBesideIt()
    {
        using var driver = Joined();
        EnterRun(driver);
        driver.ClickTimes("CorpsExit", ModeRun.ExitPresses).WaitUntil(() => driver.Shown<CorpsResultPopup>().Count > 0);
        ToastSpot.AssertClearInEveryLanguage(driver, "ContentsUI/마물군단_견고사용", () => driver.Shown<CorpsResultPopup>().Single());
    }

    // The result's one tile of badges names them in one line in every language ("Lencana Pemburu", "Insignia de cazador"), with
    // the popup's room beside it, and keeps its picture.
    [Fact]
    public void TheResultsBadgesAreNamedInOneLineInEveryLanguage()
    {
        using var driver = Joined();
        EnterRun(driver);
        driver.ClickTimes("CorpsExit", ModeRun.ExitPresses).WaitUntil(() => driver.Shown<CorpsResultPopup>().Count > 0);
        var list = driver.Shown<RewardList>(driver.Shown<CorpsResultPopup>().Single()).Single();
        Assert.Empty(EveryLanguage.Faults(driver, _ =>
        {
            var name = driver.Shown<Label>(list).Single(label => label.Style.Wrap);
            var picture = driver.Shown<ItemSlot>(list).Single().Size;
            List<string> faults = [];
            if (name.Size.Height > (Theme.Note.Size * 1.25f) + 1)
                faults.Add($"\"{name.Text}\" folds");
            if (picture.Height < 68)
                faults.Add($"the picture is {picture.Height} px");
            return faults;
        }));
    }

    // The count of kills on the result and on the week's reward says its word as the corps's own kill caption does: "120,405
    // kills" in English, "120.405 Kills" in German. Korean keeps the " Kill" that the count is written with.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheKillCountsOfTheResultAndTheRewardSayTheLanguagesOwnWord(bool reward)
    {
        using var driver = reward ? RewardWaits() : Joined();
        if (reward)
        {
            driver.Click("CorpsReward").WaitUntil(() => driver.Shown<CorpsRewardPopup>().Count > 0);
        }
        else
        {
            EnterRun(driver);
            driver.ClickTimes("CorpsExit", ModeRun.ExitPresses).WaitUntil(() => driver.Shown<CorpsResultPopup>().Count > 0);
        }

        Widget popup = reward ? driver.Shown<CorpsRewardPopup>().Single() : driver.Shown<CorpsResultPopup>().Single();
        Assert.Empty(EveryLanguage.Faults(driver, language =>
        {
            var texts = driver.Loop.Localizer;
            string word = texts.Get("ContentsUI/마물군단_처치");
            // The one text of a figure and a word: the amounts under the pictures are bare figures, the captions bare words.
            string count = driver.Texts(popup).Single(text => text.Any(char.IsDigit) && text.Any(char.IsLetter));
            int kills = int.Parse(string.Concat(count.Where(char.IsAsciiDigit)), CultureInfo.InvariantCulture);
            // The captions' word, in the form of the count where the language has one for a single kill.
            bool says = texts.Format(CountKey, 2).Contains(word, StringComparison.OrdinalIgnoreCase)
                && count == texts.Format(CountKey, kills.ToString("N0", texts.Numbers));
            return language == Language.Korean || says ? [] : [$"\"{count}\" says no \"{word}\""];
        }));
    }

    [Fact]
    public void TheResultLeadsBackToTheCorpsWhoseSecondRunOfTheDayTheServerRefuses()
    {
        using var driver = Joined();
        int badges = driver.Data.HunterBadge;
        EnterRun(driver);
        driver.ClickTimes("CorpsExit", ModeRun.ExitPresses).WaitUntil(() => driver.Shown<CorpsResultPopup>().Count > 0);
        Assert.Equal(badges + CorpsRules.EntryBadges, driver.Data.HunterBadge);

        driver.Click("CorpsResultOk").WaitUntil(() => driver.Game.Main.Screens.Current is CorpsUI);
        Assert.Equal(StageType.Normal, driver.Game.Main.Battle.Mode.Type);
        driver.ClickTimes("CorpsEnter", 2).Wait(1);
        driver.AssertToast("ContentsUI/마물군단_도전횟수초과");
        Assert.False(Run(driver).IsRunning);
    }

    [Fact]
    public void ARunAtBestStage3000StartsAtLevel10With650BadgesAndItsFirstSecondRaisesTheLevel()
    {
        using var driver = Driver.InMain(Profile.Fresh, data => data.MaxStage = data.SelectStage = 3000).StopTheFight();
        var run = Run(driver);
        run.Begin();
        Assert.Equal((10, 650, 50), (driver.Data.Corps_StageLevel, driver.Data.Corps_GetHunterBadge, driver.Data.Corps_UserKill));
        // The kills counted before the first is made are told, so that a count far past the week's best at once reads as meant.
        driver.AssertToast("PopUI/군단_난이도보정", "10", "50");
        var block = driver.Wait(1.5).Shown<StageHud>().Single();
        Assert.True(driver.Game.Toast.ScreenBounds.Top > block.ScreenBounds.Bottom, "the toast covers the legion's lines");
        driver.WaitUntil(() => run.IsRunning).Wait(1.1);
        Assert.Equal(11, driver.Data.Corps_StageLevel);
    }

    // The difficulty of a late hunter runs to five figures: it stood as "Lv. 24055" beside her grouped kills and the world
    // boss's "Lv.32,392"; it keeps its board's space and takes the language's groups.
    [Theory]
    [InlineData("English", @"^Lv\. 24,0\d\d$")]
    [InlineData("German", @"^Lv\. 24\.0\d\d$")]
    [InlineData("French", @"^Lv\. 24\u202F0\d\d$")]
    [InlineData("Korean", @"^Lv\. 24,0\d\d$")]
    [InlineData("Vietnamese", @"^Lv\. 24\.0\d\d$")]
    public void TheDifficultyIsGroupedAsTheLanguageGroupsALevel(string name, string level)
    {
        using var driver = Driver.InMain(Profile.Fresh, data => data.MaxStage = data.SelectStage = 243_450).StopTheFight();
        Language.All.Single(language => language.Name == name).Apply();
        Run(driver).Begin();
        driver.Wait(1.5);

        Assert.Contains(driver.Texts(), text => Regex.IsMatch(text, level));
    }

    // A late hunter's level and kills run to five and six figures: the toast that tells of them keeps its type size in every
    // language, also narrowed beside the mage's word on entering.
    [Fact]
    public void TheToastOfALateCaughtUpEntryKeepsItsTypeSizeBesideTheMagesWordInEveryLanguage()
    {
        using var driver = Driver.InMain(Profile.Fresh, data => data.MaxStage = data.SelectStage = 243_450);
        var (battle, toast) = (driver.Game.Main.Battle, driver.Game.Toast);
        List<string> faults = [];
        foreach (var language in Language.All)
        {
            language.Apply();
            battle.Speech.Open(Ambient.T("Bubble/버블_캐릭터_마물군단_입장1"), 5);
            int level = CorpsRules.EntryLevel(driver.Data.MaxStage);
            toast.Open(
                Ambient.T("PopUI/군단_난이도보정", Ambient.Grouped(level), Ambient.Grouped(CorpsRules.CaughtUpKills(driver.Data.MaxStage))),
                3);
            driver.Wait(0.5).Loop.View.Prepare();
            driver.Loop.View.MarkStale();
            driver.Loop.View.Prepare();
            faults.AddRange(from label in driver.Shown<Label>(toast)
                            where label.Text.Length > 0 && label.FittedSize < label.Style.Size
                            select $"{language.Name}: {label.Text} at {label.FittedSize:0.#} of {label.Style.Size}");
        }

        Assert.Empty(faults);
    }

    // The report books the run's badges only when the server took it; a week that ended, a refusal or silence pays nothing.
    [Theory]
    [InlineData("High", true, true)]
    [InlineData("Ok", true, false)]
    [InlineData("Less", false, false)]
    [InlineData("KeyError", false, false)]
    [InlineData("Ver_No", false, false)]
    [InlineData(null, false, false)]
    public void AReportPaysItsBadgesOnlyWhenBooked(string? answer, bool paid, bool best)
    {
        using var driver = Driver.InMain(Profile.Fresh, data => data.MaxStage = data.SelectStage = 1200).StopTheFight();
        var run = Run(driver);
        (bool Came, CorpsReport? Report) reported = default;
        run.Reported += report => reported = (true, report);
        driver.Transport.Answer(Report, answer);
        run.Begin();
        driver.WaitUntil(() => run.IsRunning).ClickTimes("CorpsExit", ModeRun.ExitPresses);
        driver.WaitUntil(() => reported.Came, withinSeconds: 30);

        Assert.Equal(paid ? CorpsRules.EntryBadges : 0, driver.Data.HunterBadge);
        Assert.Equal(best, reported.Report?.IsBest ?? false);
        Assert.Equal(answer is null ? CorpsRun.ReportAttempts : 1, driver.Sent(Report));
        Assert.Equal(paid, driver.Game.Main.Battle.Mode == run);
        Assert.Empty(driver.Game.Settings.UnsettledRuns);
    }

    // A report met by the maintenance leaves the run ended for the stop that its save meets too; a save that the server takes
    // instead says the maintenance is over, and the field is the ladder's again rather than empty for good.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReportAnsweredCheckingWaitsForTheMaintenanceStopOrGivesTheFieldBackOnceASaveIsTaken(bool maintenance)
    {
        using var driver = Driver.InMain(Profile.Fresh, data => data.MaxStage = data.SelectStage = 1200).StopTheFight();
        var run = Run(driver);
        run.Begin();
        driver.WaitUntil(() => run.IsRunning);
        driver.Transport.Answer(Report, StatusWord.Checking);
        driver.Server.Settings.Of<GateSettings>().Maintenance = maintenance;
        driver.ClickTimes("CorpsExit", ModeRun.ExitPresses).Wait(5);

        Assert.Equal(maintenance ? ServiceTexts.Maintenance : null, driver.Game.Saves.StopText);
        Assert.Equal(maintenance ? StageType.Corps : StageType.Normal, driver.Game.Main.Battle.Mode.Type);
        Assert.Equal(0, driver.Data.HunterBadge);
    }

    // Killed between the booking and the save that holds the badges, the next start sends the run again, and the server's repeated
    // answer pays it; an answer lost after the server booked it is asked again, and the repeat pays once.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABookedRunPaysItsBadgesOnceAfterAKillOrADoubledAnswer(bool killed)
    {
        using var driver = Joined();
        int badges = driver.Data.HunterBadge;
        EnterRun(driver);
        driver.Transport.Intercept = killed ? BookingFaults.UploadsLost : BookingFaults.FirstAnswerLost(driver.Transport, Report);
        driver.ClickTimes("CorpsExit", ModeRun.ExitPresses).WaitUntil(() => driver.Shown<CorpsResultPopup>().Count > 0);
        if (killed)
            BookingFaults.KillAndRestart(driver);

        Assert.Equal(
            (badges + CorpsRules.EntryBadges, badges + CorpsRules.EntryBadges),
            (driver.Data.HunterBadge, driver.Saved.HunterBadge));
        Assert.Equal(2, driver.Sent(Report));
        Assert.Empty(driver.Game.Settings.UnsettledRuns);
    }

    // A fight is not kept across a restart: the game starts again on the ladder's stage, the day's try is spent, no badge is
    // paid for the kills of a fight never reported, and the door says the try is used.
    [Fact]
    public void ARestartInTheMiddleOfAFightStartsOnTheLadderWithTheDaysTrySpent()
    {
        using var driver = Joined();
        int badges = driver.Data.HunterBadge;
        EnterRun(driver);
        driver.Wait(3);
        driver.Relaunch();
        driver.EnterMain();
        driver.Wait(3);

        var battle = driver.Game.Main.Battle;
        Assert.Equal((StageType.Normal, false, 1200), (battle.Mode.Type, Run(driver).IsRunning, driver.Data.SelectStage));
        Assert.Equal((badges, 1), (driver.Data.HunterBadge, driver.Sent(Enter)));
        Assert.Empty(driver.Game.Settings.UnsettledRuns);

        driver.CloseGreetings();
        driver.OpenMenu(Menu.Contents).Wait(HubRest).Click("Corps").Wait(1).ClickTimes("CorpsEnter", 2).Wait(1);
        driver.AssertToast("ContentsUI/마물군단_도전횟수초과");
        Assert.Equal(StageType.Normal, battle.Mode.Type);
    }

    [Fact]
    public void ARunStillKeptAfterTheSaveThatPaidItReachedTheServerIsNotPaidAgain()
    {
        using var driver = Joined();
        int badges = driver.Data.HunterBadge;
        EnterRun(driver);
        driver.Transport.Intercept = BookingFaults.UploadsLost;
        driver.ClickTimes("CorpsExit", ModeRun.ExitPresses).WaitUntil(() => driver.Shown<CorpsResultPopup>().Count > 0);

        // Killed once the save has arrived, before its answer comes back and the device forgets the run.
        driver.Transport.Intercept = BookingFaults.UploadAnswersLost(driver.Transport);
        var saved = driver.Game.Saves.SaveNow();
        driver.WaitUntil(() => saved.IsCompleted);
        Assert.Equal(badges + CorpsRules.EntryBadges, driver.Saved.HunterBadge);
        BookingFaults.KillAndRestart(driver);

        Assert.Equal((badges + CorpsRules.EntryBadges, 1), (driver.Data.HunterBadge, driver.Sent(Report)));
        Assert.Empty(driver.Game.Settings.UnsettledRuns);
    }

    // An error page is no grant, however it reads; an empty answer is one.
    [Theory]
    [InlineData("<html>Bad gateway</html>", 502, false)]
    [InlineData(null, 200, false)]
    [InlineData("", 200, true)]
    public void AnEntryAnsweredWithAnErrorStatusOrLostStartsNothing(string? answer, int status, bool enters)
    {
        using var driver = Joined();
        driver.Transport.Answer(Enter, answer, status);
        driver.ClickTimes("CorpsEnter", 2).Wait(1);
        Assert.Equal(enters, Run(driver).IsRunning || driver.Game.Main.Battle.Mode == Run(driver));
        if (!enters)
            driver.AssertToast("PopUI/토스트_연결실패");
    }

    public enum Booking { Join, Reward, Enter }

    // A join, a claim or an entry that the server books keeps the door up while its answer is out, against the back key and
    // against the end of the modes' hours, which closes the door once the answer is applied and a claimed reward has been
    // seen; presses meanwhile send nothing.
    [Theory]
    [InlineData(Booking.Join, false)]
    [InlineData(Booking.Join, true)]
    [InlineData(Booking.Reward, false)]
    [InlineData(Booking.Reward, true)]
    [InlineData(Booking.Enter, false)]
    [InlineData(Booking.Enter, true)]
    public void ADoorAskedToCloseWhileItsBookingWaitsStaysUntilTheAnswerIsApplied(Booking booking, bool hoursEnd)
    {
        using var driver = booking switch
        {
            Booking.Join => Corps(data => data.HunterBoxCount = 12),
            Booking.Reward => RewardWaits(),
            _ => Joined(),
        };
        string endpoint = booking switch { Booking.Join => Join, Booking.Reward => Reward, _ => Enter };
        var release = driver.Transport.HoldBack(endpoint);
        if (hoursEnd)
        {
            var held = driver.Transport.Intercept!;
            driver.Transport.Intercept = call =>
                call.Url.Contains(Window, StringComparison.Ordinal) ? Task.FromResult(new HttpAnswer(200, StatusWord.No)) : held(call);
        }

        string button = $"Corps{booking}";
        driver.ClickTimes(button, booking == Booking.Enter ? 2 : 1).Wait(0.5);
        if (!hoursEnd)
            driver.Back().Back();
        driver.Wait(4);
        Assert.IsType<CorpsUI>(driver.Game.Main.Screens.Current);
        Assert.Empty(driver.Buttons(button));

        release();
        switch (booking)
        {
            case Booking.Join:
                driver.WaitUntil(() => driver.Data.HunterBoxCount == 0);
                break;
            case Booking.Reward:
                driver.WaitUntil(() => driver.Shown<CorpsRewardPopup>().Count > 0);
                break;
            default:
                driver.WaitUntil(() => Run(driver).IsRunning);
                break;
        }

        Assert.Equal(1, driver.Sent(endpoint));
        if (!hoursEnd || booking == Booking.Enter)
            return;

        // What the claim gave is read before the door goes.
        if (booking == Booking.Reward)
        {
            Assert.Single(driver.Wait(1).Shown<CorpsRewardPopup>());
            driver.Click("CorpsRewardOk");
        }

        Assert.IsNotType<CorpsUI>(driver.Wait(1).Game.Main.Screens.Current);
    }

    // An entry held up on its way until the week has turned reaches a week that the hunter has not joined: no run begins, the
    // door says that no run is left, as the server answers, and its next opening offers the new week's join.
    [Fact]
    public void AnEntryThatArrivesInTheNextWeekBeginsNoRun()
    {
        using var driver = Joined();
        var release = driver.Transport.HoldBack(Enter);
        driver.ClickTimes("CorpsEnter", 2).Wait(0.5);
        driver.Clock.Advance(TimeSpan.FromDays(7));
        release();
        driver.Wait(1);
        Assert.False(Run(driver).IsRunning);
        driver.AssertToast("ContentsUI/마물군단_도전횟수초과");

        driver.Back().Wait(HubRest).Click("Corps").Wait(1);
        Assert.NotEmpty(driver.Buttons("CorpsJoin"));
    }

    // The server grants the day's one run and its answer is lost, or the game is killed while it is out: the next press, also
    // after the start, enters that run rather than being refused.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEntryWhoseAnswerWasLostIsEnteredByTheNextPressWithoutAnotherRun(bool killed)
    {
        using var driver = Joined();
        driver.Transport.Intercept =
            killed ? BookingFaults.AnswersPending(driver.Transport, Enter) : BookingFaults.FirstAnswerLost(driver.Transport, Enter);
        driver.ClickTimes("CorpsEnter", 2).Wait(1);
        Assert.False(Run(driver).IsRunning);

        if (killed)
        {
            driver.Transport.Intercept = null;
            driver.Relaunch();
            driver.EnterMain();
            driver.CloseGreetings();
            driver.StopTheFight().OpenMenu(Menu.Contents).Wait(2).Click("Corps").WaitUntil(() => driver.Buttons("CorpsEnter").Count > 0);
        }

        driver.Wait(EntryRest);
        EnterRun(driver);
        Assert.Equal(2, driver.Sent(Enter));
        Assert.Contains(
            "◈0◈1◈0●",
            driver.Server.Ask(ModeEndpoints.CorpsStatus, driver.Data.UID, driver.Data.UID, GateEndpoints.AnyVersion));
    }

    // A join whose answer was lost is held by the server: the next press, under the same key, is answered "Insert" again, so
    // the week's boxes start again as the first answer would have had them, and the door shows the entry.
    [Fact]
    public void AJoinWhoseAnswerWasLostStartsTheBoxesAgainAndShowsTheJoinedDoorAtTheNextPress()
    {
        using var driver = Corps(data => data.HunterBoxCount = 12);
        driver.Transport.Intercept = BookingFaults.FirstAnswerLost(driver.Transport, Join);
        driver.Click("CorpsJoin").Wait(1);
        Assert.Equal(12, driver.Data.HunterBoxCount);
        Assert.NotEmpty(driver.Buttons("CorpsJoin"));

        driver.Click("CorpsJoin").WaitUntil(() => driver.Buttons("CorpsEnter").Count > 0);
        Assert.Empty(driver.Buttons("CorpsJoin"));
        Assert.Equal(0, driver.Data.HunterBoxCount);
    }

    [Fact]
    public void AJoinStartsTheBoxesAgainAndARefusedOneShowsJoinAgainWithNothingChanged()
    {
        using var driver = Corps(data => data.HunterBoxCount = 12);
        driver.Transport.Answer(Join, "Joined");
        driver.Click("CorpsJoin").Wait(1);
        Assert.Equal(12, driver.Data.HunterBoxCount);
        Assert.NotEmpty(driver.Buttons("CorpsJoin"));

        driver.Transport.Intercept = null;
        driver.Click("CorpsJoin").WaitUntil(() => driver.Buttons("CorpsEnter").Count > 0);
        Assert.Equal(0, driver.Data.HunterBoxCount);
    }

    [Theory]
    [InlineData("12345◈500◈80", true)]
    [InlineData("12345◈lots◈80", false)]
    [InlineData("RewardError", false)]
    public void AClaimedRewardIsShownAndPaysNothingItself(string answer, bool shown)
    {
        using var driver = Corps(answers: (Status, "3◇1◇0◇0◇200◇0●204◈30◈0◈1●0"));
        int rubies = (int)driver.Data.Ruby;
        driver.Transport.Answer(Reward, answer);
        driver.Click("CorpsReward").Wait(1);
        Assert.Equal(shown, driver.Shown<CorpsRewardPopup>().Count > 0);
        if (shown)
            Assert.Contains("12,345 kills", driver.Texts());
        Assert.Equal(rubies, (int)driver.Data.Ruby);
    }

    [Theory]
    [InlineData("0◇0◇0◇0◇0◇0")]
    [InlineData("<html>Not Found</html>")]
    public void AStatusWithoutItsPartsTellsOfAFailedConnectionAndOpensNothing(string answer)
    {
        using var driver = Corps(answers: (Status, answer));
        driver.AssertToast("PopUI/토스트_연결실패");
        Assert.IsNotType<CorpsUI>(driver.Game.Main.Screens.Current);
    }

    [Fact]
    public void TheLastRefreshCountsWholeMinutesAndSaysSoBeforeAny()
    {
        using var driver = Corps(answers: ("Corps.php?Type=4&", "oops"));
        Assert.Contains(Ambient.T("ContentsUI/마물군단_갱신전"), driver.Texts());

        driver.Transport.Intercept = null;
        driver.Wait(11).Click("CorpsRefresh").Wait(1);
        var screen = driver.Game.Main.Screens.Current!;
        driver.Sleep(TimeSpan.FromMinutes(75)).Wait(4);
        Assert.Contains(Ambient.T("ContentsUI/마물군단_마지막갱신", 75), driver.Texts(screen));
    }

    // The status read after a run brings the week's kills too, so the time beside them is the status's.
    [Fact]
    public void AfterARunTheKillsShownAreTheRunsAndTheLastRefreshSaysSo()
    {
        using var driver = Joined();
        driver.Wait(61);
        EnterRun(driver);
        driver.ClickTimes("CorpsExit", ModeRun.ExitPresses).WaitUntil(() => driver.Shown<CorpsResultPopup>().Count > 0);
        driver.Click("CorpsResultOk").WaitUntil(() => driver.Game.Main.Screens.Current is CorpsUI).Wait(3.1);
        Assert.Contains(Ambient.T("PopUI/공용_방금갱신"), driver.Texts());
    }

    [Fact]
    public void TheCopyCardWaitsForAnotherAndThenPlaysTheLastOnePlayed()
    {
        // Hurried at the first level, caught up at the second: the cards come then.
        using var driver = Driver.InMain(Profile.Fresh, data => data.MaxStage = data.SelectStage = 1011).StopTheFight();
        var (run, cards) = (Run(driver), Run(driver).Cards);
        int swaps = 0;
        cards.SwapWanted += () => swaps++;
        run.Begin();
        driver.WaitUntil(() => run.IsHurried);
        driver.Data.Corps_UserKill = CorpsRules.KillsPerLevel;
        driver.WaitUntil(() => cards.AreOffered);
        Assert.False(run.IsHurried);

        cards.Play(CorpsCard.Copy);
        Assert.True(cards.Shows(CorpsCard.Copy));
        cards.Play(CorpsCard.Sturdy);
        cards.Play(CorpsCard.Swap);
        cards.Play(CorpsCard.Swap);
        cards.Play(CorpsCard.Copy);
        Assert.Equal((2, false, CorpsCards.CardSeconds), (swaps, cards.Shows(CorpsCard.Copy), cards.TimeOf(SkillCard.Shield)));
    }

    // The cards come where the plate of hurried play stood and close up over a played one: a click aimed at the plate as the
    // cards come plays none, nor does the second click of a double one, and the hand stands grey while it takes no press; a press
    // after a look plays the card under it.
    [Fact]
    public void AClickAsTheCardsAreDealtOrCloseUpPlaysNoCard()
    {
        using var driver = Driver.InMain(Profile.Fresh, data => data.MaxStage = data.SelectStage = 1011).StopTheFight();
        var (run, cards) = (Run(driver), Run(driver).Cards);
        run.Begin();
        driver.WaitUntil(() => run.IsHurried).Wait(0.5);
        var hurried = driver.Shown<Label>().Single(label => label.Text == Ambient.T("ContentsUI/마물군단_빠른플레이"));
        var plate = hurried.Ancestor<Panel>()!.ScreenBounds;
        driver.Data.Corps_UserKill = CorpsRules.KillsPerLevel;
        driver.WaitUntil(() => cards.AreOffered);
        driver.Loop.View.Prepare();

        var rescue = driver.Button("CorpsCard2");
        Assert.True(rescue.ScreenBounds.IntersectsWith(plate), "the cards no longer stand where hurried play stood");
        Assert.Equal(Theme.GreyButton, rescue.Style);
        driver.Click(rescue);
        Assert.True(cards.Shows(CorpsCard.Rescue));

        var spot = rescue.ScreenBounds;
        driver.Wait(CorpsHud.CardRestSeconds);
        driver.Loop.View.Prepare();
        Assert.Equal(Theme.PlainButton, rescue.Style);
        driver.Click(rescue);
        Assert.False(cards.Shows(CorpsCard.Rescue));

        // Execution has closed up into the spot, grey until the hand has rested.
        var next = driver.Wait(0.1).Button("CorpsCard3");
        Assert.True(next.ScreenBounds.Contains(spot.MidX, spot.MidY), "the next card does not close up into the played one's spot");
        driver.Loop.View.Prepare();
        Assert.Equal(Theme.GreyButton, next.Style);
        driver.Click(next);
        Assert.True(cards.Shows(CorpsCard.Execution));
        driver.Wait(CorpsHud.CardRestSeconds).Click(next);
        Assert.False(cards.Shows(CorpsCard.Execution));
    }

    /// <summary>Between a card's top and its title's letters: the card's rim and outline take about six pixels.</summary>
    private const float TitleClear = 7;

    [Fact]
    public void EachCardsTitleStandsClearOfItsRimInEveryLanguageOverAnyLinesOfEffect()
    {
        using var driver = Driver.InMain(Profile.Fresh, data => data.MaxStage = data.SelectStage = 1011).StopTheFight();
        var (run, cards) = (Run(driver), Run(driver).Cards);
        run.Begin();
        driver.WaitUntil(() => run.IsHurried);
        driver.Data.Corps_UserKill = CorpsRules.KillsPerLevel;
        driver.WaitUntil(() => cards.AreOffered).Wait(1);
        Assert.Empty(EveryLanguage.Faults(driver, _ =>
            from card in driver.Shown<ThemedButton>()
            where card.Name?.StartsWith("CorpsCard", StringComparison.Ordinal) == true
            let title = driver.Shown<Label>(card)[0]
            let clear = title.ToScreen.MapRect(title.InkBounds).Top - card.ScreenBounds.Top
            where clear < TitleClear
            select $"{title.Text} {clear:0.#} px"));
    }

    [Fact]
    public void TheShopCountsForStep76AndItsSixteenthBoxIsBoughtByTheThirdPressInARow()
    {
        using var driver = Joined(data => (data.MainQuest_Index, data.HunterBadge) = (76, 10_000));
        driver.Data.HunterBoxCount = 15;
        driver.Click("CorpsShop").Wait(1);
        Assert.Equal(1, driver.Data.MainQuest_Rate);

        driver.ClickTimes("PopUI/상점_구매", 2);
        Assert.Equal(15, driver.Data.HunterBoxCount);
        driver.Click("PopUI/상점_구매");
        Assert.Equal((16, 6_000), (driver.Data.HunterBoxCount, driver.Data.HunterBadge));
        Assert.Contains(driver.Shown<Picture>(), picture => picture.Art == "BossBox_Open");
        driver.Wait(OpeningBox.OpenSeconds + 0.1f);
        Assert.DoesNotContain(driver.Shown<Picture>(), picture => picture.Art == "BossBox_Open");
    }

    [Fact]
    public void ASkillIsTrainedByAPressForItsPrice()
    {
        using var driver = Joined(data => data.HunterBadge = 1_000_000);
        int price = (int)(double)HunterSkills.Execution.PriceOf(driver.Data).Amount;
        driver.Click("CorpsShop").Wait(1).Click("ContentsUI/마물군단_상점기술").Wait(0.5).Click("PopUI/상점_구매");
        Assert.Equal((1, 1_000_000 - price), (HunterSkills.Execution.LevelOf(driver.Data), driver.Data.HunterBadge));
    }

    // A skill's name that takes two lines in one language leaves the pictures of the row in line.
    [Fact]
    public void TheSkillsPicturesStandInLineInEveryLanguage()
    {
        using var driver = Joined(data => data.HunterBadge = 10_000);
        driver.Click("CorpsShop").Wait(1).Click("ContentsUI/마물군단_상점기술").Wait(0.5);
        Assert.Empty(EveryLanguage.Faults(driver, _ =>
            from top in driver.Shown<OfferCard>()
                .Select(card => MathF.Round(driver.Shown<Picture>(card)[0].ScreenBounds.Top))
                .Distinct()
                .Skip(1)
            select $"a picture at {top}"));
    }

    // The pages of the shop and of the information differ in height, the package's a single card, whose goods filled only as it
    // first showed: the popup grew on the first visit to it. From its first picture it stands as tall as the tallest page, so
    // that its tabs keep their places under the pointer from one to the next.
    [Theory]
    [InlineData("CorpsShop", new[] { "ContentsUI/월드보스상점_재화", "ContentsUI/마물군단_상점기술", "ContentsUI/월드보스상점_패키지" })]
    [InlineData("CorpsInfo", new[] { "ContentsUI/월드보스_정보", "ContentsUI/마물군단_단체보상" })]
    public void APopupsTabsKeepTheirPlacesAsThePlayerGoesBackAndForth(string opener, string[] tabs)
    {
        using var driver = Joined(data => data.HunterBadge = 10_000);
        driver.Click(opener).Wait(1);
        var view = driver.Shown<TabView>()[^1];
        SKPoint BarAt(string tab)
        {
            driver.Click(tab, view).Wait(0.5);
            return view.ScreenBoundsNow().Location;
        }

        var first = view.ScreenBoundsNow().Location;
        Assert.All(tabs.Concat(tabs.Reverse()), tab => Assert.Equal((tab, first), (tab, BarAt(tab))));
    }

    // A page shorter than the popup's tallest fills the steady frame from the tabs to its foot, but for the room that a shelf
    // keeps under its cards for its mark of more: no air above the cards, none under the information's well (whose words are
    // shortest in Chinese). The support package stands its picture larger than a card's own, as the boss shop's packages do.
    [Theory]
    [InlineData("CorpsShop", "ContentsUI/월드보스상점_재화", "Korean")]
    [InlineData("CorpsShop", "ContentsUI/마물군단_상점기술", "Korean")]
    [InlineData("CorpsShop", "ContentsUI/월드보스상점_패키지", "Korean")]
    [InlineData("CorpsInfo", "ContentsUI/월드보스_정보", "Chinese (Traditional)")]
    public void EveryPageFillsItsPopupsSteadyFrame(string opener, string tab, string language)
    {
        const float ShelfFoot = 10, OwnPicture = 96;
        using var driver = Joined(data => data.HunterBadge = 10_000);
        Language.All.Single(each => each.Name == language).Apply();
        try
        {
            driver.Click(opener).Wait(1);
            var view = driver.Shown<TabView>()[^1];
            driver.Click(tab, view).Wait(0.5);
            var page = view.Page!.ScreenBoundsNow();
            var held = driver.Shown<Widget>(view.Page).Where(shown => shown is Panel or Picture).Select(shown => shown.ScreenBoundsNow())
                .ToList();
            var air = (Above: held.Min(box => box.Top) - page.Top, Under: page.Bottom - held.Max(box => box.Bottom));
            Assert.True(air is { Above: < 1, Under: < ShelfFoot + 1 }, $"{tab}: {air}");
            if (tab == "ContentsUI/월드보스상점_패키지")
                Assert.InRange(driver.Shown<Picture>(view.Page).Max(picture => picture.Size.Height), OwnPicture * 1.3f, OwnPicture * 2.25f);
        }
        finally
        {
            Language.Korean.Apply();
        }
    }

    // The hunter shop stands as the boss shop does: over the whole of its screen, title and all, rather than a little above its
    // title; its three goods across the whole page, as the other shops' few goods stand, rather than in the middle.
    [Fact]
    public void TheHunterShopCoversItsScreenWithItsGoodsAcrossThePage()
    {
        using var driver = Joined(data => data.HunterBadge = 10_000);
        var screen = driver.Shown<Frame>(driver.Find<CorpsUI>())[0].ScreenBoundsNow();
        driver.Click("CorpsShop").Wait(1);
        var shop = driver.Shown<HunterShopPopup>().Single();
        var view = driver.Shown<TabView>(shop)[^1];

        Assert.Equal(screen, driver.Shown<Frame>(shop)[0].ScreenBoundsNow());
        WorldBossShopTests.AssertCardsSpan(driver.Shown<OfferShelf>(view.Page).Single(), driver);
    }

    [Fact]
    public void TheSupportPackageKeepsThePlayerInTheShopUntilTheRoadAnswersAndSellsFourAtMost()
    {
        using var driver = Joined(data => (data.Limit_Hunter, data.HunterBadge) = (3, 0));
        driver.Click("CorpsShop").Wait(1).Click("ContentsUI/월드보스상점_패키지").Wait(0.5);
        driver.Click(driver.Loop.Localizer.Get("Purchase/무료")).Wait(0.5).Back().Wait(0.5);
        Assert.Single(driver.Shown<HunterShopPopup>());

        driver.Click(driver.Loop.Localizer.Get("Purchase/무료")).Click("Take").Wait(0.5);
        Assert.Equal((4, 0), (driver.Data.Limit_Hunter, driver.Data.HunterBadge));
        Assert.Empty(driver.Buttons(driver.Loop.Localizer.Get("Purchase/무료")));
        driver.Back().Wait(0.5);
        Assert.Empty(driver.Shown<HunterShopPopup>());
    }

    [Fact]
    public void TheBackKeyAnswersTheResultAsOkDoes()
    {
        using var driver = Joined();
        EnterRun(driver);
        driver.ClickTimes("CorpsExit", ModeRun.ExitPresses).WaitUntil(() => driver.Shown<CorpsResultPopup>().Count > 0);
        driver.Back().WaitUntil(() => driver.Game.Main.Screens.Current is CorpsUI);
        Assert.Equal(StageType.Normal, driver.Game.Main.Battle.Mode.Type);
    }

    [Fact]
    public void ALoneHunterWhoPlaysEveryDayOfAWeekReachesTheFirstTierAndIsPaidItTheNextWeekByTwoMails()
    {
        using var driver = RewardWaits();
        driver.Click("CorpsReward").WaitUntil(() => driver.Shown<CorpsRewardPopup>().Count > 0);
        var mails = driver.Server.Transact(call => call.WaitingMail(call.FindAccount(driver.Data.UID)!, MailBox.Normal).ToList());
        Assert.Equal([("Corps", "Ruby"), ("Corps", "HunterBadge")], mails.Select(mail => (mail.Title, mail.RewardType)));
    }

    // The server mails the week's reward and its answer is lost: the press after it is answered the same reward, which the
    // popup shows, and nothing more is mailed.
    [Fact]
    public void AClaimWhoseAnswerWasLostIsShownAtTheNextPressAndMailedOnce()
    {
        using var driver = RewardWaits();
        driver.Transport.Intercept = BookingFaults.FirstAnswerLost(driver.Transport, Reward);
        driver.Click("CorpsReward").Wait(1);
        Assert.Empty(driver.Shown<CorpsRewardPopup>());
        driver.AssertToast(ServiceTexts.ConnectionFailed);

        driver.Click("CorpsReward").WaitUntil(() => driver.Shown<CorpsRewardPopup>().Count > 0);
        Assert.Contains(driver.Texts(), text => text.EndsWith(" kills", StringComparison.Ordinal));
        var mails = driver.Server.Transact(call => call.WaitingMail(call.FindAccount(driver.Data.UID)!, MailBox.Normal).ToList());
        Assert.Equal(2, mails.Count(mail => mail.Title == "Corps"));
    }

    // The door is closed by force while the claim waits (a player cannot leave it meanwhile): the answer mails the reward,
    // and nothing of it is put on the hidden door, which offers the new week's join when it is opened again.
    [Fact]
    public void AClaimAnsweredAfterItsDoorClosedIsMailedAndOpensNoPopupOnTheHiddenDoor()
    {
        using var driver = RewardWaits();
        var release = driver.Transport.HoldBack(Reward);
        driver.Click("CorpsReward").Wait(0.5);
        var door = driver.Game.Main.Screens.Current!;
        driver.Game.Main.Screens.CloseAll();
        release();
        driver.Wait(1);

        Assert.DoesNotContain(door.Subtree().OfType<CorpsRewardPopup>(), popup => popup.Visible);
        driver.OpenMenu(Menu.Contents).Wait(HubRest).Click("Corps").Wait(1);
        Assert.Empty(driver.Shown<CorpsRewardPopup>());
        Assert.Equal((0, 1), (driver.Buttons("CorpsReward").Count, driver.Buttons("CorpsJoin").Count));
        var mails = driver.Server.Transact(call => call.WaitingMail(call.FindAccount(driver.Data.UID)!, MailBox.Normal).ToList());
        Assert.Equal(2, mails.Count(mail => mail.Title == "Corps"));
    }

    [Fact]
    public void TwoAccountsOnOneServerShareTheWeeksTotal()
    {
        using var driver = Joined();
        using var other = Joined(beside: driver);
        Hunt(driver, kills: 30);
        Hunt(other, kills: 40);
        int own = driver.Data.Corps_UserKill, theirs = other.Data.Corps_UserKill;

        driver.Wait(CorpsRefreshRest).Click("CorpsRefresh").Wait(0.5f);
        Assert.Contains((own + theirs).ToString("N0", CultureInfo.InvariantCulture), driver.Texts());
    }

    private static CorpsRun Run(Driver driver) => driver.Game.Main.Battle.Runs.Corps;

    /// <summary>A run with at least so many kills, left by its exit, and the result closed.</summary>
    /// <summary>A lone hunter's week of runs, enough for the first tier, ending as the next week begins.</summary>
    /// <summary>A hunter who played every day of last week, at the door that offers its reward.</summary>
    internal static Driver RewardWaits()
    {
        var driver = Joined();
        HuntEveryDayOfAWeek(driver);
        return driver.Back().Wait(HubRest).Click("Corps").Wait(1);
    }

    private static void HuntEveryDayOfAWeek(Driver driver)
    {
        for (int day = 0; day < 7; day++)
        {
            Hunt(driver, kills: 30);
            driver.Clock.Advance(TimeSpan.FromDays(1));
        }
    }

    private static void Hunt(Driver driver, int kills)
    {
        driver.Game.Main.Battle.Layers.Enemies.Show();
        EnterRun(driver);
        for (int round = 0; round < MostHuntRounds && driver.Data.Corps_UserKill < kills; round++)
        {
            using (driver.Loop.Enter())
            {
                foreach (var enemy in driver.Game.Main.Battle.Enemies.Where(enemy => enemy.EnemyActivate))
                    enemy.EnemyDestroy1();
            }

            driver.Wait(0.3f);
        }

        Assert.True(driver.Data.Corps_UserKill >= kills, $"{driver.Data.Corps_UserKill} kills");

        driver.ClickTimes("CorpsExit", ModeRun.ExitPresses).WaitUntil(() => driver.Shown<CorpsResultPopup>().Count > 0);
        driver.Click("CorpsResultOk").WaitUntil(() => driver.Game.Main.Screens.Current is CorpsUI).StopTheFight();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BothColumnsOfTheDoorReachItsFootBeforeAndAfterJoining(bool joined)
    {
        using var driver = joined ? Joined() : Corps();
        DoorLayout.AssertBothColumnsReachTheFoot(driver, "CorpsInfo");
    }

    [Fact]
    public void TheDoorsPictureStandsStillInEveryLanguage()
    {
        using var driver = Joined();
        DoorLayout.AssertThePicturesStandStillInEveryLanguage(
            driver,
            () => driver.Shown<Picture>().Where(picture => picture.Art == "ModeCard_Corps"));
    }

    internal static Driver Corps(Action<Data_MG>? arrange = null, params (string Part, string Text)[] answers) =>
        Corps(arrange, beside: null, answers);

    private static Driver Corps(Action<Data_MG>? arrange, Driver? beside, params (string Part, string Text)[] answers)
    {
        var options = beside is null ? new DriverOptions() : new DriverOptions { Beside = beside, Account = ("device-b", "Byeol") };
        var driver = Driver.InMain(Profile.Fresh, data =>
        {
            data.MaxStage = data.SelectStage = 1200;
            arrange?.Invoke(data);
        }, options).StopTheFight();
        if (answers.Length > 0)
        {
            driver.Transport.Intercept =
                call => answers.FirstOrDefault(answer => call.Url.Contains(answer.Part, StringComparison.Ordinal)) is { Text: { } text }
                    ? Task.FromResult(new HttpAnswer(200, text))
                    : null;
        }

        return driver.OpenMenu(Menu.Contents).Wait(2).Click("Corps").Wait(1);
    }

    internal static Driver Joined(Action<Data_MG>? arrange = null, Driver? beside = null)
    {
        var driver = Corps(arrange, beside).Click("CorpsJoin");
        return driver.WaitUntil(() => driver.Buttons("CorpsEnter").Count > 0);
    }

    private static void EnterRun(Driver driver) => driver.ClickTimes("CorpsEnter", 2).WaitUntil(() => Run(driver).IsRunning);
}
