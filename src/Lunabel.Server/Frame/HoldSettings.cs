namespace Lunabel.Server.Frame;

/// <summary>
/// A slow line for the writes to a few paths: each waits <see cref="Milliseconds"/> before it is booked and as long again before
/// its answer leaves, so that a game can be stopped while such a request is out. None in play.
/// </summary>
public sealed class HoldSettings
{
    public int Milliseconds { get; set; }

    /// <summary>The endpoints' paths, as in "Mail_InApp.php"; only their writes are held.</summary>
    public List<string> Paths { get; set; } = [];
}
