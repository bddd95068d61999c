namespace Lunabel.Game.UI.Common.Displays;

/// <summary>What a figure on a page says. A bubble with a tail points it down at the figure standing under it.</summary>
[DrawsStill]
public sealed class SpeechBubble : Panel
{
    /// <summary>How far the tail reaches below the bubble, in pixels; the room to leave between it and its figure.</summary>
    public const float TailLength = 12;

    private const float TailHalfWidth = 9;

    [ThreadStatic]
    private static SKPaint? _paint;

    public SpeechBubble(string speechKey) : base(Theme.Bubble, new Label(speechKey, Theme.Body.In(Theme.Ink).Wrapped.Centered)) =>
        Padding = new Insets(16, 12);

    public bool Tail { get; init; }

    protected override void Draw(SKCanvas canvas, float alpha)
    {
        base.Draw(canvas, alpha);
        if (Tail && Size.Width > 2 * (Style.Radius + TailHalfWidth))
            DrawTail(canvas, Bounds, alpha);
    }

    // The face's colour covers the outline where the tail joins it, so that the two read as one shape.
    private void DrawTail(SKCanvas canvas, SKRect box, float alpha)
    {
        float edge = box.Bottom - Style.Outline, middle = box.MidX;
        using var builder = new SKPathBuilder();
        builder.MoveTo(middle - TailHalfWidth, edge);
        builder.LineTo(middle, box.Bottom + TailLength);
        builder.LineTo(middle + TailHalfWidth, edge);
        using var tail = builder.Detach();

        var paint = _paint ??= new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        (paint.Style, paint.Color) = (SKPaintStyle.Fill, Style.Top.WithAlpha((byte)(Style.Top.Alpha * alpha)));
        canvas.DrawPath(tail, paint);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, Style.Outline);
        paint.Color = Style.OutlineColor.WithAlpha((byte)(Style.OutlineColor.Alpha * alpha));
        canvas.DrawPath(tail, paint);
    }
}
