namespace Lunabel.Game.UI.Common.Displays;

/// <summary>The answer to a bought step: a burst, a sound, and a pop or shake of the widget that it is a child of.</summary>
public sealed class UpgradeFlash : Node
{
    private readonly ParticleEffect _burst;

    public UpgradeFlash() => _burst = Add(new ParticleEffect("Ui_Upgrade"));

    /// <summary>For an everyday level. Where many flash at once, the caller plays the one sound.</summary>
    public void Small(UiSound? sound = null)
    {
        Burst("Ui_Upgrade", sound);
        Parent?.Pop(1.05f);
    }

    /// <summary>For a transcendence or an evolution.</summary>
    public void Grand(UiSound? sound = null)
    {
        Burst("Ui_Transcend", sound);
        Parent?.Pop();
        Parent?.Tremble(0.3f, 7);
    }

    private void Burst(string effect, UiSound? sound)
    {
        if (sound is { } heard)
            Play(heard);
        _burst.EffectName = effect;
        _burst.Play();
    }
}
