using SkiaSharp;

namespace Lunabel.Engine.Drawing.Rasters;

/// <summary>
/// Picks the scale at which one picture is rasterised. A scale that keeps being asked for gets a raster of its own, so a picture
/// at rest is sharp; one that a tween is passing through shares the next coarse step up.
/// </summary>
internal sealed class RasterScale
{
    private const int StepsPerDoubling = 2;
    private const int DrawsUntilAtRest = 24;
    private const float Tolerance = 0.001f;

    // Most recent first. One picture may be on screen in several sizes at once.
    private readonly (float Scale, int Draws)[] _recent = new (float, int)[6];

    public static float Of(in SKMatrix matrix) =>
        Math.Max(new SKPoint(matrix.ScaleX, matrix.SkewY).Length, new SKPoint(matrix.SkewX, matrix.ScaleY).Length);

    public static float Coarse(float scale) =>
        MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale) * StepsPerDoubling - Tolerance) / StepsPerDoubling);

    public float Choose(float scale)
    {
        if (FrameBudget.DrawsAtRest)
            return scale;

        lock (_recent)
        {
            int place = 0;
            while (place < _recent.Length - 1 && Math.Abs(_recent[place].Scale - scale) > Tolerance)
                place++;

            // Most pictures only ever have one size, so the very first is trusted at once.
            var seen = Math.Abs(_recent[place].Scale - scale) <= Tolerance
                ? _recent[place]
                : (Scale: scale, Draws: _recent[0].Draws == 0 ? DrawsUntilAtRest : 0);
            Array.Copy(_recent, 0, _recent, 1, place);
            _recent[0] = (seen.Scale, Math.Min(seen.Draws + 1, DrawsUntilAtRest));
            if (seen.Draws >= DrawsUntilAtRest)
                return seen.Scale;

            FrameBudget.StoodIn();
            return Coarse(scale);
        }
    }
}
