using Lunabel.Core.Numbers;
using Lunabel.Core.Social;

namespace Lunabel.Core.Stats.Growth;

/// <summary>What progress in the game modes and their shops gives; in percent unless named otherwise.</summary>
public static class ModeBonuses
{
    private static readonly int[] AmplificationByHunterSkill =
        [0, 30, 60, 90, 130, 200, 300, 450, 700, 1400, 2800, 6000, 15_000, 45_000, 135_000, 405_000, 1_215_000];

    public static double DungeonPowerAndHp(int maxStage) => TensCleared(maxStage) * 2.2;

    public static double DungeonCritRate(int maxStage) => TensCleared(maxStage) * 1.5;

    public static int DungeonUpgradePower(int upgrade) => 20 * upgrade;

    public static int DungeonUpgradeHp(int upgrade) => 30 * upgrade;

    public static int DimensionPowerAndHp(int maxStage) => TensCleared(maxStage) * 3;

    public static int DimensionCritRate(int maxStage) => TensCleared(maxStage) * 2;

    public static int BadgePowerAndHp(int badge) => badge switch
    {
        2 => 300,
        >= 1 => 100,
        _ => 0,
    };

    /// <summary>The third hunter skill gives as many points of resistance as percent of power.</summary>
    public static int HunterPowerAndResistance(int hunterSkill3) => 7 * hunterSkill3;

    public static int HunterAmplification(int hunterSkill4) =>
        (uint)hunterSkill4 < AmplificationByHunterSkill.Length ? AmplificationByHunterSkill[hunterSkill4] : 0;

    /// <summary>What the fourth chaos skill multiplies power and health by.</summary>
    public static BigNumber ChaosFactor(int chaosSkill4) => chaosSkill4 is >= 1 and <= 5 ? BigNumber.Pow(10, chaosSkill4) : 1;

    /// <summary>A rank below 1 means unranked.</summary>
    public static int RankItemRate(int rank) => RankTier.Of(rank)?.ItemRate ?? 0;

    /// <summary>The best stage is the one still to be won.</summary>
    private static int TensCleared(int maxStage) => Math.Max(maxStage - 1, 0) / 10;
}
