using Lunabel.Core.Records;
using Lunabel.Game.Battle.Enemies;
using Lunabel.Game.Battle.Hero;
using Lunabel.Game.Battle.View;

namespace Lunabel.Game.Battle.Spells;

/// <summary>Casts the mage's spells as their waits run out. Waits and buffs stand still unless she is attacking.</summary>
public sealed class Magic_MG : Node
{
    private const float FirstLoadSeconds = 0.1f;
    private const int HitEffects = 8;

    /// <summary>
    /// A strike and its transcended part on every enemy, and as many again for a storm cast once more while the first still strikes.
    /// </summary>
    private const int StormStrikes = 2 * 2 * EnemyPool.Size;

    private readonly Game_MG _battle;
    private readonly AttackSpell[] _attacks;
    private readonly BuffSpell[] _buffs;
    private readonly BadgeSkill[] _badges;
    private readonly Pool<ElementShot> _elementShots;
    private readonly Pool<BadgeMagic_ArcainArrow> _arrows;
    private readonly Cooldown _elementWait = new();
    private readonly ParticleEffect _healFlash;

    public Magic_MG(Game_MG battle)
    {
        _battle = battle;
        SoulDrain = Add(new BuffSpell(2, BattleSound.SoulDrain, ArtifactId.SSS1));
        WindInfusion = Add(new BuffSpell(5, BattleSound.WindInfusion, ArtifactId.SSS2, upgradeBonus: 15));
        Unlimited = Add(new BuffSpell(7, BattleSound.Unlimited, ArtifactId.SSS3, upgradeBonus: 10));
        _buffs = [SoulDrain, WindInfusion, Unlimited];
        _healFlash = Add(new ParticleEffect("Active_SoulDrain_Effect") { Position = Chr_MG.Feet });

        var (enemies, layers, hits) = (battle.Enemies, battle.Layers, EffectRing.OnFigures(HitEffects));
        var strikes = EffectRing.OnFigures(StormStrikes);
        ThunderStorm = Spell(SpellKind.ThunderStorm, layers.Ground, 3, () => new Magic_ThunderStorm(enemies, strikes));
        AngelRay = Spell(SpellKind.AngelRay, layers.Ground, 3, () => new Magic_AngelRay(enemies));
        HellFire = Spell(SpellKind.HellFire, layers.Ground, 3, () => new Magic_HellFire(enemies));
        FlameShard = Spell(SpellKind.FlameShard, layers.Attacks, 5, () => new Magic_FlameShard(hits));
        MagicCircle = Spell(SpellKind.MagicCircle, layers.Attacks, 5, () => new Magic_MagicCircle(enemies, hits));
        _attacks = [MagicCircle, FlameShard, HellFire, AngelRay, ThunderStorm];
        _elementShots = new(layers.Attacks, 5, () => new ElementShot(enemies, hits));
        _arrows = new(layers.Attacks, 5, () => new BadgeMagic_ArcainArrow(hits));
        layers.Attacks.Add(hits);
        layers.Attacks.Add(strikes);

        _badges =
        [
            new(BadgeCooltime(1), () => Data.AchiveBadge >= 1 && Data.AchiveBadgeSkill1 == 1, StrikeAnyEnemy, EarringActive),
            new(BadgeCooltime(2), () => Data.AchiveBadge >= 2 && Data.AchiveBadgeSkill2 == 1, LooseArrow, EarringActive),
        ];
    }

    public AttackSpell MagicCircle { get; }

    /// <summary>Seconds between the bursts of the badge's first and second skill, which the boss shop tells too.</summary>
    public static int BadgeCooltime(int skill) => skill == 1 ? 5 : 6;

    public AttackSpell FlameShard { get; }

    public AttackSpell HellFire { get; }

    public AttackSpell AngelRay { get; }

    public AttackSpell ThunderStorm { get; }

    /// <summary>While it is on, hits may heal her.</summary>
    public BuffSpell SoulDrain { get; }

    /// <summary>While it is on, an attack spell may be cast again at once.</summary>
    public BuffSpell WindInfusion { get; }

    /// <summary>While it is on, the attack spells wait less.</summary>
    public BuffSpell Unlimited { get; }

    /// <summary>Postpones the five attack spells.</summary>
    public void MagicCooltime_Up(float seconds)
    {
        foreach (var spell in _attacks)
            spell.Wait.Delay += seconds;
    }

    /// <summary>Ends the buffs and starts every wait afresh, for a new stage or a mode.</summary>
    public void MagicBuff_Reset()
    {
        ExploreBossBuffRemove();
        MagicData_Set();
    }

    public void BossBuffRemove()
    {
        Unlimited.End();
        WindInfusion.End();
    }

    public void ExploreBossBuffRemove()
    {
        BossBuffRemove();
        SoulDrain.End();
    }

    public void SoulDrain_HealEffect()
    {
        _healFlash.EffectName = SoulDrain.Upgrade ? "Active_SoulDrain_Effect2" : "Active_SoulDrain_Effect";
        _healFlash.Play();
    }

    protected override void OnStart() => After(FirstLoadSeconds, MagicData_Set);

    // The order is a rule: a buff that starts in a step already counts for the spells after it.
    protected override void OnFixedStep()
    {
        if (!Data.Magic_Active)
            return;

        Step(MagicCircle);
        Step(FlameShard);
        SoulDrain.Step();
        Step(HellFire);
        Step(AngelRay);
        WindInfusion.Step();
        Step(ThunderStorm);
        if (Unlimited.Step())
            CutRunningWaits();
        StepElement();
        foreach (var badge in _badges)
            badge.Step();
    }

    private static AttackSpell Spell(SpellKind kind, Node layer, int slots, Func<Cast> create) =>
        new(kind, new Pool<Cast>(layer, slots, create));

    private void MagicData_Set()
    {
        foreach (var spell in _attacks)
            spell.Reload();
        foreach (var buff in _buffs)
            buff.Reload();
        ElementCooltime_Set();
        foreach (var badge in _badges)
            badge.Reload();
    }

    private void ElementCooltime_Set() =>
        _elementWait.Load(ElementShot.Cooltime is { } cooltime ? BadgeSkill.Shortened(cooltime) : _elementWait.Cooltime);

    private void Step(AttackSpell spell)
    {
        if (spell.Step(Unlimited, WindInfusion))
            EarringActive();
    }

    private void CutRunningWaits()
    {
        foreach (var spell in _attacks)
            spell.CutWait(Unlimited.Option);
    }

    private void StepElement()
    {
        if (Data.ElementStatus1 == 0 || Data.ElementTrans < ElementShot.FirstAwakening || !_elementWait.Step())
            return;

        _elementShots.Next().Show();
        ElementCooltime_Set();
    }

    private void EarringActive() => _battle.Accessories.OnSpellCast();

    private bool StrikeAnyEnemy(int place)
    {
        var target = _battle.Enemies.RandomActive();
        target?.AchiveBadgeSkill1_Active();
        return target is not null;
    }

    private bool LooseArrow(int place)
    {
        _arrows.Next().Loose(place);
        return true;
    }
}
