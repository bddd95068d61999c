using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.UI.Modes.DayDungeon;

/// <summary>The day dungeon's block of the HUD during a run: the wave, of three, and the way out of the dragon's lair.</summary>
public sealed class DayDungeonHud : ModeHud
{
    public DayDungeonHud(DayDungeonRun run)
        : base(run)
    {
        AddRange(
            new Label(Binding.OnChange(() => run.IsRunning ? run.Wave : 1, wave => T("ContentsUI/일일던전_웨이브", wave)), Theme.Body));
    }
}
