using Lunabel.Core.Numbers;
using Lunabel.Core.Store;

namespace Lunabel.Core.Stats.Growth;

/// <summary>What the spirit companion gives at one level and transcendence; power and health in percent.</summary>
public readonly record struct Spirit(int Level, int Trans)
{
    public BigNumber Power => Bonus(60);

    public BigNumber Hp => Bonus(45);

    public int Resistance => Trans;

    public static Spirit Of(Data_MG data) => new(data.SpiritGrade, data.SpiritTrans);

    private BigNumber Bonus(int start) =>
        Level >= 1 ? (Math.Truncate(Math.Pow(1.15f, Trans) * start) * BigNumber.Pow(1.007f, Level - 1)).CutToTenths() : 0;
}
