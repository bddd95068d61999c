/*
 * Splits a drawing's look into opacity and blend mode, set directly on the paint, and a
 * recolouring, which may need a Skia colour filter. Load reduces the look to a Recolouring key,
 * and FilterFor looks that key up, building a filter only on a miss. Paint and cache are reached
 * through a thread-static field, so they need no lock.
 */
using SkiaSharp;

namespace Lunabel.Engine.Drawing;

/// <summary>Turns an <see cref="ArtPaint"/> into Skia's paint, reusing one paint and its colour filters on each thread.</summary>
internal sealed class ArtBrush
{
    private const int FlashSteps = 16;
    private const int MostFilters = 2048;
    private static readonly float[] Luminance = [0.299f, 0.587f, 0.114f];

    [ThreadStatic]
    private static ArtBrush? _ofThisThread;

    private readonly SKPaint _paint = new();
    private readonly Dictionary<Recolouring, SKColorFilter> _filters = [];

    /// <summary>The result holds until the next call on this thread.</summary>
    public static SKPaint For(in ArtPaint paint) => (_ofThisThread ??= new ArtBrush()).Load(paint);

    private SKPaint Load(in ArtPaint paint)
    {
        // Rounding to sixteenths limits how many filters a fading flash asks for: 0.5 becomes step
        // 8, and 0.03 becomes step 0, no flash.
        int flashStep = (int)MathF.Round(Math.Clamp(paint.FlashAmount, 0, 1) * FlashSteps);
        // Without a flash its colour leaves the key, so looks that differ only there share a
        // filter.
        var flash = flashStep == 0 ? default : paint.FlashColor;
        var recolouring = new Recolouring(paint.Tint.WithAlpha(255), flash, flashStep, paint.Greyscale);
        // The tint's opacity goes here and not into the key, so a fade keeps one filter.
        _paint.Color = SKColors.White.WithAlpha((byte)MathF.Round(paint.Alpha * paint.Tint.Alpha));
        _paint.BlendMode = paint.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        _paint.ColorFilter = recolouring.IsTintOnly && recolouring.Tint == SKColors.White ? null : FilterFor(recolouring);
        return _paint;
    }

    private SKColorFilter FilterFor(Recolouring recolouring)
    {
        if (_filters.TryGetValue(recolouring, out var filter))
            return filter;

        if (_filters.Count == MostFilters)
        {
            // Clearing alone would leave the native filters to the finalizer.
            foreach (var old in _filters.Values)
                old.Dispose();
            _filters.Clear();
        }

        return _filters[recolouring] = recolouring.IsTintOnly
            ? SKColorFilter.CreateBlendMode(recolouring.Tint, SKBlendMode.Modulate)
            : MatrixFilter(recolouring);
    }

    private static SKColorFilter MatrixFilter(Recolouring recolouring)
    {
        const int Columns = 5;
        SKColorF tint = recolouring.Tint;
        SKColorF flash = recolouring.Flash;
        ReadOnlySpan<float> tints = [tint.Red, tint.Green, tint.Blue];
        ReadOnlySpan<float> flashes = [flash.Red, flash.Green, flash.Blue];
        float amount = (float)recolouring.FlashStep / FlashSteps;

        Span<float> matrix = stackalloc float[4 * Columns];
        for (int channel = 0; channel < 3; channel++)
        {
            for (int source = 0; source < 3; source++)
            {
                float weight = recolouring.Greyscale ? Luminance[source] : source == channel ? 1 : 0;
                // Each row makes one output channel. With a white tint, a white flash and step 8,
                // red becomes 0.5 * red + 0.5.
                matrix[channel * Columns + source] = weight * tints[channel] * (1 - amount);
            }

            matrix[channel * Columns + 4] = flashes[channel] * amount;
        }

        // Alpha passes through unchanged, so a flash does not fill transparent pixels.
        matrix[3 * Columns + 3] = 1;
        return SKColorFilter.CreateColorMatrix(matrix);
    }

    private readonly record struct Recolouring(SKColor Tint, SKColor Flash, int FlashStep, bool Greyscale)
    {
        public bool IsTintOnly => FlashStep == 0 && !Greyscale;
    }
}
