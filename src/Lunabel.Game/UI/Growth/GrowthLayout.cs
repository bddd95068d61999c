namespace Lunabel.Game.UI.Growth;

/// <summary>What the growth screen's pages have in common.</summary>
internal static class GrowthLayout
{
    public const float PageGap = 12;

    /// <summary>Fixed steps between the purchases of a held level-up button.</summary>
    public const int LevelRepeatSteps = 4;

    public const int ConfirmingPresses = 3;

    /// <summary>Exact values stop fitting their column here, and get units.</summary>
    public const double UnitsFrom = 1e6;

    /// <summary>The part of a page beside its showcase.</summary>
    public static Column Beside(params IEnumerable<Node> rows) => new(rows) { Grow = 1, Gap = PageGap };

    /// <summary>What follows a count to which other sources add: " (+5)", or nothing.</summary>
    public static string Bonus(int extra) => extra >= 1 ? Invariant($" (+{extra})") : "";
}
