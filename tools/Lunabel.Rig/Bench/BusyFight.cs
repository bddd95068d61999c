using Lunabel.Rig.Stress;

namespace Lunabel.Rig.Bench;

/// <summary>
/// The late account at the first stage where whole waves stand under all her spells. At its own stage she kills at a touch,
/// and the field is mostly empty.
/// </summary>
/// <param name="Park">Where the fight is: on the ladder, or in a mode entered from there with its repeat on.</param>
internal sealed record BusyFight(int Stage, Parking Park)
{
    private const int StageStride = 50;
    private const int MostTrials = 200;
    private const int TrialSteps = 1500;
    private const double LeastEnemiesOnAverage = 3;

    /// <summary>A mode is fought at the late account's own best of it, from its own stage.</summary>
    public static BusyFight Find(Parking park)
    {
        int own = ProfileSaves.Create(Profile.Late, ProfileAccount.Nickname).SelectStage;
        if (park != Parking.Ladder)
            return new BusyFight(own, park);

        return Enumerable.Range(0, MostTrials)
            .Select(trial => new BusyFight(own + (trial * StageStride), park))
            .FirstOrDefault(it => it.IsBusy())
            ?? throw new InvalidOperationException("The late account meets no busy fight above its stage.");
    }

    public void Arrange(Data_MG data)
    {
        (data.SelectStage, data.MaxStage) = (Stage, Math.Max(Stage, data.MaxStage));
        Park.Stock?.Invoke(data);
    }

    public Driver Enter(DriverOptions? options = null)
    {
        var driver = Driver.InMain(Profile.Late, Arrange, options);
        Park.Enter(driver);
        return driver;
    }

    private bool IsBusy()
    {
        using var driver = Enter();
        int enemies = 0;
        for (int step = 0; step < TrialSteps; step++)
        {
            driver.Host.Frames();
            enemies += driver.Game.Main.Battle.Enemies.ActiveCount;
        }

        return enemies >= LeastEnemiesOnAverage * TrialSteps;
    }
}
