using Dapper;
using Lunabel.Core.Requests;
using Lunabel.Server.Accounts;
using Lunabel.Server.Frame;

namespace Lunabel.Server.Attendance;

/// <summary>The numbers are stored.</summary>
public enum AttendCalendar
{
    Normal = 1,
    Start = 2,
    Event = 3,
}

public static class AttendanceTable
{
    public static bool HasAttendedToday(this Call call, Account account, AttendCalendar calendar) => call.Db.ExecuteScalar<bool>(
        "SELECT EXISTS (SELECT 1 FROM attendance WHERE account_id = @Id AND calendar = @calendar AND claimed_on >= @today)",
        new { account.Id, calendar, today = WireText.Of(call.Today) });

    public static void NoteAttendance(this Call call, Account account, AttendCalendar calendar) => call.Db.Execute(
        "REPLACE INTO attendance (account_id, calendar, claimed_on) VALUES (@Id, @calendar, @today)",
        new { account.Id, calendar, today = WireText.Of(call.Today) });
}
