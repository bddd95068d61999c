/*
 * Defines the command that lints the text tables and turns the outcome into an exit code. Create
 * declares the options and hands their parsed values to Run, which lints the texts and, when they
 * are the game's own tables beside its source, adds faults found in the code. All faults share one
 * list, which is printed and counted at the end and decides between 0 and 1.
 */
using System.CommandLine;
using Lunabel.Engine.Platform;

namespace Lunabel.Rig.Lint;

internal static class LintVerb
{
    public static Command Create()
    {
        var texts = new Option<DirectoryInfo>("--texts")
        {
            Description = "The folder of text tables, a folder per language.",
            DefaultValueFactory = _ => new DirectoryInfo(AssetFolder.Text),
        };
        var all = new Option<bool>("--all") { Description = "Fail for a language that has no folder yet, rather than showing English." };
        var command = new Command("lint",
            "Checks every language's texts against the Korean: keys, placeholders, colour marks, glyphs and the numbers they write; "
            + "and, for the game's own texts, that its code reaches every text and all its art and sounds, and that no line of code is "
            + "wider than .editorconfig sets.")
        {
            texts, all,
        };
        // The number that Run returns becomes the command's exit code.
        command.SetAction(given => Run(given.GetRequiredValue(texts), given.GetValue(all)));
        return command;
    }

    private static int Run(DirectoryInfo texts, bool all)
    {
        if (!texts.Exists)
        {
            Console.Error.WriteLine($"There is no folder {texts.FullName}.");
            return 1;
        }

        // Only the game's own tables are held to its code, and only where the code lies beside them.
        string source = Path.Combine(AssetFolder.Root, "..", "src");
        // Both paths are made full first, so a relative --texts that leads to the game's own
        // folder still counts as it.
        bool ownTables = Path.GetFullPath(texts.FullName) == Path.GetFullPath(AssetFolder.Text) && Directory.Exists(source);
        // Null, not an empty set, when there is no code to read titles from.
        var titles = ownTables ? ScreenTitles.In(SourceWords.Files(source).Select(File.ReadAllText)) : null;
        var report = TextLint.Run(texts.FullName, all, titles);
        // Copied into a list so that the code checks can add to it.
        List<LintFault> faults = [.. report.Faults];
        if (ownTables)
        {
            var unreached = UnreachedLint.Run(source, AssetFolder.Text, AssetFolder.Art, AssetFolder.Sound);
            faults.AddRange(unreached);
            Console.WriteLine($"Texts, art and sounds reached by the game's code: {unreached.Count} unreached");
            var wide = LineWidthLint.Run(Path.GetFullPath(Path.Combine(AssetFolder.Root, "..")));
            faults.AddRange(wide);
            Console.WriteLine($"Lines of code wider than .editorconfig's width: {wide.Count}");
        }
        // Faults go to the error stream and the summaries to standard output, so the two can be
        // redirected apart.
        foreach (var fault in faults)
            Console.Error.WriteLine(fault);
        if (!all)
        {
            // Only a notice: languages listed here add nothing to the faults.
            foreach (string language in report.FallingBack)
                Console.WriteLine($"{language}: no folder yet, falls back to English");
        }
        // The fault count includes unreached names and wide lines, not just faults in texts.
        Console.WriteLine($"{report.Texts} texts checked, {faults.Count} faults");
        return faults.Count == 0 ? 0 : 1;
    }
}
