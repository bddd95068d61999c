using Lunabel.Core.Numbers;
using Lunabel.Engine.Text;
using Lunabel.Game.Services;
using Lunabel.Game.UI.Settings;
using Lunabel.Game.UI.Title;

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
    [InlineData("Korean", "1,234,567", "1.5", "123만 4567", "1만만★ 5000찬찬☆", "2026년 3월 4일 05:06", "2026년 3월 4일", "1월 31일")]
    [InlineData("English", "1,234,567", "1.5", "123K 4567", "1.500E+6052", "3/4/2026 05:06", "3/4/2026", "1/31")]
    [InlineData("Chinese (Simplified)", "1,234,567", "1.5", "123K 4567", "1.500E+6052", "2026年3月4日 05:06", "2026年3月4日", "1月31日")]
    [InlineData("Chinese (Traditional)", "1,234,567", "1.5", "123K 4567", "1.500E+6052", "2026年3月4日 05:06", "2026年3月4日", "1月31日")]
    [InlineData("Japanese", "1,234,567", "1.5", "123K 4567", "1.500E+6052", "2026年3月4日 05:06", "2026年3月4日", "1月31日")]
    [InlineData("Thai", "1,234,567", "1.5", "123K 4567", "1.500E+6052", "04/03/2026 05:06", "04/03/2026", "31/01")]
    [InlineData("Spanish", "1.234.567", "1,5", "123K 4567", "1,500E+6052", "04/03/2026 05:06", "04/03/2026", "31/01")]
    [InlineData("Indonesian", "1.234.567", "1,5", "123K 4567", "1,500E+6052", "04/03/2026 05:06", "04/03/2026", "31/01")]
    [InlineData("German", "1.234.567", "1,5", "123K 4567", "1,500E+6052", "04.03.2026 05:06", "04.03.2026", "31.01.")]
    [InlineData("French", "1\u202F234\u202F567", "1,5", "123K 4567", "1,500E+6052", "04/03/2026 05:06", "04/03/2026", "31/01")]
    [InlineData("Portuguese", "1.234.567", "1,5", "123K 4567", "1,500E+6052", "04/03/2026 05:06", "04/03/2026", "31/01")]
    [InlineData("Vietnamese", "1.234.567", "1,5", "123K 4567", "1,500E+6052", "04/03/2026 05:06", "04/03/2026", "31/01")]
    public void NumbersUnitsAndDatesFollowTheLanguageAtOnce(
        string name, string grouped, string fraction, string units, string pastTheUnits, string date, string day, string monthDay)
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
        Assert.Equal(
            (monthDay, true, ""),
            (language.Notation.OfMonthDay(1, 31), language.Notation.OfMonthDay(2, 29) != "", language.Notation.OfMonthDay(2, 30)));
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

    // A count or a note that the game adds to a text stands as the language's own texts write one: "Set effect (3 / 5)" beside
    // the game's "Prologue (3 / 5)", and the wide brackets of Chinese and Japanese with no space before them, never "( 3 / 5 )".
    [Theory]
    [MemberData(nameof(Languages))]
    public void ACountIsBracketedAsTheLanguagesTextsBracketOne(string name)
    {
        using var driver = Driver.InMain();
        var language = Applied(name);
        string written = Text(language, "PopUI/영혼결속_영혼장비세트효과").Replace("{0}", "3", StringComparison.Ordinal);
        string caption = written[..written.IndexOfAny(['(', '（'])].TrimEnd();

        Assert.Equal(written, Figures.Counted(caption, 3, 5));
        Assert.Equal(written[caption.Length..].TrimStart(), Figures.Count(3, 5));
    }

    // A day is written one way in each language: the maintenance notice's day and month as the season's and the profile's
    // days write them, without the year ("1/31" beside "1/31/2027", never beside "2027-01-31"); a schedule cut short shows none.
    [Theory]
    [MemberData(nameof(Languages))]
    public void AMaintenanceDayIsWrittenAsTheLanguagesOtherDays(string name)
    {
        using var driver = Driver.InMain();
        var language = Applied(name);
        string monthDay = language.Notation.OfMonthDay(1, 31);
        string hours = NoticePanel.MaintenanceHours("1★31★09★00★11★30");

        Assert.Contains(monthDay, language.Notation.OfDay("2027-01-31"), StringComparison.Ordinal);
        Assert.StartsWith(monthDay, hours, StringComparison.Ordinal);
        Assert.Equal((true, true), (hours.Contains("09:00", StringComparison.Ordinal), hours.Contains("11:30", StringComparison.Ordinal)));
        Assert.Equal(("", ""), (NoticePanel.MaintenanceHours("1★31★09★00"), NoticePanel.MaintenanceHours("13★31★09★00★11★30")));
    }

    public static TheoryData<string> Languages => [.. Language.All.Select(language => language.Name)];

    private static Language Japanese => Language.All.Single(language => language.Name == "Japanese");

    // A language that has no text of its own for a key shows the English one.
    private static Language Applied(string name)
    {
        var language = Language.All.Single(language => language.Name == name);
        language.Apply();
        return language;
    }

    private static string Text(Language language, string key) => TextBlock.StripTags(
        TextTables.Shipped.Of(language.Name).GetValueOrDefault(key) ?? TextTables.Shipped.Of(Language.English.Name)[key]);
}
