using SkiaSharp;

namespace Lunabel.Engine.Drawing.Rasters;

/// <summary>One filtered picture in a recorded frame, which the <see cref="Blitter"/> paints into each band that it touches.</summary>
internal sealed class Stamp(BandedRaster frame) : SKDrawable
{
    private RasterCache.Raster? _raster;
    private SKRect _box;
    private ArtPaint _paint;
    private Blitter _blitter;

    /// <summary>Holds the raster until <see cref="Release"/>.</summary>
    public void Record(SKCanvas canvas, RasterCache.Raster raster, SKRect box, in ArtPaint paint)
    {
        raster.Hold();
        (_raster, _box, _paint, _blitter) = (raster, box, paint, new Blitter(raster.Ink, paint));
        canvas.DrawDrawable(this, in SKMatrix.Identity);
    }

    public void Release()
    {
        _raster?.Dispose();
        _raster = null;
    }

    protected override SKRect OnGetBounds() => _box;

    protected override void OnDraw(SKCanvas canvas)
    {
        if (!canvas.IsClipRect)
        {
            _raster!.DrawFiltered(canvas, _box, _paint);
            return;
        }

        var matrix = canvas.TotalMatrix;
        var size = _raster!.Size;
        var fit = SKMatrix.CreateScaleTranslation(_box.Width / size.Width, _box.Height / size.Height, _box.Left, _box.Top);
        var area = SKRectI.Intersect(SKRectI.Ceiling(matrix.MapRect(_box), outwards: true), canvas.DeviceClipBounds);
        if (matrix.PreConcat(fit).TryInvert(out var toSource))
            _blitter.Draw(frame.PixelsOf(canvas), area, toSource);
    }
}
