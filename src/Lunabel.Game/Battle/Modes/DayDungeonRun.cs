using Lunabel.Core.Battle.Modes;
using Lunabel.Core.Quests;
using Lunabel.Core.Requests;
using Lunabel.Core.Stats;
using Lunabel.Engine.Timing;
using Lunabel.Game.Battle.Stages;

namespace Lunabel.Game.Battle.Modes;

/// <summary>Three waves, the last a dragon: the run ends when it falls, when she leaves its lair or when its time is up.</summary>
public sealed class DayDungeonRun(Game_MG battle) : ModeRun(battle)
{
    /// <summary>The kind of the activity log's line that books a run's end.</summary>
    public const int EndLog = 3;

    private const int Waves = 3;

    /// <summary>Added to the wait of every spell between two waves.</summary>
    private const float SpellDelay = 0.15f;

    private readonly WaveWatch _watch = new();
    private Countdown _pause, _limit;
    private bool _pausing;

    public static ModeDoor Doorway { get; } =
        new(GateEndpoints.DayDungeon, "ContentsUI/일일던전_점검중", LogType: ActivityType.DayDungeon, Fare: null, "PopUI/소환_루비부족");

    public static RepeatSwitches Switches { get; } = new(data => ref data.DayDungeon_AutoRetry);

    public override StageType Type => StageType.DayDungeon;

    public override ModeDoor Door => Doorway;

    public override RepeatSwitches Repeat => Switches;

    /// <summary>The dragon has fallen: the run counts as a try like any other, but the repeat goes on.</summary>
    public override bool IsWon => !IsStopped;

    public override bool CanEnter => DayDungeonRules.HasRunLeft(Data) && (DayDungeonRules.NextFare(Data)?.CanPay(Data) ?? true);

    // A free entry reports the free runs used, a bought one the bought runs.
    public override (int Kind, int Amount) EntryBooking => DayDungeonRules.IsFree(Data)
        ? (ModeDoor.EntryLog, Data.DayDungeon_Try)
        : (ModeDoor.EntryLog + 1, Data.DayDungeon_AddTry);

    /// <summary>The wave being fought, from 1.</summary>
    public int Wave => Battle.Waves.GenTime;

    protected override void OnBegin()
    {
        (_pausing, _limit) = (false, new Countdown(DayDungeonRules.LongestRun));
        _watch.Reset();
        Battle.Waves.GenTime = Waves;
        SeasonMissions.DailyDayDungeonRuns.Advance(Data);
        RepeatQuests.DayDungeonRuns.Advance(Data);
        Data.StatusSetting();
    }

    internal override void OnDarkest() => Battle.Waves.GenTimeTableShuffle();

    internal override void OnLightened() => Battle.Waves.GenTime = 1;

    // Only the dragon's lair may be left, and only once the fight in it has begun.
    protected override string? RefusesExit() => IsRunning && Wave == Waves ? null : "PopUI/마물의둥지_보스방나가기";

    protected override void OnStopped() => Repeat.Again = false;

    protected override void StepRun()
    {
        if (IsStopped)
        {
            Close();
            return;
        }

        if (_limit.Step())
        {
            TimeOut();
            return;
        }

        if (!_pausing)
            WatchWave();
        else if (_pause.Step())
            WalkOn();
    }

    protected override void Conclude()
    {
        DayDungeonRules.CountRun(Data);
        App.Server.Note(Door.LogType, EndLog, 0);
        Data.DataSave();
    }

    private void WatchWave()
    {
        var waves = Battle.Waves;
        if (waves.StageStatus && waves.EnemyDeath_Count < 1)
        {
            ClearWave();
            return;
        }

        if (_watch.Lapses(waves.StageStatus) && !Battle.Enemies.AnyInUse)
            ClearWave();
    }

    private void ClearWave()
    {
        _watch.Reset();
        Battle.Waves.StageStatus = false;
        Battle.Chr.AttEnd();
        if (Wave == Waves)
            Close();
        else
            (_pausing, _pause) = (true, new Countdown(WaveFlow.ClearPause));
    }

    private void WalkOn()
    {
        _pausing = false;
        Battle.Magic.MagicCooltime_Up(SpellDelay);
        Battle.Waves.GenTime++;
        WalkTo(WaveFlow.Walk);
        Battle.Background.Background_SetSpeed();
        Battle.Chr.MoveStart();
    }
}
