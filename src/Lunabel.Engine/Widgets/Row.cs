using System.Globalization;
using Lunabel.Engine.Scenes;
using SkiaSharp;

namespace Lunabel.Engine.Widgets;

/// <summary>
/// Children from left to right. When they do not fit, those without a fixed width give way in proportion, or, in a row that
/// stacks, stand one under another.
/// </summary>
public class Row(params IEnumerable<Node> children) : Stack(children)
{
    /// <summary>
    /// Where the children do not fit side by side at their own widths, they stand one under another, each at its own width where
    /// the row's justification gathers them, rather than giving way: for a few short parts that each must read whole.
    /// </summary>
    public bool Stacks { get; set => Set(ref field, value); }

    protected override SKSize MeasureContent(float maxWidth)
    {
        var children = LaidOutChildren();
        if (IsStacked(children, maxWidth))
        {
            var sizes = Array.ConvertAll(children, child => child.Measure(maxWidth));
            return new SKSize(sizes.Max(size => size.Width), sizes.Sum(size => size.Height) + Gaps(children));
        }

        float[] widths = Widths(children, maxWidth);
        float width = Gaps(children), height = 0;
        for (int i = 0; i < children.Length; i++)
        {
            var wanted = children[i].Measure(widths[i]);
            width += wanted.Width;
            height = Math.Max(height, wanted.Height);
        }

        return new SKSize(width, height);
    }

    protected override void ArrangeContent(SKRect content)
    {
        var children = LaidOutChildren();
        if (IsStacked(children, content.Width))
        {
            ArrangeStacked(children, content);
            return;
        }

        float[] widths = Widths(children, content.Width);
        float x = content.Left + Justify.Lead(content.Width - widths.Sum() - Gaps(children));
        for (int i = 0; i < children.Length; i++)
        {
            children[i].Place(content with { Left = x, Right = x + widths[i] });
            x += widths[i] + Gap;
        }
    }

    protected override float ContentGrowthIn(string language, CultureInfo numbers, float width)
    {
        var children = LaidOutChildren();
        if (IsStacked(children, width))
            return children.Sum(child => child.GrowthIn(language, numbers, width));

        float[] widths = Widths(children, width);
        // Where none grows and one alone gives way, its words in another language may take all that the others leave it.
        int[] yielding = [.. Enumerable.Range(0, children.Length).Where(i => children[i].Width is null)];
        if (yielding is [int lone] && children.All(child => child.Grow <= 0))
            widths[lone] = Math.Max(width - Gaps(children) - (widths.Sum() - widths[lone]), widths[lone]);
        return HighestGrowth(children, widths, language, numbers);
    }

    private bool IsStacked(Widget[] children, float room) =>
        Stacks && children.Length > 1 && children.Sum(child => child.Measure(float.PositiveInfinity).Width) + Gaps(children) > room;

    private void ArrangeStacked(Widget[] children, SKRect content)
    {
        float y = content.Top;
        foreach (var child in children)
        {
            var size = child.Measure(content.Width);
            float width = child.Grow > 0 ? content.Width : Math.Min(size.Width, content.Width);
            float x = content.Left + Justify.Lead(content.Width - width);
            child.Place(new SKRect(x, y, x + width, y + size.Height));
            y += size.Height + Gap;
        }
    }

    /// <summary>The width that each child takes of the room.</summary>
    protected float[] Widths(Widget[] children, float room)
    {
        float[] widths = Array.ConvertAll(children, child => child.Grow > 0 ? 0 : child.Measure(room).Width);
        float spare = room - Gaps(children) - widths.Sum();
        float shares = children.Sum(child => child.Grow);
        float yielding = children.Select((child, i) => child.Width is null ? widths[i] : 0).Sum();
        for (int i = 0; i < children.Length; i++)
        {
            if (children[i].Grow > 0)
                widths[i] = Math.Max(spare, 0) * children[i].Grow / shares;
            else if (spare < 0 && children[i].Width is null && yielding > 0)
                widths[i] *= Math.Max(1 + (spare / yielding), 0);
        }

        return widths;
    }
}
