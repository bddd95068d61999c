namespace Lunabel.Engine.Audio;

/// <summary>A group of sounds under one volume: any number of overlapping one-shots, and one track at a time.</summary>
public sealed class AudioChannel
{
    private readonly Mixer _mixer;

    internal AudioChannel(Mixer mixer, string name) => (_mixer, Name) = (mixer, name);

    public string Name { get; }

    /// <summary>From 0 to 1. It also changes what is already playing.</summary>
    public float Volume { get; set; } = 1;

    public bool Muted { get; set; }

    /// <summary>The clip last given to <see cref="Play"/>, until <see cref="Stop"/>. It does not depend on there being a device.</summary>
    public SoundClip? Track { get; private set; }

    internal float Gain => Muted ? 0 : Math.Clamp(Volume, 0, 1);

    public void PlayOnce(SoundClip clip, float pitch = 1, float volume = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(pitch);
        if (Gain > 0)
            _mixer.Start(this, clip, pitch, volume);
    }

    /// <summary>Starts a track from its beginning; the one before fades out while it fades in.</summary>
    public void Play(SoundClip clip, bool loop = false, float fadeSeconds = 0)
    {
        _mixer.FadeOut(this, fadeSeconds, trackOnly: true);
        Track = clip;
        _mixer.Start(this, clip, pitch: 1, volume: 1, loop, track: true, fadeSeconds);
    }

    /// <summary>Ends the track and all one-shots.</summary>
    public void Stop(float fadeSeconds = 0)
    {
        Track = null;
        _mixer.FadeOut(this, fadeSeconds, trackOnly: false);
    }
}
