using Lunabel.Game.Services;
using Lunabel.Rig.Sheets;
using SkiaSharp;

namespace Lunabel.Rig.Shots;

/// <summary>
/// Lays the pictures of one shot in every language found beside each other on one sheet, in the order of the language
/// screen, so that a screen can be compared across languages at a glance: a cut, a fold or a crowded row shows at once.
/// </summary>
internal static class LanguageSheets
{
    /// <summary>Half the screen: the rows of a screen still read, and a sheet of twelve fits a wide display.</summary>
    private static readonly SheetPage Half = SheetPage.Grid(4, 3, new SKSize(640, 360));

    /// <summary>The screen's own size, six languages to a page, where small type and a cut letter must read.</summary>
    private static readonly SheetPage Full = SheetPage.Grid(3, 2, new SKSize(1280, 720));

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <param name="stems">The names of the pictures to lay out, without their language.</param>
    /// <param name="fullSize">Lays the pictures at their own size over two pages rather than at half size on one.</param>
    /// <returns>How many sheets were written.</returns>
    public static int Write(string pictures, IEnumerable<string> stems, string output, bool fullSize = false)
    {
        var page = fullSize ? Full : Half;
        Directory.CreateDirectory(output);
        var sheets =
            stems.Distinct().Select(stem => (stem, cells: CellsOf(pictures, stem))).Where(sheet => sheet.cells.Length > 0).ToArray();
        Parallel.ForEach(sheets, sheet => ContactSheet.Write(Path.Combine(output, sheet.stem), sheet.cells, page));
        return sheets.Length;
    }

    private static SheetCell[] CellsOf(string pictures, string stem) =>
    [
        .. from language in Language.All
           let path = Path.Combine(pictures, $"{stem}.{language.Name.ToLowerInvariant()}.png")
           where File.Exists(path)
           select Cell(language.Name, path),
    ];

    private static SheetCell Cell(string label, string path)
    {
        using var codec = SKCodec.Create(path);
        return new SheetCell(label, SKRect.Create(codec.Info.Width, codec.Info.Height), canvas =>
        {
            using var picture = SKImage.FromEncodedData(path);
            canvas.DrawImage(picture, 0, 0, Smooth);
        });
    }
}
