namespace Lunabel.Server.Frame;

public sealed class ClockSettings
{
    /// <summary>The offset of a new database's calendar. Null takes the machine's at that moment.</summary>
    public int? UtcOffsetMinutes { get; set; }

    /// <summary>
    /// How many times as fast as the machine's clock the server's runs, counted from the moment the database was made, as on a
    /// trial server whose days and weeks must pass within a rehearsal. A rate lower than the one a database ran at turns its
    /// calendar back, so it belongs to a database that is thrown away after.
    /// </summary>
    public double Rate { get; set => field = Math.Max(value, 1); } = 1;
}
