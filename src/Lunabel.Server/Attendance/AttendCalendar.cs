namespace Lunabel.Server.Attendance;

/// <summary>The numbers are stored.</summary>
public enum AttendCalendar
{
    Normal = 1,
    Start = 2,
    Event = 3,
}
