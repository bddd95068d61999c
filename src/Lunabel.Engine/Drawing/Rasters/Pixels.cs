using SkiaSharp;

namespace Lunabel.Engine.Drawing.Rasters;

/// <summary>Premultiplied BGRA pixels in rows without gaps. Whoever holds this must keep their owner alive.</summary>
internal readonly unsafe record struct Pixels(nint Address, int Width, int Height)
{
    public static SKImageInfo Format(SKSizeI size) => new(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);

    public static Pixels Of(SKImage image)
    {
        using var pixels = image.PeekPixels();
        return new Pixels(pixels.GetPixels(), image.Width, image.Height);
    }

    public uint* At(int x, int y) => (uint*)Address + (y * Width) + x;

    public ReadOnlySpan<uint> Row(int y) => new(At(0, y), Width);
}
