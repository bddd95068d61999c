using Lunabel.Game.UI.Common;
using Lunabel.Rig.Driving;

namespace Lunabel.Game.Tests.UI.Common;

public sealed class DurationTests
{
    [Theory]
    [InlineData(-3, "0s", "0m")]
    [InlineData(59.9, "59s", "0m")]
    [InlineData(60, "1m 00s", "1m")]
    [InlineData(3_602, "1h 00m 02s", "1h 00m")]
    [InlineData(4_000_000, "1,111h 06m 40s", "1,111h 06m")]
    public void LeadingZeroUnitsAreLeftOutAndHoursRunPastADay(double seconds, string exact, string rough)
    {
        using var driver = new Driver();
        Assert.Equal((exact, rough), (Durations.ToTheSecond(seconds), Durations.ToTheMinute(seconds)));
    }
}
