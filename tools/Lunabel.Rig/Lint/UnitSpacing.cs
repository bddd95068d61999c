using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Lunabel.Game.Services;

namespace Lunabel.Rig.Lint;

/// <summary>
/// The signs after a number that a language spaces one way: a percent sign ("12%", "12 %" in French and German) and the
/// marks of a length of time ("30s", "30 s" in French, "30 dtk" in Indonesian, "30 秒" in Chinese), with the space that never
/// breaks a line from its number; and each length written with the marks that its language writes for it, so that a
/// language never has two for one unit ("d" beside "dtk").
/// </summary>
public static partial class UnitSpacing
{
    /// <summary>A mark that a text may write after a number, and the mark that its language writes in its place.</summary>
    private sealed record TimeMark(string Written, string Wanted)
    {
        public static TimeMark Own(string mark) => new(mark, mark);
    }

    // Seconds and hours in the Latin letters that most languages share; a word ("giây", "Sekunden") is the text's own.
    private static readonly TimeMark[] Shared = [TimeMark.Own("s"), TimeMark.Own("h")];

    /// <summary>Each language's further marks of a length of time, besides the shared ones.</summary>
    private static readonly Dictionary<string, TimeMark[]> Marks = new()
    {
        ["English"] = [TimeMark.Own("m"), TimeMark.Own("d")],
        ["French"] = [TimeMark.Own("min"), TimeMark.Own("j")],
        ["German"] = [TimeMark.Own("min"), TimeMark.Own("T."), new("Min.", "min"), new("Std.", "h")],
        ["Spanish"] = [TimeMark.Own("min"), TimeMark.Own("d")],
        ["Portuguese"] = [TimeMark.Own("min"), TimeMark.Own("d")],
        ["Indonesian"] = [TimeMark.Own("dtk"), TimeMark.Own("m"), TimeMark.Own("j"), new("d", "dtk")],
        ["Thai"] = [TimeMark.Own("วิ"), TimeMark.Own("นาที"), TimeMark.Own("ชม."), TimeMark.Own("วัน")],
        ["Korean"] = [TimeMark.Own("초"), TimeMark.Own("분"), TimeMark.Own("시간"), TimeMark.Own("일")],
        ["Japanese"] = [TimeMark.Own("秒"), TimeMark.Own("分"), TimeMark.Own("時間"), TimeMark.Own("日")],
        ["Chinese (Simplified)"] = [TimeMark.Own("秒"), TimeMark.Own("分钟"), TimeMark.Own("分"), TimeMark.Own("小时"), TimeMark.Own("天")],
        ["Chinese (Traditional)"] = [TimeMark.Own("秒"), TimeMark.Own("分鐘"), TimeMark.Own("分"), TimeMark.Own("小時"), TimeMark.Own("天")],
    };

    // Chinese and Japanese run their words together, so a mark there ends where it ends ("10 秒内"); elsewhere a mark is
    // a word of its own, not the start of a longer one ("5 min" but not "5 minutes", "5 วิ" but not "5 วินาที").
    private static readonly HashSet<string> RunTogether = ["Chinese (Simplified)", "Chinese (Traditional)", "Japanese"];

    private static readonly ConcurrentDictionary<string, Regex> TimeMarksOf = new();

    /// <summary>Each number with its sign as the text writes it, and as its language writes it.</summary>
    public static IEnumerable<WrittenNumbers.Misfit> Misfits(string text, Language language)
    {
        var notation = language.Notation;
        string prose = TextShape.ColorMark().Replace(text, "");
        foreach (Match sign in Percent().Matches(prose))
        {
            if (sign.Groups["space"].Value != notation.PercentSpace)
                yield return new(sign.Value, sign.Groups["number"].Value + notation.PercentSpace + "%");
        }
        foreach (Match compound in SpacedCompound().Matches(prose))
            yield return new(compound.Value, compound.Groups["number"].Value + "%-");
        var wanted = MarksOf(language.Name).ToDictionary(mark => mark.Written, mark => mark.Wanted);
        foreach (Match unit in TimeMarksOf.GetOrAdd(language.Name, TimeMarksRegex).Matches(prose))
        {
            string mark = unit.Groups["unit"].Value;
            if (unit.Groups["space"].Value != notation.UnitSpace || wanted[mark] != mark)
                yield return new(unit.Value, unit.Groups["number"].Value + notation.UnitSpace + wanted[mark]);
        }
    }

    private static IEnumerable<TimeMark> MarksOf(string language) => Shared.Concat(Marks.GetValueOrDefault(language, []));

    private static Regex TimeMarksRegex(string language)
    {
        // The longest first, so that "分钟" is read whole rather than as "分".
        string marks = string.Join(
            "|", MarksOf(language).Select(mark => Regex.Escape(mark.Written)).OrderByDescending(mark => mark.Length));
        string end = RunTogether.Contains(language) ? "" : @"(?![\p{L}\p{M}\p{N}'’])";
        return new Regex(
            $@"(?<number>[0-9]+(?:[.,\u202F][0-9]+)*|\{{[^{{}}]*\}})(?<space>[ \u00A0\u202F]?)\u2060?(?<unit>{marks}){end}",
            RegexOptions.CultureInvariant);
    }

    // A compound such as "25%-Chance" keeps its sign on the number.
    [GeneratedRegex(@"(?<number>[0-9]+(?:[.,\u202F][0-9]+)*|\{[^{}]*\})(?<space>[ \u00A0\u202F]?)%(?!-)")]
    private static partial Regex Percent();

    // A compound is one word, "25%-Chance", never "25 %-Chance"; percentage points ("3 %-Pkt.") are a unit of their own.
    [GeneratedRegex(@"(?<number>[0-9]+(?:[.,\u202F][0-9]+)*|\{[^{}]*\})[ \u00A0\u202F]%-(?!Pkt)")]
    private static partial Regex SpacedCompound();
}
