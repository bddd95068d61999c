using Lunabel.Core.Requests;
using Lunabel.Game.UI.Main.Checks;

namespace Lunabel.Game.UI.Events.Collection;

/// <summary>
/// The co-operative collection and its lucky draw. While it is open it asks every few seconds whether the event's season still
/// runs, and closes when it does not.
/// </summary>
public sealed class CollectEventUI : Screen
{
    private readonly CollectionState _state = new();
    private readonly CollectionRequests _requests;
    private bool _refreshedOnce;

    public CollectEventUI()
    {
        _requests = new CollectionRequests(_state);
        var tabs = new TabView(
            new Tab("PopUI/수집_협동", () => new CoopPage(_state, _requests)) { Balances = [Currency.Cotton] },
            new Tab("PopUI/수집_제비뽑기", () => new DrawPage(_requests))
            {
                DotWhen = () => Data.CollectEvent_HoldLotto >= 1 && Data.CollectEvent_LottoCount < Core.Events.CollectionEvent.WinningDraws,
            });
        Add(new PeriodPoll(PeriodAnswer.AskPassSeason, Closing, Close));
        Add(new Frame("PopUI/수집_협동이벤트") { Icon = "Menu_Collect", FullSize = true, Body = tabs, Help = Help.Info("PopUI/수집_도움말") });
    }

    protected override void OnShow()
    {
        _state.Opened();
        if (!_refreshedOnce)
        {
            _refreshedOnce = true;
            Run(_requests.Refresh);
        }
    }

    /// <summary>Words that close the event, or null while its season runs.</summary>
    private static string? Closing(Answer answer) =>
        PeriodAnswer.OfPassSeason(answer).ClosingWords("PopUI/수집_이벤트종료", "PopUI/수집_이벤트미시작");
}
