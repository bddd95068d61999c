namespace Lunabel.Core.Battle;

/// <summary>Numbered as the server names them.</summary>
public enum WorldBossKind
{
    None,

    /// <summary>Leaps back and charges.</summary>
    Reaper,

    /// <summary>Strikes from afar and holds up the accessories.</summary>
    Demon,

    /// <summary>Hurt only by the deaths of her minions.</summary>
    Sorceress,
}
