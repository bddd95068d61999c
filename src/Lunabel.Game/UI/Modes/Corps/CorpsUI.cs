using Lunabel.Core.Corps;
using Lunabel.Core.Quests;
using Lunabel.Core.Requests;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.Services;
using Lunabel.Game.UI.Main.Menus;
using Lunabel.Game.UI.Modes.Common;
using Lunabel.Game.UI.Modes.Hub;

namespace Lunabel.Game.UI.Modes.Corps;

/// <summary>
/// The corps's door: what all hunters and the player have killed this week, and the one of Join, Reward or Enter that the
/// server's status calls for; the info page and the hunter shop open over it once the server has answered for them.
/// </summary>
public sealed class CorpsUI : Screen
{
    /// <summary>The main quest's steps that an entry and an opening of the shop count for, made while on them.</summary>
    public const int EntryQuestStep = 75, ShopQuestStep = 76;

    private const float LeftWidth = 520, RequestRest = 3;

    private readonly CorpsBoard _board = new();
    private readonly CorpsDesk _desk;
    private readonly PressRest _infoRest, _enterRest, _shopRest;
    private readonly SingleFlight _refresh = new(), _info = new(), _shop = new();
    private readonly PressCounter _entryPresses = new(needed: 2);
    private bool _shownOnce, _closeWhenFree;
    private int _infoTab, _shopTab;

    public CorpsUI()
    {
        _desk = new CorpsDesk(this, _board);
        (_infoRest, _enterRest, _shopRest) = (Add(new PressRest()), Add(new PressRest()), Add(new PressRest()));
        Add(new ModeWindowPoll(CloseWhenFree));
        Mode.Reported += report => CorpsResultPopup.Show(Mode, report);
        Mode.Cards.SwapWanted += QuickChanges.ToPreset;
        Add(new Frame("ContentsUI/마물군단_다르킨의마물군단")
        {
            Icon = ModeRows.Corps.Icon,
            FullSize = true,
            Balances = [Currency.HunterBadge],
            Help = new Help("ContentsUI/컨텐츠_마물군단", "ContentsUI/마물군단_정보"),
            Body = new Row(
                new Column(About(), Counts()) { Width = LeftWidth, Gap = Theme.PageGap },
                new Column(Standing(), Rules(), Services(), QuickChangeRow.Of()) { Grow = 1, Gap = Theme.PageGap })
            { Gap = Theme.PageGap },
        });
    }

    private static CorpsRun Mode => App.Main.Battle.Runs.Corps;

    /// <summary>A join, a claim or an entry that the server books is still unanswered: the screen stays until it is applied.</summary>
    protected override bool CanDismiss => !_desk.IsBusy;

    /// <summary>Shows the state that a status answer reports.</summary>
    public void Fill(CorpsStatus status) => _board.Take(status);

    /// <summary>Asks all hunters' kills again: by the button once its cool-down is over, or at once.</summary>
    public void Refresh(bool force)
    {
        if (!force && !Data.CorpsKillRefresh_Set)
            return;

        (Data.CorpsKillRefresh_Set, Data.CorpsKillRefresh_delay) = (false, 0);
        _refresh.Run(async () =>
        {
            var answer = await CorpsReplies.Ask(CorpsEndpoints.KillRefresh);
            if (!CorpsReplies.IsOwn(answer, CorpsReplies.ModesClosed))
                return;
            if (answer.TryInt(out int kills))
                _board.Refreshed(kills);
            else
                Toast(T(ServiceTexts.ConnectionFailed));
        });
    }

    protected override void OnShow()
    {
        _closeWhenFree = false;
        if (_shownOnce)
            return;

        _shownOnce = true;
        Refresh(force: true);
    }

    protected override void OnFixedStep()
    {
        if (_closeWhenFree && !_desk.IsBusy && !_desk.ShowsReward && IsShown)
            Close();
    }

    /// <summary>
    /// The hour is over, or the server is gone: said at once, and the screen closes once the booked answer under way is applied,
    /// and a claimed reward that it shows has been seen.
    /// </summary>
    private void CloseWhenFree(string why)
    {
        Toast(T(why), ToastSeconds.Usual);
        _closeWhenFree = true;
    }

    // The well takes the height that the column leaves, so that both columns reach the frame's foot; its picture keeps its place.
    private static Section About()
    {
        var picture = new Picture("ModeCard_Corps");
        return new Section(
            "PopUI/컨텐츠_컨텐츠정보",
            new PictureColumn(picture, picture, new Label("ContentsUI/마물군단_스토리", Theme.Explanation.Centered)))
        {
            Grow = 1,
        };
    }

    private Section Counts()
    {
        var refresh = new ActionButton("ContentsUI/마물군단_새로고침", () => Refresh(force: false))
        {
            Name = "CorpsRefresh",
            Compact = true,
            Look = Theme.PlainButton,
            LitWhen = () => Data.CorpsKillRefresh_Set,
        };
        return new Section(
            "PopUI/컨텐츠_메인정보",
            new StatRow("ContentsUI/마물군단_함께처치마물수", () => Grouped(_board.WeekKills)),
            new StatRow("ContentsUI/마물군단_어제함께처치마물수", () => Grouped(_board.YesterdayKills)),
            new StatRow("ContentsUI/마물군단_내가처치마물수", () => Grouped(_board.OwnKills)),
            new StatRow("ContentsUI/마물군단_최근내가처치마물수", () => Grouped(_board.OwnBest)),
            new Row(new Label(LastRefresh, Theme.Caption) { Grow = 1 }, refresh) { Gap = 8 });
    }

    private string LastRefresh() => _board.Read.Minutes is { } minutes
        ? ReadStamp.Age("ContentsUI/마물군단_마지막갱신", minutes)
        : T("ContentsUI/마물군단_갱신전");

    private Section Standing()
    {
        bool Is(CorpsStanding standing) => _board.Standing == standing && !_desk.IsBusy;
        return new Section(
            "PopUI/컨텐츠_기타정보",
            new Label(() => T(_board.Standing switch
            {
                CorpsStanding.NotJoined => "PopUI/마물군단_참가정보",
                CorpsStanding.RewardWaits => "PopUI/마물군단_보상정보",
                _ => "ContentsUI/마물군단_오늘의도전",
            }), Theme.Subheading.Centered),
            new Label(() => T(_board.Standing switch
            {
                CorpsStanding.NotJoined => "ContentsUI/마물군단_참가설명",
                CorpsStanding.RewardWaits => "ContentsUI/마물군단_보상설명",
                _ => "ContentsUI/마물군단_도전설명",
            }), Theme.Explanation.Centered),
            new StatRow("ContentsUI/월드보스_도전횟수", () => Invariant($"{_board.RunsUsed} / {CorpsRules.RunsPerDay}"))
            {
                VisibleWhen = () => _board.Standing == CorpsStanding.Joined,
            },
            new Spacer(),
            new Row(
                ModeDesk.JoinButton("CorpsJoin", _desk.Join, ModeRows.Corps, shown: () => Is(CorpsStanding.NotJoined)),
                ModeDesk.ClaimButton("CorpsReward", _desk.Reward, shown: () => Is(CorpsStanding.RewardWaits)),
                // The first of the two presses is counted on the button, where the player looks.
                ModeDesk.SeasonEnterButton(
                    "CorpsEnter",
                    () => _entryPresses.Counting(T("ContentsUI/월드보스_도전")),
                    ModeRows.Corps,
                    Enter_Click,
                    () => _enterRest.Share,
                    // Greyed once today's run is used; a press still asks, and the server refuses it.
                    lit: () => _board.RunsUsed == "0",
                    shown: () => Is(CorpsStanding.Joined),
                    rest: _enterRest))
            { Justify = Align.Center },
            new Label("ContentsUI/마물군단_베타", Theme.Caption.Centered.In(Theme.Hot)) { VisibleWhen = () => _board.IsBeta })
        {
            // The entry takes the height that the column leaves, its button at the foot as the other doors hold theirs.
            Grow = 1,
        };
    }

    /// <summary>What a run is, in the numbers that the battle keeps.</summary>
    private static Section Rules() => new(
        "ContentsUI/마물군단_규칙",
        ModeLine.Of(
            "Ui_Clock",
            "ContentsUI/마물군단_처치당시간",
            () => Durations.Time("ContentsUI/마물군단_처치당시간값", CorpsRules.SecondsPerKill, CorpsRules.MostSeconds)),
        ModeLine.Of("Status_Boss", "ContentsUI/마물군단_난이도상승", () => T("ContentsUI/마물군단_난이도상승값", CorpsRules.KillsPerLevel)),
        ModeLine.Of("Stat_MoveSpeed", "ContentsUI/마물군단_빠른플레이", () => T("ContentsUI/마물군단_빠른플레이설명")),
        ModeLine.Of(Currency.HunterBadge.Icon, "ContentsUI/마물군단_도전보상", () => T("ContentsUI/마물군단_도전보상값", Grouped(CorpsRules.EntryBadges))));

    private Row Services() => new(
        new ActionButton("ContentsUI/월드보스_정보", Info_Click)
        {
            Name = "CorpsInfo",
            Grow = 1,
            Look = Theme.PlainButton,
            Rest = _infoRest,
        },
        new ActionButton("ContentsUI/월드보스_상점", Shop_Click)
        {
            Name = "CorpsShop",
            HintWhen = () => Data.MainQuestAsks(ModeRows.Corps.ShopSteps),
            Grow = 1,
            Look = Theme.PlainButton,
            Rest = _shopRest,
        })
    { Gap = 8 };

    private void Enter_Click()
    {
        if (_enterRest.IsResting || !_entryPresses.Press("ContentsUI/마물군단_도전안내", ToastSeconds.Usual))
            return;

        _enterRest.Accept(RequestRest);
        _desk.Enter(Mode);
    }

    private void Info_Click() => AskThenOpen(_infoRest, _info, CorpsEndpoints.Tiers, CorpsReplies.ModesClosed, text =>
        CorpsTiers.Read(text) is { } tiers
            ? () => new CorpsInfoPopup(tiers, _infoTab, tab => _infoTab = tab) { Closed = _entryPresses.Reset }.Open(this)
            : null);

    private void Shop_Click() => AskThenOpen(_shopRest, _shop, CorpsEndpoints.Shop, CorpsReplies.Closed, text =>
        CorpsCalendar.Read(text) is { } calendar ? () => OpenShop(calendar) : null);

    private void OpenShop(CorpsCalendar calendar)
    {
        new HunterShopPopup(calendar, _shopTab, tab => _shopTab = tab) { Closed = _entryPresses.Reset }.Open(this);
        Data.CountMainQuest(ShopQuestStep);
    }

    /// <summary>A page that opens over the screen once the server has answered for it, at most one request each 3 s.</summary>
    /// <param name="opener">How to open the page for an answer; null for an answer that lacks what the page shows.</param>
    private void AskThenOpen(PressRest rest, SingleFlight flight, Endpoint endpoint, string closedKey, Func<string?, Action?> opener)
    {
        if (!rest.Accept(RequestRest))
            return;

        flight.Run(async () =>
        {
            var answer = await CorpsReplies.Ask(endpoint);
            if (!CorpsReplies.IsOwn(answer, closedKey))
                return;
            if (App.Server.Read(answer, opener) is { } open && IsShown)
                open();
        });
    }
}
