namespace Lunabel.Game.UI.Common.Controls;

/// <summary>
/// Buttons side by side, each as tall as the tallest of those shown: a plain button beside buttons that show a price under
/// their caption stands level with them rather than lower. A button standing alone keeps its own height.
/// </summary>
public sealed class ButtonRow : Row
{
    // Each button's height as it was made, which the row's level never goes under.
    private readonly Dictionary<Widget, float> _own = [];

    public ButtonRow(params IEnumerable<Widget> buttons) : base(buttons)
    {
        foreach (var button in Children.OfType<Widget>())
        {
            if (button.Height is { } own)
                _own[button] = own;
        }
    }

    protected override SKSize MeasureContent(float maxWidth)
    {
        Level();
        return base.MeasureContent(maxWidth);
    }

    private void Level()
    {
        float level = LaidOutChildren().Select(child => _own.GetValueOrDefault(child)).DefaultIfEmpty().Max();
        foreach (var (button, own) in _own)
            button.Height = Math.Max(own, level);
    }
}
