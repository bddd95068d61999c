using System.Runtime.InteropServices;
using Lunabel.Engine.Platform;
using Lunabel.Engine.Tests.Scenes;

namespace Lunabel.Engine.Tests.Platform;

/// <summary>Apart from the tests that run side by side, as it reads the resident memory of the whole process.</summary>
[Collection(nameof(NativeHeap))]
public sealed class CHeapTests
{
    private const int Blocks = 32_768, BlockBytes = 1024, KeptEvery = 64;

    // Written into every block, so that its pages are resident.
    private static readonly byte[] Written = Enumerable.Repeat((byte)1, BlockBytes).ToArray();

    /// <summary>
    /// Small blocks freed between ones still held leave their pages inside the C heap, where the C library keeps them resident;
    /// given back, some 31 of the 32 MB leave the process.
    /// </summary>
    [Fact]
    public void PagesFreedBetweenHeldBlocksLeaveTheProcessWhenGivenBack()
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

        long before = Environment.WorkingSet;
        Assert.True(CHeap.GiveBack());
        long given = before - Environment.WorkingSet;
        for (int block = 0; block < Blocks; block += KeptEvery)
            Marshal.FreeHGlobal(blocks[block]);

        Assert.InRange(given, (long)Blocks * BlockBytes / 2, long.MaxValue);
    }
}
