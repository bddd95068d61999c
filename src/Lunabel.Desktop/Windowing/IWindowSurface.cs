using SkiaSharp;

namespace Lunabel.Desktop.Windowing;

/// <summary>A way of getting Skia's drawing into a window.</summary>
internal interface IWindowSurface : IDisposable
{
    SKCanvas Begin(SKSizeI pixels);

    /// <param name="still">The picture stays up for a while, so it need not be hurried.</param>
    void Present(bool still);
}
