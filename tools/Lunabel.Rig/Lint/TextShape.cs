using System.Text;
using System.Text.RegularExpressions;
using Lunabel.Engine.Text;

namespace Lunabel.Rig.Lint;

/// <summary>What of a text a translation must keep: its placeholders and its colour marks; and the forms of its counted words.</summary>
internal static partial class TextShape
{
    /// <summary>
    /// The mark that returns to the plain colour, which a sentence of another order may need in other places, or not at all.
    /// </summary>
    private const string Plain = "[FFFFFF]";

    /// <summary>
    /// Each placeholder once, as written between its braces ("0", "1:N0"), but for the forms of a counted word, which a language
    /// writes as it needs; null when the braces do not pair.
    /// </summary>
    public static SortedSet<string>? Placeholders(string text)
    {
        try
        {
            CompositeFormat.Parse(text);
        }
        catch (FormatException)
        {
            return null;
        }

        // Doubled braces are literal ones; what is left between single braces is a placeholder.
        string bare = text.Replace("{{", "", StringComparison.Ordinal).Replace("}}", "", StringComparison.Ordinal);
        return new(
            Placeholder().Matches(bare).Select(match => match.Groups[1].Value).Where(placeholder => !IsCountedWord(placeholder)),
            StringComparer.Ordinal);
    }

    /// <summary>The forms that each counted word of a text gives, with the place of its number ("0" of "{0:kill|kills}").</summary>
    public static IEnumerable<(string Place, string[] Forms)> CountedWords(string text) =>
        Placeholder().Matches(text.Replace("{{", "", StringComparison.Ordinal).Replace("}}", "", StringComparison.Ordinal))
            .Select(match => match.Groups[1].Value)
            .Where(IsCountedWord)
            .Select(placeholder => placeholder.Split(':', 2))
            .Select(parts => (parts[0], Plurals.FormsOfFormat(parts[1])!));

    /// <summary>The place of a placeholder: "1" of "{1:N0}".</summary>
    public static string PlaceOf(string placeholder) => placeholder.Split(':', 2)[0];

    private static bool IsCountedWord(string placeholder) =>
        placeholder.Split(':', 2) is [_, var format] && Plurals.FormsOfFormat(format) is not null;

    /// <summary>
    /// The words that a text leaves in a colour to its end, because it never returns to plain after its last mark: "Daño
    /// [FFDC79]+{0}% por cada rasgo" colours the whole rest of the line. Empty where the text ends plain, or coloured only in
    /// figures and placeholders.
    /// </summary>
    public static string ColouredTail(string text)
    {
        var last = ColorMark().Matches(text).LastOrDefault();
        if (last is null || last.Value.Equals(Plain, StringComparison.OrdinalIgnoreCase))
            return "";
        string tail = Placeholder().Replace(text[(last.Index + last.Length)..], "");
        return tail.Any(char.IsLetter) ? tail.Trim() : "";
    }

    /// <summary>The colour marks, in capitals and sorted, so that words may move; the plain colour's mark is left out.</summary>
    public static List<string> Marks(string text) =>
    [
        .. ColorMark()
            .Matches(text)
            .Select(match => match.Value.ToUpperInvariant())
            .Where(mark => mark != Plain)
            .Order(StringComparer.Ordinal),
    ];

    [GeneratedRegex(@"\{([^{}]*)\}")]
    internal static partial Regex Placeholder();

    [GeneratedRegex(@"\[[0-9A-Fa-f]{6}\]")]
    internal static partial Regex ColorMark();
}
