using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Displays;

namespace Lunabel.Game.UI.Modes.Dungeon;

/// <summary>What a dungeon enemy drops, and the best haul of one run, which a skip pays for each of its runs.</summary>
internal sealed class DungeonDrops : Section
{
    public DungeonDrops() : base(
        "PopUI/스테이지_획득아이템",
        Line(Currency.TransStone, () => Invariant($"{Plain(DungeonRules.TransDropRate(Data))}{Theme.Gain.Tag()}(+{Plain(DungeonRules.StackBonus(Data))}){Theme.White.Tag()}%")),
        Line(Currency.MagicStone, () => Invariant($"{Plain(DungeonRules.MagicStoneRate(Data))}%")),
        new Row(
            new Label("ContentsUI/던전_마정석최고", Theme.Body) { Grow = 1 },
            new AmountTag(() => Currency.MagicStone.Icon, () => Short(Math.Truncate(Data.Dungeon_BestMagicStone)))))
    { }

    private static Row Line(Currency currency, Func<string> chance) => new(
        new Picture(currency.Icon, 36),
        new Label(currency.NameKey, Theme.Body) { Grow = 1 },
        new Label(chance, Theme.Body.Right))
    { Gap = 8 };
}
