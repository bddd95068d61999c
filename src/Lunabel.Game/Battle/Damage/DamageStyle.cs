namespace Lunabel.Game.Battle.Damage;

/// <summary>How a number over an enemy is drawn.</summary>
public enum DamageStyle
{
    Normal,
    Critical,
    Heal,

    /// <summary>An affix or a guard took most of the hit.</summary>
    Resisted,
    Accessory,
    Element,
}
