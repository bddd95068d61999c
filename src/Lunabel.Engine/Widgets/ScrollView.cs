using System.Numerics;
using Lunabel.Engine.Drawing;
using Lunabel.Engine.Scenes;
using SkiaSharp;

namespace Lunabel.Engine.Widgets;

/// <summary>Shows a part of longer content, moved by drag or wheel. It asks for no room along its axis: size it or let it grow.</summary>
public class ScrollView : Widget
{
    private const float WheelNotchPixels = 90;
    private const float GlideRate = 14;
    private const float FlingSeconds = 0.2f;
    private const float ThumbWidth = 4;
    private const float ShortestThumb = 28;
    private static readonly SKColor ThumbColor = SKColors.White.WithAlpha(80);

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

    /// <summary>Jumps so that a widget of the content is as near the middle as can be.</summary>
    public void ScrollTo(Widget target)
    {
        Loop.View.Prepare();
        var at = ToLocal(target.ScreenPosition);
        ScrollTo(Offset + (Axis == Axis.Vertical ? at.Y : at.X));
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

    internal void Wheel(float notches) => _goal = Math.Clamp(_goal - (notches * WheelNotchPixels), 0, MaxOffset);

    internal void Drag(Vector2 screenDelta)
    {
        float delta = Axis == Axis.Vertical ? screenDelta.Y : -screenDelta.X;
        _dragSinceFrame += delta;
        ScrollTo(Math.Min(Offset + delta, MaxOffset));
    }

    internal void EndDrag() => _goal = Math.Clamp(Offset + (_dragSpeed * FlingSeconds), 0, MaxOffset);
}
