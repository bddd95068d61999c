/*
 * Holds Affine's sums against Skia's own, with exact equality and no tolerance, so that either can
 * stand in for the other without moving a pixel. One test runs through 1601 matrices without
 * perspective, the other through one that has it.
 */
using Lunabel.Engine.Drawing.Rasters;
using SkiaSharp;

namespace Lunabel.Engine.Tests.Drawing.Rasters;

public sealed class AffineTests
{
    /// <summary>The kinds of matrix that place particles and stamps: none, moved, scaled or mirrored, turned and squashed.</summary>
    private static IEnumerable<SKMatrix> Matrices(Random random)
    {
        // Gives a number from -range up to range, so scales also come out negative, which mirrors.
        float Any(float range) => (float)((random.NextDouble() * 2) - 1) * range;

        yield return SKMatrix.Identity;
        for (int i = 0; i < 400; i++)
        {
            yield return SKMatrix.CreateTranslation(Any(900), Any(900));
            yield return SKMatrix.CreateScaleTranslation(Any(3), Any(3), Any(900), Any(900));
            yield return SKMatrix.CreateScale(0.75f, 0.75f);
            var (sin, cos) = MathF.SinCos(Any(MathF.PI));
            float width = Any(2), height = Any(2), squash = 1 + Any(0.5f);
            yield return new SKMatrix(cos * width, -sin * height, Any(900), sin * width * squash, cos * height * squash, Any(900), 0, 0, 1);
        }
    }

    [Fact]
    public void SumsComeOutAsSkiasToTheBit()
    {
        // The fixed seed gives the same matrices on every run, so a failure can be repeated.
        var random = new Random(7);
        SKMatrix[] matrices = [.. Matrices(random)];
        foreach (var outer in matrices)
        {
            var inner = matrices[random.Next(matrices.Length)];
            var rect = SKRect.Create((float)random.NextDouble() * 50, (float)random.NextDouble() * 50, random.Next(1, 300), random.Next(1, 300));
            // The order matters: the inner matrix applies to a point first, then the outer one.
            Assert.Equal(outer.PreConcat(inner).Values, Affine.Concat(outer, inner).Values);
            Assert.Equal(outer.MapRect(rect), Affine.MapRect(outer, rect));
        }
    }

    [Fact]
    public void PerspectiveIsLeftToSkia()
    {
        // The last row is not 0, 0, 1, so points are divided by 1 + 0.001x + 0.002y, which a sum
        // of scales, turns and moves alone would leave out.
        var tilted = new SKMatrix(1, 0.2f, 5, 0.1f, 1, 7, 0.001f, 0.002f, 1);
        var rect = SKRect.Create(3, 4, 100, 60);
        Assert.Equal(tilted.MapRect(rect), Affine.MapRect(tilted, rect));
        Assert.Equal(tilted.PreConcat(SKMatrix.CreateScale(2, 3)).Values, Affine.Concat(tilted, SKMatrix.CreateScale(2, 3)).Values);
    }
}
