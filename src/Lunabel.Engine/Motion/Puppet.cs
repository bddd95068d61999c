using Lunabel.Engine.Drawing;
using Lunabel.Engine.Drawing.Figures;
using Lunabel.Engine.Scenes;
using SkiaSharp;

namespace Lunabel.Engine.Motion;

/// <summary>A figure that plays the clips of its rig. Clips run on fixed steps, drawn or not, since their ends drive rules.</summary>
public class Puppet : Node
{
    private const float BlendSeconds = 0.12f;
    private const float FlashSeconds = 0.16f;

    // Short of a blank shape, so that a figure hit many times a second can still be seen.
    private const float FlashStrength = 0.7f;

    private PuppetClip? _clip;
    private long _steps;
    private Pose _left;
    private SKColor _flashColor;
    private double _flashEnd;

    public Puppet(string look = "", string? clip = null)
    {
        Look = look;
        if (clip is not null)
            Play(clip);
    }

    /// <summary>Raised with its name when a clip that plays once reaches its end. The figure then holds its last pose.</summary>
    public event Action<string>? ClipFinished;

    /// <summary>The name of its art; empty draws nothing. The clip goes on in the new look from where it was.</summary>
    public string Look
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Art = value.Length == 0 ? null : Loop.FindArt(value);
            _clip = FindClip();
        }
    } = "";

    public Artwork? Art { get; private set; }

    /// <summary>The clip played last.</summary>
    public string? Clip { get; private set; }

    public bool IsPlaying { get; private set; }

    public ArtPaint Paint { get; set; }

    /// <summary>Fills the whole figure with one colour.</summary>
    public SKColor? Silhouette { get; set; }

    /// <summary>Mirrors the figure, but not its children.</summary>
    public bool Flipped { get; set; }

    private float Time => _steps * GameLoop.StepSeconds;

    /// <summary>Starts a clip, easing out of the one before. A looping clip that is playing already just goes on.</summary>
    public void Play(string clip)
    {
        if (IsPlaying && clip == Clip && _clip is { Loop: true })
            return;

        _left = new Pose(_clip, Time);
        Clip = clip;
        _clip = FindClip();
        _steps = 0;
        IsPlaying = true;
    }

    /// <summary>Holds the present pose; the clip does not finish.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Lights the figure up for a moment, in white unless told otherwise.</summary>
    public void Flash(SKColor? color = null)
    {
        _flashColor = color ?? SKColors.White;
        _flashEnd = Loop.GameTime + FlashSeconds;
    }

    /// <summary>Ends a flash at once, so that the figure's own paint shows again.</summary>
    public void StopFlash() => _flashEnd = 0;

    protected internal override void OnFixedStep()
    {
        if (!IsPlaying)
            return;

        _steps++;
        if (_clip is { Loop: false } && Time >= _clip.Seconds - GameLoop.TimeTolerance)
        {
            IsPlaying = false;
            ClipFinished?.Invoke(Clip!);
        }
    }

    protected override void Draw(SKCanvas canvas, float alpha)
    {
        if (Art is null)
            return;

        canvas.Save();
        canvas.Scale(Flipped ? -1 : 1, 1);
        Art.Draw(canvas, CurrentPose(), CurrentPaint() with { Alpha = Paint.Alpha * alpha });
        canvas.Restore();
    }

    private PuppetClip? FindClip()
    {
        if (Clip is null || Art is null)
            return null;

        var clip = Art.Rig?.Clips.GetValueOrDefault(Clip);
        if (clip is null)
            Loop.Log.Warning($"The picture \"{Look}\" has no clip \"{Clip}\".");
        return clip;
    }

    private Pose CurrentPose()
    {
        // Whole loops are taken off in double precision: after days of one clip a float no longer tells two frames apart.
        double seconds = (_steps + (IsPlaying ? (double)Loop.StepBlend : 0)) * GameLoop.StepSeconds;
        float time = (float)(_clip is { Loop: true } ? seconds % _clip.Seconds : seconds);
        return new Pose(_clip, time, _left.Clip, _left.Time, PreviousShare: (float)Math.Max(0, 1 - seconds / BlendSeconds));
    }

    private ArtPaint CurrentPaint()
    {
        if (Silhouette is { } fill)
            return Paint with { FlashColor = fill, FlashAmount = 1 };

        float flash = (float)(_flashEnd - Loop.GameTime) / FlashSeconds;
        return flash > 0 ? Paint with { FlashColor = _flashColor, FlashAmount = flash * FlashStrength } : Paint;
    }
}
