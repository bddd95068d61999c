using SkiaSharp;

namespace Lunabel.Engine.Drawing.Rasters;

/// <summary>
/// Rasterised pictures, the least recently drawn dropped first. They live in main memory, so any canvas on any thread can draw
/// them; an OpenGL canvas uploads each once.
/// </summary>
public sealed class RasterCache
{
    /// <summary>Bytes, for a window of 1280x720.</summary>
    public const long DefaultCapacity = 80L << 20;

    private readonly Lock _gate = new();
    private readonly Dictionary<(Sprite, SKSizeI), LinkedListNode<Raster>> _rasters = [];
    private readonly LinkedList<Raster> _byLastUse = [];
    private readonly Dictionary<(Sprite, SKSizeI), Task> _underWay = [];

    // Until it is told to look, Skia ignores the processor's wider instructions and draws turned pictures at half the speed.
    static RasterCache() => SKGraphics.Init();

    internal RasterCache(long capacity) => Capacity = capacity;

    public long Capacity { get; private set; }

    public long Bytes { get; private set; }

    public int Count => _byLastUse.Count;

    /// <summary>A larger window needs larger rasters: without more room, one frame's pictures would push each other out.</summary>
    public void SuitScale(float windowScale) => Capacity = (long)(DefaultCapacity * Math.Max(1, windowScale * windowScale * 0.8));

    /// <summary>The raster stays alive until it is handed back by disposing it.</summary>
    /// <returns>Null while it is not ready within the <see cref="FrameBudget"/>.</returns>
    internal Raster? Borrow(Sprite sprite, SKSizeI size)
    {
        if (BorrowKept(sprite, size) is { } kept)
            return kept;
        if (FrameBudget.Current is not { } budget)
            return Make(sprite, size);

        var job = MakeInBackground(sprite, size);
        if (!budget.Await(job))
            return null;

        job.GetAwaiter().GetResult();
        return BorrowKept(sprite, size);
    }

    internal Raster? BorrowKept(Sprite sprite, SKSizeI size)
    {
        lock (_gate)
        {
            if (!_rasters.TryGetValue((sprite, size), out var node))
                return null;

            _byLastUse.Remove(node);
            _byLastUse.AddLast(node);
            node.Value.Hold();
            return node.Value;
        }
    }

    /// <summary>The raster again, as long as the cache still keeps it: quicker than looking it up by its picture and size.</summary>
    internal Raster? BorrowAgain(Raster raster)
    {
        lock (_gate)
        {
            if (raster.Place?.List is null)
                return null;

            _byLastUse.Remove(raster.Place);
            _byLastUse.AddLast(raster.Place);
            raster.Hold();
            return raster;
        }
    }

    private Task MakeInBackground(Sprite sprite, SKSizeI size)
    {
        lock (_gate)
        {
            if (!_underWay.TryGetValue((sprite, size), out var job))
                job = _underWay[(sprite, size)] = ArtWorkers.Painter.StartNew(() => Make(sprite, size).Dispose());
            return job;
        }
    }

    // Painted outside the lock, so that frames go on meanwhile. Of two made at once, only the first is kept.
    private Raster Make(Sprite sprite, SKSizeI size)
    {
        var raster = new Raster(sprite, size);
        var node = raster.Place = new LinkedListNode<Raster>(raster);
        lock (_gate)
        {
            _underWay.Remove((sprite, size));
            if (_rasters.TryAdd((sprite, size), node))
            {
                Bytes += node.Value.Bytes;
                MakeRoom();
                _byLastUse.AddLast(node);
                node.Value.Hold();
            }

            return node.Value;
        }
    }

    private void MakeRoom()
    {
        while (Bytes > Capacity && _byLastUse.First?.Value is { } oldest)
        {
            _byLastUse.RemoveFirst();
            _rasters.Remove((oldest.Sprite, oldest.Size));
            Bytes -= oldest.Bytes;
            oldest.Sprite.Forget(oldest);
            oldest.Dispose();
        }
    }

    /// <summary>Counts its holders, the cache among them: another thread may be drawing it when it is dropped.</summary>
    internal sealed class Raster : IDisposable
    {
        private int _holders = 1;

        public Raster(Sprite sprite, SKSizeI size)
        {
            (Sprite, Size, Image) = (sprite, size, sprite.Rasterise(size));
            Ink = new InkMap(Pixels.Of(Image));
        }

        public Sprite Sprite { get; }

        public SKSizeI Size { get; }

        public SKImage Image { get; }

        public InkMap Ink { get; }

        public long Bytes => 4L * Size.Width * Size.Height;

        /// <summary>In the cache's order of use; out of it once dropped, or where another was kept in its stead.</summary>
        internal LinkedListNode<Raster>? Place { get; set; }

        public void DrawFiltered(SKCanvas canvas, in SKMatrix placement, in ArtPaint paint)
        {
            canvas.Save();
            canvas.Concat(in placement);
            canvas.DrawImage(Image, SKRect.Create(Size), new SKSamplingOptions(SKFilterMode.Linear), ArtBrush.For(paint));
            canvas.Restore();
        }

        public void Hold() => Interlocked.Increment(ref _holders);

        public void Dispose()
        {
            if (Interlocked.Decrement(ref _holders) == 0)
                Image.Dispose();
        }
    }
}
