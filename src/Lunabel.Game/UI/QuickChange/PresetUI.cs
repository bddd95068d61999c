/*
 * Gathers accessories, abilities, elements, traits and the way to the spirit's traits in one
 * scrolling frame. The parts share one rule: a change in any of them calls Refresh, which clears
 * the element picker and the presses counted for a trait reset. Sections are built once, and those
 * tied to a system carry a condition that hides them until it is open.
 */
using Lunabel.Core.Records;
using Lunabel.Core.Stats.Equipment.Steps;
using Lunabel.Core.Stats.Growth;
using Lunabel.Game.UI.Common.Loadout;
using Lunabel.Game.UI.Main.Menus;

namespace Lunabel.Game.UI.QuickChange;

/// <summary>The quick-change screen: all that a player switches between fights. A section shows once its system is open.</summary>
public sealed class PresetUI : Screen
{
    private readonly ElementPicker _elements;
    private readonly TraitReset _reset;

    public PresetUI()
    {
        // The picker and the reset button are made before the sections, because the list places
        // the picker and Traits() puts the button in its heading.
        _elements = new ElementPicker { Height = 250, Assigned = Refresh };
        _reset = new TraitReset { Done = Refresh };
        var sections = new Column(
        [
            .. AccessoryType.All.Select(type => new AccessoryShelf(type, worn: Refresh)),
            new AbilityShelf(chosen: Refresh) { VisibleWhen = Gate.Abilities.IsOpen },
            new Section("PopUI/빠른교체_현재원소", _elements) { VisibleWhen = () => new ElementGrowth(Data).IsOpen },
            Traits(),
            Spirit(),
        ]);
        sections.Anchor = Anchor.TopEdge;
        Add(new Frame("PopUI/빠른교체_빠른교체") { Icon = "Menu_Preset", Width = 1220, Body = new ScrollView(sections) { GrowsUpTo = 588 } });
    }

    /// <summary>Any change made on the screen drops what was only half done elsewhere on it.</summary>
    private void Refresh()
    {
        // The picker's own Assigned ends here too, so a finished assignment also leaves nothing
        // selected.
        _elements.Clear();
        _reset.ForgetPresses();
    }

    private Column Traits()
    {
        var title = new Label("PopUI/마법_특성", Theme.Subheading) { Margin = new Insets(18, 0, 8, 0) };
        var heading = new Row(title, new BalancePill(Currency.TransMagicPoint), new Spacer(), new BalancePill(Currency.Ruby), _reset);
        // Buying a trait also runs Refresh, so presses made towards a reset before the purchase no
        // longer count.
        return new Column(heading, new TraitBoard(explained: false, bought: _ => Refresh()) { Gap = 8 })
        {
            Gap = 4,
            VisibleWhen = () => new TraitTree(Data).IsOpen,
        };
    }

    private Shelf Spirit()
    {
        // The button is lit by the same menu entry that shuts the spirit screen, so the two agree
        // on when it is available.
        var button = new ActionButton("PopUI/빠른교체_정령특성변경", QuickChanges.ToSpiritTraits)
        {
            Name = "Spirit",
            Width = 240,
            LitWhen = () => !MenuTable.Of(Menu.SpiritSelect).IsShut,
        };
        return new Shelf("Menu_Spirit", "PopUI/빠른교체_정령특성", new Row(new Label("PopUI/빠른교체_정령특성설명", Theme.Paragraph) { Grow = 1 }, button));
    }
}
