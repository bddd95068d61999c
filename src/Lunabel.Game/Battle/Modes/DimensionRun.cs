using Lunabel.Core.Battle.Modes;
using Lunabel.Core.Requests;
using Lunabel.Core.Stats;
using Lunabel.Engine.Timing;

namespace Lunabel.Game.Battle.Modes;

/// <summary>One wave on the stage: won when all of it has fallen, broken off when it lasts too long.</summary>
public sealed class DimensionRun(Game_MG battle) : ModeRun(battle)
{
    /// <summary>Seconds with the wave out, enemies still counted and none on the field, after which the run is broken off.</summary>
    private const float EmptyFieldSeconds = 5;

    private Countdown _phase;
    private bool _limitRuns, _limitOver;
    private float _emptyField;

    public static ModeDoor Doorway { get; } =
        new(GateEndpoints.Dimension, "ContentsUI/차원_점검중", LogType: ActivityType.Dimension, DimensionRules.Fare, "ContentsUI/차원_차원열쇠부족");

    public static RepeatSwitches Switches { get; } = new(
        data => ref data.Dimension_AutoRetry, data => ref data.Dimension_NextAutoRetry, data => ref data.Dimension_NextAutoRetryX10);

    public override StageType Type => StageType.Dimension;

    public override ModeDoor Door => Doorway;

    public override RepeatSwitches Repeat => Switches;

    public override ModeStages Stages { get; } = new(Key.Dimension_SelectStage, Key.Dimension_MaxStage);

    public override bool IsWon => !IsStopped;

    public override string? EntryToast(EntryKind kind) => StageToast(kind, "ContentsUI/차원_재도전", "ContentsUI/차원_다음스테이지");

    protected override void OnBegin()
    {
        (_phase, _limitRuns, _limitOver, _emptyField) = (new Countdown(1), false, false, 0);
        Data.EarringGet = false;
        DimensionRules.CountRuns(Data);
        Data.StatusSetting();
    }

    protected override void StepRun()
    {
        if (!_limitOver && _phase.Step())
            NextPhase();
        var waves = Battle.Waves;
        if (!waves.StageStatus)
            return;

        if (waves.EnemyDeath_Count > 0 && (_emptyField += GameLoop.StepSeconds) >= EmptyFieldSeconds)
        {
            if (!Battle.Enemies.AnyInUse)
                Stop();
            _emptyField = 0;
        }

        if (waves.EnemyDeath_Count < 1 || IsStopped)
            Close();
    }

    protected override void Conclude()
    {
        if (!Data.EarringGet)
            Data.Plus(Key.Dimension_DropStack, 1);
        OpenNextOnWin();
        App.Server.Note(Door.LogType, ModeDoor.RunLog, 0);
    }

    // A second into the run a field left empty gets a fresh wave; then the limit runs.
    private void NextPhase()
    {
        if (_limitRuns)
        {
            _limitOver = true;
            Repeat.Again = false;
            Stop();
            App.Toast.OpenOrKeep(T("PopUI/컨텐츠_강제종료"), ToastSeconds.Long);
            return;
        }

        if (!Battle.Enemies.AnyInUse)
            Battle.Waves.Summon();
        (_limitRuns, _phase) = (true, new Countdown(DimensionRules.LongestRun));
    }
}
