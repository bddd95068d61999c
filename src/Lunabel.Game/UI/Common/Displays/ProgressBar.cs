namespace Lunabel.Game.UI.Common.Displays;

/// <summary>A gauge with words on it.</summary>
public sealed class ProgressBar : Bar
{
    public ProgressBar(Func<double> share, Func<string> words, BarStyle? style = null) : base(style ?? Theme.BlueBar, () => (float)share())
    {
        Height = 22;
        Add(new Label(words, Theme.Body.Sized(Theme.SmallestText).Centered.Outlined));
    }

    /// <summary>Reads "3 / 5".</summary>
    public static ProgressBar Count(Func<double> count, Func<double> goal, BarStyle? style = null) =>
        new(() => count() / goal(), () => $"{Grouped(count())} / {Grouped(goal())}", style);
}
