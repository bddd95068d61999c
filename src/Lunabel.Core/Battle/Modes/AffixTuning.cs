namespace Lunabel.Core.Battle.Modes;

/// <summary>The rhythm of the affixes that come back by themselves.</summary>
public sealed record AffixTuning
{
    /// <summary>Seconds between two returns of the ancient shield, and the hits it then takes.</summary>
    public float ShieldSeconds { get; init; } = 10;

    public int ShieldStacks { get; init; } = 15;

    /// <summary>Seconds by which each of the enemy's attacks brings the shield back sooner.</summary>
    public float ShieldHaste { get; init; } = 2;

    /// <summary>The share of the missing health that healing gives back, and in the late chaos.</summary>
    public double HealShare { get; init; } = 0.03;

    public double LateHealShare { get; init; } = 0.03;

    /// <summary>The boss's chaos affixes grow, and in the chaos gate minions come.</summary>
    public bool ChaosGrowth { get; init; }
}
