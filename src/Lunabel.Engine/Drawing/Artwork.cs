using Lunabel.Engine.Drawing.Figures;
using Lunabel.Engine.Drawing.Rasters;
using SkiaSharp;

namespace Lunabel.Engine.Drawing;

/// <summary>A named picture or figure, in pixels about its origin with y down. Its SVG is not read until it is needed.</summary>
public sealed class Artwork
{
    // Moving parts turn and fall between pixels; a finer raster keeps their outlines crisp.
    private const float PartOversampling = 1.4f;

    private readonly ArtLibrary _library;
    private readonly string? _rigName;
    private readonly Lazy<SKRect> _bounds;
    private readonly Parsed<ArtPart[]> _parts;
    private readonly Parsed<Sprite> _still;
    private bool _readAhead;

    internal Artwork(ArtLibrary library, string name, string family, CatalogueEntry entry)
    {
        _library = library;
        _rigName = entry.Rig;
        Name = name;
        Family = family;
        _bounds = new(() => ReadLayers(entry).Select(layer => layer.Bounds).Aggregate(SKRect.Union));
        _parts = new(() => ArtPart.Assemble(ReadLayers(entry), Rig!, Bounds, library.Cache));
        _still = new(() => new Sprite(library.Cache, Bounds, canvas => PlayAtRest(canvas, entry)));
    }

    public string Name { get; }

    /// <summary>The catalogue or folder that names it, as a path under the art folder.</summary>
    public string Family { get; }

    public SKRect Bounds => _bounds.Value;

    /// <summary>Null for a picture that is no figure. Asking for it opens no drawing.</summary>
    public PuppetRig? Rig => _rigName is null ? null : _library.RigNamed(_rigName);

    /// <summary>Draws it at rest about the canvas's origin.</summary>
    public void Draw(SKCanvas canvas, in ArtPaint paint = default) => _still.InTime?.Draw(canvas, paint);

    /// <summary>Draws it at rest in the middle of a box, as large as fits with its proportions kept.</summary>
    public void Draw(SKCanvas canvas, SKRect box, in ArtPaint paint = default)
    {
        if (_still.InTime is null)
            return;

        canvas.Save();
        FitInto(canvas, box);
        Draw(canvas, paint);
        canvas.Restore();
    }

    /// <summary>Draws it in a pose about the canvas's origin.</summary>
    public void Draw(SKCanvas canvas, in Pose pose, in ArtPaint paint = default)
    {
        if (Rig is not { } rig)
        {
            Draw(canvas, paint);
            return;
        }

        float scale = RasterScale.Coarse(RasterScale.Of(canvas.TotalMatrix) * PartOversampling);
        if (_parts.InTime is not { } parts || !AreReady(parts, scale))
            return;

        var root = pose.Of(PuppetRig.Root, rig);
        var whole = paint with { Alpha = paint.Alpha * root.Alpha };
        int depth = canvas.Save();
        canvas.Concat(root.About(SKPoint.Empty));

        // A figure fades as one picture: its parts must not show through each other.
        if (whole.Alpha < 1 || whole.Tint.Alpha < byte.MaxValue || whole.Additive)
        {
            var reach = SKRect.Inflate(Bounds, Bounds.Width / 4, Bounds.Height / 4);
            using var layer = new BandedRaster.Layer(canvas, reach, ArtBrush.For(whole));
            DrawParts(canvas, pose, rig, scale, default);
        }
        else
        {
            DrawParts(canvas, pose, rig, scale, whole);
        }

        canvas.RestoreToCount(depth);
    }

    /// <summary>Moves and scales the canvas so that <see cref="Bounds"/> lies in the middle of a box, as large as fits.</summary>
    public void FitInto(SKCanvas canvas, SKRect box)
    {
        canvas.Translate(box.MidX, box.MidY);
        canvas.Scale(Math.Min(box.Width / Bounds.Width, box.Height / Bounds.Height));
        canvas.Translate(-Bounds.MidX, -Bounds.MidY);
    }

    /// <returns>False while drawing it at rest on this canvas would be left out.</returns>
    internal bool Prepare(SKCanvas canvas) =>
        FrameBudget.Current is null || _still.InTime?.Prepare(RasterScale.Of(canvas.TotalMatrix)) == true;

    /// <summary>Parses it now on this thread, unless another thread is already at it; then waits for that one.</summary>
    public void Read()
    {
        Volatile.Write(ref _readAhead, true);
        _ = _still.Value;
    }

    internal void ReadAhead()
    {
        if (!Interlocked.Exchange(ref _readAhead, true))
            _library.ReadAhead(_still);
    }

    // A figure appears whole or not at all. Every part is asked for, so one that is still off the screen is ready when it walks in.
    private static bool AreReady(ArtPart[] parts, float scale)
    {
        if (FrameBudget.Current is null)
            return true;

        bool ready = true;
        foreach (var part in parts)
            ready &= part.Sprite.Prepare(scale);
        return ready;
    }

    private void DrawParts(SKCanvas canvas, in Pose pose, PuppetRig rig, float scale, in ArtPaint paint)
    {
        using var gathering = new BandedRaster.Gathering(canvas);
        foreach (var part in _parts.Value)
        {
            var (matrix, alpha) = part.Place(pose, rig);
            if (alpha > 0)
                part.Sprite.Draw(canvas, matrix, scale, paint with { Alpha = alpha });
        }
    }

    private SvgLayer[] ReadLayers(CatalogueEntry entry) =>
        [.. entry.Layers.Select(drawing => new SvgLayer(_library.ReadDrawing(drawing), entry.Palette))];

    private void PlayAtRest(SKCanvas canvas, CatalogueEntry entry)
    {
        if (Rig is { } rig)
        {
            foreach (var part in _parts.Value.Where(part => part.Place(default, rig).Alpha > 0))
                part.Sprite.Play(canvas);
        }
        else
        {
            foreach (var layer in ReadLayers(entry))
                layer.Play(canvas);
        }
    }
}
