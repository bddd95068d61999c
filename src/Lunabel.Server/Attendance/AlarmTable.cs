using Dapper;
using Lunabel.Core.Requests;
using Lunabel.Server.Frame;

namespace Lunabel.Server.Attendance;

/// <summary>The operator's messages to all players, which travel with the attendance status.</summary>
public static class AlarmTable
{
    public static void PostAlarm(this Call call, string text, TimeSpan shownFor) => call.Db.Execute(
        "INSERT INTO alarms (text, expires_at) VALUES (@text, @Now + @seconds)",
        new { text, call.Now, seconds = (long)shownFor.TotalSeconds });

    /// <summary>Oldest first, and without the characters that would split an answer.</summary>
    internal static IEnumerable<string> PendingAlarms(this Call call) => call.Db
        .Query<string>("SELECT text FROM alarms WHERE expires_at > @Now ORDER BY id", new { call.Now })
        .Select(text => string.Join(' ', text.Split(WireText.Separators.ToCharArray())));
}
