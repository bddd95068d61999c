namespace Lunabel.Core.Stats.Growth;

/// <summary>The level that experience raises, <c>UserLevel</c>.</summary>
public static class AccountRank
{
    public const float GainPerRank = 0.1f;

    public static double ExperienceNeeded(double rank) => 100 + (rank - 1) * (50 + 5 * rank);

    /// <summary>Added to the gold and the spirit stone rate.</summary>
    public static float GainBonus(double rank) => (float)rank * GainPerRank;
}
