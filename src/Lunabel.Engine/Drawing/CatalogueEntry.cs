namespace Lunabel.Engine.Drawing;

/// <summary>One name's recipe: drawings laid on one origin, the colours that replace theirs, and the rig that moves them.</summary>
internal sealed record CatalogueEntry(string[] Layers, Dictionary<string, string>? Palette = null, string? Rig = null);
