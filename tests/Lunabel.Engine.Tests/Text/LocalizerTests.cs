/*
 * Checks how Localizer looks up texts, falls back to English, prints numbers and chooses the form
 * of a counted word. The constructor writes small tables into a temporary folder and builds the
 * Localizer on them, and Dispose deletes the folder; xUnit does this anew for each case. Tests
 * that need another text, unit list or number culture set it on that Localizer before they call
 * Format. One theory asks Plurals directly for the index of a form.
 */
using System.Globalization;
using Lunabel.Engine.Text;

namespace Lunabel.Engine.Tests.Text;

public sealed class LocalizerTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    private readonly Localizer _texts;

    public LocalizerTests()
    {
        Write(
            "English",
            """{ "Hello": "Hello", "Bye": "Bye", "Numbers": "{0} {1} {2:N1} {3}", "Kills": "{0} {0:kill|kills} in {1} {1:hour|hours}" }""");
        // Korean gets a single key, so the others have to come from English.
        Write("Korean", """{ "Hello": "안녕" }""");
        _texts = new Localizer(new TextTables(_folder.FullName));
    }

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void FallsBackToEnglishAndThenReportsTheKey()
    {
        var events = new List<string>();
        _texts.Missing += events.Add;
        // Both events write into one list, so their order among each other is checked too.
        _texts.LanguageChanged += () => events.Add(_texts.Language);

        _texts.Language = "Korean";
        // Setting the same language again raises no event: "Korean" is in the list once.
        _texts.Language = "Korean";
        // "Bye" comes from English without a report, while "Nothing" is in neither table, so the
        // key itself is returned and reported.
        Assert.Equal(["안녕", "Bye", "Nothing"], new[] { "Hello", "Bye", "Nothing" }.Select(_texts.Get));
        // As a path this would lead to the Korean folder. The name is accepted and announced, but
        // it matches no table, so the English text is shown.
        _texts.Language = "English/../Korean";
        Assert.Equal("Hello", _texts.Get("Hello"));
        Assert.Equal(["Korean", "Nothing", "English/../Korean"], events);
    }

    [Fact]
    public async Task NumbersPrintWithoutRoundingNoiseInAnyCulture() => await Task.Run(() =>
    {
        // The current culture flows with the async context, so setting it inside the task leaves
        // the caller's as it was. Its decimal comma must not turn up in the result.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        // The sum is really 0.30000000000000004 and the product 3.3000002; both print short, and
        // negative zero loses its sign.
        Assert.Equal("0.3 3.3 1,234.6 0", _texts.Format("Numbers", 0.1 + 0.2, 1.1f * 3, 1234.56, -0.0));
    });

    // A length of time or an ordinal that a text writes after a number is a word; a colour, and a short number that the
    // text shows as the game writes it, are left as they are.
    [Theory]
    [InlineData("For {0}s, then {1}h", "For 5\u2060s, then 6\u2060h")]
    [InlineData("Take 1/100 for 10s on the 1st", "Take 1/100 for 10\u2060s on the 1\u2060st")]
    [InlineData("최대 {0}자", "최대 5\u2060자")]
    [InlineData("[9DFF8A]{0}%[FFFFFF] [2DFF8F]{1}[FFFFFF]", "[9DFF8A]5%[FFFFFF] [2DFF8F]6[FFFFFF]")]
    [InlineData("1K is 10,000; {0}K", "1K is 10,000; 5\u2060K")]
    [InlineData("{0}级 {1}つ, {2}개 {3}ms", "5级 6つ, 7개 8ms")]
    public void LettersThatATextWritesAfterANumberAreWords(string text, string shown)
    {
        // U+2060, the word joiner, goes between a number and a unit from this list. The letters
        // must match as a whole: "s" is listed, so {0}s is joined, but {3}ms is not.
        _texts.Units = new UnitMarks(["K", "s", "h", "st", "자", "o"]);
        _texts.Replace("English", "Numbers", text);
        // All texts get the same four numbers, and one with fewer placeholders ignores the rest.
        Assert.Equal(shown, _texts.Format("Numbers", 5, 6, 7, 8));
    }

    // A count is read as it is written: with its groups and point, and a short one with units as many.
    [Theory]
    [InlineData("English", "en", "1", 0)]
    [InlineData("English", "en", "-1", 0)]
    [InlineData("English", "en", "1.0", 1)]
    [InlineData("English", "en", "0", 1)]
    [InlineData("English", "en", "1,001", 1)]
    [InlineData("English", "en", "1K 2345", 1)]
    [InlineData("English", "en", "", 1)]
    [InlineData("German", "de", "1,5", 1)]
    [InlineData("French", "fr", "0", 0)]
    [InlineData("French", "fr", "1,5", 0)]
    [InlineData("French", "fr", "2", 1)]
    [InlineData("French", "fr", "1\u202F204", 1)]
    [InlineData("Spanish", "es", "1,0", 0)]
    [InlineData("Spanish", "es", "1,5", 1)]
    [InlineData("Portuguese", "pt", "0", 1)]
    [InlineData("Portuguese", "pt", "1,5", 0)]
    [InlineData("Korean", "ko", "2", 0)]
    public void ACountTakesTheFormThatItsLanguageGivesIt(string language, string culture, string written, int form) =>
        Assert.Equal(form, Plurals.FormOf(language, written, new CultureInfo(culture).NumberFormat));

    [Fact]
    public void ACountedWordFollowsItsNumberAsShownAndTheLanguageOfItsText()
    {
        Assert.Equal("1 kill in 1.5 hours", _texts.Format("Kills", 1, 1.5));
        // A count may come as text: "1,204" is read with its group mark and takes the plural,
        // while 1.0 prints as 1 and takes the singular.
        Assert.Equal("1,204 kills in 1 hour", _texts.Format("Kills", "1,204", 1.0));

        // A language that has no text of its own shows the English one, in the English forms.
        _texts.Language = "Korean";
        Assert.Equal("2 kills in 1 hour", _texts.Format("Kills", 2, 1f));

        // Culture and language are set apart: the culture gives the comma in "1,5", and the
        // language puts both 0 and 1.5 in the singular.
        _texts.Numbers = new CultureInfo("fr");
        _texts.Replace("French", "Kills", "{0} {0:victime|victimes} en {1} {1:heure|heures}");
        _texts.Language = "French";
        Assert.Equal("0 victime en 1,5 heure", _texts.Format("Kills", 0, 1.5));
    }

    /// <summary>
    /// The folder's name is the name of the language; the file has the same name in each.
    /// </summary>
    private void Write(string language, string json) =>
        File.WriteAllText(Path.Combine(_folder.CreateSubdirectory(language).FullName, "area.json"), json);
}
