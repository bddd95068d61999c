using Lunabel.Engine.Timing;

namespace Lunabel.Game.Battle.Stages;

/// <summary>One stage played over and over for as long as the player's hot time lasts.</summary>
public sealed class HotTime(Game_MG battle)
{
    private readonly PressCounter _exit = new(needed: 3);
    private Countdown _second = new(1);
    private bool _stop;

    /// <summary>
    /// Starts hot time on the stage below the best, kept repeating, and remembers the stage to come back to. Repeating stays on
    /// after hot time ends, as players expect of the ladder they return to.
    /// </summary>
    public void Enter()
    {
        Data.HotTime_MoveStage = Data.SelectStage;
        Data.Variant = LadderVariant.HotTime;
        battle.StageChange(Math.Max(Data.MaxStage - 1, 1));
        Data.StageRestart = 1;
    }

    public void HotTimeExit_Click() => _stop |= _exit.Press("PopUI/핫타임_나가기");

    internal void Step()
    {
        if (!Data.IsInHotTime)
            return;

        if (_second.Step())
        {
            Data.Plus(Key.SeasonTime, -1);
            _second = new Countdown(1);
        }

        if (Data.SeasonTime < 1 || _stop)
            End();
    }

    /// <summary>In hot time a stage change takes effect at once, not when the fade ends.</summary>
    internal void OnStageChange()
    {
        if (!Data.IsInHotTime || battle.Ladder.PendingStage is not { } target)
            return;

        Data.Change(Key.SelectStage, target);
        _exit.Reset();
        _stop = false;
    }

    private void End()
    {
        Play(UiSound.ButtonClick);
        battle.StageChange(Data.HotTime_MoveStage);
        App.Toast.OpenOrKeep(T("PopUI/핫타임_비활성화"), ToastSeconds.Usual);
        Data.Variant = LadderVariant.Normal;
        Data.DataSave(SaveType.Grant);
    }
}
