using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Lunabel.Engine.Drawing.Figures;
using Lunabel.Engine.Drawing.Rasters;
using Lunabel.Engine.Platform;

namespace Lunabel.Engine.Drawing;

/// <summary>All art by name. It never changes once read, so the games of one process share it from any thread.</summary>
public sealed class ArtLibrary
{
    private const string CatalogueSuffix = ".catalogue.json";
    private static readonly string[] SelfNamingFolders = ["icons/", "scenery/", "title/"];
    private static readonly Lazy<ArtLibrary> Installed = new(() => new ArtLibrary(AssetFolder.Art));

    private readonly string _folder;
    private readonly Dictionary<string, Artwork> _artworks = [];
    private readonly ConcurrentDictionary<string, PuppetRig> _rigs = [];

    /// <summary>Reads the catalogues under a folder. No drawing is opened until it is drawn or measured.</summary>
    public ArtLibrary(string folder, long cacheBytes = RasterCache.DefaultCapacity)
    {
        _folder = folder;
        Cache = new RasterCache(cacheBytes);

        var catalogued = new HashSet<string>();
        foreach (string catalogue in FilesEndingIn(CatalogueSuffix))
        {
            foreach (var (name, entry) in ReadJson(catalogue + CatalogueSuffix, ArtJson.Default.DictionaryStringCatalogueEntry))
            {
                Add(name, catalogue, entry);
                catalogued.UnionWith(entry.Layers);
            }
        }

        foreach (string drawing in FilesEndingIn(".svg").Except(catalogued).Where(path => SelfNamingFolders.Any(path.StartsWith)))
            Add(Path.GetFileName(drawing), drawing[..drawing.LastIndexOf('/')], new CatalogueEntry([drawing]));
    }

    public static ArtLibrary Shared => Installed.Value;

    public RasterCache Cache { get; }

    /// <summary>Where drawings already parsed are looked for, and kept. Set before anything is drawn.</summary>
    public PictureStore Pictures { get; set; } = PictureStore.Shipped;

    /// <summary>For a window: what is asked for is parsed in the background, which spares its first frame some 20 ms a figure.</summary>
    public bool ReadsAhead { get; set; }

    /// <summary>Every name, in the order of the catalogues.</summary>
    public IReadOnlyCollection<string> Names => _artworks.Keys;

    public bool Has(string name) => _artworks.ContainsKey(name);

    public Artwork? Find(string name)
    {
        var art = _artworks.GetValueOrDefault(name);
        if (ReadsAhead)
            art?.ReadAhead();
        return art;
    }

    /// <summary>Parses in the background, if this library does.</summary>
    internal Parsed<Sprite> ReadAhead(Parsed<Sprite> sprite)
    {
        if (ReadsAhead)
            sprite.ParseOn(ArtWorkers.Reader);
        return sprite;
    }

    internal string ReadDrawing(string drawing) => File.ReadAllText(Path.Combine(_folder, drawing + ".svg"));

    internal PuppetRig RigNamed(string name) => _rigs.GetOrAdd(name, static (rig, library) => library.ReadRig(rig), this);

    private PuppetRig ReadRig(string name)
    {
        var rig = ReadJson($"rigs/{name}.json", ArtJson.Default.PuppetRig);
        return rig.Extends is null ? rig : RigNamed(rig.Extends).WithClips(rig.Clips);
    }

    private void Add(string name, string family, CatalogueEntry entry)
    {
        if (!_artworks.TryAdd(name, new Artwork(this, name, family, entry)))
            throw new InvalidDataException($"The art \"{name}\" is named both in {_artworks[name].Family} and in {family}.");
    }

    internal IEnumerable<string> FilesEndingIn(string suffix) =>
        Directory.EnumerateFiles(_folder, "*" + suffix, SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(_folder, path).Replace('\\', '/')[..^suffix.Length])
            .Order(StringComparer.Ordinal);

    internal T ReadJson<T>(string file, JsonTypeInfo<T> reader)
    {
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllText(Path.Combine(_folder, file)), reader)
                ?? throw new JsonException("The file holds nothing.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{file}: {error.Message}", error);
        }
    }
}
