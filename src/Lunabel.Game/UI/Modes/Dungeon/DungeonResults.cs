using Lunabel.Core.Battle.Modes;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Common.Displays;
using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.UI.Modes.Dungeon;

/// <summary>What the dungeon's result says after a run and after a skip.</summary>
public sealed class DungeonResults : RunResults
{
    private readonly DungeonRun _run;
    private readonly ModeResult _result;
    private readonly Prize[] _stones, _stonesAndTrans;
    private bool _won, _failed;
    private int _kills, _stage, _transStones;
    private double _magicStones;

    public DungeonResults(DungeonRun run)
    {
        _run = run;
        var magicStones = Prize.Counted(Currency.MagicStone, () => _magicStones);
        (_stones, _stonesAndTrans) = ([magicStones], [magicStones, Prize.Counted(Currency.TransStone, () => _transStones)]);
        _result = new ModeResult(Title, () => StageChoice.StageName(_stage), _stones)
        {
            Fare = () => DungeonRules.Fare,
            Retry = () =>
            {
                _run.Stages.BackFromOpened(_won);
                return true;
            },
            Next = () => _run.Stages.ToNext(_won),
        };
    }

    public override ModeResult Fill()
    {
        (_won, _failed, _kills, _stage) = (_run.IsWon, DungeonRun.Failed, Data.Dungeon_KillCount, Data.Dungeon_SelectStage);
        (_magicStones, _transStones) = (Math.Truncate(Data.Dungeon_GetMagicStone), Data.Dungeon_GetTransStone);
        _result.Gains = HasTransStones(_transStones) ? _stonesAndTrans : _stones;
        return _result;
    }

    public static ModeResult OfSkip(int runs)
    {
        Prize magicStones = new Reward(Currency.MagicStone, Math.Truncate(Data.Dungeon_GetMagicStone));
        Prize[] gains = HasTransStones(Data.Dungeon_GetTransStone)
            ? [magicStones, new Reward(Currency.TransStone, Data.Dungeon_GetTransStone)]
            : [magicStones];
        return new(() => Invariant($"{T("ContentsUI/던전_스킵결과")} X{runs}"), ModeResult.StageAt(Data.Dungeon_MaxStage), gains)
        {
            IsSkip = true,
        };
    }

    private static bool HasTransStones(int transStones) => transStones >= 1;

    private string Title() => _failed ? T("ContentsUI/던전_도전실패") : T("ContentsUI/던전_던전결과", _kills);
}
