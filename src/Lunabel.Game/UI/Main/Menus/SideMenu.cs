using Lunabel.Game.UI.Main.Hud;

namespace Lunabel.Game.UI.Main.Menus;

/// <summary>The round buttons in the top right corner: what is always there, over what comes with passes and events.</summary>
internal sealed class SideMenu : Column
{
    public SideMenu()
    {
        Gap = 2;
        AddRange(
            Line(Tile(Menu.Attend), Tile(Menu.Quest), Tile(Menu.Achive), Tile(Menu.Ranking), Tile(Menu.Mail), Tile(Menu.Setting)),
            Line(Passes, Tile(Menu.Collect), Tile(Menu.EventSelect), Tile(Menu.PlayTimeGift), Tile(Menu.Bubble)),
            Line(Callout.Events(hasRoom: () => !Passes.IsOpen)));
    }

    public FoldOut Passes { get; } = new(MenuGroup.Passes, TileShape.Round, Anchor.Bottom);

    private static MenuTile Tile(Menu menu) => new(menu, TileShape.Round);

    private static Row Line(params IEnumerable<Node> tiles) => new(tiles) { Gap = 0, Justify = Align.End };
}
