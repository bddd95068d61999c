namespace Lunabel.Core.Battle.Modes;

/// <summary>Where a mode's bosses stop to attack.</summary>
public enum BossReach
{
    /// <summary>Close by; the deep stages' bosses stand as those of their explore area.</summary>
    Close,

    /// <summary>From afar, as a shooter does.</summary>
    Afar,

    /// <summary>The first guardian close by, the second from afar.</summary>
    SecondAfar,

    /// <summary>As the world boss's kind has it.</summary>
    ByWorldBoss,

    /// <summary>As the explore area's boss has it.</summary>
    ByArea,

    /// <summary>As the boss's chaos affix has it.</summary>
    ByChaosAffix,
}
