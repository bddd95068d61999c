using SkiaSharp;

namespace Lunabel.Engine.Drawing.Rasters;

/// <summary>
/// Skia's own matrix sums for matrices without perspective, worked out here: a frame places thousands of particles and stamps, and
/// a call into Skia for each sum cost more than the sum. The results are Skia's to the bit, so that what is painted does not move.
/// </summary>
public static class Affine
{
    /// <summary>As <see cref="SKMatrix.PreConcat"/>: <paramref name="inner"/> applied first, then <paramref name="outer"/>.</summary>
    public static SKMatrix Concat(in SKMatrix outer, in SKMatrix inner)
    {
        if (!IsAffine(outer) || !IsAffine(inner))
            return outer.PreConcat(inner);

        // Skia adds the two products in double, and only then rounds.
        return new SKMatrix(
            MulAddMul(outer.ScaleX, inner.ScaleX, outer.SkewX, inner.SkewY),
            MulAddMul(outer.ScaleX, inner.SkewX, outer.SkewX, inner.ScaleY),
            MulAddMul(outer.ScaleX, inner.TransX, outer.SkewX, inner.TransY) + outer.TransX,
            MulAddMul(outer.SkewY, inner.ScaleX, outer.ScaleY, inner.SkewY),
            MulAddMul(outer.SkewY, inner.SkewX, outer.ScaleY, inner.ScaleY),
            MulAddMul(outer.SkewY, inner.TransX, outer.ScaleY, inner.TransY) + outer.TransY,
            0, 0, 1);
    }

    /// <summary>As <see cref="SKMatrix.MapRect"/>: the bounds of the rectangle's corners, mapped.</summary>
    public static SKRect MapRect(in SKMatrix matrix, SKRect rect)
    {
        if (!IsAffine(matrix) || !float.IsFinite(rect.Left + rect.Top + rect.Right + rect.Bottom))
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

    private static bool IsAffine(in SKMatrix matrix) => matrix is { Persp0: 0, Persp1: 0, Persp2: 1 };

    private static (float X, float Y) Map(in SKMatrix matrix, float x, float y) =>
        ((x * matrix.ScaleX) + (y * matrix.SkewX) + matrix.TransX, (y * matrix.ScaleY) + (x * matrix.SkewY) + matrix.TransY);

    private static float MulAddMul(float a, float b, float c, float d) => (float)(((double)a * b) + ((double)c * d));
}
