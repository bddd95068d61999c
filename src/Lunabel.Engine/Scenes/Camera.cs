using SkiaSharp;

namespace Lunabel.Engine.Scenes;

/// <summary>A layer with a unit of its own. Shaking it shakes all that it shows.</summary>
public sealed class Camera(float pixelsPerUnit) : Node
{
    // The blur is made small and seldom, then stretched: it is nearly free even without a graphics card.
    private const int BlurShrink = 4;
    private const float BlurSigma = 2.5f;
    private const double BlurRedrawSeconds = 0.05;

    [ThreadStatic]
    private static bool _isBlurring;

    private SKImage? _blurred;
    private double _blurredAt;

    // Kept from one redraw to the next, as a blurred view is redrawn every third frame while it stands. The blur itself is not:
    // Skia keeps what a filter has made for as long as the filter lives, up to a bound of its own of some 128 MB.
    private SKSurface? _sharp, _soft;
    private SKPaint? _softening;

    public bool Blur { get; set; }

    /// <summary>
    /// True while a blurred copy is drawn. Particles are left out of it: they would be blurred away, and drawing them took three
    /// quarters of a copy, which is redrawn every third frame behind an open screen.
    /// </summary>
    internal static bool IsBlurring => _isBlurring;

    internal override float ChildUnit => pixelsPerUnit;

    protected override void OnDestroy()
    {
        _blurred?.Dispose();
        _sharp?.Dispose();
        _soft?.Dispose();
        _softening?.Dispose();
    }

    private protected override void DrawContent(SKCanvas canvas, float alpha)
    {
        if (!Blur)
        {
            base.DrawContent(canvas, alpha);
            return;
        }

        if (_blurred is null || Loop.RealTime - _blurredAt >= BlurRedrawSeconds)
        {
            _blurred?.Dispose();
            _blurred = DrawBlurred(alpha);
            _blurredAt = Loop.RealTime;
        }

        canvas.DrawImage(_blurred, Viewport.Bounds, new SKSamplingOptions(SKFilterMode.Linear));
    }

    private SKImage DrawBlurred(float alpha)
    {
        var info = new SKImageInfo(Viewport.Width / BlurShrink, Viewport.Height / BlurShrink);
        var sharp = _sharp ??= SKSurface.Create(info);
        var soft = _soft ??= SKSurface.Create(info);
        _softening ??= new SKPaint();
        var canvas = sharp.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Save();
        canvas.Scale(1f / BlurShrink);
        canvas.Translate(Viewport.Width / 2f, Viewport.Height / 2f);
        _isBlurring = true;
        try
        {
            DrawChildren(canvas, alpha);
        }
        finally
        {
            _isBlurring = false;
            canvas.Restore();
        }

        using var picture = sharp.Snapshot();
        using var blur = SKImageFilter.CreateBlur(BlurSigma, BlurSigma, SKShaderTileMode.Clamp, null, info.Rect);
        _softening.ImageFilter = blur;
        soft.Canvas.Clear(SKColors.Transparent);
        soft.Canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default, _softening);
        _softening.ImageFilter = null;
        return soft.Snapshot();
    }
}
