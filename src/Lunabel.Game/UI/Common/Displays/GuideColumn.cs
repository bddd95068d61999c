namespace Lunabel.Game.UI.Common.Displays;

/// <summary>The left side of a page: the guide, what she says about the page, and the page's own controls.</summary>
public sealed class GuideColumn : Panel
{
    /// <summary>
    /// The bubble reaches nearer its rims than a figure's usually does, so that the longest language's words take no more lines
    /// than the room above her holds.
    /// </summary>
    private static readonly Insets BubblePadding = new(10, 12);

    public GuideColumn(string bubbleKey, params IEnumerable<Node> below) : base(Theme.Well)
    {
        (Width, Padding) = (284, 14);
        Widget[] rows = [.. below.OfType<Widget>()];
        var bubble = new SpeechBubble(bubbleKey) { Padding = BubblePadding };
        var guide = new GuideStage(bubble, new Picture("Guide", 240), rows) { Grow = 1 };
        Add(new Column([guide, .. below]) { Gap = 12 });
    }

    /// <summary>
    /// The guide under her bubble, the two centred in their room. She stands in one place in every language: where the fewest
    /// lines of her words leave her in the room that the rows under her leave, lower only where the language whose words take
    /// the most would run out of room above her; longer words take the room that they need from above.
    /// </summary>
    private sealed class GuideStage(Widget bubble, Widget guide, Widget[] below) : Widget(bubble, guide)
    {
        private const float Gap = 8;

        protected override SKSize MeasureContent(float maxWidth)
        {
            SKSize words = bubble.Measure(maxWidth), figure = guide.Measure(maxWidth);
            return new SKSize(Math.Max(words.Width, figure.Width), words.Height + Gap + figure.Height);
        }

        protected override void ArrangeContent(SKRect content)
        {
            float fewest = Longest(float.PositiveInfinity), longest = Longest(content.Width);
            float words = bubble.Measure(content.Width).Height, figure = guide.Measure(content.Width).Height;
            float room = content.Height - LongestWords.Growth(below, content.Width);
            float lead = Math.Max((room - fewest - Gap - figure) / 2, 0);
            float at = content.Top + Math.Max(lead + fewest, longest) + Gap;
            bubble.Place(new SKRect(content.Left, at - Gap - words, content.Right, at - Gap));
            guide.Place(new SKRect(content.Left, at, content.Right, at + figure));
        }

        /// <summary>How high the bubble stands at this width in the language whose words take the most.</summary>
        private float Longest(float width) => bubble.Measure(width).Height + LongestWords.Growth([bubble], width);
    }
}
