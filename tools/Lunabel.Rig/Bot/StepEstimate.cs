namespace Lunabel.Rig.Bot;

/// <summary>A step of the estimate: the day on which it is done and her stage then, the days it took, and its price.</summary>
/// <param name="LevelStones">The tuning stones, ancient pages or soul pieces that its levels take.</param>
/// <param name="Binds">What it still waited for on its last day of waiting, such as "trans" or "stage"; empty when none.</param>
public readonly record struct StepEstimate(
    int Number,
    int Day,
    int Stage,
    int Days,
    double TransStones,
    double MagicStones,
    double ElementStones = 0,
    double ElementCrystals = 0,
    double LevelStones = 0,
    string Binds = "");
