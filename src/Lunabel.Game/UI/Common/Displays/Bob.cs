namespace Lunabel.Game.UI.Common.Displays;

/// <summary>
/// How a thing bobs about its place: it swings between <see cref="Reach"/> below its place and as far above, each leg from one
/// end to the other <see cref="LegSeconds"/> long with a sine ease in and out, and stands on whole pixels. By default it first
/// eases from its place down to the low end in a leg of its own.
/// </summary>
/// <param name="Reach">Pixels.</param>
public readonly record struct Bob(float Reach, float LegSeconds)
{
    /// <summary>Whether it passes its place rising as it begins, already at full swing, rather than easing out of it.</summary>
    public bool BeginsMidSwing { get; init; }

    /// <summary>Seconds by which it is ahead of another of the same motion that began with it.</summary>
    public float Lead { get; init; }

    /// <summary>Whether its time is the game's, which a pause stops and a faster speed quickens, or else the wall clock's.</summary>
    public bool OnGameTime { get; init; }

    /// <summary>How far above its place it stands this long after it began (y up).</summary>
    public float Lift(double seconds)
    {
        double legs = Legs(seconds);
        // Legs eased along a sine from end to end make a cosine wave, its low end at each odd leg's end.
        double lift = !BeginsMidSwing && legs < 1 ? -Reach * (1 - Math.Cos(Math.PI * legs)) / 2 : Reach * Math.Cos(Math.PI * (legs % 2));
        return MathF.Round((float)lift);
    }

    /// <summary>When the leg under way this long after it began ends, at one end of its swing.</summary>
    public double LegEnd(double seconds) => (Math.Ceiling(Legs(seconds)) - Legs(0)) * LegSeconds;

    /// <summary>How many legs it has gone: whole at each end of its swing, and 0 at its place for one that eases out of it.</summary>
    private double Legs(double seconds) => ((seconds + Lead) / LegSeconds) - (BeginsMidSwing ? 0.5 : 0);
}
