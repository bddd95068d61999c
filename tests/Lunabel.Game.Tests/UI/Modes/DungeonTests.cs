using Dapper;
using Lunabel.Core.Battle;
using Lunabel.Core.Battle.Modes;
using Lunabel.Core.Store;
using Lunabel.Engine.Input;
using Lunabel.Engine.Platform;
using Lunabel.Engine.Text;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Modes.Common;
using Lunabel.Game.UI.Modes.Dungeon;
using static Lunabel.Game.Ambient;

namespace Lunabel.Game.Tests.UI.Modes;

public sealed class DungeonTests
{
    internal const string Gate = "Contents_Access.php?Type=1&";
    private const string Log = "LogWrite.php";

    // The requests that book an entry of the dungeon's.
    private const string EntryLog = "&Type1=1&Type2=1&";
    private const float EnterRest = 1.6f;

    [Theory]
    [InlineData(20, false)]
    [InlineData(21, true)]
    public void TheHubOpensTheDungeonFromBestStage21(int best, bool opens)
    {
        using var driver = Open(data => data.MaxStage = data.SelectStage = best);
        driver.Click("Dungeon");
        Assert.Equal(opens, driver.Game.Main.Screens.Current is DungeonUI);
        if (!opens)
            driver.AssertToast("ContentsUI/던전_스테이지부족");
    }

    // A stored set that asks the next stage, ten at a time, without repeating is put in order as the door opens: all off.
    [Fact]
    public void OpeningTheDoorSwitchesTheNextStageOffWhereRepeatingIsOff()
    {
        using var driver = Open();
        (driver.Data.Dungeon_AutoRetry, driver.Data.Dungeon_NextAutoRetry, driver.Data.Dungeon_NextAutoRetryX10) = (false, true, true);
        driver.Click("Dungeon").Wait(EnterRest);
        Assert.Equal(
            (false, false, false),
            (driver.Data.Dungeon_AutoRetry, driver.Data.Dungeon_NextAutoRetry, driver.Data.Dungeon_NextAutoRetryX10));
    }

    // The result puts such a set in order too, as it can come without the door before it, on a run resumed or kept.
    [Fact]
    public void TheResultSwitchesTheNextStageOffWhereRepeatingIsOff()
    {
        using var driver = Open();
        var run = Enter(driver);
        (driver.Data.Dungeon_AutoRetry, driver.Data.Dungeon_NextAutoRetry, driver.Data.Dungeon_NextAutoRetryX10) = (false, true, true);
        End(driver, run, DungeonRules.ClearingKills);
        Assert.Single(driver.Shown<ModeResultPopup>());
        Assert.Equal(
            (false, false, false),
            (driver.Data.Dungeon_AutoRetry, driver.Data.Dungeon_NextAutoRetry, driver.Data.Dungeon_NextAutoRetryX10));
    }

    // A run's result tells the keys, magic stones and transcend stones held, as they stand once it has paid out, beside what it
    // brought; a skip's asks no key and tells the stones alone.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AResultTellsTheStonesHeldAndARunsTheKeysToo(bool skip)
    {
        using var driver = Open(data =>
        {
            if (skip)
                Skippable(data);
            (data.MagicStone, data.TransStone) = (123_456_789, 4_321);
        });
        if (skip)
            driver.Click("Dungeon").Click("ModeSkip").WaitUntil(() => driver.Shown<ModeResultPopup>().Count == 1);
        else
            End(driver, Enter(driver), DungeonRules.ClearingKills);
        driver.Wait(0.1);

        string Held(Currency currency, double amount) => T("ContentsUI/컨텐츠_보유수량", currency.Format(Math.Truncate(amount)));
        var texts = driver.Texts(Assert.Single(driver.Shown<ModeResultPopup>()));
        Assert.Equal(
            (!skip, true, true),
            (texts.Contains(Held(Currency.DungeonKey, driver.Data.DungeonKey)),
                texts.Contains(Held(Currency.MagicStone, driver.Data.MagicStone)),
                texts.Contains(Held(Currency.TransStone, driver.Data.TransStone))));
    }

    // A result with no key left for the next run stops repeating and says so, where it used to count down to a refusal of the
    // key every three seconds until it closed; with a key left it counts down to the next run.
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void ARepeatWithNoKeyLeftStopsAtTheResult(int keys, bool repeats)
    {
        using var driver = Open(data => data.DungeonKey = keys);
        End(driver, Enter(driver), DungeonRules.ClearingKills);
        // The next run's fare is read once this one has paid out, a step after its result opens.
        driver.Wait(0.1);
        var result = Assert.Single(driver.Shown<ModeResultPopup>());
        Assert.Equal(repeats, driver.Data.Dungeon_AutoRetry);
        Assert.Equal(repeats, driver.Texts(result).Contains(TextBlock.StripTags(T("ContentsUI/던전_자동재도전설명", 3))));
        if (!repeats)
            driver.AssertToast("ContentsUI/던전_자동재도전중지");
    }

    [Fact]
    public void AnEntryCostsOneKeyAndTheRunLastsSixteenSeconds()
    {
        using var driver = Open();
        var run = Enter(driver);
        Assert.Equal((2, 1, false), ((int)driver.Data.DungeonKey, driver.Sent(Gate), driver.Data.Ui_Open));

        double began = driver.Loop.GameTime;
        driver.WaitUntil(() => run.IsOver);
        Assert.InRange(driver.Loop.GameTime - began, DungeonRules.RunSeconds, DungeonRules.RunSeconds + 0.5);
        Assert.Single(driver.Shown<ModeResultPopup>());

        // The back key answers the result as OK does: the field goes back to the ladder.
        driver.Data.Dungeon_AutoRetry = false;
        driver.Back().Wait(0.5f);
        Assert.Equal((0, StageType.Normal), (driver.Shown<ModeResultPopup>().Count, driver.Game.Main.Battle.StageType));
    }

    [Theory]
    [InlineData(9, 20)]
    [InlineData(10, 21)]
    public void TenKillingBlowsOpenTheNextStageAndFortyFiveKillsEndTheRunAtOnce(int kills, int best)
    {
        using var driver = Open();
        var run = Enter(driver);
        End(driver, run, kills);
        Assert.True(driver.Data.Dungeon_Time > 0);
        Assert.Equal((best, best), (driver.Data.Dungeon_MaxStage, driver.Data.Dungeon_SelectStage));
    }

    [Theory]
    [InlineData("ResultRetry", 20)]
    [InlineData("ResultNext", 21)]
    public void AfterAClearAtTheBestStageRetryPlaysItAgainAndNextPlaysTheNewOne(string button, int stage)
    {
        using var driver = Open();
        var run = Enter(driver);
        End(driver, run, DungeonRules.ClearingKills);
        driver.Click(button).WaitUntil(() => run.IsRunning);
        Assert.Equal((stage, 1), (driver.Data.Dungeon_SelectStage, (int)driver.Data.DungeonKey));
        Assert.Empty(driver.Shown<ModeResultPopup>());
    }

    [Fact]
    public void OneResultPopupShowsEveryRunAndAnEarlierOpeningsTimeNeverClosesALaterOne()
    {
        using var driver = Open(data => data.Dungeon_AutoRetry = false);
        var run = Enter(driver);
        End(driver, run, DungeonRules.ClearingKills);
        var first = Assert.Single(driver.Shown<ModeResultPopup>());
        double firstOpened = driver.Loop.GameTime;

        driver.Click("ResultRetry").WaitUntil(() => run.IsRunning);
        End(driver, run, killingBlows: 0);
        Assert.Same(first, Assert.Single(driver.Shown<ModeResultPopup>()));

        // The first opening would have closed by itself by now; the second waits for its own time.
        driver.Wait(firstOpened + 31 - driver.Loop.GameTime);
        Assert.Single(driver.Shown<ModeResultPopup>());
        Assert.Single(driver.Buttons("ResultNext"));
        driver.Click("ResultOk").Wait(0.5f);
        Assert.Equal((0, StageType.Normal), (driver.Shown<ModeResultPopup>().Count, driver.Game.Main.Battle.StageType));
    }

    // Once the countdown has run out the entry is asked, and OK waits for it: the line says the run is being entered, and OK
    // stands grey, rather than count from 3 again beside an OK that does nothing.
    [Fact]
    public void WhileTheCountdownsEntryIsAskedTheResultSaysSoAndItsOkStandsGrey()
    {
        using var driver = Open();
        var run = Enter(driver);
        End(driver, run, DungeonRules.ClearingKills);
        var ok = Assert.Single(driver.Buttons("ResultOk"));
        Assert.Contains(TextBlock.StripTags(T("ContentsUI/던전_자동재도전설명", 3)), driver.Texts());

        var release = driver.Transport.HoldBack(Gate);
        driver.Wait(3.5);
        Assert.Equal((false, 1), (((ThemedButton)ok).IsLit, driver.Shown<ModeResultPopup>().Count));
        Assert.Contains(T("ContentsUI/던전_다음스테이지"), driver.Texts());
        Assert.DoesNotContain(TextBlock.StripTags(T("ContentsUI/던전_자동재도전설명", 3)), driver.Texts());

        release();
        driver.WaitUntil(() => run.IsRunning);
        Assert.Empty(driver.Shown<ModeResultPopup>());
    }

    [Fact]
    public void ALateAnswerOrAClosedScreenCallsTheEntryOffAndADoublePressEntersOnce()
    {
        using var driver = Open();
        var release = driver.Transport.HoldBack(Gate);
        driver.Click("Dungeon").Wait(EnterRest).Click("ModeEnter").Wait(4);
        release();
        driver.Wait(1);

        release = driver.Transport.HoldBack(Gate);
        driver.Wait(EnterRest).Click("ModeEnter").Back();
        release();
        driver.Wait(1);
        Assert.Equal((3, false), ((int)driver.Data.DungeonKey, driver.Game.Main.Battle.Mode is DungeonRun));

        driver.Click("Dungeon").Wait(EnterRest).Click("ModeEnter").Click("ModeEnter");
        driver.WaitUntil(() => driver.Game.Main.Battle.Runs.Dungeon.IsRunning).Wait(1);
        Assert.Equal((2, 1), ((int)driver.Data.DungeonKey, driver.Sent(Gate) - 2));
    }

    [Fact]
    public void ASkipPaysTheBestHaulForEachRunAndTakesAtMost200()
    {
        using var driver = Open(Skippable);
        var field = driver.Click("Dungeon").Find<NumberField>("SkipCount");
        driver.Type(field, "250").Press(InputKey.Enter);
        driver.AssertToast("PopUI/던전_스킵최대횟수");
        Assert.Equal(ModeSkip.MostRuns, driver.Data.DungeonSkipCount);

        driver.Type(field, "3").Press(InputKey.Enter).Click("ModeSkip").WaitUntil(() => driver.Shown<ModeResultPopup>().Count == 1);
        Assert.Equal((7, 301), ((int)driver.Data.DungeonKey, (int)driver.Data.MagicStone));
        Assert.Equal(1, driver.Sent("Type1=1&Type2=3&Amount1=301.5&"));
        Assert.False(driver.Data.Dungeon_AutoRetry);
    }

    [Fact]
    public void ASkipPaysTheCountPressedForOnlyIfTheKeysAreStillThere()
    {
        using var driver = Open(Skippable);
        var field = driver.Click("Dungeon").Find<NumberField>("SkipCount");
        driver.Type(field, "3").Press(InputKey.Enter);

        var release = driver.Transport.HoldBack(Gate);
        driver.Click("ModeSkip").Type(field, "9").Press(InputKey.Enter);
        release();
        driver.WaitUntil(() => driver.Shown<ModeResultPopup>().Count == 1);
        Assert.Equal(7, (int)driver.Data.DungeonKey);

        driver.Click("ResultOk").Type(field, "5").Press(InputKey.Enter);
        release = driver.Transport.HoldBack(Gate);
        driver.Click("ModeSkip");
        driver.Data.DungeonKey = 4;
        release();
        driver.Wait(1);
        Assert.Equal((4, 301), ((int)driver.Data.DungeonKey, (int)driver.Data.MagicStone));
        driver.AssertToast("ContentsUI/던전_던전열쇠부족");
    }

    [Fact]
    public void ASkipWhoseBookingFailsStillShowsItsResultAndSaves()
    {
        using var driver = Open(Skippable);
        var saves = new List<SaveType>();
        driver.Data.SaveRequested += saves.Add;
        driver.Transport.Answer(Log, null);
        driver.Click("Dungeon").Click("ModeSkip").WaitUntil(() => driver.Shown<ModeResultPopup>().Count == 1);
        Assert.NotEmpty(saves);
        Assert.Equal(9, (int)driver.Data.DungeonKey);
    }

    // Refused or unanswered (three attempts a second apart), the power save gives the field back to the ladder and spends nothing,
    // and why it did is told as the player leaves power save.
    [Theory]
    [InlineData("Pass", true, 1, "")]
    [InlineData("No", false, 1, "ContentsUI/던전_점검중")]
    [InlineData("KeyError", false, 1, "PopUI/타이틀_키에러")]
    [InlineData("Ver_No", false, 1, "PopUI/토스트_최신버전아님")]
    [InlineData(null, false, ModeEntrance.UnattendedAttempts, "PopUI/토스트_연결실패")]
    public void UnderPowerSaveARepeatingRunEntersAgainByItself(string? gate, bool entersAgain, int asked, string told)
    {
        using var driver = Open();
        var run = Enter(driver);
        driver.EnterPowerSave();
        driver.Transport.ForgetSent();
        driver.Transport.Answer(Gate, gate);
        End(driver, run, DungeonRules.ClearingKills);
        driver.Wait(ModeEntrance.UnattendedAttempts + 1);
        Assert.Equal((entersAgain, asked), (driver.Game.Main.Battle.Mode == run, driver.Sent(Gate)));
        Assert.Equal(entersAgain ? 1 : 2, (int)driver.Data.DungeonKey);
        Assert.Empty(driver.Shown<ModeResultPopup>());
        driver.Game.Main.PowerSave.Close();
        Assert.Equal(told.Length > 0 ? T(told) : "", driver.Toast);
    }

    public enum EnteredBy { TheDoor, TheResultsRetry, TheCountdown, PowerSave }

    // A press's entry puts the key of its log line on the device as it is asked, so that a press after the game was killed
    // meanwhile asks under it; the entries that a repeat makes by itself write nothing while their answer is out. Each clears
    // what it kept with its answer.
    [Theory]
    [InlineData(EnteredBy.TheDoor, true)]
    [InlineData(EnteredBy.TheResultsRetry, true)]
    [InlineData(EnteredBy.TheCountdown, false)]
    [InlineData(EnteredBy.PowerSave, false)]
    public void OnlyAnEntryThatThePlayerPressedForKeepsItsKeyOnTheDeviceWhileItIsAsked(EnteredBy by, bool kept)
    {
        using var driver = Open(data => data.DungeonKey = 5);
        var run = driver.Game.Main.Battle.Runs.Dungeon;
        bool KeyKept() => driver.Settings.Keys.Any(key => key.StartsWith("UnansweredEntryDungeonLog_", StringComparison.Ordinal));
        Action release;
        if (by == EnteredBy.TheDoor)
        {
            release = driver.Transport.HoldBack(EntryLog);
            driver.Click("Dungeon").Wait(EnterRest).Click("ModeEnter").Wait(0.5);
        }
        else
        {
            Enter(driver);
            if (by == EnteredBy.PowerSave)
                driver.EnterPowerSave();
            release = driver.Transport.HoldBack(EntryLog);
            End(driver, run, DungeonRules.ClearingKills);
            if (by == EnteredBy.TheResultsRetry)
                driver.Wait(0.5).Click("ResultRetry");
            driver.Wait(by == EnteredBy.TheCountdown ? 4 : 0.5);
        }

        Assert.Equal((false, kept), (run.IsRunning, KeyKept()));
        release();
        driver.WaitUntil(() => run.IsRunning);
        Assert.False(KeyKept());
    }

    // A repeat keeps its entry's key in memory alone. Killed while that entry's answer was out, the game starts again from the
    // save of the run before, and the press that enters from it is the same entry again, under a new key, also where keys came
    // before it (as a new day's or a mail's): the server, which saw no save after the line, writes it once.
    [Theory]
    [InlineData(EnteredBy.TheCountdown, 0)]
    [InlineData(EnteredBy.PowerSave, 0)]
    [InlineData(EnteredBy.TheCountdown, 5)]
    [InlineData(EnteredBy.PowerSave, 5)]
    public void ARepeatKilledWhileItsEntryWasAskedIsOneLineWithThePressAfterTheRestart(EnteredBy by, int keysGiven)
    {
        using var driver = Open(data => data.DungeonKey = 5);
        var run = Enter(driver);
        if (by == EnteredBy.PowerSave)
            driver.EnterPowerSave();
        driver.Transport.Intercept = BookingFaults.AnswersPending(driver.Transport, EntryLog);
        End(driver, run, DungeonRules.ClearingKills);
        driver.Wait(by == EnteredBy.TheCountdown ? 4 : 1);
        Assert.Equal((false, 2), (run.IsRunning, EntryLines(driver)));

        EnterAfterAKill(driver, keysGiven);
        Assert.Equal((2, 3 + keysGiven), (EntryLines(driver), (int)driver.Data.DungeonKey));
    }

    // A save that the server stores after an entry's line, but that was built before the game paid that entry, would hold the
    // run unpaid beside a line that it seems to have seen. Killed before the next save, the game starts again from it and enters
    // again: every line stays a paid run, whether the save was asked before a press or while a repeat's entry was out.
    [Theory]
    [InlineData(EnteredBy.TheDoor)]
    [InlineData(EnteredBy.TheCountdown)]
    [InlineData(EnteredBy.PowerSave)]
    public void ASaveStoredAfterAnEntrysLineButBuiltBeforeItWasPaidLeavesNoSecondLine(EnteredBy by)
    {
        const int Keys = 5;
        using var driver = Open(data => data.DungeonKey = Keys);
        var run = driver.Game.Main.Battle.Runs.Dungeon;
        var heldEntries = new List<(HttpCall Call, TaskCompletionSource<HttpAnswer> Answer)>();
        (HttpCall Call, TaskCompletionSource<HttpAnswer> Answer)? heldSave = null;
        bool holdEntries = false, holdSaves = by == EnteredBy.TheDoor, savesLost = false;
        driver.Transport.Intercept = call =>
        {
            if (holdEntries && call.Url.Contains(EntryLog, StringComparison.Ordinal))
            {
                heldEntries.Add((call, new TaskCompletionSource<HttpAnswer>()));
                return heldEntries[^1].Answer.Task;
            }

            if (!call.Url.Contains("UserData_Upload.php", StringComparison.Ordinal))
                return null;
            if (savesLost)
                return Task.FromResult(HttpAnswer.ConnectionError);
            if (!holdSaves || heldSave is not null)
                return null;
            heldSave = (call, new TaskCompletionSource<HttpAnswer>());
            return heldSave.Value.Answer.Task;
        };

        if (by == EnteredBy.TheDoor)
        {
            // A save of something else is on its way as the player presses.
            driver.Data.DataSave();
            driver.Wait(0.5).Click("Dungeon").Wait(EnterRest).Click("ModeEnter").Wait(1);
        }
        else
        {
            Enter(driver);
            if (by == EnteredBy.PowerSave)
                driver.EnterPowerSave();
            holdEntries = true;
            End(driver, run, DungeonRules.ClearingKills);
            driver.WaitUntil(() => heldEntries.Count == 1);
            // A save of something else is asked while the repeat's entry is out, and reaches the server after the entry.
            holdSaves = true;
            driver.Data.DataSave();
            driver.Wait(1);
            holdEntries = false;
            heldEntries.ForEach(entry => entry.Answer.TrySetResult(driver.Transport.Deliver(entry.Call)));
            driver.WaitUntil(() => run.IsRunning && heldSave is not null);
        }

        // That save is stored, and the game is killed once the entry is paid, before any save after it reaches the server.
        savesLost = true;
        heldSave?.Answer.TrySetResult(driver.Transport.Deliver(heldSave.Value.Call));
        driver.WaitUntil(() => driver.Game.Main.Battle.Mode == run).Wait(1);

        EnterAfterAKill(driver);
        Assert.Equal(Keys - (int)driver.Data.DungeonKey, EntryLines(driver));
    }

    // A slow server answers each save 4.5 s after it left, and saves are asked all the while, so that one is always on its way
    // and the entry's wait for them runs out. An entry booked then comes before the save on its way, which was built before the
    // entry was paid. Killed before any save after the entry reaches the server, the game starts again from that one: every line
    // stays a paid run.
    [Theory]
    [InlineData(EnteredBy.TheDoor)]
    [InlineData(EnteredBy.PowerSave)]
    public void ASaveStillOnItsWayAsTheEntrysWaitRunsOutIsAnsweredBeforeTheEntryIsBooked(EnteredBy by)
    {
        const int Keys = 5;
        const double SlowAnswer = 4.5;
        using var driver = Open(data => data.DungeonKey = Keys);
        var run = driver.Game.Main.Battle.Runs.Dungeon;
        if (by == EnteredBy.PowerSave)
        {
            Enter(driver);
            driver.EnterPowerSave();
        }

        var onTheirWay = new List<(HttpCall Call, TaskCompletionSource<HttpAnswer> Answer, double Sent)>();
        bool entryAsked = false;
        driver.Transport.Intercept = call =>
        {
            entryAsked |= call.Url.Contains(EntryLog, StringComparison.Ordinal);
            if (!call.Url.Contains("UserData_Upload.php", StringComparison.Ordinal))
                return null;
            if (entryAsked)
                return Task.FromResult(HttpAnswer.ConnectionError);
            onTheirWay.Add((call, new TaskCompletionSource<HttpAnswer>(), driver.Loop.RealTime));
            return onTheirWay[^1].Answer.Task;
        };
        void Answer(double after) => onTheirWay.RemoveAll(save =>
            driver.Loop.RealTime - save.Sent >= after && save.Answer.TrySetResult(driver.Transport.Deliver(save.Call)));

        if (by == EnteredBy.TheDoor)
            driver.Click("Dungeon").Wait(EnterRest).Click("ModeEnter");
        else
            End(driver, run, DungeonRules.ClearingKills);
        for (int look = 0; !entryAsked && look < 120; look++)
        {
            driver.Data.DataSave();
            driver.Wait(0.25);
            Answer(SlowAnswer);
        }

        // What was on its way as the entry was asked is stored; the game is killed once the run has begun.
        Answer(0);
        driver.WaitUntil(() => driver.Game.Main.Battle.Mode == run).Wait(1);

        EnterAfterAKill(driver);
        Assert.Equal(Keys - (int)driver.Data.DungeonKey, EntryLines(driver));
    }

    // Under power save a run won at the best stage is played again rather than opening the next one, the first stage too: there
    // is no stage 0 to step back to, and a choice that once went there comes back.
    [Theory]
    [InlineData(20, 20, 19)]
    [InlineData(1, 1, 1)]
    [InlineData(5, 0, 1)]
    public void UnderPowerSaveAWinAtTheBestStageIsPlayedAgain(int best, int chosen, int playedAgain)
    {
        using var driver = Open(data => (data.Dungeon_MaxStage, data.Dungeon_SelectStage) = (best, chosen));
        var run = Enter(driver);
        driver.EnterPowerSave();
        driver.Transport.Answer(Gate, "Pass");
        End(driver, run, DungeonRules.ClearingKills);
        driver.WaitUntil(() => run.IsRunning);
        Assert.Equal((best, playedAgain), (driver.Data.Dungeon_MaxStage, driver.Data.Dungeon_SelectStage));
    }

    // The power save switches repeating on; a lost dimension run, for one, switches it off again before the end.
    [Fact]
    public void UnderPowerSaveARunWithoutRepeatGivesTheFieldBackToTheLadder()
    {
        using var driver = Open();
        var run = Enter(driver);
        driver.EnterPowerSave();
        driver.Data.Dungeon_AutoRetry = false;
        driver.Transport.ForgetSent();
        End(driver, run, DungeonRules.ClearingKills);
        driver.Wait(1);
        Assert.Equal((StageType.Normal, 0), (driver.Game.Main.Battle.Mode.Type, driver.Sent(Gate)));
    }

    // No ending may leave an over run on the field with nothing to press: a result closed by the back key, and a repeat refused
    // after the player has left the power save, both give the field back.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryEndingShowsItsResultOrGivesTheFieldBack(bool powerSave)
    {
        using var driver = Open();
        var run = Enter(driver);
        if (powerSave)
        {
            driver.EnterPowerSave();
            driver.Transport.Answer(Gate, null);
        }

        End(driver, run, DungeonRules.ClearingKills);
        Assert.Equal(powerSave ? 0 : 1, driver.Shown<ModeResultPopup>().Count);
        driver.Back().Wait(ModeEntrance.UnattendedAttempts + 1);

        Assert.Equal(StageType.Normal, driver.Game.Main.Battle.Mode.Type);
        Assert.Empty(driver.Shown<ModeResultPopup>());
        Assert.Equal(2, (int)driver.Data.DungeonKey);
    }

    private static void Skippable(Data_MG data) =>
        (data.Dungeon_MaxStage, data.Dungeon_BestMagicStone, data.DungeonKey, data.MagicStone) = (12, 100.5, 10, 0);

    [Fact]
    public void BothColumnsOfTheDoorReachItsFoot()
    {
        using var driver = Open();
        driver.Click("Dungeon").Wait(0.5);
        DoorLayout.AssertBothColumnsReachTheFoot(driver, "ModeSkip");
    }

    [Fact]
    public void TheEntrysStageStripStandsOneHeightInEveryLanguage()
    {
        using var driver = Open();
        driver.Click("Dungeon").Wait(0.5);
        DoorLayout.AssertTheStageStripStandsOneHeightInEveryLanguage(driver);
    }

    [Fact]
    public void TheDoorsPictureStandsStillInEveryLanguage()
    {
        using var driver = Open();
        driver.Click("Dungeon").Wait(0.5);
        DoorLayout.AssertThePicturesStandStillInEveryLanguage(driver, () => DoorLayout.AboutPicture(driver));
    }

    // The picture's height was set from a measure of the longest words of the day: a story written longer in one language
    // took its room from that language's picture alone.
    [Fact]
    public void TheDoorsPictureStandsStillWhereOneLanguageWritesItsStoryLonger()
    {
        using var driver = Open();
        driver.Click("Dungeon").Wait(0.5);
        DoorLayout.AssertThePicturesStandStillWithOneTextLonger(driver, "ContentsUI/던전_스테이지설명", () => DoorLayout.AboutPicture(driver));
    }

    // The door's picture and the hub's bob without end: down from their place, then up as far above, a leg in 1.25 s.
    [Fact]
    public void TheDungeonsPictureBobsOnItsDoorAndOnTheHub()
    {
        using var driver = Open();
        var hub = driver.Shown<Bobbing>().Single();
        driver.Click("Dungeon").Wait(0.5);
        var door = driver.Shown<Bobbing>(driver.Shown<ModeAbout>().Single()).Single();
        float WaitAndLift() => driver.Wait(1 / 30.0) is not null ? door.Children.OfType<Widget>().Single().Y : 0;
        float[] seen = [.. Enumerable.Range(0, 200).Select(_ => WaitAndLift())];

        Assert.Equal((-8, 8), (seen.Min(), seen.Max()));
        Assert.All(seen, lift => Assert.Equal(MathF.Round(lift), lift));
        Assert.NotSame(hub, door);
        float[] moments = [0, 0.625f, 1.25f, 1.875f, 2.5f, 3.125f, 3.75f];
        Assert.Equal([0, -4, -8, 0, 8, 0, -8], moments.Select(at => new Bob(8, 1.25f).Lift(at)));
    }

    // At the low end of its swing the hub's picture still stands clear of the dungeon's name under it.
    [Fact]
    public void OnTheHubTheDungeonsPictureSwingsClearOfItsName()
    {
        using var driver = Open();
        var card = driver.Button("Dungeon");
        var picture = driver.Shown<Bobbing>(card).Single().Children.OfType<Widget>().Single();
        driver.WaitUntil(() => picture.Y == -DungeonUI.PictureBob.Reach);
        var name = driver.Shown<Label>(card)[0];
        Assert.Equal((name.Text, true), (name.Text, picture.ScreenBoundsNow().Bottom <= name.ScreenBoundsNow().Top));
    }

    // The door's best haul stands in the reward lines' columns: its picture under theirs, its name where theirs begin.
    [Fact]
    public void TheBestHaulLinesUpWithTheRewardLinesAboveIt()
    {
        using var driver = Open();
        driver.Click("Dungeon").Wait(EnterRest);
        string best = driver.Loop.Localizer.Get("ContentsUI/던전_마정석최고");
        var drops = driver.Shown<Section>().Single(section => driver.Shown<Label>(section).Any(label => label.Text == best));
        var lines = drops.Children.OfType<Column>().Single().Children.OfType<Row>().Skip(1).ToList();
        var starts = lines.Select(line => line.Children.OfType<Label>().First().ScreenBoundsNow().Left).Distinct();
        Assert.Equal((3, 1), (lines.Count, starts.Count()));
    }

    internal static Driver Open(Action<Data_MG>? arrange = null)
    {
        var driver = Driver.InMain(Profile.Fresh, data =>
        {
            (data.MaxStage, data.SelectStage, data.Dungeon_MaxStage, data.Dungeon_SelectStage) = (21, 21, 20, 20);
            (data.DungeonKey, data.Dungeon_AutoRetry, data.Dungeon_NextAutoRetry) = (3, true, false);
            arrange?.Invoke(data);
        });
        return driver.StopTheFight().OpenMenu(Menu.Contents);
    }

    private static int EntryLines(Driver driver) => driver.Server.Transact(call =>
        call.Db.ExecuteScalar<int>("SELECT count(*) FROM activity_log WHERE type1 = '1' AND type2 = '1'"));

    /// <summary>
    /// Ends the game at once, starts it again on a line that works, gives it <paramref name="keysGiven"/> and enters from the door.
    /// </summary>
    private static void EnterAfterAKill(Driver driver, int keysGiven = 0)
    {
        driver.Transport.Intercept = null;
        driver.Relaunch();
        driver.EnterMain();
        driver.CloseGreetings();
        driver.Data.DungeonKey += keysGiven;
        driver.StopTheFight().OpenMenu(Menu.Contents).Click("Dungeon").Wait(EnterRest).Click("ModeEnter");
        driver.WaitUntil(() => driver.Game.Main.Battle.Runs.Dungeon.IsRunning);
    }

    private static DungeonRun Enter(Driver driver)
    {
        var run = driver.Game.Main.Battle.Runs.Dungeon;
        driver.Click("Dungeon").Wait(EnterRest).Click("ModeEnter").WaitUntil(() => run.IsRunning);
        return run;
    }

    /// <summary>Ends the live run by its kills, with the killing blows that decide whether it cleared.</summary>
    private static void End(Driver driver, DungeonRun run, int killingBlows)
    {
        driver.WaitUntil(() => driver.Game.Main.Battle.Waves.StageStatus);
        driver.Game.Main.Battle.Enemies.Dungeon_Kill = killingBlows;
        driver.Data.Dungeon_KillCount = DungeonRules.MostKills;
        driver.WaitUntil(() => run.IsOver);
    }
}
