namespace Lunabel.Server.Hosting;

/// <summary>How often the web host writes what it is doing to the log; 0 never. For finding where a busy server waits.</summary>
public sealed class WatchSettings
{
    public int Seconds { get; set; }
}
