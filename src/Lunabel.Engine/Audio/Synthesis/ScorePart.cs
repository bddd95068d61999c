using System.Globalization;

namespace Lunabel.Engine.Audio.Synthesis;

/// <summary>
/// One instrument's line, repeated from its first bar to its last. Bars are apart by "|" and notes by spaces. A note is a name
/// ("F#5"), a rest ("-"), a degree of the bar's chord ("@0", "@1", ...) or the whole chord ("@"); ":1.5" gives its beats and those
/// of the notes after it.
/// </summary>
/// <param name="Octave">Of the chord's root, for degrees.</param>
/// <param name="Pan">From -1, left, to 1.</param>
internal sealed record ScorePart(
    string Voice, string[] Lines, float Level = 1, float Pan = 0, int Octave = 3, int Transpose = 0,
    int FromBar = 1, int ToBar = int.MaxValue)
{
    public IEnumerable<(double Beat, double Beats, int Pitch)> Notes(string[] chords, int beatsPerBar)
    {
        string[] bars = [.. Lines.SelectMany(line => line.Split('|'))];
        double beats = 1;
        for (int bar = FromBar - 1; bar < Math.Min(ToBar, chords.Length); bar++)
        {
            string written = bars[(bar - FromBar + 1) % bars.Length];
            double beat = 0;
            foreach (string[] note in written.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(token => token.Split(':')))
            {
                beats = note.Length > 1 ? double.Parse(note[1], CultureInfo.InvariantCulture) : beats;
                foreach (int pitch in Pitches(note[0], chords[bar]))
                    yield return ((bar * beatsPerBar) + beat, beats, pitch + Transpose);
                beat += beats;
            }

            if (beat != beatsPerBar)
                throw new InvalidDataException($"The {Voice}'s bar \"{written}\" has {beat} beats, not {beatsPerBar}.");
        }
    }

    private int[] Pitches(string note, string chord) => note switch
    {
        "-" => [],
        "@" => [.. Enumerable.Range(0, 3).Select(degree => Pitch.OfChord(chord, degree, Octave))],
        ['@', var degree] => [Pitch.OfChord(chord, degree - '0', Octave)],
        _ => [Pitch.Parse(note)],
    };
}
