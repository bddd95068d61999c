using System.Runtime.InteropServices;

namespace Lunabel.Engine.Platform;

/// <summary>The C heap's own count over all its arenas, where the C library keeps one (Linux), of what Skia and the others hold.</summary>
public static partial class CHeap
{
    /// <summary>
    /// The C library gives each thread's arena past the first heaps of this size, each reserved whole at a multiple of it, without
    /// swap behind it; the part in use is made writable and the rest stays out of reach.
    /// </summary>
    private const ulong ArenaHeapBytes = 64 << 20;

    /// <summary>What the first arena grows in: the program's break.</summary>
    private const string BreakHeap = "[heap]";

    private const string NoSwapReserved = "nr";

    /// <param name="InUse">The blocks handed out, in the arenas and in mappings of their own.</param>
    /// <param name="Free">Bytes freed whose pages the arenas keep resident, for allocations to come.</param>
    /// <param name="GivenBack">
    /// Bytes freed whose pages have gone back to the system: the C library still counts them free, but they hold no memory
    /// until a block is made there again.
    /// </param>
    public readonly record struct Tally(long InUse, long Free, long GivenBack);

    /// <returns>The bytes of the blocks in use; null where the C library does not count them so.</returns>
    public static long? InUse() => Counted() is { } counts ? (long)(counts.InArenas + counts.Mapped) : null;

    /// <returns>
    /// What the heap holds and keeps free, with the system's count of the arenas' resident pages; null where the C library or
    /// the system does not count them so.
    /// </returns>
    public static Tally? Count()
    {
        if (Counted() is not { } counts || MemoryRegions.OfThisProcess() is not { Count: > 0 } regions)
            return null;
        long inArenas = (long)counts.InArenas, free = (long)counts.Free;
        long held = Math.Clamp(ResidentInArenas(regions) - inArenas, 0, free);
        return new Tally(inArenas + (long)counts.Mapped, held, free - held);
    }

    /// <summary>The resident bytes of the regions that the arenas grow in: the program's break and the arenas' own heaps.</summary>
    public static long ResidentInArenas(IReadOnlyList<MemoryRegions.Region> regions) =>
        regions.Where((region, at) => region.Name == BreakHeap || IsArenaHeap(regions, at)).Sum(region => region.ResidentBytes);

    /// <summary>
    /// A writable start of anonymous memory at a multiple of the heap's size which, with the unreachable rest after it, spans
    /// whole heaps; a heap grown whole is writable all through, and neighbours grown whole are listed as one.
    /// </summary>
    private static bool IsArenaHeap(IReadOnlyList<MemoryRegions.Region> regions, int at)
    {
        var heap = regions[at];
        if (!heap.IsAnonymous || heap.Access != "rw-p" || heap.Start % ArenaHeapBytes != 0 || !heap.Flags.Contains(NoSwapReserved))
            return false;
        ulong end = heap.End;
        if (at + 1 < regions.Count && regions[at + 1] is { IsAnonymous: true, Access: "---p" } rest && rest.Start == heap.End
            && rest.Flags.Contains(NoSwapReserved))
            end = rest.End;
        return (end - heap.Start) % ArenaHeapBytes == 0;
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

    private static Counts? Counted()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            return MallocInfo();
        }
        catch (EntryPointNotFoundException)
        {
            return null;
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

        /// <summary>Freed in the arenas, whether their pages are resident or handed back: the C library does not tell them apart.</summary>
        public nuint Free => _fordblks;
    }
}
