using SkiaSharp;

namespace Lunabel.Desktop.Windowing;

/// <summary>A way of getting Skia's drawing into a window.</summary>
internal interface IWindowSurface : IDisposable
{
    SKCanvas Begin(SKSizeI pixels);

    /// <param name="still">The picture stays up for a while, so it need not be hurried.</param>
    /// <param name="behind">It may come to the window with the next frame, and be painted while that one is made.</param>
    void Present(bool still, bool behind);

    /// <summary>Brings to the window a frame still painting behind, if there is one: no newer one is coming for now.</summary>
    void ShowLast();
}
