using System.Text.RegularExpressions;
using Lunabel.Engine.Platform;

namespace Lunabel.Game.Tests.Source;

/// <summary>The game project's source files, read from the tree beside the assets.</summary>
internal static partial class GameSource
{
    public static string Root { get; } = Path.GetFullPath(Path.Combine(AssetFolder.Root, "..", "src", "Lunabel.Game"));

    /// <summary>Paths below the project, with forward slashes, and their text.</summary>
    public static IReadOnlyList<(string Path, string Text)> Files { get; } =
    [
        .. Directory.EnumerateFiles(Root, "*.cs", SearchOption.AllDirectories)
            .Select(path => (Path.GetRelativePath(Root, path).Replace('\\', '/'), File.ReadAllText(path)))
            .OrderBy(file => file.Item1, StringComparer.Ordinal),
    ];

    /// <summary>The namespaces that the files declare, below the game's root: <c>Battle.Spells</c>.</summary>
    public static IReadOnlySet<string> Namespaces { get; } =
        Files.Select(file => Declared().Match(file.Text)).Where(match => match.Success).Select(match => match.Groups[1].Value).ToHashSet();

    /// <summary>The text without its comments, so that a word in an explanation counts for nothing.</summary>
    public static string Code(string text) => Comment().Replace(text, "");

    [GeneratedRegex(@"^namespace Lunabel\.Game\.([\w.]+);", RegexOptions.Multiline)]
    private static partial Regex Declared();

    [GeneratedRegex(@"//[^\n]*|/\*.*?\*/", RegexOptions.Singleline)]
    private static partial Regex Comment();
}
