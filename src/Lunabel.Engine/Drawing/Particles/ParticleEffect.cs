using Lunabel.Engine.Scenes;
using SkiaSharp;

namespace Lunabel.Engine.Drawing.Particles;

/// <summary>Plays an effect. It only remembers when it began, so it costs nothing while it is not drawn. Hiding it ends the play.</summary>
public sealed class ParticleEffect(string effectName) : Node
{
    private const double FadeSeconds = 0.2;

    private Effect _effect = EffectLibrary.Shared[effectName];
    private double _startedAt;
    private double _stoppedAt = double.NegativeInfinity;
    private uint _seed;

    /// <summary>Another name takes over the running play.</summary>
    /// <remarks>The library keeps one effect a name, so a name set again, as a shot's trail is at every launch, is not looked up.</remarks>
    public string EffectName
    {
        get => _effect.Name;
        set
        {
            if (value != _effect.Name)
                _effect = EffectLibrary.Shared[value];
        }
    }

    /// <summary>Where the effect's particles reach over one play, about the node's origin, before its scale; y down.</summary>
    public SKRect Reach => _effect.Reach;

    /// <summary>Plays from the start each time the node or a parent is shown.</summary>
    public bool PlayOnShow { get; init; }

    /// <summary>Multiplies the colours, and the alpha.</summary>
    public SKColor Tint { get; set; } = SKColors.White;

    /// <summary>False before the first play, once stopped or hidden, and when an effect that does not loop has finished.</summary>
    public bool IsPlaying => double.IsPositiveInfinity(_stoppedAt) && (_effect.Loops || Now - _startedAt < _effect.Seconds);

    private double Now => _effect.RunsOnRealTime ? Loop.RealTime : Loop.GameTime + (Loop.StepBlend * GameLoop.StepSeconds);

    /// <summary>Shows the node and plays from the start, also when it is playing already.</summary>
    public void Play()
    {
        Show();
        _startedAt = Now;
        _stoppedAt = double.PositiveInfinity;
        _seed = (uint)Loop.Cosmetic.Range(0, int.MaxValue);
    }

    /// <summary>What is in the air fades away.</summary>
    public void Stop() => _stoppedAt = Math.Min(_stoppedAt, Now);

    protected override void OnShow()
    {
        if (PlayOnShow)
            Play();
    }

    protected override void OnHide() => _stoppedAt = double.NegativeInfinity;

    protected override void Draw(SKCanvas canvas, float alpha)
    {
        double age = Now - _startedAt;
        float left = (float)Math.Min(1, 1 - ((Now - _stoppedAt) / FadeSeconds));
        if (left > 0 && _stoppedAt > _startedAt && (_effect.Loops || age < _effect.Seconds) && !Camera.IsBlurring)
            _effect.Draw(canvas, age, _seed, new ArtPaint { Alpha = alpha * left, Tint = Tint });
    }
}
