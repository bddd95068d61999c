/*
 * Takes the player from the start button into the main scene, one awaited check after another.
 * Begin picks the version check of the edition; when that passes, or the player presses play on a
 * notice, UserCheck_Co asks about the account, UserData_Co fetches the save and FakeLoading waits
 * for the support login before loading MainScene. A step that cannot go on covers the title with a
 * notice, opens the nickname form or gives the start button back, and the chain ends there. The
 * only state kept between steps is the percentage that the last loading line draws.
 */
using Lunabel.Core.Requests;
using Lunabel.Game.Services;
using Lunabel.Game.UI.Main;

namespace Lunabel.Game.UI.Title;

/// <summary>From the start button to the main scene: version, account, save and support login.</summary>
internal sealed class EntryRoad(TitleUI title)
{
    private const float BannedQuitDelay = 2;
    private const float CountedPercent = 30, CountSeconds = 0.1f, SupportLoginRealSeconds = 20;

    /// <summary>
    /// Written by FakeLoading and read by its loading line through a delegate, on a scale of 0 to
    /// 100.
    /// </summary>
    private float _percent;

    public Task Begin()
    {
        title.Turn(new LoadingLine("PopUI/타이틀_버전체크중"));
        return Data.IsKoreanEdition ? VersionCheck_Co() : GlobalVersionCheck();
    }

    private async Task VersionCheck_Co()
    {
        // The version request carries the token as a field, so an empty one is replaced by a word
        // first.
        if (Data.PushToken == "")
            Data.PushToken = "NoPush";
        string[] fields = (await App.Server.Ask(title, TitleEndpoints.Version, Data.UID, Data.Version, Data.PushToken)).Fields('◇');
        // An answer of one field leaves the detail empty; MaintenanceHours then finds no six parts
        // and returns an empty schedule.
        string detail = fields.ElementAtOrDefault(1) ?? "";
        switch (fields[0])
        {
            case StatusWord.OK:
                await UserCheck_Co();
                break;
            case StatusWord.Checking:
                title.Cover(NoticePanel.Maintenance(message: "", NoticePanel.MaintenanceHours(detail), play: null));
                break;
            case StatusWord.No:
                title.Cover(NoticePanel.RequiredUpdate(detail, play: null));
                break;
            case TitleEndpoints.ReNo:
                title.Cover(NoticePanel.RecommendedUpdate(detail, Play_Click));
                break;
            default:
                ReturnToStart(ServiceTexts.FailureOf(fields[0]));
                break;
        }
    }

    private async Task GlobalVersionCheck()
    {
        var service = App.Service;
        // A null action leaves the play button off the notice, so only a master gets past a
        // required update or a maintenance.
        Action? masterPlay = service.IsMaster() ? Play_Click : null;
        if (service.IsNeedUpdate())
            title.Cover(NoticePanel.RequiredUpdate(service.GetLimitVersion(), masterPlay));
        else if (service.IsNeedRecommendUpdate())
            title.Cover(NoticePanel.RecommendedUpdate(service.GetRecommendVersion(), Play_Click));
        else if (!service.IsServerAccessable())
            title.Cover(NoticePanel.Maintenance(FromServer(service.GetStopMessage()), FromServer(service.GetStopTitle()), masterPlay));
        else
            await UserCheck_Co();
    }

    /// <summary>
    /// Resumes at the account check; the version check is not repeated.
    /// </summary>
    private void Play_Click() => title.Run(UserCheck_Co);

    private async Task UserCheck_Co()
    {
        const int LocalHack = 0;
        title.Turn(new LoadingLine("PopUI/타이틀_유저정보체크중"));
        var answer = await App.Server.Ask(title, AccountEndpoints.Check, Data.UID, Data.LoginToken, LocalHack);
        switch (answer.Text)
        {
            case StatusWord.Pass:
                await UserData_Co();
                break;
            case AccountEndpoints.No_ID or AccountEndpoints.No_NickName:
                title.NicknameActive();
                break;
            // The guarded case has to stand before the plain Ban below, which then serves the
            // Korean edition alone: a toast, and the program quits two seconds later so that it
            // can be read.
            case StatusWord.Ban when !Data.IsKoreanEdition:
                title.Cover(NoticePanel.Banned());
                break;
            case StatusWord.Ban:
                Toast(T(ServiceTexts.Banned));
                title.After(BannedQuitDelay, title.Loop.Services.Host.Quit);
                break;
            default:
                ReturnToStart(ServiceTexts.FailureOf(answer.Text));
                break;
        }
    }

    private async Task UserData_Co()
    {
        title.Turn(new LoadingLine("PopUI/타이틀_유저정보다운"));
        App.Support.LogEvent("app_player_data_init_start");
        // A failed download gives the start button back, so the player can begin the whole road
        // again.
        if (!await App.Download.Fetch())
        {
            title.StartButtonActive();
            return;
        }

        App.Support.LogEvent("app_player_data_init_end");
        await FakeLoading();
    }

    private async Task FakeLoading()
    {
        var loop = title.Loop;
        // The Korean edition has no support login to wait for, so a finished task stands in and
        // the code below needs no second path.
        var login = Data.IsKoreanEdition ? Task.FromResult(true) : App.Support.UserLogin();

        // Which calendars wait, for the main screen's dots from its first picture; it answers within its time-out.
        Task<Answer> attendance = App.Server.Ask(MenuEndpoints.AttendStatus, Data.UID);
        double deadline = loop.RealTime + SupportLoginRealSeconds;
        _percent = 0;
        title.Turn(new LoadingLine("PopUI/타이틀_게임로딩", () => _percent));
        // Runs until the count has reached 30 and both requests have ended, or until 20 real
        // seconds have passed. The count alone takes roughly 10 to 20 rounds of a tenth of a
        // second, so the bar is seen even when the answers come at once.
        while ((_percent < CountedPercent || !login.IsCompleted || !attendance.IsCompleted) && loop.RealTime < deadline)
        {
            // Slow answers keep the bar moving past 30; the cap stops it at 100 while the wait
            // goes on.
            _percent = Math.Min(_percent + loop.Course.Range(1.5f, 3f), 100);
            await title.Seconds(CountSeconds);
        }

        // Completion is tested first, so the await never waits beyond the deadline. A login that
        // is unfinished or answers false leads back to the start button.
        if (!login.IsCompleted || !await login)
        {
            ReturnToStart(ServiceTexts.ConnectionFailed);
            return;
        }

        _percent = 100;
        await title.Seconds(CountSeconds);
        // The calendars are optional: if their request has not succeeded by now, the scene
        // receives NoConnection and entry goes on. Reading Result does not block, since the task
        // has completed.
        var calendars = attendance.IsCompletedSuccessfully ? attendance.Result : Answer.NoConnection;
        loop.LoadScene(() => new MainScene(calendars));
    }

    private void ReturnToStart(string reasonKey)
    {
        TitleUI.Tell(reasonKey);
        title.StartButtonActive();
    }
}
