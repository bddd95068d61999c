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
    private readonly List<StampRun> _runs = [];
    private readonly Crew _crew;
    private int _stampsUsed, _runsUsed;
    private SKCanvas? _canvas;

    // Stamps that wait to be recorded as one command, and whether more may join them.
    private StampRun? _open;
    private bool _gathering;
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

    /// <param name="alone">
    /// The calling thread paints the whole picture by itself: for a picture that stays up for a while, where waking every core
    /// costs the machine more than the haste is worth.
    /// </param>
    /// <returns>The frame, in pixels that the next one overwrites.</returns>
    public SKBitmap Finish(bool alone = false)
    {
        Flush();
        (_recording, _gathering) = (null, false);
        using (_frame = _recorder.EndRecordingAsDrawable())
        {
            if (alone)
                _frame.Draw(_bands[0].Canvas, in SKMatrix.Identity);
            else
                _crew.Run();
        }

        // A picture painted alone teaches nothing about the bands of the frames to come.
        if (!alone)
            _plan.Cut();
        while (_stampsUsed > 0)
            _stamps[--_stampsUsed].Release();
        while (_runsUsed > 0)
            _runs[--_runsUsed].Clear();
        return _picture;
    }

    public void Dispose()
    {
        _crew.Dispose();
        _runs.ForEach(run => run.Dispose());
        Array.ForEach(_bands, band => band.Dispose());
        _picture.Dispose();
        _recorder.Dispose();
    }

    /// <summary>Records a filtered picture, which the <see cref="Blitter"/> paints when the frame is played.</summary>
    /// <param name="placement">Of the raster's pixels on the canvas.</param>
    /// <returns>False when the caller must draw it: the canvas is recording no frame, or the blitter cannot draw this.</returns>
    internal static bool TryStamp(SKCanvas canvas, RasterCache.Raster raster, in SKMatrix placement, in ArtPaint paint)
    {
        if (_recording is not { } frame || frame._canvas != canvas)
            return false;
        if (!Blitter.CanDraw(raster.Size, paint))
        {
            frame.Flush();
            return false;
        }

        if (frame._stampsUsed == frame._stamps.Count)
            frame._stamps.Add(new Stamp());
        var stamp = frame._stamps[frame._stampsUsed++];
        stamp.Take(raster, placement, paint);

        // A run is played with one matrix.
        var matrix = canvas.TotalMatrix;
        if (frame._open is { } open && open.Matrix != matrix)
            frame.Flush();
        (frame._open ??= frame.NextRun()).Add(stamp, matrix);
        if (!frame._gathering)
            frame.Flush();
        return true;
    }

    /// <summary>Call before drawing on the canvas otherwise than by stamps, which would else be painted after what follows.</summary>
    internal static void Interrupt(SKCanvas canvas)
    {
        if (_recording is { } frame && frame._canvas == canvas)
            frame.Flush();
    }

    /// <summary>Of the whole picture: a band's canvas clips to its rows.</summary>
    internal Pixels Pixels => _pixels;

    private StampRun NextRun()
    {
        if (_runsUsed == _runs.Count)
            _runs.Add(new StampRun(this));
        return _runs[_runsUsed++];
    }

    private void Flush()
    {
        if (_open is not { } run)
            return;

        _open = null;
        if (_canvas!.TotalMatrix == run.Matrix)
        {
            _canvas.DrawDrawable(run, in SKMatrix.Identity);
            return;
        }

        // The matrix has moved on since the run began.
        _canvas.Save();
        _canvas.SetMatrix(run.Matrix);
        _canvas.DrawDrawable(run, in SKMatrix.Identity);
        _canvas.Restore();
    }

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
            Interrupt(canvas);
            (_canvas, _recording) = (canvas, null);
            canvas.SaveLayer(bounds, paint);
        }

        public void Dispose()
        {
            _canvas.Restore();
            _recording = _paused;
        }
    }

    /// <summary>
    /// While it lasts, the pictures stamped on the canvas are recorded as one command, until something else is drawn or the matrix
    /// changes. The clip must stay as it is.
    /// </summary>
    internal readonly ref struct Gathering : IDisposable
    {
        private readonly BandedRaster? _frame;

        public Gathering(SKCanvas canvas)
        {
            if (_recording is { _gathering: false } frame && frame._canvas == canvas)
                (_frame, frame._gathering) = (frame, true);
        }

        public void Dispose()
        {
            if (_frame is null)
                return;

            _frame.Flush();
            _frame._gathering = false;
        }
    }
}
