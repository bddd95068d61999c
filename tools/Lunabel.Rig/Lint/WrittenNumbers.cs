using System.Text;
using System.Text.RegularExpressions;
using Lunabel.Game.Services;

namespace Lunabel.Rig.Lint;

/// <summary>
/// The numbers that a text writes out itself, beside the ones its placeholders format, checked against its language's notation:
/// thousands grouped with the language's mark from five digits on (four may stand ungrouped, as years and stages do), and a
/// fraction set off by the language's point.
/// </summary>
/// <remarks>
/// A number is read the way a writer of either style meant it: a lone mark before exactly three digits groups thousands
/// ("1,500" and "1.500" are both fifteen hundred), any other lone dot or comma starts a fraction ("2.7", "2,7"), and so does the
/// last of two kinds of mark ("1,234.5"). Spaces only ever group. Times ("12:00") and versions ("v0.1") are not counts and are
/// left alone, as are runs that read neither way, such as dates; a range or a stage ("1-50", "31-5") is two numbers.
/// </remarks>
public static partial class WrittenNumbers
{
    /// <summary>A number as the text writes it, and as its language writes it.</summary>
    public sealed record Misfit(string Written, string Wanted);

    public static IEnumerable<Misfit> Misfits(string text, Notation notation)
    {
        // Placeholders and colour marks hold digits that are not the text's own.
        string prose = TextShape.ColorMark().Replace(TextShape.Placeholder().Replace(text, "{}"), "");
        foreach (Match run in Run().Matches(prose))
        {
            if (run.Value.Contains(':', StringComparison.Ordinal) || IsVersion(prose, run.Index))
                continue;
            if (Read(run.Value) is { } number && Written(number, notation) is var wanted && wanted != run.Value)
                yield return new(run.Value, wanted);
        }
    }

    /// <summary>The digits of the whole part and of the fraction (null for none), and whether the whole was grouped.</summary>
    private sealed record Number(string Whole, string? Fraction, bool Grouped);

    /// <summary>The number a run of digits and marks was meant to be; null for a run that is no count.</summary>
    private static Number? Read(string run)
    {
        string[] groups = Separator().Split(run);
        string[] marks = [.. Separator().Matches(run).Select(mark => mark.Value)];
        if (marks.Length == 0)
            return new(run, null, false);

        bool groupsThousands = groups[0].Length <= 3 && groups.Skip(1).All(group => group.Length == 3);
        string last = marks[^1];
        bool lastIsPoint = last is "." or ","
            && (marks.Length == 1 ? !groupsThousands || groups[0] == "0" : marks[..^1].All(mark => mark != last));
        if (lastIsPoint && (marks.Length == 1 || (groups[0].Length <= 3 && groups[1..^1].All(group => group.Length == 3))))
            return new(string.Concat(groups[..^1]), groups[^1], marks.Length > 1);
        if (groupsThousands && marks.Distinct().Count(mark => mark is "." or ",") <= 1)
            return new(string.Concat(groups), null, true);
        return null;
    }

    private static string Written(Number number, Notation notation)
    {
        // Four digits may be grouped or not; the writer's choice stands, with the language's mark.
        bool grouped = number.Whole.Length > 4 || (number.Whole.Length == 4 && number.Grouped);
        var written = new StringBuilder();
        for (int i = 0; i < number.Whole.Length; i++)
        {
            if (grouped && i > 0 && (number.Whole.Length - i) % 3 == 0)
                written.Append(notation.Thousands);
            written.Append(number.Whole[i]);
        }
        return number.Fraction is null ? written.ToString() : written.Append(notation.Point).Append(number.Fraction).ToString();
    }

    private static bool IsVersion(string prose, int at) =>
        at > 0 && prose[at - 1] is 'v' or 'V' && (at == 1 || !char.IsLetter(prose[at - 2]));

    /// <summary>Digits joined by dots, commas, colons, or spaces before a group of three.</summary>
    [GeneratedRegex(@"[0-9]+(?:(?:[.,:]|[ \u00A0\u202F](?=[0-9]{3}(?![0-9])))[0-9]+)*")]
    private static partial Regex Run();

    [GeneratedRegex(@"[.,\u0020\u00A0\u202F]")]
    private static partial Regex Separator();
}
