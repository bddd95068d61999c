/*
 * A part's offset from its drawn place: clips sample it, Pose blends two samples through Towards,
 * and drawing takes its matrix from About.
 */
using SkiaSharp;

namespace Lunabel.Engine.Drawing.Figures;

/// <summary>How far one part is from where it was drawn: pixels with y down, and degrees clockwise.</summary>
public readonly record struct PartPose(float X, float Y, float Rotate, float ScaleX, float ScaleY, float Alpha)
{
    public static readonly PartPose Rest = new(0, 0, 0, 1, 1, 1);

    /// <summary>
    /// Angles blend as plain numbers, so halfway from 350 to 10 degrees is 180, not 0.
    /// </summary>
    public PartPose Towards(PartPose other, float share) => new(
        float.Lerp(X, other.X, share),
        float.Lerp(Y, other.Y, share),
        float.Lerp(Rotate, other.Rotate, share),
        float.Lerp(ScaleX, other.ScaleX, share),
        float.Lerp(ScaleY, other.ScaleY, share),
        float.Lerp(Alpha, other.Alpha, share));

    internal SKMatrix About(SKPoint pivot)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Rotate));
        var turned = new SKMatrix(cos * ScaleX, -sin * ScaleY, 0, sin * ScaleX, cos * ScaleY, 0, 0, 0, 1);
        // The shift puts the pivot at itself plus X and Y: unmoved and unscaled at 90 degrees,
        // pivot (10, 0) turns to (0, 10), so the shift is (10, -10).
        turned.TransX = pivot.X + X - turned.ScaleX * pivot.X - turned.SkewX * pivot.Y;
        turned.TransY = pivot.Y + Y - turned.SkewY * pivot.X - turned.ScaleY * pivot.Y;
        return turned;
    }
}
