using Lunabel.Core.Numbers;
using Lunabel.Core.Stats;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Stats.Growth;
using Lunabel.Core.Store;

namespace Lunabel.Core.Battle;

/// <summary>The character's power for each kind of attack. Every bonus multiplies the value reached so far.</summary>
/// <param name="Earring2">Whether the second earring's window is open.</param>
/// <param name="Neck5">Whether the fifth necklace's window is open.</param>
/// <param name="HellFireMark">Whether the target bears the mark of hell fire.</param>
public readonly record struct HitPower(Data_MG Data, bool Earring2 = false, bool Neck5 = false, bool HellFireMark = false)
{
    /// <summary>Attack speed beyond this turns into power.</summary>
    private const int TopAttackSpeed = 2000;

    public BigNumber NormalPower => WithAncientBook(tier: Data.AncGrade, power: Data.Chr_Power
        .RaisedBy(Data.PassiveData[0].IsOwned ? Data.PassiveData[0].Option : 0)
        .RaisedBy(Data.Earring(1).OwnedHoldOption)
        .RaisedBy(Data.AbilityOption7_NormalPower)
        .RaisedBy(Dimension.NormalPower)
        .RaisedBy(ElementSource.BoundBonus(Data, Element.Fire))
        .RaisedBy(ElementSource.BoundBonus(Data, Element.Light))
        .RaisedBy(Data.Neck(5).OwnedHoldOption)
        .RaisedBy(SpiritBonus(trait: 3))
        .RaisedBy(Neck5 ? Data.Neck(5).Effect : 0)
        .RaisedBy(SpeedBonus)
        .RaisedBy(MarkBonus)
        .RaisedBy(CostumeBonus));

    public BigNumber MagicPower_Single => MagicPower(Element.Fire, necklace: 5, MarkBonus);

    public BigNumber MagicPower_All => MagicPower(Element.Water, necklace: 6, markBonus: 0);

    private BigNumber SpeedBonus => Data.Chr_AttackSpeed > TopAttackSpeed ? (Data.Chr_AttackSpeed - TopAttackSpeed) / 10 : 0;

    // The artifact set's bonus stages count for the stats only.
    private DimensionPower Dimension =>
        new(Data.LineStatLevel, DimensionPower.Of(Data).Trans - (int)ArtifactSet.DimensionStages.Held(Data));

    private double MarkBonus => HellFireMark ? Data.TransHellFire2_Option : 0;

    private int CostumeBonus => 5 * Data.CosAbilityLevel_Boss[6];

    /// <summary>Raises by the ancient book's magics, from the first up to a tier.</summary>
    public BigNumber WithAncientBook(BigNumber power, int tier)
    {
        for (int magic = 1; magic <= Math.Min(tier, Data.AncOption_MagicPower.Count); magic++)
            power = power.RaisedBy(Data.AncOption_MagicPower[magic]);
        return power;
    }

    private BigNumber MagicPower(Element element, int necklace, double markBonus) => Data.Chr_Power
        .RaisedBy(Earring2 ? Data.Earring(2).Effect : 0)
        .RaisedBy(Data.AbilityOption8_MagicPower)
        .RaisedBy(Data.Earring(2).OwnedHoldOption)
        .RaisedBy(Dimension.MagicPower)
        .RaisedBy(ElementSource.BoundBonus(Data, element))
        .RaisedBy(ElementSource.BoundBonus(Data, Element.Dark))
        .RaisedBy(Data.Neck(necklace).OwnedHoldOption)
        .RaisedBy(SpiritBonus(trait: 4))
        .RaisedBy(markBonus)
        .RaisedBy(SpeedBonus)
        .RaisedBy(CostumeBonus);

    private int SpiritBonus(int trait) => 5 * SpiritTraits.EffectiveLevel(Data, Data.SpiritAbility[trait]);
}
