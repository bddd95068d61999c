namespace Lunabel.Core.Battle.Modes;

/// <summary>
/// How a mode's enemies look and what is said as it is fought. In a name, {area} stands for the explore area, {guard} for
/// the guardian's number, {boss} for the world boss's kind and {depth} for how deep the dimension stage lies.
/// </summary>
public sealed record ModeLooks
{
    /// <summary>
    /// The place in the figures' names; null for the area of the ladder's stage, <see cref="AnyArea"/> for one drawn at random.
    /// </summary>
    public string? Figure { get; init; }

    /// <summary>Null where the bosses come from the same place.</summary>
    public string? BossFigure { get; init; }

    public const string AnyArea = "*";

    public string? Aura { get; init; }

    /// <summary>Null where the bosses have the same aura.</summary>
    public string? BossAura { get; init; }

    /// <summary>Only an enemy with an affix of the first set has the aura.</summary>
    public bool AuraWhenUpgraded { get; init; }

    /// <summary>
    /// The size of an enemy with an affix of the first set, or of the second; of a world boss's minion. Null leaves it as drawn.
    /// </summary>
    public float? UpgradedSize { get; init; }

    public float? EliteSize { get; init; }

    public float? MinionSize { get; init; }

    /// <summary>The enemies greet and take leave in words drawn from the ladder's lists.</summary>
    public bool SmallTalk { get; init; }

    /// <summary>What the boss says as it comes; null for nothing.</summary>
    public string? BossGreeting { get; init; }

    /// <summary>The topic of the mage's words as the mode begins; null on the ladder, which has its own.</summary>
    public string? MageTopic { get; init; }
}
