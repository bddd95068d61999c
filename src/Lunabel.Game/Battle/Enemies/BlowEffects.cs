using Lunabel.Game.Battle.Hero;
using Lunabel.Game.Battle.View;

namespace Lunabel.Game.Battle.Enemies;

/// <summary>What the enemies' blows show on the mage.</summary>
internal sealed class BlowEffects : Node
{
    public static readonly Vector2 MageChest = Chr_MG.Feet + new Vector2(0.1f, 1.2f);

    private readonly EffectRing _effects;

    public BlowEffects() => _effects = Add(new EffectRing(EnemyPool.Size));

    public void Strike(float scale) => _effects.Play("AttEffect", Scattered(), scale);

    public void SkillStrike() => _effects.Play("SkillAttEffect", Scattered(), scale: 2);

    public void DragonBreath() => _effects.Play("DayDungeonAttEffect", MageChest, scale: 1);

    public void GreaterHeal() => _effects.Play("AdvancedEffect_Heal", Chr_MG.Feet, scale: 1);

    private Vector2 Scattered() => MageChest + new Vector2(Loop.Cosmetic.Range(-0.4f, 0.5f), Loop.Cosmetic.Range(-0.4f, 0.5f));
}
