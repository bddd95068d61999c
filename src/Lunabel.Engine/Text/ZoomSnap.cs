using SkiaSharp;

namespace Lunabel.Engine.Text;

/// <summary>
/// Skia renders every glyph anew for every scale, which makes a text that pops ten times as dear to draw. While the scale
/// changes fast enough to hide it, it is rounded to a ladder of scales whose glyphs stay in the cache.
/// </summary>
internal struct ZoomSnap
{
    private const float RungsPerDoubling = 24;
    private const float HiddenByChangeOfRungs = 0.25f;

    private float? _lastRung;

    /// <summary>The factor that takes the canvas to the nearest rung; exactly 1 for a text that rests or changes slowly.</summary>
    public float CorrectionFor(in SKMatrix matrix)
    {
        if (matrix.ScaleX <= 0 || matrix.SkewX != 0)
            return 1;

        float rung = MathF.Log2(matrix.ScaleX) * RungsPerDoubling;
        bool fast = Math.Abs(rung - (_lastRung ?? rung)) >= HiddenByChangeOfRungs;
        _lastRung = rung;
        return fast ? float.Exp2((MathF.Round(rung) - rung) / RungsPerDoubling) : 1;
    }
}
