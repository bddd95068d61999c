using System.Buffers;
using System.Text;

namespace Lunabel.Engine.Text;

/// <summary>
/// The unit signs that follow the digits of a short number ("K" in "1K 2345", "억" in "3억 20만"). A text drawn with them
/// sets each such sign apart, smaller and a hair away from its digits, so that "5799l" cannot be read as "57991".
/// </summary>
public sealed class UnitMarks
{
    /// <summary>
    /// An invisible joiner that keeps the letters after the digits before it whole, at the text's size: what a text or a clock
    /// writes after a number ("for 10s", "12.5s", "the 1st") are words, where "10e 8176d" are units.
    /// </summary>
    public const char NotAUnit = '\u2060';

    /// <summary>The size of a unit sign, in ems of its text.</summary>
    internal const float Scale = 0.74f;

    /// <summary>The room before a unit sign, in ems of its text.</summary>
    internal const float Gap = 0.06f;

    private static readonly SearchValues<char> HexDigits = SearchValues.Create("0123456789ABCDEFabcdef");

    private readonly HashSet<string> _units;
    private readonly int _longest;

    public UnitMarks(IEnumerable<string> units)
    {
        _units = [.. units.Where(unit => unit.Length > 0)];
        _longest = _units.Count == 0 ? 0 : _units.Max(unit => unit.Length);
    }

    /// <summary>
    /// A text as written, with the letters that it writes itself after a number or after one of its places kept whole where
    /// they would read as one of these signs ("for 10s", "For {0}s", "the 1st", "최대 9자"): a length of time or an ordinal
    /// is a word, and the signs of a short number only ever come in through a place, where the game writes the number. The
    /// one exception is a capital sign after digits ("1K is 10,000"), which a text writes to show how amounts read.
    /// </summary>
    public string WordsAfterNumbers(string text)
    {
        StringBuilder? marked = null;
        int copied = 0;
        for (int start = 1; start < text.Length; start++)
        {
            char before = text[start - 1];
            if (!(char.IsAsciiDigit(before) || before == '}') || InColorTag(text, start - 1))
                continue;

            int end = SignEnd(text, start);
            if (end == start || !_units.Contains(text[start..end]) || (char.IsAsciiDigit(before) && IsCapitalSign(text[start..end])))
                continue;

            marked ??= new StringBuilder(text.Length + 4);
            marked.Append(text, copied, start - copied).Append(NotAUnit);
            (copied, start) = (start, end);
        }
        return marked is null ? text : marked.Append(text, copied, text.Length - copied).ToString();
    }

    /// <summary>The signs in a text, as its character ranges: a whole run of letters right after a digit that is a unit.</summary>
    internal List<(int Start, int End)> In(string text)
    {
        var found = new List<(int, int)>();
        for (int start = 1; start < text.Length; start++)
        {
            if (!char.IsAsciiDigit(text[start - 1]))
                continue;

            int end = SignEnd(text, start);
            if (end > start && _units.Contains(text[start..end]))
            {
                found.Add((start, end));
                start = end;
            }
        }
        return found;
    }

    // The end of the run of letters that starts at a place, when it is no longer than a sign can be. A sign is written in one
    // script, so a Latin one ends where a kana or Han word begins right after it ("1Kは1万", "2M個").
    private int SignEnd(string text, int start)
    {
        int end = start;
        while (end < text.Length && end - start <= _longest && IsSign(text[end]) && !ChangesScript(text[start], text[end]))
            end++;
        return end;
    }

    private static bool ChangesScript(char first, char next) =>
        char.IsLetter(next) && char.IsAsciiLetter(next) != char.IsAsciiLetter(first);

    private static bool IsCapitalSign(string run) => run is "K" or "M" or "B" or "T";

    // Inside "[9DFF8A]", whose digits and letters are a colour.
    private static bool InColorTag(string text, int index)
    {
        int open = text.LastIndexOf('[', index);
        return open >= 0 && index < open + 7 && open + 7 < text.Length && text[open + 7] == ']'
            && !text.AsSpan(open + 1, 6).ContainsAnyExcept(HexDigits);
    }

    // Letters, and the stars that some units end in.
    private static bool IsSign(char c) => char.IsLetter(c) || c is '☆' or '★';
}
