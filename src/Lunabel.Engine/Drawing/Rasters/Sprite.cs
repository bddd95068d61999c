using Lunabel.Engine.Scenes;
using SkiaSharp;

namespace Lunabel.Engine.Drawing.Rasters;

/// <summary>Vector drawing commands, cropped to what they cover and drawn through rasters kept in the cache.</summary>
internal sealed class Sprite
{
    private const int LongestSide = 4096;
    private const int HugePixels = 1 << 21;
    private static readonly SKSamplingOptions PixelForPixel = new(SKFilterMode.Nearest);

    private readonly RasterCache _cache;
    private readonly SKPicture _picture;
    private readonly SKRect _bounds;
    private readonly RasterScale _scale = new();

    // The rasters drawn last, the latest first: a particle shrinks through a few sizes, effects of several sizes share a shape,
    // and each size is found again without a lookup.
    private readonly RasterCache.Raster?[] _recent = new RasterCache.Raster?[6];

    public Sprite(RasterCache cache, SKRect limits, Action<SKCanvas> play)
    {
        // With an R-tree the recorder shrinks the picture's cull rectangle to what was drawn.
        using var recorder = new SKPictureRecorder();
        play(recorder.BeginRecording(limits, useRTree: true));
        _picture = recorder.EndRecording();
        _bounds = SKRect.Intersect(SKRectI.Ceiling(SKRect.Inflate(_picture.CullRect, 1, 1), outwards: true), limits);
        _cache = cache;
    }

    public void Play(SKCanvas canvas) => _picture.Playback(canvas);

    /// <summary>Draws at the canvas's own scale. An upright picture lands on whole pixels: sharp, quick, and tiles leave no seam.</summary>
    public void Draw(SKCanvas canvas, in ArtPaint paint)
    {
        var matrix = canvas.TotalMatrix;
        if (matrix is not { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 })
        {
            Draw(canvas, SKMatrix.Identity, RasterScale.Coarse(RasterScale.Of(matrix)), paint);
            return;
        }

        var target = SKRectI.Round(Affine.MapRect(matrix, _bounds));
        if (target.Width <= 0 || target.Height <= 0 || canvas.QuickReject(_bounds))
            return;

        float scale = _scale.Choose(RasterScale.Of(matrix));
        // A huge picture that overflows the view is swooping past, and is not worth a huge raster.
        if ((long)target.Width * target.Height > HugePixels && target.Width > 1.5f * canvas.DeviceClipBounds.Width)
            scale = RasterScale.Coarse(scale / 4);

        using var raster = Borrow(scale);
        if (raster is null)
            return;

        canvas.ResetMatrix();
        if (raster.Size == target.Size)
        {
            BandedRaster.Interrupt(canvas);
            canvas.DrawImage(raster.Image, target, PixelForPixel, ArtBrush.For(paint));
        }
        else
        {
            DrawFiltered(canvas, raster, target, SKMatrix.Identity, paint);
        }

        canvas.SetMatrix(in matrix);
    }

    /// <summary>Draws the raster of the given scale, filtered, wherever the placement puts it on the canvas.</summary>
    public void Draw(SKCanvas canvas, in SKMatrix placement, float scale, in ArtPaint paint)
    {
        if (IsBlankAt(scale) || BandedRaster.QuickReject(canvas, Affine.MapRect(placement, _bounds)))
            return;

        using var raster = Borrow(scale);
        if (raster is not null)
            DrawFiltered(canvas, raster, _bounds, placement, paint);
    }

    /// <summary>For many draws in a row, as a particle stream makes: each size is borrowed once for all of them.</summary>
    public Batch Many() => new(this);

    /// <returns>False while a draw at this scale would be left out.</returns>
    public bool Prepare(float scale)
    {
        if (IsBlankAt(scale))
            return true;

        using var raster = Borrow(scale);
        return raster is not null;
    }

    public SKImage Rasterise(SKSizeI size)
    {
        using var surface = SKSurface.Create(Pixels.Format(size));
        surface.Canvas.Scale(size.Width / _bounds.Width, size.Height / _bounds.Height);
        surface.Canvas.Translate(-_bounds.Left, -_bounds.Top);
        Play(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>The cache has dropped the raster, which is then not held on to here.</summary>
    internal void Forget(RasterCache.Raster raster)
    {
        for (int place = 0; place < _recent.Length; place++)
            Interlocked.CompareExchange(ref _recent[place], null, raster);
    }

    private bool IsBlankAt(float scale) => _bounds.Width <= 0 || _bounds.Height <= 0 || !(scale > 0);

    // The raster drawn last stands in for one that is late, so a picture does not blink when its size changes.
    private RasterCache.Raster? Borrow(float scale)
    {
        var size = SizeAt(scale);
        for (int place = 0; place < _recent.Length; place++)
        {
            if (_recent[place] is { } recent && recent.Size == size && _cache.BorrowAgain(recent) is { } again)
                return DrawnLast(again);
        }

        var raster = _cache.Borrow(this, size) ?? (_recent[0] is { } earlier ? _cache.BorrowAgain(earlier) : null);
        return raster is null ? null : DrawnLast(raster);
    }

    private RasterCache.Raster DrawnLast(RasterCache.Raster raster)
    {
        int place = Array.IndexOf(_recent, raster);
        Array.Copy(_recent, 0, _recent, 1, place < 0 ? _recent.Length - 1 : place);
        _recent[0] = raster;
        return raster;
    }

    private static void DrawFiltered(SKCanvas canvas, RasterCache.Raster raster, SKRect box, in SKMatrix placement, in ArtPaint paint)
    {
        var fit = SKMatrix.CreateScaleTranslation(box.Width / raster.Size.Width, box.Height / raster.Size.Height, box.Left, box.Top);
        if (!BandedRaster.TryStamp(canvas, raster, fit.Then(placement), paint))
            raster.DrawFiltered(canvas, fit.Then(placement), paint);
    }

    private SKSizeI SizeAt(float scale)
    {
        scale = Math.Min(scale, LongestSide / Math.Max(_bounds.Width, _bounds.Height));
        return new SKSizeI(Math.Max(1, (int)MathF.Round(_bounds.Width * scale)), Math.Max(1, (int)MathF.Round(_bounds.Height * scale)));
    }

    /// <summary>
    /// Draws one sprite again and again, holding the rasters of the last few scales that it drew until it is disposed: a frame
    /// draws thousands of particles of a few shapes, and a lookup in the cache for each, under its lock, cost more than the
    /// stamp. What it draws is what <see cref="Draw(SKCanvas, in SKMatrix, float, in ArtPaint)"/> would.
    /// </summary>
    internal struct Batch(Sprite sprite) : IDisposable
    {
        // A particle takes its raster at its full scale, or at half or a quarter of it once it has shrunk.
        private Held _first, _second, _third;

        /// <inheritdoc cref="Draw(SKCanvas, in SKMatrix, float, in ArtPaint)"/>
        public void Draw(SKCanvas canvas, in SKMatrix placement, float scale, in ArtPaint paint)
        {
            if (sprite.IsBlankAt(scale) || BandedRaster.QuickReject(canvas, Affine.MapRect(placement, sprite._bounds)))
                return;

            if (RasterAt(scale) is { } raster)
                DrawFiltered(canvas, raster, sprite._bounds, placement, paint);
        }

        public void Dispose()
        {
            _first.Raster?.Dispose();
            _second.Raster?.Dispose();
            _third.Raster?.Dispose();
            (_first, _second, _third) = (default, default, default);
        }

        // A raster that is late is asked for again at the next draw, as it would be without the batch.
        private RasterCache.Raster? RasterAt(float scale)
        {
            if (_first.Holds(scale))
                return _first.Raster;
            if (_second.Holds(scale))
                return _second.Raster;
            if (_third.Holds(scale))
                return _third.Raster;
            if (sprite.Borrow(scale) is not { } raster)
                return null;

            // The scale held longest ago gives way.
            _third.Raster?.Dispose();
            (_first, _second, _third) = (new Held(scale, raster), _first, _second);
            return raster;
        }

        private readonly record struct Held(float Scale, RasterCache.Raster? Raster)
        {
            public bool Holds(float scale) => Raster is not null && Scale == scale;
        }
    }
}
