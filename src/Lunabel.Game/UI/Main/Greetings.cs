using System.Runtime.CompilerServices;
using Lunabel.Core.Away;
using Lunabel.Core.Requests;
using Lunabel.Game.Battle.Stages;
using Lunabel.Game.UI.Events.Away;
using Lunabel.Game.UI.Main.Checks;
using Lunabel.Game.UI.Main.Panels;

namespace Lunabel.Game.UI.Main;

/// <summary>The screens that the main panel opens by itself.</summary>
internal sealed class Greetings : Node
{
    private readonly WelcomeBack _welcome = new();
    private readonly Func<ValueTask> _noticeAccess;
    private bool _noticeOpen;

    public Greetings(AwayCheck away, ServerNews news)
    {
        away.Counted += _welcome.Reward;
        _noticeAccess = Notice_Access_Co;
        news.Asked += () => RunPooled(_noticeAccess);
    }

    // The store outlives the scene, so the player is greeted once per run of the program.
    protected override void OnStart()
    {
        if (Data.FirstGameStart)
            return;

        Data.FirstGameStart = true;
        if (Data.MainQuest_Index == 1)
        {
            Open<BubbleUI>();
            Data.DataSave();
        }
        else if (AwayReward.IsDue(Data.OutTime))
        {
            _welcome.Reward(Data.OutTime);
        }
        else
        {
            Data.DataSave(SaveType.Grant);
        }
    }

    private static void Open<TScreen>() where TScreen : Screen, new()
    {
        Play(UiSound.ButtonClick);
        App.Main.Screens.Open<TScreen>();
    }

    /// <summary>Shows the operator's notice once, and never over a screen or a mode.</summary>
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))]
    private async ValueTask Notice_Access_Co()
    {
        if (_noticeOpen || App.Service.GetNoticeTitle() == "" || !(await App.Server.Gate(GateEndpoints.Notice)).Is(StatusWord.Pass))
            return;
        if (_noticeOpen || Data.Ui_Open || !App.Main.Battle.Rules.IsLadder)
            return;

        _noticeOpen = true;
        Open<NoticeUI>();
    }
}
