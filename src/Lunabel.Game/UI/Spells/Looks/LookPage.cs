/*
 * Gives each attack spell a tab with a grid of its looks, three to a row. The cards flip switches
 * held in Data, and the tab captions count those same switches.
 */
using Lunabel.Game.Battle.Spells;
using Lunabel.Game.Services;
using Lunabel.Game.UI.Common.Items;
using Lunabel.Game.UI.Common.Loadout;

namespace Lunabel.Game.UI.Spells.Looks;

/// <summary>The six appearances of each attack spell. Every cast takes one of those that are switched on.</summary>
internal sealed class LookPage : Column
{
    public LookPage() => AddRange(
        new TabView([.. SpellKind.All.Select(TabOf)]) { Nested = true, Grow = 1 },
        new Label("PopUI/마법_마법외형설명", Theme.Caption.Centered.Wrapped));

    private static Tab TabOf(SpellKind kind, int spell)
    {
        string Caption() => kind.Switches(Data).Count(flag => flag != 0) is > 0 and var on
            ? kind.Record.Title + Theme.Gold.Tag() + Language.Current.Notation.Aside(Grouped(on))
            : kind.Record.Title;
        // Looks count from 1: the card reads its switch at look but its skin at look - 1.
        var looks = Enumerable.Range(1, kind.Skins.Length);
        return new Tab(Caption, () => new Grid(3, looks.Select(look => new SpellLookCard(spell, look))) { FillsHeight = true });
    }
}
