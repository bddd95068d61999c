using Lunabel.Core.Costumes;
using Lunabel.Core.Numbers;
using Lunabel.Core.Stats;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Stats.Growth;
using Lunabel.Core.Store;
using static Lunabel.Core.Stats.StatStep;

namespace Lunabel.Core.Battle;

/// <summary>
/// The lasting bonuses of each kind of hit, every one multiplying those before it.
/// A hit applies a table to its power; a table's own value is the whole gain in percent.
/// </summary>
public static class DamageBonuses
{
    /// <summary>She attacks no faster than this. The rest of her speed turns into power.</summary>
    public const int TopAttackSpeed = 2000;

    public const int SurplusSpeedPerPercent = 10;

    private const int PerTraitLevel = 5;

    private static readonly StatTerm[] NormalTerms =
    [
        new(ExactPercent, d => d.PassiveData[0].IsOwned ? d.PassiveData[0].Option : 0),
        new(ExactPercent, d => d.Earring(1).OwnedHoldOption),
        new(ExactPercent, d => d.AbilityOption7_NormalPower),
        new(ExactPercent, d => Dimension(d).NormalPower),
        Bound(Element.Light),
        SpiritTrait(3),
        new(ExactPercent, SpeedSurplus),
        .. Enumerable.Range(1, Key.AncOption_MagicPower.Count).Select(AncientMagic),
    ];

    private static readonly StatTerm[] SpellTerms =
    [
        new(ExactPercent, d => d.Earring(2).OwnedHoldOption),
        new(ExactPercent, d => d.AbilityOption8_MagicPower),
        new(ExactPercent, d => Dimension(d).MagicPower),
        Bound(Element.Dark),
        SpiritTrait(4),
        new(ExactPercent, SpeedSurplus),
    ];

    private static readonly StatTerm[] CostumeTerms = [.. CostumeAbility.Terms(CostumeAbility.Damage, ExactPercent)];

    public static Stat NormalAttack { get; } = Compounded(NormalTerms);

    public static Stat Spells { get; } = Compounded(SpellTerms);

    public static Stat SingleTarget { get; } = Reach(Element.Fire, necklace: 5);

    public static Stat Area { get; } = Reach(Element.Water, necklace: 6);

    /// <summary>Apart from the others, since the element's shots go without it.</summary>
    public static Stat Costumes { get; } = Compounded(CostumeTerms);

    public static Stat NormalAttackWithCostumes { get; } = Compounded([.. NormalTerms, .. CostumeTerms]);

    public static Stat SpellsWithCostumes { get; } = Compounded([.. SpellTerms, .. CostumeTerms]);

    /// <summary>In percent.</summary>
    public static BigNumber SpeedSurplus(Data_MG data) =>
        data.Chr_AttackSpeed > TopAttackSpeed ? (data.Chr_AttackSpeed - TopAttackSpeed) / SurplusSpeedPerPercent : 0;

    private static Stat Compounded(StatTerm[] terms) => new(_ => 100, terms, total => total - 100);

    private static Stat Reach(Element element, int necklace) => Compounded(
    [
        Bound(element),
        new(ExactPercent, d => d.Neck(necklace).OwnedHoldOption),
        new(ExactPercent, d => CostumeEffects.BossAbility(d, 6)),
    ]);

    private static StatTerm Bound(Element element) => new(ExactPercent, d => ElementSource.BoundBonus(d, element));

    private static StatTerm SpiritTrait(int trait) =>
        new(ExactPercent, d => PerTraitLevel * SpiritTraits.EffectiveLevel(d, d.SpiritAbility[trait]));

    private static StatTerm AncientMagic(int tier) =>
        new(ExactPercent, d => d.AncGrade >= tier ? d.AncOption_MagicPower[tier] : 0);

    // The artifact set's bonus stages count for the stats only.
    private static DimensionPower Dimension(Data_MG data) =>
        new(data.LineStatLevel, DimensionPower.Of(data).Trans - (int)ArtifactSet.DimensionStages.Held(data));
}
