/*
 * Judges one language's text tables in three passes and yields a LintFault for each problem found.
 * Check first sends each file through Readable, which looks at texts on their own, then all
 * readable files through Composed, which looks at texts set into one another, and last pairs files
 * by name with the Korean ones for Against, which compares keys, placeholders and colour marks.
 * Readable and Composed are public, so tables can also be checked without that comparison. The
 * results are lazy: the work happens as the caller enumerates. An unreadable file gives one fault
 * and is left out of the later passes.
 */
using Lunabel.Engine.Text;
using Lunabel.Game.Services;

namespace Lunabel.Rig.Lint;

/// <summary>
/// Checks one language's folder against the Korean tables, which every other language translates. A translation keeps the
/// Korean's colour marks, or the English edition's where it follows that edition's reading; the English may colour more words
/// in the same colours.
/// </summary>
/// <param name="titles">The keys that title a screen of the game.</param>
internal sealed class LanguageLint(
    string language, IReadOnlyList<TextFile> korean, IReadOnlyDictionary<string, string> english, IReadOnlySet<string> titles)
{
    /// <summary>
    /// Regular, then bold; Undrawable tries a text in both.
    /// </summary>
    private static readonly bool[] Weights = [false, true];

    /// <summary>
    /// From a key to the names of the Korean files that hold it. A lookup gives an empty sequence
    /// for an unknown key instead of throwing, which Against relies on, and it keeps several names
    /// when files share a key.
    /// </summary>
    private readonly ILookup<string, string> _koreanFilesOf = korean
        .SelectMany(file => file.Entries.Select(entry => (entry.Key, file.Name)))
        .ToLookup(entry => entry.Key, entry => entry.Name);

    /// <summary>
    /// Single throws while the object is being built if the language's name is not listed exactly
    /// once, so a misspelt name fails before any text is checked.
    /// </summary>
    private readonly Language _language = Language.All.Single(known => known.Name == language);

    private bool IsEnglish => language == Language.English.Name;

    private bool IsThai => language == "Thai";

    private bool IsVietnamese => language == "Vietnamese";

    private bool IsJapanese => language == "Japanese";

    private bool IsFrench => language == "French";

    public IEnumerable<LintFault> Check(IReadOnlyList<TextFile> files)
    {
        // Two files of the same name would throw here, so names must be unique within the list.
        var byName = files.ToDictionary(file => file.Name);
        // Gathered over all files before any is checked, because a compound in one file is judged
        // by words that another file parts. It stays null for other languages, which turns the
        // check off.
        var seamWords = IsJapanese ? KatakanaSeams.Words(files.SelectMany(file => file.Entries).Select(entry => entry.Text)) : null;
        foreach (var fault in files.SelectMany(file => Readable(file, seamWords)).Concat(Composed(files)))
            yield return fault;
        foreach (var original in korean)
        {
            // A missing file is one fault that carries the count of its texts, not one fault for
            // each key.
            if (!byName.TryGetValue(original.Name, out var file))
                yield return Fault(original.Name, "", $"is missing, with its {original.Entries.Count} texts");
            else if (file.Unreadable is null)
            {
                foreach (var fault in Against(original, file))
                    yield return fault;
            }
        }
        // The reverse of the loop above: a file whose name no Korean file bears is reported once,
        // and its keys are never compared.
        foreach (var extra in files.Where(file => korean.All(original => original.Name != file.Name)))
            yield return Fault(extra.Name, "", "is not a table of the Korean texts");
    }

    /// <summary>
    /// What a file must hold in any language, the Korean too; with the words that the language's texts part their katakana
    /// compounds into, also that its long compounds mark their seams.
    /// </summary>
    public IEnumerable<LintFault> Readable(TextFile file) => Readable(file, null);

    private IEnumerable<LintFault> Readable(TextFile file, IReadOnlySet<string>? seamWords)
    {
        // Entries of an unreadable file are not checked; its own message is the only fault it
        // gives here.
        if (file.Unreadable is not null)
        {
            yield return Fault(file.Name, "", file.Unreadable);
            yield break;
        }

        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (key, text) in file.Entries)
        {
            // A repeated key is reported from its second appearance on, yet that entry still goes
            // through the checks below, so faults in either copy show.
            if (!seen.Add(key))
                yield return Fault(file.Name, key, "is written twice");
            // Placeholders returns null when braces do not pair. A blank text is reported as empty
            // and skips that test, though the remaining checks still see it.
            if (string.IsNullOrWhiteSpace(text))
                yield return Fault(file.Name, key, "is empty");
            else if (TextShape.Placeholders(text) is null)
                yield return Fault(file.Name, key, "has braces that do not pair");
            foreach (string counted in CountedWordFaults(text))
                yield return Fault(file.Name, key, counted);
            foreach (var number in WrittenNumbers.Misfits(text, _language.Notation))
                yield return Fault(
                    file.Name,
                    key,
                    $"writes the number \"{Shown(number.Written)}\", which {language} writes \"{Shown(number.Wanted)}\"");
            foreach (var unit in UnitSpacing.Misfits(text, _language))
                yield return Fault(file.Name, key, $"writes \"{Shown(unit.Written)}\", which {language} spaces \"{Shown(unit.Wanted)}\"");
            foreach (var mark in IsFrench ? PunctuationSpacing.Misfits(text) : [])
                yield return Fault(file.Name, key, $"writes \"{Shown(mark.Written)}\", which {language} spaces \"{Shown(mark.Wanted)}\"");
            foreach (var count in BracketedCounts.Misfits(text, _language.Notation))
                yield return Fault(
                    file.Name, key, $"writes the count \"{Shown(count.Written)}\", which {language} writes \"{Shown(count.Wanted)}\"");
            foreach (string misplaced in IsThai ? ThaiWordMarks.Misplaced(text) : [])
                yield return Fault(file.Name, key, misplaced);
            foreach (string parted in IsVietnamese ? VietnameseWords.Parted(text) : [])
                yield return Fault(file.Name, key, parted);
            foreach (string lowered in IsVietnamese ? VietnameseWords.Lowered(key, text, titles) : [])
                yield return Fault(file.Name, key, lowered);
            // The English text is null where the English has no such key, so Unopened has to
            // accept null.
            foreach (string unopened in IsVietnamese ? VietnameseWords.Unopened(text, english.GetValueOrDefault(key)) : [])
                yield return Fault(file.Name, key, unopened);
            foreach (string capitalised in IsVietnamese ? VietnameseWords.Capitalised(text) : [])
                yield return Fault(file.Name, key, capitalised);
            // English is left out because it is the measure here. Overcoloured gives an empty
            // string, hence no fault, when the English lacks the key or itself stays coloured to
            // its end.
            if (!IsEnglish && Overcoloured(key, text) is { Length: > 0 } coloured)
                yield return Fault(file.Name, key, $"leaves \"{Shown(coloured)}\" in its colour, where the English returns to plain");
            foreach (string unmarked in seamWords is null ? [] : KatakanaSeams.Unmarked(text, seamWords))
                yield return Fault(file.Name, key, unmarked);
            if (Undrawable(text) is { Length: > 0 } missing)
                yield return Fault(file.Name, key, $"has {missing}, which no installed font draws for {language}");
        }
    }

    /// <summary>The words that the text leaves coloured to its end where its English does not.</summary>
    private string Overcoloured(string key, string text) =>
        english.TryGetValue(key, out string? original) && TextShape.ColouredTail(original).Length == 0 ? TextShape.ColouredTail(text) : "";

    /// <summary>What the game makes of the texts that it sets into one another.</summary>
    public IEnumerable<LintFault> Composed(IReadOnlyList<TextFile> files)
    {
        // Unreadable files are dropped, so a text is composed only from tables that could be read.
        var readable = files.Where(file => file.Unreadable is null).ToList();
        // Where a key stands in several places the first one wins. The texts below are picked in
        // the same order by the same rule, so a fault names the file that its text came from.
        var fileOf = readable.SelectMany(file => file.Entries.Select(entry => (entry.Key, file.Name)))
            .DistinctBy(entry => entry.Key).ToDictionary(entry => entry.Key, entry => entry.Name);
        var texts = readable.SelectMany(file => file.Entries).DistinctBy(entry => entry.Key)
            .ToDictionary(entry => entry.Key, entry => entry.Text);
        // Both dictionaries hold the same keys, so the file is found for any misfit whose key is
        // one of those passed in.
        return ComposedTexts.Misfits(texts, language).Select(misfit => Fault(fileOf[misfit.Key], misfit.Key, misfit.Problem));
    }

    private IEnumerable<LintFault> Against(TextFile original, TextFile file)
    {
        // Repeated keys would make ToDictionary throw, so the first copy is taken; Readable has
        // already reported the repetition.
        var texts = file.Entries.DistinctBy(entry => entry.Key).ToDictionary(entry => entry.Key, entry => entry.Text);
        foreach (var (key, korean) in original.Entries.DistinctBy(entry => entry.Key))
        {
            if (!texts.TryGetValue(key, out string? text))
            {
                yield return Fault(file.Name, key, "is missing");
                continue;
            }

            // Compared as sets, so order and repetition are free: "{1} of {0}" matches a Korean
            // text with {0} and then {1}, while dropping {1} is a fault. If either text has
            // unpaired braces its set is null and the comparison is skipped.
            if (TextShape.Placeholders(korean) is { } wanted && TextShape.Placeholders(text) is { } kept && !wanted.SetEquals(kept))
                yield return Fault(file.Name, key, $"has {Braced(kept)} where the Korean has {Braced(wanted)}");
            if (!KeepsMarks(key, korean, text))
                yield return Fault(file.Name, key, $"has the marks {Listed(text)} where the Korean has {Listed(korean)}");
        }

        // Keys that no Korean file holds, most likely misspelt or left over; those that merely sit
        // in the wrong file are left to the next loop.
        foreach (var (key, _) in file.Entries.Where(entry => !_koreanFilesOf.Contains(entry.Key)))
            yield return Fault(file.Name, key, "is not a Korean key");
        // The key exists in Korean but not under this file's name. Where several Korean files hold
        // it, only the first is named.
        foreach (var (key, _) in file.Entries.Where(entry =>
            _koreanFilesOf.Contains(entry.Key) && !_koreanFilesOf[entry.Key].Contains(file.Name)))
            yield return Fault(file.Name, key, $"belongs in {_koreanFilesOf[key].First()}");
    }

    /// <summary>
    /// A counted word follows a number that the text shows, and gives exactly the forms that the language has: none where it
    /// writes one form for every count.
    /// </summary>
    private IEnumerable<string> CountedWordFaults(string text)
    {
        int needed = Plurals.FormsIn(language);
        // Unpaired braces give an empty set, so every counted word of such a text is also reported
        // as following a number that is not shown.
        var places = TextShape.Placeholders(text)?.Select(TextShape.PlaceOf).ToHashSet() ?? [];
        foreach (var (place, forms) in TextShape.CountedWords(text))
        {
            // The outer doubled braces print as literal ones and the inner pair inserts the value,
            // so place 0 reads as {0}.
            if (!places.Contains(place))
                yield return $"gives forms to {{{place}}}, a number that it does not show";
            if (forms.Length != needed)
            {
                // Where one form is needed, the message lists the forms given, since the count
                // alone would not show what to merge; otherwise it states both counts, such as 2
                // given where 3 are needed.
                yield return needed == 1
                    ? $"gives {{{place}}} the forms {string.Join(" / ", forms)}, where {language} writes a counted word one way"
                    : $"gives {{{place}}} {forms.Length} forms, where {language} writes a counted word in {needed}";
            }
        }
    }

    private bool KeepsMarks(string key, string korean, string text)
    {
        var marks = TextShape.Marks(text);
        // English must use the same colours as the Korean but may repeat and reorder them: against
        // Korean marks A B, the English A A B passes and A alone fails.
        if (IsEnglish)
            return marks.ToHashSet().SetEquals(TextShape.Marks(korean));
        // Other languages must match mark for mark, in order. With Korean A B and English A A B, a
        // translation passes as A B or as A A B, but not as B A.
        return marks.SequenceEqual(TextShape.Marks(korean))
            || (english.TryGetValue(key, out string? edition) && marks.SequenceEqual(TextShape.Marks(edition)));
    }

    // Drawn the way the game draws it, in both weights, so that the lint and the screen agree on every fallback.
    private string Undrawable(string text) => string.Join(
        ", ",
        Weights
            .SelectMany(bold => new TextBlock { Text = text, Language = language, Style = new TextStyle { Bold = bold } }.MissingGlyphs)
            .Distinct()
            .Select(character => $"'{character}' (U+{char.ConvertToUtf32(character, 0):X4})"));

    private LintFault Fault(string file, string key, string problem) => new(language, file, key, problem);

    /// <summary>
    /// A placeholder 0 prints as {0}, and several are parted by spaces; an empty set gets words, so
    /// that the message does not end in a gap.
    /// </summary>
    private static string Braced(IEnumerable<string> placeholders) =>
        placeholders.Any() ? string.Join(" ", placeholders.Select(placeholder => $"{{{placeholder}}}")) : "no placeholder";

    // Spaces that do not break look like any other in a report, so they are named.
    private static string Shown(string number) =>
        number.Replace("\u00A0", "<U+00A0>", StringComparison.Ordinal).Replace("\u202F", "<U+202F>", StringComparison.Ordinal);

    private static string Listed(string text) => TextShape.Marks(text) is { Count: > 0 } marks ? string.Join(" ", marks) : "none";
}
