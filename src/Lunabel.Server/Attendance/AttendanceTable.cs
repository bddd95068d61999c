using Dapper;
using Lunabel.Core.Requests;
using Lunabel.Server.Accounts;
using Lunabel.Server.Frame;

namespace Lunabel.Server.Attendance;

public static class AttendanceTable
{
    public static bool HasAttendedToday(this Call call, Account account, AttendCalendar calendar) => call.Db.ExecuteScalar<bool>(
        "SELECT EXISTS (SELECT 1 FROM attendance WHERE account_id = @Id AND calendar = @calendar AND claimed_on >= @today)",
        new { account.Id, calendar, today = WireText.Of(call.Today) });

    /// <summary>
    /// One statement, so that two claims at once still book one day. Null when it books nothing: today is booked already, or the
    /// calendar is full.
    /// </summary>
    /// <param name="firstClaims">The count of a calendar's first booking, for a player who began before the server kept it.</param>
    /// <param name="most">Claims beyond which the calendar is full.</param>
    /// <returns>Every claim of this calendar and period, today's included.</returns>
    internal static int? Book(this Call call, Account account, AttendCalendar calendar, int period, int firstClaims, int most) =>
        call.Db.QuerySingleOrDefault<int?>(
            """
            INSERT INTO attendance (account_id, calendar, claimed_on, claims, period)
            SELECT @Id, @calendar, @today, @firstClaims, @period
            WHERE @firstClaims <= @most OR EXISTS (SELECT 1 FROM attendance WHERE account_id = @Id AND calendar = @calendar)
            ON CONFLICT (account_id, calendar) DO UPDATE SET
                claims = CASE WHEN period < @period THEN 1 ELSE claims + 1 END, claimed_on = @today, period = max(period, @period)
                WHERE period < @period OR (claimed_on < @today AND claims < @most)
            RETURNING claims
            """,
            new { account.Id, calendar, today = WireText.Of(call.Today), period, firstClaims, most });

    /// <summary>The claims booked in that period, if it is the calendar's latest.</summary>
    internal static int? Booked(this Call call, Account account, AttendCalendar calendar, int period) =>
        call.Db.QuerySingleOrDefault<int?>(
            "SELECT claims FROM attendance WHERE account_id = @Id AND calendar = @calendar AND period = @period",
            new { account.Id, calendar, period });

    /// <summary>The claims booked so far, if the last of them was booked today.</summary>
    internal static int? BookedToday(this Call call, Account account, AttendCalendar calendar) => call.Db.QuerySingleOrDefault<int?>(
        "SELECT claims FROM attendance WHERE account_id = @Id AND calendar = @calendar AND claimed_on = @today",
        new { account.Id, calendar, today = WireText.Of(call.Today) });
}
