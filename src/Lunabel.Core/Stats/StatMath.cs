using Lunabel.Core.Numbers;

namespace Lunabel.Core.Stats;

/// <summary>
/// The arithmetic that the growth systems share. Where a formula passes a float constant such as 1.15f, the single precision is
/// part of the rule: 60 x 1.15f truncates to 68.
/// </summary>
public static class StatMath
{
    public static BigNumber RaisedBy(this BigNumber value, BigNumber percent) => value + value / 100 * percent;

    public static double RaisedBy(this double value, double percent) => value + value / 100 * percent;

    public static float RaisedBy(this float value, float percent) => value + value / 100 * percent;

    public static BigNumber LoweredBy(this BigNumber value, BigNumber percent) => value - value / 100 * percent;

    public static float LoweredBy(this float value, float percent) => value - value / 100 * percent;

    public static BigNumber CutToTenths(this BigNumber value) => (value * 10).Truncate() / 10;

    /// <summary>Stops at the largest double, which the endless levels would otherwise pass.</summary>
    public static double CutToTenths(this double value) => Math.Min(Math.Truncate(value * 10) / 10, double.MaxValue);

    public static BigNumber CutToHundredths(this BigNumber value) => (value * 100).Truncate() / 100;

    /// <summary>The whole percent gained by multiplying with a factor so many times: 1.25 twice gives 56.</summary>
    public static BigNumber CompoundPercent(double factor, int times) => (BigNumber.Pow(factor, times) * 100).Truncate() - 100;

    /// <summary>The curve under every magic stone price. Tiers run on from one equipment system into the next.</summary>
    public static double LevelCostCore(double tier, double level) =>
        tier * tier * (level + 1) + (level + 1) * (level * tier + 25) + tier * (tier + 1) * (level + 2) + (level + 1) * (tier * level + 30);
}
