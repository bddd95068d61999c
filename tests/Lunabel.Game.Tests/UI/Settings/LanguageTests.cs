using Lunabel.Core.Numbers;
using Lunabel.Engine.Text;
using Lunabel.Game.Services;
using Lunabel.Game.UI.Main.Menus;
using Lunabel.Game.UI.Settings;
using Lunabel.Rig.Driving;

namespace Lunabel.Game.Tests.UI.Settings;

public sealed class LanguageTests
{
    [Fact]
    public void EachOfTheTwelveRedrawsTheOpenScreensAtOnceAndTheLastChoiceOutlivesARestart()
    {
        using var driver = Driver.InMain().OpenMenu(Menu.Setting).Click("PopUI/설정_언어");
        foreach (var language in Language.All.Append(Japanese))
        {
            driver.Click(language.OwnName);
            Assert.Equal(
                (language.Name, language.Name, language.Name),
                (driver.Data.Lang, driver.Settings.GetString("Lang"), driver.Loop.Localizer.Language));
            Assert.Contains(Text(language, "PopUI/설정_언어"), driver.Texts());
        }

        Assert.IsType<SettingUI>(driver.Back().Front);
        Assert.Contains(Text(Japanese, "PopUI/설정_설정"), driver.Texts());

        driver.Relaunch();
        Assert.Contains(Text(Japanese, "PopUI/타이틀_게임시작"), driver.AwaitStart().Texts());
        Assert.Equal((Japanese.Name, Japanese.Name), (driver.Data.Lang, driver.Loop.Localizer.Language));
    }

    // Amounts keep the unit ladder of the number display in every language; the groups, the point and the exponent past the
    // last unit are the language's own.
    [Theory]
    [InlineData("Korean", "1,234,567", "1.5", "123만 4567", "1만만★ 5000찬찬☆", "2026.03.04 05:06", "2026.03.04")]
    [InlineData("English", "1,234,567", "1.5", "123K 4567", "1.500E+6052", "2026-03-04 05:06", "2026-03-04")]
    [InlineData("Chinese (Simplified)", "1,234,567", "1.5", "123K 4567", "1.500E+6052", "2026/03/04 05:06", "2026/03/04")]
    [InlineData("Chinese (Traditional)", "1,234,567", "1.5", "123K 4567", "1.500E+6052", "2026/03/04 05:06", "2026/03/04")]
    [InlineData("Japanese", "1,234,567", "1.5", "123K 4567", "1.500E+6052", "2026/03/04 05:06", "2026/03/04")]
    [InlineData("Thai", "1,234,567", "1.5", "123K 4567", "1.500E+6052", "04/03/2026 05:06", "04/03/2026")]
    [InlineData("Spanish", "1.234.567", "1,5", "123K 4567", "1,500E+6052", "04/03/2026 05:06", "04/03/2026")]
    [InlineData("Indonesian", "1.234.567", "1,5", "123K 4567", "1,500E+6052", "04/03/2026 05:06", "04/03/2026")]
    [InlineData("German", "1.234.567", "1,5", "123K 4567", "1,500E+6052", "04.03.2026 05:06", "04.03.2026")]
    [InlineData("French", "1\u202F234\u202F567", "1,5", "123K 4567", "1,500E+6052", "04/03/2026 05:06", "04/03/2026")]
    [InlineData("Portuguese", "1.234.567", "1,5", "123K 4567", "1,500E+6052", "04/03/2026 05:06", "04/03/2026")]
    [InlineData("Vietnamese", "1.234.567", "1,5", "123K 4567", "1,500E+6052", "04/03/2026 05:06", "04/03/2026")]
    public void NumbersUnitsAndDatesFollowTheLanguageAtOnce(
        string name, string grouped, string fraction, string units, string pastTheUnits, string date, string day)
    {
        using var driver = Driver.InMain();
        var language = Language.All.Single(language => language.Name == name);
        language.Apply();

        Assert.Equal(System.Text.RegularExpressions.Regex.Unescape(grouped), Ambient.Grouped(1_234_567.4));
        Assert.Equal(fraction, Ambient.Plain(1.5));
        Assert.Equal(units, Ambient.Short(BigNumber.Parse("1234567")));
        Assert.Equal(pastTheUnits, Ambient.Short(BigNumber.Parse("1.5e6052")));
        Assert.Equal(date, language.Notation.Of(new DateTimeOffset(2026, 3, 4, 5, 6, 7, TimeSpan.Zero)));
        Assert.Equal((day, "soon"), (language.Notation.OfDay("2026-03-04"), language.Notation.OfDay("soon")));
        Assert.False(new TextBlock { Text = Ambient.Grouped(1_234_567), Language = name }.HasMissingGlyphs);
    }

    // A span that the game puts together, of days or of rates, is marked as the language's own texts mark a range of places:
    // "2027-01-04 – 2027-01-24" beside "Ranks 4–5", never a tilde that only its Korean and Chinese write.
    [Theory]
    [MemberData(nameof(Languages))]
    public void ASpanIsMarkedAsTheLanguagesTextsMarkARange(string name)
    {
        var language = Language.All.Single(language => language.Name == name);
        string range = Text(language, "ContentsUI/월드보스_보상순위");
        string between = range[(range.IndexOf("{0}", StringComparison.Ordinal) + 3)..range.IndexOf("{1}", StringComparison.Ordinal)];

        Assert.Equal(Mark(between), Mark(language.Notation.Span("4", "5")));
        static string Mark(string text) => string.Concat(text.Where(c => char.IsPunctuation(c) || char.IsSymbol(c)));
    }

    public static TheoryData<string> Languages => [.. Language.All.Select(language => language.Name)];

    private static Language Japanese => Language.All.Single(language => language.Name == "Japanese");

    // A language that has no text of its own for a key shows the English one.
    private static string Text(Language language, string key) => TextBlock.StripTags(
        TextTables.Shipped.Of(language.Name).GetValueOrDefault(key) ?? TextTables.Shipped.Of(Language.English.Name)[key]);
}
