using System.Globalization;
using Lunabel.Engine.Scenes;
using SkiaSharp;

namespace Lunabel.Engine.Widgets;

/// <summary>Equal cells, filled line by line and closing up over hidden children.</summary>
public class Grid(int columns, params IEnumerable<Node> children) : Widget(children)
{
    public float Gap { get; set => Set(ref field, value); } = 8;

    /// <summary>Cells to a line.</summary>
    public int Columns { get; set => Set(ref field, value); } = columns;

    /// <summary>Shares the grid's height among its lines, instead of making each as high as the highest child.</summary>
    public bool FillsHeight { get; init; }

    /// <summary>
    /// Makes a line of children that all keep a height of their own as high as its highest, where every other line stands as
    /// high as the highest child of all: such children cannot stretch to a taller line, which would leave a band about them.
    /// </summary>
    public bool LinesFitTheirCells { get; init; }

    /// <summary>Where the cells of a last line that is not full gather.</summary>
    public Align Justify { get; init; } = Align.Start;

    protected override SKSize MeasureContent(float maxWidth)
    {
        var children = LaidOutChildren();
        if (children.Length == 0)
            return SKSize.Empty;

        float cellWidth = Share(maxWidth, Columns);
        float tallest = children.Max(child => child.Measure(cellWidth).Height);
        float[] lines = LinesFitTheirCells ? LineHeights(children, cellWidth) : [];
        float height = lines.Any(each => each != tallest)
            ? lines.Sum() + (Gap * (lines.Length - 1))
            : Span(tallest, Lines(children));
        return new SKSize(Span(children.Max(child => child.Measure(cellWidth).Width), Columns), height);
    }

    protected override void ArrangeContent(SKRect content)
    {
        var children = LaidOutChildren();
        if (children.Length == 0)
            return;

        float width = Share(content.Width, Columns);
        float height = FillsHeight ? Share(content.Height, Lines(children)) : children.Max(child => child.Measure(width).Height);
        float[]? lines = LinesFitTheirCells && !FillsHeight ? LineHeights(children, width) : null;
        if (lines is not null && lines.All(each => each == height))
            lines = null;
        float top = content.Top;
        for (int i = 0; i < children.Length; i++)
        {
            var (line, column) = Math.DivRem(i, Columns);
            if (lines is not null && column == 0 && line > 0)
                top += lines[line - 1] + Gap;
            float lead = Justify.Lead(Math.Max(((line + 1) * Columns) - children.Length, 0) * (width + Gap));
            float y = lines is null ? content.Top + (line * (height + Gap)) : top;
            var corner = new SKPoint(content.Left + lead + (column * (width + Gap)), y);
            children[i].Place(SKRect.Create(corner, new SKSize(width, lines?[line] ?? height)));
        }
    }

    protected override float ContentGrowthIn(string language, CultureInfo numbers, float width)
    {
        var children = LaidOutChildren();
        float cell = Share(width, Columns);
        float Now(Widget child) => child.Measure(cell).Height;
        float Then(Widget child) => Now(child) + child.GrowthIn(language, numbers, cell);
        return LineHeights(children, Then).Sum() - LineHeights(children, Now).Sum();
    }

    /// <summary>
    /// How high each line stands where each child shown stands as high as <paramref name="heightOf"/> gives: as high as the
    /// highest child of all, or, where <see cref="LinesFitTheirCells"/> is set, a line of children of set heights as its highest.
    /// </summary>
    public float[] LineHeights(Func<Widget, float> heightOf) => LineHeights(LaidOutChildren(), heightOf);

    private float[] LineHeights(Widget[] children, float cellWidth) => LineHeights(children, child => child.Measure(cellWidth).Height);

    private float[] LineHeights(Widget[] children, Func<Widget, float> heightOf)
    {
        if (children.Length == 0)
            return [];

        float tallest = children.Max(heightOf);
        return [.. children.Chunk(Columns)
            .Select(line => LinesFitTheirCells && line.All(child => child.Height is not null) ? line.Max(heightOf) : tallest)];
    }

    private int Lines(Widget[] children) => (children.Length + Columns - 1) / Columns;

    private float Share(float length, int cells) => (length - (Gap * (cells - 1))) / cells;

    private float Span(float cell, int cells) => (cell * cells) + (Gap * (cells - 1));
}
