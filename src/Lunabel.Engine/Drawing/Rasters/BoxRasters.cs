using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lunabel.Engine.Drawing.Rasters;

/// <summary>
/// Pictures of the boxes that keep being drawn, which are many times quicker than their curves and gradients. A box is the same all
/// along between its two ends, so one narrow picture serves every width.
/// </summary>
internal sealed class BoxRasters
{
    private const int DrawsUntilKept = 12;
    private const int MostKept = 256, MostCounted = 1024;

    // Beyond the corner and the outline: room for the rim and for the gloss's own corner.
    private const float EndMargin = 5;

    [ThreadStatic]
    private static BoxRasters? _ofThisThread;

    private readonly Dictionary<Key, SKImage> _kept = [];
    private readonly Dictionary<Key, int> _draws = [];

    public static BoxRasters OfThisThread => _ofThisThread ??= new BoxRasters();

    /// <summary>False, with nothing drawn, for a box that is turned or still changing its size.</summary>
    public bool TryDraw(SKCanvas canvas, BoxStyle style, SKRect box, float alpha)
    {
        var matrix = canvas.TotalMatrix;
        float scale = matrix.ScaleX;
        if (matrix.SkewX != 0 || matrix.SkewY != 0 || scale <= 0 || matrix.ScaleY != scale)
            return false;

        int end = (int)MathF.Ceiling((Math.Min(style.Radius, box.Height / 2) + style.Outline + EndMargin) * scale);
        var exact = matrix.MapRect(box);
        var key = new Key(style, scale, Math.Min(box.Width * scale, (2 * end) + 1), box.Height * scale);
        if (Find(key) is not { } image)
            return false;

        // On whole pixels, like every upright picture.
        var target = SKRect.Create(Whole(exact.Left), Whole(exact.Top), Math.Max(Whole(box.Width * scale), 1), image.Height);
        var paint = ArtBrush.For(new ArtPaint { Alpha = alpha });
        canvas.ResetMatrix();
        if (target.Width > image.Width)
            canvas.DrawImageNinePatch(image, new SKRectI(end, 0, end + 1, image.Height), target, SKFilterMode.Nearest, paint);
        else
            canvas.DrawImage(image, target, SKSamplingOptions.Default, paint);
        canvas.SetMatrix(in matrix);
        return true;
    }

    private static int Whole(float pixels) => (int)MathF.Floor(pixels + 0.5f);

    private static SKImage Rasterise(Key key)
    {
        var info = new SKImageInfo(Math.Max(Whole(key.Width), 1), Math.Max(Whole(key.Height), 1));
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(key.Scale);
        key.Style.DrawShapes(surface.Canvas, SKRect.Create(info.Width / key.Scale, info.Height / key.Scale), alpha: 1, sunk: 0, light: 0);
        return surface.Snapshot();
    }

    private SKImage? Find(Key key)
    {
        if (_kept.TryGetValue(key, out var image))
            return image;

        if (_draws.Count == MostCounted)
            _draws.Clear();
        // Drawn by its curves until then, a shade apart from its picture.
        if (!FrameBudget.DrawsAtRest && ++CollectionsMarshal.GetValueRefOrAddDefault(_draws, key, out _) < DrawsUntilKept)
        {
            FrameBudget.StoodIn();
            return null;
        }

        if (_kept.Count == MostKept)
        {
            foreach (var old in _kept.Values)
                old.Dispose();
            _kept.Clear();
        }

        return _kept[key] = Rasterise(key);
    }

    /// <summary>Sizes are the device's pixels.</summary>
    private readonly record struct Key(BoxStyle Style, float Scale, float Width, float Height);
}
