namespace Lunabel.Game.Battle.View;

/// <summary>
/// The numbers over one stretch of the field. To stay legible each takes the lowest free row over its figure; when all are
/// taken, the oldest numbers give way.
/// </summary>
internal sealed class NumberRows : Node
{
    private const float RowHeight = 0.4f, SideGap = 0.4f, EdgeGap = 0.1f, Scatter = 0.3f;
    private const int MostRows = 4;

    /// <summary>A giant's numbers cover its head rather than have fewer.</summary>
    private const int LeastRows = 3;

    private readonly Pool<DamgeDraw_MG> _labels;
    private readonly float _left, _right;
    private readonly int _topRow;

    /// <param name="topRow">The last one under the main panel, counted from the middle of the screen.</param>
    public NumberRows(int labels, float left, float right, int topRow)
    {
        _labels = new(this, labels, () => new DamgeDraw_MG());
        (_left, _right, _topRow) = (left, right, topRow);
    }

    /// <param name="at">The top of the figure.</param>
    public void Begin(BigNumber amount, NumberStyle style, int stack, Vector2 at)
    {
        if (!Data.Setting_Damage || (style == NumberStyle.Heal && amount < 1))
            return;

        var label = _labels.Next();
        label.Begin(amount, style, stack, at + new Vector2(Loop.Cosmetic.Range(-Scatter, Scatter), 0));
        label.BringToFront();
    }

    // Runs before the labels are drawn, oldest first: how wide a number is, is only worked out once somebody looks.
    protected override void Draw(SKCanvas canvas, float alpha)
    {
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is DamgeDraw_MG { Row: null, IsLive: true } label)
                Place(label);
        }
    }

    private static bool IsInTheWay(DamgeDraw_MG other, int row, DamgeDraw_MG label) =>
        other.Row == row && other.IsLive && Math.Abs(other.X - label.X) < ((other.Width + label.Width) / 2) + SideGap;

    private void Place(DamgeDraw_MG label)
    {
        float reach = (label.Width / 2) + EdgeGap;
        label.X = Math.Max(Math.Min(label.X, _right - reach), _left + reach);
        int row = LongestFreeRow(label);
        for (int i = 0; i < _labels.Count; i++)
        {
            if (IsInTheWay(_labels[i], row, label))
                _labels[i].Hide();
        }

        (label.Row, label.Y) = (row, row * RowHeight);
    }

    private int LongestFreeRow(DamgeDraw_MG label)
    {
        int first = Math.Min((int)MathF.Ceiling(label.Y / RowHeight), _topRow - LeastRows + 1);
        var (best, bestTakenAt) = (first, double.PositiveInfinity);
        for (int row = first; row < first + MostRows && row <= _topRow; row++)
        {
            double takenAt = double.NegativeInfinity;
            for (int i = 0; i < _labels.Count; i++)
            {
                if (IsInTheWay(_labels[i], row, label))
                    takenAt = Math.Max(takenAt, _labels[i].BeganAt);
            }

            if (takenAt < bestTakenAt)
                (best, bestTakenAt) = (row, takenAt);
        }

        return best;
    }
}
