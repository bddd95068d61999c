namespace Lunabel.Game.UI.Growth;

/// <summary>The numbers that the growth screen's pages have in common, and how they write theirs.</summary>
internal static class GrowthFigures
{
    /// <summary>Fixed steps between the purchases of a held level-up button.</summary>
    public const int LevelRepeatSteps = 4;

    /// <summary>Exact values stop fitting their column here, and get units.</summary>
    public const double UnitsFrom = 1e6;

    /// <summary>What follows a count to which other sources add: " (+5)", or nothing.</summary>
    public static string Bonus(int extra) => extra >= 1 ? Invariant($" (+{extra})") : "";
}
