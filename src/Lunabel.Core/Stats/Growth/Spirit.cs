using Lunabel.Core.Numbers;
using Lunabel.Core.Store;

namespace Lunabel.Core.Stats.Growth;

/// <summary>What the spirit companion gives at one level and transcendence; power and health in percent.</summary>
public readonly record struct Spirit(int Level, int Trans)
{
    /// <summary>Later transcendences add nothing to the buffs' time or to double hits.</summary>
    private const int LastCountedTrans = 20;

    public BigNumber Power => Bonus(60);

    public BigNumber Hp => Bonus(45);

    public int Resistance => Trans;

    /// <summary>Added to the time of each buff spell.</summary>
    public float BuffSeconds => 0.1f * Math.Min(Trans, LastCountedTrans);

    /// <summary>Percentage points on a normal shot's chance to count twice.</summary>
    public int DoubleHitChance => 2 * Math.Min(Trans, LastCountedTrans);

    /// <summary>Percentage points on the chance of each worn accessory's effect.</summary>
    public float AccessoryChance => 0.1f * Trans;

    public static Spirit Of(Data_MG data) => new(data.SpiritGrade, data.SpiritTrans);

    private BigNumber Bonus(int start) =>
        Level >= 1 ? (Math.Truncate(Math.Pow(1.15f, Trans) * start) * BigNumber.Pow(1.007f, Level - 1)).CutToTenths() : 0;
}
