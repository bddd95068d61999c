namespace Lunabel.Game.UI.Common.Displays;

/// <summary>
/// Columns of the same rows, such as the cards of one page: each row that does not grow stands as high as the highest shown row
/// in its place among the group's columns, in the same width. Where one language folds a line of one card, what stands under
/// it keeps its place in every card, and a picture that takes the height left keeps the size of its neighbours'.
/// </summary>
public sealed class LevelledRows
{
    private readonly List<Levelled> _columns = [];

    // The height that each place last stood at, so that a change in one column lays out the others again.
    private readonly List<float> _levels = [];

    /// <summary>A column of the group, of these rows.</summary>
    public Column Column(params IEnumerable<Node> rows)
    {
        var column = new Levelled(this, rows);
        _columns.Add(column);
        return column;
    }

    /// <summary>How high a row of one of the group's columns stands in this width: as high as the highest in its place.</summary>
    public float Level(Widget row, float width)
    {
        float own = row.Measure(width).Height;
        return row.Parent is Levelled column ? Math.Max(own, Highest(column.PlaceOf(row), width)) : own;
    }

    private float Highest(int place, float width)
    {
        float highest = 0;
        foreach (var column in _columns)
        {
            if (column.Visible && place < column.Children.Count && column.Children[place] is Widget { Visible: true, Grow: 0 } row)
                highest = Math.Max(highest, row.Measure(width).Height);
        }

        return highest;
    }

    /// <summary>Notes where each place stands now, and tells whether any stands otherwise than when last laid out.</summary>
    private bool Moved(Levelled column, float width)
    {
        bool moved = false;
        for (int place = 0; place < column.Children.Count; place++)
        {
            float level = Highest(place, width);
            if (place == _levels.Count)
                _levels.Add(level);
            else if (Math.Abs(_levels[place] - level) > 0.01f)
                (_levels[place], moved) = (level, true);
        }

        return moved;
    }

    private sealed class Levelled(LevelledRows group, IEnumerable<Node> rows) : Column(rows)
    {
        protected override float HeightOf(Widget child, float width) =>
            Math.Max(child.Measure(width).Height, group.Highest(PlaceOf(child), width));

        public int PlaceOf(Widget child)
        {
            for (int place = 0; place < Children.Count; place++)
            {
                if (Children[place] == child)
                    return place;
            }

            return Children.Count;
        }

        protected override void ArrangeContent(SKRect content)
        {
            if (group.Moved(this, content.Width))
            {
                foreach (var other in group._columns)
                {
                    if (other != this)
                        other.InvalidateLayout();
                }
            }

            base.ArrangeContent(content);
        }
    }
}
