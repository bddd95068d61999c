using System.Diagnostics;
using Lunabel.Engine.Scenes;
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
    private readonly BandPlan _plan;

    // Two of each: one frame may be painted behind while the next is recorded.
    private readonly Sheet[] _sheets;
    private readonly Takes[] _takes;
    private readonly Crew _crew;
    private SKCanvas? _canvas;

    // Of the frame being recorded; the other sheet may be painting behind.
    private int _next;
    private int? _behind;

    // Stamps that wait to be recorded as one command, and whether more may join them.
    private StampRun? _open;
    private bool _gathering;

    // The canvas's matrix and the bounds of its clip, in its pixels, for as long as a gathering lasts: neither changes meanwhile.
    private SKMatrix _gatheredMatrix;
    private SKRect _gatheredClip;

    // The frame being painted, and where.
    private SKDrawable? _frame;
    private Sheet? _painted;

    // What a kept recording being made stamps into, in place of the frame's own; and such takes let go of, to be lent again.
    private Takes? _keeping;
    private readonly Stack<Takes> _spare = new();
    private bool _disposed;

    public BandedRaster(SKSizeI size)
    {
        _plan = new BandPlan(size.Height, Bands);
        _sheets = [new Sheet(size, _plan.Count), new Sheet(size, _plan.Count)];
        _takes = [new Takes(_spare), new Takes(_spare)];
        _crew = new Crew(_plan.Count, Paint);
    }

    public SKSizeI Size => _sheets[0].Picture.Info.Size;

    /// <summary>The canvas of the next frame. Nothing is painted until <see cref="Finish"/> or <see cref="StartBehind"/>.</summary>
    public SKCanvas Begin()
    {
        _recording = Blitter.CanDrawOn(Size) ? this : null;
        return _canvas = _recorder.BeginRecording(SKRect.Create(Size), useRTree: true);
    }

    /// <param name="alone">
    /// The calling thread paints the whole picture by itself: for a picture that stays up for a while, where waking every core
    /// costs the machine more than the haste is worth.
    /// </param>
    /// <returns>The frame, in pixels that the next one overwrites. A frame still painting behind is overtaken by it.</returns>
    public SKBitmap Finish(bool alone = false)
    {
        Settle();
        var sheet = _sheets[_next];
        using (var frame = EndRecording())
        {
            (_frame, _painted) = (frame, sheet);
            if (alone)
                frame.Draw(sheet.Bands[0].Canvas, in SKMatrix.Identity);
            else
                _crew.Run();
        }

        Finished(_next, learn: !alone);
        return sheet.Picture;
    }

    /// <summary>
    /// Sets the other cores painting the frame and returns at once, so that the next frame's steps and recording go on while
    /// they paint. The frame before is taken first (<see cref="Settle"/>), and shown before this is called: nothing then paints
    /// while the display takes it in. One not taken is overtaken.
    /// </summary>
    public void StartBehind()
    {
        Settle();
        (_frame, _painted, _behind) = (EndRecording(), _sheets[_next], _next);
        _crew.Start();
        _next = 1 - _next;
    }

    /// <summary>Waits for the frame painting behind, the calling thread helping.</summary>
    /// <returns>That frame, whole until the next call to a Finish; null where none was painting.</returns>
    public SKBitmap? Settle()
    {
        if (_behind is not { } sheet)
            return null;

        _behind = null;
        try
        {
            _crew.Wait();
        }
        finally
        {
            _frame!.Dispose();
            Finished(sheet, learn: true);
        }

        return _sheets[sheet].Picture;
    }

    public void Dispose()
    {
        try
        {
            Settle();
        }
        finally
        {
            _disposed = true;
            _crew.Dispose();
            Array.ForEach(_takes, takes => takes.Dispose());
            while (_spare.TryPop(out var spare))
                spare.Dispose();
            Array.ForEach(_sheets, sheet => sheet.Dispose());
            _recorder.Dispose();
        }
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

        var takes = frame._keeping ?? frame._takes[frame._next];
        var stamp = takes.NextStamp();
        stamp.Take(raster, placement, paint);

        // A run is played with one matrix.
        var matrix = frame._gathering ? frame._gatheredMatrix : canvas.TotalMatrix;
        if (frame._open is { } open && open.Matrix != matrix)
            frame.Flush();
        (frame._open ??= takes.NextRun(frame)).Add(stamp, matrix);
        if (!frame._gathering)
            frame.Flush();
        return true;
    }

    /// <summary>
    /// As <see cref="SKCanvas.QuickReject(SKRect)"/>, but within a gathering without a call into Skia: a frame asks it of thousands
    /// of particles. It may keep a rectangle that Skia would leave out by a pixel, which then paints nothing.
    /// </summary>
    internal static bool QuickReject(SKCanvas canvas, SKRect rect)
    {
        if (_recording is not { _gathering: true } frame || frame._canvas != canvas)
            return canvas.QuickReject(rect);

        var onCanvas = frame._gatheredMatrix.IsIdentity ? rect : Affine.MapRect(frame._gatheredMatrix, rect);
        var clip = frame._gatheredClip;
        return !(onCanvas.Left < clip.Right && clip.Left < onCanvas.Right && onCanvas.Top < clip.Bottom && clip.Top < onCanvas.Bottom);
    }

    /// <summary>Call before drawing on the canvas otherwise than by stamps, which would else be painted after what follows.</summary>
    internal static void Interrupt(SKCanvas canvas)
    {
        if (_recording is { } frame && frame._canvas == canvas)
            frame.Flush();
    }

    /// <summary>The frame being recorded on the canvas, if any.</summary>
    internal static BandedRaster? On(SKCanvas canvas) => _recording is { } frame && frame._canvas == canvas ? frame : null;

    /// <summary>Somewhere for a kept recording's stamps, which it holds until it is retired.</summary>
    internal Takes LendTakes() => _spare.TryPop(out var takes) ? takes : new Takes(_spare);

    /// <summary>Lets go of a kept recording and its stamps once no frame that may play it is painting any longer.</summary>
    internal void Retire(Takes takes, SKDrawable drawing)
    {
        if (_disposed)
        {
            drawing.Dispose();
            takes.Dispose();
            return;
        }

        // The frame being recorded, or else the next one, is painted after any that is painting behind.
        _takes[_next].Retire(takes, drawing);
    }

    /// <summary>Of the whole picture being painted: a band's canvas clips to its rows.</summary>
    internal Pixels Pixels => _painted!.Pixels;

    private SKDrawable EndRecording()
    {
        Flush();
        (_recording, _gathering) = (null, false);
        return _recorder.EndRecordingAsDrawable();
    }

    /// <param name="learn">From the time that each band took: a picture painted alone teaches nothing about the bands to come.</param>
    private void Finished(int sheet, bool learn)
    {
        if (learn)
            _plan.Cut();
        _takes[sheet].Release();
        (_frame, _painted) = (null, null);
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
        var canvas = _painted!.Bands[band].Canvas;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(0, top, Size.Width, bottom - top));
        _frame!.Draw(canvas, in SKMatrix.Identity);
        canvas.Restore();
        _plan.Learn(band, Stopwatch.GetTimestamp() - began);
    }

    /// <summary>A picture and a canvas on it for each band, all on the whole picture, so that a band is only a clip and may move.</summary>
    private sealed class Sheet : IDisposable
    {
        public Sheet(SKSizeI size, int bands)
        {
            Picture = new SKBitmap(Pixels.Format(size));
            Pixels = new Pixels(Picture.GetPixels(), size.Width, size.Height);
            Bands = [.. Enumerable.Range(0, bands).Select(_ => SKSurface.Create(Picture.Info, Pixels.Address, Picture.RowBytes))];
        }

        public SKBitmap Picture { get; }

        public Pixels Pixels { get; }

        public SKSurface[] Bands { get; }

        public void Dispose()
        {
            Array.ForEach(Bands, band => band.Dispose());
            Picture.Dispose();
        }
    }

    /// <summary>The stamps and runs of one frame, or of a kept recording, held until it is painted and then used again.</summary>
    internal sealed class Takes(Stack<Takes> spare) : IDisposable
    {
        private readonly List<Stamp> _stamps = [];
        private readonly List<StampRun> _runs = [];
        private readonly List<(Takes Takes, SKDrawable Drawing)> _retired = [];
        private int _stampsUsed, _runsUsed;

        public void Retire(Takes takes, SKDrawable drawing) => _retired.Add((takes, drawing));

        public Stamp NextStamp()
        {
            if (_stampsUsed == _stamps.Count)
                _stamps.Add(new Stamp());
            return _stamps[_stampsUsed++];
        }

        public StampRun NextRun(BandedRaster frame)
        {
            if (_runsUsed == _runs.Count)
                _runs.Add(new StampRun(frame));
            return _runs[_runsUsed++];
        }

        public void Release()
        {
            while (_stampsUsed > 0)
                _stamps[--_stampsUsed].Release();
            while (_runsUsed > 0)
                _runs[--_runsUsed].Clear();
            foreach (var (takes, drawing) in _retired)
            {
                drawing.Dispose();
                takes.Release();
                spare.Push(takes);
            }

            _retired.Clear();
        }

        public void Dispose()
        {
            Release();
            _runs.ForEach(run => run.Dispose());
        }
    }

    /// <summary>While it lasts, what is stamped on the frame's canvas is recorded on another canvas, whose recording is kept.</summary>
    internal readonly ref struct Keeping : IDisposable
    {
        private readonly BandedRaster? _frame;
        private readonly SKCanvas? _canvas;
        private readonly Takes? _keeping;

        /// <param name="frame">Recording on the canvas whose drawing goes
        /// elsewhere meanwhile; null for a canvas that records no frame.</param>
        public Keeping(BandedRaster? frame, SKCanvas kept, Takes? takes)
        {
            if (frame is null)
                return;

            frame.Flush();
            (_frame, _canvas, _keeping) = (frame, frame._canvas, frame._keeping);
            (frame._canvas, frame._keeping) = (kept, takes);
        }

        public void Dispose()
        {
            if (_frame is null)
                return;

            _frame.Flush();
            (_frame._canvas, _frame._keeping) = (_canvas, _keeping);
        }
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
    /// While it lasts, the pictures stamped on the canvas are recorded as one command, until something else is drawn. The matrix
    /// and the clip must stay as they are: each picture comes with a placement of its own.
    /// </summary>
    internal readonly ref struct Gathering : IDisposable
    {
        // Skia's own quick rejection reaches a pixel past the clip, for smoothed edges.
        private const float RejectionMargin = 2;

        private readonly BandedRaster? _frame;

        public Gathering(SKCanvas canvas)
        {
            if (_recording is not { _gathering: false } frame || frame._canvas != canvas)
                return;

            _frame = frame;
            frame._gathering = true;
            frame._gatheredMatrix = canvas.TotalMatrix;
            frame._gatheredClip = SKRect.Inflate(canvas.DeviceClipBounds, RejectionMargin, RejectionMargin);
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
