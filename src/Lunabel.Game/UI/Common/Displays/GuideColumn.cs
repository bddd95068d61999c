namespace Lunabel.Game.UI.Common.Displays;

/// <summary>The left side of a page: the guide, what she says about the page, and the page's own controls.</summary>
public sealed class GuideColumn : Panel
{
    public GuideColumn(string bubbleKey, params IEnumerable<Node> below) : base(Theme.Well)
    {
        (Width, Padding) = (284, 14);
        var guide = new GuideStage(new SpeechBubble(bubbleKey), new Picture("Guide", 240)) { Grow = 1 };
        Add(new Column([guide, .. below]) { Gap = 12 });
    }

    /// <summary>
    /// The guide under her bubble, the two centred in their room. Where her words take more lines than their fewest, as one
    /// language's longer sentence does, the bubble takes the room they need from above, and she stands where she stands with the
    /// fewest, as far as the bubble fits.
    /// </summary>
    private sealed class GuideStage(Widget bubble, Widget guide) : Widget(bubble, guide)
    {
        private const float Gap = 8;

        protected override SKSize MeasureContent(float maxWidth)
        {
            SKSize words = bubble.Measure(maxWidth), figure = guide.Measure(maxWidth);
            return new SKSize(Math.Max(words.Width, figure.Width), words.Height + Gap + figure.Height);
        }

        protected override void ArrangeContent(SKRect content)
        {
            float words = bubble.Measure(content.Width).Height, figure = guide.Measure(content.Width).Height;
            float fewest = bubble.Measure(float.PositiveInfinity).Height;
            float lead = Math.Max((content.Height - words - Gap - figure) / 2, 0);
            float top = content.Top + lead - Math.Min((words - fewest) / 2, lead);
            bubble.Place(new SKRect(content.Left, top, content.Right, top + words));
            guide.Place(new SKRect(content.Left, top + words + Gap, content.Right, top + words + Gap + figure));
        }
    }
}
