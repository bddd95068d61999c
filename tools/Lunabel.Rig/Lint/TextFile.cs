/*
 * Reads one JSON table into its entries in written order, turning malformed content into a reason
 * with no entries, so that a caller can go on to the next table.
 */
using System.Text.Json;

namespace Lunabel.Rig.Lint;

/// <summary>One area's table as it is written: its entries in order, keys that occur twice included, or why it cannot be read.</summary>
internal sealed record TextFile(string Name, IReadOnlyList<(string Key, string Text)> Entries, string? Unreadable)
{
    public static TextFile Read(string path)
    {
        string name = Path.GetFileName(path);
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return new(name, [], "is not one object of key to text");

            var entries = new List<(string, string)>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                // One such value, null included, drops the entries already read: {"a":"x","b":3}
                // gives none, and "holds a Number at b".
                if (entry.Value.ValueKind != JsonValueKind.String)
                    return new(name, [], $"holds a {entry.Value.ValueKind} at {entry.Name}, where a text belongs");
                entries.Add((entry.Name, entry.Value.GetString()!));
            }
            return new(name, entries, null);
        }
        catch (JsonException error)
        {
            // Only parse errors become a reason; a missing or locked file still throws to the
            // caller.
            return new(name, [], $"does not parse: {error.Message}");
        }
    }
}
