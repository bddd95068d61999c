/*
 * Names the spell traits in pairs; SpellTraits indexes its rows by their order.
 */
namespace Lunabel.Core.Stats.Growth;

public enum SpellTrait
{
    MagicCircle1,
    MagicCircle2,
    FlameShard1,
    FlameShard2,
    HellFire1,
    HellFire2,
    AngelRay1,
    AngelRay2,
    ThunderStorm1,
    ThunderStorm2,
}
