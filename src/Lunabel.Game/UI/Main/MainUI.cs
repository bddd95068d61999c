using Lunabel.Game.Battle;
using Lunabel.Game.UI.Main.Hud;
using Lunabel.Game.UI.Main.Menus;

namespace Lunabel.Game.UI.Main;

/// <summary>The main panel over the battle. It is hidden while a screen is open, and by the hide button.</summary>
public sealed class MainUI : Widget
{
    public MainUI(Game_MG battle)
    {
        battle.Interrupted += Openers.StageLock.Rewind;
        Padding = 10;
        AddRange(
            Openers,
            new PlayerBlock { Anchor = Anchor.TopLeft },
            new SideMenu { Anchor = Anchor.TopRight },
            new StageHud(battle) { Anchor = Anchor.Top },
            new MenuTile(Menu.Stage, TileShape.Round) { Anchor = Anchor.Top, Margin = new Insets(0, 0, 420, 0) },
            // The main-quest tracker takes the bottom left corner, 340 px wide.
            new Row(MenuButton.Small(Menu.Chatting), MenuButton.Small(Menu.Alarm)) { Anchor = Anchor.BottomLeft, Margin = new Insets(348, 0, 0, 0) },
            new MenuBar { Anchor = Anchor.BottomRight });
    }

    public MenuOpeners Openers { get; } = new();

    /// <summary>Opens a screen as its button would, but silently.</summary>
    public void Open(Menu menu) => Openers.Open(menu);
}
