/*
 * Works out the bonuses of the stored eternal level, which LevelUp raises by one for a flat price.
 * Power and health start at level 1, and the other bonuses open at later levels, so the same
 * purchase gives more kinds of bonus as the level grows.
 */
using Lunabel.Core.Numbers;
using Lunabel.Core.Store;

namespace Lunabel.Core.Stats.Growth;

/// <summary>What an eternal level gives; all but resistance in percent.</summary>
public readonly record struct Eternal(int Level)
{
    public const int GainLevel = 20;
    public const int PenetrationLevel = 40;
    public const int DefenseLevel = 60;

    public static Cost LevelCost { get; } = [new(Currency.EternalPiece, 5)];

    /// <summary>
    /// The compounded part is truncated before the flat part is added: level 2 gives 30.36, cut to
    /// 30, plus 1, so 31.
    /// </summary>
    public BigNumber PowerAndHp => Level >= 1 ? (BigNumber.Pow(1.012f, Level - 1) * 30).Truncate() + (Level - 1) : 0;

    /// <summary>Added to the gold and the spirit stone rate.</summary>
    public int Gain => Level >= GainLevel ? Level * 2 - 30 : 0;

    public double Penetration => Level >= PenetrationLevel ? 2 + (Level - PenetrationLevel) * 0.2 : 0;

    public double Defense => Level >= DefenseLevel ? 1 + (Level - DefenseLevel) * 0.1 : 0;

    public int Resistance => Level / 30;

    public static Eternal Of(Data_MG data) => new(data.EternalLevel);

    public static bool LevelUp(Data_MG data) => data.BuyStep(LevelCost, Key.EternalLevel);
}
