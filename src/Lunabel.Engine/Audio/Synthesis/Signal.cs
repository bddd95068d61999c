namespace Lunabel.Engine.Audio.Synthesis;

/// <summary>Measures and treatments of plain sample buffers.</summary>
public static class Signal
{
    private const int LoudnessWindow = Mixer.SampleRate / 10;

    // Lengths without common factors, so that the echoes blur into a room.
    private static readonly int[] EchoDelays = [1_931, 2_339, 2_749, 3_307, 4_001];

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    public static float Rms(ReadOnlySpan<float> samples) => MathF.Sqrt(Energy(samples) / Math.Max(samples.Length, 1));

    /// <summary>The level of a mono sound's loudest tenth of a second, which is about how loud a short sound seems.</summary>
    public static float Loudness(ReadOnlySpan<float> samples)
    {
        float most = 0;
        for (int start = 0; start < samples.Length; start += LoudnessWindow / 4)
            most = Math.Max(most, Energy(samples[start..Math.Min(start + LoudnessWindow, samples.Length)]));
        return MathF.Sqrt(most / LoudnessWindow);
    }

    internal static void Scale(Span<float> samples, float gain)
    {
        foreach (ref float sample in samples)
            sample *= gain;
    }

    /// <summary>Adds a room to one channel of interleaved samples. In a loop, the end's echoes sound over the beginning.</summary>
    internal static void Reverberate(float[] samples, int channel, int channels, float wet, float feedback, bool loops)
    {
        const int LeadInFrames = 3 * Mixer.SampleRate;
        const float Brightness = 0.4f;
        int frames = samples.Length / channels;
        float[][] lines = [.. EchoDelays.Select(delay => new float[delay + (channel * 89)])];
        float[] dulled = new float[lines.Length];
        int leadIn = loops ? Math.Min(LeadInFrames, frames) : 0;
        for (int step = 0; step < leadIn + frames; step++)
        {
            ref float sample = ref samples[((step - leadIn + frames) % frames * channels) + channel];
            float echoes = 0;
            for (int i = 0; i < lines.Length; i++)
            {
                ref float slot = ref lines[i][step % lines[i].Length];
                echoes += dulled[i] += Brightness * (slot - dulled[i]);
                slot = sample + (feedback * dulled[i]);
            }

            if (step >= leadIn)
                sample += wet * echoes / lines.Length;
        }
    }

    private static float Energy(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (float sample in samples)
            sum += sample * sample;
        return (float)sum;
    }
}
