using Lunabel.Core.Quests;
using Lunabel.Core.Requests;
using Lunabel.Core.Summons;
using Lunabel.Game.Services;

namespace Lunabel.Game.UI.Shop.Summons;

/// <summary>The summon screen: a page for each kind of summon, and in their place the results while there are any.</summary>
public sealed class SummonUI : Screen
{
    private const int UnaskedHelps = 3;

    private readonly Frame _pages;
    private readonly TabView _tabs;
    private readonly ResultPanel _results;
    private readonly SummonRun _run;
    private SummonKind _kind = SummonKind.Spell;
    private int _helpsShown;

    public SummonUI()
    {
        var cover = new LoadingCover();
        var table = new CardTable();
        _run = new SummonRun(cover, outcome => ResultOpen(table, outcome));
        _tabs = new TabView([.. SummonKind.All.Select(TabOf)]) { Chosen = TabChosen };
        _pages = new Frame("PopUI/소환_소환")
        {
            FullSize = true,
            Icon = "Menu_Summon",
            Balances = [Currency.MagicTicket, Currency.Ruby],
            Body = _tabs,
        };
        _results = new ResultPanel(_run, table, ResultOk_Click) { Visible = false };

        // The switch lies over the cover, so that a run can be stopped while the server is silent.
        AddRange(_run, _pages, _results, cover, AutoSwitch());
    }

    public static IEnumerable<int> GuideSteps => SummonKind.All.Select(kind => kind.Look.QuestStep);

    /// <summary>The spell page's mode of ten times the copies for ten times the price.</summary>
    internal bool MagicX10Sumon { get; set; }

    /// <summary>Only for display: a summon is rolled from <see cref="SummonRates.Rolled"/>.</summary>
    internal SummonRates SummonData { get; private set; } = SummonRates.Rolled;

    internal bool ChanceView { get; set; }

    internal bool Help_On { get; set; }

    protected override bool CanDismiss => _run.Phase == SummonPhase.Resting;

    /// <summary>Downloads the published chances; true when the screen may open.</summary>
    public static async Task<bool> SummonData_Co()
    {
        var screens = App.Main.Screens;
        var answer = await App.Server.Ask(SummonEndpoints.Rates, Data.UID);
        if (SummonRates.Parse(answer.Text ?? "") is not { } rates)
        {
            Toast(T(SummonEndpoints.RateErrors.Any(answer.Is) ? "PopUI/토스트_소환확률에러" : ServiceTexts.FailureOf(answer.Text)));
            return false;
        }

        screens.Get<SummonUI>().SummonData = rates;
        return true;
    }

    /// <summary>Whether there are tickets for a summon in the mode that the screen was left in.</summary>
    public static bool TicketsWait() =>
        App.Main.Screens.Find<SummonUI>() is { MagicX10Sumon: true } ? SummonOrder.HasTenfoldTickets(Data) : Data.MagicTicket > 0;

    internal SummonOrder OrderOf(int count) => SummonOrder.Of(Data, _kind, count, MagicX10Sumon);

    internal void Summon_Click(int count)
    {
        (Help_On, MagicX10Sumon) = (false, MagicX10Sumon && count == SummonOrder.Eleven);
        _run.Summon(OrderOf(count));
    }

    protected override void OnShow()
    {
        ShowPages();
        Enter(AskedKind() ?? SummonKind.Spell);
    }

    /// <summary>The kind that the main quest's step wants summoned while it is not met: the one it names, or the family of a kind it
    /// asks to own.</summary>
    internal static SummonKind? AskedKind() => GearSteps.AskedSummon(Data)
        ?? SummonKind.All.FirstOrDefault(kind => Data.MainQuestAsks(kind.Look.QuestStep));

    private void TabChosen(int index)
    {
        if (SummonKind.All[index] == _kind)
            return;

        _run.Restart();
        Enter(SummonKind.All[index]);
        if (!_kind.IsSpell && _helpsShown < UnaskedHelps)
            (Help_On, _helpsShown) = (true, _helpsShown + 1);
    }

    private void Enter(SummonKind kind)
    {
        (_kind, ChanceView, Help_On) = (kind, true, false);
        MagicX10Sumon = kind.IsSpell && (MagicX10Sumon || SummonOrder.HasTenfoldTickets(Data));
        _tabs.Select(kind.Number - 1);
    }

    private Task ResultOpen(CardTable table, SummonOutcome outcome)
    {
        (_pages.Visible, _results.Visible) = (false, true);
        return table.Reveal(outcome);
    }

    private void ResultOk_Click()
    {
        ShowPages();
        _run.Restart();
    }

    private void ShowPages() => (_results.Visible, _pages.Visible) = (false, true);

    private Tab TabOf(SummonKind kind) => new(kind.Look.TabKey, () => new SummonPage(this, kind))
    {
        DotWhen = () => kind.IsSpell && Data.MagicTicket > 0,
        HintWhen = () => kind != _kind && AskedKind() == kind,
    };

    private Panel AutoSwitch()
    {
        var toggle = new Toggle("PopUI/소환_자동소환", () => _run.AutoSummonUse, on => _run.AutoSummonUse = on);
        return new Panel(Theme.Plate with { Radius = 99 }, toggle)
        {
            Anchor = Anchor.Top,
            Margin = new Insets(0, 36, 0, 0),
            Padding = new Insets(20, 4, 10, 4),
            VisibleWhen = () => _run.AutoSummonUse || (_results.Visible && _run.Order?.Count == SummonOrder.Eleven),
        };
    }
}
