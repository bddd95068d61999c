using Lunabel.Core.Quests;
using Lunabel.Core.Requests;
using Lunabel.Core.Stats.Equipment.Steps;

namespace Lunabel.Game.UI.Equipment.Evolving;

/// <summary>
/// The tab of a system that evolves. It names and pictures the stages for the pages that all such tabs share, and plays the
/// evolution. Its first page is the evolution and its second the levels. While the main quest asks for the system, the page
/// and the button that the step waits on are pointed out: the evolution once it is due, else the levels that lead to it.
/// </summary>
/// <param name="textArea">What the keys of the system's texts start with.</param>
internal abstract class EvolvingTab(EvolvingSystem system, string textArea, ActivityType log, SystemSteps steps) : Widget
{
    private const float EvolutionSeconds = 1.4f;
    private const int EvolutionPage = 0, LevelsPage = 1;

    /// <summary>The steps of the system that this one's growth opens; none after the last.</summary>
    private readonly SystemSteps? _next = SystemSteps.InOrder.SkipWhile(each => each != steps).Skip(1).FirstOrDefault();

    private readonly List<TabView> _stageRows = [];
    private TabView _pages = null!;
    private bool _hasNewLook;

    public EvolvingSystem System => system;

    /// <summary>Whether the main quest asks for the unlock or the next stage, and it can be had now.</summary>
    public bool AsksEvolution => system.CanEvolve && (Data.MainQuestAsks(steps.Start) || AsksGrowth);

    /// <summary>Whether the main quest asks for growth that the levels, or the grades they fill, have to bring first.</summary>
    public bool AsksLevels => system.IsUnlocked && !system.CanEvolve && AsksGrowth;

    /// <summary>A step of this system's growth, or one that starts the next system while this one has yet to grow that far.</summary>
    private bool AsksGrowth =>
        Data.MainQuestAsks(steps.Growth) || (_next is { } next && Data.MainQuestAsks(next.Start) && !system.OpensTheNext);

    public bool AsksAbility => Data.MainQuestAsks(steps.Ability);

    /// <summary>How far the current stage has come, in words and from 0 to 1.</summary>
    public abstract (string Words, double Share) Progress { get; }

    /// <summary>The progress of a system whose grades fill its stage: the grades so far and the stage's, in its own words.</summary>
    protected static (string Words, double Share) GradesOf(GaugeSystem gauge, string wordsKey) =>
        (T(wordsKey, gauge.Grade, gauge.GradesPerStage), (double)gauge.Grade / gauge.GradesPerStage);

    /// <summary>What the locked system grows out of.</summary>
    public abstract string Origin { get; }

    /// <summary>What going on to the next stage is called: on its button, once it is due, and on the way to its page.</summary>
    public virtual (string Button, string Ready, string GoThere) EvolveKeys => ("PopUI/에테르_진화하기", "PopUI/균형_진화가능", "PopUI/에테르_진화하러가기");

    protected virtual (string Text, float Seconds) UnlockToast => (Text("해금성공"), ToastSeconds.Usual);

    private WeaponUI Screen => Ancestor<WeaponUI>()!;

    /// <summary>The system's own wording of a text that all of them have.</summary>
    public string Text(string name, params object?[] arguments) => T(textArea + name, arguments);

    public abstract string StageName(int stage);

    public virtual string StageNumber(int stage) => Text("단계표시", stage);

    /// <summary>A stage's figure; stage 0 pictures the origin.</summary>
    public abstract Widget Figure(Func<int> stage);

    public Showcase ShowcaseOf(Func<int> stage, params IEnumerable<Node> below) =>
        new(Figure(stage), () => stage() > 0 ? StageName(stage()) : Origin, below)
        {
            Subtitle = () => stage() > 0 ? StageNumber(stage()) : "",
        };

    /// <summary>The player has come over from another tab.</summary>
    public void Enter()
    {
        if (system.IsEndless)
            _pages.Select(LevelsPage);
        FollowStage();
    }

    public void GoToEvolution() => _pages.Select(EvolutionPage);

    /// <summary>Shakes the figure and then evolves, also if another screen has taken this one's place meanwhile.</summary>
    public void Evolve(Showcase shaken)
    {
        if (!system.CanEvolve)
            return;

        Screen.Evolution.Run(async () =>
        {
            shaken.Flash.Grand(UiSound.EtherGradeUp);
            shaken.Stage.Tremble(EvolutionSeconds, 12);
            await App.Lifetime.RealSeconds(EvolutionSeconds);
            if (!IsDestroyed)
                CompleteEvolution();
        });
    }

    protected virtual bool BringsLook(int stage) => true;

    protected void SetPages(params Tab[] pages)
    {
        PointOut(pages, EvolutionPage, () => AsksEvolution);
        PointOut(pages, LevelsPage, () => AsksLevels);
        _pages = Add(new TabView(pages) { Nested = true, BlockedWhen = () => Screen.EtherUping });
    }

    /// <summary>Points a page out while it is asked for and another page is shown.</summary>
    protected void PointOut(Tab[] pages, int page, Func<bool> isAsked) =>
        pages[page] = pages[page] with { HintWhen = () => _pages.Index != page && isAsked() };

    protected Gate WhileLocked(string refusalKey) => new(() => system.IsUnlocked, refusalKey);

    /// <summary>The page of looks, marked from a new look until it is visited, when it opens on that look.</summary>
    protected Tab LooksTab(string captionKey, Func<Widget> page) => new(captionKey, () => new Visited(page(), ShowNewLook))
    {
        DotWhen = () => _hasNewLook,
    };

    /// <summary>A row of pages, one for each stage, that opens on the current one.</summary>
    protected TabView PerStage(string captionKey, string refusalKey, Func<int, Widget> page)
    {
        Tab TabOf(int stage) => new(() => T(captionKey, stage), () => page(stage))
        {
            Gate = new Gate(() => system.Stage >= stage, refusalKey),
        };
        _stageRows.Add(new TabView([.. Enumerable.Range(1, system.MaxStage).Select(TabOf)]) { Nested = true });
        Follow(_stageRows[^1]);
        return _stageRows[^1];
    }

    private void FollowStage() => _stageRows.ForEach(Follow);

    private void Follow(TabView row) => row.Select(Math.Clamp(system.Stage, 1, system.MaxStage) - 1);

    private void CompleteEvolution()
    {
        int before = system.Stage;
        var (toast, seconds) = system.IsUnlocked ? (Text("진화성공"), ToastSeconds.Long) : UnlockToast;
        if (!system.Evolve())
            return;

        Toast(toast, seconds);
        log.Write(before == 0 ? EquipmentLogs.Unlock : EquipmentLogs.Evolution, before);
        _hasNewLook |= BringsLook(system.Stage);
        FollowStage();
    }

    // The newest look held is the last in stage order; the list scrolls to it once its cards have their places.
    private void ShowNewLook(Widget page)
    {
        if (_hasNewLook && page.Subtree().OfType<LookCard>().LastOrDefault(card => card.IsHeld) is { } newest)
            page.After(0, () => newest.Ancestor<ScrollView>()?.ScrollTo(newest));
        _hasNewLook = false;
    }

    private sealed class Visited(Widget page, Action<Widget> shown) : Widget(page)
    {
        protected override void OnShow() => shown(this);
    }
}
