using System.Text.RegularExpressions;

namespace Lunabel.Rig.Lint;

/// <summary>
/// The text keys that title the game's screens, read from its code: the key that a screen's class gives its frame, straight
/// (<c>new Frame("PopUI/성장_성장")</c>) or through a member of a screen that takes a <c>titleKey</c> first and builds the frame
/// of it (<c>Build("ContentsUI/컨텐츠_던전", ...)</c>, <c>: GrowthPassScreen("PopUI/메뉴_성장패스", ...)</c>). A screen is a class
/// that comes from <c>Screen</c>, however far down; a popup's frame titles no screen. A title that the code puts together as it
/// runs is not seen.
/// </summary>
public static partial class ScreenTitles
{
    private const string Root = "Screen";

    /// <param name="sources">The text of each of the game's source files.</param>
    public static IReadOnlySet<string> In(IEnumerable<string> sources)
    {
        string[] code = [.. sources.Select(Code)];
        var bases = new Dictionary<string, string>(StringComparer.Ordinal);
        var declared = new List<string>[code.Length];
        for (int file = 0; file < code.Length; file++)
        {
            declared[file] = [];
            foreach (Match match in Declaration().Matches(code[file]))
            {
                bases.TryAdd(match.Groups["name"].Value, match.Groups["base"].Value);
                declared[file].Add(match.Groups["name"].Value);
            }
        }

        string[] screens = [.. Enumerable.Range(0, code.Length).Where(file => declared[file].Exists(IsScreen)).Select(file => code[file])];
        var builders = screens.SelectMany(text => Builder().Matches(text)).Select(match => match.Groups[1].Value).ToHashSet();
        builders.Add("new Frame");
        var titled = new Regex($@"(?<!\w)(?:{string.Join('|', builders.Select(Regex.Escape))})\s*\(\s*""([^""\\]+)""");
        return screens.SelectMany(text => titled.Matches(text)).Select(match => match.Groups[1].Value).ToHashSet(StringComparer.Ordinal);

        bool IsScreen(string name)
        {
            var seen = new HashSet<string>(StringComparer.Ordinal);
            while (name != Root && seen.Add(name) && bases.TryGetValue(name, out string? next))
                name = next;
            return name == Root;
        }
    }

    /// <summary>The code without its comments, its literals kept whole, so that a word in an explanation counts for nothing.</summary>
    private static string Code(string text) =>
        CommentOrLiteral().Replace(text, found => found.Value.StartsWith('"') ? found.Value : " ");

    [GeneratedRegex(@"//[^\n]*|/\*.*?\*/|""(?:[^""\\\n]|\\.)*""", RegexOptions.Singleline)]
    private static partial Regex CommentOrLiteral();

    /// <summary>A class and the first type that it names after its colon, past its type and constructor parameters.</summary>
    [GeneratedRegex(@"\bclass\s+(?<name>\w+)(?:<[^>{;]*>)?(?:\([^){;]*\))?\s*:\s*(?<base>\w+)")]
    private static partial Regex Declaration();

    /// <summary>A member whose first parameter is a title's key: a method, or a constructor as its base's call names it.</summary>
    [GeneratedRegex(@"(\w+)\s*\(\s*string\s+titleKey\b")]
    private static partial Regex Builder();
}
