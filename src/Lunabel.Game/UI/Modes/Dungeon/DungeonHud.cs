using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Controls;

using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.UI.Modes.Dungeon;

/// <summary>The dungeon's block of the HUD during a run: its stage, its seconds and kills, and what it has brought so far.</summary>
public sealed class DungeonHud : Column
{
    public DungeonHud(DungeonRun run)
    {
        Gap = 2;
        AddRange(
            new Row(
                new Label(() => ModeStagePanel.StageName(Data.Dungeon_SelectStage), Theme.Body.In(Theme.Gold)) { Grow = 1 },
                new IconButton("Menu_Exit", run.Exit_Click) { Name = "DungeonExit" }),
            Line("Ui_Clock", "ContentsUI/던전_남은시간", () => T("PopUI/어빌리티_최대옵션_초", Data.Dungeon_Time)),
            Line("Menu_Dungeon", "ContentsUI/던전_처치", () => Invariant($"{Data.Dungeon_KillCount} / {DungeonRules.MostKills}")),
            Line(Currency.MagicStone.Icon, "ContentsUI/던전_획득마정석", () => Short(Math.Truncate(Data.Dungeon_GetMagicStone))),
            Line(Currency.TransStone.Icon, "ContentsUI/던전_획득초월석", () => Grouped(Data.Dungeon_GetTransStone)),
            Line(Currency.DungeonKey.Icon, Currency.DungeonKey.NameKey, () => Grouped(Math.Truncate(Data.DungeonKey))));
    }

    private static Row Line(string icon, string nameKey, Func<string> value) =>
        new(new Picture(icon, 24), new Label(nameKey, Theme.Note) { Grow = 1 }, new Label(value, Theme.Body.Right)) { Gap = 4 };
}
