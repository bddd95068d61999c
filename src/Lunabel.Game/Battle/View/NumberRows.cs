namespace Lunabel.Game.Battle.View;

/// <summary>
/// The numbers over one stretch of the field. Each rises in a band of a few rows over its figure and takes the lowest row that is
/// free; when all are taken, the oldest numbers give way. A row that would cover a figure, a bar, a badge, a bubble or a loot name
/// is no part of the band, which begins higher instead. Hits of one kind that land on one figure while its number pops are added
/// to that number; when still more land than can be read, only the largest few are shown, over each figure and over the whole
/// stretch. Whatever else is read on the field stands above the numbers.
/// </summary>
internal sealed class NumberRows : Node
{
    private const float RowHeight = 0.4f, SideGap = 0.4f, Scatter = 0.3f;

    /// <summary>From the screen's edge, in battle units: room for the swell of a number as it pops in.</summary>
    private const float EdgeGap = 0.4f;
    private const int BandRows = 2;

    private readonly Pool<DamgeDraw_MG> _labels;
    private readonly FieldText _text;
    private readonly float _left, _right;
    private readonly int _topRow, _mostPerTarget, _mostInAll;
    private readonly bool _joinsHits;

    /// <param name="topRow">The last one under the main panel, counted from the middle of the screen.</param>
    /// <param name="mostPerTarget">Numbers that one figure shows at once.</param>
    /// <param name="mostInAll">Numbers that the whole stretch shows at once: what a glance takes in.</param>
    /// <param name="joinsHits">Adds a hit to the number of its kind that is popping over its figure.</param>
    public NumberRows(FieldText text, int labels, float left, float right, int topRow, int mostPerTarget, int mostInAll, bool joinsHits)
    {
        _labels = new(this, labels, () => new DamgeDraw_MG());
        (_text, _left, _right, _topRow) = (text, left, right, topRow);
        (_mostPerTarget, _mostInAll, _joinsHits) = (mostPerTarget, mostInAll, joinsHits);
    }

    /// <param name="at">The top of the figure.</param>
    /// <param name="target">Tells the figures apart.</param>
    /// <param name="isKill">Always shown.</param>
    public void Begin(BigNumber amount, NumberStyle style, int stack, Vector2 at, int target, bool isKill = false)
    {
        if (!Data.Setting_Damage || (style == NumberStyle.Heal && amount < 1) || Joined(amount, style, stack, target, out var live)
            || !MakeRoom(live, amount, isKill))
            return;

        var label = _labels.Next();
        label.Begin(amount, style, stack, at + new Vector2(Loop.Cosmetic.Range(-Scatter, Scatter), 0), target);
        label.BringToFront();
    }

    // Runs before the labels are drawn, oldest first: how wide a number is, is only worked out once somebody looks. A number
    // gives way to a name, a bubble or a bar that has come to lie where it stands since it was placed, or that it rises
    // over as it fades.
    protected override void Draw(SKCanvas canvas, float alpha)
    {
        bool surveyed = false;
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not DamgeDraw_MG { IsLive: true } label)
                continue;

            if (!surveyed)
                _text.Survey();
            surveyed = true;
            if (label.Row is null)
                Place(label);
            else if (!_text.IsClear(label.RisenBounds, FieldRank.LootName))
                label.Hide();
        }
    }

    /// <summary>
    /// Adds the hit to a popping number of its kind over its figure, the first that takes it; else tells, from the same walk over
    /// the numbers, the smallest of those that live over the figure and over all, and how many there are.
    /// </summary>
    private bool Joined(BigNumber amount, NumberStyle style, int stack, int target, out LiveNumbers live)
    {
        live = default;
        for (int i = 0; i < _labels.Count; i++)
        {
            // A hidden number neither takes a hit nor lives, and most of the pool rests hidden.
            var label = _labels[i];
            if (!label.IsShown)
                continue;
            if (_joinsHits && label.TryJoin(amount, style, stack, target))
                return true;
            if (!label.IsLive)
                continue;

            live.Shown++;
            if (live.Smallest is null || label.Amount < live.Smallest.Amount)
                live.Smallest = label;
            if (label.Target != target)
                continue;

            live.OwnShown++;
            if (live.Own is null || label.Amount < live.Own.Amount)
                live.Own = label;
        }

        return false;
    }

    /// <summary>
    /// Hides the smallest of a figure's numbers, or of all when the stretch is full, to make room for a larger one; false when the
    /// new one is the smaller.
    /// </summary>
    private bool MakeRoom(LiveNumbers live, BigNumber amount, bool isKill)
    {
        if (live.OwnShown >= _mostPerTarget)
            return GiveWay(live.Own, amount, isKill);

        return live.Shown < _mostInAll || GiveWay(live.Smallest, amount, isKill);
    }

    private static bool GiveWay(DamgeDraw_MG? smallest, BigNumber amount, bool isKill)
    {
        if (smallest is null)
            return true;
        if (amount < smallest.Amount && !isKill)
            return false;

        smallest.Hide();
        return true;
    }

    private static bool IsInTheWay(DamgeDraw_MG other, int row, DamgeDraw_MG label) =>
        other.Row == row && other.IsLive && Math.Abs(other.X - label.X) < ((other.PoppedWidth + label.PoppedWidth) / 2) + SideGap;

    private void Place(DamgeDraw_MG label)
    {
        float reach = (label.Width / 2) + EdgeGap;
        label.X = Math.Max(Math.Min(label.X, _right - reach), _left + reach);
        if (OldestTakenRow(label) is not { } row)
        {
            label.Hide();
            return;
        }

        for (int i = 0; i < _labels.Count; i++)
        {
            if (IsInTheWay(_labels[i], row, label))
                _labels[i].Hide();
        }

        (label.Row, label.Y) = (row, row * RowHeight);
    }

    /// <summary>A free row of the band, the lowest first; else the one whose numbers are oldest; null when every row is covered.</summary>
    private int? OldestTakenRow(DamgeDraw_MG label)
    {
        var (best, bestTakenAt, bandRows) = ((int?)null, double.PositiveInfinity, 0);
        for (int row = (int)MathF.Ceiling(label.Y / RowHeight); row <= _topRow && bandRows < BandRows; row++)
        {
            label.Y = row * RowHeight;
            if (!_text.IsClear(label.ScreenBounds))
                continue;

            bandRows++;
            double takenAt = double.NegativeInfinity;
            for (int i = 0; i < _labels.Count; i++)
            {
                if (IsInTheWay(_labels[i], row, label))
                    takenAt = Math.Max(takenAt, _labels[i].BeganAt);
            }

            if (takenAt < bestTakenAt || best is null)
                (best, bestTakenAt) = (row, takenAt);
        }

        return best;
    }

    /// <summary>The live numbers over a hit's figure and over the whole stretch: how many, and the smallest of each.</summary>
    private struct LiveNumbers
    {
        public DamgeDraw_MG? Own, Smallest;
        public int OwnShown, Shown;
    }
}
