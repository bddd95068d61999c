using System.Runtime.InteropServices;

namespace Lunabel.Engine.Platform;

/// <summary>The C heap's own count over all its arenas, where the C library keeps one (Linux), of what Skia and the others hold.</summary>
public static partial class CHeap
{
    /// <returns>The bytes in use, and those freed and kept; null where the C library does not count them so.</returns>
    public static (long InUse, long Free)? Count()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            var counts = MallocInfo();
            return ((long)(counts.InArenas + counts.Mapped), (long)counts.Free);
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// Hands the pages that the C heap has freed back to the system, in every arena: the C library keeps them otherwise, for
    /// allocations that may never come again. Pages handed back that are needed again cost a page fault each.
    /// </summary>
    /// <returns>Whether any were handed back; false where the C library keeps no such heap.</returns>
    public static bool GiveBack()
    {
        if (!OperatingSystem.IsLinux())
            return false;
        try
        {
            return Trim(0) != 0;
        }
        catch (EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial Counts MallocInfo();

    /// <summary>The C library's <c>struct mallinfo2</c>, of which only some fields are read.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Counts
    {
        private readonly nuint _arena, _ordblks, _smblks, _hblks, _hblkhd, _usmblks, _fsmblks, _uordblks, _fordblks, _keepcost;

        public nuint InArenas => _uordblks;

        public nuint Mapped => _hblkhd;

        public nuint Free => _fordblks;
    }
}
