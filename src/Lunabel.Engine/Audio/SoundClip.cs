namespace Lunabel.Engine.Audio;

/// <summary>
/// A sound from -1 to 1; when stereo, left and right in turn. It is kept as 16-bit samples, which halve a track's memory and
/// sound the same. It never changes, so games may share it.
/// </summary>
public sealed class SoundClip
{
    /// <summary>A sample's value for a loudness of 1.</summary>
    internal const float FullScale = 32768;

    private readonly short[] _samples;

    public SoundClip(string name, float[] samples, int sampleRate = Mixer.SampleRate, bool stereo = false)
        : this(name, new short[samples.Length], sampleRate, stereo)
    {
        for (int i = 0; i < samples.Length; i++)
            _samples[i] = (short)Math.Clamp(MathF.Round(samples[i] * FullScale), short.MinValue, short.MaxValue);
    }

    /// <param name="pcm">Of <see cref="FullScale"/> for a loudness of 1; the clip keeps it, so nobody else may change it.</param>
    internal SoundClip(string name, short[] pcm, int sampleRate, bool stereo)
    {
        (Name, SampleRate, Stereo, _samples) = (name, sampleRate, stereo, pcm);
        Frames = stereo ? pcm.Length / 2 : pcm.Length;
    }

    public string Name { get; }

    /// <summary>From -1 to 1, made anew for each call: for looking at the sound, not for playing it.</summary>
    public float[] Samples => [.. _samples.Select(sample => sample / FullScale)];

    public int SampleRate { get; }

    public bool Stereo { get; }

    public int Frames { get; }

    public float Seconds => (float)Frames / SampleRate;

    /// <summary>The bytes that it holds.</summary>
    public long Bytes => (long)_samples.Length * sizeof(short);

    /// <summary>Of <see cref="FullScale"/> for a loudness of 1.</summary>
    internal ReadOnlySpan<short> Pcm => _samples;
}
