using Dapper;
using Lunabel.Core.Battle.Modes;
using Lunabel.Core.Requests;
using Lunabel.Core.Store;
using Lunabel.Engine;
using Lunabel.Game.Battle;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Modes.Common;
using Lunabel.Rig.Stress;

namespace Lunabel.Game.Tests.UI.Modes;

/// <summary>What the key-paid modes' entries share: the gate and the run's log line each answer before a key is spent.</summary>
public sealed class ModeEntryTests
{
    public enum Mode { Dungeon, Dimension, Explore, DayDungeon }

    public enum Asked { Gate, Log }

    private const string Log = "LogWrite.php";
    private const float EnterRest = 1.6f;

    private static readonly Dictionary<Mode, Door> Doors = new()
    {
        [Mode.Dungeon] = new(
            skippable => DungeonTests.Open(data => data.Dungeon_BestMagicStone = skippable ? 100.5 : data.Dungeon_BestMagicStone),
            DungeonTests.Gate,
            data => data.DungeonKey,
            battle => battle.Mode is DungeonRun,
            EntryFare: 1,
            SkipFare: 1),
        [Mode.Dimension] = new(
            _ => DimensionTests.Open(DimensionRules.KeysPerRun),
            DimensionTests.Gate,
            data => data.DimensionKey,
            battle => battle.Mode is DimensionRun,
            DimensionRules.KeysPerRun,
            DimensionRules.KeysPerRun),
        [Mode.Explore] = new(
            skippable => ExploreTests.Open(data =>
            {
                if (skippable)
                    (data.ExploreArea_MaxStage[1], data.ExploreArea_Stage[1]) = (15, 15);
            }),
            ExploreTests.Gate,
            data => data.ExploreKey,
            battle => battle.Mode is ExploreRun,
            EntryFare: 0,
            SkipFare: 1),

        // The nest spends nothing as it is entered: its run counts its try, and takes a bought one's rubies, as it ends.
        [Mode.DayDungeon] = new(
            _ => DayDungeonTests.Open(),
            DayDungeonTests.Gate,
            data => data.Ruby,
            battle => battle.Mode is DayDungeonRun,
            EntryFare: 0,
            SkipFare: 0),
    };

    public enum Request { Entry, Skip }

    public enum Fault
    {
        LostThenPressedAgain, AnsweredAfterItsTimeOut, AnsweredAfterTheScreenClosed, PressedTwiceWhileWaiting, DeliveredTwice,
        AnsweredAfterMidnight, LostThenPressedAgainAfterARestart, KilledWhileAskedThenPressedAgainAfterARestart,
        OvertakenByThePressAgain,
    }

    // A press is one run or nothing, however its answers go.
    [Theory]
    [InlineData(Mode.Dungeon, Asked.Gate, null)]
    [InlineData(Mode.Dungeon, Asked.Gate, "Pass\n")]
    [InlineData(Mode.Dungeon, Asked.Gate, "No")]
    [InlineData(Mode.Dungeon, Asked.Log, null)]
    [InlineData(Mode.Dungeon, Asked.Log, "KeyError")]
    [InlineData(Mode.Dimension, Asked.Gate, null)]
    [InlineData(Mode.Dimension, Asked.Gate, "Pass\n")]
    [InlineData(Mode.Dimension, Asked.Gate, "No")]
    [InlineData(Mode.Dimension, Asked.Log, null)]
    [InlineData(Mode.Dimension, Asked.Log, "KeyError")]
    [InlineData(Mode.Explore, Asked.Gate, null)]
    [InlineData(Mode.Explore, Asked.Gate, "Pass\n")]
    [InlineData(Mode.Explore, Asked.Gate, "No")]
    [InlineData(Mode.Explore, Asked.Log, null)]
    [InlineData(Mode.Explore, Asked.Log, "KeyError")]
    [InlineData(Mode.DayDungeon, Asked.Gate, null)]
    [InlineData(Mode.DayDungeon, Asked.Gate, "No")]
    [InlineData(Mode.DayDungeon, Asked.Log, null)]
    [InlineData(Mode.DayDungeon, Asked.Log, "KeyError")]
    public void AnEntryWhoseAnswersFailEntersNothingAndSpendsNothing(Mode mode, Asked asked, string? answer)
    {
        var door = Doors[mode];
        using var driver = door.Open(false);
        double keys = door.Keys(driver.Data);
        driver.Transport.Answer(asked == Asked.Gate ? door.Gate : Log, answer);
        driver.Click(mode.ToString()).Wait(EnterRest).Click("ModeEnter").Wait(1);
        Assert.Equal((keys, false), (door.Keys(driver.Data), door.Entered(driver.Game.Main.Battle)));
    }

    /// <summary>
    /// A mode repeated on a grown account, from one run's end to the next: the result that opens and counts down, the log line,
    /// the entry with its gate, booking and speech, the scenery and the fight. The first runs meet their pictures, pools and
    /// lists; after them, some whole run leaves nothing on the game's thread, so nothing is made anew for each run. Steps that
    /// upload a save are left out, as the bench leaves them, and the server answers on a thread of its own. With its luck held
    /// up, each dimension run wins an accessory: written into the device's list, booked, granted, uploaded and struck off.
    /// </summary>
    [Theory]
    [InlineData("dungeon", false)]
    [InlineData("dimension", false)]
    [InlineData("dimension", true)]
    [InlineData("line", false)]
    [InlineData("explore", false)]
    public void AModeRepeatedRunAfterRunLeavesNothingOnTheGamesThread(string mode, bool winsEachRun)
    {
        const int FirstRuns = 4, WatchedRuns = 16;
        var park = Parking.Named(mode);
        using var driver = park.Parked(Profile.Late);
        var run = park.Run!(driver.Game.Main.Battle.Runs);
        (driver.Transport.AnswersElsewhere, driver.Transport.Remembers) = (true, false);
        bool saved = false;
        driver.Transport.Intercept = call =>
        {
            saved |= call.Address.Contains(SaveEndpoints.Upload.Path, StringComparison.Ordinal);
            return null;
        };

        long least = long.MaxValue, bytes = 0;
        int ended = 0, won = 0;
        for (bool over = run.IsOver; ended < FirstRuns + WatchedRuns && driver.Loop.GameTime < 3600;)
        {
            if (winsEachRun)
            {
                // So many runs without one that the next boss is sure to give one.
                won += driver.Data.EarringGet ? 1 : 0;
                (driver.Data.Dimension_DropStack, driver.Data.EarringGet) = (1000, false);
            }

            saved = false;
            long before = GC.GetAllocatedBytesForCurrentThread();
            driver.Host.Frames();
            bytes += saved ? 0 : GC.GetAllocatedBytesForCurrentThread() - before;
            if (run.IsOver && !over && ++ended > FirstRuns)
                least = Math.Min(least, bytes);
            if (run.IsOver && !over)
                bytes = 0;
            over = run.IsOver;
        }

        driver.Transport.Intercept = null;
        (driver.Transport.AnswersElsewhere, driver.Transport.Remembers) = (false, true);
        Assert.Equal(FirstRuns + WatchedRuns, ended);
        Assert.Equal(0, least);
        if (winsEachRun)
            Assert.Equal((true, 0), (won >= ended, driver.Wait(2).Game.Settings.UnbookedWins.Length));
    }

    /// <summary>
    /// From one run's end to the next, the field goes dark only for the entry's own fade, and as long at any frame rate: a
    /// fifth of a second after the entry it starts to darken, ten ticks of 0.06 s take it to black, it stays black through the
    /// last tick and a second's wait, and ten ticks give it back. Nothing of the result, its countdown or the entry's answers
    /// comes inside the black.
    /// </summary>
    [Theory]
    [InlineData("dungeon", 60)]
    [InlineData("dimension", 60)]
    [InlineData("dimension", 10)]
    [InlineData("day-dungeon", 60)]
    [InlineData("line", 60)]
    [InlineData("explore", 60)]
    public void ARepeatedRunIsBlackOnlyForItsEntrysFade(string mode, int framesPerSecond)
    {
        const double BeforeDark = 0.22, Black = 1.08, Dark = 2.16;
        var park = Parking.Named(mode);
        using var driver = park.Parked(Profile.Late);
        var run = park.Run!(driver.Game.Main.Battle.Runs);
        var screen = driver.Game.Main.Battle.Layers.Screen_Black;
        double frame = 1.0 / framesPerSecond, now = 0, entered = double.NaN, firstDark = double.NaN, black = 0, dark = 0;
        bool ended = false;
        while (now < 60 && !(ended && run.IsRunning))
        {
            driver.Clock.Advance(TimeSpan.FromSeconds(frame));
            driver.Loop.Tick(frame);
            now += frame;
            ended |= run.IsOver;
            if (!ended)
                continue;

            if (!run.IsOver && double.IsNaN(entered))
                entered = now;
            if (screen.Alpha > 0 && double.IsNaN(firstDark))
                firstDark = now;
            Assert.False(screen.Alpha > 0 && run.IsOver, "dark before the entry");
            black += screen.Alpha >= 1 ? frame : 0;
            dark += screen.Alpha > 0 ? frame : 0;
        }

        double near = frame + GameLoop.StepSeconds;
        Assert.True(run.IsRunning);
        Assert.Equal(BeforeDark, firstDark - entered, near);
        Assert.Equal(Black, black, near);
        Assert.Equal(Dark, dark, near);
    }

    // The server books the entry's log, or lets the skip's gate pass, however its answer goes: each run that begins has spent
    // its keys once, a skip is paid once, and a press that came to nothing has spent nothing, also where the answer came only
    // once its wait was over. A skip whose screen has closed is called off; an entry booked meanwhile still begins, as the
    // booked log is the entry.
    [Theory]
    [InlineData(Mode.Dungeon, Request.Entry, Fault.LostThenPressedAgain, 1)]
    [InlineData(Mode.Dungeon, Request.Entry, Fault.AnsweredAfterItsTimeOut, 1)]
    [InlineData(Mode.Dungeon, Request.Entry, Fault.AnsweredAfterTheScreenClosed, 1)]
    [InlineData(Mode.Dungeon, Request.Entry, Fault.PressedTwiceWhileWaiting, 1)]
    [InlineData(Mode.Dungeon, Request.Skip, Fault.LostThenPressedAgain, 1)]
    [InlineData(Mode.Dungeon, Request.Skip, Fault.AnsweredAfterItsTimeOut, 1)]
    [InlineData(Mode.Dungeon, Request.Skip, Fault.AnsweredAfterTheScreenClosed, 0)]
    [InlineData(Mode.Dungeon, Request.Skip, Fault.PressedTwiceWhileWaiting, 1)]
    [InlineData(Mode.Dimension, Request.Entry, Fault.LostThenPressedAgain, 1)]
    [InlineData(Mode.Dimension, Request.Entry, Fault.AnsweredAfterItsTimeOut, 1)]
    [InlineData(Mode.Dimension, Request.Entry, Fault.AnsweredAfterTheScreenClosed, 1)]
    [InlineData(Mode.Dimension, Request.Entry, Fault.PressedTwiceWhileWaiting, 1)]
    [InlineData(Mode.Dimension, Request.Skip, Fault.LostThenPressedAgain, 1)]
    [InlineData(Mode.Dimension, Request.Skip, Fault.AnsweredAfterItsTimeOut, 1)]
    [InlineData(Mode.Dimension, Request.Skip, Fault.AnsweredAfterTheScreenClosed, 0)]
    [InlineData(Mode.Dimension, Request.Skip, Fault.PressedTwiceWhileWaiting, 1)]
    [InlineData(Mode.Explore, Request.Entry, Fault.LostThenPressedAgain, 1)]
    [InlineData(Mode.Explore, Request.Entry, Fault.AnsweredAfterItsTimeOut, 1)]
    [InlineData(Mode.Explore, Request.Entry, Fault.AnsweredAfterTheScreenClosed, 1)]
    [InlineData(Mode.Explore, Request.Entry, Fault.PressedTwiceWhileWaiting, 1)]
    [InlineData(Mode.Explore, Request.Skip, Fault.LostThenPressedAgain, 1)]
    [InlineData(Mode.Explore, Request.Skip, Fault.AnsweredAfterItsTimeOut, 1)]
    [InlineData(Mode.Explore, Request.Skip, Fault.AnsweredAfterTheScreenClosed, 0)]
    [InlineData(Mode.Explore, Request.Skip, Fault.PressedTwiceWhileWaiting, 1)]
    [InlineData(Mode.Dungeon, Request.Entry, Fault.DeliveredTwice, 1)]
    [InlineData(Mode.Dimension, Request.Entry, Fault.DeliveredTwice, 1)]
    [InlineData(Mode.Explore, Request.Entry, Fault.DeliveredTwice, 1)]
    [InlineData(Mode.Dungeon, Request.Entry, Fault.LostThenPressedAgainAfterARestart, 1)]
    [InlineData(Mode.Dimension, Request.Entry, Fault.LostThenPressedAgainAfterARestart, 1)]
    [InlineData(Mode.Explore, Request.Entry, Fault.LostThenPressedAgainAfterARestart, 1)]
    [InlineData(Mode.Dungeon, Request.Entry, Fault.KilledWhileAskedThenPressedAgainAfterARestart, 1)]
    [InlineData(Mode.Dimension, Request.Entry, Fault.KilledWhileAskedThenPressedAgainAfterARestart, 1)]
    [InlineData(Mode.Explore, Request.Entry, Fault.KilledWhileAskedThenPressedAgainAfterARestart, 1)]
    [InlineData(Mode.Dungeon, Request.Entry, Fault.OvertakenByThePressAgain, 1)]
    [InlineData(Mode.Dimension, Request.Entry, Fault.OvertakenByThePressAgain, 1)]
    [InlineData(Mode.Explore, Request.Entry, Fault.OvertakenByThePressAgain, 1)]
    [InlineData(Mode.Dungeon, Request.Skip, Fault.OvertakenByThePressAgain, 1)]
    [InlineData(Mode.Dimension, Request.Skip, Fault.OvertakenByThePressAgain, 1)]
    [InlineData(Mode.Explore, Request.Skip, Fault.OvertakenByThePressAgain, 1)]
    public void APressPaysOnceForWhatItBeganHoweverItsAnswerGoes(Mode mode, Request request, Fault fault, int paid)
    {
        var door = Doors[mode];
        using var driver = door.Open(request == Request.Skip);
        double keys = door.Keys(driver.Data);
        var (button, fare) = request == Request.Entry ? ("ModeEnter", door.EntryFare) : ("ModeSkip", door.SkipFare);
        string booking = request == Request.Entry ? EntryLog(driver, mode) : door.Gate;
        var lines = EntryLines(driver, mode);
        driver.Click(mode.ToString()).Wait(EnterRest);
        PressThrough(driver, fault, booking, () => driver.Click(button), () => Paid(driver), () => Reopen(driver, mode));
        Assert.Equal((paid, keys - (paid * fare)), (Paid(driver.Wait(2)), door.Keys(driver.Data)));
        // The server's log holds one line for the entry, however often it was asked.
        if (request == Request.Entry)
            Assert.Equal(1, lines());

        int Paid(Driver driver) => request == Request.Entry
            ? door.Entered(driver.Game.Main.Battle) ? 1 : 0
            : driver.Shown<ModeResultPopup>().Count;
    }

    // The nest's entry spends nothing: the run that a press began counts one try as it ends, and takes 550 rubies where it was
    // bought, however the entry's answer went. A bought run's press is its two presses. The day's runs are freed only by the
    // new day's attendance, so an answer that comes after the server's midnight counts the try among the day's as it stands.
    [Theory]
    [InlineData(false, Fault.LostThenPressedAgain)]
    [InlineData(false, Fault.AnsweredAfterItsTimeOut)]
    [InlineData(false, Fault.AnsweredAfterTheScreenClosed)]
    [InlineData(false, Fault.PressedTwiceWhileWaiting)]
    [InlineData(false, Fault.DeliveredTwice)]
    [InlineData(true, Fault.LostThenPressedAgain)]
    [InlineData(true, Fault.AnsweredAfterItsTimeOut)]
    [InlineData(true, Fault.AnsweredAfterTheScreenClosed)]
    [InlineData(true, Fault.PressedTwiceWhileWaiting)]
    [InlineData(true, Fault.DeliveredTwice)]
    [InlineData(false, Fault.AnsweredAfterMidnight)]
    [InlineData(true, Fault.AnsweredAfterMidnight)]
    [InlineData(false, Fault.LostThenPressedAgainAfterARestart)]
    [InlineData(true, Fault.LostThenPressedAgainAfterARestart)]
    [InlineData(false, Fault.KilledWhileAskedThenPressedAgainAfterARestart)]
    [InlineData(true, Fault.KilledWhileAskedThenPressedAgainAfterARestart)]
    [InlineData(false, Fault.OvertakenByThePressAgain)]
    [InlineData(true, Fault.OvertakenByThePressAgain)]
    public void ANestEntryIsOneRunCountedAsItEndsHoweverItsAnswerGoes(bool bought, Fault fault)
    {
        int freeUsed = bought ? DayDungeonRules.FreeRuns : 1;
        using var driver = DayDungeonTests.Open(data => (data.DayDungeon_Try, data.Ruby) = (freeUsed, 1_200));
        string booking = EntryLog(driver, Mode.DayDungeon);
        var lines = EntryLines(driver, Mode.DayDungeon);
        driver.Click(nameof(Mode.DayDungeon)).Wait(EnterRest);
        PressThrough(driver, fault, booking, () => driver.ClickTimes("ModeEnter", bought ? 2 : 1),
            () => driver.Game.Main.Battle.Mode is DayDungeonRun ? 1 : 0, () => Reopen(driver, Mode.DayDungeon));

        var run = driver.Game.Main.Battle.Runs.DayDungeon;
        Assert.True(driver.Wait(2).Game.Main.Battle.Mode is DayDungeonRun && !run.IsOver);
        Assert.Equal(1, lines());
        Assert.Equal((freeUsed, 0, 1_200.0), (driver.Data.DayDungeon_Try, driver.Data.DayDungeon_AddTry, driver.Data.Ruby));
        driver.WaitUntil(() => run.IsRunning);
        run.Defeat();
        driver.WaitUntil(() => run.IsOver).Wait(1);
        var counted = bought ? (freeUsed, 1, 650.0) : (freeUsed + 1, 0, 1_200.0);
        Assert.Equal(counted, (driver.Data.DayDungeon_Try, driver.Data.DayDungeon_AddTry, driver.Data.Ruby));
        Assert.Single(driver.Shown<ModeResultPopup>());
    }

    /// <summary>
    /// Makes the press, and lets its booking's answer go as <paramref name="fault"/> has it: a press that the fault left with
    /// nothing (<paramref name="paid"/> still 0) is made again once the rest is over.
    /// </summary>
    /// <param name="reopen">Brings a game started again back to the mode's screen.</param>
    private static void PressThrough(Driver driver, Fault fault, string booking, Action press, Func<int> paid, Action reopen)
    {
        bool lost = fault is Fault.LostThenPressedAgain or Fault.LostThenPressedAgainAfterARestart;
        bool killed = fault == Fault.KilledWhileAskedThenPressedAgainAfterARestart;
        var release = lost || killed || fault == Fault.DeliveredTwice ? null
            : fault == Fault.OvertakenByThePressAgain ? driver.Transport.HoldFirst(booking)
            : driver.Transport.HoldBack(booking);
        if (lost)
            driver.Transport.Intercept = BookingFaults.FirstAnswerLost(driver.Transport, booking);
        if (killed)
            driver.Transport.Intercept = BookingFaults.AnswersPending(driver.Transport, booking);
        if (fault == Fault.DeliveredTwice)
            driver.Transport.DeliverFirstTwice(booking);

        press();
        switch (fault)
        {
            case Fault.LostThenPressedAgain:
                driver.Wait(1);
                Assert.Equal(0, paid());
                driver.Wait(EnterRest);
                press();
                break;
            case Fault.LostThenPressedAgainAfterARestart or Fault.KilledWhileAskedThenPressedAgainAfterARestart:
                driver.Wait(killed ? 0.5 : 1);
                Assert.Equal(0, paid());
                driver.Transport.Intercept = null;
                driver.Relaunch();
                reopen();
                press();
                break;
            case Fault.AnsweredAfterItsTimeOut:
                driver.Wait(Endpoint.UsualTimeoutSeconds + 1);
                release!();
                driver.Wait(1);
                Assert.Equal(0, paid());
                driver.Wait(EnterRest);
                press();
                break;
            case Fault.OvertakenByThePressAgain:
                driver.Wait(Endpoint.UsualTimeoutSeconds + 1);
                Assert.Equal(0, paid());
                driver.Wait(EnterRest);
                press();
                driver.Wait(1);
                release!();
                break;
            case Fault.AnsweredAfterTheScreenClosed:
                driver.Back().Wait(0.5);
                release!();
                break;
            case Fault.PressedTwiceWhileWaiting:
                driver.Wait(EnterRest);
                press();
                driver.Wait(0.5);
                release!();
                break;
            case Fault.AnsweredAfterMidnight:
                var now = driver.Clock.GetLocalNow();
                driver.Clock.Advance(now.Date.AddDays(1).AddMinutes(1) - now.DateTime);
                release!();
                break;
        }
    }

    private static void Reopen(Driver driver, Mode mode)
    {
        driver.EnterMain();
        driver.CloseGreetings();
        driver.StopTheFight().OpenMenu(Menu.Contents).Click(mode.ToString()).Wait(EnterRest);
    }

    /// <summary>The log line that books an entry of the mode, as it stands before the press.</summary>
    private static string EntryLog(Driver driver, Mode mode)
    {
        var (type1, type2) = EntryTypes(driver, mode);
        return $"&Type1={type1}&Type2={type2}&";
    }

    /// <summary>Counts the lines of the server's log that book an entry of the mode, as it stands before the press.</summary>
    private static Func<int> EntryLines(Driver driver, Mode mode)
    {
        var (type1, type2) = EntryTypes(driver, mode);
        return () => driver.Server.Transact(call => call.Db.ExecuteScalar<int>(
            "SELECT count(*) FROM activity_log WHERE type1 = @type1 AND type2 = @type2",
            new { type1 = $"{type1}", type2 = $"{type2}" }));
    }

    private static (int Type1, int Type2) EntryTypes(Driver driver, Mode mode)
    {
        var runs = driver.Game.Main.Battle.Runs;
        ModeRun run = mode switch
        {
            Mode.Dungeon => runs.Dungeon,
            Mode.Dimension => runs.Dimension,
            Mode.DayDungeon => runs.DayDungeon,
            _ => runs.Explore,
        };
        return ((int)run.Door.LogType, run.EntryBooking.Kind);
    }

    /// <param name="Open">Opens the hub on an account whose skip is open, or on one that need not be.</param>
    /// <param name="EntryFare">The keys that an entry spends; the explore spends its key only at a win.</param>
    /// <param name="SkipFare">The keys of a skip of one run.</param>
    private sealed record Door(
        Func<bool, Driver> Open, string Gate, Func<Data_MG, double> Keys, Func<Game_MG, bool> Entered, int EntryFare, int SkipFare);
}
