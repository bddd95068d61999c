/*
 * Follows a save from DataSave through its delayed upload to the store the server holds, and
 * checks what the player meets when a step fails. Tests disturb the connection through Line and
 * read the outcome from Driver.Saved, the loop's pause and Game.Saves. Clearing Line.Intercept
 * lets requests reach the server again. Time is virtual, so the seconds passed to Wait and Save
 * decide how many attempts fit in, and the expected counts depend on them.
 */
using Lunabel.Core.Requests;
using Lunabel.Core.Save;
using Lunabel.Core.Store;
using Lunabel.Engine.Platform;
using Lunabel.Game.Services;
using Lunabel.Game.Services.Platform;
using Lunabel.Server.Hosting;

namespace Lunabel.Game.Tests.Services;

public sealed class SaveChainTests : ServicesFixture
{
    [Theory]
    [InlineData(SaveType.Grant, 0.3)]
    [InlineData(SaveType.StageChange, 1.2)]
    public void AnUploadStartsAfterItsDelayWithTheStoreOfThatMoment(SaveType type, double delay)
    {
        // For a Grant the wait ends at 0.28 of 0.3 seconds, with nothing sent. Ruby is set only
        // then, so finding 7 on the server proves that the store is read when the upload starts,
        // not when the save is asked for.
        Data.DataSave(type);
        Driver.Wait(delay - 0.02);
        Assert.Empty(Line.Sent);

        Data.Ruby = 7;
        Driver.Host.Frames();

        Assert.Equal($"{(int)type}", Assert.Single(Line.Sent).Form![0].Value);
        Assert.Equal(7, Driver.Saved.Ruby);
    }

    [Fact]
    public void RequestsMadeDuringAnUploadGoUpTogetherAfterIt()
    {
        // The first save goes up with 1 ruby and is held. The saves with 2 and 3 wait behind it
        // and share one upload, which makes two requests for three saves.
        var release = Line.HoldBack(AnyRequest);
        for (int rubies = 1; rubies <= 3; rubies++)
        {
            Data.Ruby = rubies;
            Save();
        }

        Assert.Single(Line.Sent);
        release();
        Driver.Wait(1);

        Assert.Equal((2, 3), (Line.Sent.Count, Driver.Saved.Ruby));
    }

    /// <summary>
    /// Success needs both the status and the right word: "OK" with 502 fails, and so does a
    /// network's sign-in page with 200.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("OK", 502)]
    [InlineData("", 200)]
    [InlineData("<html>Sign in to this network</html>", 200)]
    [InlineData(SaveEndpoints.NoReciveData, 200)]
    public void FailingUploadsPausePlayUntilOneSucceeds(string text, int status)
    {
        Line.Answer(AnyRequest, text, status);
        // A speed other than 1 shows at the end that resuming brings back the player's own speed.
        Driver.Loop.TimeScale = 2;
        Data.Ruby = 7;
        Save(seconds: 2);
        // Two failures leave play running; the third, within the next second, pauses it.
        Assert.Equal((2, false), (Line.Sent.Count, Driver.Loop.Paused));

        Driver.Wait(1);
        Assert.Equal((3, true, 1), (Line.Sent.Count, Driver.Loop.Paused, Game.Saves.PausedAttempts));

        // During the pause even a refused signature is tried again, unlike in
        // ARefusedSignatureIsShownAndNotRetried.
        Line.Answer(AnyRequest, StatusWord.KeyError);
        Driver.Wait(3);
        Assert.Equal((4, true, 2), (Line.Sent.Count, Driver.Loop.Paused, Game.Saves.PausedAttempts));

        Line.Intercept = null;
        Driver.Wait(3);
        Assert.Equal((false, false, 2, 7), (Driver.Loop.Paused, Data.GamePlayStop, Driver.Loop.TimeScale, Driver.Saved.Ruby));
    }

    [Fact]
    public void NothingIsLostWhenTheServerStopsAndReturns()
    {
        // Each request is waited for, since the game's time is virtual.
        using var network = new HttpTransport();
        Line.Intercept = call => Task.FromResult(network.Send(call).AsTask().Result);
        string address;
        // Leaving this block closes the host but not Driver.Server, so the saves survive the
        // outage. The second host takes the same address, where the game's retries find it.
        using (var first = new HttpHost(Driver.Server))
        {
            Data.SetServerAddress(address = first.Address);
            Assert.True(Finish(Game.Saves.SaveNow()));
        }

        Data.Ruby = 7;
        Save(seconds: 7);
        Assert.Equal((true, 0), (Driver.Loop.Paused, Driver.Saved.Ruby));

        using var second = new HttpHost(Driver.Server, address);
        Driver.Wait(3);
        Assert.Equal((false, 7), (Driver.Loop.Paused, Driver.Saved.Ruby));
    }

    [Fact]
    public void AnUploadThatArrivesAfterItsRetryDoesNotReplaceIt()
    {
        Line.Answer(AnyRequest, null);
        Data.Ruby = 1;
        Save(seconds: 0.5);
        var timedOut = Assert.Single(Line.Sent);

        Line.Intercept = null;
        Data.Ruby = 2;
        Driver.Wait(2);
        // The first request, with 1 ruby, reaches the server only after the retry has stored 2.
        // The older store must not win.
        Line.Deliver(timedOut);

        Assert.Equal(2, Driver.Saved.Ruby);
    }

    public enum UploadFault { Lost, Late, Doubled }

    // The upload reaches the server and its answer goes astray, comes only after its retry, or comes of a second delivery:
    // the server holds the store, play goes on, and the next save is taken.
    [Theory]
    [InlineData(UploadFault.Lost)]
    [InlineData(UploadFault.Late)]
    [InlineData(UploadFault.Doubled)]
    public void AnUploadWhoseAnswerIsLostLateOrDoubledLeavesTheStoreHeldAndPlayGoingOn(UploadFault fault)
    {
        var release = Disturb(fault);
        Data.Ruby = 7;
        // Long enough for the held upload to time out and its retry to be answered, so that
        // release lets the first answer in late.
        Save(seconds: SaveEndpoints.Upload.TimeoutSeconds + 3);
        release();
        Driver.Wait(1);
        Assert.Equal((7, false, null), (Driver.Saved.Ruby, Driver.Loop.Paused, Game.Saves.StopText));

        // A further save shows that the stray answer has not left the chain stuck.
        Line.Intercept = null;
        Data.Ruby = 8;
        Assert.True(Finish(Game.Saves.SaveNow()));
        Assert.Equal(8, Driver.Saved.Ruby);
    }

    // A doubled upload is answered by its second delivery, which finds itself already stored.
    [Theory]
    [InlineData(UploadFault.Lost)]
    [InlineData(UploadFault.Late)]
    [InlineData(UploadFault.Doubled)]
    public void AQuitSaveWhoseAnswerIsLostLateOrDoubledStillQuits(UploadFault fault)
    {
        var release = Disturb(fault);
        Data.Ruby = 7;
        Data.DataSave(SaveType.Quit);
        Driver.Wait(SaveEndpoints.Upload.TimeoutSeconds + 3);
        release();
        Driver.Wait(1);

        Assert.Equal((true, 7), (Driver.HasQuit, Driver.Saved.Ruby));
        // A repeated upload must not be taken for a refused signature, which would show this
        // toast.
        Assert.NotEqual(Driver.Loop.Localizer.Get(ServiceTexts.KeyError), Game.Toast.Text);
    }

    /// <summary>Makes the next upload's answer go astray in the given way; the action lets a held one through.</summary>
    private Action Disturb(UploadFault fault)
    {
        string upload = SaveEndpoints.Upload.Path;
        switch (fault)
        {
            case UploadFault.Lost:
                Line.Intercept = UI.Modes.BookingFaults.FirstAnswerLost(Line, upload);
                // Nothing is held back in this case, so the caller's release has nothing to do.
                return () => { };
            case UploadFault.Late:
                return Line.HoldFirst(upload);
            default:
                Line.DeliverFirstTwice(upload);
                return () => { };
        }
    }

    [Fact]
    public void ARefusedSignatureIsShownAndNotRetried()
    {
        Line.Answer(AnyRequest, StatusWord.KeyError);
        // Other failures send a second request within these two seconds, so a single one shows
        // that no retry was made.
        Save(seconds: 2);

        Assert.Single(Line.Sent);
        Assert.Equal(Driver.Loop.Localizer.Get(ServiceTexts.KeyError), Game.Toast.Text);
    }

    [Theory]
    [InlineData(StatusWord.Ban, ServiceTexts.Banned)]
    [InlineData(StatusWord.Checking, ServiceTexts.Maintenance)]
    [InlineData(SaveEndpoints.Double, ServiceTexts.DoubleLogin)]
    [InlineData(SaveEndpoints.NoUserData, ServiceTexts.NoSave)]
    public void AnAccountWordDuringThePauseEndsPlayForGood(string word, string text)
    {
        Line.Answer(AnyRequest, null);
        // Unanswered uploads bring on the pause first, so that the account's word arrives as the
        // answer to a retry.
        Save(seconds: 4);
        Line.Answer(AnyRequest, word);
        Driver.Wait(3);
        Line.Intercept = null;
        // The line works again and the count starts from zero, so the 0 below means that neither
        // Save nor SaveNow sent anything after the stop.
        Line.ForgetSent();

        Save(seconds: 10);

        Assert.False(Finish(Game.Saves.SaveNow()));
        Assert.Equal((text, true, 0), (Game.Saves.StopText, Driver.Loop.Paused, Line.Sent.Count));
    }

    [Fact]
    public void ASecondLoginStopsThisRun()
    {
        // A login with another token, as from a second device, makes the server answer this run's
        // next upload with the double-login word.
        Driver.Server.Ask(AccountEndpoints.Check, Data.UID, Data.LoginToken + 1, 0);
        Save();

        Assert.Equal((ServiceTexts.DoubleLogin, true), (Game.Saves.StopText, Driver.Loop.Paused));
    }

    [Fact]
    public void AQuitOutlastsFailuresAndOtherSaves()
    {
        Line.Answer(AnyRequest, null);
        Data.DataSave(SaveType.Quit);
        // An ordinary save asked for after the quit must not take its place: the game still quits
        // once an upload gets through.
        Save(seconds: 5);
        Assert.False(Driver.HasQuit);

        Line.Intercept = null;
        Driver.Wait(4);
        Assert.True(Driver.HasQuit);
    }

    [Fact]
    public void TheServersTimeCountsTheDaysAndEndsTitles()
    {
        Data.AchiveData_WorldBoss[2] = "1◈2027◇1◇7◇12";
        Data.ChattingAchive_Select = 2;
        // The title is still held after exactly three days. A minute later the next save marks it
        // NotHeld and resets the selection from 2 to 0, in the stored save as well.
        Driver.Clock.Advance(TimeSpan.FromDays(3));
        Save();
        Assert.Equal((3, 2), (Data.Dday, Driver.Saved.ChattingAchive_Select));

        Driver.Clock.Advance(TimeSpan.FromMinutes(1));
        Save();
        Assert.Equal((WorldBossTitles.NotHeld, 0), (Driver.Saved.AchiveData_WorldBoss[2], Driver.Saved.ChattingAchive_Select));
    }

    [Fact]
    public void OneReminderIsPendingWhileThePlayerAllowsIt()
    {
        var notifications = (LocalNotifications)Game.Reminder.Notifications;
        Save();
        Driver.Clock.Advance(TimeSpan.FromHours(1));
        Save();
        // Two saves an hour apart leave one reminder, not two. Switching Setting_Push off takes
        // effect with the next save, which removes it.
        Assert.Equal(Driver.Clock.GetLocalNow().DateTime.AddHours(23), Assert.Single(notifications.Pending).Time, TimeSpan.FromSeconds(1));

        Data.Setting_Push = false;
        Save();
        Assert.Empty(notifications.Pending);
    }

    /// <summary>
    /// The default second is enough for an ordinary save's delay to pass and its upload to start.
    /// </summary>
    private void Save(double seconds = 1)
    {
        Data.DataSave();
        Driver.Wait(seconds);
    }
}
