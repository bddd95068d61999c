using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Lunabel.Engine.Platform;

namespace Lunabel.Engine.Audio.Synthesis;

/// <param name="Vary">Share by which a player should vary its pitch.</param>
public sealed record SoundEffect(SoundClip Clip, float Vary);

/// <summary>All sounds by name, each synthesised when first wanted and then shared by the games of the process.</summary>
public sealed class SoundLibrary
{
    private static readonly Lazy<SoundLibrary> Installed = new(() => new SoundLibrary(AssetFolder.Sound));

    private readonly Dictionary<string, Lazy<SoundEffect>> _effects;
    private readonly Dictionary<string, Instrument> _instruments;
    private readonly string _voices;
    private readonly Dictionary<string, string> _scores;
    private readonly ConcurrentDictionary<string, Lazy<Task<SoundClip>>> _tracks = [];
    private int _renderingAhead;

    /// <param name="folder">Of the voices, the effects and a folder of scores.</param>
    public SoundLibrary(string folder)
    {
        _voices = File.ReadAllText(Path.Combine(folder, "instruments.json"));
        _instruments = Parse(_voices, SoundJson.Default.DictionaryStringInstrument);
        _effects = Parse(File.ReadAllText(Path.Combine(folder, "effects.json")), SoundJson.Default.DictionaryStringRecipe).ToDictionary(
            recipe => recipe.Key,
            recipe => new Lazy<SoundEffect>(() => new(new SoundClip(recipe.Key, recipe.Value.Render(Named)), recipe.Value.Vary)));
        _scores = Directory.EnumerateFiles(Path.Combine(folder, "music"), "*.json").Order()
            .ToDictionary(path => Path.GetFileNameWithoutExtension(path));
    }

    public static SoundLibrary Shared => Installed.Value;

    public IReadOnlyCollection<string> EffectNames => _effects.Keys;

    public IReadOnlyCollection<string> TrackNames => _scores.Keys;

    /// <summary>Where tracks already rendered are read, and kept.</summary>
    public TrackStore Recordings { get; set; } = TrackStore.Shipped;

    /// <summary>For a window: no other game of the process will want a track that this one has done with.</summary>
    public bool ServesOneGame { get; set; }

    /// <summary>For a window: <see cref="RenderAhead"/> renders every effect, so that no frame has to wait for one.</summary>
    public bool RendersAhead { get; set; }

    public SoundEffect? FindEffect(string name) => _effects.GetValueOrDefault(name)?.Value;

    /// <summary>The first call starts reading or rendering the track on another thread.</summary>
    public Task<SoundClip> Track(string name) =>
        _tracks.GetOrAdd(name, static (key, library) => new(() => Task.Run(() => library.Record(key))), this).Value;

    /// <summary>The tracks rendered and kept, in bytes.</summary>
    public long TrackBytes => _tracks.Values
        .Where(track => track.IsValueCreated && track.Value.IsCompletedSuccessfully)
        .Sum(track => track.Value.Result.Bytes);

    /// <summary>Frees a track's 10 MB or so once it has stopped playing. Asking for it again reads or renders it anew.</summary>
    public void Release(string track)
    {
        if (ServesOneGame)
            _tracks.TryRemove(track, out _);
    }

    /// <summary>Frees every track but these, as the music moves on; null stands for none.</summary>
    public void KeepOnly(string track, string? other)
    {
        // Each mode's entry and end asks this: where only these are kept, as after the last move, nothing is gone through.
        int wanted = (_tracks.ContainsKey(track) ? 1 : 0) + (other is not null && other != track && _tracks.ContainsKey(other) ? 1 : 0);
        if (!ServesOneGame || _tracks.Count == wanted)
            return;

        foreach (var (kept, _) in _tracks)
        {
            if (kept != track && kept != other)
                Release(kept);
        }
    }

    /// <summary>
    /// Renders the effects on another thread, once, where <see cref="RendersAhead"/> asks for it. A game calls it once its first
    /// screen takes clicks, which the 0.3 s of a core that it takes would otherwise hold back on a busy machine.
    /// </summary>
    public void RenderAhead()
    {
        if (RendersAhead && Interlocked.Exchange(ref _renderingAhead, 1) == 0)
            Task.Run(() => EffectNames.Select(FindEffect).ToArray());
    }

    /// <summary>Read from <see cref="Recordings"/> where it has been rendered from the same score and voices before.</summary>
    private SoundClip Record(string name)
    {
        string score = File.ReadAllText(_scores[name]);
        return Recordings.Get(
            name,
            $"{_voices}\n{score}",
            () => new(name, Parse(score, SoundJson.Default.Score).Render(Named), stereo: true));
    }

    private Instrument Named(string voice) =>
        _instruments.GetValueOrDefault(voice) ?? throw new InvalidDataException($"There is no voice \"{voice}\".");

    private static T Parse<T>(string json, JsonTypeInfo<T> type) => JsonSerializer.Deserialize(json, type)!;
}
