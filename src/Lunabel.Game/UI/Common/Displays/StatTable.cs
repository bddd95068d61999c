namespace Lunabel.Game.UI.Common.Displays;

/// <summary>A wide table of stats under the headings "now" and "after the next step". Its rows share its height.</summary>
public sealed class StatTable : Panel
{
    private readonly Label[] _headings;
    private readonly StatRow[] _rows;

    public StatTable(string nextHeadingKey, params StatRow[] rows) : base(Theme.Well)
    {
        (Grow, Padding, _rows) = (1, new Insets(12, 8, 12, 12), rows);
        _headings = [new("PopUI/성장_현재", Theme.Caption.Centered), new(nextHeadingKey, Theme.Caption.Centered)];
        var headings = new Row(_headings) { Justify = Align.End, Gap = StatRow.ArrowRoom, Padding = new Insets(StatRow.SidePadding, 0) };
        Add(new Column([headings, .. rows]) { Gap = 4 });
        ColumnWidth = 220;
    }

    /// <summary>Of each of the two columns of values.</summary>
    public float ColumnWidth
    {
        init
        {
            foreach (var heading in _headings)
                heading.Width = value;
            foreach (var row in _rows)
                row.Tabulate(value);
        }
    }
}
