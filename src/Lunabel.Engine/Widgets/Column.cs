/*
 * Measures as wide as the widest child and as high as all of them with their gaps, then places
 * them downwards. Both passes ask HeightOf for a child's height, so an override changes them
 * together. When arranged, children with Grow above 0 share the height that the others leave.
 */
using System.Globalization;
using Lunabel.Engine.Scenes;
using SkiaSharp;

namespace Lunabel.Engine.Widgets;

/// <summary>Children from top to bottom.</summary>
public class Column(params IEnumerable<Node> children) : Stack(children)
{
    protected override SKSize MeasureContent(float maxWidth)
    {
        var children = LaidOutChildren();
        float width = 0, height = Gaps(children);
        foreach (var child in children)
        {
            width = Math.Max(width, child.Measure(maxWidth).Width);
            height += HeightOf(child, maxWidth);
        }

        return new SKSize(width, height);
    }

    protected override void ArrangeContent(SKRect content)
    {
        var children = LaidOutChildren();
        float spare = content.Height - Gaps(children) - children.Sum(child => child.Grow > 0 ? 0 : HeightOf(child, content.Width));
        float shares = children.Sum(child => child.Grow);
        // Justify counts only where no child grows, since growing children use up the spare height
        // themselves.
        float y = content.Top + (shares > 0 ? 0 : Justify.Lead(spare));
        foreach (var child in children)
        {
            // With 100 to spare, children of Grow 1 and 3 get 25 and 75; when the others already
            // overflow, growing children get 0 rather than a negative height.
            float height = child.Grow > 0 ? Math.Max(spare, 0) * child.Grow / shares : HeightOf(child, content.Width);
            child.Place(content with { Top = y, Bottom = y + height });
            y += height + Gap;
        }
    }

    protected override float ContentGrowthIn(string language, CultureInfo numbers, float width) =>
        LaidOutChildren().Sum(child => child.GrowthIn(language, numbers, width));

    /// <summary>The height that a child that does not grow stands in this width: by default, its own.</summary>
    protected virtual float HeightOf(Widget child, float width) => child.Measure(width).Height;
}
