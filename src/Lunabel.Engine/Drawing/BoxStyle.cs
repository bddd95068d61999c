using Lunabel.Engine.Drawing.Rasters;
using SkiaSharp;

namespace Lunabel.Engine.Drawing;

/// <summary>The look of a rounded box: a panel, a well, a button's face or a bar's fill. Sizes are pixels.</summary>
public sealed record BoxStyle(SKColor Top, SKColor Bottom)
{
    private const byte GlossAlpha = 56;
    private const float RimWidth = 1.3f;

    [ThreadStatic]
    private static SKPaint? _paint;

    // Gradients run from 0 to 1 and are stretched over each box, so that one shader serves every box of these colours.
    [ThreadStatic]
    private static Dictionary<(SKColor, SKColor), SKShader>? _gradients;

    public BoxStyle(SKColor flat) : this(flat, flat) { }

    public float Radius { get; init; }

    public float Outline { get; init; }

    public SKColor OutlineColor { get; init; }

    /// <summary>A thin line just inside the outline.</summary>
    public SKColor? Rim { get; init; }

    /// <summary>A band of light across the upper part.</summary>
    public bool Gloss { get; init; }

    /// <summary>Height of the ledge, in the outline's colour, that the face stands on.</summary>
    public float Lip { get; init; }

    /// <param name="sunk">From 0 to 1: how far the face is pressed down onto its ledge.</param>
    /// <param name="light">From 0 to 1: white laid over the face.</param>
    public void Draw(SKCanvas canvas, SKRect box, float alpha, float sunk = 0, float light = 0)
    {
        if (box.Width <= 0 || box.Height <= Lip)
            return;

        // A plain rectangle is quicker as it is, and a box under the pointer changes from frame to frame.
        bool worthKeeping = Radius > 0 && sunk == 0 && light == 0;
        if (!worthKeeping || !BoxRasters.OfThisThread.TryDraw(canvas, this, box, alpha))
            DrawShapes(canvas, box, alpha, sunk, light);
    }

    /// <summary>A plain rounded box.</summary>
    public static void Fill(SKCanvas canvas, SKRect box, float radius, SKColor color, float alpha) =>
        RoundBox(canvas, box, radius, PaintOf(color, alpha, SKPaintStyle.Fill));

    internal void DrawShapes(SKCanvas canvas, SKRect box, float alpha, float sunk, float light)
    {
        if (Lip > 0)
            Fill(canvas, box with { Top = box.Top + Lip }, Radius, OutlineColor, alpha);

        var face = new SKRect(box.Left, box.Top + (Lip * sunk), box.Right, box.Bottom - (Lip * (1 - sunk)));
        var inner = SKRect.Inflate(face, -Outline / 2, -Outline / 2);
        float radius = Math.Max(Radius - (Outline / 2), 0);
        FillFace(canvas, inner, radius, alpha);
        if (Gloss)
        {
            var band = new SKRect(inner.Left + 4, inner.Top + 3, inner.Right - 4, inner.Top + 3 + Math.Min(inner.Height * 0.36f, 22));
            Fill(canvas, band, radius - 3, SKColors.White.WithAlpha(GlossAlpha), alpha);
        }

        if (light > 0)
            Fill(canvas, inner, radius, SKColors.White, alpha * light);
        if (Outline > 0)
            Stroke(canvas, inner, radius, Outline, OutlineColor, alpha);
        if (Rim is { } rim)
            Stroke(canvas, SKRect.Inflate(face, -Outline - 1, -Outline - 1), Radius - Outline - 1, RimWidth, rim, alpha);
    }

    private static void Stroke(SKCanvas canvas, SKRect box, float radius, float width, SKColor color, float alpha)
    {
        var paint = PaintOf(color, alpha, SKPaintStyle.Stroke);
        paint.StrokeWidth = width;
        RoundBox(canvas, box, radius, paint);
    }

    private static void RoundBox(SKCanvas canvas, SKRect box, float radius, SKPaint paint)
    {
        radius = Rounding(box, radius);
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    private static float Rounding(SKRect box, float radius) => Math.Max(0, Math.Min(radius, Math.Min(box.Width, box.Height) / 2));

    private static SKPaint PaintOf(SKColor color, float alpha, SKPaintStyle style)
    {
        var paint = _paint ??= new SKPaint { IsAntialias = true };
        paint.Style = style;
        paint.Color = color.WithAlpha((byte)(color.Alpha * alpha));
        return paint;
    }

    private void FillFace(SKCanvas canvas, SKRect box, float radius, float alpha)
    {
        if (Top == Bottom)
        {
            if (Top.Alpha > 0)
                Fill(canvas, box, radius, Top, alpha);
            return;
        }

        if (box.Height <= 0)
            return;

        _gradients ??= [];
        if (!_gradients.TryGetValue((Top, Bottom), out var gradient))
            _gradients[(Top, Bottom)] = gradient = SKShader.CreateLinearGradient(default, new(0, 1), [Top, Bottom], SKShaderTileMode.Clamp);

        var paint = PaintOf(SKColors.White, alpha, SKPaintStyle.Fill);
        paint.Shader = gradient;
        radius = Rounding(box, radius);
        canvas.Save();
        canvas.Translate(0, box.Top);
        canvas.Scale(1, box.Height);
        canvas.DrawRoundRect(box with { Top = 0, Bottom = 1 }, radius, radius / box.Height, paint);
        canvas.Restore();
        paint.Shader = null;
    }
}
