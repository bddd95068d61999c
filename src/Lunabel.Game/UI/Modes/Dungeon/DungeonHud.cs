using Lunabel.Core.Battle.Modes;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.UI.Modes.Dungeon;

/// <summary>The dungeon's block of the HUD during a run: its stage, its seconds and kills, and what it has brought so far.</summary>
public sealed class DungeonHud : ModeHud
{
    public DungeonHud(DungeonRun run)
        : base(run, () => StageChoice.StageName(Data.Dungeon_SelectStage), "DungeonExit")
    {
        AddRange(
            ModeLine.SecondsLeft(() => Data.Dungeon_Time),
            ModeLine.Small("Menu_Dungeon", "ContentsUI/던전_처치", () => Invariant($"{Data.Dungeon_KillCount} / {DungeonRules.MostKills}")),
            ModeLine.Small(Currency.MagicStone.Icon, "ContentsUI/던전_획득마정석", () => Currency.MagicStone.Format(Data.Dungeon_GetMagicStone)),
            ModeLine.Small(Currency.TransStone.Icon, "ContentsUI/던전_획득초월석", () => Grouped(Data.Dungeon_GetTransStone)),
            ModeLine.Held(Currency.DungeonKey));
    }
}
