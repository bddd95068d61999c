using SkiaSharp;

namespace Lunabel.Engine.Drawing.Rasters;

/// <summary>One filtered picture in a recorded frame, which the <see cref="Blitter"/> paints into each band that it touches.</summary>
internal sealed class Stamp
{
    private RasterCache.Raster? _raster;
    private SKMatrix _placement;
    private ArtPaint _paint;
    private Blitter _blitter;

    /// <summary>On the canvas that recorded it.</summary>
    public SKRect Bounds => _placement.MapRect(Whole);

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

    /// <param name="matrix">The band canvas's own.</param>
    /// <param name="clip">The band canvas's, in its pixels.</param>
    public void Paint(Pixels pixels, in SKMatrix matrix, SKRectI clip)
    {
        var toPixels = matrix.PreConcat(_placement);
        var area = SKRectI.Intersect(SKRectI.Ceiling(toPixels.MapRect(Whole), outwards: true), clip);
        if (!area.IsEmpty && toPixels.TryInvert(out var toSource))
            _blitter.Draw(pixels, area, toSource);
    }

    /// <summary>For a canvas clipped to something other than a rectangle.</summary>
    public void DrawFiltered(SKCanvas canvas) => _raster!.DrawFiltered(canvas, _placement, _paint);
}
