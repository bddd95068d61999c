using SkiaSharp;

namespace Lunabel.Engine.Drawing.Rasters;

/// <summary>
/// Draws only the cells of a raster that hold anything. Without a graphics card a turned picture costs the same for every pixel,
/// clear or not, and most of a ring, a wing or a limb is clear.
/// </summary>
internal sealed class InkedArea : IDisposable
{
    private const int Cell = 12;

    private readonly SKShader _shader;
    private readonly SKPath _cells;
    private readonly SKSizeI _size;

    public InkedArea(SKImage image)
    {
        _size = new SKSizeI(image.Width, image.Height);
        _shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        using var pixels = image.PeekPixels();
        using var cells = new SKPathBuilder();
        for (int top = 0; top < _size.Height; top += Cell)
            AddRuns(cells, pixels.GetPixelSpan<uint>(), top);
        _cells = cells.Detach();
    }

    public void Draw(SKCanvas canvas, SKRect box, SKPaint paint)
    {
        canvas.Save();
        canvas.Concat(SKMatrix.CreateScaleTranslation(box.Width / _size.Width, box.Height / _size.Height, box.Left, box.Top));
        paint.Shader = _shader;
        canvas.DrawPath(_cells, paint);
        paint.Shader = null;
        canvas.Restore();
    }

    public void Dispose()
    {
        _shader.Dispose();
        _cells.Dispose();
    }

    private void AddRuns(SKPathBuilder cells, ReadOnlySpan<uint> pixels, int top)
    {
        for (int left = 0; left < _size.Width; left += Cell)
        {
            int right = left;
            while (right < _size.Width && IsInked(pixels, right, top))
                right += Cell;
            if (right > left)
                cells.AddRect(new SKRect(left, top, Math.Min(right, _size.Width), Math.Min(top + Cell, _size.Height)));
            left = right;
        }
    }

    // Filtering spreads a pixel over its neighbours, so the pixels just round a cell count too.
    private bool IsInked(ReadOnlySpan<uint> pixels, int left, int top)
    {
        var around = SKRectI.Intersect(SKRectI.Create(left - 1, top - 1, Cell + 2, Cell + 2), SKRectI.Create(_size));
        for (int y = around.Top; y < around.Bottom; y++)
        {
            if (pixels.Slice((y * _size.Width) + around.Left, around.Width).ContainsAnyExcept(0u))
                return true;
        }

        return false;
    }
}
