/*
 * Fires a homing shot of the first bound element, which Magic_MG takes from a pool each time the
 * element's wait runs out. Begin runs at each showing: it looks up the element's Kind, plays the
 * visuals and gathers the candidates that Homing later draws from through Pick. When the shot
 * touches the enemy it chases, Hit strikes that enemy, and Homing then ends the shot.
 */
using Lunabel.Core.Stats.Equipment;
using Lunabel.Game.Battle.Damage;
using Lunabel.Game.Battle.Enemies;
using Lunabel.Game.Battle.View;

namespace Lunabel.Game.Battle.Spells;

/// <summary>The attack of the first bound element. It grows with the element's awakening, and in time carries the second.</summary>
internal sealed class ElementShot : Homing
{
    public const int FirstAwakening = ElementSource.MagicAbove + 1;


    private static readonly Dictionary<Element, Kind> Kinds = new()
    {
        [Element.Fire] = new(Cooltime: 1.5f, HitType.Element_Fire, "ElementFire", "ElementFire2", "Effect_Fire"),
        [Element.Water] = new(1, HitType.Element_Water, "ElementWater", "ElementWater2", "Effect_Water"),
        [Element.Light] = new(2, HitType.Element_Light, "ElementLight", "ElementLight2", "Effect_Light"),
        [Element.Dark] = new(0.5f, HitType.Element_Dark, "ElementDark", "ElementDark2", "Effect_Dark"),
    };

    private readonly EffectRing _hits;
    private readonly ParticleEffect _common, _first, _second;
    /// <summary>
    /// Fire stands in until the first Begin, so that the constructor has names to build its effects
    /// with.
    /// </summary>
    private Kind _kind = Kinds[Element.Fire];

    public ElementShot(EnemyPool enemies, EffectRing hits)
        : base(enemies, new Course(SwingHeight: 3, SwingSeconds: 0.4f, ChaseSeconds: 0.85f))
    {
        _hits = hits;
        _common = Body.Add(new ParticleEffect("ElementMagic"));
        _first = Body.Add(new ParticleEffect(_kind.Visual));
        _second = Body.Add(new ParticleEffect(_kind.SecondVisual));
    }

    /// <summary>Null while no element is bound.</summary>
    public static float? Cooltime => KindOf(Data.ElementStatus1)?.Cooltime;

    /// <summary>
    /// 0 at the first awakening that fires; with 10 more, the shot settles at a scale of 2.2 + 0.5
    /// = 2.7.
    /// </summary>
    private static int Awakenings => (int)Data.ElementTrans - FirstAwakening;

    protected override void Begin()
    {
        base.Begin();
        _kind = KindOf(Data.ElementStatus1) ?? _kind;
        if (Data.Setting_Magic)
            ShowVisuals();
        Pop(4, 2.2f + (0.05f * Awakenings));
        // Absent enemies are let in, as Homing asks Pick again until it gets one on the field or
        // null.
        Candidates.Gather(evenAbsent: true);
    }

    protected override Enemy_MG? Pick() => Candidates.Draw();

    protected override void Hit(Enemy_MG target)
    {
        target.EnemyHit(_kind.Type, stack: 1);
        if (Data.Setting_Magic)
            _hits.Play(_kind.Hit, ImpactOn(target), 1.3f + (0.03f * Awakenings));
    }

    private static Kind? KindOf(double status) => Kinds.GetValueOrDefault((Element)status);

    private void ShowVisuals()
    {
        _common.Play();
        _first.EffectName = _kind.Visual;
        _first.Play();
        // The second element only adds its look: the hit type and the hit effect stay those of the
        // first.
        if (Data.ElementTrans > ElementSource.SecondMagicAbove && KindOf(Data.ElementStatus2) is { } second)
        {
            _second.EffectName = second.SecondVisual;
            _second.Play();
        }
    }

    private sealed record Kind(float Cooltime, HitType Type, string Visual, string SecondVisual, string Hit);
}
