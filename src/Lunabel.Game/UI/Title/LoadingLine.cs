namespace Lunabel.Game.UI.Title;

/// <summary>Says under the logo which step is under way.</summary>
internal sealed class LoadingLine : Panel
{
    /// <param name="percent">Null for a step that has no measure.</param>
    public LoadingLine(string stepKey, Func<float>? percent = null) : base(Theme.Plate)
    {
        (Width, Anchor, Margin, Padding) = (420, Anchor.Bottom, new Insets(0, 0, 0, 116), new Insets(24, 16));
        var lines = Add(new Column(new Label(stepKey, Theme.Strong.Centered)));
        if (percent is not null)
            lines.Add(new ProgressBar(() => percent() / 100, () => WithPercent(Plain(MathF.Round(percent()))), Theme.GoldBar));
    }
}
