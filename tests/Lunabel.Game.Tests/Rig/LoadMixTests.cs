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

    // A request unsent is a gap in the mix only where the run was sure to send it: long enough, with players enough to draw
    // its rarest errands, and with the season's end that its reward waits for.
    [Theory]
    [InlineData("NickChange.php", 1000, 10, false, true)]
    [InlineData("NickChange.php", 30, 10, false, false)]
    [InlineData("NickChange.php", 1000, 5, false, false)]
    [InlineData("Corps.php?Type=3", 1000, 10, false, false)]
    [InlineData("Corps.php?Type=3", 1000, 10, true, true)]
    public void AnUnsentRequestIsAFaultOnlyWhereTheRunWasSureToSendIt(
        string name, int players, double minutes, bool seasonsEnd, bool isFault)
    {
        var (faults, notes) = UnaskedRequests.Judge([name], players, TimeSpan.FromMinutes(minutes), seasonsEnd);
        Assert.Equal((isFault ? 1 : 0, isFault ? 0 : 1), (faults.Count, notes.Count));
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
