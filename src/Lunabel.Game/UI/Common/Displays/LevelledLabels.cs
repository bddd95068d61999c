namespace Lunabel.Game.UI.Common.Displays;

/// <summary>
/// Labels that each stand as high as the highest of them in the same width, such as the names at the heads of a row of cards:
/// where one language takes two lines for one name, what stands under every name of the row stays level.
/// </summary>
public sealed class LevelledLabels
{
    private readonly List<Levelled> _labels = [];

    /// <summary>A label of the group, of a text from the tables.</summary>
    public Label Add(string key, TextStyle style)
    {
        var label = new Levelled(this, key, style);
        _labels.Add(label);
        return label;
    }

    private float Highest(float maxWidth) => _labels.Max(label => label.OwnSize(maxWidth).Height);

    private sealed class Levelled(LevelledLabels group, string key, TextStyle style) : Label(key, style)
    {
        public SKSize OwnSize(float maxWidth) => base.MeasureContent(maxWidth);

        protected override SKSize MeasureContent(float maxWidth) => OwnSize(maxWidth) with { Height = group.Highest(maxWidth) };
    }
}
