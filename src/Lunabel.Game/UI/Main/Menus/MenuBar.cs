using Lunabel.Game.Battle;
using Lunabel.Game.UI.Main.Controls;
using Lunabel.Game.UI.Main.Hud;

namespace Lunabel.Game.UI.Main.Menus;

/// <summary>The large buttons along the bottom: where the loot is spent.</summary>
internal sealed class MenuBar : Row
{
    private const float AdviceWidth = 280;

    public MenuBar(Game_MG battle)
    {
        var shape = TileShape.Bar;
        var equipment = new FoldOut(MenuGroup.Equipment, shape, Anchor.Top);
        var collection = new FoldOut(MenuGroup.Collection, shape, Anchor.Top);
        var store = new FoldOut(MenuGroup.Store, shape, Anchor.Top);
        var spells = new FoldOut(MenuGroup.Spells, shape, Anchor.Top);
        FoldOut[] groups = [equipment, spells, collection, store];
        FoldOut.TakeTurns(groups);

        // It stands over the equipment's neighbours too, where their trays unfold.
        var advice = equipment.Add(Callout.Equipment(hasRoom: () => !Array.Exists(groups, group => group.IsOpen)));
        (advice.Width, advice.Height) = (AdviceWidth, Callout.UsualHeight);
        (advice.Anchor, advice.Margin) = (Anchor.Top, new Insets(0, -Callout.UsualHeight - 4));

        Gap = 2;
        AddRange(
            new MenuTile(Menu.Grow, shape),
            equipment,
            spells,
            collection,
            store,
            // The two take turns in one place, so that the other buttons never move.
            new Widget(new MenuTile(Menu.Contents, shape), new SpeedButton(battle)) { Width = shape.Width });
    }
}
