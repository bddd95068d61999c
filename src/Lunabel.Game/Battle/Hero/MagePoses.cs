/*
 * Turns the mage's state into clips, orb movement, lift and the soul weapon effect. Chr_MG calls
 * Take on each state change, and the end of a clip comes back to it as WoundUp or WoundDown, which
 * moves it on to AttIng or Idle. WindDown stands apart from Take because the state stays as it is
 * while her arm sinks.
 */
using Lunabel.Game.UI.Common.Mage;

namespace Lunabel.Game.Battle.Hero;

/// <summary>How the mage and her orb move in each state. Its origin is at her feet.</summary>
internal sealed class MagePoses : Node
{
    private const string WindUpClip = "AttStart";
    private const string WindDownClip = "AttEnd";
    private const float OrbMoveSeconds = 0.3f;
    private const float OrbAttackScale = 1.15f, OrbThrob = 1.14f;
    private const float GlideHeight = 0.42f;

    private static readonly Vector2 OrbAhead = new(1.55f, 1.65f);
    private static readonly SKColor Hurt = 0xFFFF3040;

    private readonly MageFigure _figure;
    private readonly ParticleEffect _soulWeapon;

    public MagePoses()
    {
        Add(new GroundShadow(112));
        _figure = Add(new MageFigure());
        // The muzzle is a place on the field, so her feet are subtracted to get an offset from
        // this node's origin.
        _soulWeapon = Add(new ParticleEffect("SoulWeaponeEffect") { Position = NormalAttack.Muzzle - Chr_MG.Feet });
        // Any finished clip except the wind-up counts as wound down, so a further clip that ends
        // would raise WoundDown as well.
        _figure.Puppet.ClipFinished += clip => (clip == WindUpClip ? WoundUp : WoundDown)?.Invoke();
    }

    public event Action? WoundUp;

    public event Action? WoundDown;

    /// <summary>In pixels from the screen's centre, y down; null while she is not drawn.</summary>
    public SKRect? ScreenBounds => IsShown && _figure.Puppet.Art is { } art ? _figure.Puppet.ToScreen.MapRect(art.Bounds) : null;

    private MageLook Look => _figure.Look.GetValueOrDefault();

    /// <summary>False when she wears it already.</summary>
    public bool Wear(in MageLook look, Chr_Status status)
    {
        // The figure must change first, since Lift reads the new look to know whether she glides.
        if (!_figure.Wear(look))
            return false;

        Lift(status);
        _soulWeapon.Stop();
        return true;
    }

    public void Take(Chr_Status status)
    {
        Lift(status);
        switch (status)
        {
            case Chr_Status.Move:
                Relax("Move", OrbAhead);
                break;
            case Chr_Status.Idle:
                Relax("Idle", MageFigure.OrbAtRest);
                break;
            case Chr_Status.AttStart:
                WindUp();
                break;
            case Chr_Status.AttIng:
                _figure.Puppet.Play("Att");
                break;
        }
    }

    public void WindDown()
    {
        // The orb only shrinks here; it keeps its place until Relax moves it.
        _soulWeapon.Stop();
        _figure.Orb.ScaleTo(MageFigure.OrbRestScale, OrbMoveSeconds);
        _figure.Puppet.Play(WindDownClip);
    }

    /// <summary>The orb throbs as a shot leaves it.</summary>
    public void Recoil()
    {
        // Jumps to 1.15 × 1.14 = 1.311, then shrinks back to 1.15.
        _figure.Orb.SetScale(OrbAttackScale * OrbThrob);
        _figure.Orb.ScaleTo(OrbAttackScale, 0.16f);
    }

    public void Flinch()
    {
        _figure.Puppet.Flash(Hurt);
        _figure.Body.Shake(0.2f, pixels: 5);
    }

    private void WindUp()
    {
        _figure.Orb.ScaleTo(OrbAttackScale, 0.5f);
        _figure.Orb.MoveTo(NormalAttack.Muzzle - Chr_MG.Feet, OrbMoveSeconds);
        _figure.Puppet.Play(WindUpClip);
        // Only a soul look with an orb outside the ordinary family gets the effect; Ether has its
        // own, the other families share one.
        if (Look is { IsSoul: true, OrbFamily: not LookFamily.Ordinary })
        {
            _soulWeapon.EffectName = Look.OrbFamily == LookFamily.Ether ? "SoulWeaponeEffect" : "SoulShotEffect";
            _soulWeapon.Play();
        }
    }

    private void Relax(string clip, Vector2 orb)
    {
        _soulWeapon.Stop();
        _figure.Orb.MoveTo(orb, OrbMoveSeconds);
        _figure.Puppet.Play(clip);
    }

    /// <summary>
    /// Raises the body only for a gliding look in Move; any other state brings it back to the
    /// ground.
    /// </summary>
    private void Lift(Chr_Status status)
    {
        if (status == Chr_Status.Move && Look.Glides)
            _figure.Body.MoveTo(new Vector2(0, GlideHeight), 0.3f, Ease.InQuad);
        else
            _figure.Body.MoveTo(Vector2.Zero, 0.2f);
    }
}
