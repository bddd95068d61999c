/*
 * Collects the wanted effects and tracks as clips, writes each as a 16-bit WAV file beside a table
 * of measures, and returns a line for each clip that fails a check. Measures and FaultOf both
 * judge loudness through LoudnessOf, so the table shows the figure that the check used. A stereo
 * clip is treated as a looping track throughout, and a mono one as a single effect.
 */
using Lunabel.Engine.Audio;
using Lunabel.Engine.Audio.Synthesis;

namespace Lunabel.Rig.Sheets;

/// <summary>Writes every sound as a WAV file with a table of its measures, and finds those that are silent, clip or click.</summary>
internal static class SoundSheets
{
    /// <summary>
    /// The limits that FaultOf holds clips to; loudness, peak and edge are on the scale of the
    /// samples, where 1 is full.
    /// </summary>
    private const float QuietestLoudness = 0.015f;
    private const float HighestPeak = 0.95f;
    private const float LoudestEdge = 0.005f;
    private const float ShortestTrackSeconds = 45;

    /// <summary>How much of a loop's end and of its beginning are compared, in frames.</summary>
    private const int SeamFrames = Mixer.SampleRate / 20;

    public static IEnumerable<string> Write(SoundLibrary library, string folder, string only)
    {
        bool Wanted(string name) => $"sound/{name}".Contains(only, StringComparison.OrdinalIgnoreCase);
        // All the tracks are asked for before the first result is waited for, so they can be
        // worked out side by side.
        Task<SoundClip>[] tracks = [.. library.TrackNames.Where(Wanted).Select(library.Track)];
        SoundClip[] clips =
        [
            .. library.EffectNames.Where(Wanted).Select(name => library.FindEffect(name)!.Clip),
            .. tracks.Select(track => track.Result),
        ];
        // With nothing wanted, neither the folder nor the table is made.
        if (clips.Length == 0)
            return [];

        string sounds = Directory.CreateDirectory(Path.Combine(folder, "sound")).FullName;
        foreach (var clip in clips)
            WriteWave(clip, Path.Combine(sounds, clip.Name + ".wav"));
        File.WriteAllLines(Path.Combine(sounds, "measures.tsv"), ["name\tseconds\tpeak\tloudness\tseam", .. clips.Select(Measures)]);
        return [.. from clip in clips let fault = FaultOf(clip) where fault is not null select $"The sound {clip.Name} {fault}."];
    }

    private static float LoudnessOf(SoundClip clip) => clip.Stereo ? Signal.Rms(clip.Samples) : Signal.Loudness(clip.Samples);

    /// <summary>
    /// The seam column stays empty for a mono clip, which is not looped.
    /// </summary>
    private static string Measures(SoundClip clip) =>
        FormattableString.Invariant($"{clip.Name}\t{clip.Seconds:F2}\t{Signal.Peak(clip.Samples):F2}\t{LoudnessOf(clip):F3}\t")
        + (clip.Stereo ? FormattableString.Invariant($"{SeamDecibels(clip):F1}") : "");

    /// <summary>How much quieter a loop's last moment is than its first: a large fall is heard as the piece starting again.</summary>
    private static float SeamDecibels(SoundClip clip)
    {
        // The samples of both channels alternate, so a span of frames holds twice as many values:
        // a twentieth of a second of stereo.
        int span = 2 * SeamFrames;
        float[] samples = clip.Samples;
        float end = Signal.Rms(samples.AsSpan()[^span..]), start = Signal.Rms(samples.AsSpan()[..span]);
        // Below zero where the end is quieter: 0.05 against 0.1 gives about -6 dB.
        return 20 * MathF.Log10(end / start);
    }

    /// <summary>
    /// The first case that fits is the one reported, so a clip gets one fault at most. The silence
    /// test is written as a negation so that a loudness that is not a number fails it too.
    /// </summary>
    private static string? FaultOf(SoundClip clip) => clip switch
    {
        _ when !(LoudnessOf(clip) >= QuietestLoudness) => "is silent",
        _ when Signal.Peak(clip.Samples) > HighestPeak => "clips",
        { Stereo: false } when Math.Max(Math.Abs(clip.Samples[0]), Math.Abs(clip.Samples[^1])) > LoudestEdge => "clicks at an end",
        { Stereo: true, Seconds: < ShortestTrackSeconds } => "is too short a loop",
        { Stereo: true } when HasSeam(clip.Samples) => "clicks at its seam",
        _ => null,
    };

    /// <summary>Whether the step from the last frame to the first is larger than any of the steps just before it.</summary>
    private static bool HasSeam(ReadOnlySpan<float> stereo)
    {
        // Counted in samples, which is 1,000 frames of stereo.
        const int Neighbours = 2_000;
        float usual = 0;
        // Two samples back is the same channel one frame earlier.
        for (int i = stereo.Length - Neighbours; i < stereo.Length; i++)
            usual = Math.Max(usual, Math.Abs(stereo[i] - stereo[i - 2]));
        // The seam may be up to half as large again as the largest step nearby: where that is
        // 0.02, a jump above 0.03 in either channel is a fault.
        return Math.Max(Math.Abs(stereo[0] - stereo[^2]), Math.Abs(stereo[1] - stereo[^1])) > usual * 1.5f;
    }

    private static void WriteWave(SoundClip clip, string path)
    {
        // BinaryWriter picks the field's size from the argument's type, so the two-byte fields of
        // the header must stay short and the four-byte ones int.
        const short Pcm = 1, Bits = 16;
        short channels = (short)(clip.Stereo ? 2 : 1);
        short frameBytes = (short)(channels * sizeof(short));
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The size leaves out the first 8 bytes of the 44-byte header, hence 36. For 100 frames of
        // stereo at 4 bytes each it is 436.
        file.Write(36 + (clip.Frames * frameBytes));
        file.Write("WAVEfmt "u8);
        // The length of the format block that follows, from the coding to the bits per sample.
        file.Write(16);
        file.Write(Pcm);
        file.Write(channels);
        file.Write(clip.SampleRate);
        file.Write(clip.SampleRate * frameBytes);
        file.Write(frameBytes);
        file.Write(Bits);
        file.Write("data"u8);
        file.Write(clip.Frames * frameBytes);
        // Clamped first, since a sample beyond 1 would not fit into 16 bits; 1 becomes 32767 and
        // -1 becomes -32767.
        foreach (float sample in clip.Samples)
            file.Write((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
