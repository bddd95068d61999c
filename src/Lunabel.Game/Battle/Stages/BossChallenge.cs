namespace Lunabel.Game.Battle.Stages;

/// <summary>The outcomes of a boss challenge, which plays the ladder's boss stages one after another.</summary>
public sealed class BossChallenge(Game_MG battle)
{
    private const float ToastSeconds = 5;

    /// <summary>The boss of a challenge stage has fallen.</summary>
    public event Action? Won;

    public void BossChallenge_Com()
    {
        Play(UiSound.AncLevelUp);
        Won?.Invoke();
    }

    /// <summary>The mage is beaten, and goes back to the last stage that she held.</summary>
    public void BossChallenge_Stop()
    {
        End();
        battle.StageChange(Data.BossBeforeStage, ChangeKind.Die);
    }

    /// <summary>After a cleared stage: on to the next boss, unless this one took too long.</summary>
    internal void Advance()
    {
        if (battle.Clock.MaxTime > Data.AutoStopTime)
        {
            End();
            Toast(T("PopUI/메인_보스도전비활성화시간"), ToastSeconds);
            return;
        }

        Data.Plus(Key.SelectStage, Waves.StagesPerBoss);
        Data.DataSave(SaveType.StageChange);
    }

    private void End()
    {
        (Data.StageRestart, Data.BossChallenge) = (1, false);
        battle.Ladder.Housekeeping.Save(SaveType.StageChange);
    }
}
