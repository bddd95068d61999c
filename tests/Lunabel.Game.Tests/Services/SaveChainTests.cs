using Lunabel.Core.Requests;
using Lunabel.Core.Save;
using Lunabel.Core.Store;
using Lunabel.Engine.Platform;
using Lunabel.Game.Services;
using Lunabel.Server.Hosting;

namespace Lunabel.Game.Tests.Services;

public class SaveChainTests : ConnectedGame
{
    [Theory]
    [InlineData(SaveType.Grant, 0.3)]
    [InlineData(SaveType.StageChange, 1.2)]
    public void An_upload_starts_after_its_delay_with_the_store_of_that_moment(SaveType type, double delay)
    {
        Data.DataSave(type);
        Host.Seconds(delay - 0.02);
        Assert.Empty(Sent);

        Data.Ruby = 7;
        Host.Frames();

        Assert.Equal($"{(int)type}", Assert.Single(Sent).Form![0].Value);
        Assert.Equal(7, Stored.Ruby);
    }

    [Fact]
    public void Requests_made_during_an_upload_go_up_together_after_it()
    {
        var slow = new TaskCompletionSource<HttpAnswer>();
        Substitute = slow.Task;
        for (int rubies = 1; rubies <= 3; rubies++)
        {
            Data.Ruby = rubies;
            Save();
        }

        Assert.Single(Sent);
        Substitute = null;
        slow.SetResult(new HttpAnswer(200, StatusWord.OK));
        Host.Seconds(1);

        Assert.Equal((2, 3), (Sent.Count, Stored.Ruby));
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("OK", 502)]
    [InlineData("", 200)]
    [InlineData("<html>Sign in to this network</html>", 200)]
    [InlineData(SaveEndpoints.NoReciveData, 200)]
    [InlineData(SaveEndpoints.NoUserData, 200)]
    public void Failing_uploads_pause_play_until_one_succeeds(string text, int status)
    {
        AnswerWith(text, status);
        Host.Loop.TimeScale = 2;
        Data.Ruby = 7;
        Save(seconds: 2);
        Assert.Equal((2, false), (Sent.Count, Host.Loop.Paused));

        Host.Seconds(1);
        Assert.Equal((3, true, 1), (Sent.Count, Host.Loop.Paused, Game.Saves.PausedAttempts));

        AnswerWith(StatusWord.KeyError);
        Host.Seconds(3);
        Assert.Equal((4, true, 2), (Sent.Count, Host.Loop.Paused, Game.Saves.PausedAttempts));

        Substitute = null;
        Host.Seconds(3);
        Assert.Equal((false, false, 2, 7), (Host.Loop.Paused, Data.GamePlayStop, Host.Loop.TimeScale, Stored.Ruby));
    }

    [Fact]
    public void Nothing_is_lost_when_the_server_stops_and_returns()
    {
        using var network = Network = new HttpTransport();
        string address;
        using (var first = new HttpHost(Server))
        {
            Data.SetServerAddress(address = first.Address);
            Assert.True(Finish(() => Game.Saves.SaveNow()));
        }

        Data.Ruby = 7;
        Save(seconds: 7);
        Assert.Equal((true, 0), (Host.Loop.Paused, Stored.Ruby));

        using var second = new HttpHost(Server, address);
        Host.Seconds(3);
        Assert.Equal((false, 7), (Host.Loop.Paused, Stored.Ruby));
    }

    [Fact]
    public void A_refused_signature_is_shown_and_not_retried()
    {
        AnswerWith(StatusWord.KeyError);
        Save(seconds: 2);

        Assert.Single(Sent);
        Assert.Equal(Host.Loop.Localizer.Get(ServiceTexts.KeyError), Game.Toast.Text);
    }

    [Theory]
    [InlineData(StatusWord.Ban, ServiceTexts.Banned)]
    [InlineData(StatusWord.Checking, ServiceTexts.Maintenance)]
    public void An_account_word_during_the_pause_ends_play_for_good(string word, string text)
    {
        AnswerWith("", status: 0);
        Save(seconds: 4);
        AnswerWith(word);
        Host.Seconds(3);
        Substitute = null;
        Sent.Clear();

        Save(seconds: 10);

        Assert.False(Finish(() => Game.Saves.SaveNow()));
        Assert.Equal((text, true, 0), (Game.Saves.StopText, Host.Loop.Paused, Sent.Count));
    }

    [Fact]
    public void A_second_login_stops_this_run()
    {
        Server.Ask(AccountEndpoints.Check, Uid, Data.LoginToken + 1, 0);
        Save();

        Assert.Equal((ServiceTexts.DoubleLogin, true), (Game.Saves.StopText, Host.Loop.Paused));
    }

    [Fact]
    public void A_quit_outlasts_failures_and_other_saves()
    {
        AnswerWith("", status: 0);
        Data.DataSave(SaveType.Quit);
        Save(seconds: 5);
        Assert.False(Window.HasQuit);

        Substitute = null;
        Host.Seconds(4);
        Assert.True(Window.HasQuit);
    }

    [Fact]
    public void The_servers_time_counts_the_days_and_ends_titles()
    {
        Data.AchiveData_WorldBoss[2] = "1◈2027◇1◇7◇12";
        Data.ChattingAchive_Select = 2;
        Clock.Advance(TimeSpan.FromDays(3));
        Save();
        Assert.Equal((3, 2), (Data.Dday, Stored.ChattingAchive_Select));

        Clock.Advance(TimeSpan.FromMinutes(1));
        Save();
        Assert.Equal((WorldBossTitles.NotHeld, 0), (Stored.AchiveData_WorldBoss[2], Stored.ChattingAchive_Select));
    }

    [Fact]
    public void One_reminder_is_pending_while_the_player_allows_it()
    {
        var notifications = (LocalNotifications)Game.Reminder.Notifications;
        Save();
        Clock.Advance(TimeSpan.FromHours(1));
        Save();
        Assert.Equal(Clock.GetLocalNow().DateTime.AddHours(23), Assert.Single(notifications.Pending).Time, TimeSpan.FromSeconds(1));

        Data.Setting_Push = false;
        Save();
        Assert.Empty(notifications.Pending);
    }

    private void Save(double seconds = 1)
    {
        Data.DataSave();
        Host.Seconds(seconds);
    }
}
