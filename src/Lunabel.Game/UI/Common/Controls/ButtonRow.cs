namespace Lunabel.Game.UI.Common.Controls;

/// <summary>
/// Buttons side by side, each as tall as the tallest of those shown: a plain button beside buttons that show a price under
/// their caption stands level with them rather than lower. A button standing alone keeps its own height.
/// </summary>
public sealed class ButtonRow : Row
{
    // Each button's height as it was made. The button itself takes the row's height, which is never under the tallest of these.
    private readonly Dictionary<Widget, float> _own = [];

    public ButtonRow(params IEnumerable<Widget> buttons) : base(buttons)
    {
        foreach (var button in Children.OfType<Widget>())
        {
            if (button.Height is { } own)
                (_own[button], button.Height) = (own, null);
        }
    }

    protected override SKSize MeasureContent(float maxWidth) => new(base.MeasureContent(maxWidth).Width, Level(maxWidth));

    // Every button stretches to the level, in the middle of the room that the row is given.
    protected override void ArrangeContent(SKRect content)
    {
        float level = Level(content.Width), top = content.MidY - (level / 2);
        base.ArrangeContent(content with { Top = top, Bottom = top + level });
    }

    /// <summary>The tallest shown button's height in this width, with its margin.</summary>
    private float Level(float room)
    {
        var shown = LaidOutChildren();
        float[] widths = Widths(shown, room);
        float level = 0;
        for (int i = 0; i < shown.Length; i++)
        {
            // A child without a height of its own counts at the height that it measures.
            float height = _own.TryGetValue(shown[i], out float own) ? own + shown[i].Margin.Vertical : shown[i].Measure(widths[i]).Height;
            level = Math.Max(level, height);
        }

        return level;
    }
}
