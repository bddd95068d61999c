using Lunabel.Game.Battle.Spells;
using Lunabel.Game.UI.Common.Items;
using Lunabel.Game.UI.Common.Loadout;

namespace Lunabel.Game.UI.Spells.Looks;

/// <summary>One appearance of a spell, played over and over. A click switches it on or off.</summary>
internal sealed class SpellLookCard : ThemedButton
{
    /// <param name="spell">Its place among the attack spells, from 0.</param>
    /// <param name="look">1 is the spell's own; each later one is that of a volume of the ancient book.</param>
    public SpellLookCard(int spell, int look)
    {
        var kind = SpellKind.All[spell];
        var switches = kind.Switches(Data);
        bool IsOn() => switches[look] != 0;
        string Title() => look == 1 ? kind.Record.Title : T(Invariant($"PopUI/마법서_{look - 1}권마법{spell + 1}"));

        (Name, Padding) = (Invariant($"Look{look}"), 9);
        Clicked = () => switches[look] = IsOn() ? 0 : 1;
        BindLook = () => Theme.CardOf(IsOn());
        var stage = new Panel(
            Theme.Well with { Radius = 12 },
            new Glow(() => Theme.Rim),
            EffectPreview.Fitted(() => kind.Skins[look - 1].Look));
        stage.Grow = 1;
        var name = new Label(Title, Theme.Name) { Grow = 1, BindColor = () => IsOn() ? Theme.Gold : Theme.White };
        var mark = new Checkbox(IsOn, 30);
        Add(new Column(stage, new Row(mark, name)) { Gap = 8 });
    }
}
