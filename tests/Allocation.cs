namespace Lunabel.Tests;

internal static class Allocation
{
    /// <summary>
    /// The bytes that some work allocates every time. It is the least of a few runs, because a first use or a collection that
    /// falls into one run adds bytes that are not the work's.
    /// </summary>
    public static long Of(Action work) => Enumerable.Range(0, 3).Min(_ =>
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });
}
