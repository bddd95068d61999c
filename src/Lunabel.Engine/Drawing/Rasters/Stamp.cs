using Lunabel.Engine.Scenes;
using SkiaSharp;

namespace Lunabel.Engine.Drawing.Rasters;

/// <summary>One filtered picture in a recorded frame, which the <see cref="Blitter"/> paints into each band that it touches.</summary>
internal sealed class Stamp
{
    private RasterCache.Raster? _raster;
    private SKMatrix _placement;
    private ArtPaint _paint;
    private Blitter _blitter;

    // Where it lands in the pixels of a canvas with this matrix, as every band's is: worked out once, not once a band.
    private SKMatrix _placedBy, _toSource;
    private SKRectI _area;

    private SKRect Whole => SKRect.Create(_raster!.Size);

    /// <summary>Holds the raster until <see cref="Release"/>.</summary>
    /// <param name="placement">Of the raster's pixels. Set on the canvas, it would be played back even in bands that they miss.</param>
    public void Take(RasterCache.Raster raster, in SKMatrix placement, in ArtPaint paint)
    {
        raster.Hold();
        (_raster, _placement, _paint, _blitter) = (raster, placement, paint, new Blitter(raster.Ink, paint));
    }

    public void Release()
    {
        _raster?.Dispose();
        _raster = null;
    }

    /// <summary>Works out where the stamp lands on canvases with the matrix, before the bands are painted.</summary>
    /// <returns>Its bounds on the canvas that recorded it.</returns>
    public SKRect Place(in SKMatrix matrix)
    {
        var bounds = Affine.MapRect(_placement, Whole);

        // As an effect's particles are: the placement is already in the canvas's pixels, and their box is the bounds.
        if (matrix.IsIdentity)
            (_placedBy, _area, _toSource) = Placed(matrix, _placement, bounds);
        else
            (_placedBy, _area, _toSource) = Placed(matrix);
        return bounds;
    }

    /// <param name="matrix">The band canvas's own.</param>
    /// <param name="clip">The band canvas's, in its pixels.</param>
    public void Paint(Pixels pixels, in SKMatrix matrix, SKRectI clip)
    {
        var (_, area, toSource) = matrix == _placedBy ? (_placedBy, _area, _toSource) : Placed(matrix);
        area.Intersect(clip);
        if (!area.IsEmpty)
            _blitter.Draw(pixels, area, toSource);
    }

    private (SKMatrix Matrix, SKRectI Area, SKMatrix ToSource) Placed(in SKMatrix matrix)
    {
        var toPixels = _placement.Then(matrix);
        return Placed(matrix, toPixels, Affine.MapRect(toPixels, Whole));
    }

    private static (SKMatrix Matrix, SKRectI Area, SKMatrix ToSource) Placed(in SKMatrix matrix, in SKMatrix toPixels, SKRect box) =>
        toPixels.TryInvert(out var toSource) ? (matrix, SKRectI.Ceiling(box, outwards: true), toSource) : (matrix, SKRectI.Empty, default);

    /// <summary>For a canvas clipped to something other than a rectangle.</summary>
    public void DrawFiltered(SKCanvas canvas) => _raster!.DrawFiltered(canvas, _placement, _paint);
}
