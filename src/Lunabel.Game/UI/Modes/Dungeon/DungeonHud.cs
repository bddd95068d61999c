/*
 * Fills the run's HUD block with lines that read the run's figures from Data. The stage, kills and
 * stones go through Binding.OnChange, which pairs the value to watch with the function that words
 * it.
 */
using Lunabel.Core.Battle.Modes;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.UI.Modes.Dungeon;

/// <summary>The dungeon's block of the HUD during a run: its stage, its seconds and kills, and what it has brought so far.</summary>
public sealed class DungeonHud : ModeHud
{
    public DungeonHud(DungeonRun run)
        : base(run, Binding.OnChange(() => Data.Dungeon_SelectStage, StageChoice.StageName))
    {
        AddRange(
            ModeLine.SecondsLeft(() => Data.Dungeon_Time),
            ModeLine.Small("Menu_Dungeon", "ContentsUI/던전_처치", Binding.OnChange(() => Data.Dungeon_KillCount, Kills)),
            ModeLine.Small(
                Currency.MagicStone.Icon,
                "ContentsUI/던전_획득마정석",
                Binding.OnChange(() => Data.Dungeon_GetMagicStone, stones => Currency.MagicStone.Format(stones))),
            ModeLine.Small(
                Currency.TransStone.Icon,
                "ContentsUI/던전_획득초월석",
                Binding.OnChange(() => Data.Dungeon_GetTransStone, stones => Grouped(stones))),
            ModeLine.Held(Currency.DungeonKey));
    }

    /// <summary>
    /// Twelve kills read as "12 / " and then DungeonRules.MostKills, so the limit shown follows the
    /// rules.
    /// </summary>
    private static string Kills(int kills) => Invariant($"{kills} / {DungeonRules.MostKills}");
}
