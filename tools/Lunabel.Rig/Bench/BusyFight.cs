using Lunabel.Core.Store;
using Lunabel.Rig.Driving;
using Lunabel.Rig.Profiles;

namespace Lunabel.Rig.Bench;

/// <summary>
/// The late account at the first stage where whole waves stand under all her spells. At its own stage she kills at a touch,
/// and the field is mostly empty.
/// </summary>
internal sealed record BusyFight(int Stage)
{
    private const int StageStride = 50;
    private const int MostTrials = 200;
    private const int TrialSteps = 1500;
    private const double LeastEnemiesOnAverage = 3;

    public static BusyFight Find()
    {
        int own = ProfileSaves.Create(Profile.Late, ProfileAccount.Nickname).SelectStage;
        return Enumerable.Range(0, MostTrials).Select(trial => new BusyFight(own + (trial * StageStride))).FirstOrDefault(it => it.IsBusy())
            ?? throw new InvalidOperationException("The late account meets no busy fight above its stage.");
    }

    public void Arrange(Data_MG data) => (data.SelectStage, data.MaxStage) = (Stage, Math.Max(Stage, data.MaxStage));

    public Driver Enter() => Driver.InMain(Profile.Late, Arrange);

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
