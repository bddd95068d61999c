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
    public const float LimiterKnee = 0.7f;

    private readonly Dictionary<string, AudioChannel> _channels = [];
    private readonly List<Voice> _voices = new(MaxVoices);
    private readonly Stack<Voice> _ended = new(2 * MaxVoices);
    private readonly Lock _gate = new();

    /// <summary>Raised on the game's thread for every sound that starts, with or without a device.</summary>
    public event Action<AudioChannel, SoundClip>? Started;

    /// <summary>The channel of that name, made on first use.</summary>
    public AudioChannel Channel(string name) =>
        _channels.TryGetValue(name, out var channel) ? channel : _channels[name] = new AudioChannel(this, name);

    /// <summary>Nothing is playing, so that what would be rendered is silence until a sound starts.</summary>
    public bool IsSilent
    {
        get
        {
            lock (_gate)
                return _voices.Count == 0;
        }
    }

    /// <summary>Fills the buffer with the next samples, left and right in turn.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            foreach (var voice in _voices)
                voice.AddTo(output);
            for (int i = _voices.Count - 1; i >= 0; i--)
            {
                if (_voices[i].HasEnded)
                    Retire(i);
            }
        }
        foreach (ref float sample in output)
            sample = Limit(sample);
    }

    internal void Start(AudioChannel channel, SoundClip clip, float pitch, float volume, bool loop = false, bool track = false,
        float fadeInSeconds = 0)
    {
        lock (_gate)
        {
            MakeRoomFor(clip);
            var voice = (_ended.TryPop(out var ended) ? ended : new Voice()).Begin(channel, clip, pitch, volume, loop);
            voice.IsTrack = track;
            if (fadeInSeconds > 0)
                voice.FadeIn(fadeInSeconds);
            _voices.Add(voice);
        }
        Started?.Invoke(channel, clip);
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

    /// <summary>Voices on their way out do not count: they are silent within a hundredth of a second.</summary>
    private void MakeRoomFor(SoundClip clip)
    {
        int alike = 0, sounding = 0;
        foreach (var voice in _voices)
        {
            if (voice.IsLeaving)
                continue;
            sounding++;
            alike += voice.Clip == clip ? 1 : 0;
        }

        if (alike >= MaxVoicesOfOneClip)
            SendOffOldestOneShot(of: clip);
        else if (sounding >= MaxVoices)
            SendOffOldestOneShot(of: null);

        // Without a device nothing fades, so those on their way out go at once, all in one pass: one at a time, the list would stay
        // full and each new sound would take one from its middle.
        if (_voices.Count >= 2 * MaxVoices)
            RetireLeaving();
    }

    private void RetireLeaving()
    {
        int kept = 0;
        for (int i = 0; i < _voices.Count; i++)
        {
            var voice = _voices[i];
            if (voice.IsLeaving)
                _ended.Push(voice);
            else
                _voices[kept++] = voice;
        }

        _voices.RemoveRange(kept, _voices.Count - kept);
    }

    private void Retire(int index)
    {
        _ended.Push(_voices[index]);
        _voices.RemoveAt(index);
    }

    /// <summary>Fades the voice out at once rather than cutting it, which would click.</summary>
    private void SendOffOldestOneShot(SoundClip? of)
    {
        foreach (var voice in _voices)
        {
            if (!voice.IsTrack && !voice.IsLeaving && (of is null || voice.Clip == of))
            {
                voice.FadeOut(0);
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
