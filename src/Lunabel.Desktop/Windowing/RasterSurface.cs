using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lunabel.Desktop.Windowing;

/// <summary>Draws on the processor, for machines without OpenGL.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    private SKBitmap? _picture;
    private SKSurface? _surface;

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (_surface is null || _picture?.Info.Size != pixels)
        {
            Dispose();
            _picture = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _surface = SKSurface.Create(_picture.Info, _picture.GetPixels(), _picture.RowBytes);
        }
        return _surface.Canvas;
    }

    public void Present()
    {
        SDL_Surface* target = SDL_GetWindowSurface(window);
        if (target is null || _picture is null)
            return;
        // The window may have changed its size since the frame began.
        SDL_ConvertPixels(
            Math.Min(target->w, _picture.Width), Math.Min(target->h, _picture.Height),
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, _picture.GetPixels(), _picture.RowBytes,
            target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _picture?.Dispose();
    }
}
