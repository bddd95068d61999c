using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Controls;
using Lunabel.Game.UI.Common.Layers;

namespace Lunabel.Game.UI.Modes.Dungeon;

/// <summary>The dungeon's aura, which grows with the best stage: its level, and what it does when asked.</summary>
internal sealed class DungeonAuraPanel : ActionButton
{
    public DungeonAuraPanel() : base(Caption)
    {
        (Name, Look, Compact) = ("DungeonAura", Theme.PlainButton, true);
        Clicked = () => new Help(() => T("PopUI/컨텐츠_던전의기운"), Description).Open(this);
    }

    private static string Caption() => Invariant($"{T("PopUI/컨텐츠_던전의기운")} {Theme.Gold.Tag()}Lv.{DungeonRules.AuraLevel(Data)}");

    private static string Description() => T("ContentsUI/던전_던전의기운설명", DungeonAura.Figures(Data));
}
