using Lunabel.Engine.Drawing;
using SkiaSharp;

namespace Lunabel.Engine.Widgets;

/// <summary>
/// What a scroll view draws over its content to show where it stands: the thumb, the fade of an edge with more beyond it, and
/// the chevron at the far edge.
/// </summary>
internal static class ScrollMarks
{
    public const float ThumbWidth = 4;
    private const float ShortestThumb = 28;
    private static readonly SKColor ThumbColor = SKColors.White.WithAlpha(80);

    // A chevron at the far edge while more lies beyond it, which shows even where the view rests on whole rows and no part-row
    // fades. It fits in a foot of 10 px under the last row.
    public const float ChevronFoot = 10;
    private const float ChevronWidth = 16, ChevronDepth = 5, ChevronStroke = 2.5f, ChevronInset = 3;
    private static readonly SKColor ChevronColor = SKColors.White.WithAlpha(170);
    private static readonly SKColor ChevronShade = SKColors.Black.WithAlpha(90);

    /// <summary>How far an edge fades, in pixels.</summary>
    public const float FadeLength = 28;

    [ThreadStatic]
    private static SKPaint? _fade;

    /// <summary>The fade's paint, which keeps of the layer under it what its gradient keeps.</summary>
    private static SKPaint Fade => _fade ??= new SKPaint
    {
        BlendMode = SKBlendMode.DstIn,
        Shader = SKShader.CreateLinearGradient(
            SKPoint.Empty, new SKPoint(0, FadeLength), [SKColors.Transparent, SKColors.Black], SKShaderTileMode.Clamp),
    };

    /// <summary>A thumb whose length is the view's share of the content, standing where the offset is.</summary>
    public static void DrawThumb(SKCanvas canvas, SKRect box, Axis axis, float view, float content, float offset, float alpha)
    {
        float length = Math.Max(view * view / content, ShortestThumb);
        float start = (view - length) * offset / Math.Max(content - view, 0);
        var thumb = axis == Axis.Vertical
            ? SKRect.Create(box.Right - ThumbWidth, box.Top + start, ThumbWidth, length)
            : SKRect.Create(box.Left + start, box.Bottom - ThumbWidth, length, ThumbWidth);
        BoxStyle.Fill(canvas, thumb, ThumbWidth, ThumbColor, alpha);
    }

    /// <summary>The fade runs from the edge inwards: the canvas is turned so that the edge lies along the top.</summary>
    public static void DrawFade(SKCanvas canvas, SKRect box, Axis axis, bool atStart, float length)
    {
        canvas.Save();
        (var corner, float degrees) = (axis, atStart) switch
        {
            (Axis.Vertical, true) => (new SKPoint(box.Left, box.Top), 0f),
            (Axis.Vertical, false) => (new SKPoint(box.Right, box.Bottom), 180f),
            (_, true) => (new SKPoint(box.Left, box.Bottom), -90f),
            _ => (new SKPoint(box.Right, box.Top), 90f),
        };
        canvas.Translate(corner.X, corner.Y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(1, length / FadeLength);
        canvas.DrawRect(0, 0, axis == Axis.Vertical ? box.Width : box.Height, FadeLength, Fade);
        canvas.Restore();
    }

    /// <summary>Where the chevron of a view's box stands, in the box's own space.</summary>
    public static SKRect ChevronBox(SKRect box, Axis axis)
    {
        float across = (ChevronWidth / 2) + ChevronStroke, deep = ChevronInset + ChevronDepth + ChevronStroke;
        return axis == Axis.Vertical
            ? new SKRect(box.MidX - across, box.Bottom - deep, box.MidX + across, box.Bottom)
            : new SKRect(box.Right - deep, box.MidY - across, box.Right, box.MidY + across);
    }

    /// <summary>
    /// A chevron pointing out of the view at the middle of its far edge, over a soft shade so that it reads on any card. It
    /// stands in the part left out of the view, where there is one, clear of the rows.
    /// </summary>
    public static void DrawChevron(SKCanvas canvas, SKRect box, Axis axis, float alpha)
    {
        canvas.Save();
        if (axis == Axis.Vertical)
        {
            canvas.Translate(box.MidX, box.Bottom - ChevronInset);
        }
        else
        {
            canvas.Translate(box.Right - ChevronInset, box.MidY);
            canvas.RotateDegrees(-90);
        }

        using var builder = new SKPathBuilder();
        builder.MoveTo(-ChevronWidth / 2, -ChevronDepth);
        builder.LineTo(0, 0);
        builder.LineTo(ChevronWidth / 2, -ChevronDepth);
        using var path = builder.Detach();
        using var paint =
            new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        (paint.StrokeWidth, paint.Color) = (ChevronStroke * 2, ChevronShade.WithAlpha((byte)(ChevronShade.Alpha * alpha)));
        canvas.DrawPath(path, paint);
        (paint.StrokeWidth, paint.Color) = (ChevronStroke, ChevronColor.WithAlpha((byte)(ChevronColor.Alpha * alpha)));
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }
}
