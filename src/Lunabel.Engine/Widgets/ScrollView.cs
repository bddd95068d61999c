using System.Numerics;
using Lunabel.Engine.Drawing;
using Lunabel.Engine.Drawing.Rasters;
using Lunabel.Engine.Scenes;
using SkiaSharp;

namespace Lunabel.Engine.Widgets;

/// <summary>
/// Shows a part of longer content, moved by drag or wheel. It asks for no room along its axis: size it or let it grow.
/// An edge with more beyond it fades out, and a wheel turn or a fling comes to rest with a whole row at the start, or at an end.
/// </summary>
public class ScrollView : Widget
{
    private const float WheelNotchPixels = 90;
    private const float GlideRate = 14;
    private const float FlingSeconds = 0.2f;
    private const float ThumbWidth = 4;
    private const float ShortestThumb = 28;
    private static readonly SKColor ThumbColor = SKColors.White.WithAlpha(80);

    /// <summary>How far an edge fades, in pixels.</summary>
    private const float FadeLength = 28;

    // A little of a row may show above the start where it rests, as a gap between rows does.
    private const float RestSlack = 1;

    [ThreadStatic]
    private static (SKPaint Layer, SKPaint Fade)? _paints;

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

    protected float ContentLength { get; set; }

    protected float ViewLength => Axis == Axis.Vertical ? Size.Height - Padding.Vertical : Size.Width - Padding.Horizontal;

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

        var size = base.MeasureContent(maxWidth - (2 * ThumbWidth));
        return size with { Height = Math.Min(size.Height, GrowsUpTo) };
    }

    protected override void ArrangeContent(SKRect content)
    {
        var lane = Lane(content);
        float length = Axis == Axis.Vertical ? base.MeasureContent(lane.Width).Height : base.MeasureContent(float.MaxValue).Width;
        SetContentLength(length);
        foreach (var child in LaidOutChildren())
            child.Place(Along(CanScroll ? lane : content, 0, Math.Max(length, ViewLength)));
    }

    protected void SetContentLength(float length)
    {
        ContentLength = length;
        Offset = Math.Min(Offset, MaxOffset);
        _goal = Math.Min(_goal, MaxOffset);
    }

    /// <summary>The content's box less the thumb's strip.</summary>
    protected SKRect Lane(SKRect content) => Axis == Axis.Vertical
        ? content with { Right = content.Right - (2 * ThumbWidth) }
        : content with { Bottom = content.Bottom - (2 * ThumbWidth) };

    /// <summary>Where a stretch of the content lies now.</summary>
    protected SKRect Along(SKRect lane, float start, float length) => Axis == Axis.Vertical
        ? SKRect.Create(lane.Left, lane.Top + start - Offset, lane.Width, length)
        : SKRect.Create(lane.Left + start - Offset, lane.Top, length, lane.Height);

    /// <summary>The offsets at which a row begins, in order; a list of one row or a lone text gives none and scrolls freely.</summary>
    protected virtual IEnumerable<float> RowStarts()
    {
        if (LaidOutChildren().FirstOrDefault() is not Widget content)
            return [];

        float start = Axis == Axis.Vertical ? content.Size.Height / 2 : content.Size.Width / 2;
        return content.Children.OfType<Widget>()
            .Where(row => row.Visible)
            .Select(row => Axis == Axis.Vertical ? start - row.LayoutOffset.Y - (row.Size.Height / 2) : start + row.LayoutOffset.X - (row.Size.Width / 2))
            .Select(offset => MathF.Round(offset))
            .Distinct()
            .Order();
    }

    private protected override void DrawContent(SKCanvas canvas, float alpha)
    {
        bool fadesStart = CanScroll && Offset > 0.5f, fadesEnd = CanScroll && Offset < MaxOffset - 0.5f;
        if (!fadesStart && !fadesEnd)
        {
            base.DrawContent(canvas, alpha);
            return;
        }

        var (layerPaint, fadePaint) = _paints ??= (new SKPaint(), new SKPaint
        {
            BlendMode = SKBlendMode.DstIn,
            Shader = SKShader.CreateLinearGradient(
                SKPoint.Empty, new SKPoint(0, FadeLength), [SKColors.Transparent, SKColors.Black], SKShaderTileMode.Clamp),
        });
        canvas.Save();
        canvas.ClipRect(Bounds);
        using (new BandedRaster.Layer(canvas, Bounds, layerPaint))
        {
            DrawChildren(canvas, alpha);
            if (fadesStart)
                FadeEdge(canvas, fadePaint, atStart: true);
            if (fadesEnd)
                FadeEdge(canvas, fadePaint, atStart: false);
        }
        canvas.Restore();
        Draw(canvas, alpha);
    }

    /// <summary>The fade runs from the edge inwards: the canvas is turned so that the edge lies along the top.</summary>
    private void FadeEdge(SKCanvas canvas, SKPaint fade, bool atStart)
    {
        var box = Bounds;
        canvas.Save();
        (var corner, float degrees) = (Axis, atStart) switch
        {
            (Axis.Vertical, true) => (new SKPoint(box.Left, box.Top), 0f),
            (Axis.Vertical, false) => (new SKPoint(box.Right, box.Bottom), 180f),
            (_, true) => (new SKPoint(box.Left, box.Bottom), -90f),
            _ => (new SKPoint(box.Right, box.Top), 90f),
        };
        canvas.Translate(corner.X, corner.Y);
        canvas.RotateDegrees(degrees);
        canvas.DrawRect(0, 0, Axis == Axis.Vertical ? box.Width : box.Height, FadeLength, fade);
        canvas.Restore();
    }

    protected override void Draw(SKCanvas canvas, float alpha)
    {
        if (!CanScroll)
            return;

        float length = Math.Max(ViewLength * ViewLength / ContentLength, ShortestThumb);
        float start = (ViewLength - length) * Offset / MaxOffset;
        var box = Padding.Shrink(Bounds);
        var thumb = Axis == Axis.Vertical
            ? SKRect.Create(box.Right - ThumbWidth, box.Top + start, ThumbWidth, length)
            : SKRect.Create(box.Left + start, box.Bottom - ThumbWidth, length, ThumbWidth);
        BoxStyle.Fill(canvas, thumb, ThumbWidth, ThumbColor, alpha);
    }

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
        var starts = RowStarts().Where(start => start > 0 && start < MaxOffset).ToList();
        if (starts.Count == 0)
            return [];

        List<float> rests = [0, .. starts, MaxOffset];
        bool rowsFit = rests.Zip(rests.Skip(1)).All(pair => pair.Second - pair.First <= ViewLength);
        return rowsFit ? rests : [];
    }
}
