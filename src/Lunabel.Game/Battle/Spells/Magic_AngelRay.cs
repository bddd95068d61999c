/*
 * Lets AreaSpell bring the ray down, then opens the struck area once the charge has run out;
 * Strike hits each enemy handed to it.
 */
using Lunabel.Game.Battle.Damage;
using Lunabel.Game.Battle.Enemies;

namespace Lunabel.Game.Battle.Spells;

/// <summary>Charges where it lands and then strikes all round it. Transcended, it reaches further.</summary>
internal sealed class Magic_AngelRay(EnemyPool enemies) : AreaSpell(enemies, SpellKind.AngelRay, activeTime: 2)
{
    private const float ChargeSeconds = 0.65f;
    private const float AreaWidth = 7.5f;

    private static SpellKind Kind => SpellKind.AngelRay;

    protected override float Size =>
        0.8f * Form.Growth * (Kind.TraitLevel > 0 ? 1 + (SpellEffects.RayReach * (float)Data.TransAngelRay1_Option / 100) : 1);

    protected override void Step()
    {
        base.Step();
        // Reaches is true in a single step, so the area opens once; if the ray has not landed by
        // then, it stays closed for this use.
        if (!HasLanded || !Reaches(LandsAfter + ChargeSeconds))
            return;

        OpenArea(AreaWidth);
        ShakeCamera(ShakeSeconds, strength: 0.25f);
    }

    protected override void Strike(Enemy_MG enemy) => enemy.EnemyHit(HitType.AngelRay, Kind.Record.Stack, Form.AncMagic);
}
