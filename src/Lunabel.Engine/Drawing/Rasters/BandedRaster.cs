using SkiaSharp;

namespace Lunabel.Engine.Drawing.Rasters;

/// <summary>A picture in main memory that all cores paint together: a frame is recorded, then played into bands side by side.</summary>
public sealed class BandedRaster : IDisposable
{
    // More bands than cores, since the fight crowds into a few of them.
    private const int Bands = 24;

    [ThreadStatic]
    private static BandedRaster? _recording;

    private readonly SKPictureRecorder _recorder = new();
    private readonly SKBitmap _picture;
    private readonly SKSurface[] _bands;
    private readonly Dictionary<SKCanvas, Pixels> _pixelsOfBands = [];
    private readonly List<Stamp> _stamps = [];
    private readonly Crew _crew;
    private int _stampsUsed;
    private SKCanvas? _canvas;
    private SKDrawable? _frame;

    public BandedRaster(SKSizeI size)
    {
        _picture = new SKBitmap(Pixels.Format(size));

        // The crowded middle first, so that the light bands fill the cores' last gaps.
        _bands = [.. Enumerable.Range(0, size.Height).Chunk((size.Height + Bands - 1) / Bands)
            .OrderBy(rows => Math.Abs(rows[0] - (size.Height / 2)))
            .Select(rows => Band(rows[0], rows.Length))];
        _crew = new Crew(_bands.Length, band => _frame!.Draw(_bands[band].Canvas, in SKMatrix.Identity));
    }

    public SKSizeI Size => _picture.Info.Size;

    /// <summary>The canvas of the next frame. Nothing is painted until <see cref="Finish"/>.</summary>
    public SKCanvas Begin()
    {
        _recording = Blitter.CanDrawOn(Size) ? this : null;
        return _canvas = _recorder.BeginRecording(SKRect.Create(Size), useRTree: true);
    }

    /// <returns>The frame, in pixels that the next one overwrites.</returns>
    public SKBitmap Finish()
    {
        _recording = null;
        using (_frame = _recorder.EndRecordingAsDrawable())
            _crew.Run();
        while (_stampsUsed > 0)
            _stamps[--_stampsUsed].Release();
        return _picture;
    }

    public void Dispose()
    {
        _crew.Dispose();
        _stamps.ForEach(stamp => stamp.Dispose());
        Array.ForEach(_bands, band => band.Dispose());
        _picture.Dispose();
        _recorder.Dispose();
    }

    /// <summary>Null unless the canvas is recording a frame.</summary>
    internal static Stamp? NextStamp(SKCanvas canvas)
    {
        if (_recording is not { } frame || frame._canvas != canvas)
            return null;

        if (frame._stampsUsed == frame._stamps.Count)
            frame._stamps.Add(new Stamp(frame));
        return frame._stamps[frame._stampsUsed++];
    }

    internal Pixels PixelsOf(SKCanvas band) => _pixelsOfBands[band];

    private SKSurface Band(int top, int height)
    {
        var pixels = new Pixels(_picture.GetAddress(0, top), Size.Width, height);
        var band = SKSurface.Create(_picture.Info.WithSize(Size.Width, height), pixels.Address, _picture.RowBytes);
        band.Canvas.Translate(0, -top);
        _pixelsOfBands[band.Canvas] = pixels;
        return band;
    }

    /// <summary>Use this in place of <c>SaveLayer</c>: stamps paint straight into the bands, and would miss the layer.</summary>
    internal readonly ref struct Layer : IDisposable
    {
        private readonly BandedRaster? _paused = _recording;
        private readonly SKCanvas _canvas;

        public Layer(SKCanvas canvas, SKRect bounds, SKPaint paint)
        {
            (_canvas, _recording) = (canvas, null);
            canvas.SaveLayer(bounds, paint);
        }

        public void Dispose()
        {
            _canvas.Restore();
            _recording = _paused;
        }
    }
}
