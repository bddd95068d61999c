namespace Lunabel.Game.UI.Common.Displays;

/// <summary>A well with a heading over its rows.</summary>
public class Section : Panel
{
    public Section(string titleKey, params IEnumerable<Node> rows) : this(() => T(titleKey), rows) { }

    private readonly Row _heading;

    public Section(Func<string> title, params IEnumerable<Node> rows) : base(Theme.Well)
    {
        Padding = new Insets(12, 12, 12, 16);
        _heading = new Row(new Label(title, Theme.Subheading) { Margin = new Insets(4, 0), Grow = 1 }) { Gap = 12 };
        Add(new Column([_heading, .. rows]));
    }

    /// <summary>
    /// Rows that stand together in the middle of the room under the heading, for a well that is taller than what it holds.
    /// </summary>
    public static Column Middle(float gap, params IEnumerable<Node> rows) => new(rows) { Grow = 1, Gap = gap, Justify = Align.Center };

    /// <summary>Stands at the end of the heading's line, as a setting of the whole section; null adds none.</summary>
    public Widget? Beside
    {
        init
        {
            if (value is not null)
                _heading.Add(value);
        }
    }
}
