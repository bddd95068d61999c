namespace Lunabel.Core.Battle;

/// <summary>The numbers of the spells and their traits that the battle applies and the descriptions state.</summary>
public static class SpellEffects
{
    /// <summary>Percent of her hits that heal her while soul drain is on.</summary>
    public const int DrainChance = 7, UpgradedDrainChance = 12;

    public const float ShardMarkSeconds = 1, FireMarkSeconds = 2, RayMarkSeconds = 3;

    /// <summary>The further strikes on an enemy that a storm has charged.</summary>
    public const int StormStrikes = 4;

    /// <summary>The share of a normal attack that the second traits of circle and storm add to each of their hits.</summary>
    public const double CircleShotShare = 3 / 8.0, StormShotShare = 2 / 8.0;

    // From here on, what a trait's effect value is multiplied by to give a percentage.
    public const int CircleOnBoss = 25;
    public const double ShardDamage = 1.2, ShardPerPierced = 0.5;
    public const double FireArea = 0.7;
    public const float RayReach = 1.5f;
    public const int RayDamage = 4;
    public const float StormLeast = 1.7f, StormMost = 2.2f;
    public const int StormChargeChance = 5, StormOnBoss = 240;
}
