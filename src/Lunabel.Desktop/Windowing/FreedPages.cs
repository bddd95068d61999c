using System.Diagnostics;
using Lunabel.Engine.Platform;

namespace Lunabel.Desktop.Windowing;

/// <summary>
/// Hands the pages that the C heap has freed back to the system every little while, on a worker: a screen closed, a blur or a
/// recording let go leaves tens of megabytes that the C library would otherwise keep for a game left running for days. A page
/// handed back and needed again costs a fault.
/// </summary>
internal sealed class FreedPages : IDisposable
{
    private static readonly TimeSpan Every = TimeSpan.FromSeconds(20);

    private readonly Timer _timer;
    private int _marks;
    private long _spentTicks, _longestTicks;

    public FreedPages() => _timer = new(_ => GiveBack(), null, Every, Every);

    /// <summary>Goes up by one as each hand-back begins and again as it ends: odd while one runs.</summary>
    public int Marks => Volatile.Read(ref _marks);

    /// <summary>The hand-backs that have ended.</summary>
    public int Done => Marks / 2;

    /// <summary>The time that the hand-backs that have ended took, on their worker.</summary>
    public TimeSpan Spent => Stopwatch.GetElapsedTime(0, Volatile.Read(ref _spentTicks));

    /// <summary>The longest that one hand-back took.</summary>
    public TimeSpan Longest => Stopwatch.GetElapsedTime(0, Volatile.Read(ref _longestTicks));

    /// <summary>Whether a hand-back ran at any time between two readings of <see cref="Marks"/>.</summary>
    public static bool RanBetween(int before, int after) => before % 2 == 1 || after != before;

    private void GiveBack()
    {
        Interlocked.Increment(ref _marks);
        long began = Stopwatch.GetTimestamp();
        CHeap.GiveBack();
        long took = Stopwatch.GetTimestamp() - began;
        Interlocked.Add(ref _spentTicks, took);
        Volatile.Write(ref _longestTicks, Math.Max(_longestTicks, took));
        Interlocked.Increment(ref _marks);
    }

    public void Dispose() => _timer.Dispose();
}
