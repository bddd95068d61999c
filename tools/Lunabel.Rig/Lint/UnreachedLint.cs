using System.Text.Json;

namespace Lunabel.Rig.Lint;

/// <summary>
/// The texts, the art and the sounds that the game's code cannot ask for, so that nothing dead stays in the tables, the
/// drawings or the recipes. The code is the game's and its server's, without the rig or the tests: what only a shot asks for
/// is dead for a player.
/// </summary>
/// <remarks>
/// Art is asked for by name: a name of a catalogue, which draws its layers with its rig, or the bare file name of a drawing that
/// lies in no catalogue under one of the folders that name their own; an effect by its name, which draws its shapes and those of
/// the effects that it comes from. A drawing or a rig that no reached name draws is dead, and so is a catalogue's or an effect's
/// name that nothing asks for. A sound effect's recipe and a score are asked for by name, and an instrument is played by the
/// recipes and scores that name it as their voice.
/// </remarks>
public static class UnreachedLint
{
    // The texts that an operator names in the server's notices, alarms and mail, rather than the code.
    private static readonly string[] NamedByOperators = ["Server/"];
    private static readonly string[] SelfNamingFolders = ["icons/", "scenery/", "title/"];
    private const string Problem = "nothing in the game asks for it";

    /// <param name="source">The folder of the game's projects.</param>
    /// <param name="texts">The folder of text tables; the Korean holds every key.</param>
    /// <param name="art">The folder of drawings, catalogues, effects and rigs.</param>
    /// <param name="sound">The folder of the effects' recipes, the instruments and the scores.</param>
    public static IReadOnlyList<LintFault> Run(string source, string texts, string art, string sound)
    {
        var reach = new Reach(SourceWords.Of(SourceWords.Files(source).Select(File.ReadAllText)));
        return [.. Texts(reach, Path.Combine(texts, "Korean")), .. Art(reach, art), .. Sounds(reach, sound)];
    }

    private static IEnumerable<LintFault> Texts(Reach reach, string korean) =>
        from path in Directory.GetFiles(korean, "*.json").Order(StringComparer.Ordinal)
        let file = TextFile.Read(path)
        from entry in file.Entries
        where !NamedByOperators.Any(entry.Key.StartsWith) && !reach.Reaches(entry.Key)
        select new LintFault("", file.Name, entry.Key, Problem);

    private static List<LintFault> Art(Reach reach, string folder)
    {
        var faults = new List<LintFault>();
        var drawings = Files(folder, ".svg").ToHashSet(StringComparer.Ordinal);
        var drawn = new HashSet<string>(StringComparer.Ordinal);
        var rigs = new HashSet<string>(StringComparer.Ordinal);

        var catalogued = new HashSet<string>(StringComparer.Ordinal);
        foreach (string catalogue in Files(folder, ".catalogue.json"))
        {
            foreach (var (name, entry) in Read(folder, catalogue + ".catalogue.json"))
            {
                string[] layers = [.. entry.GetProperty("layers").EnumerateArray().Select(layer => layer.GetString()!)];
                catalogued.UnionWith(layers);
                if (!reach.Reaches(name))
                {
                    faults.Add(new("", catalogue + ".catalogue.json", name, Problem));
                    continue;
                }
                drawn.UnionWith(layers);
                if (entry.TryGetProperty("rig", out var rig))
                    rigs.Add(rig.GetString()!);
            }
        }
        foreach (string drawing in drawings.Except(catalogued).Where(path => SelfNamingFolders.Any(path.StartsWith)))
        {
            if (reach.Reaches(Path.GetFileName(drawing)))
                drawn.Add(drawing);
        }

        var effects = Files(folder, ".effects.json")
            .SelectMany(family => Read(folder, family + ".effects.json").Select(entry => (Family: family, entry.Key, entry.Value)))
            .ToList();
        var byName = effects.ToDictionary(effect => effect.Key, effect => effect.Value, StringComparer.Ordinal);
        var shown = new HashSet<string>(StringComparer.Ordinal);
        // Names that begin in lower case are building blocks, reached only through the effects that come from them.
        var next = new Stack<string>(effects.Where(effect => char.IsUpper(effect.Key[0]) && reach.Reaches(effect.Key))
            .Select(effect => effect.Key));
        while (next.TryPop(out string? name))
        {
            if (!byName.TryGetValue(name, out var entry) || !shown.Add(name))
                continue;
            if (entry.TryGetProperty("from", out var from))
            {
                foreach (var parent in from.EnumerateArray())
                    next.Push(parent.GetString()!);
            }
            // A shape is named in an emitter or by one of the effect's values; every word of the entry may be one.
            drawn.UnionWith(Strings(entry).Select(word => "effects/shapes/" + word.TrimStart('$')));
        }
        faults.AddRange(effects.Where(effect => !shown.Contains(effect.Key))
            .Select(effect => new LintFault("", effect.Family + ".effects.json", effect.Key, Problem)));

        faults.AddRange(drawings.Except(drawn)
            .Order(StringComparer.Ordinal)
            .Select(drawing => new LintFault("", drawing + ".svg", "", Problem)));

        var moved = new HashSet<string>(StringComparer.Ordinal);
        foreach (string rig in rigs)
        {
            for (string? name = rig; name is not null && moved.Add(name);)
                name = Read(folder, $"rigs/{name}.json").TryGetValue("extends", out var extends) ? extends.GetString() : null;
        }
        faults.AddRange(Directory.GetFiles(Path.Combine(folder, "rigs"), "*.json").Select(Path.GetFileNameWithoutExtension)
            .Where(rig => !moved.Contains(rig!)).Order(StringComparer.Ordinal)
            .Select(rig => new LintFault("", $"rigs/{rig}.json", "", Problem)));
        return faults;
    }

    public static List<LintFault> Sounds(Reach reach, string folder)
    {
        const string Recipes = "effects.json", Instruments = "instruments.json";
        var faults = new List<LintFault>();
        var voices = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (name, recipe) in Read(folder, Recipes).OrderBy(recipe => recipe.Key, StringComparer.Ordinal))
        {
            if (reach.Reaches(name))
                voices.UnionWith(Voices(recipe));
            else
                faults.Add(new("", Recipes, name, Problem));
        }
        string music = Path.Combine(folder, "music");
        foreach (string score in Files(music, ".json"))
        {
            if (reach.Reaches(score))
                voices.UnionWith(Voices(JsonSerializer.Deserialize<JsonElement>(File.ReadAllText(Path.Combine(music, $"{score}.json")))));
            else
                faults.Add(new("", $"music/{score}.json", "", Problem));
        }
        faults.AddRange(Read(folder, Instruments).Keys.Where(instrument => !voices.Contains(instrument))
            .Order(StringComparer.Ordinal).Select(instrument => new LintFault("", Instruments, instrument, Problem)));
        return faults;
    }

    // The instruments that a recipe's tones or a score's parts play.
    private static IEnumerable<string> Voices(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Array => element.EnumerateArray().SelectMany(Voices),
        JsonValueKind.Object => element.EnumerateObject().SelectMany(property =>
            property is { Name: "voice", Value.ValueKind: JsonValueKind.String } ? [property.Value.GetString()!] : Voices(property.Value)),
        _ => [],
    };

    private static Dictionary<string, JsonElement> Read(string folder, string file) =>
        JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(Path.Combine(folder, file)))
        ?? throw new InvalidDataException($"{file} holds nothing.");

    private static IEnumerable<string> Strings(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => [element.GetString()!],
        JsonValueKind.Array => element.EnumerateArray().SelectMany(Strings),
        JsonValueKind.Object => element.EnumerateObject().SelectMany(property => Strings(property.Value)),
        _ => [],
    };

    // Paths below the folder with forward slashes, without the suffix.
    private static IEnumerable<string> Files(string folder, string suffix) =>
        Directory.EnumerateFiles(folder, "*" + suffix, SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(folder, path).Replace('\\', '/')[..^suffix.Length])
            .Order(StringComparer.Ordinal);
}
