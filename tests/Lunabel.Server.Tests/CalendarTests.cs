/*
 * Checks the server's calendars, mode window, attendance and mail as time passes. The fixture is
 * itself the clock: Wait moves it by seconds, and Server.Ask then reads the answers as text. Waits
 * are reckoned from noon, so twelve hours reach midnight.
 */
using Lunabel.Server.Attendance;
using Lunabel.Server.Calendars;
using Lunabel.Server.Gate;
using Lunabel.Server.Mail;
using Microsoft.Extensions.Configuration;

namespace Lunabel.Server.Tests;

/// <summary>The fixture's database is made at noon on 1 March 2026.</summary>
public sealed class CalendarTests : ServerFixture
{
    private const int Hour = 3600, Day = 24 * Hour, Version = 100;

    private string Season => Server.Ask(MenuEndpoints.PassSeason, Version, 0);

    /// <summary>
    /// The season lasts 28 days, the special season its first 21 and the collection event its first
    /// 14, while the monthly pass turns over after 30. So 30 days on, the season that began on 29
    /// March is in its third day, but the pass is at day 1 of number 2. A closed calendar answers
    /// Less with the next start.
    /// </summary>
    [Theory]
    [InlineData(0, "Ok◈2026-03-01◈2026-03-28◈1", "Ok◈1◈1", "Ok◈2026-03-01◈2026-03-21◈1", "Ok◈2026-03-01◈2026-03-14◈0◈1")]
    [InlineData(14, "Ok◈2026-03-01◈2026-03-28◈1", "Ok◈15◈1", "Ok◈2026-03-01◈2026-03-21◈1", "Less◈2026-03-29")]
    [InlineData(21, "Ok◈2026-03-01◈2026-03-28◈1", "Ok◈22◈1", "Less◈2026-03-29", "Less◈2026-03-29")]
    [InlineData(30, "Ok◈2026-03-29◈2026-04-25◈2", "Ok◈1◈2", "Ok◈2026-03-29◈2026-04-18◈2", "Ok◈2026-03-29◈2026-04-11◈0◈2")]
    public void TheCalendarsCountFromTheFirstDay(int days, string season, string monthly, string special, string collection)
    {
        Wait(days * Day);

        Assert.Equal(season, Season);
        Assert.Equal(monthly, Server.Ask(MenuEndpoints.MonthlyPass, Version, 0));
        Assert.Equal(special, Server.Ask(MenuEndpoints.SpecialSeason, Version));
        Assert.Equal(collection, Server.Ask(MenuEndpoints.CollectEvent, Uid, Version));
    }

    [Fact]
    public void ANumberNeverFallsWhenTheClockGoesBack()
    {
        Wait(28 * Day);
        Assert.EndsWith("◈2", Season);
        // This lands twelve days before the database was made, yet the number must stay 2.
        Wait(-40 * Day);
        Assert.EndsWith("◈2", Season);
    }

    [Fact]
    public void AHastenedCalendarRunsFromTheMomentTheDatabaseWasMade()
    {
        var rate = new ConfigurationBuilder().AddInMemoryCollection(new Dictionary<string, string?> { ["Clock:Rate"] = "1440" });
        using var hastened = new GameServer(new() { Time = this, Configuration = rate.Build() });
        DateOnly Today() => hastened.Clock.Day(hastened.Clock.Now);

        // A minute of the machine's is a day of its own; it was made at noon.
        Wait(29);
        // At this rate a second is worth 24 minutes: 29 of them reach 23:36, and the thirtieth
        // reaches midnight.
        Assert.Equal(new DateOnly(2026, 3, 1), Today());
        Wait(1);
        Assert.Equal(new DateOnly(2026, 3, 2), Today());
        Wait((28 * 60) - 30);
        Assert.Equal(new DateOnly(2026, 3, 29), Today());
        Assert.Equal("Ok◈2026-03-29◈2026-04-25◈2", hastened.Ask(MenuEndpoints.PassSeason, Version, 0));
        // The same clock has moved the ordinary server by 28 minutes.
        Assert.Equal(new DateOnly(2026, 3, 1), Server.Clock.Day(Server.Clock.Now));
    }

    [Fact]
    public void TheOperatorCanCloseTheModeWindowAndTheWholeServer()
    {
        Assert.Equal("Ok", Server.Ask(MenuEndpoints.ModeWindow));
        Server.Settings.Of<CalendarSettings>().ModesCloseAt = 12;
        Server.Settings.Of<GateSettings>().Maintenance = true;
        // Noon already counts as closed at 12. Maintenance leaves the window's answer at No but
        // turns the season's into Checking.
        Assert.Equal(("No", "Checking"), (Server.Ask(MenuEndpoints.ModeWindow), Season));
    }

    [Fact]
    public void AttendanceOpensAgainAtMidnightAndAlarmsRunOut()
    {
        Server.Ask(AttendEndpoints.StartClaim, Uid);
        Server.Transact(call => call.PostAlarm("one●two◈", TimeSpan.FromHours(12)));

        Wait((12 * Hour) - 1);
        // A second before midnight both still stand. The separators inside the alarm's text have
        // become spaces; the last ◈ ends the entry.
        Assert.Equal("0◇1●0●one two ◈", Server.Ask(MenuEndpoints.AttendStatus, Uid));
        Wait(1);
        Assert.Equal("0◇0●0●", Server.Ask(MenuEndpoints.AttendStatus, Uid));
    }

    [Fact]
    public void MailIsCountedByBoxForItsOwnerUntilItExpires()
    {
        var letter = new Letter("Chloe", "A gift", "", "Ruby", "100");
        Server.Transact(call =>
        {
            call.SendMail(call.FindAccount(Uid)!, letter with { KeptDays = 1 });
            call.SendMail(call.FindAccount(Uid)!, letter with { Box = MailBox.Purchases });
            call.SendMail(call.CreateAccount("device-2", "Other"), letter);
        });

        // The second number is the purchases box. The letter to the other account adds to neither.
        Assert.Equal("1◇1", Server.Ask(MenuEndpoints.MailCount, Uid));
        Wait(Day);
        Assert.Equal("0◇1", Server.Ask(MenuEndpoints.MailCount, Uid));
    }
}
