using SkiaSharp;

namespace Lunabel.Desktop.Windowing;

/// <summary>A way of getting Skia's drawing into a window.</summary>
internal interface IWindowSurface : IDisposable
{
    SKCanvas Begin(SKSizeI pixels);

    void Present();
}
