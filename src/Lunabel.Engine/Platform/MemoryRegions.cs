using System.Globalization;

namespace Lunabel.Engine.Platform;

/// <summary>The regions mapped into the process as the system lists them (Linux), each with what it holds resident.</summary>
public static class MemoryRegions
{
    private const string Listing = "/proc/self/smaps";
    private const long BytesPerKilobyte = 1024;

    /// <param name="Access">As the system writes it, such as <c>rw-p</c>.</param>
    /// <param name="Name">Its file's path, or what the system calls it (<c>[heap]</c>); empty for anonymous memory.</param>
    /// <param name="Flags">The system's two-letter marks, such as <c>nr</c> for memory reserved without swap behind it.</param>
    public sealed record Region(ulong Start, ulong End, string Access, string Name, long ResidentBytes, IReadOnlyList<string> Flags)
    {
        public ulong Length => End - Start;

        public bool IsAnonymous => Name.Length == 0;
    }

    /// <returns>Those of this process, in the order of their addresses; none where the system does not list them so.</returns>
    public static IReadOnlyList<Region> OfThisProcess() =>
        OperatingSystem.IsLinux() && File.Exists(Listing) ? Read(File.ReadLines(Listing)) : [];

    /// <summary>Reads the listing's lines: each region's head line, then lines of <c>Name: value</c> about it.</summary>
    public static IReadOnlyList<Region> Read(IEnumerable<string> lines)
    {
        List<Region> regions = [];
        foreach (string line in lines)
        {
            if (IsHead(line))
                regions.Add(Head(line));
            else if (regions.Count > 0 && line.StartsWith("Rss:", StringComparison.Ordinal))
                regions[^1] = regions[^1] with { ResidentBytes = Kilobytes(line) * BytesPerKilobyte };
            else if (regions.Count > 0 && line.StartsWith("VmFlags:", StringComparison.Ordinal))
                regions[^1] = regions[^1] with { Flags = line[8..].Split(' ', StringSplitOptions.RemoveEmptyEntries) };
        }
        return regions;
    }

    /// <summary>A head starts with its span, <c>start-end</c>; the lines about it with a name and a colon.</summary>
    private static bool IsHead(string line) =>
        line.IndexOf('-') is > 0 and var dash && line.IndexOf(' ') > dash && char.IsAsciiHexDigit(line[0]);

    /// <summary>A head line: <c>start-end access offset device inode [name]</c>.</summary>
    private static Region Head(string line)
    {
        string[] fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        string[] span = fields[0].Split('-');
        return new Region(Address(span[0]), Address(span[1]), fields[1], fields.Length > 5 ? fields[5].Trim() : "", 0, []);
    }

    private static ulong Address(string hex) => ulong.Parse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);

    private static long Kilobytes(string line) => long.Parse(line.AsSpan(4).Trim().TrimEnd("kB").Trim(), CultureInfo.InvariantCulture);
}
