/*
 * Selects a title's text in PlayerTitle.EffectKey and its rows in TitleCatalogue.Terms.
 */
namespace Lunabel.Core.Stats.Titles;

public enum TitleEffect
{
    None,
    GoldAndSpiritStone,
    GoldBoost,
    SpiritStoneBoost,
    ItemRate,
    DeepItemRate,
    Power,
    PowerAndHp,
    Penetration,
    Defense,
    Amplification,
    MagicCoreCap,
    EnemyHpDown,
}
