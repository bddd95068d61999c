namespace Lunabel.Game.UI.Common;

/// <summary>A wide table of stats under the headings "now" and "after the next step". Its rows share its height.</summary>
public sealed class StatTable : Panel
{
    private const float ColumnWidth = 220;

    public StatTable(string nextHeadingKey, params StatRow[] rows) : base(Theme.Well)
    {
        (Grow, Padding) = (1, new Insets(12, 8, 12, 12));
        var headings = new Row(Heading("PopUI/성장_현재"), Heading(nextHeadingKey))
        {
            Justify = Align.End,
            Gap = StatRow.ArrowRoom,
            Padding = new Insets(StatRow.SidePadding, 0),
        };
        foreach (var row in rows)
            row.Tabulate(ColumnWidth);
        Add(new Column([headings, .. rows]) { Gap = 4 });
    }

    private static Label Heading(string key) => new(key, Theme.Caption.Centered) { Width = ColumnWidth };
}
