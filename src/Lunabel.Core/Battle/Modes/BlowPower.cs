namespace Lunabel.Core.Battle.Modes;

/// <summary>What the strength of an enemy's attack starts from.</summary>
public enum BlowPower
{
    /// <summary>Its own power, give or take a little.</summary>
    Rolled,

    /// <summary>A share of her health that grows with the time stacks, by the world boss's kind.</summary>
    WorldBossShare,

    /// <summary>A share of her health by the chaos level.</summary>
    ChaosShare,
}
