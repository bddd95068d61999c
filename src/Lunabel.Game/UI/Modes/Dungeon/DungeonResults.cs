using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Common.Displays;
using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.UI.Modes.Dungeon;

/// <summary>What the dungeon's result says after a run and after a skip.</summary>
internal static class DungeonResults
{
    public static ModeResult OfRun(DungeonRun run)
    {
        bool cleared = run.IsCleared;
        return new ModeResult(
            DungeonRun.Failed ? T("ContentsUI/던전_도전실패") : T("ContentsUI/던전_던전결과", Data.Dungeon_KillCount),
            StageName(Data.Dungeon_SelectStage),
            Gains())
        {
            Fare = DungeonRules.Fare,
            Retry = () => Retry(cleared),
            Next = () => Next(cleared),
        };
    }

    public static ModeResult OfSkip(int runs) =>
        new(Invariant($"{T("ContentsUI/던전_스킵결과")} X{runs}"), StageName(Data.Dungeon_MaxStage), Gains()) { IsSkip = true };

    public static string StageName(int stage) => T("ContentsUI/던전_스테이지", stage);

    private static Prize[] Gains()
    {
        Prize magicStones = new Reward(Currency.MagicStone, Math.Truncate(Data.Dungeon_GetMagicStone));
        return Data.Dungeon_GetTransStone < 1
            ? [magicStones]
            : [magicStones, new Reward(Currency.TransStone, Data.Dungeon_GetTransStone)];
    }

    // A cleared run at the best stage has already moved both stages on: a retry steps back to the stage played.
    private static bool Retry(bool cleared)
    {
        if (cleared && Data.Dungeon_SelectStage == Data.Dungeon_MaxStage)
            Data.Plus(Key.Dungeon_SelectStage, -1);
        return true;
    }

    private static bool Next(bool cleared)
    {
        if (Data.Dungeon_SelectStage != Data.Dungeon_MaxStage)
        {
            Data.Plus(Key.Dungeon_SelectStage, 1);
            return true;
        }

        if (cleared)
            return true;

        Toast(T("ContentsUI/컨텐츠_최대스테이지안내"));
        return false;
    }
}
