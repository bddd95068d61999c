namespace Lunabel.Game.Battle.Stages;

/// <summary>How long the stage has lasted, and the burning that a slow one brings on.</summary>
public sealed class StageClock(Game_MG battle)
{
    private const int BurningStart = 60, SecondsPerLevel = 10, FatalLevel = 10;

    private const double StepSeconds = 0.02;

    /// <summary>Summed step by step in double precision, which is what the best times and the pace of saves are cut from.</summary>
    public double MaxTime { get; private set; }

    /// <summary>The time of the last stage that was cleared.</summary>
    public double MaxTimeBefore { get; private set; }

    /// <summary>Keeps the time so far, cut to hundredths, as that of the best stage.</summary>
    public void RecordBest() => Data.Change(Key.MaxStageTime, Math.Truncate(MaxTime * 100) / 100);

    /// <returns>True when the burning has beaten the mage.</returns>
    internal bool Step()
    {
        MaxTime += StepSeconds;
        int level = MaxTime < BurningStart ? 0 : (int)((MaxTime - BurningStart) / SecondsPerLevel) + 1;
        if (level > 0 && Data.StageBurningIndex == 0)
            IgniteEnemies();
        Data.StageBurningIndex = level;
        if (level < FatalLevel)
            return false;

        Restart();
        return true;
    }

    internal void TakeTime()
    {
        MaxTimeBefore = MaxTime;
        battle.Ladder.Housekeeping.Pace(MaxTime);
    }

    internal void Restart() => (MaxTime, Data.StageBurningIndex) = (0, 0);

    private void IgniteEnemies()
    {
        foreach (var enemy in battle.Enemies)
        {
            if (enemy.EnemyActivate && enemy.Enemy_Type != EnemyKind.Boss)
                enemy.StageBurning_Start();
        }
    }
}
