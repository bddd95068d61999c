/*
 * Builds the command that takes the rig's shots from the command line and turns its options into
 * one run. The accounts come from the profiles, or from a kept file in their place, and are paired
 * with the shots whose names match and that they take. Each reached pair is taken once per
 * language, in parallel, and the faults of the pictures are joined by those found in comparing
 * label sizes across languages. Contact sheets come last, since they are laid out from the picture
 * files on disk.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Lunabel.Game.Services;

namespace Lunabel.Rig.Shots;

internal static class ShotsVerb
{
    public static Command Create()
    {
        var output = new Option<DirectoryInfo>("--out") { Description = "The folder to write to.", Required = true };
        // One argument may name several languages: "korean, English" is split at the comma,
        // trimmed, and becomes Korean and English. An empty entry, as after a trailing comma, is
        // looked up too and refused.
        var languages = new Option<string[]>("--lang")
        {
            Description = "A language by its English name, or several separated by commas.",
            DefaultValueFactory = _ => [Language.English.Name, Language.Korean.Name],
            CustomParser = given => [.. given.Tokens.SelectMany(token => token.Value.Split(',', StringSplitOptions.TrimEntries))
                .Select(name => LanguageNamed(name, given))],
        };
        var profiles = ProfileOption.Create();
        var only = new Option<string>("--only")
        {
            Description = "Only shots with this text, or one of these comma-separated texts, in their name.",
            DefaultValueFactory = _ => "",
        };
        var sheets = new Option<DirectoryInfo?>("--sheets")
        {
            Description = "Also lays out each shot taken in every language that --out holds, side by side on one sheet, in this folder.",
        };
        var fullSize = new Option<bool>("--full-size")
        {
            Description = "Lays the sheets' pictures at the screen's own size, six languages to a page, rather than twelve at half size.",
        };
        var from = new Option<FileInfo?>("--from")
        {
            Description = "Takes the late account's shots, or those of the accounts that --profile names, on an account that the bot "
                + "kept with --keep, in place of the made accounts.",
        };
        var command = new Command("shots", "Pictures and checks every screen, tab and popup.")
        {
            output, languages, profiles, only, sheets, fullSize, from,
        };
        command.SetAction(given => Run(
            given.GetRequiredValue(output),
            given.GetRequiredValue(languages),
            AccountsOf(given, profiles, from),
            given.GetRequiredValue(only),
            given.GetValue(sheets),
            given.GetValue(fullSize)));
        return command;
    }

    // A kept account takes the late account's shots unless --profile names those it takes.
    private static ShotAccount[] AccountsOf(ParseResult given, Option<Profile[]> profiles, Option<FileInfo?> from) =>
        given.GetValue(from) is { } kept
            ? [ShotAccount.Kept(kept.FullName, given.GetResult(profiles) is { Implicit: false } ? given.GetRequiredValue(profiles) : [])]
            : [.. given.GetRequiredValue(profiles).Select(ShotAccount.Of)];

    // The game shows English for a name that it does not know, so "korean" would picture English under a Korean name.
    internal static string LanguageNamed(string name, ArgumentResult given)
    {
        // Returns the list's own spelling, whatever case was typed, because later checks compare
        // language names exactly.
        if (Language.All.FirstOrDefault(language => language.Name.Equals(name, StringComparison.OrdinalIgnoreCase)) is { } known)
            return known.Name;

        // The error stops the command before its action runs, so the name returned here only lets
        // the parser finish.
        given.AddError($"No language is called {name}: try {string.Join(", ", Language.All.Select(language => language.Name))}.");
        return name;
    }

    private static int Run(
        DirectoryInfo output, string[] languages, ShotAccount[] accounts, string only, DirectoryInfo? sheets, bool fullSize)
    {
        output.Create();
        // Takes comes before Reaches because Reaches, for a kept account, reads its file and
        // arranges the save anew for each shot. Pairs are formed before languages are, so an
        // unreached shot is named once and not once per language.
        var chosen = (
            from shot in ShotRunner.All
            where only.Split(',').Any(part => shot.Name.Contains(part, StringComparison.OrdinalIgnoreCase))
            from account in accounts
            where account.Takes(shot)
            select (shot, account, reached: account.Reaches(shot))).ToArray();
        var takes = (
            from pair in chosen
            where pair.reached
            from language in languages
            select (pair.shot, pair.account, language)).ToArray();
        var sizes = new System.Collections.Concurrent.ConcurrentBag<LabelSizes>();
        // Ordered, so that faults print in the order of the takes although these finish in any
        // order. The size check must stay after them, as it reads the bag that they fill; it needs
        // three takes of a shot, so the two default languages give it nothing to compare.
        string[] faults = [
            .. takes.AsParallel()
                .AsOrdered()
                .SelectMany(take => ShotRunner.Take(take.shot, take.account, take.language, output.FullName, sizes.Add)),
            .. SizeCheck.Faults(sizes),
        ];
        Array.ForEach(faults, Console.Error.WriteLine);
        Console.WriteLine($"{takes.Length} shots in {output.FullName}, {faults.Length} faults");
        // An account grown by play leaves out what it has not come to, by name, rather than picture a door that refuses it.
        string[] unreached = [.. chosen.Where(pair => !pair.reached).Select(pair => ShotRunner.StemOf(pair.shot, pair.account))];
        if (unreached.Length > 0)
            Console.WriteLine($"{unreached.Length} left out, not reached by the account: {string.Join(", ", unreached)}");
        if (sheets is not null)
        {
            // A stem repeats for each language taken, and Write drops the repeats.
            var stems = takes.Select(take => ShotRunner.StemOf(take.shot, take.account));
            int written = LanguageSheets.Write(output.FullName, stems, sheets.FullName, fullSize);
            Console.WriteLine($"{written} sheets of every language in {sheets.FullName}");
        }
        // A run that took nothing also exits with 1, so an --only that matches no shot can't pass
        // for success. Shots left out as unreached don't count as faults.
        return faults.Length == 0 && takes.Length > 0 ? 0 : 1;
    }
}
