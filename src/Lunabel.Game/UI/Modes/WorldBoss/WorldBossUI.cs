using Lunabel.Core.Bosses;
using Lunabel.Core.Quests;
using Lunabel.Core.Requests;
using Lunabel.Game.Battle.Stages;
using Lunabel.Game.UI.Modes.Common;
using Lunabel.Game.UI.Modes.Hub;

namespace Lunabel.Game.UI.Modes.WorldBoss;

/// <summary>
/// The world boss's door: the boss of the day at the left; at the right the season, the player's best and place, the tries
/// left and the one thing to do now: join, fight or take the season's reward. Its ranking and its shop open beside it.
/// </summary>
public sealed class WorldBossUI : Screen
{
    /// <summary>Seconds for which the fight and the ranking rest after each request.</summary>
    private const float ButtonRest = 3;

    private readonly BossDesk _desk;
    private readonly PressCounter _confirm = new(needed: 2);
    private readonly PressRest _enterRest = new(), _infoRest = new();
    private string? _closeText;
    private bool _shownBefore;
    private readonly ReadStamp _rankRead = new();

    public WorldBossUI()
    {
        _desk = new BossDesk(this);
        AddRange(_confirm, _enterRest, _infoRest, new ModeWindowPoll(CloseWhenFree));
        _rankRead.Stamp();
        App.Main.Battle.Runs.WorldBoss.Reported += BossResults.Show;
        bool korean = Data.IsKoreanEdition;
        Add(new Frame("ContentsUI/컨텐츠_월드보스")
        {
            Icon = ModeRows.WorldBoss.Icon,
            FullSize = true,
            Balances = [Currency.Ruby, Currency.HonorBadge, Currency.HonorBadge2],
            Help = new Help(() => T("ContentsUI/월드보스_일정"), () => T("ContentsUI/월드보스_일정설명", BossSeason.Schedule(korean))),
            Body = new Row(
                new BossPortrait(() => Status?.Boss) { Width = 520 },
                new Column(Season(korean), Standing(), Entry(), Services(), QuickChangeRow.Of()) { Grow = 1, Gap = Theme.PageGap })
            { Gap = Theme.PageGap },
        });
    }

    /// <summary>The status read last; a season reward taken marks it taken.</summary>
    public BossStatus? Status { get; internal set; }

    /// <summary>The place shown: the status's, until a refresh brings a newer one.</summary>
    public int Rank { get; private set; }

    /// <summary>The request under way that the player asked for, if any.</summary>
    public BossRequest? Pending => _desk.Kind;

    /// <summary>Whole minutes since the place was last read, by a refresh or a status, which tells it too.</summary>
    public int MinutesSinceRefresh => _rankRead.Minutes ?? 0;

    protected override bool CanDismiss => !_desk.IsPending;

    /// <summary>Takes a status that has been read whole: nothing of an earlier one is left.</summary>
    public void Fill(BossStatus status)
    {
        (Status, Rank) = (status, status.Rank);
        _rankRead.Stamp();
    }

    protected override void OnShow()
    {
        _confirm.Reset();
        _closeText = null;
        if (!_shownBefore)
        {
            // The first showing starts the button's rest, so that a refresh by hand waits its minute.
            _shownBefore = true;
            Data.WorldBossRankRefresh_Set = false;
            Data.WorldBossRankRefresh_delay = 0;
        }

        RefreshRank();
    }

    protected override void OnFixedStep()
    {
        if (_closeText is { } text && !_desk.IsPending)
        {
            _closeText = null;
            Toast(T(text));
            Close();
        }
    }

    /// <summary>The hour is over, or the server is gone: the screen closes once the booked answer under way is applied.</summary>
    private void CloseWhenFree(string text) => _closeText = text;

    private static Panel Season(bool korean) => new(
        Theme.Well,
        new Label(
            () =>
                $"{Theme.Lilac.Tag()}{T("ContentsUI/월드보스_시즌순서", BossSeason.Number(korean))}\n"
                + $"{Theme.Blush.Tag()}{T("ContentsUI/월드보스_일정", BossSeason.Schedule(korean))}",
            Theme.Fine.Centered.Wrapped))
    { Padding = new Insets(12, 8) };

    private Section Standing() => new(
        "PopUI/컨텐츠_메인정보",
        ModeLine.Figure("ContentsUI/월드보스_최고점수", () => Status?.Tries is null ? "-" : Grouped(Math.Truncate(Status.Best))),
        new Row(
            new Label("ContentsUI/월드보스_랭킹", Theme.Body) { Grow = 1 },
            new Label(() => Status?.Tries is null ? "-" : T("PopUI/랭킹_등", Grouped(Rank)), Theme.Value.In(Theme.Gold)),
            new ThemedButton(Refresh_Click, new FillingIcon(() => "Ui_Refresh", () => BattleTimers.WorldBossRefreshShare) { Margin = 6 })
            {
                Name = "BossRefresh",
                Look = Theme.PlainButton,
                LitWhen = () => Data.WorldBossRankRefresh_Set,
                Width = 48,
                Height = 48,
            })
        { Gap = 10 },
        new Label(() => ReadStamp.Age("ContentsUI/월드보스_마지막갱신", MinutesSinceRefresh), Theme.Caption.Right));

    // The entry takes the height that the column leaves, its tries above and the one thing to do now at its foot, as the
    // other doors' entries hold their button.
    private Section Entry() => new(
        "PopUI/월드보스_참가정보",
        new Column(
            ModeLine.Figure(() => T(Status?.Tries is { IsExtra: true } ? "ContentsUI/월드보스_추가횟수" : "ContentsUI/월드보스_도전횟수"), TriesText),
            ModeLine.Figure("ContentsUI/월드보스_전투시간", () => Durations.InSeconds(BossGoals.FightSeconds)),
            new Label("ContentsUI/월드보스_도전시간", Theme.Note))
        { Grow = 1 },
        Actions())
    {
        Grow = 1,
    };

    private Row Actions() => new(
        ModeDesk.JoinButton(
            "BossJoin",
            _desk.Join,
            ModeRows.WorldBoss,
            shown: () => Status?.Action == BossAction.Join,
            lit: () => !_desk.IsPending),
        // The first press only asks for a second; the caption counts it at once, beside the toast that explains it.
        ModeDesk.SeasonEnterButton(
            "BossEnter",
            () => _confirm.Counting(T("ContentsUI/월드보스_도전")),
            ModeRows.WorldBoss,
            ExtraFare,
            Enter_Click,
            () => _enterRest.Share,
            confirmed: () => !_desk.IsPending && _confirm.Press("ContentsUI/월드보스_추가횟수설명"),
            lit: () => !_desk.IsPending && Status?.Tries?.IsSpent != true,
            shown: () => Status?.Action == BossAction.Enter,
            rest: _enterRest),
        ModeDesk.ClaimButton("BossReward", _desk.Reward, shown: () => Status?.Action == BossAction.Reward, lit: () => !_desk.IsPending))
    {
        Justify = Align.Center,
    };

    private Row Services() => new(
        new ActionButton("ContentsUI/월드보스_정보", Info_Click)
        {
            Name = "BossInfo",
            Look = Theme.PlainButton,
            Grow = 1,
            Rest = _infoRest,
        },
        new ActionButton("ContentsUI/월드보스_상점", Shop_Click)
        {
            Name = "BossShop",
            HintWhen = () => Data.MainQuestAsks(ModeRows.WorldBoss.ShopSteps),
            Look = Theme.PlainButton,
            Grow = 1,
        })
    {
        Gap = 8,
    };

    private string TriesText() => Status?.Tries switch
    {
        null => "-",
        { IsExtra: true } tries => Invariant($"{tries.Extras} / {BossTries.Extra}"),
        var tries => Invariant($"{tries.Value.Entries} / {BossTries.Free}"),
    };

    /// <summary>The price of an extra try while one is left; the free ones and the spent cost nothing.</summary>
    private Cost? ExtraFare() =>
        Status?.Tries is { IsExtra: true, IsSpent: false } ? new Price(Currency.Ruby, BossStatus.ExtraPrice) : null;

    private void Refresh_Click()
    {
        if (!Data.WorldBossRankRefresh_Set)
            return;

        Data.WorldBossRankRefresh_Set = false;
        Data.WorldBossRankRefresh_delay = 0;
        RefreshRank();
    }

    /// <summary>Asks the player's place again; it is dropped once the screen is hidden.</summary>
    internal void RefreshRank() => Run(async () =>
    {
        var answer = await App.Server.Ask(this, WorldBossEndpoints.Rank, Data.UID, Data.UserName);
        if (answer.Is(StatusWord.No))
            Toast(T("ContentsUI/월드보스_점검중"));
        else if (!App.Server.Explain(answer) && answer.TryInt(out int rank))
        {
            Rank = rank;
            _rankRead.Stamp();
        }
    });

    private void Enter_Click()
    {
        if (_desk.IsPending || !_enterRest.Accept(ButtonRest))
            return;

        _desk.Enter();
    }

    private void Info_Click()
    {
        if (!_infoRest.Accept(ButtonRest))
            return;

        RefreshRank();
        Run(async () =>
        {
            using var wait = App.Cover.Hold();
            var answer = await App.Server.Ask(this, WorldBossEndpoints.Info, Data.UID, Data.UserName);
            if (BossDesk.Refused(answer))
                return;
            if (App.Server.Read(answer, BossInfo.Read) is not { } info)
                return;

            var screens = App.Main.Screens;
            screens.Get<WorldBossInfoUI>().Fill(info, Rank, Status?.Best ?? 0);
            screens.Visit<WorldBossInfoUI>();
        });
    }

    private static void Shop_Click() => App.Main.Screens.Visit<WorldBossShopUI>();
}
