using System.Numerics;
using Lunabel.Engine.Drawing.Rasters;
using Lunabel.Engine.Scenes;
using SkiaSharp;

namespace Lunabel.Engine.Widgets;

/// <summary>
/// Shows a part of longer content, moved by drag or wheel. It asks for no room along its axis: size it or let it grow.
/// An edge with more beyond it fades out, and a wheel turn or a fling comes to rest with a whole row at the start, or at an end.
/// A list of rows of one height opens or closes its gaps a little so that the view holds whole rows over a foot for the chevron;
/// where that would change them much, and rows of one pitch would show less than half of one at the far edge, the view ends
/// before it, so no sliver of a row shows.
/// </summary>
public class ScrollView : Widget
{
    private const float WheelNotchPixels = 90;
    private const float GlideRate = 14;
    private const float FlingSeconds = 0.2f;

    // How far a list's gaps may close, as a share of their own, or open, as a share of a row, to hold whole rows.
    private const float LeastGapShare = 0.5f, MostGapOfRow = 0.25f;

    // Over a tall row that the edge cuts the fade runs further, up to these shares of the row and of the view.
    private const float LongestFadeShare = 0.25f;
    private const float LongestFadeOfView = 0.2f;

    // A little of a row may show above the start where it rests, as a gap between rows does.
    private const float RestSlack = 1;

    // A sliver is dropped only where as many whole rows show, and only up to this share of the view's length.
    private const int LeastWholeRows = 3;
    private const float MostDropped = 0.2f;

    [ThreadStatic]
    private static SKPaint? _layer;

    // Cut off the far end of the view, so that it ends after a whole row.
    private float _dropped;

    // The content's rows as last laid out, for the fades.
    private List<(float Start, float Length)> _rows = [];

    // A list of rows and the gap it was given, from which its gaps open or close to rest on whole rows.
    private (Column List, float Gap)? _list;

    // Room after a spread list's last row, so that its end rest shows whole rows too.
    private float _foot;

    private float _goal;
    private float _dragSinceFrame;
    private float _dragSpeed;

    public ScrollView(params IEnumerable<Node> content) : base(content)
    {
        ClipsChildren = true;
        TakesPointer = true;
    }

    public Axis Axis { get; init; } = Axis.Vertical;

    /// <summary>A vertical view asks for its content's height, up to this much.</summary>
    public float GrowsUpTo { get; init; }

    /// <summary>Pixels scrolled from the start.</summary>
    public float Offset { get; private set; }

    public float MaxOffset => Math.Max(ContentLength - ViewLength, 0);

    public bool CanScroll => MaxOffset > 0.5f;

    /// <summary>Whether some of the content lies before the start of the view, and so its edge is marked.</summary>
    public bool MoreBefore => CanScroll && Offset > 0.5f;

    /// <summary>Whether some of the content lies beyond the end of the view, and so its edge is marked.</summary>
    public bool MoreAfter => CanScroll && Offset < MaxOffset - 0.5f;

    protected float ContentLength { get; set; }

    protected float ViewLength => BoxLength - _dropped;

    private float BoxLength => Axis == Axis.Vertical ? Size.Height - Padding.Vertical : Size.Width - Padding.Horizontal;

    public override SKRect ClipBounds => Axis == Axis.Vertical
        ? Bounds with { Bottom = Bounds.Bottom - _dropped }
        : Bounds with { Right = Bounds.Right - _dropped };

    /// <summary>Jumps; the next layout keeps the offset within the content.</summary>
    public void ScrollTo(float offset)
    {
        Offset = _goal = Math.Max(offset, 0);
        InvalidateLayout();
    }

    /// <summary>Jumps so that a widget of the content is as near the middle as can be, with a whole row at the start.</summary>
    public void ScrollTo(Widget target)
    {
        Loop.View.Prepare();
        var at = ToLocal(target.ScreenPosition);
        float aim = Math.Clamp(Offset + (Axis == Axis.Vertical ? at.Y : at.X), 0, MaxOffset);
        var rests = Rests();
        ScrollTo(rests.Count == 0 ? aim : rests.MinBy(rest => Math.Abs(rest - aim)));
    }

    protected internal override void OnFrame(float realSeconds)
    {
        if (realSeconds > 0)
            _dragSpeed = float.Lerp(_dragSpeed, _dragSinceFrame / realSeconds, 0.5f);
        _dragSinceFrame = 0;
        if (Offset == _goal)
            return;

        Offset = Math.Abs(_goal - Offset) < 0.5f ? _goal : float.Lerp(_goal, Offset, MathF.Exp(-GlideRate * realSeconds));
        InvalidateLayout();
    }

    protected override SKSize MeasureContent(float maxWidth)
    {
        if (Axis == Axis.Horizontal)
            return base.MeasureContent(float.MaxValue) with { Width = 0 };

        var size = base.MeasureContent(maxWidth - (2 * ScrollMarks.ThumbWidth));
        return size with { Height = Math.Min(size.Height, GrowsUpTo) };
    }

    protected override void ArrangeContent(SKRect content)
    {
        var lane = Lane(content);
        (_dropped, _foot) = (0, 0);
        float? spread = SpreadRows(lane.Width);
        float length = Length(content.Width);
        // Content that overruns the view scrolls in the lane beside the thumb, where it may stand taller; content that fits the
        // whole width stands there and is measured there.
        if (length > BoxLength + 0.5f)
            length = Length(lane.Width);
        if (spread is { } gap)
            (_dropped, _foot) = (Math.Max(ScrollMarks.ChevronFoot - gap, 0), Math.Min(gap, ScrollMarks.ChevronFoot));

        Place(content, lane, length);
        _rows = Rows();
        if (spread is null)
            _dropped = Sliver();
        if (_dropped > 0)
            Place(content, lane, length);
    }

    /// <summary>
    /// Opens or closes the gaps of a list of rows of one height so that the view holds a whole number of them with the chevron's
    /// foot under the last; a gap under that foot leaves the rest of it out of the view, so the next row shows no sliver.
    /// </summary>
    /// <returns>The gap given, or null where the list keeps its own.</returns>
    private float? SpreadRows(float width)
    {
        if (Axis != Axis.Vertical || LaidOutChildren() is not [Column list])
            return null;
        if (_list?.List != list)
            _list = (list, list.Gap);

        float own = _list.Value.Gap;
        float[] heights = [.. list.Children.OfType<Widget>().Where(row => row.Visible).Select(row => row.Measure(width).Height)];
        bool fits = heights.Sum() + (own * (heights.Length - 1)) <= BoxLength;
        float? gap = fits || heights.Length < 2 || heights.Max() - heights.Min() > 1 ? null
            : WholeRows.Gap(
                BoxLength - ScrollMarks.ChevronFoot,
                heights[0],
                own,
                heights.Length,
                own * LeastGapShare,
                own + (heights[0] * MostGapOfRow));
        float pitch = heights.FirstOrDefault() + list.Gap, row = Offset / Math.Max(pitch, 1);
        list.Gap = gap ?? own;
        if (list.Gap + heights.FirstOrDefault() != pitch && Offset > 0)
            ScrollTo(MathF.Round(row) * (heights.FirstOrDefault() + list.Gap));
        return gap;
    }

    private float Length(float width) =>
        Axis == Axis.Vertical ? base.MeasureContent(width).Height : base.MeasureContent(float.MaxValue).Width;

    private void Place(SKRect content, SKRect lane, float length)
    {
        SetContentLength(length + _foot);
        foreach (var child in LaidOutChildren())
            child.Place(Along(CanScroll ? lane : content, 0, Math.Max(length, ViewLength)));
    }

    /// <summary>
    /// How much of the far end to leave out. Rests lie whole pitches apart, so the same share of one row crosses the far edge at
    /// each of them: where that is less than half a row, the view ends before it.
    /// </summary>
    private float Sliver()
    {
        var rows = _rows;
        if (!CanScroll || rows.Count < 2)
            return 0;

        float pitch = rows[1].Start - rows[0].Start;
        if (pitch <= 0 || rows.Zip(rows.Skip(1)).Any(pair => Math.Abs(pair.Second.Start - pair.First.Start - pitch) > 1))
            return 0;

        int hidden = (int)MathF.Ceiling((ContentLength - BoxLength) / pitch);
        float rowLength = rows.Max(row => row.Length), room = BoxLength - (ContentLength - (hidden * pitch));
        bool sliver = room - (pitch - rowLength) < rowLength / 2;

        // A view of one or two rows keeps its part-row, under the fade, rather than stand half empty.
        return sliver && rows.Count - hidden >= LeastWholeRows && room <= BoxLength * MostDropped ? room : 0;
    }

    protected void SetContentLength(float length)
    {
        ContentLength = length;
        Offset = Math.Min(Offset, MaxOffset);
        _goal = Math.Min(_goal, MaxOffset);
    }

    /// <summary>The content's box less the thumb's strip.</summary>
    protected SKRect Lane(SKRect content) => Axis == Axis.Vertical
        ? content with { Right = content.Right - (2 * ScrollMarks.ThumbWidth) }
        : content with { Bottom = content.Bottom - (2 * ScrollMarks.ThumbWidth) };

    /// <summary>Where a stretch of the content lies now.</summary>
    protected SKRect Along(SKRect lane, float start, float length) => Axis == Axis.Vertical
        ? SKRect.Create(lane.Left, lane.Top + start - Offset, lane.Width, length)
        : SKRect.Create(lane.Left + start - Offset, lane.Top, length, lane.Height);

    /// <summary>The offsets at which a row begins, in order; a list of one row or a lone text gives none and scrolls freely.</summary>
    protected virtual IEnumerable<float> RowStarts() => Rows().Select(row => row.Start);

    /// <summary>Where each row of the content begins, and its length, in order.</summary>
    private List<(float Start, float Length)> Rows()
    {
        if (LaidOutChildren().FirstOrDefault() is not Widget content)
            return [];

        float start = Axis == Axis.Vertical ? content.Size.Height / 2 : content.Size.Width / 2;
        return [.. content.Children.OfType<Widget>()
            .Where(row => row.Visible)
            .Select(row => Axis == Axis.Vertical
                ? (Start: MathF.Round(start - row.LayoutOffset.Y - (row.Size.Height / 2)), Length: row.Size.Height)
                : (Start: MathF.Round(start + row.LayoutOffset.X - (row.Size.Width / 2)), Length: row.Size.Width))
            .GroupBy(row => row.Start, (at, cells) => (Start: at, Length: cells.Max(cell => cell.Length)))
            .OrderBy(row => row.Start)];
    }

    private protected override void DrawContent(SKCanvas canvas, float alpha)
    {
        bool fadesStart = MoreBefore, fadesEnd = MoreAfter;
        if (!fadesStart && !fadesEnd)
        {
            base.DrawContent(canvas, alpha);
            return;
        }

        canvas.Save();
        canvas.ClipRect(ClipBounds);
        using (new BandedRaster.Layer(canvas, ClipBounds, _layer ??= new SKPaint()))
        {
            DrawChildren(canvas, alpha);
            if (fadesStart)
                ScrollMarks.DrawFade(canvas, ClipBounds, Axis, atStart: true, FadeOver(Offset, atStart: true));
            if (fadesEnd)
                ScrollMarks.DrawFade(canvas, ClipBounds, Axis, atStart: false, FadeOver(Offset + ViewLength, atStart: false));
        }
        canvas.Restore();
        Draw(canvas, alpha);
    }

    /// <summary>
    /// How far an edge fades: over the part of a row that it cuts, up to a quarter of a tall row, so that a part-row reads as
    /// more beyond rather than as cut off.
    /// </summary>
    private float FadeOver(float edge, bool atStart)
    {
        foreach (var (start, length) in _rows)
        {
            if (start < edge && edge < start + length)
                return Math.Clamp(atStart ? start + length - edge : edge - start, ScrollMarks.FadeLength, LongestFade(length));
        }

        return ScrollMarks.FadeLength;
    }

    // Never over so much of a short view that what lies in its middle fades too.
    private float LongestFade(float rowLength) =>
        Math.Max(Math.Min(rowLength * LongestFadeShare, ViewLength * LongestFadeOfView), ScrollMarks.FadeLength);

    protected override void Draw(SKCanvas canvas, float alpha)
    {
        if (!CanScroll)
            return;

        ScrollMarks.DrawThumb(canvas, Padding.Shrink(ClipBounds), Axis, ViewLength, ContentLength, Offset, alpha);
        if (MoreAfter)
            ScrollMarks.DrawChevron(canvas, Padding.Shrink(Bounds), Axis, alpha);
    }

    /// <summary>Where the chevron stands on screen while it shows, so that what opens in front of the view may keep clear of it.</summary>
    public SKRect? ChevronOnScreen => MoreAfter ? ToScreen.MapRect(ScrollMarks.ChevronBox(Padding.Shrink(Bounds), Axis)) : null;

    internal void Wheel(float notches)
    {
        float aim = Math.Clamp(_goal - (notches * WheelNotchPixels), 0, MaxOffset);
        var rests = Rests();
        if (rests.Count == 0 || notches == 0)
            _goal = aim;
        else if (notches < 0)
            _goal = rests.FirstOrDefault(rest => rest >= aim - RestSlack, MaxOffset);
        else
            _goal = rests.LastOrDefault(rest => rest <= aim + RestSlack, 0);
    }

    internal void Drag(Vector2 screenDelta)
    {
        float delta = Axis == Axis.Vertical ? screenDelta.Y : -screenDelta.X;
        _dragSinceFrame += delta;
        ScrollTo(Math.Min(Offset + delta, MaxOffset));
    }

    internal void EndDrag()
    {
        float aim = Math.Clamp(Offset + (_dragSpeed * FlingSeconds), 0, MaxOffset);
        var rests = Rests();
        _goal = rests.Count == 0 ? aim : rests.MinBy(rest => Math.Abs(rest - aim));
    }

    /// <summary>Where a wheel turn or a fling may stop: at a row's start, or at either end. Empty where the rows are too long.</summary>
    private List<float> Rests()
    {
        var starts = RowStarts().Where(start => start > 0 && start < MaxOffset + RestSlack).ToList();
        if (starts.Count == 0)
            return [];

        // A view that holds whole rows exactly steps by a row and the gap after it.
        List<float> rests = [0, .. starts.Where(start => start < MaxOffset - RestSlack), MaxOffset];
        bool rowsFit = rests.Zip(rests.Skip(1)).All(pair => pair.Second - pair.First <= ViewLength + RowGap() + RestSlack);
        return rowsFit ? rests : [];
    }

    /// <summary>The room between one row and the next, as last laid out.</summary>
    private float RowGap() => _rows.Count < 2 ? 0 : Math.Max(_rows[1].Start - _rows[0].Start - _rows.Max(row => row.Length), 0);
}
