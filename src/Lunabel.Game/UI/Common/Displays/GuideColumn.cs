namespace Lunabel.Game.UI.Common.Displays;

/// <summary>The left side of a page: the guide, what she says about the page, and the page's own controls.</summary>
public sealed class GuideColumn : Panel
{
    public GuideColumn(string bubbleKey, params IEnumerable<Node> below) : base(Theme.Well)
    {
        (Width, Padding) = (284, 14);
        var guide = new Column(new SpeechBubble(bubbleKey), new Picture("Guide", 240))
        {
            Grow = 1,
            Justify = Align.Center,
        };
        Add(new Column([guide, .. below]) { Gap = 12 });
    }
}
