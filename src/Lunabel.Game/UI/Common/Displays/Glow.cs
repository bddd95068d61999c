namespace Lunabel.Game.UI.Common;

/// <summary>A soft pool of coloured light that fills its box, to set behind a picture.</summary>
public sealed class Glow(Func<SKColor> color) : Widget
{
    private static readonly SKImage Falloff = DrawFalloff();

    [ThreadStatic]
    private static Dictionary<SKColor, SKPaint>? _paints;

    private SKColor _color;

    protected override void OnRefresh() => _color = color();

    protected override void Draw(SKCanvas canvas, float alpha)
    {
        _paints ??= [];
        if (!_paints.TryGetValue(_color, out var paint))
            _paints[_color] = paint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(_color, SKBlendMode.Modulate) };

        float radius = Math.Min(Size.Width, Size.Height) / 2;
        paint.Color = SKColors.White.WithAlpha((byte)(255 * alpha));
        canvas.DrawImage(Falloff, new SKRect(-radius, -radius, radius, radius), new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    private static SKImage DrawFalloff()
    {
        const int Radius = 64;
        SKColor[] stops = [SKColors.White.WithAlpha(120), SKColors.White.WithAlpha(56), SKColors.White.WithAlpha(0)];
        using var surface = SKSurface.Create(new SKImageInfo(2 * Radius, 2 * Radius));
        using var shader = SKShader.CreateRadialGradient(new SKPoint(Radius, Radius), Radius, stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        surface.Canvas.DrawPaint(paint);
        return surface.Snapshot();
    }
}
