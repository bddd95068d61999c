namespace Lunabel.Game.Battle.Stages;

/// <summary>A boss challenge, which plays the ladder's boss stages one after another.</summary>
public sealed class BossChallenge(Game_MG battle)
{
    /// <summary>The boss of a challenge stage has fallen.</summary>
    public event Action? Won;

    /// <summary>Goes to the first boss that has not been beaten, unless she stands before it already.</summary>
    public void Begin()
    {
        int boss = (Data.MaxStage + Waves.StagesPerBoss - 1) / Waves.StagesPerBoss * Waves.StagesPerBoss;
        (Data.BossChallenge, Data.BossBeforeStage, Data.StageRestart, Data.AutoStop) = (true, Data.SelectStage, 0, true);
        string message = T("PopUI/메인_보스도전활성화");
        if (Data.SelectStage != boss || Data.MaxStage != boss)
        {
            message += "\n" + T("PopUI/메인_보스도전활성화추가");
            battle.StageChange(boss);
        }

        Toast(message, ToastSeconds.Long);
    }

    /// <summary>The player switches the challenge off. She stays only on a stage that she has reached.</summary>
    public void GiveUp()
    {
        (Data.StageRestart, Data.BossChallenge) = (1, false);
        if (Data.MaxStage != Data.SelectStage)
            battle.StageChange(Data.BossBeforeStage);
        Toast(T("PopUI/메인_보스도전비활성화"), ToastSeconds.Long);
    }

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
            App.Toast.OpenOverFieldOrKeep(T("PopUI/메인_보스도전비활성화시간"), ToastSeconds.Long);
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
