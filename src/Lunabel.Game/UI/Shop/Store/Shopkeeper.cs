using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Displays;

namespace Lunabel.Game.UI.Shop.Store;

/// <summary>The keeper behind the counter, beside the shelves of every tab.</summary>
internal sealed class Shopkeeper : Widget
{
    private const float Breadth = 220;

    private Shopkeeper()
    {
        Width = Breadth;
        Add(new Spotlight(new Picture("Shop_Keeper") { Anchor = Anchor.Bottom }, Theme.Gold) { Grow = 1 });
    }

    public static Row Beside(Widget shelves) => new(new Shopkeeper(), shelves) { Gap = 12, Grow = 1 };
}
