namespace Lunabel.Engine.Drawing.Figures;

/// <summary>
/// The clips that move a kind of figure, as read from <c>assets/art/rigs</c>. Its properties can be set, so that the reader made at build
/// time leaves what a file omits at its default.
/// </summary>
public sealed class PuppetRig
{
    /// <summary>The track that moves the whole figure about its origin.</summary>
    public const string Root = "root";

    /// <summary>The rig that this one is the same as, but for its own clips.</summary>
    public string? Extends { get; set; }

    /// <summary>The drawing order of parts, for figures put together from layers.</summary>
    public string[] Order { get; set; } = [];

    /// <summary>Parts that show only while a clip gives them an alpha, such as closed eyes.</summary>
    public HashSet<string> Hidden { get; set; } = [];

    public Dictionary<string, PuppetClip> Clips { get; set; } = [];

    internal PuppetRig WithClips(Dictionary<string, PuppetClip> clips) =>
        new() { Order = Order, Hidden = Hidden, Clips = clips.UnionBy(Clips, clip => clip.Key).ToDictionary() };
}
