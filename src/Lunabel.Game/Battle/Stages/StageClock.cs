namespace Lunabel.Game.Battle.Stages;

/// <summary>How long the stage has lasted, and the burning that a slow one brings on.</summary>
public sealed class StageClock(Game_MG battle)
{
    private const int BurningStart = 60, SecondsPerLevel = 10, FatalLevel = 10;

    /// <summary>In double precision, so that whole seconds fall on their step.</summary>
    private const double StepSeconds = 0.02;

    private int _steps;

    public double MaxTime => _steps * StepSeconds;

    /// <summary>The time of the last stage that was cleared.</summary>
    public double MaxTimeBefore { get; private set; }

    /// <summary>Keeps the time so far, cut to hundredths, as that of the best stage.</summary>
    public void RecordBest() => Data.Change(Key.MaxStageTime, _steps * 2 / 100d);

    /// <returns>True when the burning has beaten the mage.</returns>
    internal bool Step()
    {
        _steps++;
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

    internal void Restart() => _steps = Data.StageBurningIndex = 0;

    private void IgniteEnemies()
    {
        foreach (var enemy in battle.Enemies)
        {
            if (enemy.EnemyActivate && enemy.Enemy_Type != EnemyKind.Boss)
                enemy.StageBurning_Start();
        }
    }
}
