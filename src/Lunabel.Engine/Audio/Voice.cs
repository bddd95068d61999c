namespace Lunabel.Engine.Audio;

/// <summary>One playing of a clip. It is touched only under the mixer's lock.</summary>
internal sealed class Voice(AudioChannel channel, SoundClip clip, float pitch, float volume)
{
    // A change of loudness in less time than this is heard as a click.
    private const float ShortestFadeSeconds = 0.01f;

    private readonly double _step = (double)pitch * clip.SampleRate / Mixer.SampleRate;
    private double _position;
    private float _channelGain = channel.Gain;
    private float _fade = 1;
    private float _fadeStep;

    public AudioChannel Channel => channel;

    public SoundClip Clip => clip;

    public bool Loop { get; init; }

    /// <summary>The channel's own clip, which is never dropped to make room for a one-shot.</summary>
    public bool IsTrack { get; set; }

    /// <summary>Fading out, never to come back.</summary>
    public bool IsLeaving => _fadeStep < 0;

    public bool HasEnded => _position >= clip.Frames || (_fadeStep < 0 && _fade <= 0);

    public void FadeIn(float seconds) => (_fade, _fadeStep) = (0, StepFor(seconds));

    public void FadeOut(float seconds) => (IsTrack, _fadeStep) = (false, Math.Min(_fadeStep, -StepFor(seconds)));

    public void AddTo(Span<float> output)
    {
        var samples = clip.Samples;
        int stride = clip.Stereo ? 2 : 1;
        float wantedGain = channel.Gain;
        float glide = StepFor(ShortestFadeSeconds);
        for (int i = 0; i + 1 < output.Length && !HasEnded; i += 2)
        {
            _fade = Math.Clamp(_fade + _fadeStep, 0, 1);
            _channelGain += Math.Clamp(wantedGain - _channelGain, -glide, glide);
            float gain = volume * _fade * _channelGain;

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
