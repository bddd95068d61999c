using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Displays;

namespace Lunabel.Game.UI.Shop.Store;

/// <summary>The keeper behind the counter, beside the shelves of every tab, with a word on some of them.</summary>
internal sealed class Shopkeeper : Column
{
    private const float Breadth = 220;

    private Shopkeeper(string? speechKey)
    {
        Width = Breadth;
        Gap = 12;
        if (speechKey is not null)
            Add(new SpeechBubble(speechKey));
        Add(new Spotlight(new Picture("Shop_Keeper") { Anchor = Anchor.Bottom }, Theme.Gold) { Grow = 1 });
    }

    /// <summary>The keeper beside a tab's shelves; what she says stands over her, leaving the shelves their whole height.</summary>
    public static Row Beside(Widget shelves, string? speechKey = null) => new(new Shopkeeper(speechKey), shelves) { Gap = 12, Grow = 1 };
}
