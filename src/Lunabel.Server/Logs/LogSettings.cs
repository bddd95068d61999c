namespace Lunabel.Server.Logs;

/// <summary>How many of the newest entries each log keeps.</summary>
public sealed class LogSettings
{
    public int ActivityEntries { get; set; } = 50_000;

    public int ErrorEntries { get; set; } = 500;

    /// <summary>
    /// How many keys of the latest settled wins each account keeps, so that a win asked again is booked once; a key that no stored
    /// save has held yet is always kept. A game asks again only for the few wins that are waiting on its device.
    /// </summary>
    public int WinKeys { get; set; } = 200;
}
