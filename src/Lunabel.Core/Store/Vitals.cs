using Lunabel.Core.Numbers;
using Lunabel.Core.Records;

namespace Lunabel.Core.Store;

/// <summary>Health and shield are the two values that the setters keep between zero and their maximum.</summary>
internal static class Vitals
{
    private const int HealthPerOverhealShield = 5;

    public static void AddHealth(Data_MG data, BigNumber amount)
    {
        if (amount > 0 && data.Chr_HP + amount >= data.Chr_MAXHP)
            ShieldFromOverheal(data, data.Chr_HP + amount - data.Chr_MAXHP);
        data.Chr_HP = Bounded(data.Chr_HP, amount, data.Chr_MAXHP);
    }

    public static void AddShield(Data_MG data, BigNumber amount) => data.Chr_Shield = Bounded(data.Chr_Shield, amount, data.Chr_MAXShield);

    /// <summary>The arch necklace turns a share of the healing beyond full health into shield.</summary>
    private static void ShieldFromOverheal(Data_MG data, BigNumber excess)
    {
        var necklace = data.NeckData[^1];
        if (!necklace.IsOwned)
            return;
        double percent = ArchEffects.NeckShield(necklace);
        var gain = BigNumber.Min(excess / 1000 * (percent * 10), data.Chr_MAXHP / HealthPerOverhealShield - data.Chr_MAXShield);
        if (gain > 0)
        {
            data.Chr_MAXShield += gain;
            AddShield(data, gain);
        }
    }

    private static BigNumber Bounded(BigNumber value, BigNumber amount, BigNumber max) =>
        amount > 0 ? BigNumber.Min(value + amount, max) : amount < 0 ? BigNumber.Max(value + amount, 0) : value;
}
