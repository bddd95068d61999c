using Lunabel.Core.Events;
using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Controls;
using Lunabel.Game.UI.Common.Layers;

namespace Lunabel.Game.UI.Events.Board;

/// <summary>The time-limited events: the two picks and the relay summon. It reopens on the page last shown.</summary>
public sealed class EventSelectUI : Screen
{
    private readonly PendingSave _save = new();

    public EventSelectUI()
    {
        var tabs = new TabView(
            PickTab("PopUI/이벤트_스타트골라잡기탭", PickEvent.Start, "PopUI/이벤트_스타트골라잡기", "GoldBox_Close", "PopUI/이벤트_선택보상설명"),
            PickTab("PopUI/이벤트_이벤트골라잡기탭", PickEvent.Event, "PopUI/이벤트_이벤트골라잡기", "SeasonBox_Close", "PopUI/골라잡기_선택보상설명") with
            {
                Gate = new Gate(() => PickEvent.Event.IsOpen(Data), "PopUI/골라잡기_이벤트종료"),
            },
            new Tab("PopUI/이벤트_이벤트릴레이뽑기탭", () => new RelayPage(_save))
            {
                Gate = new Gate(() => RelaySummon.IsOpen(Data), "PopUI/릴레이뽑기_이벤트종료"),
                DotWhen = RelayWaits,
                Balances = [Currency.EventCoin],
                Help = () => Help.Info("PopUI/이벤트_릴레이뽑기정보"),
            });
        AddRange(_save, new Frame("PopUI/이벤트_이벤트") { Icon = "Menu_Event", FullSize = true, Body = tabs });
    }

    private static bool RelayWaits() =>
        RelaySummon.IsOpen(Data) && !RelaySummon.IsOver(Data) && (Data.EventSummonTry > 0 || RelaySummon.AdvertCoinDue(Data));

    private static Tab PickTab(string captionKey, PickEvent pick, string titleKey, string art, string helpKey) =>
        new(captionKey, () => new PickPage(pick, titleKey, art))
        {
            DotWhen = () => pick.Waits(Data),
            Help = () => Help.Info(helpKey),
        };
}
