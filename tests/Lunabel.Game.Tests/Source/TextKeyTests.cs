using System.Text.RegularExpressions;
using Lunabel.Engine.Platform;
using Lunabel.Engine.Text;

namespace Lunabel.Game.Tests.Source;

/// <summary>
/// Every text key that the code writes out is in the Korean and the English tables. A key built from pieces, as
/// <c>$"PopUI/장비_컨셉{number}"</c>, must match at least one key there, its holes standing for any text; one handed on
/// as a stem, to have more put after it, must begin one. Only what is given straight to <c>T</c> must be a whole key.
/// </summary>
public sealed partial class TextKeyTests
{
    private static readonly string[] Languages = ["Korean", "English"];

    private static readonly string SourceRoot = Path.GetFullPath(Path.Combine(AssetFolder.Root, "..", "src"));

    [Fact]
    public void EveryKeyInTheCodeIsInBothTables()
    {
        var keys = Directory.EnumerateFiles(SourceRoot, "*.cs", SearchOption.AllDirectories)
            .SelectMany(path => KeysIn(File.ReadAllText(path)).Select(key => (File: Path.GetRelativePath(SourceRoot, path), Key: key)))
            .ToList();
        Assert.NotEmpty(keys);

        foreach (string language in Languages)
        {
            var table = TextTables.Shipped.Of(language).Keys.ToList();
            string[] missing =
                [.. keys.Where(use => !table.Any(use.Key.Matches)).Select(use => $"{language}, {use.File}: {use.Key.Written}").Distinct()];
            Assert.True(missing.Length == 0, string.Join('\n', missing));
        }
    }

    [Fact]
    public void KeysAreReadWholeOrAsPatterns() =>
        Assert.Equal(
            ["^PopUI/a$", "^PopUI/b_.+$", "^Main/c", "^AreaName/c", "^Quest/d_.+_.+$", "^Bubble/e.+", "^PopUI/f$"],
            KeysIn(
                """
                T("PopUI/a"); T($"PopUI/b_{n}"); Stem = "Main/c"; T("AreaName/c" + n); // T("PopUI/in a comment")
                T(Invariant($"Quest/d_{(x ? "y" : "z")}_{n}")); Greeting = "Bubble/e{boss}"; "Art/picture"; $"{T("PopUI/f", n)} {n}";
                """).Select(key => key.Pattern.ToString()));

    private static IEnumerable<Key> KeysIn(string text)
    {
        string code = GameSource.Code(text);
        foreach (Match start in KeyStart().Matches(code))
        {
            bool interpolated = start.Index > 0 && code[start.Index - 1] == '$';
            string written = Read(code, start.Index + 1, interpolated);
            bool told = Told().IsMatch(code.AsSpan(0, start.Index - (interpolated ? 1 : 0)));
            bool continued = code.AsSpan(start.Index + written.Length + 2).TrimStart().StartsWith("+");
            yield return Key.Of(written, whole: told && !continued);
        }
    }

    /// <summary>A literal's text from just after its opening quote, with what its holes hold.</summary>
    private static string Read(string code, int at, bool interpolated)
    {
        int end = at;
        for (int depth = 0; end < code.Length && (depth > 0 || code[end] != '"'); end++)
        {
            if (depth > 0 && code[end] == '"')
                end = code.IndexOf('"', end + 1);
            else if (interpolated && code[end] is '{' or '}')
                depth += code[end] == '{' ? 1 : -1;
        }

        return code[at..end];
    }

    private sealed record Key(string Written, Regex Pattern)
    {
        public static Key Of(string written, bool whole)
        {
            var pieces = Hole().Split(written).Select(Regex.Escape);
            return new(written, new Regex($"^{string.Join(".+", pieces)}{(whole ? "$" : "")}", RegexOptions.CultureInvariant));
        }

        public bool Matches(string key) => Pattern.IsMatch(key);
    }

    // The areas of the text tables.
    [GeneratedRegex("\"(?=(?:PopUI|Achive|Bubble|Quest|Main|ContentsUI|AreaName|Agree)/)")]
    private static partial Regex KeyStart();

    // A hole of an interpolated text, or a placeholder that the code fills in by name.
    [GeneratedRegex(@"\{(?:[^{}]|\{[^{}]*\})*\}")]
    private static partial Regex Hole();

    // Just after T( or T(Invariant(: the text itself is shown.
    [GeneratedRegex(@"\bT\((?:Invariant\()?\s*$")]
    private static partial Regex Told();
}
