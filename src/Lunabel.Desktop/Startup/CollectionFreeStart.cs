using System.Runtime;

namespace Lunabel.Desktop.Startup;

/// <summary>
/// Keeps the collector still from the start until the title gives way. Before the title takes clicks the program allocates some
/// 25 MB on several threads, and a collection in between stops every one of them, which on a busy machine took 30 to 170 ms.
/// Where the start allocates more than it was granted, as a title left open for long may, the runtime ends the quiet itself
/// with a collection.
/// </summary>
internal static class CollectionFreeStart
{
    private const long GrantedBytes = 64L << 20;

    /// <summary>Call it before anything else starts: the collection that it begins with then finds next to nothing to do.</summary>
    public static void Begin()
    {
        try
        {
            GC.TryStartNoGCRegion(GrantedBytes);
        }
        catch (Exception refusal) when (refusal is ArgumentOutOfRangeException or InvalidOperationException)
        {
            // The collector runs as usual.
        }
    }

    public static void End()
    {
        if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion)
            return;

        try
        {
            GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // Another thread had just spent the grant, which ended the quiet.
        }
    }
}
