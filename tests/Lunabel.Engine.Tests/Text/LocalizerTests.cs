using System.Globalization;
using Lunabel.Engine.Text;

namespace Lunabel.Engine.Tests.Text;

public sealed class LocalizerTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    private readonly Localizer _texts;

    public LocalizerTests()
    {
        Write("English", """{ "Hello": "Hello", "Bye": "Bye", "Numbers": "{0} {1} {2:N1} {3}" }""");
        Write("Korean", """{ "Hello": "안녕" }""");
        _texts = new Localizer(new TextTables(_folder.FullName));
    }

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void FallsBackToEnglishAndThenReportsTheKey()
    {
        var events = new List<string>();
        _texts.Missing += events.Add;
        _texts.LanguageChanged += () => events.Add(_texts.Language);

        _texts.Language = "Korean";
        _texts.Language = "Korean";
        Assert.Equal(["안녕", "Bye", "Nothing"], new[] { "Hello", "Bye", "Nothing" }.Select(_texts.Get));
        _texts.Language = "English/../Korean";
        Assert.Equal("Hello", _texts.Get("Hello"));
        Assert.Equal(["Korean", "Nothing", "English/../Korean"], events);
    }

    [Fact]
    public async Task NumbersPrintWithoutRoundingNoiseInAnyCulture() => await Task.Run(() =>
    {
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        Assert.Equal("0.3 3.3 1,234.6 0", _texts.Format("Numbers", 0.1 + 0.2, 1.1f * 3, 1234.56, -0.0));
    });

    private void Write(string language, string json) =>
        File.WriteAllText(Path.Combine(_folder.CreateSubdirectory(language).FullName, "area.json"), json);
}
