using System.Xml.Linq;
using Lunabel.Engine.Drawing.Rasters;
using SkiaSharp;

namespace Lunabel.Engine.Drawing.Figures;

/// <summary>A piece of a figure that clips move. It is drawn where it rests, turns about its pivot and follows its parent.</summary>
internal sealed class ArtPart(string id, SKPoint pivot, Sprite sprite)
{
    public string Id { get; } = id;

    public SKPoint Pivot { get; } = pivot;

    public Sprite Sprite { get; } = sprite;

    public ArtPart? Parent { get; private set; }

    /// <summary>Merges the layers' top-level groups by id, in the rig's order. Parts that the rig leaves out come last.</summary>
    public static ArtPart[] Assemble(SvgLayer[] layers, PuppetRig rig, SKRect bounds, RasterCache cache)
    {
        var groups = layers
            .SelectMany(layer => layer.Shapes.Select(shape => (Layer: layer, Shape: shape)))
            .Select((piece, index) => (piece.Layer, piece.Shape, Id: piece.Shape.Attribute("id")?.Value ?? $"#{index}"))
            .GroupBy(piece => piece.Id, piece => (piece.Layer, piece.Shape))
            .OrderBy(group => Array.IndexOf(rig.Order, group.Key) is var place and >= 0 ? place : int.MaxValue)
            .ToList();

        var parts = groups.Select(group => Merge(group, bounds, cache)).ToArray();
        foreach (var (part, group) in parts.Zip(groups))
        {
            string? parent = group.Select(piece => piece.Shape.Attribute("data-parent")?.Value).FirstOrDefault(name => name is not null);
            part.Parent = parts.FirstOrDefault(other => other != part && other.Id == parent);
        }

        return parts;
    }

    /// <summary>Where a pose puts this part within the figure, and how opaque it leaves it.</summary>
    public (SKMatrix Matrix, float Alpha) Place(in Pose pose, PuppetRig rig)
    {
        var own = pose.Of(Id, rig);
        var (matrix, alpha) = Parent?.Place(pose, rig) ?? (SKMatrix.Identity, 1);
        return (matrix.PreConcat(own.About(Pivot)), alpha * own.Alpha);
    }

    private static ArtPart Merge(IGrouping<string, (SvgLayer Layer, XElement Shape)> group, SKRect bounds, RasterCache cache)
    {
        float[]? pivot = group.Select(piece => SvgLayer.Numbers(piece.Shape, "data-pivot")).FirstOrDefault(point => point is not null);
        var sprite = new Sprite(cache, bounds, canvas =>
        {
            foreach (var (layer, shape) in group)
                layer.Play(canvas, shape);
        });
        return new ArtPart(group.Key, pivot is [var x, var y] ? new SKPoint(x, y) : SKPoint.Empty, sprite);
    }
}
