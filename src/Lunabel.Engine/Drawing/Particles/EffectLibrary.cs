/*
 * Gathers the effect entries of the art's JSON files once, at construction, and turns them into
 * effects on demand. The first request for a name flattens its entry with those it builds on, and
 * hands the new effect a function that fetches shapes by drawing and colour. Effects and shapes
 * stay cached as long as the library does, so later requests get the same objects. Reading
 * everything up front fills both caches before play.
 */
using System.Collections.Concurrent;
using Lunabel.Engine.Drawing.Rasters;
using SkiaSharp;

namespace Lunabel.Engine.Drawing.Particles;

/// <summary>All particle effects by name. Entries whose names start in lower case are only building blocks for the others.</summary>
public sealed class EffectLibrary
{
    private const string Suffix = ".effects.json";
    private const float Lightening = 0.7f;
    private const float Darkening = 0.35f;
    private static readonly SKColor Ink = new(0x1d, 0x14, 0x33);
    /// <summary>
    /// The files are read at the first use of Shared; should that fail, every later use throws the
    /// same exception.
    /// </summary>
    private static readonly Lazy<EffectLibrary> Installed = new(() => new EffectLibrary(ArtLibrary.Shared));

    private readonly ArtLibrary _art;
    /// <summary>
    /// Filled only in the constructor, so threads may look names up together without a lock.
    /// </summary>
    private readonly Dictionary<string, (string Family, EffectEntry Entry)> _entries = [];
    private readonly ConcurrentDictionary<string, Effect> _effects = [];
    private readonly ConcurrentDictionary<(string Shape, string Color), Parsed<Sprite>> _shapes = [];

    public EffectLibrary(ArtLibrary art)
    {
        _art = art;
        foreach (string family in art.FilesEndingIn(Suffix))
        {
            foreach (var (name, entry) in art.ReadJson(family + Suffix, ArtJson.Default.DictionaryStringEffectEntry))
            {
                if (!_entries.TryAdd(name, (family, entry)))
                    throw new InvalidDataException($"The effect \"{name}\" is named both in {_entries[name].Family} and in {family}.");
            }
        }
    }

    public static EffectLibrary Shared => Installed.Value;

    public IEnumerable<string> Names => _entries.Keys.Where(name => char.IsUpper(name[0]));

    /// <exception cref="InvalidDataException">There is no such effect.</exception>
    public Effect this[string name] => _effects.GetOrAdd(name, static (name, library) => library.Build(name), this);

    /// <summary>Builds every effect and parses all their shapes now, on this thread.</summary>
    public void Read()
    {
        foreach (string name in Names)
            _ = this[name];
        // Comes second because shapes enter this cache only through ShapeOf, which effects receive
        // when built.
        foreach (var shape in _shapes.Values)
            _ = shape.Value;
    }

    private static string Blend(SKColor from, SKColor to, float amount)
    {
        // The cast drops the fraction: red 0xff taken 0.35 of the way to 0x1d is 175.9, so 175,
        // written af.
        byte Channel(byte start, byte end) => (byte)float.Lerp(start, end, amount);
        return $"#{Channel(from.Red, to.Red):x2}{Channel(from.Green, to.Green):x2}{Channel(from.Blue, to.Blue):x2}";
    }

    private Effect Build(string name)
    {
        var entry = Flatten(name);
        return new Effect(name, _entries[name].Family, entry, ShapeOf);
    }

    private EffectEntry Flatten(string name)
    {
        if (!_entries.TryGetValue(name, out var named))
            throw new InvalidDataException($"There is no effect \"{name}\".");

        // With From [a, b], b goes upon a and this entry upon the result; each is flattened first,
        // so longer chains resolve too.
        return named.Entry.Upon(named.Entry.From.Aggregate(new EffectEntry(), (inherited, next) => Flatten(next).Upon(inherited)));
    }

    /// <summary>
    /// Keyed by both drawing and colour, so effects that use the same pair share one sprite.
    /// </summary>
    private Parsed<Sprite> ShapeOf(string shape, string color) =>
        _shapes.GetOrAdd((shape, color), _ => _art.ReadAhead(new Parsed<Sprite>(() => ReadShape(shape, color))));

    // The colour is baked into the raster: a plain blit is much quicker than a tinted one without a graphics card.
    private Sprite ReadShape(string shape, string color)
    {
        var main = SKColor.Parse(color);
        var palette = new Dictionary<string, string>
        {
            ["main"] = color,
            ["light"] = Blend(main, SKColors.White, Lightening),
            ["shade"] = Blend(main, Ink, Darkening),
        };
        var layer = new SvgLayer(_art.ReadDrawing($"effects/shapes/{shape}"), palette, _art.Pictures);
        return new Sprite(_art.Cache, layer.Bounds, canvas => layer.Play(canvas));
    }
}
