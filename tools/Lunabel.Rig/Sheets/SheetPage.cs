using SkiaSharp;

namespace Lunabel.Rig.Sheets;

/// <summary>The size of a sheet's pages, and of the largest picture on one; a larger picture is drawn smaller.</summary>
internal sealed record SheetPage(int Width, int Height, SKSize LargestPicture)
{
    public const int Gap = 6;
    public const int LabelHeight = 18;

    /// <summary>Art at its own size, two of the largest to a row.</summary>
    public static readonly SheetPage Art = new(1600, 1200, new(1600 / 2 - 2 * Gap, 1200 / 2 - 2 * Gap - LabelHeight));

    /// <summary>
    /// Pages of <paramref name="rows"/> rows of <paramref name="columns"/> pictures, each at most <paramref name="picture"/>.
    /// </summary>
    public static SheetPage Grid(int columns, int rows, SKSize picture) => new(
        columns * ((int)picture.Width + Gap) + Gap, rows * ((int)picture.Height + LabelHeight + Gap) + Gap, picture);
}
