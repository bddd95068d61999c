using Lunabel.Game.Services;

namespace Lunabel.Rig.Lint;

/// <summary>
/// Checks a folder of text tables: every language of the game against the Korean, file by file and key by key. A language
/// without a folder is shown in English; that passes while the translations come in, unless every language is asked for.
/// </summary>
public static class TextLint
{
    public sealed record Report(IReadOnlyList<LintFault> Faults, IReadOnlyList<string> FallingBack, int Texts);

    /// <param name="titles">The keys that title a screen of the game, as its code gives them; none for tables of no game's code.</param>
    public static Report Run(string folder, bool all, IReadOnlySet<string>? titles = null)
    {
        var korean = Tables(folder, Language.Korean.Name);
        var english = Tables(folder, Language.English.Name).SelectMany(file => file.Entries).DistinctBy(entry => entry.Key)
            .ToDictionary(entry => entry.Key, entry => entry.Text);
        var present = Directory.EnumerateDirectories(folder).Select(path => Path.GetFileName(path)).ToHashSet(StringComparer.Ordinal);
        string[] fallingBack = [.. Language.All.Select(language => language.Name).Where(name => !present.Contains(name))];

        var faults = new List<LintFault>();
        if (korean.Count == 0)
            faults.Add(new(Language.Korean.Name, "", "", "has no texts to check the others against"));
        if (all)
            faults.AddRange(fallingBack.Select(name => new LintFault(name, "", "", "has no folder, and falls back to English")));
        faults.AddRange(present.Where(name => Language.All.All(language => language.Name != name))
            .Order(StringComparer.Ordinal)
            .Select(name => new LintFault(name, "", "", "is not a language of the game")));

        string[] checkedLanguages = [.. Language.All.Select(language => language.Name).Where(present.Contains)];
        var perLanguage = checkedLanguages.AsParallel().AsOrdered().Select(name =>
        {
            var lint = new LanguageLint(name, korean, english, titles ?? new HashSet<string>());
            var files = name == Language.Korean.Name ? korean : Tables(folder, name);
            List<LintFault> found = name == Language.Korean.Name
                ? [.. korean.SelectMany(lint.Readable), .. lint.Composed(korean)]
                : [.. lint.Check(files)];
            return (Faults: found, Texts: files.Sum(file => file.Entries.Count));
        }).ToList();
        faults.AddRange(perLanguage.SelectMany(result => result.Faults));
        return new(faults, fallingBack, perLanguage.Sum(result => result.Texts));
    }

    // Only the tables: a folder may also keep notes, such as its glossary.
    private static List<TextFile> Tables(string folder, string language) => Directory.Exists(Path.Combine(folder, language))
        ? [.. Directory.GetFiles(Path.Combine(folder, language), "*.json").Order(StringComparer.Ordinal).Select(TextFile.Read)]
        : [];
}
