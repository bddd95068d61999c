using Lunabel.Core.Attendance;

namespace Lunabel.Core.Tests.Attendance;

public sealed class AttendCalendarTests
{
    // Silver keys and rubies tell which days were paid: the normal calendar's 28th day pays 5 keys, its first and sixth 15,000
    // rubies each; the start calendar's first day 100,000 rubies, its second to fifth none.
    [Theory]
    [InlineData(1, 27, 1, 2, 5, 15_000)]   // a lost answer before the cycle's end: the 28th day and the first
    [InlineData(1, 5, 7, 2, 0, 15_000)]
    [InlineData(1, 5, 4, 1, 0, 0)]         // behind the game's count: the day answered alone
    [InlineData(1, 1, 20, 1, 0, 0)]        // more than half a cycle on reads as the count behind
    [InlineData(2, 0, 3, 3, 0, 100_000)]
    [InlineData(2, 5, 3, 1, 0, 0)]
    public void AnAnswerPaysTheDaysThatItMovesTheCountOnBy(int number, int held, int answered, int days, int silverKeys, int rubies)
    {
        var calendar = AttendCalendar.All[number - 1];
        var data = With("Ruby=0 SilverKey=0");
        data.Change(calendar.Day, held);
        Assert.Equal(days, calendar.DaysTo(data, answered));

        Assert.True(calendar.Claim(data, answered));
        calendar.PayDay(data, days);
        Assert.Equal((answered, (double)silverKeys, (double)rubies), (data[calendar.Day], data.SilverKey, data.Ruby));
    }
}
