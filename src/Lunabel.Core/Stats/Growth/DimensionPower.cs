using Lunabel.Core.Numbers;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Store;

namespace Lunabel.Core.Stats.Growth;

/// <summary>The dimension power (the store's line stats) at one level and transcendence, bonus stages included. All in percent.</summary>
public readonly record struct DimensionPower(double Level, int Trans)
{
    public const int PenetrationLevel = 10;
    public const int DefenseLevel = 20;

    public BigNumber Power => Bonus(perLevel: 3);

    public BigNumber Hp => Bonus(perLevel: 5);

    public double Penetration => Level >= PenetrationLevel ? 1.5 + (Level - PenetrationLevel) * 0.3 + Tier * 15 : 0;

    public double Defense => Level >= DefenseLevel ? 1 + (Level - DefenseLevel) * 0.2 + Tier * 5 : 0;

    public int Tier => Trans / 10;

    public static DimensionPower Of(Data_MG data) => new(data.LineStatLevel, data.LineStatTrans + BonusStages(data));

    public static int BonusStages(Data_MG data) =>
        2 * data.Shop_LimitMonth + HoldBonus.Sum(data, HoldBonus.DimensionStages) + (int)ArtifactSet.DimensionStages.Held(data);

    private BigNumber Bonus(int perLevel)
    {
        if (Level <= 0)
            return 0;
        var bonus = ((10 + (Level - 1) * perLevel) * BigNumber.Pow(2, Math.Truncate(Level / 500))).Truncate();
        return (bonus * BigNumber.Pow(1.04f, Trans)).Truncate();
    }
}
