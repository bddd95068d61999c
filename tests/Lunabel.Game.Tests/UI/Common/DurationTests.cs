using Lunabel.Game.UI.Common;
using Lunabel.Rig.Driving;

namespace Lunabel.Game.Tests.UI.Common;

public sealed class DurationTests
{
    [Theory]
    [InlineData(-3, "0h 00m 00s", "0h 0m")]
    [InlineData(59.9, "0h 00m 59s", "0h 0m")]
    [InlineData(60, "0h 01m 00s", "0h 1m")]
    [InlineData(3_602, "1h 00m 02s", "1h 0m")]
    [InlineData(4_000_000, "1,111h 06m 40s", "1,111h 6m")]
    public void TimeIsCutNotRoundedAndHoursRunPastADay(double seconds, string exact, string rough)
    {
        using var driver = new Driver();
        Assert.Equal((exact, rough), (Durations.ToTheSecond(seconds), Durations.ToTheMinute(seconds)));
    }

    // A countdown counts days only while a whole one is left, so the last day ticks by the second.
    [Theory]
    [InlineData(86_399, "23h 59m 59s")]
    [InlineData(86_400, "1d 00h")]
    [InlineData((12 * 86_400) + 7_300, "12d 02h")]
    public void ACountdownTurnsToDaysFromAWholeDay(double seconds, string expected)
    {
        using var driver = new Driver();
        Assert.Equal(expected, Durations.Countdown(seconds));
    }

    // A buff's half hour reads in minutes and seconds, and only a stack of bought buffs reaches the hours.
    [Theory]
    [InlineData(-1, "0m 00s")]
    [InlineData(9.7, "0m 09s")]
    [InlineData(1_794, "29m 54s")]
    [InlineData(1_800, "30m 00s")]
    [InlineData(3_599, "59m 59s")]
    [InlineData(3_600, "1h 0m")]
    [InlineData(99_999, "27h 46m")]
    public void ABuffClockReadsInMinutesUnderAnHour(double seconds, string expected)
    {
        using var driver = new Driver();
        Assert.Equal(expected, Durations.InMinutes(seconds));
    }
}
