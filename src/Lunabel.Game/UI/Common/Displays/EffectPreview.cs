namespace Lunabel.Game.UI.Common.Displays;

/// <summary>Plays a battle effect over and over, cut to the widget's box.</summary>
public sealed class EffectPreview : Widget
{
    private readonly Func<string> _name;
    private readonly ParticleEffect _effect = new("Ui_Sparkle");

    /// <param name="origin">Where the effect's origin lies: pixels from the middle of the box, y up.</param>
    public EffectPreview(Func<string> name, float scale = 1, Vector2 origin = default)
    {
        (_name, ClipsChildren, _effect.Position) = (name, true, origin);
        Add(_effect).SetScale(scale);
    }

    protected override void OnRefresh()
    {
        string name = _name();
        if (_effect.EffectName == name && _effect.IsPlaying)
            return;

        _effect.EffectName = name;
        _effect.Play();
    }
}
