namespace Lunabel.Core.Save;

/// <summary>What the server adds to a save on its way down. The moments are on the server's calendar.</summary>
public readonly record struct ServerStamp(DateTime LastUpload, DateTime Now, DateTime StartDay, long UserIndex);
