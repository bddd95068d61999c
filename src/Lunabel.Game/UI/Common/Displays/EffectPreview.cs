namespace Lunabel.Game.UI.Common.Displays;

/// <summary>Plays a battle effect over and over, cut to the widget's box.</summary>
public sealed class EffectPreview : Widget
{
    /// <summary>Of the box that a fitted effect fills at most, so that its edges never touch the box's.</summary>
    private const float FittedShare = 0.9f;

    private readonly Func<string> _name;
    private readonly ParticleEffect _effect = new("Ui_Sparkle");
    private readonly float? _scale;

    /// <param name="origin">Where the effect's origin lies: pixels from the middle of the box, y up.</param>
    public EffectPreview(Func<string> name, float scale = 1, Vector2 origin = default)
    {
        (_name, _scale, ClipsChildren, _effect.Position) = (name, scale, true, origin);
        Add(_effect).SetScale(scale);
    }

    private EffectPreview(Func<string> name)
    {
        (_name, ClipsChildren) = (name, true);
        Add(_effect).SetScale(0);
    }

    /// <summary>Sized and placed so that all of it shows, whatever its reach: for effects that differ as much as a spell's looks.</summary>
    public static EffectPreview Fitted(Func<string> name) => new(name);

    protected override void OnRefresh()
    {
        string name = _name();
        if (_effect.EffectName != name || !_effect.IsPlaying)
        {
            _effect.EffectName = name;
            _effect.Play();
        }

        if (_scale is null)
            Fit();
    }

    private void Fit()
    {
        // Until its shapes are ready to be measured, nothing is drawn rather than an effect at a size that its box cuts.
        var reach = _effect.Reach;
        if (reach.IsEmpty || Size.Width <= 0 || Size.Height <= 0)
        {
            _effect.SetScale(0);
            return;
        }

        float scale = FittedShare * Math.Min(Size.Width / reach.Width, Size.Height / reach.Height);
        _effect.SetScale(scale);
        _effect.Position = new Vector2(-reach.MidX * scale, reach.MidY * scale);
    }
}
