namespace Lunabel.Game.UI.Quests;

/// <summary>Progress against a goal, green once it is met. A goal that has to be passed, not just reached, wears an arrow.</summary>
internal sealed class GoalBar : Widget
{
    public GoalBar(Func<double> now, Func<double> goal, Func<bool> mustPass, Func<double, string> figure)
    {
        double Needed() => goal() + (mustPass() ? 1 : 0);
        double Start() => Span() is { } span ? Needed() - span : 0;
        bool IsMet() => now() >= Needed();
        // Past the goal a count reads as met, never "526 / 100"; a stage to pass reads where she stands, "2-10 / 1-10↑".
        string Words() => $"{figure(IsMet() && !mustPass() ? Needed() : now())} / {figure(goal())}{(mustPass() ? "↑" : "")}";
        AddRange(
            new ProgressBar(() => (now() - Start()) / (Needed() - Start()), Words) { Height = null, VisibleWhen = () => !IsMet() },
            new ProgressBar(() => 1, Words, Theme.GreenBar) { Height = null, VisibleWhen = IsMet });
    }

    /// <summary>The distance from the goal before, where the bar is empty. Null fills it from 0.</summary>
    public Func<double?> Span { get; init; } = () => null;
}
