using Lunabel.Core.Numbers;
using Lunabel.Core.Stats;
using Lunabel.Core.Store;
using static Lunabel.Core.Battle.DamageBonuses;

namespace Lunabel.Core.Battle;

/// <summary>The character's power for each kind of attack. Every bonus multiplies the value reached so far.</summary>
/// <param name="Earring2">Whether the second earring's window is open.</param>
/// <param name="Neck5">Whether the fifth necklace's window is open.</param>
/// <param name="HellFireMark">Whether the target bears the mark of hell fire.</param>
public readonly record struct HitPower(Data_MG Data, bool Earring2 = false, bool Neck5 = false, bool HellFireMark = false)
{
    public BigNumber NormalPower => SingleTarget.Apply(Data, NormalAttack.Apply(Data, Data.Chr_Power))
        .RaisedBy(Neck5 ? Data.Neck(5).Effect : 0)
        .RaisedBy(MarkBonus);

    public BigNumber MagicPower_Single => SingleTarget.Apply(Data, MagicPower).RaisedBy(MarkBonus);

    public BigNumber MagicPower_All => Area.Apply(Data, MagicPower);

    private BigNumber MagicPower => Spells.Apply(Data, Data.Chr_Power).RaisedBy(Earring2 ? Data.Earring(2).Effect : 0);

    private double MarkBonus => HellFireMark ? Data.TransHellFire2_Option : 0;

    /// <summary>Raises by the ancient book's magics, from the first up to a tier.</summary>
    public BigNumber WithAncientBook(BigNumber power, int tier)
    {
        for (int magic = 1; magic <= Math.Min(tier, Data.AncOption_MagicPower.Count); magic++)
            power = power.RaisedBy(Data.AncOption_MagicPower[magic]);
        return power;
    }
}
