namespace Lunabel.Server.Frame;

public sealed class ClockSettings
{
    /// <summary>The offset of a new database's calendar. Null takes the machine's at that moment.</summary>
    public int? UtcOffsetMinutes { get; set; }
}
