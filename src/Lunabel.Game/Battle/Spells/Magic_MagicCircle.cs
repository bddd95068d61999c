/*
 * Sends a homing shot after a drawn candidate, or after the leftmost one once it has transcended.
 * Begin rolls the form and gathers the candidates; Homing calls Pick for the first target and
 * again when that target has left the field. Hit then strikes by what Pick left in _transcended.
 */
using Lunabel.Game.Battle.Damage;
using Lunabel.Game.Battle.Enemies;
using Lunabel.Game.Battle.View;

namespace Lunabel.Game.Battle.Spells;

/// <summary>Chases any enemy; transcended, which it may become at each pick, it goes for the nearest.</summary>
internal sealed class Magic_MagicCircle : Homing
{
    private static readonly SpellKind Kind = SpellKind.MagicCircle;

    private readonly EffectRing _hits;
    private readonly SpellForm _form;
    private bool _transcended;

    public Magic_MagicCircle(EnemyPool enemies, EffectRing hits)
        : base(enemies, new Course(SwingHeight: 2.5f, SwingSeconds: 0.3f, ChaseSeconds: 0.48f))
    {
        _hits = hits;
        _form = Body.Add(new SpellForm(Kind));
    }

    protected override void Begin()
    {
        base.Begin();
        _transcended = false;
        _form.Roll();
        _form.ShowVisual();
        _form.PlaySound();
        Pop(1.5f + (0.1f * _form.LevelStack), _form.Growth);
        Candidates.Gather();
    }

    protected override Enemy_MG? Pick()
    {
        // Rolled anew at each pick until it succeeds, then kept for the rest of this use, even if
        // the target changes.
        if (!_transcended && Kind.TraitLevel > 0 && Data.Random.Chance(Data.TransMagicCircle1_Option))
        {
            _transcended = true;
            if (Data.Setting_Magic)
                _form.ShowTransVisual();
        }

        if (!_transcended)
            return Candidates.Draw();

        // The candidates were gathered at the start, so some may have left since; without this the
        // leftmost could be one of them.
        Candidates.DropAbsent();
        return Candidates.Leftmost();
    }

    protected override void Hit(Enemy_MG target)
    {
        target.EnemyHit(_transcended ? HitType.MagicCircleTrans1 : HitType.MagicCircle, Kind.Record.Stack, _form.AncMagic);
        _form.ShowHit(_hits, ImpactOn(target), _transcended);
    }
}
