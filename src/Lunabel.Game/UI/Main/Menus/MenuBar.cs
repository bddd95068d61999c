namespace Lunabel.Game.UI.Main.Menus;

/// <summary>The large buttons along the bottom: where the loot is spent.</summary>
internal sealed class MenuBar : Row
{
    public MenuBar()
    {
        var shape = TileShape.Bar;
        var equipment = new FoldOut(MenuGroup.Equipment, shape, Anchor.Top);
        var collection = new FoldOut(MenuGroup.Collection, shape, Anchor.Top);
        var store = new FoldOut(MenuGroup.Store, shape, Anchor.Top);
        store.Opened += collection.Fold;
        collection.Opened += store.Fold;

        Gap = 2;
        AddRange(
            new MenuTile(Menu.Grow, shape),
            equipment,
            new MenuTile(Menu.Magic, shape),
            new MenuTile(Menu.Preset, shape),
            new MenuTile(Menu.SpiritSelect, shape),
            collection,
            store,
            // Its place stays when a mode hides it, so that the other buttons do not move.
            new Widget(new MenuTile(Menu.Contents, shape)) { Width = shape.Width });
    }
}
