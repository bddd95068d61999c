using Lunabel.Core.Requests;
using Lunabel.Game.Services;
using Lunabel.Game.UI.Common.Controls;
using Lunabel.Game.UI.Common.Layers;
using Lunabel.Game.UI.Main.Checks;

namespace Lunabel.Game.UI.Events.Collection;

/// <summary>
/// The co-operative collection and its lucky draw. While it is open it asks every few seconds whether the event still runs,
/// and closes when it does not.
/// </summary>
public sealed class CollectEventUI : Screen
{
    private const float CheckSeconds = 2;
    private const int FailuresBeforeClosing = 3;

    private readonly CollectionState _state = new();
    private readonly CollectionRequests _requests;
    private bool _refreshedOnce;
    private int _failures;

    public CollectEventUI()
    {
        _requests = new CollectionRequests(_state);
        var tabs = new TabView(
            new Tab("PopUI/수집_협동", () => new CoopPage(_state, _requests)) { Balances = [Currency.Cotton] },
            new Tab("PopUI/수집_제비뽑기", () => new DrawPage(_requests))
            {
                DotWhen = () => Data.CollectEvent_HoldLotto >= 1 && Data.CollectEvent_LottoCount < Core.Events.CollectionEvent.WinningDraws,
            });
        Add(new Frame("PopUI/수집_협동이벤트") { Icon = "Menu_Collect", FullSize = true, Body = tabs, Help = Help.Info("PopUI/수집_도움말") });
    }

    protected override void OnShow()
    {
        _state.Opened();
        _failures = 0;
        if (!_refreshedOnce)
        {
            _refreshedOnce = true;
            Run(_requests.Refresh);
        }
    }

    protected override void OnStart() => Every(CheckSeconds, CheckSeconds, () =>
    {
        if (IsShown)
            Run(TimeCheck);
    });

    private async Task TimeCheck()
    {
        var season = await PeriodAnswer.PassSeason();
        if (season.Answer.Failed)
        {
            if (++_failures >= FailuresBeforeClosing)
                Leave("ContentsUI/월드보스_통신연결실패");
            return;
        }

        _failures = 0;
        switch (season.Word)
        {
            case StatusWord.Checking:
                Data.DataSave();
                break;
            case StatusWord.Ver_No:
                Leave(ServiceTexts.Outdated);
                break;
            case MenuEndpoints.Ended:
                Leave("PopUI/수집_이벤트종료", season.Date);
                break;
            case MenuEndpoints.NotBegun:
                Leave("PopUI/수집_이벤트미시작", season.Date);
                break;
        }
    }

    private void Leave(string key, params object[] arguments)
    {
        Toast(T(key, arguments));
        Close();
    }
}
