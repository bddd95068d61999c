namespace Lunabel.Engine.Audio.Synthesis;

/// <summary>A piece that loops: one chord to a bar, and parts over them.</summary>
/// <param name="Tempo">Beats a minute.</param>
internal sealed record Score(double Tempo, int BeatsPerBar, string[] Chords, ScorePart[] Parts, float Room = 0.5f)
{
    private const float CommonRms = 0.065f;
    private const float RoomFeedback = 0.72f;

    /// <summary>Share of its beats for which a note is held.</summary>
    private const double Legato = 0.92;

    /// <summary>Stereo. Whatever rings past the end sounds over the beginning, so the loop has no seam.</summary>
    public float[] Render(Func<string, Instrument> instrument)
    {
        string[] chords = [.. Chords.SelectMany(line => line.Split(' '))];
        double beatSeconds = 60 / Tempo;
        int frames = (int)(chords.Length * BeatsPerBar * beatSeconds * Mixer.SampleRate);
        float[] mix = new float[2 * frames];
        foreach (var part in Parts)
        {
            var (right, left) = MathF.SinCos((part.Pan + 1) * MathF.PI / 4);
            foreach (var same in part.Notes(chords, BeatsPerBar).GroupBy(note => (note.Pitch, note.Beats)))
            {
                float[] samples = instrument(part.Voice).Render(same.Key.Pitch, same.Key.Beats * beatSeconds * Legato);
                foreach (var note in same)
                {
                    float level = part.Level * Stress(note.Beat);
                    Add(mix, (int)(note.Beat * beatSeconds * Mixer.SampleRate), samples, level * left, level * right);
                }
            }
        }

        for (int channel = 0; channel < 2; channel++)
            Signal.Reverberate(mix, channel, channels: 2, Room, RoomFeedback, loops: true);
        Signal.Scale(mix, CommonRms / Signal.Rms(mix));
        return mix;
    }

    private static void Add(float[] mix, int startFrame, float[] samples, float left, float right)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            int at = 2 * (startFrame + i) % mix.Length;
            mix[at] += left * samples[i];
            mix[at + 1] += right * samples[i];
        }
    }

    /// <summary>A player leans on the bar's first beat and lightens between beats.</summary>
    private float Stress(double beat) => beat % BeatsPerBar == 0 ? 1 : beat % 1 == 0 ? 0.88f : 0.74f;
}
