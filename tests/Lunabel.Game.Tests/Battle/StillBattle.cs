/*
 * Runs a game whose fight is stopped, so that a test moves it on by clearing waves or changing
 * stage. The waits for a stage rest on one counter, which the constructor ties to StageBegan. The
 * Enter methods set the variant's data first, then change stage and wait.
 */
using Lunabel.Core.Store;
using Lunabel.Game.Battle;

namespace Lunabel.Game.Tests.Battle;

/// <summary>The real game with enemies that never come to life, so that a test decides how and when each wave ends.</summary>
internal sealed class StillBattle : IDisposable
{
    private int _stagesBegun;

    public StillBattle(int stage = 1, int? best = null, Action<Data_MG>? arrange = null)
    {
        Driver = Driver.InMain(Profile.Fresh, data =>
        {
            (data.SelectStage, data.MaxStage, data.MainQuest_Index) = (stage, best ?? stage, 2);
            // Runs after the defaults, so a test can override them.
            arrange?.Invoke(data);
        });
        Driver.StopTheFight();
        Battle.Ladder.StageBegan += () => _stagesBegun++;
        Data.SaveRequested += Saves.Add;
    }

    public Driver Driver { get; }

    public Data_MG Data => Driver.Data;

    public Game_MG Battle => Driver.Game.Main.Battle;

    public List<SaveType> Saves { get; } = [];

    public int Sent(string addressPart) => Driver.Sent(addressPart);

    public void AwaitWave() => Driver.WaitUntil(() => Battle.Waves.StageStatus);

    public void WinWave()
    {
        AwaitWave();
        Battle.RemoveEnemies();
        Battle.Waves.EnemyDeath_Count = 0;
        Driver.Host.Frames();
    }

    public void WinStage()
    {
        // Clears at least one wave, then goes on until GenTime, read after each wave's frames,
        // reaches 3.
        do
            WinWave();
        while (Battle.Waves.GenTime < 3);
        AwaitNextStage();
    }

    /// <summary>Up to the darkest point of the next transition.</summary>
    public void AwaitNextStage()
    {
        // Only a beginning after this call counts: from 4 it waits for 5, so a late call waits for
        // another stage.
        int begun = _stagesBegun;
        Driver.WaitUntil(() => _stagesBegun > begun);
    }

    public void EnterDeepStages(int stage, int scrolls)
    {
        (Data.Variant, Data.HellMaxStage, Data.HellScroll) = (LadderVariant.Deep, stage, scrolls);
        Battle.StageChange(stage);
        AwaitNextStage();
    }

    public void EnterHotTime(int seconds)
    {
        (Data.Variant, Data.SeasonTime, Data.HotTime_MoveStage, Data.StageRestart) = (LadderVariant.HotTime, seconds, Data.SelectStage, 1);
        // SelectStage had to be stored as the stage to return to before this change.
        Battle.StageChange(Data.MaxStage - 1);
        AwaitNextStage();
    }

    public void Dispose() => Driver.Dispose();
}
