/*
 * Lays labelled cells out in rows and writes each page as a numbered PNG, whose path it prints.
 * LayOut decides the page and box of each cell, and Draw then paints the cell into that box with
 * its label below. Both take the scale from ScaleOf, so the room reserved and the picture drawn
 * agree.
 */
using SkiaSharp;

namespace Lunabel.Rig.Sheets;

/// <summary>
/// Flows pictures in rows over numbered pages: at their own size, or smaller where they would be larger than the page allows.
/// </summary>
internal static class ContactSheet
{
    private const int Gap = SheetPage.Gap;
    private const int LabelHeight = SheetPage.LabelHeight;
    private const int LabelSize = 12;
    private static readonly SKColor Paper = new(0x22, 0x1a, 0x47);
    private static readonly SKColor Mount = new(0x5d, 0x58, 0x8c);

    public static void Write(string stem, IEnumerable<SheetCell> cells) => Write(stem, cells, SheetPage.Art);

    public static void Write(string stem, IEnumerable<SheetCell> cells, SheetPage sheet)
    {
        using var typeface = SKTypeface.FromFamilyName("Noto Sans");
        using var font = new SKFont(typeface, LabelSize);
        // Grouping reads the whole layout before the first page is drawn, so the height of each
        // page can be taken from its boxes. Without cells there is no group, and no file is
        // written.
        foreach (var page in LayOut(cells, font, sheet).GroupBy(placed => placed.Page))
        {
            // A page is as tall as its lowest box needs, so the last one may be shorter than the
            // sheet's height.
            int height = (int)page.Max(placed => placed.Box.Bottom) + LabelHeight + Gap;
            using var surface = SKSurface.Create(new SKImageInfo(sheet.Width, height));
            surface.Canvas.Clear(Paper);
            foreach (var (cell, _, box) in page)
                Draw(surface.Canvas, cell, box, font, sheet);

            string path = $"{stem}-{page.Key}.png";
            using var pixels = surface.PeekPixels();
            using var file = File.Create(path);
            pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
            Console.WriteLine(path);
        }
    }

    private static IEnumerable<(SheetCell Cell, int Page, SKRect Box)> LayOut(IEnumerable<SheetCell> cells, SKFont font, SheetPage sheet)
    {
        int page = 1;
        var corner = new SKPoint(Gap, Gap);
        float nextRow = Gap;
        foreach (var cell in cells)
        {
            // A box is at least as wide as its label, so that neighbouring labels do not run into
            // each other.
            float width = MathF.Ceiling(Math.Max(cell.Bounds.Width * ScaleOf(cell, sheet), font.MeasureText(cell.Label)));
            float height = MathF.Ceiling(cell.Bounds.Height * ScaleOf(cell, sheet));
            // A new row begins below the tallest cell so far, which nextRow keeps track of. The
            // width is checked before the height, since it is the new row that may no longer fit
            // on the page.
            if (cell.StartsRow || corner.X + width + Gap > sheet.Width)
                corner = new SKPoint(Gap, nextRow);

            if (corner.Y + height + LabelHeight + Gap > sheet.Height)
            {
                page++;
                corner = new SKPoint(Gap, Gap);
                nextRow = Gap;
            }

            yield return (cell, page, SKRect.Create(corner.X, corner.Y, width, height));
            // The lowest end wins: after cells of 100 and 40 in a first row, the next row starts
            // at 6 + 100 + 18 + 6 = 130.
            nextRow = Math.Max(nextRow, corner.Y + height + LabelHeight + Gap);
            corner.X += width + Gap;
        }
    }

    /// <summary>
    /// Both sides shrink alike and nothing is enlarged. The art page allows 788 by 570, so a
    /// picture of 1576 by 570 is drawn at 0.5 and one of 100 by 100 at 1.
    /// </summary>
    private static float ScaleOf(SheetCell cell, SheetPage sheet) =>
        Math.Min(1, Math.Min(sheet.LargestPicture.Width / cell.Bounds.Width, sheet.LargestPicture.Height / cell.Bounds.Height));

    private static void Draw(SKCanvas canvas, SheetCell cell, SKRect box, SKFont font, SheetPage sheet)
    {
        using var paint = new SKPaint { Color = Mount, IsAntialias = true };
        canvas.DrawRect(box, paint);

        canvas.Save();
        // Read from the last transform to the first: the middle of the cell's bounds goes to the
        // origin, is scaled there and then moved to the middle of the box. This also centres a
        // picture in a box that its label has widened.
        canvas.Translate(box.MidX, box.MidY);
        canvas.Scale(ScaleOf(cell, sheet));
        canvas.Translate(-cell.Bounds.MidX, -cell.Bounds.MidY);
        cell.Draw(canvas);
        // Drops whatever transform the cell's own drawing left behind, so that the label lands in
        // page units.
        canvas.Restore();

        paint.Color = SKColors.White;
        canvas.DrawText(cell.Label, box.MidX, box.Bottom + LabelSize + 2, SKTextAlign.Center, font, paint);
    }
}
