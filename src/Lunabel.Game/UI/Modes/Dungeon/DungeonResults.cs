using Lunabel.Core.Battle.Modes;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.UI.Modes.Dungeon;

/// <summary>
/// What the dungeon's result says after a run, with the keys, magic stones and transcend stones held, and after a skip, with
/// the stones held: a skip asks no key here.
/// </summary>
public sealed class DungeonResults : RunResults
{
    private readonly DungeonRun _run;
    private readonly ModeResult _result;
    private readonly Prize[] _stones, _stonesAndTrans;
    private bool _won, _failed;
    private int _kills, _stage, _transStones;
    private double _magicStones, _keys;

    public DungeonResults(DungeonRun run)
    {
        _run = run;
        var magicStones = Prize.Counted(Currency.MagicStone, () => _magicStones);
        (_stones, _stonesAndTrans) = ([magicStones], [magicStones, Prize.Counted(Currency.TransStone, () => _transStones)]);
        _result = new ModeResult(Title, () => StageChoice.StageName(_stage), _stones)
        {
            Balances = [ModeResult.Held(Currency.DungeonKey, () => _keys), .. StonesHeld],
            Fare = () => DungeonRules.Fare,
            ShortFareStopsRepeat = true,
            ClearsSettings = true,
            Retry = () => _run.Stages.ToRetry(_won),
            Next = () => _run.Stages.ToNext(_won),
        };
    }

    public override ModeResult Fill()
    {
        (_won, _failed, _kills, _stage) = (_run.IsWon, DungeonRun.Failed, Data.Dungeon_KillCount, Data.Dungeon_SelectStage);
        (_magicStones, _transStones, _keys) = (Math.Truncate(Data.Dungeon_GetMagicStone), Data.Dungeon_GetTransStone, Data.DungeonKey);
        _result.Gains = HasTransStones(_transStones) ? _stonesAndTrans : _stones;
        return _result;
    }

    public static ModeResult OfSkip(int runs)
    {
        Prize magicStones = new Reward(Currency.MagicStone, Math.Truncate(Data.Dungeon_GetMagicStone));
        Prize[] gains = HasTransStones(Data.Dungeon_GetTransStone)
            ? [magicStones, new Reward(Currency.TransStone, Data.Dungeon_GetTransStone)]
            : [magicStones];
        return ModeResult.OfSkip(() => T("ContentsUI/던전_스킵결과"), runs, Data.Dungeon_MaxStage, gains, StonesHeld);
    }

    // The balances as they stand, which take in what the run pays as it pays out, a step after the result is up.
    private static Prize[] StonesHeld =>
        [ModeResult.Held(Currency.MagicStone, () => Data.MagicStone), ModeResult.Held(Currency.TransStone, () => Data.TransStone)];

    private static bool HasTransStones(int transStones) => transStones >= 1;

    private string Title() => _failed ? T("ContentsUI/던전_도전실패") : T("ContentsUI/던전_던전결과", _kills);
}
