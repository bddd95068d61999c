namespace Lunabel.Engine.Audio.Synthesis;

/// <summary>A run of notes within an effect. Times are seconds.</summary>
/// <param name="Notes">Names apart by spaces, one every <paramref name="Step"/>; a step of 0 makes them a chord.</param>
/// <param name="Slide">Semitones that each note glides.</param>
internal sealed record Tone(
    string Voice, string Notes, double Length = 0.1, double Step = 0, double At = 0, double Slide = 0, float Level = 1);

/// <summary>A sound effect as data. Every one is brought to the same loudness, and then moved by its own decibels.</summary>
/// <param name="Vary">Share by which the pitch differs from play to play.</param>
/// <param name="Room">How much echo it has.</param>
internal sealed record Recipe(Tone[] Tones, float Db = 0, float Vary = 0, float Room = 0)
{
    private const float CommonLoudness = 0.11f;
    private const float HighestPeak = 0.6f;
    private const double RoomSeconds = 0.45;
    private const float RoomFeedback = 0.45f;

    public float[] Render(Func<string, Instrument> instrument)
    {
        var notes = (
            from tone in Tones
            from note in tone.Notes.Split(' ').Index()
            select (
                Start: (int)((tone.At + (note.Index * tone.Step)) * Mixer.SampleRate),
                tone.Level,
                Samples: instrument(tone.Voice).Render(Pitch.Parse(note.Item), tone.Length, tone.Slide))).ToArray();

        int echoFrames = Room > 0 ? (int)(RoomSeconds * Mixer.SampleRate) : 0;
        float[] mix = new float[notes.Max(note => note.Start + note.Samples.Length) + echoFrames];
        foreach (var (start, level, samples) in notes)
        {
            for (int i = 0; i < samples.Length; i++)
                mix[start + i] += level * samples[i];
        }

        if (Room > 0)
            Signal.Reverberate(mix, channel: 0, channels: 1, Room, RoomFeedback, loops: false);
        Signal.Scale(mix, Math.Min(CommonLoudness * MathF.Pow(10, Db / 20) / Signal.Loudness(mix), HighestPeak / Signal.Peak(mix)));
        return mix;
    }
}
