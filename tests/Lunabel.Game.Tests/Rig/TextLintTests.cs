/*
 * Plants faults in small translation tables on disk and checks what TextLint.Run reports about
 * them. Write gives each language its own folder under _folder with one table in it; the test then
 * lints that root and reads Faults or FallingBack. The Korean and English tables are shared by the
 * tests and have to stay free of faults, because several tests expect exactly one fault, or none,
 * from the whole run. xUnit builds a new instance for each case, so no case sees the folders of
 * another.
 */
using System.Text.Json;
using Lunabel.Rig.Lint;

namespace Lunabel.Game.Tests.Rig;

public sealed class TextLintTests : IDisposable
{
    /// <summary>
    /// Both the file name that Write uses and the one expected back in a fault, so the two cannot
    /// drift apart.
    /// </summary>
    private const string Area = "main.json";

    /// <summary>
    /// The reference side of the lint: its keys decide which are missing or extra, and its
    /// placeholders, format included, are what a translation must repeat. Static and shared, so a
    /// test that alters a table builds its own.
    /// </summary>
    private static readonly Dictionary<string, string> Korean = new()
    {
        ["Main/점수"] = "{0:N0}점, {1}위",
        ["Main/강조"] = "[FFDC79]{0}[FFFFFF] 획득",
        ["Main/확인"] = "확인",
    };

    /// <summary>
    /// The colour stands last here and never returns to [FFFFFF], unlike the Korean. A translation
    /// may do the same only if nothing follows the coloured part: "獲得 [FFDC79]{0}" passes,
    /// "[FFDC79]{0}を獲得" does not.
    /// </summary>
    private static readonly Dictionary<string, string> English = new()
    {
        ["Main/점수"] = "{0:N0} points, rank {1}",
        ["Main/강조"] = "Got [FFDC79]{0}",
        ["Main/확인"] = "OK",
    };

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("lunabel-lint");

    /// <summary>A fault planted in a sound Japanese table, and what the lint must say of it.</summary>
    public static TheoryData<string, string, string, string> Planted => new()
    {
        { "Main/확인", null!, "Main/확인", "is missing" },
        { "Main/점수", "{0:N0}ポイント", "Main/점수", "has {0:N0} where the Korean has {0:N0} {1}" },
        { "Main/점수", "{0}ポイント、{1}位", "Main/점수", "has {0} {1} where the Korean has {0:N0} {1}" },
        { "Main/강조", "{0}を獲得", "Main/강조", "has the marks none where the Korean has [FFDC79]" },
        { "Main/확인", " ", "Main/확인", "is empty" },
        { "Main/확인", "OK}", "Main/확인", "braces that do not pair" },
        { "Main/확인", "決定\U0010FFFD", "Main/확인", "U+10FFFD" },
        { "Main/余分", "余分", "Main/余分", "is not a Korean key" },
        { "Main/확인", "残り2,5秒", "Main/확인", "writes the number \"2,5\", which Japanese writes \"2.5\"" },
        { "Main/점수", "{1}位、{0:N0}{0:ポイント|ポイント}", "Main/점수", "where Japanese writes a counted word one way" },
        { "Main/확인", "成功率 12 %", "Main/확인", "writes \"12 %\", which Japanese spaces \"12%\"" },
        { "Main/강조", "[FFDC79]{0}を獲得", "Main/강조", "leaves \"を獲得\" in its colour, where the English returns to plain" },
    };

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [MemberData(nameof(Planted))]
    public void EachPlantedFaultFailsTheLintWithItsLanguageFileAndKey(string key, string text, string faultyKey, string problem)
    {
        // Sound as it stands, with {1} ahead of {0:N0} to show that order is free. It is built
        // anew for each case because the case then changes one key of it.
        var japanese = new Dictionary<string, string>
        {
            ["Main/점수"] = "{1}位、{0:N0}ポイント",
            ["Main/강조"] = "[FFDC79]{0}[FFFFFF]を獲得",
            ["Main/확인"] = "OK",
        };
        // A null text stands for a key left out of the table. Otherwise the indexer replaces a
        // text or, for "Main/余分", adds a key that the Korean lacks.
        if (text is null)
            japanese.Remove(key);
        else
            japanese[key] = text;
        Write(("Korean", Korean), ("English", English), ("Japanese", japanese));

        // Single also fails when one plant sets off a second fault. With all false, the languages
        // that have no folder add none.
        var fault = Assert.Single(TextLint.Run(_folder.FullName, all: false).Faults);
        Assert.Equal(("Japanese", Area, faultyKey), (fault.Language, fault.File, fault.Key));
        Assert.Contains(problem, fault.Problem, StringComparison.Ordinal);
    }

    [Fact]
    public void ATranslationMayMovePlaceholdersAndFollowTheEnglishMarks()
    {
        // The English puts its colour last, so needs no return to plain; the glossary is a note, not a table.
        Write(
            ("Korean", Korean),
            ("English", English),
            ("Japanese", new() { ["Main/점수"] = "{1}位 {0:N0}", ["Main/강조"] = "獲得 [FFDC79]{0}", ["Main/확인"] = "OK" }));
        // Has to come after Write, which creates the Japanese folder.
        File.WriteAllText(Path.Combine(_folder.FullName, "Japanese", "glossary.md"), "| Ruby | 루비 | ルビー |");

        var report = TextLint.Run(_folder.FullName, all: false);

        Assert.Empty(report.Faults);
        // Thai has no folder here, so it is listed as falling back without counting as a fault.
        Assert.Contains("Thai", report.FallingBack);
        Assert.DoesNotContain("Japanese", report.FallingBack);
    }

    /// <summary>
    /// French takes two forms: {0:point|points} after {0:N0} passes, a third form fails, and forms
    /// for {2} fail because no plain {2} shows the number.
    /// </summary>
    [Theory]
    [InlineData("{0:N0} {0:point|points}, rang {1}", null)]
    [InlineData("{0:N0} {0:point|points|pts}, rang {1}", "gives {0} 3 forms, where French writes a counted word in 2")]
    [InlineData("{0:N0} points, {1} {2:rang|rangs}", "gives forms to {2}, a number that it does not show")]
    public void ACountedWordGivesItsLanguagesFormsAfterANumberThatTheTextShows(string text, string? problem)
    {
        Write(
            ("Korean", Korean),
            ("English", English),
            ("French", new() { ["Main/점수"] = text, ["Main/강조"] = "[FFDC79]{0}[FFFFFF] obtenu", ["Main/확인"] = "OK" }));

        var faults = TextLint.Run(_folder.FullName, all: false).Faults.Select(fault => (fault.Language, fault.Key, fault.Problem));

        // Compares the whole list, so a null problem demands no faults and a given one must match
        // word for word, with nothing beside it.
        Assert.Equal(problem is null ? [] : [("French", "Main/점수", problem)], faults);
    }

    // One Japanese text parts a compound at its seam, another writes it whole: only the second is named, and only in Japanese.
    [Fact]
    public void AJapaneseCompoundThatAnotherTextPartsMustMarkItsSeam()
    {
        var japanese = new Dictionary<string, string>
        {
            ["Main/점수"] = "{1}位、エーテルウェポン{0:N0}",
            ["Main/강조"] = "[FFDC79]{0}[FFFFFF]を獲得",
            ["Main/확인"] = "エーテル\u200Bウェポン",
        };
        // Thai gets a copy of the same texts, so the single fault below proves that the compound
        // rule depends on the language and not on the text.
        Write(("Korean", Korean), ("English", English), ("Japanese", japanese), ("Thai", new(japanese)));

        var fault = Assert.Single(TextLint.Run(_folder.FullName, all: false).Faults);
        Assert.Equal(("Japanese", "Main/점수"), (fault.Language, fault.Key));
        Assert.EndsWith("エーテル | ウェポン", fault.Problem, StringComparison.Ordinal);
    }

    [Fact]
    public void AMissingLanguageFailsOnlyWhenAllAreAskedFor()
    {
        Write(("Korean", Korean), ("English", English));

        Assert.Empty(TextLint.Run(_folder.FullName, all: false).Faults);
        var faults = TextLint.Run(_folder.FullName, all: true).Faults;
        // An exact count with only Korean and English on disk, so it moves when the set of
        // languages that the lint expects changes.
        Assert.Equal(10, faults.Count);
        Assert.All(faults, fault => Assert.Contains("falls back to English", fault.Problem, StringComparison.Ordinal));
    }

    [Fact]
    public void AFileThatDoesNotParseOrWritesAKeyTwiceIsNamed()
    {
        Write(("Korean", Korean), ("English", English));
        string japanese = Directory.CreateDirectory(Path.Combine(_folder.FullName, "Japanese")).FullName;
        // Written as raw text because a Dictionary cannot hold "Main/확인" twice.
        File.WriteAllText(
            Path.Combine(japanese, Area),
            """{ "Main/점수": "{0:N0} {1}", "Main/강조": "[FFDC79]{0}", "Main/확인": "OK", "Main/확인": "はい" }""");
        // The comma before the closing brace is what makes this invalid JSON.
        File.WriteAllText(Path.Combine(japanese, "stage.json"), """{ "Main/무대": "舞台", }""");

        string[] faults = [.. TextLint.Run(_folder.FullName, all: false).Faults.Select(fault => fault.ToString())];

        // A fault prints as language, file and key before the problem; one about a whole file, as
        // below, has no key.
        Assert.Contains("Japanese, main.json, Main/확인: is written twice", faults);
        Assert.Contains(faults, fault => fault.StartsWith("Japanese, stage.json: does not parse", StringComparison.Ordinal));
    }

    private void Write(params (string Language, Dictionary<string, string> Texts)[] languages)
    {
        foreach (var (language, texts) in languages)
        {
            string folder = Directory.CreateDirectory(Path.Combine(_folder.FullName, language)).FullName;
            File.WriteAllText(Path.Combine(folder, Area), JsonSerializer.Serialize(texts));
        }
    }
}
