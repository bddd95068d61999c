/*
 * Declares power and maximum health as two Stat tables, each starting from the character's own
 * figure and running it through terms for gear, buffs, the spirit, titles and other systems. The
 * private helpers build the stretches that both tables share, taking as a parameter the source
 * that differs, and their terms are spread into place. Terms apply from top to bottom, so moving a
 * line can change the result wherever a step truncates. The tables are built once, while their
 * lambdas read the store each time the values are worked out.
 */
using Lunabel.Core.Numbers;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Stats.Growth;
using Lunabel.Core.Stats.Titles;
using Lunabel.Core.Store;
using static Lunabel.Core.Stats.Equipment.GearBonuses;
using static Lunabel.Core.Stats.StatStep;

namespace Lunabel.Core.Stats;

/// <summary>Power and maximum health. They walk nearly the same systems; the stretches that are the same are written once.</summary>
public static class PowerAndHealth
{
    /// <summary>
    /// Given by the power buff and the health buff alike, each while its own time is above 0.
    /// </summary>
    public const int BuffPercent = 30;

    /// <summary>
    /// A missing selection, a spent buff or a locked system yields 0 instead of dropping its term,
    /// so the count and order of terms stay fixed; Stat matches read values to terms by position.
    /// Percentages that may carry tenths are entered per mille: a level 1 spirit without
    /// transcendence gives 60 percent, entered as 600. Spirit trait 6 at effective level 40 gives 4
    /// × (40 &lt;&lt; 1) = 320 percent.
    /// </summary>
    public static Stat Power { get; } = new(d => Character.Of(d).Power,
    [
        new(Percent, d =>
            Amplified(Selected(d.OrbData, d.Chr_SelectOrbGrade)?.Option1 ?? 0, d.TransEffect_Orb1, d.RuneData[0].Option)),
        new(Percent, d => d.AbilityOption1_Power),
        new(Percent, d => Collection(d.OrbData)),
        new(Percent, d => d.Buff_PowerTime > 0 ? BuffPercent : 0),
        new(Percent, d => Held(d.EarringData, 7)),
        new(Percent, d => Eighth(d.EarringData, EarringWeight)),
        new(Percent, d => Held(d.RingData, 6)),
        new(Percent, d => Eighth(d.RingData, RingPowerWeight)),
        .. Progress(ModeBonuses.DungeonUpgradePower),
        new(Percent, d => DimensionPower.Of(d).Power),
        new(PerMille, d => Spirit.Of(d).Power * 10),
        new(Percent, d => SpiritTraits.Power(SpiritTraits.EffectiveLevel(d, d.SpiritAbility[6]))),
        new(PerMille, d => ElementSource.Of(d).IsUnlocked ? Tenfold(d.ElementOption_Power) : 0),
        .. HoldBonus.Terms(HoldBonus.PowerAndHp, Percent),
        .. TitleCatalogue.Terms(TitleEffect.Power, Percent),
        new(Percent, d => Held(d.NeckData, 3)),
        new(Percent, d => Eighth(d.NeckData, NeckPowerWeight)),
        .. Collections(CostumeAbility.Power, d => d.EtherOption_Power),
        ArtifactSet.LesserPower.Term(Percent),
        new(PerMille, d => ArtifactBonuses.PowerAndHpFromResistance(d) * 10),
        new(Percent, d => Eternal.Of(d).PowerAndHp),
        new(Percent, d => ModeBonuses.HunterPowerAndResistance(d.HunterSkill[3])),
        ArtifactSet.GreaterPower.Term(Percent),
        .. EtherLadder(),
        new(ExactPercent, d => Selected(d.PurpleGemData, d.Chr_SelectPurpleGemIndex)?.Option ?? 0),
        new(PerMille, d => Balance.Of(d).IsUnlocked ? Tenfold(d.BalanceOption_Power) : 0),
        .. CoreToBook(d => d.AncOption_Power),
        .. Summit(d => d.SoulOption_Power),
    ]);

    /// <summary>
    /// Follows power's walk, but not step for step: the element source comes before the spirit
    /// trait here and after it in power, so each table must keep its own order. Health also has
    /// sources of its own, among them a passive, the balance order and one step for each ancient
    /// book volume from 1 to LastHealthVolume, applied one after another and not summed. Spirit
    /// trait 1 at effective level 40 gives 10 × 80 = 800 percent.
    /// </summary>
    public static Stat MaxHp { get; } = new(d => Character.Of(d).Hp,
    [
        new(Percent, d =>
            Amplified(Selected(d.RobeData, d.Chr_SelectRobeGrade)?.Option1 ?? 0, d.TransEffect_Robe1, d.RuneData[1].Option)),
        new(Percent, d => d.AbilityOption2_Hp),
        new(Percent, d => Collection(d.RobeData)),
        new(Percent, d => Held(d.PassiveData, 3)),
        new(Percent, d => d.Buff_HpTime > 0 ? BuffPercent : 0),
        new(Percent, d => Held(d.EarringData, 4)),
        new(Percent, d => Eighth(d.EarringData, EarringWeight)),
        new(Percent, d => Held(d.RingData, 2)),
        new(Percent, d => Eighth(d.RingData, RingHpWeight)),
        .. Progress(ModeBonuses.DungeonUpgradeHp),
        new(Percent, d => DimensionPower.Of(d).Hp),
        new(PerMille, d => Spirit.Of(d).Hp * 10),
        new(PerMille, d => ElementSource.Of(d).IsUnlocked ? Tenfold(d.ElementOption_Hp) : 0),
        new(Percent, d => SpiritTraits.Hp(SpiritTraits.EffectiveLevel(d, d.SpiritAbility[1]))),
        .. HoldBonus.Terms(HoldBonus.PowerAndHp, Percent),
        new(Percent, d => Held(d.NeckData, 4)),
        new(Percent, d => Eighth(d.NeckData, NeckHpWeight)),
        .. Collections(CostumeAbility.Hp, d => d.EtherOption_Hp),
        ArtifactSet.LesserHp.Term(Percent),
        ArtifactSet.GreaterHp.Term(Percent),
        new(PerMille, d => ArtifactBonuses.PowerAndHpFromResistance(d) * 10),
        new(Percent, d => Eternal.Of(d).PowerAndHp),
        .. EtherLadder(),
        new(ExactPercent, d => Selected(d.RedGemData, d.Chr_SelectRedGemIndex)?.Option ?? 0),
        new(PerMille, d => Balance.Of(d).IsUnlocked ? Tenfold(d.BalanceOption_Hp) : 0),
        new(ExactPercent, d => Balance.Of(d).OrderBonus(d.BalanceOrder, d.BalanceAbilityGrade)),
        .. CoreToBook(d => d.AncOption_Hp),
        .. Enumerable.Range(1, AncientBook.LastHealthVolume)
            .Select(magic => new StatTerm(ExactPercent, d => d.AncOption_MagicPower[magic])),
        .. Summit(d => d.SoulOption_Hp),
    ]);

    /// <summary>
    /// Only the conversion of the dungeon upgrade differs between the two stats, so it is passed
    /// in.
    /// </summary>
    private static StatTerm[] Progress(Func<int, int> dungeonUpgrade) =>
    [
        new(Percent, d => d.Shop_Step2 == 1 ? 100 : 0),
        new(Percent, d => ModeBonuses.DungeonPowerAndHp(d.Dungeon_MaxStage)),
        new(Percent, d => dungeonUpgrade(d.Dungeon_Upgrade)),
        new(Percent, d => ModeBonuses.DimensionPowerAndHp(d.Dimension_MaxStage)),
    ];

    /// <summary>
    /// Titles below Ultimate count here and Ultimate ones in Summit; if the two filters overlapped,
    /// a title would count twice.
    /// </summary>
    private static StatTerm[] Collections(IEnumerable<CostumeAbility> bossCostume, Func<Data_MG, double> ether) =>
    [
        new(Percent, d => ModeBonuses.BadgePowerAndHp(d.AchiveBadge)),
        .. CostumeAbility.Terms([.. CostumeAbility.PowerAndHp, .. bossCostume], PerMille, scale: 10),
        new(PerMille, d => EtherWeapon.Of(d).IsUnlocked ? Tenfold(ether(d)) : 0),
        .. TitleCatalogue.Terms(TitleEffect.PowerAndHp, Percent, title => title.Grade < TitleGrade.Ultimate),
        .. ArtifactBonuses.HoldTerms(),
        new(PerMille, d => ArtifactBonuses.PowerAndHpFromCollection(d) * 10),
    ];

    /// <summary>
    /// Makes a separate step for each grade. The grade that draws on resistance is multiplied by
    /// resistance over 100, the others by 1: a held 2 percent at 300 resistance enters as 2 × 3 ×
    /// 10 = 60 per mille.
    /// </summary>
    private static IEnumerable<StatTerm> EtherLadder() => EtherAbilities.PowerAndHealth.Select(grade => new StatTerm(
        PerMille,
        d => EtherAbilities.Held(d, grade) * (grade == EtherAbilities.PowerFromResistance ? d.Chr_Resistance / 100 : 1) * 10));

    /// <summary>A tenfold percentage for a step per mille. The big number keeps the largest double of an endless system finite.</summary>
    private static BigNumber Tenfold(double percent) => (BigNumber)percent * 10;

    /// <summary>
    /// The book's option arrives as a big number, so it is multiplied directly, without Tenfold; a
    /// locked book gives 0.
    /// </summary>
    private static StatTerm[] CoreToBook(Func<Data_MG, BigNumber> book) =>
    [
        new(Percent, d => MagicCore.Of(d).PowerAndHp),
        .. Amulet.Terms(Percent, amulet => amulet.PowerAndHp),
        new(PerMille, d => AncientBook.Of(d).IsUnlocked ? book(d) * 10 : 0),
    ];

    /// <summary>
    /// Closes both tables, so its steps act on the total that all the terms above have built. The
    /// chaos step takes a factor for that total, where its neighbours take percentages or per
    /// mille.
    /// </summary>
    private static StatTerm[] Summit(Func<Data_MG, BigNumber> soul) =>
    [
        .. TitleCatalogue.Terms(TitleEffect.PowerAndHp, Percent, title => title.Grade == TitleGrade.Ultimate),
        new(ExactMultiply, d => ModeBonuses.ChaosFactor(d.ChaosSkill[4])),
        new(PerMille, d => SoulBinding.Of(d).IsUnlocked ? soul(d) * 10 : 0),
        new(PercentOfHundreds, d => EternalGem.Of(d).PowerAndHp),
    ];
}
