/*
 * Holds computed results: combat stats, upgrade prices and the bonuses of each growth system. A
 * value written here by hand lasts only until the next stat refresh, so a lasting change belongs
 * in the saved value behind it. Starting values stand in until the first refresh, which FirstSet
 * marks. Plus and Change count a change through NoteChange; a direct write to a field does not.
 */
using Lunabel.Core.Numbers;

namespace Lunabel.Core.Store;

// Follows from the saved values and is rewritten by the stat refresh. Rates are in percent.
public sealed partial class Data_MG
{
    /// <summary>
    /// Starts above 0, so a division by it is defined even before the first refresh.
    /// </summary>
    [Keyed] public double UserMaxExp = 100;

    [Keyed(Setter.BigItem)] public BigNumber Chr_Power = 100, Chr_MAXHP, Chr_CritRate, Chr_CritPower = 50, Chr_MagicTrans;
    /// <summary>
    /// Being percentages, these are divided by 100 before they scale an amount: 25 stands for a
    /// quarter.
    /// </summary>
    [Keyed(Setter.BigItem)] public BigNumber Chr_PenetrationRate, Chr_DefenseRate, Chr_DodgeRate, Get_GoldRate, Get_SpiritStoneRate;

    /// <summary>100 is one attack a second.</summary>
    [Keyed(Setter.BigItem)] public BigNumber Chr_AttackSpeed = 250;
    [Keyed] public float Get_ItemRate, Get_ItemRate2;
    [Keyed] public int Chr_Resistance, Chr_GemStack, TotalMagicLevel;
    /// <summary>
    /// Has no Keyed mark, unlike the totals above, so it is read and written as a plain field.
    /// </summary>
    public int UpgradeMagicCoreLevel;

    /// <summary>
    /// An attribute covers every variable of its declaration, so the WholeAmount pair must stay
    /// apart from the pair below.
    /// </summary>
    [Keyed(WholeAmount = true)] public float TransEffect_Orb1, TransEffect_Robe1;
    [Keyed] public float TransEffect_Orb2, TransEffect_Robe2;

    [Keyed(Setter.BigItem)] public BigNumber ChrGrade_UpCost, SpiritGrade_UpCost;
    [Keyed] public double ChrTrans_UpCost1, ChrTrans_UpCost2;
    [Keyed] public int SpiritTrans_UpCost1, SpiritTrans_UpCost2, Ability_ResetCost1, Ability_ResetCost2;

    /// <summary>What the active preset's lines add up to, in the order of their kinds. Buff time is in seconds.</summary>
    [Keyed]
    public float AbilityOption1_Power, AbilityOption2_Hp, AbilityOption3_CritChance, AbilityOption4_CritPower,
        AbilityOption5_PenetrationRate, AbilityOption6_DefenseRate, AbilityOption7_NormalPower, AbilityOption8_MagicPower,
        AbilityOption9_MagicCircle, AbilityOption10_FlameShard, AbilityOption11_HellFire, AbilityOption12_AngelRay,
        AbilityOption13_ThunderStorm, AbilityOption14_NormalEnemy, AbilityOption15_BossEnemy, AbilityOption16_EnemyPower,
        AbilityOption17_EnemyHp, AbilityOption18_EnemySpeed, AbilityOption19_EnemyMove, AbilityOption20_BuffTime,
        AbilityOption21_ItemRate, AbilityOption22_GoldRate, AbilityOption23_EarringChance;

    /// <summary>
    /// Each follows the saved trait of the same name without _Option; TransMagicCircle1 gives
    /// TransMagicCircle1_Option.
    /// </summary>
    public double TransMagicCircle1_Option, TransMagicCircle2_Option, TransFlameShard1_Option, TransFlameShard2_Option;
    public double TransHellFire1_Option, TransHellFire2_Option, TransAngelRay1_Option, TransAngelRay2_Option;
    public double TransThunderStorm1_Option, TransThunderStorm2_Option;

    [Keyed] public double ElementGrade_UpCost1, ElementGrade_UpCost2, ElementTrans_UpCost1, ElementTrans_UpCost2, ElementReset_Cost;
    [Keyed] public double ElementOption_Power, ElementOption_Hp, ElementOption_PenetraionRate, ElementOption_DefenseRate;
    [Keyed] public double ElementOption_Element, ElementOption_Element2;

    /// <summary>
    /// The price has the type of the currency it is paid in: BigNumber as EtherCrystal, while the
    /// magic stone and trans stone prices below are double.
    /// </summary>
    [Keyed(Setter.BigItem)] public BigNumber EtherLevelUp_EtherCost;
    [Keyed] public double EtherLevelUp_MagicStoneCost, EtherLevelUp_TransStoneCost;
    [Keyed] public double EtherOption_Power, EtherOption_Hp, EtherOption_PenetraionRate, EtherOption_DefenseRate;

    [Keyed] public double BalanceLevelUp_Cost1, BalanceLevelUp_Cost2, BalanceGradeUp_Cost;
    [Keyed] public double BalanceOption_Power, BalanceOption_Hp, BalanceOption_PenetrationRate, BalanceOption_DefenseRate;

    [Keyed] public double AncReding_Cost1, AncReding_Cost2, AncReded_Cost, AncOption_PenetrationRate, AncOption_DefenseRate;
    /// <summary>
    /// BigNumber here, though the balance, ether and element counterparts are double; a double
    /// converts implicitly when the two are combined.
    /// </summary>
    [Keyed(Setter.BigItem)] public BigNumber AncOption_Power, AncOption_Hp;
    /// <summary>
    /// Members run from 1 to 5, and readonly fixes the family object, not its numbers. Through
    /// Member, number 6 would raise UnknownKey and land on a value that nothing keeps.
    /// </summary>
    [Keyed] public readonly Numbered<double> AncOption_MagicChance = new(5), AncOption_MagicPower = new(5);

    [Keyed] public double SoulLinking_Cost1, SoulLinking_Cost2, SoulLink_Cost, SoulOption_PenetrationRate, SoulOption_DefenseRate;
    [Keyed(Setter.BigItem)] public BigNumber SoulOption_Power, SoulOption_Hp;

    /// <summary>False until the first stat refresh of the run, which fills the health.</summary>
    public bool FirstSet;
}
