using Lunabel.Core.Requests;
using Lunabel.Server.Accounts;
using Lunabel.Server.Calendars;
using Lunabel.Server.Frame;
using Lunabel.Server.Gate;
using Lunabel.Server.Saves;
using Calendar = Lunabel.Core.Attendance.AttendCalendar;

namespace Lunabel.Server.Attendance;

/// <summary>
/// The three calendars, one claim a day each. A claim of a day already booked answers that day again until the stored save holds
/// it, so that a player whose answer was lost still gets the day; the game pays a day only when the answer moves its own count.
/// A new pass season clears the calendar of events, and the game asks the last season's claims again before it begins one.
/// </summary>
internal sealed class AttendanceFeature : Feature
{
    public override IReadOnlyList<string> Migrations { get; } =
    [
        """
        CREATE TABLE attendance (
            account_id INTEGER NOT NULL REFERENCES accounts (id) ON DELETE CASCADE,
            calendar INTEGER NOT NULL,
            claimed_on TEXT NOT NULL,
            PRIMARY KEY (account_id, calendar));
        CREATE TABLE alarms (id INTEGER PRIMARY KEY, text TEXT NOT NULL, expires_at INTEGER NOT NULL);
        """,
        """
        ALTER TABLE attendance ADD COLUMN claims INTEGER NOT NULL DEFAULT 1;
        ALTER TABLE attendance ADD COLUMN period INTEGER NOT NULL DEFAULT 0;
        """,
    ];

    public override void Map(Routes routes)
    {
        routes.Read(MenuEndpoints.AttendStatus, Status);
        // It names a field more, so it is found first.
        routes.On(AttendEndpoints.SeasonEventClaim, call => Claim(call, Calendar.Event, HeldSeason(call)));
        foreach (var calendar in Calendar.All)
            routes.On(AttendEndpoints.Claims[calendar.Number - 1], call => Claim(call, calendar, heldSeason: null));
    }

    private static string Status(Call call)
    {
        if (call.Account() is not { } account)
            return StatusWord.No;

        int Of(AttendCalendar calendar) => call.HasAttendedToday(account, calendar) ? 1 : 0;
        return WireText.Join(
            '●',
            WireText.Join('◇', Of(AttendCalendar.Normal), Of(AttendCalendar.Start)),
            Of(AttendCalendar.Event),
            string.Concat(call.PendingAlarms().Select(text => text + '◈')));
    }

    /// <param name="heldSeason">The pass season whose calendar of events the game holds, where it says.</param>
    // An unknown account gets no number: the game would take any other word for a day and advance its normal calendar.
    private static string Claim(Call call, Calendar calendar, int? heldSeason)
    {
        if (call.Settings<GateSettings>().Maintenance)
            return StatusWord.Checking;
        if (call.Account() is not { Banned: false } account)
            return StatusWord.KeyError;

        int period = calendar == Calendar.Event ? Period.PassSeason(call).Number : 0;
        var stored = (AttendCalendar)calendar.Number;
        if (heldSeason is { } season && season < period)
        {
            return call.Booked(account, stored, season) is { } booked
                ? WireText.Of(calendar.DayAfter(booked))
                : AttendEndpoints.Already;
        }

        int held = call.LoadSave(account)[calendar.Day];
        int most = calendar.Repeats ? int.MaxValue : calendar.Days;
        if (call.Book(account, stored, period, firstClaims: held + 1, most) is { } claims)
            return WireText.Of(calendar.DayAfter(claims));

        return call.BookedToday(account, stored) is { } today && calendar.DayAfter(today) != held
            ? WireText.Of(calendar.DayAfter(today))
            : AttendEndpoints.Already;
    }

    // A season that does not read as one is taken as none, as from a game that does not say.
    private static int? HeldSeason(Call call) => WireText.TryInt(call["Season"], out int season) && season >= 0 ? season : null;
}
