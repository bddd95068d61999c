using System.Text.RegularExpressions;

namespace Lunabel.Rig.Lint;

/// <summary>
/// Texts that the game sets into one another, as it does: a wrapper such as "up to {0}" around a sentence's figure, a frame
/// such as "At the last level, {0}" around a whole sentence. What comes of it never says a word twice in a row ("up to up
/// to", "de de"), a wrapper never goes around a sentence that already carries its own words ("สูงสุด 12% … สูงสุด 5"), and
/// no word of the sentence stands before the wrapper where its language cannot put the two together ("de jusqu'à 12 %",
/// "un hasta 12%", "+bis zu 12 %").
/// </summary>
public static partial class ComposedTexts
{
    /// <summary>What a wrapper goes around: a sentence's figure, a whole sentence, or a name, which may share its words.</summary>
    private enum Around
    {
        Figure,
        Sentence,
        Name,
    }

    /// <summary>A wrapper, the keys of the texts that it goes with, and what of them it goes around.</summary>
    private sealed record Wrapping(string Wrapper, Regex Into, Around Around);

    private const string Word = @"[\p{L}\p{M}'’]+";

    // A figure stands in for each number that a sentence shows.
    private const string Figure = "12";

    /// <summary>
    /// The words after which each language cannot go on with a wrapper of a figure; a sign cannot stand before one in any.
    /// </summary>
    private static readonly Dictionary<string, string[]> Clashing = new()
    {
        ["French"] = ["de"],
        ["Spanish"] = ["un", "el"],
        ["Portuguese"] = ["um", "o"],
        ["Indonesian"] = ["sebesar"],
    };

    private static readonly Wrapping[] Wrappings =
    [
        new("PopUI/에테르_어빌리티최대수치", EtherAbility(), Around.Figure),
        new("PopUI/에테르_어빌리티최대설명", EtherAbility(), Around.Sentence),
        new("PopUI/장비_오브명칭", GearConcept(), Around.Name),
        new("PopUI/장비_의상명칭", GearConcept(), Around.Name),
        new("PopUI/마법_마법명칭", SpellName(), Around.Name),
        new("PopUI/어빌리티_달성보상", AbilityGrade(), Around.Name),
        new("PopUI/보석_장착효과", GemEffect(), Around.Sentence),
    ];

    /// <summary>Each sentence whose composed text says a word twice, or already says its wrapper's words, and how.</summary>
    public static IEnumerable<(string Key, string Problem)> Misfits(IReadOnlyDictionary<string, string> texts, string language)
    {
        string[] clashing = Clashing.GetValueOrDefault(language, []);
        foreach (var wrapping in Wrappings)
        {
            if (!texts.TryGetValue(wrapping.Wrapper, out string? wrapper))
                continue;

            string words = Words(wrapper);
            foreach (var (key, sentence) in texts.Where(text => wrapping.Into.IsMatch(text.Key)))
            {
                string composed = wrapping.Around == Around.Figure
                    ? Filled(sentence, Filled(wrapper, Figure))
                    : Filled(wrapper, Filled(sentence, Figure));
                if (Doubled().Match(TextShape.ColorMark().Replace(composed, "")) is { Success: true } twice)
                    yield return (key, $"reads \"{twice.Value}\" once \"{wrapping.Wrapper}\" is set into it");
                else if (wrapping.Around != Around.Name && words.Length > 0 && Carries(sentence, words))
                    yield return (key, $"already says \"{words}\", which \"{wrapping.Wrapper}\" adds around it");
                else if (wrapping.Around == Around.Figure && words.Length > 0 && Before(composed, words, clashing) is { } clash)
                    yield return (key, $"reads \"{clash}\" once \"{wrapping.Wrapper}\" is set into it");
            }
        }
    }

    /// <summary>The sign or the word that stands before the wrapper's words where its language cannot put them.</summary>
    private static string? Before(string composed, string words, string[] clashing)
    {
        int at = composed.IndexOf(words, StringComparison.OrdinalIgnoreCase);
        if (at < 0)
            return null;

        string before = composed[..at];
        if (before.EndsWith('+') || before.EndsWith('-'))
            return composed.Substring(at - 1, words.Length + 1);
        string? clash = clashing.FirstOrDefault(word =>
            Regex.IsMatch(before, $@"(?<![\p{{L}}\p{{M}}]){Regex.Escape(word)}\s*$", RegexOptions.IgnoreCase));
        return clash is null ? null : $"{clash} {words}";
    }

    private static string Filled(string text, string value) => Placeholder().Replace(text, value);

    private static string Words(string wrapper) => Placeholder().Replace(TextShape.ColorMark().Replace(wrapper, ""), " ")
        .Trim(' ', ',', '，', '、', ':', '：');

    // Where the language parts its words with spaces, a whole word; elsewhere anywhere in the sentence.
    private static bool Carries(string sentence, string words) => words.Any(char.IsWhiteSpace) || words.All(IsLatin)
        ? Regex.IsMatch(sentence, $@"(?<![\p{{L}}\p{{M}}]){Regex.Escape(words)}(?![\p{{L}}\p{{M}}])", RegexOptions.IgnoreCase)
        : sentence.Contains(words, StringComparison.Ordinal);

    private static bool IsLatin(char character) => character < 0x0250 || char.IsPunctuation(character);

    [GeneratedRegex(@"\{[0-9]+(?::[^{}]*)?\}")]
    private static partial Regex Placeholder();

    // A word, or up to three, said again at once: "de de", "up to up to".
    [GeneratedRegex(
        @"(?<![\p{L}\p{M}])(?<words>" + Word + @"(?:\s+" + Word + @"){0,2})\s+\k<words>(?![\p{L}\p{M}])", RegexOptions.IgnoreCase)]
    private static partial Regex Doubled();

    [GeneratedRegex(@"^PopUI/에테르_어빌리티설명단계[0-9]+$")]
    private static partial Regex EtherAbility();

    [GeneratedRegex(@"^PopUI/장비_컨셉[0-9]+$")]
    private static partial Regex GearConcept();

    [GeneratedRegex(@"^PopUI/마법_(액티브|패시브)[0-9]+$")]
    private static partial Regex SpellName();

    [GeneratedRegex(@"^PopUI/어빌리티_(레어|에픽|유니크|레전더리)$")]
    private static partial Regex AbilityGrade();

    [GeneratedRegex(@"^PopUI/보석_(파멸|수호|증폭)효과$")]
    private static partial Regex GemEffect();
}
