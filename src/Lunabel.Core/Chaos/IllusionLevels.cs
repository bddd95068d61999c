using Lunabel.Core.Store;

namespace Lunabel.Core.Chaos;

/// <summary>
/// The nine illusion levels. Level L fights the boss of chaos region 5 × L, always hallucinated and with 6 × L percent more
/// health, for one cube and the boxes of its row.
/// </summary>
public static class IllusionLevels
{
    public const int First = 1, Last = 9;
    public const int RegionsPerLevel = 5, HealthPercentPerLevel = 6;

    private static readonly IllusionPay[] Pays =
        [new(1, 15), new(1, 30), new(1, 45), new(1, 65), new(2, 0), new(2, 15), new(2, 65), new(3, 0), new(4, 0)];

    private static readonly IllusionPay Other = new(1, 0);

    /// <summary>The chance of a cube falling on this day of its window, 5 down to 1.</summary>
    private static readonly int[] CubePercents = [0, 100, 60, 30, 20, 15];

    public static IllusionPay PayOf(int level) => level is >= First and <= Last ? Pays[level - 1] : Other;

    /// <summary>The chaos region whose enhancements the level's boss carries.</summary>
    public static int RegionOf(int level) => RegionsPerLevel * level;

    public static int HealthPercent(int level) => HealthPercentPerLevel * level;

    /// <summary>The regions taken before that region, by which the seeds are moved on.</summary>
    public static int TakenBefore(int level) => RegionOf(level) - 1;

    /// <summary>Switching the gate on at all needs the ether.</summary>
    public static bool CanOpen(Data_MG data) => data.EtherGrade >= 1;

    /// <summary>The highest level that the player's growth opens; none opens 8 alone, which is reached from 9.</summary>
    public static int HighestOpen(Data_MG data) => data switch
    {
        _ when (data.AncGrade - 1) * 250 + data.AncReaded > 124 => 9,
        { AncGrade: > 0 } => 7,
        { BalanceCosGrade: > 15 } => 6,
        { BalanceCosGrade: > 10 } => 5,
        { BalanceCosGrade: > 5 } => 4,
        { BalanceCosGrade: > 0 } => 3,
        { EtherGrade: > 20 } => 2,
        _ => 1,
    };

    /// <summary>The chance shown for the day's cube, by the days left in its window.</summary>
    public static int CubeChance(int daysLeft) => CubePercents.ElementAtOrDefault(daysLeft);
}
