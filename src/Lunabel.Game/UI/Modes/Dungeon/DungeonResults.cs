using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Common.Displays;
using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.UI.Modes.Dungeon;

/// <summary>What the dungeon's result says after a run and after a skip.</summary>
internal static class DungeonResults
{
    public static ModeResult OfRun(DungeonRun run)
    {
        (bool won, bool failed, int kills) = (run.IsWon, DungeonRun.Failed, Data.Dungeon_KillCount);
        return new ModeResult(
            () => failed ? T("ContentsUI/던전_도전실패") : T("ContentsUI/던전_던전결과", kills),
            ModeResult.StageAt(Data.Dungeon_SelectStage),
            Gains())
        {
            Fare = () => DungeonRules.Fare,
            Retry = () =>
            {
                run.Stages.BackFromOpened(won);
                return true;
            },
            Next = () => run.Stages.ToNext(won),
        };
    }

    public static ModeResult OfSkip(int runs) =>
        new(() => Invariant($"{T("ContentsUI/던전_스킵결과")} X{runs}"), ModeResult.StageAt(Data.Dungeon_MaxStage), Gains()) { IsSkip = true };

    private static Prize[] Gains()
    {
        Prize magicStones = new Reward(Currency.MagicStone, Math.Truncate(Data.Dungeon_GetMagicStone));
        return Data.Dungeon_GetTransStone < 1
            ? [magicStones]
            : [magicStones, new Reward(Currency.TransStone, Data.Dungeon_GetTransStone)];
    }
}
