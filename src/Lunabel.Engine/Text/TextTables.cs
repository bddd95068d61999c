using System.Collections.Concurrent;
using System.Text.Json;
using Lunabel.Engine.Platform;

namespace Lunabel.Engine.Text;

/// <summary>The texts in a folder's <c>Language/area.json</c> files, flat objects of key to text. Read once, by any thread.</summary>
public sealed class TextTables(string folder)
{
    private readonly ConcurrentDictionary<string, Dictionary<string, string>> _tables = new();

    public static TextTables Shipped { get; } = new(AssetFolder.Text);

    public IEnumerable<string> Languages => Directory.EnumerateDirectories(folder).Select(path => Path.GetFileName(path));

    /// <summary>Empty for a language that has no folder.</summary>
    public IReadOnlyDictionary<string, string> Of(string language) =>
        _tables.GetOrAdd(language, static (name, tables) => tables.Load(name), this);

    /// <summary>Every entry as it is written, keys that occur twice included.</summary>
    public IEnumerable<(string File, string Key, string Text)> Entries(string language)
    {
        // The name comes from a stored setting, so it is looked for among the folders and never trusted as a path.
        if (!Languages.Contains(language))
            yield break;
        foreach (string file in Directory.GetFiles(Path.Combine(folder, language), "*.json").Order(StringComparer.Ordinal))
        {
            using var document = Parse(file);
            foreach (var entry in document.RootElement.EnumerateObject())
                yield return (Path.GetFileName(file), entry.Name, entry.Value.GetString() ?? "");
        }
    }

    private Dictionary<string, string> Load(string language) =>
        Entries(language).DistinctBy(entry => entry.Key).ToDictionary(entry => entry.Key, entry => entry.Text);

    private static JsonDocument Parse(string file)
    {
        try
        {
            return JsonDocument.Parse(File.ReadAllText(file));
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{file}: {error.Message}", error);
        }
    }
}
