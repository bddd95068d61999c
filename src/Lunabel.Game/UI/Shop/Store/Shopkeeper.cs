namespace Lunabel.Game.UI.Shop.Store;

/// <summary>The keeper behind the counter, beside the shelves of every tab, with a word on some of them.</summary>
internal sealed class Shopkeeper : Column
{
    private const float Breadth = 220, FigureHeight = 250;

    // She stands at the foot of her column, and what she says stands just over her head, its tail pointing at her.
    private Shopkeeper(string? speechKey)
    {
        (Width, Gap, Justify) = (Breadth, SpeechBubble.TailLength, Align.End);
        if (speechKey is not null)
            Add(new SpeechBubble(speechKey) { Tail = true });
        Add(new Spotlight(new Picture("Shop_Keeper") { Height = FigureHeight, Anchor = Anchor.Bottom }, Theme.Gold));
    }

    /// <summary>The keeper beside a tab's shelves; what she says stands over her, leaving the shelves their whole height.</summary>
    public static Row Beside(Widget shelves, string? speechKey = null) => new(new Shopkeeper(speechKey), shelves) { Gap = 12, Grow = 1 };
}
