namespace Lunabel.Engine.Audio;

/// <summary>A sound as samples from -1 to 1; when stereo, left and right in turn. It never changes, so games may share it.</summary>
public sealed class SoundClip(string name, float[] samples, int sampleRate = Mixer.SampleRate, bool stereo = false)
{
    public string Name => name;

    public ReadOnlySpan<float> Samples => samples;

    public int SampleRate => sampleRate;

    public bool Stereo => stereo;

    public int Frames { get; } = stereo ? samples.Length / 2 : samples.Length;

    public float Seconds => (float)Frames / sampleRate;
}
