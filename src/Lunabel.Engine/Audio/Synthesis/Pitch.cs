namespace Lunabel.Engine.Audio.Synthesis;

/// <summary>Pitches are semitones, with A4 = 69 = 440 Hz.</summary>
internal static class Pitch
{
    private const string Letters = "C D EF G A B";

    private static readonly Dictionary<string, int[]> ChordShapes = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["dim"] = [0, 3, 6],
    };

    public static double Hertz(double semitone) => 440 * Math.Pow(2, (semitone - 69) / 12);

    /// <summary>Reads a name such as "F#5" or "Bb2".</summary>
    public static int Parse(string name)
    {
        int tone = ReadTone(name, out string octave);
        return int.TryParse(octave, out int number)
            ? tone + (12 * (number + 1))
            : throw new InvalidDataException($"\"{name}\" is no note.");
    }

    /// <summary>A tone of a chord such as "F#m": degree 0 is its root in the octave, 3 the root above.</summary>
    public static int OfChord(string chord, int degree, int octave)
    {
        int root = ReadTone(chord, out string quality);
        int[] shape = ChordShapes.GetValueOrDefault(quality) ?? throw new InvalidDataException($"\"{chord}\" is no chord.");
        return root + shape[degree % shape.Length] + (12 * (octave + 1 + (degree / shape.Length)));
    }

    private static int ReadTone(string name, out string rest)
    {
        int tone = Letters.IndexOf(name[0]);
        int accidental = name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };
        rest = name[(accidental == 0 ? 1 : 2)..];
        return tone >= 0 ? tone + accidental : throw new InvalidDataException($"\"{name}\" does not start with a tone.");
    }
}
