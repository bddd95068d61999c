using SkiaSharp;

namespace Lunabel.Engine.Scenes;

/// <summary>
/// Matrices without perspective, as every node's is, combined in managed code: a node's place on the screen is asked for many
/// times a step, and a call into Skia for each parent cost more than the sum itself.
/// </summary>
public static class Affine
{
    /// <summary>
    /// <paramref name="outer"/> applied after <paramref name="inner"/>, as <see cref="SKMatrix.PreConcat"/> gives it: each sum of
    /// two products is taken in double and rounded once, so the result is Skia's to the last bit.
    /// </summary>
    public static SKMatrix Then(this SKMatrix inner, SKMatrix outer) => new(
        Sum(outer.ScaleX, inner.ScaleX, outer.SkewX, inner.SkewY),
        Sum(outer.ScaleX, inner.SkewX, outer.SkewX, inner.ScaleY),
        Sum(outer.ScaleX, inner.TransX, outer.SkewX, inner.TransY) + outer.TransX,
        Sum(outer.SkewY, inner.ScaleX, outer.ScaleY, inner.SkewY),
        Sum(outer.SkewY, inner.SkewX, outer.ScaleY, inner.ScaleY),
        Sum(outer.SkewY, inner.TransX, outer.ScaleY, inner.TransY) + outer.TransY,
        0, 0, 1);

    private static float Sum(float a, float b, float c, float d) => (float)(((double)a * b) + ((double)c * d));
}
