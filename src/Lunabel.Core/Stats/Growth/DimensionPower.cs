/*
 * Turns the stored line stat level and transcendence into bonuses. Of adds the bonus stages to the
 * bought transcendences, and the stats are worked out from those two numbers alone. Level opens
 * penetration, defence and the hit bonuses at thresholds, and every ten transcendences add a tier
 * to those already open, while power and health compound with each single one. LevelUp and
 * Transcend pay through BuyStep and name only the stored counts, so bonus stages are never saved.
 */
using Lunabel.Core.Numbers;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Store;

namespace Lunabel.Core.Stats.Growth;

/// <summary>The dimension power (the store's line stats) at one level and transcendence, bonus stages included. All in percent.</summary>
public readonly record struct DimensionPower(double Level, int Trans)
{
    public const int PenetrationLevel = 10;
    public const int DefenseLevel = 20;
    public const int NormalPowerLevel = 30;
    public const int MagicPowerLevel = 40;

    public static Cost TransCost { get; } = [new(Currency.DimensionCrystal, 3)];

    public Cost LevelCost => [new(Currency.SoulStone, Level + 1), new(Currency.TransStone, 1)];

    public BigNumber Power => Bonus(perLevel: 3);

    public BigNumber Hp => Bonus(perLevel: 5);

    public double Penetration => LevelPenetration + TierPenetration;

    public double Defense => LevelDefense + TierDefense;

    // The stats add the level's share and the tier's share one after the other, so each is a term of its own.
    public double LevelPenetration => Level >= PenetrationLevel ? 1.5 + (Level - PenetrationLevel) * 0.3 : 0;

    public int TierPenetration => Level >= PenetrationLevel ? Tier * 15 : 0;

    public double LevelDefense => Level >= DefenseLevel ? 1 + (Level - DefenseLevel) * 0.2 : 0;

    public int TierDefense => Level >= DefenseLevel ? Tier * 5 : 0;

    public double NormalPower => HitBonus(NormalPowerLevel);

    public double MagicPower => HitBonus(MagicPowerLevel);

    public int Tier => Trans / 10;

    public static DimensionPower Of(Data_MG data) => new(data.LineStatLevel, data.LineStatTrans + BonusStages(data));

    public static int BonusStages(Data_MG data) =>
        2 * data.Shop_LimitMonth + HoldBonus.Sum(data, HoldBonus.DimensionStages) + (int)ArtifactSet.DimensionStages.Held(data);

    public static bool LevelUp(Data_MG data) => data.BuyStep(Of(data).LevelCost, Key.LineStatLevel);

    public static bool Transcend(Data_MG data) => data.BuyStep(TransCost, Key.LineStatTrans);

    /// <summary>
    /// Tiers count for nothing until fromLevel is reached. With fromLevel 30, level 35 and Trans 27
    /// give 5 + 10 + 2 * 30 = 75.
    /// </summary>
    private double HitBonus(int fromLevel) => Level >= fromLevel ? 5 + (Level - fromLevel) * 2 + Tier * 30 : 0;

    private BigNumber Bonus(int perLevel)
    {
        // Without this check level 0 would still give 10 - perLevel.
        if (Level <= 0)
            return 0;
        // The base doubles at every 500th level: with perLevel 3, level 499 gives 1504 and level
        // 500 gives 1507 * 2 = 3014.
        var bonus = ((10 + (Level - 1) * perLevel) * BigNumber.Pow(2, Math.Truncate(Level / 500))).Truncate();
        return (bonus * BigNumber.Pow(1.04f, Trans)).Truncate();
    }
}
