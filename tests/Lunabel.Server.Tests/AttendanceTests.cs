/*
 * Checks how the server hands out the days of its attendance calendars. A claim is answered with
 * the day's number, and the count depends on two things: what the server answered before and what
 * the player's uploaded save holds. The tests move the server's clock with Wait, ask the endpoints
 * as the game would, and use Hold to let the save catch up with a claim.
 */
using System.Globalization;
using Lunabel.Server.Gate;

namespace Lunabel.Server.Tests;

public sealed class AttendanceTests : ServerFixture
{
    /// <summary>
    /// In seconds, the unit that Wait takes.
    /// </summary>
    private const int Day = 24 * 3600;

    private static readonly Endpoint Normal = AttendEndpoints.NormalClaim;

    [Fact]
    public void ADayIsAnsweredAgainUntilTheSaveHoldsItAndThenRefused()
    {
        Assert.Equal("1", Server.Ask(Normal, Uid));

        // The first answer was lost: the game never booked the day, so it hears it again.
        Assert.Equal("1", Server.Ask(Normal, Uid));
        Hold(data => data.Attend_Day = 1);
        Assert.Equal(AttendEndpoints.Already, Server.Ask(Normal, Uid));
        Assert.Equal("1◇0●0●", Server.Ask(MenuEndpoints.AttendStatus, Uid));

        Wait(5 * Day);
        // Five days have passed, but the answer is 2 and not 6: missed days are not counted.
        Assert.Equal("2", Server.Ask(Normal, Uid));
    }

    [Fact]
    public void TheNormalCalendarAnswersItsTwentyEighthDayAsZeroAndGoesRound()
    {
        // ToList runs the claims once and in order, each with its save and its day's wait. Index
        // 27 is the twenty-eighth claim, answered "0"; the save then holds 0, and the next claim
        // gives "1".
        var answers = Enumerable.Range(0, 29).Select(_ =>
        {
            string answer = Server.Ask(Normal, Uid);
            Hold(data => data.Attend_Day = int.Parse(answer, CultureInfo.InvariantCulture));
            Wait(Day);
            return answer;
        }).ToList();

        Assert.Equal(["1", "2", "27", "0", "1"], [answers[0], answers[1], answers[26], answers[27], answers[28]]);
    }

    [Theory]
    [InlineData(2, 14)]
    [InlineData(3, 7)]
    public void TheStartAndEventCalendarsStopAtTheirLastDay(int calendar, int days)
    {
        // Calendars are numbered from 1 and the list from 0, so calendar 2 is Claims[1].
        var claim = AttendEndpoints.Claims[calendar - 1];
        // The wait also follows the last claim, so the refusal below falls on a new day and means
        // the calendar's end, not a second claim on one day.
        for (int day = 1; day <= days; day++, Wait(Day))
            Assert.Equal(day.ToString(CultureInfo.InvariantCulture), Server.Ask(claim, Uid));

        Assert.Equal(AttendEndpoints.Already, Server.Ask(claim, Uid));
    }

    [Fact]
    public void TheEventCalendarStartsAgainWithThePassSeason()
    {
        Server.Ask(AttendEndpoints.EventClaim, Uid);
        Hold(data => data.EventAttend_Day = 1);
        Wait(28 * Day);
        // Without the new season the saved day 1 would make this "2".
        Assert.Equal("1", Server.Ask(AttendEndpoints.EventClaim, Uid));
    }

    // A game that holds the last season's calendar asks its claims again before it begins the new season, which clears it: it
    // hears the count booked there, or "Already" where none was, and nothing is booked in the new season until it asks from there.
    [Fact]
    public void AClaimFromAnEarlierSeasonsCalendarHearsItsCountAndBooksNothing()
    {
        var claim = AttendEndpoints.SeasonEventClaim;
        Assert.Equal("1", Server.Ask(claim, Uid, 1));
        Wait(Day);
        Assert.Equal("2", Server.Ask(claim, Uid, 1));

        Wait(27 * Day);
        // With 27 more days, 28 have passed and the season is the second. The last argument names
        // the calendar the game still holds: 1 hears its count of 2, and 0, where nothing was
        // booked, is refused.
        string[] asked = [Server.Ask(claim, Uid, 1), Server.Ask(claim, Uid, 1), Server.Ask(claim, Uid, 0)];
        Assert.Equal(["2", "2", AttendEndpoints.Already], asked);
        Assert.Equal(("1", AttendEndpoints.Already), (Server.Ask(claim, Uid, 2), Server.Ask(claim, Uid, 1)));
    }

    [Fact]
    public void AClaimOfAPlayerWhoBeganElsewhereGoesOnFromTheSave()
    {
        Hold(data => (data.Attend_Day, data.StartAttend_Day) = (12, 14));
        // Day 12 goes on to 13, while 14 is already the start calendar's last day.
        Assert.Equal(("13", AttendEndpoints.Already), (Server.Ask(Normal, Uid), Server.Ask(AttendEndpoints.StartClaim, Uid)));
    }

    [Fact]
    public void NoDayIsBookedForAStrangerOrDuringMaintenance()
    {
        Assert.Equal(StatusWord.KeyError, Server.Ask(Normal, "stranger"));
        Server.Settings.Of<GateSettings>().Maintenance = true;
        Assert.Equal(StatusWord.Checking, Server.Ask(Normal, Uid));
        Server.Settings.Of<GateSettings>().Maintenance = false;
        Assert.Equal("1", Server.Ask(Normal, Uid));
    }

    [Fact]
    public void ANewPlayerStartsInTheEventsThatRun()
    {
        Wait(30 * Day);
        // Accounts made directly and through the title's registration must both begin in the
        // events of the running season, 2 after thirty days, and not at 1.
        Server.Transact(call => call.CreateAccount("device-2", "Newcomer"));
        Assert.Equal(TitleEndpoints.Insert, Server.Ask(TitleEndpoints.Register, "device-3", "Latecomer", ""));

        foreach (string uid in new[] { "device-2", "device-3" })
        {
            var download = SaveEndpoints.Unseal(Server.Signer, new Answer(Server.Ask(AccountEndpoints.Download, uid)));
            var data = Core.Save.SaveLoader.Load(download!.Value.Save);
            Assert.Equal((2, 2), (data.SeventIndex, data.CollectEvent_Reset));
        }
    }

    /// <summary>
    /// Changes the save as a game would, by downloading, editing and uploading it whole. The upload
    /// must succeed, or later claims would be judged by the old save.
    /// </summary>
    private void Hold(Action<Core.Store.Data_MG> change)
    {
        var data = Download();
        change(data);
        Assert.StartsWith(StatusWord.OK, Upload(data));
    }
}
