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
        var command = new Command("lint", "Checks every language's texts against the Korean: keys, placeholders, colour marks, glyphs and the numbers they write.")
        {
            texts, all,
        };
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

        var report = TextLint.Run(texts.FullName, all);
        foreach (var fault in report.Faults)
            Console.Error.WriteLine(fault);
        if (!all)
        {
            foreach (string language in report.FallingBack)
                Console.WriteLine($"{language}: no folder yet, falls back to English");
        }
        Console.WriteLine($"{report.Texts} texts checked, {report.Faults.Count} faults");
        return report.Faults.Count == 0 ? 0 : 1;
    }
}
