using SkiaSharp;

namespace Lunabel.Engine.Scenes;

/// <summary>The space that everything is laid out in, whatever the window's size.</summary>
public static class Viewport
{
    public const int Width = 1280;
    public const int Height = 720;

    public static readonly SKRect Bounds = new(-Width / 2f, -Height / 2f, Width / 2f, Height / 2f);
}
