using Lunabel.Core.Events;
using Lunabel.Game.UI.Common.Offers;

namespace Lunabel.Game.UI.Events.Board;

/// <summary>The time-limited events: the two picks, the relay summon and the special season. It reopens on the page last shown.</summary>
public sealed class EventSelectUI : Screen
{
    private const int SeasonTab = 3;

    private readonly PendingSave _save = new(SaveType.Grant);

    // Sells the medal pass of the season's shop. The road records it as it does every product, which pays the held-back medals;
    // its purchase mail brings the medals and keys.
    private readonly PackageSale _sale = new();

    private readonly TabView _tabs;
    private bool _opensOnSeason;

    public EventSelectUI()
    {
        var tabs = _tabs = new TabView(
            PickTab("PopUI/이벤트_스타트골라잡기탭", PickEvent.Start, "PopUI/이벤트_스타트골라잡기", "GoldBox_Close", "PopUI/이벤트_선택보상설명"),
            PickTab("PopUI/이벤트_이벤트골라잡기탭", PickEvent.Event, "PopUI/이벤트_이벤트골라잡기", "SeasonBox_Close", "PopUI/골라잡기_선택보상설명") with
            {
                Gate = new Gate(() => PickEvent.Event.IsOpen(Data), "PopUI/골라잡기_이벤트종료"),
            },
            new Tab("PopUI/이벤트_이벤트릴레이뽑기탭", () => new RelayPage(_save))
            {
                Note = () => Running(RelaySummon.IsOpen(Data) && !RelaySummon.IsOver(Data)),
                Gate = new Gate(() => RelaySummon.IsOpen(Data), "PopUI/릴레이뽑기_이벤트종료"),
                DotWhen = RelayWaits,
                Balances = [Currency.EventCoin],
                Help = () => Help.Info("PopUI/이벤트_릴레이뽑기정보"),
            },
            new Tab("PopUI/이벤트_스페셜시즌탭", () => new SeasonPage(_save, _sale))
            {
                // A closed season's tab trades the medals left over from the last one, and says so.
                Gate = new Gate(SeasonWindow.IsRunning, SeasonWindow.Refusal) { Seconds = ToastSeconds.Long },
                DotWhen = () => SeasonWindow.IsRunning() && Data.SpecialMissionWaits(),
                Note = SeasonWindow.Note,
                Balances = [Currency.SeventCoin],
                Help = () => Help.Info("PopUI/스페셜시즌_도움말2"),
            })
        {
            BlockedWhen = () => _sale.IsBusy,
        };
        AddRange(_save, _sale, new Frame("PopUI/이벤트_이벤트") { Icon = "Menu_Event", FullSize = true, Body = tabs });
    }

    /// <summary>Opens on the special season's page, as the card on the field that speaks of its missions asks.</summary>
    public static void OpenOnSeason()
    {
        var screens = App.Main.Screens;
        screens.Get<EventSelectUI>()._opensOnSeason = true;
        screens.Open<EventSelectUI>();
    }

    protected override bool CanDismiss => !_sale.IsBusy;

    /// <summary>A season that has ended since the screen was last open sends it back to the first page.</summary>
    protected override void OnShow()
    {
        bool toSeason = _opensOnSeason;
        _opensOnSeason = false;
        if (!SeasonWindow.IsRunning())
        {
            if (_tabs.Index == SeasonTab)
                _tabs.Select(0);
        }
        else if (toSeason)
        {
            _tabs.Choose(SeasonTab);
        }
    }

    private static bool RelayWaits() =>
        RelaySummon.IsOpen(Data) && !RelaySummon.IsOver(Data) && (Data.EventSummonTry > 0 || RelaySummon.AdvertCoinDue(Data));

    /// <summary>The word that a tab of a running event carries.</summary>
    internal static string Running(bool runs) => runs ? T(RunningKey) : "";

    internal const string RunningKey = "PopUI/이벤트_이벤트진행중";

    private static Tab PickTab(string captionKey, PickEvent pick, string titleKey, string art, string helpKey) =>
        new(captionKey, () => new PickPage(pick, titleKey, art))
        {
            DotWhen = () => pick.Waits(Data),
            Note = () => Running(pick.IsOpen(Data) && !pick.IsOver(Data)),
            Help = () => Help.Info(helpKey),
        };
}
