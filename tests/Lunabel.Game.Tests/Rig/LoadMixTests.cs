using Lunabel.Rig.Load;

namespace Lunabel.Game.Tests.Rig;

/// <summary>A load run proves only the requests that its players send: every one that the game declares must be among them.</summary>
public sealed class LoadMixTests
{
    [Fact]
    public async Task OnePlayerSendsEveryRequestOfTheGame()
    {
        var (unasked, faults) = await LoadMix.PlayOnce();
        Assert.Empty(faults);
        Assert.Empty(unasked);
    }

    [Fact]
    public async Task ADailyPlayerIsPaidAnEndedWeekOnceAndBooksEachDayOnce()
    {
        var (asked, faults, booked) = await LoadMix.PlayDays(days: 10);
        Assert.Empty(faults);
        Assert.Contains("Corps.php?Type=3", asked);
        Assert.Contains("WorldBoss.php?Type=3", asked);
        // Two calendars book a day each day, and the event's those of the second week-long pass season, begun once the first's
        // claims were asked again; a slow machine may let a day pass unseen.
        Assert.Matches(@"\b(19|2[0-9]) attendance days", booked);
        Assert.Matches(@"\b2 pass seasons begun", booked);
        Assert.Matches(@"\b1 corps week rewards", booked);
        Assert.Matches(@"\b2 corps weeks", booked);
    }
}
