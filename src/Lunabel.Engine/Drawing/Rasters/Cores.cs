using System.Runtime.InteropServices;

namespace Lunabel.Engine.Drawing.Rasters;

/// <summary>Keeps threads apart. In a virtual machine Linux queues woken threads on a few cores while the rest sleep.</summary>
internal static partial class Cores
{
    private const int MostCores = 64;

    /// <summary>The numbers of the cores that the process may use, or null where threads are best left to the system.</summary>
    public static int[]? Allowed()
    {
        if (!OperatingSystem.IsLinux() || GetAffinity(0, sizeof(ulong), out ulong mask) != 0)
            return null;

        int[] cores = [.. Enumerable.Range(0, MostCores).Where(core => ((mask >> core) & 1) == 1)];
        return cores.Length == Environment.ProcessorCount ? cores : null;
    }

    /// <summary>A refusal only leaves the thread free to move.</summary>
    public static void KeepThisThreadOn(int core) => _ = SetAffinity(0, sizeof(ulong), 1UL << core);

    [LibraryImport("libc", EntryPoint = "sched_getaffinity")]
    private static partial int GetAffinity(int thread, nint bytes, out ulong mask);

    [LibraryImport("libc", EntryPoint = "sched_setaffinity")]
    private static partial int SetAffinity(int thread, nint bytes, in ulong mask);
}
