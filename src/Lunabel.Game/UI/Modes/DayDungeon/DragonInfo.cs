using Lunabel.Core.Battle.Modes;
using Lunabel.Game.Battle.Enemies;

namespace Lunabel.Game.UI.Modes.DayDungeon;

/// <summary>What the dragon of the coming run carries: its trait and statistic change with every entry.</summary>
internal sealed class DragonInfo() : Section(
    "ContentsUI/탐험_보스정보",
    new Label(Lines, Theme.Body.Wrapped) { Margin = new Insets(4, 0) })
{
    private static string Lines() => string.Join(
        '\n',
        DayDungeonRules.NextDragon(Data).Select(affix => $"{StatusTexts.ColorOf(affix).Tag()}< {StatusTexts.NameOf(affix)} >"));
}
