using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Controls;

namespace Lunabel.Game.UI.Modes.DayDungeon;

/// <summary>The day dungeon's block of the HUD during a run: the wave, of three, and the way out of the dragon's lair.</summary>
public sealed class DayDungeonHud : Row
{
    public DayDungeonHud(DayDungeonRun run)
    {
        Gap = 4;
        AddRange(
            new Column(
                new Label("ContentsUI/컨텐츠_일일던전", Theme.Body.In(Theme.Gold)),
                new Label(() => T("ContentsUI/일일던전_웨이브", run.IsRunning ? run.Wave : 1), Theme.Body))
            { Grow = 1, Gap = 0 },
            new IconButton("Menu_Exit", run.Exit_Click) { Name = "DayDungeonExit" });
    }
}
