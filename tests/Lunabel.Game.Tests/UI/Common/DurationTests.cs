using Lunabel.Engine.Text;
using Lunabel.Game.Services;
using static Lunabel.Game.Ambient;

namespace Lunabel.Game.Tests.UI.Common;

public sealed class DurationTests
{
    [Theory]
    [InlineData("English", -3, "0h 00m 00s", "0h 00m")]
    [InlineData("English", 59.9, "0h 00m 59s", "0h 00m")]
    [InlineData("English", 60, "0h 01m 00s", "0h 01m")]
    [InlineData("English", 3_602, "1h 00m 02s", "1h 00m")]
    [InlineData("English", 4_000_000, "1,111h 06m 40s", "1,111h 06m")]
    // Vietnamese counts down to the second as a clock, which a narrow card holds in one line, and writes a length to the
    // minute in words, where a bare "2:30" could be hours or minutes.
    [InlineData("Vietnamese", 27_002, "7:30:02", "7 giờ 30 phút")]
    [InlineData("Vietnamese", 3_902, "1:05:02", "1 giờ 05 phút")]
    [InlineData("Vietnamese", 4_000_000, "1.111:06:40", "1.111 giờ 06 phút")]
    public void TimeIsCutNotRoundedAndHoursRunPastADay(string language, double seconds, string exact, string rough)
    {
        using var driver = new Driver(new DriverOptions { Language = language });
        Assert.Equal((exact, rough), (Seen(Durations.ToTheSecond(seconds)), Seen(Durations.ToTheMinute(seconds))));
    }

    // A countdown counts days only while a whole one is left, so the last day ticks by the second.
    [Theory]
    [InlineData(86_399, "23h 59m 59s")]
    [InlineData(86_400, "1d 00h")]
    [InlineData((12 * 86_400) + 7_300, "12d 02h")]
    public void ACountdownTurnsToDaysFromAWholeDay(double seconds, string expected)
    {
        using var driver = new Driver();
        Assert.Equal(expected, Seen(Durations.Countdown(seconds)));
    }

    // A buff's half hour reads in minutes and seconds, and only a stack of bought buffs reaches the hours.
    [Theory]
    [InlineData("English", -1, "0m 00s")]
    [InlineData("English", 9.7, "0m 09s")]
    [InlineData("English", 1_794, "29m 54s")]
    [InlineData("English", 1_800, "30m 00s")]
    [InlineData("English", 3_599, "59m 59s")]
    [InlineData("English", 3_600, "1h 00m")]
    [InlineData("English", 99_999, "27h 46m")]
    [InlineData("Vietnamese", 1_250, "20 phút 50 giây")]
    [InlineData("Vietnamese", 12_360, "3 giờ 26 phút")]
    public void ABuffClockReadsInMinutesUnderAnHour(string language, double seconds, string expected)
    {
        using var driver = new Driver(new DriverOptions { Language = language });
        Assert.Equal(expected, Seen(Durations.InMinutes(seconds)));
    }

    // Every length of time in a language is written with the same marks and spaces, whether it runs to the second, to the
    // minute or in minutes alone: never "7 j 30 m 02 d" beside "20 m 50 dtk", nor a clock "2:30" beside "10 phút". Only a
    // countdown to the second may stand as a clock of three parts, which no reader takes for another unit.
    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLengthOfTimeInALanguageIsWrittenWithTheSameMarks(string language)
    {
        using var driver = new Driver(new DriverOptions { Language = language });
        const double HoursAndMinutes = (7 * 3_600) + (30 * 60);
        string toTheSecond = Seen(Durations.ToTheSecond(HoursAndMinutes + 12));
        string toTheMinute = Seen(Durations.ToTheMinute(HoursAndMinutes));
        string minutesAndSeconds = Seen(Durations.InMinutes((30 * 60) + 12));

        Assert.Equal(toTheMinute, Seen(Durations.InMinutes(HoursAndMinutes)));
        Assert.Equal(toTheMinute, Seen(Durations.ToTheMinute(HoursAndMinutes, "PopUI/플탐_일일플탐")));
        Assert.EndsWith(Seen(Durations.InSeconds(12)), minutesAndSeconds, StringComparison.Ordinal);
        if (toTheSecond != "7:30:12")
        {
            Assert.StartsWith(toTheMinute, toTheSecond, StringComparison.Ordinal);
            Assert.EndsWith(minutesAndSeconds, toTheSecond, StringComparison.Ordinal);
        }
    }

    public static TheoryData<string> Languages => [.. Language.All.Select(language => language.Name)];

    // The letters of a length of time are words at the text's size, where a short number's are units set apart smaller: also
    // where a text writes them after its own number or a place of its own, not through these.
    [Theory]
    [InlineData("hours", true)]
    [InlineData("days", true)]
    [InlineData("minutes", true)]
    [InlineData("seconds", true)]
    [InlineData("a card's own seconds", true)]
    [InlineData("a spell's seconds", true)]
    [InlineData("an ordinal", true)]
    [InlineData("amount", false)]
    public void ADurationsLettersAreDrawnAsWordsNotAsUnits(string what, bool asWords)
    {
        using var driver = new Driver();
        string text = what switch
        {
            "hours" => Durations.ToTheSecond(27_002),
            "days" => Durations.Countdown((3 * 86_400) + 7_300),
            "minutes" => Durations.InMinutes(1_794),
            "seconds" => Durations.InSeconds(1_250),
            "a card's own seconds" => T("ContentsUI/마물군단_견고설명"),
            "a spell's seconds" => T("PopUI/마법_액티브3_설명", 30, 10, 5),
            "an ordinal" => T("ContentsUI/카오스_매월초기화"),
            _ => "10e 8176d",
        };

        float drawn = new TextBlock { Text = text, Style = Theme.Body }.Measure().Width;
        float asLetters = new TextBlock { Text = text, Style = Theme.Body with { Units = null } }.Measure().Width;
        Assert.Equal(asWords, Math.Abs(drawn - asLetters) < 0.01f);
    }

    private static string Seen(string text) => text.Replace(UnitMarks.NotAUnit.ToString(), "", StringComparison.Ordinal);
}
