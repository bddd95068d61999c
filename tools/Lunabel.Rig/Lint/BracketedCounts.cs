using System.Text.RegularExpressions;
using Lunabel.Game.Services;

namespace Lunabel.Rig.Lint;

/// <summary>
/// A count against its goal that a text writes in brackets, as "({0} / 5)", written as the game writes its own counters, in
/// the language's brackets: "（{0} / 5）" in Chinese and Japanese. A bare count of two placeholders, as "Bought {0} / {1}",
/// is spaced as the game's own counters are; the parts of a day, as "{2}/{1}/{0}", are no count.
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
        foreach (Match count in BareCount().Matches(text))
            yield return new(count.Value, count.Groups["now"].Value + " / " + count.Groups["goal"].Value);
    }

    [GeneratedRegex(@"[(（](?<now>[^()（）/\n]+)/(?<goal>[^()（）/\n]+)[)）]")]
    private static partial Regex Count();

    [GeneratedRegex(@"(?<![/}(（])(?<now>\{\d+\})/(?<goal>\{\d+\})(?![/{)）])")]
    private static partial Regex BareCount();
}
