using System.Diagnostics;
using Lunabel.Engine.Drawing.Rasters;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lunabel.Desktop.Windowing;

/// <summary>Draws on the processor, for machines without a graphics card.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    private BandedRaster? _raster;

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (_raster?.Size != pixels)
        {
            _raster?.Dispose();
            _raster = new BandedRaster(pixels);
        }
        return _raster.Begin();
    }

    public void Present(bool still, bool behind)
    {
        long began = Stopwatch.GetTimestamp();
        if (still || !behind)
        {
            Show(_raster!.Finish(alone: still), FrameParts.Add(FramePart.Paint, began));
            return;
        }

        // The frame before goes to the window before this one is set painting, so that the display takes it in undisturbed.
        began = Show(_raster!.Settle(), FrameParts.Add(FramePart.Paint, began));
        _raster.StartBehind();
        FrameParts.Add(FramePart.Paint, began);
    }

    public void ShowLast()
    {
        long began = Stopwatch.GetTimestamp();
        if (_raster?.Settle() is { } picture)
            Show(picture, FrameParts.Add(FramePart.Paint, began));
    }

    public void Dispose() => _raster?.Dispose();

    /// <returns>Now, from which the next part may be counted.</returns>
    private long Show(SKBitmap? picture, long began)
    {
        if (picture is null)
            return began;
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            return began;
        // The window may have changed its size since the frame began.
        SDL_ConvertPixels(
            Math.Min(target->w, picture.Width), Math.Min(target->h, picture.Height),
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, picture.GetPixels(), picture.RowBytes,
            target->format, target->pixels, target->pitch);
        FrameParts.Add(FramePart.Copy, began);
        SDL_UpdateWindowSurface(window);
        return FrameParts.Add(FramePart.HandOver, began);
    }
}
