using System.Runtime.InteropServices;
using Lunabel.Engine.Tests.Scenes;

namespace Lunabel.Engine.Tests.Platform;

/// <summary>Apart from the tests that run side by side, as it reads the resident memory of the whole process.</summary>
[Collection(nameof(NativeHeap))]
public sealed class CHeapTests
{
    private const int Blocks = 32_768, BlockBytes = 1024, KeptEvery = 64;
    private const long Resident = 1000 << 10;

    // Written into every block, so that its pages are resident.
    private static readonly byte[] Written = Enumerable.Repeat((byte)1, BlockBytes).ToArray();

    /// <summary>
    /// Small blocks freed between ones still held leave their pages inside the C heap, where the C library keeps them resident
    /// and the tally counts them free; given back, some 31 of the 32 MB leave the process, and the tally counts them given back,
    /// though the C library still counts them free.
    /// </summary>
    [Fact]
    public void PagesFreedBetweenHeldBlocksLeaveTheProcessAndTheFreeCountWhenGivenBack()
    {
        if (CHeap.Count() is null)
            return;

        nint[] blocks = new nint[Blocks];
        for (int block = 0; block < Blocks; block++)
        {
            blocks[block] = Marshal.AllocHGlobal(BlockBytes);
            Marshal.Copy(Written, 0, blocks[block], BlockBytes);
        }
        for (int block = 0; block < Blocks; block++)
        {
            if (block % KeptEvery != 0)
                Marshal.FreeHGlobal(blocks[block]);
        }

        var kept = CHeap.Count()!.Value;
        long before = Environment.WorkingSet;
        Assert.True(CHeap.GiveBack());
        long given = before - Environment.WorkingSet;
        var handedBack = CHeap.Count()!.Value;
        for (int block = 0; block < Blocks; block += KeptEvery)
            Marshal.FreeHGlobal(blocks[block]);

        const long Half = (long)Blocks * BlockBytes / 2;
        Assert.InRange(given, Half, long.MaxValue);
        Assert.InRange(kept.Free - handedBack.Free, Half, long.MaxValue);
        Assert.InRange(handedBack.GivenBack - kept.GivenBack, Half, long.MaxValue);
    }

    /// <summary>
    /// Of the regions that the system lists, only the first listed is resident, and it counts as the arenas' where it is the
    /// program's break or one of the heaps that the C library reserves for the other threads' arenas.
    /// </summary>
    [Theory]
    [InlineData("555500000000-555501700000 rw-p 00000000 00:00 0 [heap]|rd wr mr mw me ac", true)]
    [InlineData("7fcc2c000000-7fcc2d249000 rw-p 00000000 00:00 0|rd wr mr mw me nr;" +
        "7fcc2d249000-7fcc30000000 ---p 00000000 00:00 0|mr mw me nr", true)]
    [InlineData("7fcc2c000000-7fcc30000000 rw-p 00000000 00:00 0|rd wr mr mw me nr", true)]
    [InlineData("7fcc28000000-7fcc31000000 rw-p 00000000 00:00 0|rd wr mr mw me nr;" +
        "7fcc31000000-7fcc34000000 ---p 00000000 00:00 0|mr mw me nr", true)]
    [InlineData("7fcc2c001000-7fcc2d249000 rw-p 00000000 00:00 0|rd wr mr mw me nr;" +
        "7fcc2d249000-7fcc30001000 ---p 00000000 00:00 0|mr mw me nr", false)]
    [InlineData("7fcc2c000000-7fcc2d249000 rw-p 00000000 00:00 0|rd wr mr mw me nr;" +
        "7fcc2d249000-7fcc2f000000 ---p 00000000 00:00 0|mr mw me nr", false)]
    [InlineData("7fcc9c000000-7fcc9c401000 rw-p 00000000 00:00 0|rd wr mr mw me ac;" +
        "7fcc9c401000-7fd858000000 ---p 00000000 00:00 0|mr mw me dd", false)]
    [InlineData("7fcc2c000000-7fcc30000000 rw-p 00000000 00:00 0|rd wr mr mw me ac", false)]
    [InlineData("7fcc2c000000-7fcc30000000 rw-p 00000000 08:01 4211 /usr/lib/libstore.so|rd wr mr mw me nr", false)]
    public void TheArenasResidentPagesAreThoseOfTheBreakAndTheArenaHeaps(string listed, bool counted)
    {
        var regions = MemoryRegions.Read(listed.Split(';').SelectMany((region, at) => Listing(region, at == 0 ? Resident : 0)));

        Assert.Equal(counted ? Resident : 0, CHeap.ResidentInArenas(regions));
    }

    private static IEnumerable<string> Listing(string region, long resident)
    {
        string[] parts = region.Split('|');
        yield return parts[0];
        yield return "Size:              1024 kB";
        yield return $"Rss:               {resident >> 10} kB";
        yield return "Anonymous:         1024 kB";
        yield return "AnonHugePages:        0 kB";
        yield return $"VmFlags: {parts[1]}";
    }
}
