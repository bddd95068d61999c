using System.Globalization;
using Lunabel.Engine.Platform;
using SkiaSharp;

namespace Lunabel.Desktop.Bench;

/// <summary>
/// What the process's resident memory is made of, on Linux: its regions by what backs them, the C heap's own count of what it
/// holds and keeps free, and Skia's caches.
/// </summary>
internal static class MemoryMap
{
    private const double Megabyte = 1 << 20;
    private const long SmallestShown = 512 << 10;

    /// <returns>Lines of <c>name value</c> in MB; of the regions, those that hold half a megabyte or more, the largest first.</returns>
    public static IEnumerable<string> Resident()
    {
        var regions = MemoryRegions.OfThisProcess();
        if (regions.Count == 0)
            yield break;

        var resident = regions.GroupBy(Kind, region => region.ResidentBytes).Select(kind => (kind.Key, Bytes: kind.Sum()));
        foreach (var (kind, bytes) in resident.Where(kind => kind.Bytes >= SmallestShown).OrderByDescending(kind => kind.Bytes))
            yield return Line($"rss_in_mb {kind}", bytes);
        if (CHeap.Count() is { } heap)
        {
            yield return Line("c_heap_in_use_mb", heap.InUse);
            yield return Line("c_heap_free_mb", heap.Free);
            yield return Line("c_heap_given_back_mb", heap.GivenBack);
        }
        yield return Line("glyph_cache_mb", SKGraphics.GetFontCacheUsed());
        yield return Line("skia_cache_mb", SKGraphics.GetResourceCacheTotalBytesUsed());
    }

    /// <summary>A region by its file's name alone, or by what the system calls it; an anonymous one by its access.</summary>
    private static string Kind(MemoryRegions.Region region) => region.IsAnonymous
        ? $"(anonymous,{region.Access})"
        : region.Name.StartsWith('/') ? Path.GetFileName(region.Name) : region.Name.Replace(' ', '_');

    private static string Line(string name, double bytes) => string.Create(CultureInfo.InvariantCulture, $"{name} {bytes / Megabyte:0.##}");
}
