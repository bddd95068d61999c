namespace Lunabel.Engine.Audio;

/// <summary>
/// Sums what the channels play. The game's thread plays and the device's thread renders; when nobody renders,
/// new sounds push out the old, so nothing piles up.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int MaxVoices = 32;

    // One sound started many times in a frame is only louder, and would crowd out the others.
    private const int MaxVoicesOfOneClip = 4;

    // Below this level the sum passes unchanged; above, it bends towards 1 instead of clipping.
    private const float LimiterKnee = 0.7f;

    private readonly Dictionary<string, AudioChannel> _channels = [];
    private readonly List<Voice> _voices = new(MaxVoices);
    private readonly Lock _gate = new();

    /// <summary>Raised on the game's thread for every sound that starts, with or without a device.</summary>
    public event Action<AudioChannel, SoundClip>? Started;

    /// <summary>The channel of that name, made on first use.</summary>
    public AudioChannel Channel(string name) =>
        _channels.TryGetValue(name, out var channel) ? channel : _channels[name] = new AudioChannel(this, name);

    /// <summary>Fills the buffer with the next samples, left and right in turn.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            foreach (var voice in _voices)
                voice.AddTo(output);
            _voices.RemoveAll(static voice => voice.HasEnded);
        }
        foreach (ref float sample in output)
            sample = Limit(sample);
    }

    internal void Start(Voice voice)
    {
        lock (_gate)
        {
            MakeRoomFor(voice.Clip);
            _voices.Add(voice);
        }
        Started?.Invoke(voice.Channel, voice.Clip);
    }

    internal void FadeOut(AudioChannel channel, float seconds, bool trackOnly)
    {
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                if (voice.Channel == channel && (voice.IsTrack || !trackOnly))
                    voice.FadeOut(seconds);
            }
        }
    }

    private void MakeRoomFor(SoundClip clip)
    {
        int alike = 0;
        foreach (var voice in _voices)
            alike += voice.Clip == clip ? 1 : 0;
        if (alike >= MaxVoicesOfOneClip)
            DropOldestOneShot(of: clip);
        else if (_voices.Count >= MaxVoices)
            DropOldestOneShot(of: null);
    }

    private void DropOldestOneShot(SoundClip? of)
    {
        for (int i = 0; i < _voices.Count; i++)
        {
            if (!_voices[i].IsTrack && (of is null || _voices[i].Clip == of))
            {
                _voices.RemoveAt(i);
                return;
            }
        }
    }

    private static float Limit(float sample)
    {
        const float Headroom = 1 - LimiterKnee;
        float excess = Math.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : float.CopySign(LimiterKnee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
