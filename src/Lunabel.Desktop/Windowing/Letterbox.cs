using System.Numerics;
using Lunabel.Engine.Scenes;
using SkiaSharp;

namespace Lunabel.Desktop.Windowing;

/// <summary>Where the 1280x720 picture lies in a window: as large as fits, centred on whole pixels.</summary>
/// <param name="Density">Pixels to one of the window's own units, in which the pointer is reported.</param>
public readonly record struct Letterbox(SKSizeI Pixels, float Density)
{
    public float Scale => Math.Min((float)Pixels.Width / Viewport.Width, (float)Pixels.Height / Viewport.Height);

    private Vector2 Corner =>
        Vector2.Round(new Vector2(Pixels.Width - Viewport.Width * Scale, Pixels.Height - Viewport.Height * Scale) / 2);

    public void Apply(SKCanvas canvas)
    {
        canvas.Translate(Corner.X, Corner.Y);
        canvas.Scale(Scale);
    }

    /// <summary>To pixels from the picture's centre, y up.</summary>
    public Vector2 ToGame(Vector2 inWindow)
    {
        var point = (inWindow * Density - Corner) / Scale;
        return new Vector2(point.X - Viewport.Width / 2f, Viewport.Height / 2f - point.Y);
    }

    /// <summary>From pixels of the picture, counted from its top left corner.</summary>
    public Vector2 ToWindow(float x, float y) => (new Vector2(x, y) * Scale + Corner) / Density;
}
