/*
 * Computes the eternal gem's bonuses from its grade alone, each 0 below grade 1.
 */
using Lunabel.Core.Numbers;
using Lunabel.Core.Store;

namespace Lunabel.Core.Stats.Equipment;

/// <summary>What the eternal gem gives at one grade, in percent.</summary>
public readonly record struct EternalGem(int Grade)
{
    /// <summary>
    /// Grade 1 has exponent 0 and gives the plain 10,000; grade 3 gives 360,000.
    /// </summary>
    public BigNumber PowerAndHp => Grade >= 1 ? 10_000 * BigNumber.Pow(6, Grade - 1) : 0;

    public BigNumber Amplification => Grade >= 1 ? 2000 * BigNumber.Pow(4, Grade - 1) : 0;

    public int Penetration => Grade >= 1 ? 10 * Grade + 10 : 0;

    public int Defense => Grade >= 1 ? 3 * Grade + 7 : 0;

    public static EternalGem Of(Data_MG data) => new(data.EternalGemGrade);
}
