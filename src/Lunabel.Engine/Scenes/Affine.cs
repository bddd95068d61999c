using SkiaSharp;

namespace Lunabel.Engine.Scenes;

/// <summary>
/// Matrices without perspective, as every node's is, combined in managed code: a node's place on the screen is asked for many
/// times a step, a frame places thousands of particles and stamps, and a call into Skia for each cost more than the sum itself.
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

    /// <summary>
    /// As <see cref="SKMatrix.MapRect"/> gives it, to the last bit: the bounds of the rectangle's corners, mapped. A frame maps
    /// the box of each of its thousands of particles and stamps.
    /// </summary>
    public static SKRect MapRect(in SKMatrix matrix, SKRect rect)
    {
        if (matrix is not { Persp0: 0, Persp1: 0, Persp2: 1 } || !float.IsFinite(rect.Left + rect.Top + rect.Right + rect.Bottom))
            return matrix.MapRect(rect);

        var (x0, y0) = Map(matrix, rect.Left, rect.Top);
        var (x1, y1) = Map(matrix, rect.Right, rect.Top);
        var (x2, y2) = Map(matrix, rect.Right, rect.Bottom);
        var (x3, y3) = Map(matrix, rect.Left, rect.Bottom);
        var bounds = new SKRect(
            Math.Min(Math.Min(x0, x1), Math.Min(x2, x3)), Math.Min(Math.Min(y0, y1), Math.Min(y2, y3)),
            Math.Max(Math.Max(x0, x1), Math.Max(x2, x3)), Math.Max(Math.Max(y0, y1), Math.Max(y2, y3)));
        return float.IsFinite(bounds.Left + bounds.Top + bounds.Right + bounds.Bottom) ? bounds : matrix.MapRect(rect);
    }

    private static (float X, float Y) Map(in SKMatrix matrix, float x, float y) =>
        ((x * matrix.ScaleX) + (y * matrix.SkewX) + matrix.TransX, (y * matrix.ScaleY) + (x * matrix.SkewY) + matrix.TransY);

    private static float Sum(float a, float b, float c, float d) => (float)(((double)a * b) + ((double)c * d));
}
