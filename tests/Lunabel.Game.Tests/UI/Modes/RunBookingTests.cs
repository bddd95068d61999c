using Lunabel.Core.Battle;
using Lunabel.Core.Corps;
using Lunabel.Core.Purchases;
using Lunabel.Core.Store;
using Lunabel.Engine.Platform;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.Services;
using Lunabel.Game.UI.Modes.Chaos;
using Lunabel.Game.UI.Modes.Corps;
using Lunabel.Server.Accounts;
using Lunabel.Server.Corps;
using Lunabel.Server.Saves;

namespace Lunabel.Game.Tests.UI.Modes;

/// <summary>The paying modes' result bookings under the faults of the line, of a kill and of a player who does not wait.</summary>
public sealed class RunBookingTests
{
    public enum Mode { Chaos, Corps }

    public enum Fault { Doubled, Late, Garbled, DeliveredTwice }

    private const float HubRest = 2;

    /// <summary>The chaos gate's rest after a press, and a little.</summary>
    private const float EnterRest = 3.1f;

    // The server books the first request each time; only its answer goes astray, or the request reaches it twice, and
    // whatever comes back the run pays once.
    [Theory]
    [InlineData(Mode.Chaos, Fault.Doubled, 2)]
    [InlineData(Mode.Chaos, Fault.Late, 2)]
    [InlineData(Mode.Chaos, Fault.Garbled, 1)]
    [InlineData(Mode.Chaos, Fault.DeliveredTwice, 1)]
    [InlineData(Mode.Corps, Fault.Doubled, 2)]
    [InlineData(Mode.Corps, Fault.Late, 2)]
    [InlineData(Mode.Corps, Fault.Garbled, 1)]
    [InlineData(Mode.Corps, Fault.DeliveredTwice, 1)]
    public void ABookedResultWhoseAnswerComesTwiceLateOrGarbledOrThatIsDeliveredTwicePaysOnce(Mode mode, Fault fault, int sent)
    {
        using var driver = Joined(mode);
        int before = Paid(driver.Data, mode);
        Enter(driver, mode);
        var late = new TaskCompletionSource<HttpAnswer>();
        driver.Transport.Intercept = BookingFaults.FirstAnswer(driver.Transport, Result(mode), _ => fault switch
        {
            Fault.Doubled => Task.FromResult(HttpAnswer.ConnectionError),
            Fault.Late => late.Task,
            _ => Task.FromResult(new HttpAnswer(200, "\u0001Cl#ar?")),
        });
        if (fault == Fault.DeliveredTwice)
            driver.Transport.DeliverFirstTwice(Result(mode));
        Finish(driver, mode);
        driver.WaitUntil(() => ResultShown(driver, mode), withinSeconds: 20);
        late.SetResult(new HttpAnswer(200, "Clear"));
        driver.Wait(2);

        Assert.Equal((before + Pay(mode), before + Pay(mode)), (Paid(driver.Data, mode), Paid(driver.Saved, mode)));
        Assert.Equal(sent, driver.Sent(Result(mode)));
        Assert.Empty(driver.Game.Settings.UnsettledRuns);
    }

    // The player wanders off while the result is out: the answer still pays once, and its popup still leads back to the ladder.
    [Theory]
    [InlineData(Mode.Chaos)]
    [InlineData(Mode.Corps)]
    public void AResultAnsweredAfterThePlayerOpenedOtherScreensPaysOnceAndShows(Mode mode)
    {
        using var driver = Joined(mode);
        int before = Paid(driver.Data, mode);
        Enter(driver, mode);
        var release = driver.Transport.HoldBack(Result(mode));
        Finish(driver, mode);
        driver.WaitUntil(() => driver.Sent(Result(mode)) > 0).OpenMenu(Menu.Setting).Wait(1).Back().Wait(1);

        release();
        driver.WaitUntil(() => ResultShown(driver, mode), withinSeconds: 20).Wait(1);
        Assert.Equal(before + Pay(mode), Paid(driver.Data, mode));
        Assert.Empty(driver.Game.Settings.UnsettledRuns);
    }

    // Killed with the result out and restarted where it cannot be sent, the kept result holds up the next entry until the
    // server has answered it; sent after that entry, the server would take it for the new run.
    [Theory]
    [InlineData(Mode.Chaos)]
    [InlineData(Mode.Corps)]
    public void AKeptResultIsSettledAndToldBeforeTheNextEntryAndNeverSentAfterIt(Mode mode)
    {
        using var driver = Joined(mode);
        driver.Server.Settings.Of<CorpsSettings>().RunsPerDay = 2;
        int before = Paid(driver.Data, mode);
        Enter(driver, mode);
        driver.Transport.Intercept = call =>
        {
            if (!call.Url.Contains(Result(mode), StringComparison.Ordinal))
                return null;
            driver.Transport.Deliver(call);
            return Task.FromResult(HttpAnswer.ConnectionError);
        };
        Finish(driver, mode);
        driver.WaitUntil(() => driver.Sent(Result(mode)) > 0);
        Restart(driver);
        Assert.Single(driver.Game.Settings.UnsettledRuns);
        Assert.Equal(before, Paid(driver.Data, mode));

        Open(driver, mode);
        driver.Transport.ForgetSent();
        driver.ClickTimes(EnterButton(mode), 2)
            .WaitUntil(() => driver.Toast == Ambient.T(ServiceTexts.ConnectionFailed), withinSeconds: 10);
        Assert.Equal((0, false), (driver.Sent(Entry(mode)), Run(driver, mode).IsRunning));

        driver.Transport.Intercept = null;
        driver.Wait(EnterRest)
            .ClickTimes(EnterButton(mode), 2)
            .WaitUntil(() => driver.Toast == Ambient.T(RunBooking.EarlierRunPaid), withinSeconds: 5);
        driver.WaitUntil(() => driver.Sent(Entry(mode)) > 0);
        var sent = driver.Transport.Sent.Select(call => call.Url).ToList();
        Assert.True(sent.FindLastIndex(url => url.Contains(Result(mode), StringComparison.Ordinal))
            < sent.FindIndex(url => url.Contains(Entry(mode), StringComparison.Ordinal)));
        Assert.Equal((before + Pay(mode), before + Pay(mode)), (Paid(driver.Data, mode), Paid(driver.Saved, mode)));
        Assert.Empty(driver.Game.Settings.UnsettledRuns);

        driver.Transport.ForgetSent();
        Restart(driver);
        Assert.Equal(0, driver.Sent(Result(mode)));
        Assert.Equal(before + Pay(mode), Paid(driver.Data, mode));
    }

    // The save that holds the pay reaches the server, but its answer is lost, and the result stays kept. The next save in lets
    // it go, so that a long session's newer receipts, which let the pay's go, leave nothing to pay again at the next start.
    [Theory]
    [InlineData(Mode.Chaos)]
    [InlineData(Mode.Corps)]
    public void AResultWhoseOwnSaveWasNotAcknowledgedIsLetGoByTheNextSaveInAndPaysOnce(Mode mode)
    {
        using var driver = Joined(mode);
        int before = Paid(driver.Data, mode);
        Enter(driver, mode);
        driver.Transport.Intercept = BookingFaults.UploadAnswersLost(driver.Transport);
        Finish(driver, mode);
        driver.WaitUntil(() => ResultShown(driver, mode), withinSeconds: 20).Wait(1);
        Assert.Single(driver.Game.Settings.UnsettledRuns);

        driver.Transport.Intercept = null;
        SaveNow(driver);
        for (int run = 0; run < Receipts.Kept; run++)
            Receipts.Add(driver.Data, Receipts.OfRun($"later{run}"));
        SaveNow(driver);
        Restart(driver);
        Assert.Equal((before + Pay(mode), before + Pay(mode)), (Paid(driver.Data, mode), Paid(driver.Saved, mode)));
        Assert.Empty(driver.Game.Settings.UnsettledRuns);
    }

    // Killed with the result paid and kept, before or after its save is in, while the account's other device plays on: that
    // device's saves let the pay's receipt go among newer ones. The run is then paid where its save never arrived, and settled
    // where it did.
    [Theory]
    [InlineData(Mode.Chaos, false)]
    [InlineData(Mode.Chaos, true)]
    [InlineData(Mode.Corps, false)]
    [InlineData(Mode.Corps, true)]
    public void AResultKeptOnOneDeviceWhileTheOtherDevicesSavesLetItsReceiptGoPaysOnce(Mode mode, bool saved)
    {
        using var driver = Joined(mode);
        int before = Paid(driver.Data, mode);
        Enter(driver, mode);
        driver.Transport.Intercept = saved ? BookingFaults.UploadAnswersLost(driver.Transport) : BookingFaults.UploadsLost;
        Finish(driver, mode);
        driver.WaitUntil(() => ResultShown(driver, mode), withinSeconds: 20).Wait(1);
        Assert.Equal(saved ? before + Pay(mode) : before, Paid(driver.Saved, mode));

        // The other device's saves, as the server holds them.
        var (uid, other) = (driver.Data.UID, driver.Saved);
        for (int run = 0; run < Receipts.Kept; run++)
            Receipts.Add(other, Receipts.OfRun($"other{run}"));
        driver.Server.Transact(call => call.ReplaceSave(call.FindAccount(uid)!, other));
        driver.Transport.ForgetSent();
        BookingFaults.KillAndRestart(driver);

        Assert.Contains(
            driver.Transport.Sent,
            call => call.Url.Contains(Result(mode), StringComparison.Ordinal) && call.Url.Contains("&Booked=1", StringComparison.Ordinal));
        Assert.Equal((before + Pay(mode), before + Pay(mode)), (Paid(driver.Data, mode), Paid(driver.Saved, mode)));
        Assert.Empty(driver.Game.Settings.UnsettledRuns);
    }

    private static void SaveNow(Driver driver)
    {
        var saved = driver.Game.Saves.SaveNow();
        driver.WaitUntil(() => saved.IsCompleted);
        Assert.True(saved.Result);
    }

    private static void Restart(Driver driver)
    {
        driver.Relaunch();
        driver.EnterMain();
        driver.Wait(RunBooking.KeptAttempts + 1);
        driver.CloseGreetings();
        driver.StopTheFight();
    }

    private static Driver Joined(Mode mode)
    {
        var driver = Driver.InMain(Profile.Fresh, data =>
            data.MaxStage = data.SelectStage = mode == Mode.Chaos ? FirstStage.Chaos : 1200).StopTheFight();
        Open(driver, mode);
        driver.Click(mode == Mode.Chaos ? "ChaosJoin" : "CorpsJoin");
        return driver.WaitUntil(() => driver.Buttons(EnterButton(mode)).Count > 0);
    }

    private static void Open(Driver driver, Mode mode) => driver.OpenMenu(Menu.Contents).Wait(HubRest).Click(mode.ToString()).Wait(1);

    private static void Enter(Driver driver, Mode mode) =>
        driver.ClickTimes(EnterButton(mode), 2).WaitUntil(() => Run(driver, mode).IsRunning, withinSeconds: 20);

    private static void Finish(Driver driver, Mode mode)
    {
        if (mode == Mode.Chaos)
            driver.Game.Main.Battle.Enemies[0].EnemyDestroy1();
        else
            driver.ClickTimes("CorpsExit", ModeRun.ExitPresses);
    }

    private static ModeRun Run(Driver driver, Mode mode) =>
        mode == Mode.Chaos ? driver.Game.Main.Battle.Runs.Chaos : driver.Game.Main.Battle.Runs.Corps;

    private static bool ResultShown(Driver driver, Mode mode) =>
        mode == Mode.Chaos ? driver.Shown<ChaosResultPopup>().Count > 0 : driver.Shown<CorpsResultPopup>().Count > 0;

    private static string EnterButton(Mode mode) => $"{mode}Enter";

    private static string Entry(Mode mode) => mode == Mode.Chaos ? "Chaos.php?Type=4&" : "Corps.php?Type=6&";

    private static string Result(Mode mode) => mode == Mode.Chaos ? "Chaos.php?Type=5&" : "Corps.php?Type=7&";

    /// <summary>A chaos clear pays a box; a corps run pays its badges.</summary>
    private static int Paid(Data_MG data, Mode mode) => mode == Mode.Chaos ? data.ChaosBox : data.HunterBadge;

    private static int Pay(Mode mode) => mode == Mode.Chaos ? 1 : CorpsRules.EntryBadges;
}
