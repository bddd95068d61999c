namespace Lunabel.Tests;

internal static class Allocation
{
    private const int Runs = 3;

    /// <summary>
    /// The bytes that some work allocates every time. It is the least of a few runs, because a first use or a collection that
    /// falls into one run adds bytes that are not the work's.
    /// </summary>
    public static long Of(Action work) => Enumerable.Range(0, Runs).Min(_ => Measure(work));

    /// <summary>
    /// The bytes that work which can be done only once allocates the first time, as a field that is fuller than ever: each run
    /// arranges a fresh fixture and measures its work, and the least is taken, as in <see cref="Of"/>. A collection set off by
    /// another thread while the work runs hands this thread's unused allocation room to the count (up to some 8 KB), so one run
    /// alone can read bytes where the work made none; bytes that the work itself makes on its first time come in every run.
    /// </summary>
    public static long OfFirst(Func<Action> arrange) => Enumerable.Range(0, Runs).Min(_ => Measure(arrange()));

    /// <summary>
    /// The least of a few readings of a count of one's own, as in <see cref="Of"/>: for work whose bytes are read a piece at a
    /// time, between steps that allocate and are not the work's, or on a heap that the process's other threads use too. The
    /// work's own bytes come in every reading.
    /// </summary>
    public static long Least(Func<long> count) => Enumerable.Range(0, Runs).Min(_ => count());

    /// <summary>The bytes that <paramref name="work"/> allocates this once.</summary>
    public static long During(Action work) => Measure(work);

    private static long Measure(Action work)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
