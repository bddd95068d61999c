/*
 * Names each source of a hit and serves as the key by which HitRules finds its traits, style and
 * damage rule.
 */
namespace Lunabel.Game.Battle.Damage;

/// <summary>What strikes an enemy.</summary>
public enum HitType
{
    Normal,
    Normal_Earring1,
    MagicCircle,
    MagicCircleTrans1,
    FlameShard,
    HellFire,
    HellFireTrans1,
    AngelRay,
    ThunderStorm,
    ThunderStormTrans2,
    Element_Fire,
    Element_Water,
    Element_Light,
    Element_Dark,
    Earring3,
    Earring7,
    Ring6,
    Neck6,
    WorldBoss3Attack,
    AchiveBadgeSkill1,
    AchiveBadgeSkill2,
}
