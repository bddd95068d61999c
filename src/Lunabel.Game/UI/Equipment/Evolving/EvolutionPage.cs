namespace Lunabel.Game.UI.Equipment.Evolving;

/// <summary>The current stage and the next, with the button between them that unlocks or evolves.</summary>
internal sealed class EvolutionPage : ShowcasePage
{
    private const float SideWidth = 380;

    /// <param name="gains">What the next stage gives, in place of the arrow.</param>
    /// <param name="underNext">Stands under the next stage's figure.</param>
    public EvolutionPage(EvolvingTab tab, Widget? gains = null, params IEnumerable<Node> underNext)
    {
        var system = tab.System;
        var before = tab.ShowcaseOf(() => system.Stage);
        var after = tab.ShowcaseOf(() => system.Stage + 1, underNext);
        (before.Width, after.Width, after.VisibleWhen) = (SideWidth, SideWidth, () => !system.IsLastStage);

        string Caption() => T(system.IsUnlocked ? tab.EvolveKeys.Button : "PopUI/에테르_해금하기");
        string Condition() => system.IsUnlocked ? tab.Text("진화조건", tab.StageName(system.Stage)) : T("PopUI/에테르_해금조건달성");
        var arrow = new Spotlight(new Picture("Ui_ArrowRight", 96) { Tint = Theme.Gold }, Theme.Gold);
        var step = new Column(
            new Widget(gains ?? arrow) { Grow = 1 },
            new Label(Condition, Theme.Explanation.Centered),
            Gauge(tab, () => system.IsUnlocked),
            new ActionButton(Caption, () => tab.Evolve(before))
            {
                Height = 68,
                Name = "Evolve",
                HintWhen = () => tab.AsksEvolution,
                Gate = new Gate(() => !system.IsUnlocked || system.IsStageComplete, () => tab.Text("진화불가능")),
            })
        { Gap = 12 };
        var between = new Panel(Theme.Well, step) { Grow = 1, Padding = 16, VisibleWhen = () => !system.IsLastStage };
        AddRange(before, between, after, Summit(tab));
    }

    // The last stage keeps its gauge until it is full: the system after it may still wait on that.
    private static ProgressBar Gauge(EvolvingTab tab, Func<bool> isShown) =>
        new(() => tab.Progress.Share, () => tab.Progress.Words, Theme.GoldBar) { Height = 28, VisibleWhen = isShown };

    private static Panel Summit(EvolvingTab tab) => new(Theme.Well, new Column(
        new Widget(new ParticleEffect("Ui_Rays") { PlayOnShow = true, Tint = Theme.Gold }, new Picture("Status_Crown", 150)) { Grow = 1 },
        new Label("PopUI/에테르_최대단계진화불가", Theme.Heading.Centered.In(Theme.Gold)),
        new Label(() => tab.Text("최종진화함"), Theme.Explanation.Centered),
        Gauge(tab, () => !tab.System.IsStageComplete),
        new BonusTable(() => tab.System.Bonus) { Margin = new Insets(0, 16, 0, 0) }))
    {
        Grow = 1,
        Padding = 16,
        VisibleWhen = () => tab.System.IsLastStage,
    };
}
