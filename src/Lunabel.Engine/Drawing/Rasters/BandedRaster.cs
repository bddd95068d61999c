using System.Diagnostics;
using SkiaSharp;

namespace Lunabel.Engine.Drawing.Rasters;

/// <summary>A picture in main memory that all cores paint together: a frame is recorded, then played into bands side by side.</summary>
public sealed class BandedRaster : IDisposable
{
    // More bands than cores, so that a core that was slow to wake or was taken away leaves less for the others to wait for.
    private static readonly int Bands = Math.Min(2 * Environment.ProcessorCount, 48);

    [ThreadStatic]
    private static BandedRaster? _recording;

    private readonly SKPictureRecorder _recorder = new();
    private readonly SKBitmap _picture;
    private readonly Pixels _pixels;
    private readonly BandPlan _plan;

    // One canvas for each band, all on the whole picture, so that a band is only a clip and may move from frame to frame.
    private readonly SKSurface[] _bands;
    private readonly List<Stamp> _stamps = [];
    private readonly Crew _crew;
    private int _stampsUsed;
    private SKCanvas? _canvas;
    private SKDrawable? _frame;

    public BandedRaster(SKSizeI size)
    {
        _picture = new SKBitmap(Pixels.Format(size));
        _pixels = new Pixels(_picture.GetPixels(), size.Width, size.Height);
        _plan = new BandPlan(size.Height, Bands);
        _bands = [.. Enumerable.Range(0, _plan.Count).Select(_ => SKSurface.Create(_picture.Info, _pixels.Address, _picture.RowBytes))];
        _crew = new Crew(_bands.Length, Paint);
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
        _plan.Cut();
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

    /// <summary>Of the whole picture: a band's canvas clips to its rows.</summary>
    internal Pixels Pixels => _pixels;

    private void Paint(int band)
    {
        long began = Stopwatch.GetTimestamp();
        (int top, int bottom) = _plan[band];
        var canvas = _bands[band].Canvas;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(0, top, Size.Width, bottom - top));
        _frame!.Draw(canvas, in SKMatrix.Identity);
        canvas.Restore();
        _plan.Learn(band, Stopwatch.GetTimestamp() - began);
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
