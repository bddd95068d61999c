/*
 * Lays out one column for each spell whose record is not a buff, pairing spells and traits purely
 * by position: the first such spell gets the first two traits of SpellTraits.All, the second the
 * next two. The order of the records and of the traits must therefore agree. The bought callback
 * is passed through to each card.
 */
using Lunabel.Core.Records;
using Lunabel.Core.Stats.Growth;
using Lunabel.Game.UI.Common.Items;

namespace Lunabel.Game.UI.Common.Loadout;

/// <summary>The five attack spells side by side, each over its two traits.</summary>
internal sealed class TraitBoard(bool explained, Action<TraitCard> bought)
    : Row(AttackSpells().Zip(SpellTraits.All.Chunk(2), (spell, traits) => Branch(spell, traits, explained, bought)))
{
    /// <summary>Places among the spell records; the buffs have no traits.</summary>
    private static IEnumerable<int> AttackSpells() =>
        Enumerable.Range(0, Data.MagicData.Count).Where(spell => !Data.MagicData[spell].IsBuff);

    private static Panel Branch(int spell, SpellTrait[] traits, bool explained, Action<TraitCard> bought)
    {
        // Looked up at each call, so the title follows the current record, while the icon is read
        // once, here.
        MagicDataClass Record() => Data.MagicData[spell];
        var heading = new Row(new Picture(Record().Icon, 28), new Label(() => Record().Title, Theme.Body.In(Theme.Gold)))
        {
            Justify = Align.Center,
            Gap = 8,
        };
        var cards = new Grid(1, traits.Select(trait => new TraitCard(trait, explained, bought))) { Gap = 2, FillsHeight = true, Grow = 1 };
        return new Panel(Theme.Well, new Column(heading, cards) { Gap = 4 }) { Grow = 1, Padding = 4 };
    }
}
