using System.Collections.Concurrent;

namespace Lunabel.Game.UI.Common.Displays;

/// <summary>A soft pool of coloured light that fills its box, to set behind a picture.</summary>
public sealed class Glow(Func<SKColor> color) : Widget
{
    // A picture for each colour: tinting one while it is drawn takes three times as long without a graphics card.
    private static readonly ConcurrentDictionary<SKColor, SKImage> Falloffs = [];

    [ThreadStatic]
    private static SKPaint? _paint;

    private SKColor _color;

    protected override void OnRefresh() => _color = color();

    protected override void Draw(SKCanvas canvas, float alpha)
    {
        var falloff = Falloffs.GetOrAdd(_color, DrawFalloff);
        float radius = Math.Min(Size.Width, Size.Height) / 2;
        _paint ??= new SKPaint();
        _paint.Color = Theme.White.WithAlpha((byte)(255 * alpha));
        canvas.DrawImage(falloff, new SKRect(-radius, -radius, radius, radius), new SKSamplingOptions(SKFilterMode.Linear), _paint);
    }

    private static SKImage DrawFalloff(SKColor color)
    {
        const int Radius = 64;
        SKColor[] stops = [Theme.White.WithAlpha(120), Theme.White.WithAlpha(56), Theme.White.WithAlpha(0)];
        using var surface = SKSurface.Create(new SKImageInfo(2 * Radius, 2 * Radius));
        using var shader = SKShader.CreateRadialGradient(new SKPoint(Radius, Radius), Radius, stops, SKShaderTileMode.Clamp);
        using var tint = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        using var paint = new SKPaint { Shader = shader, ColorFilter = tint };
        surface.Canvas.DrawPaint(paint);
        return surface.Snapshot();
    }
}
