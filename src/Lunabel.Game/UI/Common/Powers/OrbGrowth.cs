namespace Lunabel.Game.UI.Common.Powers;

/// <summary>How a power's orb follows its level: it swells through each block of levels, then starts small again in a new form.</summary>
/// <param name="LastStage">From this block on the form stays, and the orb stops swelling at the block's end.</param>
/// <param name="SmallestScale">At the start of a block; at its end the scale is 1.</param>
/// <param name="Effect">The name of a stage's effect.</param>
internal sealed record OrbGrowth(int LevelsPerStage, int LastStage, float SmallestScale, Func<int, string> Effect)
{
    // Stages 15 and 16 share a form.
    public static readonly OrbGrowth Dimension = new(100, 39, 1 / 3f, stage => Invariant($"Soul{(stage < 16 ? stage + 1 : stage)}_Effect"));

    public static readonly OrbGrowth Eternal = new(1000, 10, 1 / 4f, stage => Invariant($"Eternal{stage + 1}_Effect"));

    // Only the last form lasts long enough to swell to its full size.
    public static readonly OrbGrowth MagicCore = new(100, 6, 0.72f, stage => Invariant($"MagicCore{stage + 1}_Effect"))
    {
        SwellingLevels = 250,
    };

    private int SwellingLevels { get; init; } = LevelsPerStage;

    public int Stage(double level) => (int)Math.Clamp(level / LevelsPerStage, 0, LastStage);

    /// <summary>Levels gained in the present form, as far as they swell it.</summary>
    public double Fill(double level) => Math.Min(level - (Stage(level) * LevelsPerStage), SwellingLevels);

    public float Scale(double level) => float.Lerp(SmallestScale, 1, (float)Fill(level) / SwellingLevels);
}
