using System.Text.RegularExpressions;

namespace Lunabel.Rig.Lint;

/// <summary>
/// The high marks that French sets apart from the word before them (":", ";", "!", "?", "»") and the "«" that it sets apart
/// from the word after, by a space that never breaks a line, so that no line of a text begins with a lone mark.
/// </summary>
/// <remarks>
/// A mark that follows another ("?!", "…\u00A0!") keeps the first one's space, a time ("10:00") is no mark, and placeholders and
/// colour marks are not the text's own words.
/// </remarks>
public static partial class PunctuationSpacing
{
    private const string NoBreakSpace = "\u00A0";

    /// <summary>Each mark that the text spaces otherwise, with the word or space before it, and as French writes it.</summary>
    public static IEnumerable<WrittenNumbers.Misfit> Misfits(string text)
    {
        string prose = TextShape.ColorMark().Replace(TextShape.Placeholder().Replace(text, "{}"), "");
        foreach (var mark in HighMark().Matches(prose).Where(mark => !IsTime(prose, mark)))
            yield return new(mark.Value, mark.Groups["word"].Value + NoBreakSpace + mark.Groups["mark"].Value);
        foreach (Match mark in Opening().Matches(prose))
            yield return new(mark.Value, "«" + NoBreakSpace + mark.Groups["word"].Value);
    }

    private static bool IsTime(string prose, Match mark) =>
        mark.Groups["mark"].Value == ":" && mark.Groups["space"].Length == 0 && char.IsAsciiDigit(mark.Groups["word"].Value[0])
        && mark.Index + mark.Length < prose.Length && char.IsAsciiDigit(prose[mark.Index + mark.Length]);

    // A word, a closing bracket or a placeholder, then the mark with an ordinary space or none.
    [GeneratedRegex(@"(?<word>[\p{L}\p{N})}…'’])(?<space> ?)(?<mark>[:;!?»])")]
    private static partial Regex HighMark();

    [GeneratedRegex(@"« ?(?<word>[\p{L}\p{N}{])")]
    private static partial Regex Opening();
}
