using Lunabel.Core.Attendance;

namespace Lunabel.Game.UI.Attendance;

/// <summary>The words and the picture of one calendar.</summary>
/// <param name="Full">What a claim of a calendar with every day taken is told; null for the one that starts again.</param>
internal sealed record CalendarTexts(string Name, string Bubble, string Claimed, string Already, string? Full, string Art)
{
    private static readonly Dictionary<AttendCalendar, CalendarTexts> Table = new()
    {
        [AttendCalendar.Normal] = Of("일반", "출석메세지", "이미출석", null, "Attend_Normal"),
        [AttendCalendar.Start] = Of("스타트", "스타트출석메세지", "이미스타트출석", "스타트출석풀", "Attend_Start"),
        [AttendCalendar.Event] = Of("이벤트", "이벤트출석메세지", "이미이벤트출석", "이벤트출석풀", "Attend_Event"),
    };

    public static CalendarTexts Of(AttendCalendar calendar) => Table[calendar];

    private static CalendarTexts Of(string name, string claimed, string already, string? full, string art) => new(
        Key(name), Key(name + "말풍선"), Key(claimed), Key(already), full is null ? null : Key(full), art);

    private static string Key(string entry) => "PopUI/출석체크_" + entry;
}
