using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Stats.Growth;
using Lunabel.Core.Stats.Titles;
using static Lunabel.Core.Stats.Equipment.GearBonuses;
using static Lunabel.Core.Stats.StatStep;
using From = Lunabel.Core.Stats.StatSource;

namespace Lunabel.Core.Stats;

/// <summary>The battle stats beside power and health. None is capped here; all but attack speed and resistance are in percent.</summary>
public static class CombatStats
{
    public static Stat Amplification { get; } = new(_ => 100,
    [
        new(From.Artifact, ExactPercent, d => ArtifactBonuses.Amplification(d)),
        new(From.EtherAbility, ExactPercent, d => EtherAbilities.Earned(d, EtherAbilities.SpellAmplification)),
        new(From.Awakening, Multiply, d => Character.Of(d).AmplificationFactor),
        .. HoldBonus.Terms(HoldBonus.Amplification, ExactPercent),
        .. TitleCatalogue.Terms(TitleEffect.Amplification, ExactPercent, title => title.Grade < TitleGrade.Ultimate),
        new(From.Awakening, Multiply, d => Character.Of(d).HighAmplificationFactor),
        .. TitleCatalogue.Terms(TitleEffect.Amplification, ExactPercent, title => title.Grade == TitleGrade.Ultimate),
        new(From.HunterSkill, ExactPercent, d => ModeBonuses.HunterAmplification(d.HunterSkill[4])),
        new(From.Gem, ExactPercent, d => Selected(d.YellowGemData, d.Chr_SelectYellowGemIndex)?.Option ?? 0),
        new(From.CostumeAbility, Multiply, d => CostumeAbility.AmplificationFactor(d.CosAbilityLevel_Boss[7])),
        new(From.MagicCore, Percent, d => MagicCore.Of(d).Amplification),
        new(From.EternalGem, PercentOfHundreds, d => EternalGem.Of(d).Amplification),
    ], total => (total - 100).Truncate());

    public static Stat Resistance { get; } = new(d => Character.Of(d).Resistance,
    [
        new(From.Spirit, Add, d => Spirit.Of(d).Resistance),
        new(From.Artifact, Add, d => ArtifactBonuses.Resistance(d)),
        new(From.Eternal, Add, d => Eternal.Of(d).Resistance),
        new(From.HunterSkill, Add, d => ModeBonuses.HunterPowerAndResistance(d.HunterSkill[3])),
    ]);

    public static Stat CritRate { get; } = new(d => Character.Of(d).CritRate,
    [
        new(From.Passive, Add, d => Held(d.PassiveData, 4)),
        new(From.Rune, Add, d => d.RuneData[3].Option),
        new(From.Ability, Add, d => d.AbilityOption3_CritChance),
        new(From.Dungeon, Add, d => ModeBonuses.DungeonCritRate(d.Dungeon_MaxStage)),
        new(From.Dimension, Add, d => ModeBonuses.DimensionCritRate(d.Dimension_MaxStage)),
    ]);

    public static Stat CritPower { get; } = new(d => Character.Of(d).CritPower,
    [
        new(From.Passive, Add, d => Held(d.PassiveData, 5)),
        new(From.Rune, Add, d => d.RuneData[4].Option),
        new(From.Ability, Add, d => d.AbilityOption4_CritPower),
    ]);

    public static Stat AttackSpeed { get; } = new(d => 350 + Character.Of(d).AttackSpeed,
    [
        new(From.Passive, Add, d => Held(d.PassiveData, 2)),
        new(From.Rune, Add, d => d.RuneData[2].Option),
        ArtifactSet.AttackSpeed.Term(ExactPercent),
        new(From.EtherAbility, ExactPercent, d => EtherAbilities.Earned(d, EtherAbilities.AttackSpeed)),
    ], total => total.Truncate());

    public static Stat Penetration { get; } = new(d => Character.Of(d).Penetration,
    [
        new(From.Orb, Add, d => Selected(d.OrbData, d.Chr_SelectOrbGrade)?.Option2 ?? 0),
        new(From.Orb, Add, d => d.TransEffect_Orb2),
        new(From.Passive, Add, d => Held(d.PassiveData, 7)),
        new(From.Earring, Add, d => Held(d.EarringData, 5)),
        new(From.Rune, Add, d => d.RuneData[5].Option),
        new(From.Ability, Add, d => d.AbilityOption5_PenetrationRate),
        new(From.DimensionPower, Add, d => DimensionPower.Of(d).Penetration),
        new(From.Element, Add, d => ElementSource.Of(d).IsUnlocked ? d.ElementOption_PenetraionRate : 0),
        .. TitleCatalogue.Terms(TitleEffect.Penetration, Add),
        new(From.Ether, Add, d => EtherWeapon.Of(d).IsUnlocked ? d.EtherOption_PenetraionRate : 0),
        new(From.Balance, Add, d => Balance.Of(d).IsUnlocked ? d.BalanceOption_PenetrationRate : 0),
        new(From.AncientBook, Add, d => AncientBook.Of(d).IsUnlocked ? d.AncOption_PenetrationRate : 0),
        new(From.Eternal, Add, d => Eternal.Of(d).Penetration),
        new(From.Soul, Add, d => SoulBinding.Of(d).IsUnlocked ? d.SoulOption_PenetrationRate : 0),
        new(From.MagicCore, Add, d => MagicCore.Of(d).Penetration),
        .. Amulet.Terms(Add, amulet => amulet.Penetration),
        new(From.EternalGem, Add, d => EternalGem.Of(d).Penetration),
    ], StatMath.CutToTenths);

    /// <summary>The first part of defence, which is cut to tenths before the rest is added.</summary>
    public static Stat BaseDefense { get; } = new(d => Character.Of(d).Defense,
    [
        new(From.Robe, Add, d => Selected(d.RobeData, d.Chr_SelectRobeGrade)?.Option2 ?? 0),
        new(From.Robe, Add, d => d.TransEffect_Robe2),
        new(From.Passive, Add, d => Held(d.PassiveData, 8)),
        new(From.Earring, Add, d => Held(d.EarringData, 6)),
        new(From.Rune, Add, d => d.RuneData[6].Option),
        new(From.Ability, Add, d => d.AbilityOption6_DefenseRate),
        new(From.DimensionPower, Add, d => DimensionPower.Of(d).Defense),
    ], StatMath.CutToTenths);

    public static Stat Defense { get; } = new(BaseDefense.Of,
    [
        new(From.Element, Add, d => ElementSource.Of(d).IsUnlocked ? d.ElementOption_DefenseRate : 0),
        new(From.SpiritTrait, Add, d => SpiritTraits.Defense(SpiritTraits.EffectiveLevel(d, d.SpiritAbility[2]))),
        .. CostumeAbility.Terms(CostumeAbility.Defense, Add),
        new(From.Ether, Add, d => EtherWeapon.Of(d).IsUnlocked ? d.EtherOption_DefenseRate : 0),
        new(From.Balance, Add, d => Balance.Of(d).IsUnlocked ? d.BalanceOption_DefenseRate : 0),
        new(From.AncientBook, Add, d => AncientBook.Of(d).IsUnlocked ? d.AncOption_DefenseRate : 0),
        new(From.Eternal, Add, d => Eternal.Of(d).Defense),
        new(From.Soul, Add, d => SoulBinding.Of(d).IsUnlocked ? d.SoulOption_DefenseRate : 0),
        .. TitleCatalogue.Terms(TitleEffect.Defense, Add),
        new(From.MagicCore, Add, d => MagicCore.Of(d).Defense),
        .. Amulet.Terms(Add, amulet => amulet.Defense),
        new(From.EternalGem, Add, d => EternalGem.Of(d).Defense),
    ], StatMath.CutToTenths);

    public static Stat Dodge { get; } = new(_ => 0,
    [
        new(From.Passive, Add, d => Held(d.PassiveData, 6)),
        new(From.Earring, Add, d => Held(d.EarringData, 3)),
    ], StatMath.CutToHundredths);
}
