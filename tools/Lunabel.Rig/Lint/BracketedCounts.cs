using System.Text.RegularExpressions;
using Lunabel.Game.Services;

namespace Lunabel.Rig.Lint;

/// <summary>
/// A count against its goal that a text writes in brackets, as "({0} / 5)", written as the game writes its own counters, in
/// the language's brackets: "（{0} / 5）" in Chinese and Japanese.
/// </summary>
public static partial class BracketedCounts
{
    public static IEnumerable<WrittenNumbers.Misfit> Misfits(string text, Notation notation)
    {
        foreach (Match count in Count().Matches(TextShape.ColorMark().Replace(text, "")))
        {
            string wanted = notation.Counter(count.Groups["now"].Value.Trim(), count.Groups["goal"].Value.Trim());
            if (count.Value != wanted)
                yield return new(count.Value, wanted);
        }
    }

    [GeneratedRegex(@"[(（](?<now>[^()（）/\n]+)/(?<goal>[^()（）/\n]+)[)）]")]
    private static partial Regex Count();
}
