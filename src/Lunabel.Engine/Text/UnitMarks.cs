namespace Lunabel.Engine.Text;

/// <summary>
/// The unit signs that follow the digits of a short number ("K" in "1K 2345", "억" in "3억 20만"). A text drawn with them
/// sets each such sign apart, smaller and a hair away from its digits, so that "5799l" cannot be read as "57991".
/// </summary>
public sealed class UnitMarks
{
    /// <summary>
    /// An invisible joiner that keeps the letters after the digits before it whole, at the text's size: a length of time's
    /// "7h 30m" are words, where "10e 8176d" are units.
    /// </summary>
    public const char NotAUnit = '\u2060';

    /// <summary>The size of a unit sign, in ems of its text.</summary>
    internal const float Scale = 0.74f;

    /// <summary>The room before a unit sign, in ems of its text.</summary>
    internal const float Gap = 0.06f;

    private readonly HashSet<string> _units;
    private readonly int _longest;

    public UnitMarks(IEnumerable<string> units)
    {
        _units = [.. units.Where(unit => unit.Length > 0)];
        _longest = _units.Count == 0 ? 0 : _units.Max(unit => unit.Length);
    }

    /// <summary>The signs in a text, as its character ranges: a whole run of letters right after a digit that is a unit.</summary>
    internal List<(int Start, int End)> In(string text)
    {
        var found = new List<(int, int)>();
        for (int start = 1; start < text.Length; start++)
        {
            if (!char.IsAsciiDigit(text[start - 1]))
                continue;

            int end = start;
            while (end < text.Length && end - start <= _longest && IsSign(text[end]))
                end++;
            if (end > start && _units.Contains(text[start..end]))
            {
                found.Add((start, end));
                start = end;
            }
        }
        return found;
    }

    // Letters, and the stars that some units end in.
    private static bool IsSign(char c) => char.IsLetter(c) || c is '☆' or '★';
}
