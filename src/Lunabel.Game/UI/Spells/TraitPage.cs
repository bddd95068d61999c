/*
 * Stacks the explained trait board, whose cards celebrate when bought, over a row with a footnote
 * and the reset.
 */
using Lunabel.Game.UI.Common.Loadout;

namespace Lunabel.Game.UI.Spells;

/// <summary>The trait tree with its explanations.</summary>
internal sealed class TraitPage : Column
{
    public TraitPage()
    {
        Gap = 8;
        AddRange(
            new TraitBoard(explained: true, bought: card => card.Celebrate()) { Grow = 1, Gap = 8 },
            new Row(new Footnote("PopUI/마법_특성안내"), new TraitReset()));
    }
}
