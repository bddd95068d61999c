using System.Collections.Concurrent;
using SkiaSharp;

namespace Lunabel.Engine.Drawing.Rasters;

/// <summary>A picture in main memory that all cores paint together: a frame is recorded, then played into bands side by side.</summary>
public sealed class BandedRaster : IDisposable
{
    // More bands than cores, since the fight crowds into a few of them.
    private const int Bands = 16;

    private static readonly ParallelOptions Cores = new() { MaxDegreeOfParallelism = Environment.ProcessorCount };

    private readonly SKPictureRecorder _recorder = new();
    private readonly SKBitmap _picture;
    private readonly SKSurface[] _bands;

    public BandedRaster(SKSizeI size)
    {
        _picture = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        _bands = [.. Enumerable.Range(0, size.Height).Chunk((size.Height + Bands - 1) / Bands).Select(rows => Band(rows[0], rows.Length))];
    }

    public SKSizeI Size => _picture.Info.Size;

    /// <summary>The canvas of the next frame. Nothing is painted until <see cref="Finish"/>.</summary>
    public SKCanvas Begin() => _recorder.BeginRecording(SKRect.Create(Size), useRTree: true);

    /// <returns>The frame, in pixels that the next one overwrites.</returns>
    public SKBitmap Finish()
    {
        using var frame = _recorder.EndRecording();
        var oneAtATime = Partitioner.Create(_bands, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneAtATime, Cores, band => frame.Playback(band.Canvas));
        return _picture;
    }

    public void Dispose()
    {
        Array.ForEach(_bands, band => band.Dispose());
        _picture.Dispose();
        _recorder.Dispose();
    }

    private SKSurface Band(int top, int height)
    {
        var band = SKSurface.Create(_picture.Info.WithSize(Size.Width, height), _picture.GetAddress(0, top), _picture.RowBytes);
        band.Canvas.Translate(0, -top);
        return band;
    }
}
