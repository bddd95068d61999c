using System.Text.RegularExpressions;

namespace Lunabel.Rig.Lint;

/// <summary>
/// Japanese writes no space between words, and a katakana compound parts across two lines only at a seam its text marks with a
/// zero-width space ("エーテル\u200Bウェポン"); unmarked, a long one that does not fit breaks between any two letters
/// ("イリュージョンキュ / ーブ"). The words are those that the texts already part at their seams: a run of eight letters or
/// more made wholly of two or more of them is a compound written without its seams.
/// </summary>
public static partial class KatakanaSeams
{
    /// <summary>Runs shorter than this fit even a narrow label, so their seams are left to the writer.</summary>
    public const int LongRun = 8;

    private const char Seam = '\u200B';

    /// <summary>The words that the texts part a compound into, read from every text of the language.</summary>
    public static IReadOnlySet<string> Words(IEnumerable<string> texts) => texts
        .SelectMany(text => Run().Matches(text))
        .Where(run => run.Value.Contains(Seam, StringComparison.Ordinal))
        .SelectMany(run => run.Value.Split(Seam))
        .ToHashSet(StringComparer.Ordinal);

    /// <summary>The compounds that a text writes without the seams between their words, each with where they belong.</summary>
    public static IEnumerable<string> Unmarked(string text, IReadOnlySet<string> words) =>
        Run().Matches(text)
            .SelectMany(run => run.Value.Split(Seam))
            .Where(part => part.Length >= LongRun)
            .Select(part => (Part: part, Words: Split(part, words)))
            .Where(found => found.Words is { Count: >= 2 })
            .Select(found =>
                $"writes the compound \"{found.Part}\" without its seams: put a zero-width space (U+200B) between "
                + string.Join(" | ", found.Words!));

    /// <summary>
    /// The fewest known words, two or more, that make up the whole run, or none when it is not made of them. A seam that a
    /// text left out is found so even where another text wrote the run itself as one of its words ("ルビースペシャル​パッケージ").
    /// </summary>
    private static List<string>? Split(string run, IReadOnlySet<string> words)
    {
        // best[i]: the fewest words that make up the first i letters.
        var best = new List<string>?[run.Length + 1];
        best[0] = [];
        for (int end = 1; end <= run.Length; end++)
        {
            for (int start = end == run.Length ? 1 : 0; start < end; start++)
            {
                if (best[start] is { } before && (best[end] is null || before.Count + 1 < best[end]!.Count)
                    && words.Contains(run[start..end]))
                    best[end] = [.. before, run[start..end]];
            }
        }
        return best[run.Length];
    }

    // Katakana letters and the long vowel mark, with the seams between them; the middle dot ends a run, as it parts words.
    [GeneratedRegex("[\u30A1-\u30FA\u30FC-\u30FE]+(?:\u200B[\u30A1-\u30FA\u30FC-\u30FE]+)*")]
    private static partial Regex Run();
}
