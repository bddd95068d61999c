using Lunabel.Core.Stats;

namespace Lunabel.Core.Away.Compensation;

/// <summary>What growth cost before the updates that made it cheaper. These never follow today's prices.</summary>
public static class FormerPrices
{
    public const int LevelsPerTier = 100;

    /// <summary>The ether weapon, the balance and the ancient book run along one scale of indexes, from 0.</summary>
    public static double LevelTransStoneCost(int index) => 700 + 10 * index;

    public static double LevelMagicStoneCost(int index) =>
        (Enumerable.Range(0, LevelsPerTier).Sum(level => StatMath.LevelCostCore(87 + index, level)) * 2.1).RaisedBy(index + 61);

    public static double ElementTierTransStoneCost(int tier) => 100 + 10 * tier;

    /// <param name="level">From 1.</param>
    public static double ElementLevelCost(int tier, int level) => (StatMath.LevelCostCore(26 + tier, level - 1) * 2.1).RaisedBy(tier);

    /// <param name="level">From 1.</param>
    public static double AwakeLevelCost(int level) => (3 + level * 0.1) * (280.0 + 10 * level).RaisedBy(20);

    /// <param name="index">From 0.</param>
    public static (long MagicStones, long TransStones) ChrTransLevelCost(int index)
    {
        long magicStones = 22_000L * (index + 1) + 45_000L * index * (index / 5);
        int halves = Math.Clamp(index / 10, 2, 6);
        long transStones = 2L * (index + 1);
        return (magicStones * halves / 2, index < 80 ? transStones : transStones + 20 * (transStones / 100));
    }
}
