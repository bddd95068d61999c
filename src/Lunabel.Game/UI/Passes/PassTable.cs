using Lunabel.Core.Passes;

namespace Lunabel.Game.UI.Passes;

/// <summary>The rows of one pass line under its two column heads. On each showing it scrolls to the rows still to claim.</summary>
internal sealed class PassTable : Column
{
    /// <summary>As wide as a row's name, so that the heads stand over the sides.</summary>
    public const float NameWidth = 120;

    // Rows kept above the next one to claim, so that the player sees what was taken just before.
    private const int RowsAbove = 2;

    private readonly PassLine _line;
    private readonly ScrollView _scroll;
    private readonly List<PassRowUI> _rows;

    /// <param name="claimed">Told after each row paid, for the screen's own redraws.</param>
    public PassTable(PassLine line, Action claimed)
    {
        (_line, Gap, Grow) = (line, 8, 1);
        _rows = [.. Enumerable.Range(1, line.Rows).Select(row => new PassRowUI(line, row, claimed))];
        _scroll = new ScrollView(new Column(_rows) { Gap = 6 }) { Grow = 1 };
        var heads = new Row(
            new Widget { Width = NameWidth },
            new Label("PopUI/시즌패스_프리패스", Theme.Subheading.Centered) { Grow = 1 },
            new Label("PopUI/시즌패스_프리미엄패스", Theme.Subheading.Centered) { Grow = 1 })
        { Gap = 10 };
        AddRange(heads, _scroll);
    }

    protected override void OnShow()
    {
        int claimed = Data[_line.Free];
        if (_line.Owned(Data))
            claimed = Math.Min(claimed, Data[_line.Premium]);
        _scroll.ScrollTo(_rows[Math.Clamp(claimed - RowsAbove, 0, _rows.Count - 1)]);
    }
}
