using System.Text.RegularExpressions;

namespace Lunabel.Rig.Lint;

/// <summary>
/// The lines of C# source wider than the <c>max_line_length</c> that <c>.editorconfig</c> sets for it, which the formatter
/// leaves alone. Each character is a column, whatever its script.
/// </summary>
public static partial class LineWidthLint
{
    private static readonly string[] Folders = ["src", "tools", "tests"];

    /// <param name="root">The folder of <c>.editorconfig</c> and of the projects' folders.</param>
    public static IReadOnlyList<LintFault> Run(string root)
    {
        string config = Path.Combine(root, ".editorconfig");
        if (!File.Exists(config) || Width(File.ReadAllText(config)) is not { } width)
            return [];
        return
        [
            .. from folder in Folders
               let path = Path.Combine(root, folder)
               where Directory.Exists(path)
               from file in SourceWords.Files(path)
               from fault in Over(Path.GetRelativePath(root, file).Replace('\\', '/'), File.ReadAllText(file), width)
               select fault,
        ];
    }

    /// <summary>The width of the <c>[*.cs]</c> section; null where it sets none.</summary>
    public static int? Width(string editorConfig)
    {
        bool inSection = false;
        foreach (string line in editorConfig.Split('\n'))
        {
            string text = line.Trim();
            if (text.StartsWith('['))
                inSection = text == "[*.cs]";
            else if (inSection && WidthSetting().Match(text) is { Success: true } setting)
                return int.Parse(setting.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
        }
        return null;
    }

    public static IEnumerable<LintFault> Over(string file, string code, int width) =>
        code.Split('\n')
            .Select((line, index) => (Length: line.TrimEnd('\r').Length, Number: index + 1))
            .Where(line => line.Length > width)
            .Select(line => new LintFault("", file, $"line {line.Number}", $"{line.Length} characters, wider than {width}"));

    [GeneratedRegex(@"^max_line_length\s*=\s*(\d+)$")]
    private static partial Regex WidthSetting();
}
