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
    private const string Maps = "/proc/self/smaps";
    private const double KilobytesPerMegabyte = 1024, Megabyte = 1 << 20;
    private const long SmallestShown = 512;

    /// <returns>Lines of <c>name value</c> in MB; of the regions, those that hold half a megabyte or more, the largest first.</returns>
    public static IEnumerable<string> Resident()
    {
        if (!OperatingSystem.IsLinux() || !File.Exists(Maps))
            yield break;

        var resident = new Dictionary<string, long>();
        string region = "";
        foreach (string line in File.ReadLines(Maps))
        {
            if (line.StartsWith("Rss:", StringComparison.Ordinal))
                resident[region] = resident.GetValueOrDefault(region) + Kilobytes(line);
            else if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.IndexOf(' ') > line.IndexOf('-'))
                region = Kind(line);
        }

        foreach (var (kind, kilobytes) in resident.Where(pair => pair.Value >= SmallestShown).OrderByDescending(pair => pair.Value))
            yield return Line($"rss_in_mb {kind}", kilobytes / KilobytesPerMegabyte);
        if (CHeap.Count() is { } heap)
        {
            yield return Line("c_heap_in_use_mb", heap.InUse / Megabyte);
            yield return Line("c_heap_free_mb", heap.Free / Megabyte);
        }
        yield return Line("glyph_cache_mb", SKGraphics.GetFontCacheUsed() / Megabyte);
        yield return Line("skia_cache_mb", SKGraphics.GetResourceCacheTotalBytesUsed() / Megabyte);
    }

    /// <summary>A region by its file's name alone, or by what the system calls it; an unnamed one by its access.</summary>
    private static string Kind(string header)
    {
        string[] fields = header.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        string name = fields.Length > 5 ? fields[5].Trim() : "";
        return name.Length == 0 ? $"(anonymous,{fields[1]})" : name.StartsWith('/') ? Path.GetFileName(name) : name.Replace(' ', '_');
    }

    private static long Kilobytes(string line) => long.Parse(line.AsSpan(4).Trim().TrimEnd("kB").Trim(), CultureInfo.InvariantCulture);

    private static string Line(string name, double value) => string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.##}");
}
