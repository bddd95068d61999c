namespace Lunabel.Core.Battle.Enemies;

/// <summary>A trait that makes an enemy tougher. They come in four sets, and are numbered from 1 within each in this order.</summary>
public enum Affix
{
    // 1: raised statistics.
    HP,
    Power,
    Speed,
    Move,
    DefenseRate,
    PenetrateRate,
    CritDefenseRate,

    // 2: elite traits.
    MagicResistance,
    RuneBarrier,
    Rage,
    ThornShield,
    Strike,
    SpellArmor,
    ManaBlock,

    // 3: the traits of great bosses.
    GravityArmor,
    StormBlade,
    AncientShield,
    SoulSlash,
    LightningBomb,
    Heal,
    Curse,
    UndyingRage,

    // 4: chaos traits.
    ChaosRage,
    ChaosSpirit,
    ChaosRuin,
}
