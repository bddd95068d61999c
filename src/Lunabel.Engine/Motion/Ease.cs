namespace Lunabel.Engine.Motion;

public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    OutCubic,
    InBack,
    OutBack,

    /// <summary>Overshoots and swings about the end, each swing smaller, as a spring that settles.</summary>
    OutElastic,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    // A full swing every 0.3 of the way, each an eighth as wide as the one before.
    private const float SwingRadians = 2 * MathF.PI / 3, Damping = 10;

    /// <summary>
    /// A step of <paramref name="share"/> of the way from <paramref name="from"/> to <paramref name="to"/>, landing on it once the
    /// rest is under <paramref name="settled"/>. Eased on without end toward 0, a value would come to rest among the tiniest
    /// numbers, which the processor works on many times slower than any other.
    /// </summary>
    public static float Toward(float from, float to, float share, float settled) =>
        Math.Abs(to - from) < settled ? to : from + ((to - from) * share);

    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InQuad => t * t,
        Ease.OutCubic => 1 - ((1 - t) * (1 - t) * (1 - t)),
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutElastic => t is <= 0 or >= 1
            ? Math.Clamp(t, 0, 1)
            : 1 + (MathF.Pow(2, -Damping * t) * MathF.Sin(((Damping * t) - 0.75f) * SwingRadians)),
        _ => t,
    };
}
