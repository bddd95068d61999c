namespace Lunabel.Game.UI.Quests;

/// <summary>Progress against a goal, green once it is met. A goal that has to be passed, not just reached, wears an arrow.</summary>
internal sealed class GoalBar : Widget
{
    public GoalBar(Func<double> now, Func<double> goal, Func<bool> mustPass, Func<double, string> figure)
    {
        double Needed() => goal() + (mustPass() ? 1 : 0);
        bool IsMet() => now() >= Needed();
        string Words() => $"{figure(now())} / {figure(goal())}{(mustPass() ? "↑" : "")}";
        AddRange(
            new ProgressBar(() => now() / Needed(), Words) { Height = null, VisibleWhen = () => !IsMet() },
            new ProgressBar(() => 1, Words, Theme.GreenBar) { Height = null, VisibleWhen = IsMet });
    }
}
