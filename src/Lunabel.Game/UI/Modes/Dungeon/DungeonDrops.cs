using Lunabel.Core.Battle.Modes;

using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.UI.Modes.Dungeon;

/// <summary>What a dungeon enemy drops, and the best haul of one run, which a skip pays for each of its runs.</summary>
internal sealed class DungeonDrops : Section
{
    public DungeonDrops() : base(
        "PopUI/스테이지_획득아이템",
        ModeLine.Of(Currency.TransStone, () => ModeLine.WithStack(DungeonRules.TransDropRate(Data), DungeonRules.StackBonus(Data))),
        ModeLine.Of(Currency.MagicStone, () => Figures.Percent(DungeonRules.MagicStoneRate(Data))),
        ModeLine.Of(Currency.MagicStone.Icon, "ContentsUI/던전_마정석최고", () => Currency.MagicStone.Format(Data.Dungeon_BestMagicStone)))
    { }
}
