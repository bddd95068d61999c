namespace Lunabel.Game.Battle.View;

/// <summary>
/// The numbers over one stretch of the field. Each rises in a band of a few rows over its figure and takes the lowest row that is
/// free, standing a little aside where that frees one, or the row above the band when none is; when all are taken, the
/// oldest numbers give way. A row that would cover a figure, a bar, a badge or a bubble, or bring its letters as near a name's
/// as two names stand, is no part of the band, which begins higher instead. Hits of one kind that land on one figure while its
/// number pops are added to that number; when still more land than can be read, only the largest few are shown, over each figure
/// and over the whole stretch. Whatever else is read on the field stands above the numbers.
/// </summary>
internal sealed class NumberRows : Node
{
    private const float RowHeight = 0.4f, SideGap = 0.4f, Scatter = 0.3f;

    /// <summary>From the screen's edge, in battle units: room for the swell of a number as it pops in.</summary>
    private const float EdgeGap = 0.4f;
    private const int BandRows = 2;

    /// <summary>
    /// How far a number may stand aside from its place, in battle units, to find room in a row before older numbers give way:
    /// with its scatter still under half the room between two figures, so that it reads as its own figure's.
    /// </summary>
    private const float Aside = 0.6f;

    /// <summary>Beyond the least distance apart, in battle units, so that a number set just beside another is not in its way.</summary>
    private const float Hair = 0.01f;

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
            else if (!_text.IsClear(label.RisenBounds, label.RisenInk, FieldRank.LootName))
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
            // A number that has faded, or rests hidden as most of the pool does, neither takes a hit nor lives.
            var label = _labels[i];
            if (!label.IsLive)
                continue;
            if (_joinsHits && label.TryJoin(amount, style, stack, target))
                return true;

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
        if (RowFor(label, reach) is not var (row, x))
        {
            label.Hide();
            return;
        }

        label.X = x;
        for (int i = 0; i < _labels.Count; i++)
        {
            if (IsInTheWay(_labels[i], row, label))
                _labels[i].Hide();
        }

        (label.Row, label.Y) = (row, row * RowHeight);
    }

    /// <summary>
    /// A free row of the band and where in it the number stands: the lowest where it stands least aside, or the spare row above
    /// the band when neither has room near enough. Else the row of the band whose numbers are oldest, where they give way to
    /// it; null when every row is covered.
    /// </summary>
    private (int Row, float X)? RowFor(DamgeDraw_MG label, float reach)
    {
        float home = label.X;
        (int Row, float X)? free = null, oldest = null;
        var (freeAside, oldestTakenAt, bandRows) = (float.PositiveInfinity, double.PositiveInfinity, 0);
        for (int row = (int)MathF.Ceiling(label.Y / RowHeight); row <= _topRow && bandRows <= BandRows && freeAside > 0; row++)
        {
            (label.X, label.Y) = (home, row * RowHeight);
            if (!_text.IsClear(label.ScreenBounds, label.InkBounds))
                continue;

            // The spare row, only for a number that the band has no room for.
            bool spare = ++bandRows > BandRows;
            if (spare && free is not null)
                break;
            if (FreeSpot(label, row, home, reach) is { } x && Math.Abs(x - home) < freeAside)
                (free, freeAside) = ((row, x), Math.Abs(x - home));
            if (spare)
                break;

            label.X = home;
            double takenAt = double.NegativeInfinity;
            for (int i = 0; i < _labels.Count; i++)
            {
                if (IsInTheWay(_labels[i], row, label))
                    takenAt = Math.Max(takenAt, _labels[i].BeganAt);
            }

            if (takenAt < oldestTakenAt || oldest is null)
                (oldest, oldestTakenAt) = ((row, home), takenAt);
        }

        label.X = home;
        return free ?? oldest;
    }

    /// <summary>
    /// The place nearest its own, within <see cref="Aside"/> and the stretch, where the number stands clear in a row of the band:
    /// its own, or just beside a number there; null when there is none.
    /// </summary>
    private float? FreeSpot(DamgeDraw_MG label, int row, float home, float reach)
    {
        float? nearest = IsFreeAt(label, row, home) ? home : null;
        for (int i = 0; i < _labels.Count && nearest != home; i++)
        {
            var other = _labels[i];
            if (other.Row != row || !other.IsLive)
                continue;

            float apart = ((other.PoppedWidth + label.PoppedWidth) / 2) + SideGap + Hair;
            foreach (float x in (ReadOnlySpan<float>)[other.X - apart, other.X + apart])
            {
                bool nearer = nearest is not { } found || Math.Abs(x - home) < Math.Abs(found - home);
                if (nearer && Math.Abs(x - home) <= Aside && x >= _left + reach && x <= _right - reach && IsFreeAt(label, row, x))
                    nearest = x;
            }
        }

        return nearest;
    }

    /// <summary>Whether the number, standing here in a row, meets no number there and covers nothing else on the field.</summary>
    private bool IsFreeAt(DamgeDraw_MG label, int row, float x)
    {
        label.X = x;
        for (int i = 0; i < _labels.Count; i++)
        {
            if (IsInTheWay(_labels[i], row, label))
                return false;
        }

        return _text.IsClear(label.ScreenBounds, label.InkBounds);
    }

    /// <summary>The live numbers over a hit's figure and over the whole stretch: how many, and the smallest of each.</summary>
    private struct LiveNumbers
    {
        public DamgeDraw_MG? Own, Smallest;
        public int OwnShown, Shown;
    }
}
