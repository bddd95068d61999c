/*
 * Checks the shipped text tables for matching keys, placeholders, double entries, broken formats
 * and missing glyphs, and the wording of some texts at several counts. Most checks are queries
 * that yield the faulty keys, and AssertNone fails with the whole list, so one run shows every
 * fault that a query found. The theories take their languages from the tables themselves, so a
 * language added there is covered without a change here.
 */
using System.Text;
using System.Text.RegularExpressions;
using Lunabel.Engine.Text;

namespace Lunabel.Engine.Tests.Text;

public sealed class ShippedTextTests
{
    private static readonly TextTables Tables = TextTables.Shipped;

    public static TheoryData<string> Languages => [.. Tables.Languages];

    [Fact]
    public void KoreanAndEnglishHaveTheSameKeys()
    {
        // The set is a copy that the next line changes in place, leaving the keys found on one
        // side only: {a, b} against {b, c} leaves {a, c}.
        var inOneOnly = Tables.Of("Korean").Keys.ToHashSet();
        inOneOnly.SymmetricExceptWith(Tables.Of("English").Keys);
        AssertNone(inOneOnly);
    }

    /// <summary>
    /// Sets are compared, so a translation may reorder or repeat a placeholder but not drop or add
    /// one. A key that English lacks is a fault as well.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void ATranslationHasThePlaceholdersOfTheEnglishText(string language) => AssertNone(
        from entry in Tables.Of(language)
        let english = Tables.Of("English").GetValueOrDefault(entry.Key)
        where english is null || !Placeholders(english).SetEquals(Placeholders(entry.Value))
        select entry.Key);

    /// <summary>
    /// Reads the single entries, where a key may occur more than once. The same text twice is
    /// allowed; two different texts are a fault, listed with the files that hold the key.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void NoKeyHasTwoTexts(string language) => AssertNone(
        from entry in Tables.Entries(language)
        group entry by entry.Key into same
        where same.DistinctBy(entry => entry.Text).Count() > 1
        select $"{same.Key} in {string.Join(" and ", same.Select(entry => entry.File))}");

    /// <summary>
    /// A text that does not parse is listed without being tried for glyphs. The glyph check sees
    /// the raw text, with its placeholders still in it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTextCanBeFormattedAndDrawn(string language) => AssertNone(
        from entry in Tables.Of(language)
        where Record.Exception(() => CompositeFormat.Parse(entry.Value)) is not null
            || new TextBlock { Text = entry.Value, Language = language }.HasMissingGlyphs
        select entry.Key);

    /// <summary>A count's text in a language at the counts 0, 1, 2 and 21.</summary>
    public static TheoryData<string, string, string[]> CountedTexts => new()
    {
        { "English", "ContentsUI/마물군단_처치수", ["0 kills", "1 kill", "2 kills", "21 kills"] },
        { "German", "ContentsUI/마물군단_처치수", ["0 Kills", "1 Kill", "2 Kills", "21 Kills"] },
        { "French", "ContentsUI/마물군단_처치수", ["0 victime", "1 victime", "2 victimes", "21 victimes"] },
        { "Spanish", "ContentsUI/마물군단_처치수", ["0 bajas", "1 baja", "2 bajas", "21 bajas"] },
        { "Portuguese", "ContentsUI/마물군단_처치수", ["0 abates", "1 abate", "2 abates", "21 abates"] },
        { "Indonesian", "ContentsUI/마물군단_처치수", ["0 kill", "1 kill", "2 kill", "21 kill"] },
        { "English", "ContentsUI/던전_던전결과", ["0 monsters slain", "1 monster slain", "2 monsters slain", "21 monsters slain"] },
        { "French", "ContentsUI/던전_던전결과", ["0 monstre vaincu", "1 monstre vaincu", "2 monstres vaincus", "21 monstres vaincus"] },
        { "Korean", "ContentsUI/던전_던전결과", ["마물 0마리 처치", "마물 1마리 처치", "마물 2마리 처치", "마물 21마리 처치"] },
        {
            "Spanish", "PopUI/스페셜시즌_자동교환안내",
            [
                "Se canjearon 0 medallas de la temporada pasada:", "Se canjeó 1 medalla de la temporada pasada:",
                "Se canjearon 2 medallas de la temporada pasada:", "Se canjearon 21 medallas de la temporada pasada:",
            ]
        },
        {
            "English", "PopUI/퀘스트_일일퀘스트설명4",
            ["Make 0 Dungeon runs.", "Make 1 Dungeon run.", "Make 2 Dungeon runs.", "Make 21 Dungeon runs."]
        },
    };

    /// <summary>
    /// The expected texts stand in the order of the counts 0, 1, 2 and 21. Since 21 ends in 1 but
    /// takes the plural wherever a language here has two forms, a rule that looked at the last
    /// digit would fail.
    /// </summary>
    [Theory]
    [MemberData(nameof(CountedTexts))]
    public void ACountedWordTakesTheFormOfItsCount(string language, string key, string[] written)
    {
        var texts = new Localizer { Language = language };
        Assert.Equal(written, new[] { 0, 1, 2, 21 }.Select(count => texts.Format(key, count)));
    }

    /// <summary>
    /// Takes only the brace and the index, so {0}, {0:N1} and {0:kill|kills} all give "{0", and a
    /// translation may format or inflect a number in its own way.
    /// </summary>
    private static HashSet<string> Placeholders(string text) => [.. Regex.Matches(text, @"\{\d+").Select(match => match.Value)];

    /// <summary>
    /// The message is built before the assertion runs, so the query is run twice even when it finds
    /// nothing; it has to give the same result each time.
    /// </summary>
    private static void AssertNone(IEnumerable<string> faults) => Assert.True(!faults.Any(), string.Join('\n', faults));
}
