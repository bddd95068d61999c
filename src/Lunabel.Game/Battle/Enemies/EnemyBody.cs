using Lunabel.Game.UI.Common.Mage;

namespace Lunabel.Game.Battle.Enemies;

/// <summary>
/// What is seen of an enemy: its shadow, its auras and its figure, which comes in shaded but in its own colours, and goes deeply
/// shaded, still showing what it was.
/// </summary>
internal sealed class EnemyBody : Node
{
    private const string Walk = "Move", Strike = "Att";
    private const float ShadowSeconds = 0.15f, SwellSeconds = 0.5f, DissolveSeconds = 0.3f;

    /// <summary>Long enough that a figure under constant fire is still seen in its own colours.</summary>
    private const double FlinchPause = 0.24;

    /// <summary>
    /// How much of the ink lies over a figure as it first appears: enough to set it apart, little enough to show what it is.
    /// </summary>
    private const float ArrivalShade = 0.45f;

    /// <summary>
    /// How much of the ink lies over a figure that dies. Where kills come fast, most figures in sight are dying at any moment, so
    /// one in full ink would leave a field of black shapes; this is dark enough to read as fallen and leaves its colours showing.
    /// </summary>
    private const float DeathShade = 0.6f;

    // Rosy, so that a figure under fire reads as struck and not as fading away; a critical hit is redder.
    private static readonly SKColor Struck = 0xFFFF9090, StruckHard = 0xFFFF4A4A;

    private readonly Enemy_MG _enemy;
    private readonly GroundShadow _shadow;
    private readonly ParticleEffect _aura, _burning, _decay;
    private readonly Puppet _figure;
    private readonly Action<float> _shade, _darken, _lighten;
    private double _nextFlinch;

    public EnemyBody(Enemy_MG enemy)
    {
        (_enemy, Visible) = (enemy, false);
        _shadow = Add(new GroundShadow(pixelsWide: 112));
        _aura = Add(new ParticleEffect("UpgradeEffect"));
        _burning = Add(new ParticleEffect("BurningEffect"));
        _decay = Add(new ParticleEffect("ChaosSkill3_Effect"));
        _figure = Add(new Puppet());
        _figure.ClipFinished += _ => _figure.Play(Walk);
        _shade = ink => _figure.Paint = new ArtPaint { FlashColor = Theme.Ink, FlashAmount = ink };
        _darken = share => _shade(DeathShade * share);
        _lighten = share => _shade(ArrivalShade * (1 - share));
    }

    public float Height => -(_figure.Art?.Bounds.Top ?? 0) / BattleLayers.Unit;

    /// <summary>In battle units, at its own scale; 0 before its look is known.</summary>
    public float Width => (_figure.Art?.Bounds.Width ?? 0) / BattleLayers.Unit;

    /// <summary>In battle units, at its own scale: how far its figure reaches from its feet towards the mage.</summary>
    public float Reach => -Math.Min(_figure.Art?.Bounds.Left ?? 0, 0) / BattleLayers.Unit;

    /// <summary>In pixels from the screen's centre, y down; null while it is not on the field.</summary>
    public SKRect? ScreenBounds => IsShown && _figure.Art is { } art ? _figure.ToScreen.MapRect(art.Bounds) : null;

    public void Grow(string look, float seconds)
    {
        Show();
        _enemy.SetScale(1);
        _shadow.SetScale(0);
        _figure.Look = look;
        _figure.Play(Walk);
        _figure.SetScale(0);
        _figure.Alpha = 0;
        _shade(ArrivalShade);
        _figure.ScaleTo(1, seconds, Ease.OutBack);
        _figure.FadeTo(1, seconds / 2);
    }

    public void Reveal(float seconds) => _figure.Animate(seconds, _lighten);

    /// <summary>It has appeared: it casts a shadow, and shows what it is by its size and its aura.</summary>
    public void Stand()
    {
        _shadow.ScaleTo(EnemyEffects.ScaleOn(_enemy), ShadowSeconds);
        _enemy.ScaleTo(EnemyLooks.Size(_enemy), SwellSeconds);
        if (EnemyLooks.Aura(_enemy) is { } aura)
        {
            _aura.EffectName = aura;
            Light(_aura);
        }

        if (_enemy.Rules.IsLadder && Data.StageBurningIndex > 0)
            Burn();
        if (Data.ChaosSkill[3] >= 1)
            Light(_decay);
    }

    public void Burn() => Light(_burning);

    public void Attack() => _figure.Play(Strike);

    public void Flinch(bool strong, bool critical)
    {
        if (Loop.GameTime < _nextFlinch || !_enemy.EnemyActivate)
            return;

        _nextFlinch = Loop.GameTime + FlinchPause;
        _figure.Shake(seconds: 0.1f, pixels: strong ? 10 : 5);
        if (strong)
            _figure.Flash(critical ? StruckHard : Struck);
    }

    /// <summary>A hit's flash would hide the darkening, so it ends with the life.</summary>
    public void Darken(float seconds)
    {
        _figure.Stop();
        _figure.StopFlash();
        _figure.Animate(seconds, _darken);
        _shadow.ScaleTo(0, ShadowSeconds);
        _enemy.ScaleTo(1, seconds);
        _aura.Stop();
        _burning.Stop();
        _decay.Stop();
    }

    /// <summary>
    /// Slow at first: where kills come fast, the fallen are most of what is in sight between one crowd and the next, and one that
    /// went at once would leave the field empty for most of the time its cloud takes to clear.
    /// </summary>
    public void Dissolve() => _figure.FadeTo(0, DissolveSeconds, Ease.InQuad);

    public void Vanish()
    {
        _figure.StopTweens();
        _shadow.StopTweens();
        Hide();
    }

    private void Light(ParticleEffect effect)
    {
        effect.SetScale(EnemyEffects.ScaleOn(_enemy));
        effect.Play();
    }
}
