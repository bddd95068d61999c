/*
 * Flies a shard along a slightly tilted straight line for 1.5 seconds, which at speed 35 makes
 * 52.5 units, and goes on after each enemy it strikes. Begin readies every pooled use, Step moves
 * the shard, and Strike counts the enemies pierced, so Begin has to set that count back to 0.
 */
using Lunabel.Game.Battle.Damage;
using Lunabel.Game.Battle.Enemies;
using Lunabel.Game.Battle.View;

namespace Lunabel.Game.Battle.Spells;

/// <summary>Pierces every enemy in its way. Transcended, it strikes each harder for those it has passed through.</summary>
internal sealed class Magic_FlameShard : Flight
{
    private const float Attack_Speed = 35;
    private const float ActiveTime = 1.5f;

    private static readonly SpellKind Kind = SpellKind.FlameShard;
    private static readonly Vector2 Start = new(-12, -0.16f);

    private readonly EffectRing _hits;
    private readonly SpellForm _form;
    private int _pierced;

    public Magic_FlameShard(EffectRing hits)
    {
        _hits = hits;
        _form = Body.Add(new SpellForm(Kind));
    }

    protected override void Begin()
    {
        _pierced = 0;
        // Rolled first, since the visuals and the sound depend on the skin it picks.
        _form.Roll();
        _form.ShowVisual();
        _form.ShowTransVisual();
        _form.PlaySound();
        Pop(0, _form.Growth);
        Aim(Start, RollTilt());
    }

    protected override void Step()
    {
        Fly(Attack_Speed);
        if (Reaches(ActiveTime))
            Disable();
    }

    protected override void Strike(Enemy_MG enemy)
    {
        bool transcended = Kind.TraitLevel > 0;
        // Marked before the hit and counted after it: the first enemy gets no mark, the second 1,
        // the third 2.
        if (transcended && _pierced > 0)
            enemy.Marks.TransFlameShard1_Stack = _pierced;
        enemy.EnemyHit(HitType.FlameShard, Kind.Record.Stack, _form.AncMagic);
        if (transcended)
            _pierced++;
        _form.ShowHit(_hits, ImpactOn(enemy), transcended);
    }
}
