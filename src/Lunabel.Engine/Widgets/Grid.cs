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

    /// <summary>Where the cells of a last line that is not full gather.</summary>
    public Align Justify { get; init; } = Align.Start;

    protected override SKSize MeasureContent(float maxWidth)
    {
        var children = LaidOutChildren();
        if (children.Length == 0)
            return SKSize.Empty;

        float cellWidth = Share(maxWidth, Columns);
        return new SKSize(
            Span(children.Max(child => child.Measure(cellWidth).Width), Columns),
            Span(children.Max(child => child.Measure(cellWidth).Height), Lines(children)));
    }

    protected override void ArrangeContent(SKRect content)
    {
        var children = LaidOutChildren();
        if (children.Length == 0)
            return;

        float width = Share(content.Width, Columns);
        float height = FillsHeight ? Share(content.Height, Lines(children)) : children.Max(child => child.Measure(width).Height);
        for (int i = 0; i < children.Length; i++)
        {
            var (line, column) = Math.DivRem(i, Columns);
            float lead = Justify.Lead(Math.Max(((line + 1) * Columns) - children.Length, 0) * (width + Gap));
            var corner = new SKPoint(content.Left + lead + (column * (width + Gap)), content.Top + (line * (height + Gap)));
            children[i].Place(SKRect.Create(corner, new SKSize(width, height)));
        }
    }

    private int Lines(Widget[] children) => (children.Length + Columns - 1) / Columns;

    private float Share(float length, int cells) => (length - (Gap * (cells - 1))) / cells;

    private float Span(float cell, int cells) => (cell * cells) + (Gap * (cells - 1));
}
