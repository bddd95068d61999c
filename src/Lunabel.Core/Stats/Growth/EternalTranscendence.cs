using Lunabel.Core.Numbers;
using Lunabel.Core.Records;
using Lunabel.Core.Store;

namespace Lunabel.Core.Stats.Growth;

/// <summary>What the eternal page's transcendence gives at so many steps, bonus steps included.</summary>
public readonly record struct EternalTranscendence(int Steps)
{
    /// <summary>The chance in percent that a hit carries Eternal Revenge.</summary>
    public const int RevengeChance = 25;

    private const int BonusSet = 13;

    public static Cost StepCost { get; } = [new(Currency.EternalCrystal, 1_500)];

    /// <summary>The percent that Eternal Revenge adds to a hit.</summary>
    public double Revenge => Steps / 5.0;

    /// <summary>Bonus steps count only once a step has been bought.</summary>
    public static EternalTranscendence Of(Data_MG data) => new(data.EternalTrans >= 1 ? data.EternalTrans + BonusSteps(data) : 0);

    public static int BonusSteps(Data_MG data) => BossSet.ExtraSteps(data, BonusSet);

    public static bool Transcend(Data_MG data) => data.BuyStep(StepCost, Key.EternalTrans);

    /// <summary>What the effect of a colour's gems is multiplied by.</summary>
    public double GemFactor(GemColor color) => Math.Pow(GemGrowth(color), Steps);

    public BigNumber GemPercent(GemColor color) => StatMath.CompoundPercent(GemGrowth(color), Steps);

    private static double GemGrowth(GemColor color) => color == GemColor.Yellow ? 1.03 : 1.05;
}
