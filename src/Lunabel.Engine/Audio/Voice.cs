namespace Lunabel.Engine.Audio;

/// <summary>
/// One playing of a clip. It is touched only under the mixer's lock, and played again once it has ended, so that a fight
/// full of sounds allocates none.
/// </summary>
internal sealed class Voice
{
    // A change of loudness in less time than this is heard as a click.
    private const float ShortestFadeSeconds = 0.01f;

    private AudioChannel channel = null!;
    private SoundClip clip = null!;
    private float volume;
    private double _step;
    private double _position;
    private float _channelGain;
    private float _fade;
    private float _fadeStep;

    public AudioChannel Channel => channel;

    public SoundClip Clip => clip;

    public bool Loop { get; private set; }

    /// <summary>The channel's own clip, which is never dropped to make room for a one-shot.</summary>
    public bool IsTrack { get; set; }

    /// <summary>Fading out, never to come back.</summary>
    public bool IsLeaving => _fadeStep < 0;

    public bool HasEnded => _position >= clip.Frames || (_fadeStep < 0 && _fade <= 0);

    /// <summary>From the clip's beginning, at full loudness.</summary>
    public Voice Begin(AudioChannel channel, SoundClip clip, float pitch, float volume, bool loop)
    {
        (this.channel, this.clip, this.volume, Loop) = (channel, clip, volume, loop);
        (_step, _position, _channelGain) = ((double)pitch * clip.SampleRate / Mixer.SampleRate, 0, channel.Gain);
        (_fade, _fadeStep, IsTrack) = (1, 0, false);
        return this;
    }

    public void FadeIn(float seconds) => (_fade, _fadeStep) = (0, StepFor(seconds));

    public void FadeOut(float seconds) => (IsTrack, _fadeStep) = (false, Math.Min(_fadeStep, -StepFor(seconds)));

    public void AddTo(Span<float> output)
    {
        var samples = clip.Pcm;
        int stride = clip.Stereo ? 2 : 1;
        float wantedGain = channel.Gain;
        float glide = StepFor(ShortestFadeSeconds);
        for (int i = 0; i + 1 < output.Length && !HasEnded; i += 2)
        {
            _fade = Math.Clamp(_fade + _fadeStep, 0, 1);
            _channelGain += Math.Clamp(wantedGain - _channelGain, -glide, glide);
            float gain = volume * _fade * _channelGain / SoundClip.FullScale;

            int frame = (int)_position;
            int here = frame * stride;
            int next = frame + 1 < clip.Frames ? here + stride : Loop ? 0 : here;
            float between = (float)(_position - frame);
            output[i] += gain * float.Lerp(samples[here], samples[next], between);
            output[i + 1] += gain * float.Lerp(samples[here + stride - 1], samples[next + stride - 1], between);

            _position += _step;
            if (Loop && _position >= clip.Frames)
                _position %= clip.Frames;
        }
    }

    private static float StepFor(float seconds) => 1 / (Math.Max(seconds, ShortestFadeSeconds) * Mixer.SampleRate);
}
