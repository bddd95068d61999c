using SkiaSharp;

namespace Lunabel.Engine.Drawing.Rasters;

/// <summary>One filtered picture in a recorded frame, which the <see cref="Blitter"/> paints into each band that it touches.</summary>
internal sealed class Stamp(BandedRaster frame) : SKDrawable
{
    private RasterCache.Raster? _raster;
    private SKMatrix _placement;
    private ArtPaint _paint;
    private Blitter _blitter;

    private SKRect Whole => SKRect.Create(_raster!.Size);

    /// <summary>Holds the raster until <see cref="Release"/>.</summary>
    /// <param name="placement">Of the raster's pixels. Set on the canvas, it would be played back even in bands that they miss.</param>
    public void Record(SKCanvas canvas, RasterCache.Raster raster, in SKMatrix placement, in ArtPaint paint)
    {
        raster.Hold();
        (_raster, _placement, _paint, _blitter) = (raster, placement, paint, new Blitter(raster.Ink, paint));
        canvas.DrawDrawable(this, in SKMatrix.Identity);
    }

    public void Release()
    {
        _raster?.Dispose();
        _raster = null;
    }

    protected override SKRect OnGetBounds() => _placement.MapRect(Whole);

    protected override void OnDraw(SKCanvas canvas)
    {
        if (!canvas.IsClipRect)
        {
            _raster!.DrawFiltered(canvas, _placement, _paint);
            return;
        }

        var matrix = canvas.TotalMatrix.PreConcat(_placement);
        var area = SKRectI.Intersect(SKRectI.Ceiling(matrix.MapRect(Whole), outwards: true), canvas.DeviceClipBounds);
        if (matrix.TryInvert(out var toSource))
            _blitter.Draw(frame.Pixels, area, toSource);
    }
}
