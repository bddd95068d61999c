using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Displays;

namespace Lunabel.Game.UI.Shop.Store;

/// <summary>The keeper behind the counter, beside the shelves.</summary>
internal sealed class Shopkeeper : Widget
{
    private const float Breadth = 220;

    public Shopkeeper()
    {
        Width = Breadth;
        Add(new Spotlight(new Picture("Shop_Keeper") { Anchor = Anchor.Bottom }, Theme.Gold) { Grow = 1 });
    }
}
