namespace Lunabel.Game.UI.Common.Displays;

/// <summary>A gauge with words on it.</summary>
public sealed class ProgressBar : Bar
{
    public ProgressBar(Func<double> share, Func<string> words, BarStyle? style = null)
        : base(Deepened(style ?? Theme.BlueBar), () => (float)share())
    {
        Height = 22;
        Add(new Label(words, Theme.Small.Centered.Outlined));
    }

    /// <summary>Reads "3 / 5", and "5 / 5 (+15)" for a count past its full bar.</summary>
    public static ProgressBar Count(Func<double> count, Func<double> goal, BarStyle? style = null) =>
        new(() => count() / goal(), () => Words(count(), goal()), style);

    /// <summary>A full bar never reads "20 / 5": what lies beyond the goal is told apart.</summary>
    public static string Words(double count, double goal) => count <= goal
        ? $"{Grouped(count)} / {Grouped(goal)}"
        : $"{Grouped(goal)} / {Grouped(goal)} (+{Grouped(count - goal)})";

    /// <summary>The theme's fills are too pale behind white words, so their hue is taken darker and stronger.</summary>
    private static BarStyle Deepened(BarStyle style)
    {
        style.Fill.Bottom.ToHsv(out float hue, out _, out float value);
        var (top, bottom) = (SKColor.FromHsv(hue, 78, value * 0.92f), SKColor.FromHsv(hue, 92, value * 0.68f));
        return style with { Fill = style.Fill with { Top = top, Bottom = bottom } };
    }
}
