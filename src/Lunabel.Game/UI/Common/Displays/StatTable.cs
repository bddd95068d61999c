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
            Tabulate(0, value);
            NextColumnWidth = value;
        }
    }

    /// <summary>Of the column after the next step alone, which also holds each value's gain: set after <see cref="ColumnWidth"/>.</summary>
    public float NextColumnWidth
    {
        init => Tabulate(1, value);
    }

    private void Tabulate(int column, float width)
    {
        _headings[column].Width = width;
        foreach (var row in _rows)
            row.Tabulate(column, width);
    }
}
