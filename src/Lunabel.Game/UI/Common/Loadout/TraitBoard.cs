using Lunabel.Core.Stats.Growth;
using Lunabel.Game.Battle.Spells;

namespace Lunabel.Game.UI.Common.Loadout;

/// <summary>The five attack spells side by side, each over its two traits.</summary>
internal sealed class TraitBoard(bool explained, Action<TraitCard> bought)
    : Row(SpellKind.All.Zip(SpellTraits.All.Chunk(2), (spell, traits) => Branch(spell, traits, explained, bought)))
{
    private static Panel Branch(SpellKind spell, SpellTrait[] traits, bool explained, Action<TraitCard> bought)
    {
        var heading = new Row(new Picture(spell.Record.Icon, 28), new Label(() => spell.Record.Title, Theme.Body.In(Theme.Gold)))
        {
            Justify = Align.Center,
            Gap = 8,
        };
        var cards = new Grid(1, traits.Select(trait => new TraitCard(trait, explained, bought))) { Gap = 2, FillsHeight = true, Grow = 1 };
        return new Panel(Theme.Well, new Column(heading, cards) { Gap = 4 }) { Grow = 1, Padding = 4 };
    }
}
