namespace Lunabel.Engine.Drawing.Particles;

/// <summary>
/// An effect as its file states it. Its properties can be set, so that the reader made at build time leaves
/// what a file omits at its default.
/// </summary>
internal sealed record EffectEntry
{
    /// <summary>Entries whose emitters come first, and whose values and settings hold unless a later one or this one has its own.</summary>
    public string[] From { get; set; } = [];

    public Dictionary<string, string> Values { get; set; } = [];

    public Emitter[] Emitters { get; set; } = [];

    public bool? Loop { get; set; }

    public bool? RealTime { get; set; }

    /// <summary>Enlarges the whole effect.</summary>
    public float? Scale { get; set; }

    /// <summary>The scale that the game gives the node, at which the emitters' lengths come out as written.</summary>
    public float? UsualScale { get; set; }

    public EffectEntry Upon(EffectEntry inherited) => new()
    {
        Values = Values.UnionBy(inherited.Values, value => value.Key).ToDictionary(),
        Emitters = [.. inherited.Emitters, .. Emitters],
        Loop = Loop ?? inherited.Loop,
        RealTime = RealTime ?? inherited.RealTime,
        Scale = Scale ?? inherited.Scale,
        UsualScale = UsualScale ?? inherited.UsualScale,
    };

    public string Resolve(string text) => text is ['$', .. var name]
        ? Values.GetValueOrDefault(name) ?? throw new InvalidDataException($"An effect has no value \"{name}\".")
        : text;
}
