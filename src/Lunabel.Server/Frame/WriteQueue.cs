namespace Lunabel.Server.Frame;

/// <summary>The writes waiting for their turn, and the longest wait for one in milliseconds.</summary>
internal readonly record struct WriteQueue(int Waiting, int LongestWaitMilliseconds);
