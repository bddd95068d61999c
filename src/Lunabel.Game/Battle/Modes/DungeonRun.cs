/*
 * Runs one timed hunt on a clock kept in Data.Dungeon_Time. OnBegin fills the clock and zeroes the
 * run's counters, StepRun lowers the clock once a second and closes the run, and Conclude moves
 * what was gathered into the player's balances. Two kill counts are kept apart: the win is judged
 * on Battle.Enemies.Dungeon_Kill, while Failed and the early end read Data.Dungeon_KillCount.
 */
using Lunabel.Core.Battle.Modes;
using Lunabel.Core.Quests;
using Lunabel.Core.Requests;
using Lunabel.Core.Stats;
using Lunabel.Engine.Timing;

namespace Lunabel.Game.Battle.Modes;

/// <summary>A timed hunt: the slots fill again at once, and the run ends when its seconds or its kills run out.</summary>
public sealed class DungeonRun(Game_MG battle) : ModeRun(battle)
{
    /// <summary>The second of the clock at which an empty first slot calls a fresh wave.</summary>
    private const int FreshWaveSecond = DungeonRules.RunSeconds - 1;

    private Countdown _second;

    public static ModeDoor Doorway { get; } =
        new(GateEndpoints.Dungeon, "ContentsUI/던전_점검중", LogType: ActivityType.Dungeon, DungeonRules.Fare, "ContentsUI/던전_던전열쇠부족");

    public static RepeatSwitches Switches { get; } = new(
        data => ref data.Dungeon_AutoRetry, data => ref data.Dungeon_NextAutoRetry, data => ref data.Dungeon_NextAutoRetryX10);

    public override StageType Type => StageType.Dungeon;

    public override ModeDoor Door => Doorway;

    public override RepeatSwitches Repeat => Switches;

    public override ModeStages Stages { get; } = new(Key.Dungeon_SelectStage, Key.Dungeon_MaxStage);

    /// <summary>Enough killing blows, and not left.</summary>
    public override bool IsWon => !IsStopped && Battle.Enemies.Dungeon_Kill >= DungeonRules.ClearingKills;

    /// <summary>Too few kills for the run to count, whatever ended it.</summary>
    public static bool Failed => Data.Dungeon_KillCount < DungeonRules.ClearingKills;

    public override string? EntryToast(EntryKind kind) => StageToast(kind, "ContentsUI/던전_재도전", "ContentsUI/던전_다음스테이지");

    protected override void OnBegin()
    {
        _second = new Countdown(1);
        Data.Change(Key.Dungeon_Time, DungeonRules.RunSeconds);
        // Conclude adds both gathered amounts to the balances, so one left over from the last run
        // would be paid again.
        Data.Change(Key.Dungeon_GetMagicStone, 0);
        Data.Change(Key.Dungeon_GetTransStone, 0);
        SeasonMissions.DailyDungeonRuns.Advance(Data);
        SeasonMissions.DungeonRuns.Advance(Data);
        Data.StatusSetting();
        (Battle.Enemies.Dungeon_Kill, Data.Dungeon_KillCount) = (0, 0);
    }

    protected override void StepRun()
    {
        if (_second.Step())
        {
            // Tested before the second is taken off: the first tick still sees RunSeconds, so this
            // can match only on the second tick, about two seconds in.
            if (Data.Dungeon_Time == FreshWaveSecond && !Battle.Enemies[0].Visible)
                Battle.Waves.Summon();
            Data.Plus(Key.Dungeon_Time, -1);
            Data.TransMagicSetting();
            _second = new Countdown(1);
        }

        // The clock keeps falling while StageStatus is false and may pass zero, hence a test for
        // below 1 and not for exactly 0.
        if (Battle.Waves.StageStatus && (Data.Dungeon_Time < 1 || Data.Dungeon_KillCount >= DungeonRules.MostKills))
            Close();
    }

    /// <summary>
    /// Emptying the clock meets StepRun's own end condition, so a stopped run closes by the same
    /// path, still waiting for StageStatus.
    /// </summary>
    protected override void OnStopped() => Data.Change(Key.Dungeon_Time, 0);

    protected override void Conclude()
    {
        Data.Plus(Key.MagicStone, Data.Dungeon_GetMagicStone);
        Data.Plus(Key.TransStone, Data.Dungeon_GetTransStone);
        // Counts runs that brought no TransStone; a run that gathered some leaves the count as it
        // is.
        if (Data.Dungeon_GetTransStone == 0)
            Data.Plus(Key.Dungeon_Stack, 1);
        DailyQuests.DungeonRuns.Advance(Data);
        RepeatQuests.DungeonRuns.Advance(Data);
        OpenNextOnWin();
        // Only a strictly larger haul replaces the best; an equal one writes nothing.
        if (Data.Dungeon_BestMagicStone < Data.Dungeon_GetMagicStone)
            Data.Change(Key.Dungeon_BestMagicStone, Data.Dungeon_GetMagicStone);
        App.Server.Note(Door.LogType, ModeDoor.RunLog, Data.Dungeon_GetMagicStone, Data.Dungeon_GetTransStone);
    }
}
