namespace Lunabel.Core.Battle;

/// <summary>In the order in which a wave spawns them.</summary>
public enum EnemyKind
{
    Tanker,
    Rush,
    Shot,

    /// <summary>Heals its allies in place of attacking.</summary>
    Buff,
    Boss,
}
