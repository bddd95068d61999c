using Lunabel.Core.Requests;
using Lunabel.Server.Accounts;
using Lunabel.Server.Frame;

namespace Lunabel.Server.Attendance;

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
    ];

    public override void Map(Routes routes) => routes.Read(MenuEndpoints.AttendStatus, Status);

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
}
