using Lunabel.Game.Battle.Damage;
using Lunabel.Game.Battle.Enemies;

namespace Lunabel.Game.Battle.Spells;

/// <summary>Strikes its target as it lands. Transcended, it also sets the ground round it alight.</summary>
internal sealed class Magic_HellFire(EnemyPool enemies) : AreaSpell(enemies, SpellKind.HellFire, activeTime: 3)
{
    // The same for every skin: a look never changes what is struck.
    private const float AreaWidth = 7, AreaWidthPerTraitLevel = 0.1f;

    private static SpellKind Kind => SpellKind.HellFire;

    protected override float Size => Form.Growth;

    protected override void OnLanded(Enemy_MG target)
    {
        target.EnemyHit(HitType.HellFire, Kind.Record.Stack, Form.AncMagic);
        ShakeCamera(ShakeSeconds, strength: 0.35f);
        if (Kind.TraitLevel > 0)
            OpenArea(AreaWidth + (AreaWidthPerTraitLevel * Kind.TraitLevel));
    }

    protected override void Strike(Enemy_MG enemy) => enemy.EnemyHit(HitType.HellFireTrans1, Kind.Record.Stack);
}
