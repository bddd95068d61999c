namespace Lunabel.Server.Logs;

/// <summary>How many of the newest entries each log keeps.</summary>
public sealed class LogSettings
{
    public int ActivityEntries { get; set; } = 50_000;

    public int ErrorEntries { get; set; } = 500;
}
