/*
 * Defines how the battle stats are worked out from a player's save, one recipe to a stat. A recipe
 * is a Stat made of a start value, a list of terms and, for most, a finishing step that cuts
 * decimals. The recipes are built once, when the class is first used, but their lambdas read the
 * Data_MG handed to them, so no player's values are kept here. Defense begins from the finished
 * result of BaseDefense, which ties those two together. Where a list mixes Add with Multiply or
 * percentage steps, the place of a term is part of the formula.
 */
using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Stats.Growth;
using Lunabel.Core.Stats.Titles;
using static Lunabel.Core.Stats.Equipment.GearBonuses;
using static Lunabel.Core.Stats.StatStep;

namespace Lunabel.Core.Stats;

/// <summary>The battle stats beside power and health. None is capped here; all but attack speed and resistance are in percent.</summary>
public static class CombatStats
{
    /// <summary>
    /// Starts at 100 so that the percentage and factor steps have something to scale, and takes
    /// that 100 off at the end: no bonus gives 0, and a total of 250.7 gives 150. Titles below
    /// Ultimate stand before the high amplification factor and Ultimate ones after it; a grade
    /// ordered above Ultimate would match neither filter. With no yellow gem selected, that term is
    /// 0.
    /// </summary>
    public static Stat Amplification { get; } = new(_ => 100,
    [
        new(ExactPercent, d => ArtifactBonuses.Amplification(d)),
        new(ExactPercent, d => EtherAbilities.Earned(d, EtherAbilities.SpellAmplification)),
        new(Multiply, d => Character.Of(d).AmplificationFactor),
        .. HoldBonus.Terms(HoldBonus.Amplification, ExactPercent),
        .. TitleCatalogue.Terms(TitleEffect.Amplification, ExactPercent, title => title.Grade < TitleGrade.Ultimate),
        new(Multiply, d => Character.Of(d).HighAmplificationFactor),
        .. TitleCatalogue.Terms(TitleEffect.Amplification, ExactPercent, title => title.Grade == TitleGrade.Ultimate),
        new(ExactPercent, d => ModeBonuses.HunterAmplification(d.HunterSkill[4])),
        new(ExactPercent, d => Selected(d.YellowGemData, d.Chr_SelectYellowGemIndex)?.Option ?? 0),
        new(Multiply, d => CostumeAbility.AmplificationFactor(d.CosAbilityLevel_Boss[7])),
        new(Percent, d => MagicCore.Of(d).Amplification),
        new(PercentOfHundreds, d => EternalGem.Of(d).Amplification),
    ], total => (total - 100).Truncate());

    /// <summary>
    /// Starts from the character's own resistance and only adds to it. There is no finishing step,
    /// so fractions stay in the result.
    /// </summary>
    public static Stat Resistance { get; } = new(d => Character.Of(d).Resistance,
    [
        new(Add, d => Spirit.Of(d).Resistance),
        new(Add, d => ArtifactBonuses.Resistance(d)),
        new(Add, d => Eternal.Of(d).Resistance),
        new(Add, d => ModeBonuses.HunterPowerAndResistance(d.HunterSkill[3])),
    ]);

    /// <summary>
    /// The sources number their entries differently: passive 4 and rune 3 both feed this stat, so
    /// an index cannot be carried from one table to another.
    /// </summary>
    public static Stat CritRate { get; } = new(d => Character.Of(d).CritRate,
    [
        new(Add, d => Held(d.PassiveData, 4)),
        new(Add, d => d.RuneData[3].Option),
        new(Add, d => d.AbilityOption3_CritChance),
        new(Add, d => ModeBonuses.DungeonCritRate(d.Dungeon_MaxStage)),
        new(Add, d => ModeBonuses.DimensionCritRate(d.Dimension_MaxStage)),
    ]);

    /// <summary>
    /// Passive 5 and rune 4 belong here, each one past its critical rate entry.
    /// </summary>
    public static Stat CritPower { get; } = new(d => Character.Of(d).CritPower,
    [
        new(Add, d => Held(d.PassiveData, 5)),
        new(Add, d => d.RuneData[4].Option),
        new(Add, d => d.AbilityOption4_CritPower),
    ]);

    /// <summary>
    /// Being a public constant, it is copied into assemblies that use it, so they need a rebuild
    /// when it changes.
    /// </summary>
    public const float BaseAttackSpeed = 350;

    /// <summary>
    /// Flat additions come first so that the two percentage bonuses also raise them. For example,
    /// 350 plus 50 is 400, and a set bonus of 5 percent becomes 50 per mille and makes it 420. The
    /// fraction is dropped only at the end.
    /// </summary>
    public static Stat AttackSpeed { get; } = new(_ => BaseAttackSpeed,
    [
        new(Add, d => Held(d.PassiveData, 2)),
        new(Add, d => Character.Of(d).AttackSpeed),
        new(Add, d => d.RuneData[2].Option),
        new(ExactPerMille, d => TenfoldInSingle(ArtifactSet.AttackSpeed.Held(d))),
        new(ExactPerMille, d => TenfoldInSingle(EtherAbilities.Earned(d, EtherAbilities.AttackSpeed))),
    ], total => total.Truncate());

    /// <summary>
    /// Sources guarded by IsUnlocked count as 0 until unlocked, whatever their stored option holds,
    /// and so does the orb when none is selected. The sum is cut once, after the last term: 12.37
    /// becomes 12.3.
    /// </summary>
    public static Stat Penetration { get; } = new(_ => 0,
    [
        new(Add, d => Selected(d.OrbData, d.Chr_SelectOrbGrade)?.Option2 ?? 0),
        new(Add, d => d.TransEffect_Orb2),
        new(Add, d => Held(d.PassiveData, 7)),
        new(Add, d => Character.Of(d).TransPenetration),
        new(Add, d => Character.Of(d).AwakePenetration),
        new(Add, d => Held(d.EarringData, 5)),
        new(Add, d => d.RuneData[5].Option),
        new(Add, d => d.AbilityOption5_PenetrationRate),
        new(Add, d => DimensionPower.Of(d).LevelPenetration),
        new(Add, d => DimensionPower.Of(d).TierPenetration),
        new(Add, d => ElementSource.Of(d).IsUnlocked ? d.ElementOption_PenetraionRate : 0),
        .. TitleCatalogue.Terms(TitleEffect.Penetration, Add),
        new(Add, d => EtherWeapon.Of(d).IsUnlocked ? d.EtherOption_PenetraionRate : 0),
        new(Add, d => Balance.Of(d).IsUnlocked ? d.BalanceOption_PenetrationRate : 0),
        new(Add, d => AncientBook.Of(d).IsUnlocked ? d.AncOption_PenetrationRate : 0),
        new(Add, d => Eternal.Of(d).Penetration),
        new(Add, d => SoulBinding.Of(d).IsUnlocked ? d.SoulOption_PenetrationRate : 0),
        new(Add, d => MagicCore.Of(d).Penetration),
        .. Amulet.ShareTerms(amulet => amulet.PenetrationShares),
        new(Add, d => EternalGem.Of(d).Penetration),
    ], StatMath.CutToTenths);

    /// <summary>The first part of defence, which is cut to tenths before the rest is added.</summary>
    public static Stat BaseDefense { get; } = new(_ => 0,
    [
        new(Add, d => Selected(d.RobeData, d.Chr_SelectRobeGrade)?.Option2 ?? 0),
        new(Add, d => d.TransEffect_Robe2),
        new(Add, d => Held(d.PassiveData, 8)),
        new(Add, d => Character.Of(d).TransDefense),
        new(Add, d => Character.Of(d).AwakeDefense),
        new(Add, d => Held(d.EarringData, 6)),
        new(Add, d => d.RuneData[6].Option),
        new(Add, d => d.AbilityOption6_DefenseRate),
        new(Add, d => DimensionPower.Of(d).LevelDefense),
        new(Add, d => DimensionPower.Of(d).TierDefense),
    ], StatMath.CutToTenths);

    /// <summary>
    /// Cut a second time here, so moving a term between the two lists can change the result: a
    /// first part of 10.07 becomes 10.0, and 0.05 more still ends at 10.0, where a single cut of
    /// 10.12 would give 10.1. BaseDefense must stay declared above this property, because static
    /// initializers run in textual order and this one needs the finished object.
    /// </summary>
    public static Stat Defense { get; } = new(BaseDefense.Of,
    [
        new(Add, d => ElementSource.Of(d).IsUnlocked ? d.ElementOption_DefenseRate : 0),
        new(Add, d => SpiritTraits.Defense(SpiritTraits.EffectiveLevel(d, d.SpiritAbility[2]))),
        .. CostumeAbility.Terms(CostumeAbility.Defense, Add),
        new(Add, d => EtherWeapon.Of(d).IsUnlocked ? d.EtherOption_DefenseRate : 0),
        new(Add, d => Balance.Of(d).IsUnlocked ? d.BalanceOption_DefenseRate : 0),
        new(Add, d => AncientBook.Of(d).IsUnlocked ? d.AncOption_DefenseRate : 0),
        new(Add, d => Eternal.Of(d).Defense),
        new(Add, d => SoulBinding.Of(d).IsUnlocked ? d.SoulOption_DefenseRate : 0),
        .. TitleCatalogue.Terms(TitleEffect.Defense, Add),
        new(Add, d => MagicCore.Of(d).Defense),
        .. Amulet.ShareTerms(amulet => amulet.DefenseShares),
        new(Add, d => EternalGem.Of(d).Defense),
    ], StatMath.CutToTenths);

    /// <summary>
    /// Keeps two decimals where penetration and defence keep one: 3.456 becomes 3.45.
    /// </summary>
    public static Stat Dodge { get; } = new(_ => 0,
    [
        new(Add, d => Held(d.PassiveData, 6)),
        new(Add, d => Held(d.EarringData, 3)),
    ], StatMath.CutToHundredths);

    /// <summary>The speed terms take their percentage in single precision and apply it per mille.</summary>
    private static float TenfoldInSingle(double percent) => (float)percent * 10f;
}
