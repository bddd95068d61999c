using SkiaSharp;

namespace Lunabel.Engine.Scenes;

/// <summary>The space that everything is laid out in, whatever the window's size.</summary>
public static class Viewport
{
    public const int Width = 1280;
    public const int Height = 720;

    /// <summary>Pixels to one unit of the interface camera.</summary>
    public const float InterfaceUnit = Height / 2f;

    public static readonly SKRect Bounds = new(-Width / 2f, -Height / 2f, Width / 2f, Height / 2f);
}
