using System.Text.RegularExpressions;
using Lunabel.Game.Services;

namespace Lunabel.Rig.Lint;

/// <summary>
/// The signs after a number that a language spaces one way: a percent sign ("12%", "12 %" in French and German) and the
/// letters of a length of time ("30s", "30 s" in French), with the space that never breaks a line from its number.
/// </summary>
public static partial class UnitSpacing
{
    /// <summary>Each number with its sign as the text writes it, and as its language writes it.</summary>
    public static IEnumerable<WrittenNumbers.Misfit> Misfits(string text, Notation notation)
    {
        string prose = TextShape.ColorMark().Replace(text, "");
        foreach (Match sign in Percent().Matches(prose))
        {
            if (sign.Groups["space"].Value != notation.PercentSpace)
                yield return new(sign.Value, sign.Groups["number"].Value + notation.PercentSpace + "%");
        }
        foreach (Match unit in TimeLetters().Matches(prose))
        {
            if (unit.Groups["space"].Value != notation.UnitSpace)
                yield return new(unit.Value, unit.Groups["number"].Value + notation.UnitSpace + unit.Groups["unit"].Value);
        }
    }

    // A compound such as "25%-Chance" keeps its sign on the number.
    [GeneratedRegex(@"(?<number>[0-9]+(?:[.,\u202F][0-9]+)*|\{[^{}]*\})(?<space>[ \u00A0\u202F]?)%(?!-)")]
    private static partial Regex Percent();

    // Seconds and hours in the Latin letters that most languages share; a word ("min", "giây", "秒") is the text's own.
    [GeneratedRegex(@"(?<number>[0-9]+(?:[.,\u202F][0-9]+)*|\{[^{}]*\})(?<space>[ \u00A0\u202F]?)\u2060?(?<unit>s|h)(?![\p{L}\p{N}'’])")]
    private static partial Regex TimeLetters();
}
