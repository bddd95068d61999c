namespace Lunabel.Engine.Drawing.Figures;

/// <summary>The clips that move a kind of figure, as read from <c>assets/art/rigs</c>.</summary>
public sealed class PuppetRig
{
    /// <summary>The track that moves the whole figure about its origin.</summary>
    public const string Root = "root";

    /// <summary>The rig that this one is the same as, but for its own clips.</summary>
    public string? Extends { get; init; }

    /// <summary>The drawing order of parts, for figures put together from layers.</summary>
    public string[] Order { get; init; } = [];

    /// <summary>Parts that show only while a clip gives them an alpha, such as closed eyes.</summary>
    public HashSet<string> Hidden { get; init; } = [];

    public Dictionary<string, PuppetClip> Clips { get; init; } = [];

    internal PuppetRig WithClips(Dictionary<string, PuppetClip> clips) =>
        new() { Order = Order, Hidden = Hidden, Clips = clips.UnionBy(Clips, clip => clip.Key).ToDictionary() };
}
