/*
 * Lists the mage's stats for the stat tab of InfoUI, each with its own wording. The values are
 * functions over Data that only format what is stored there and compute no stat. InUnits is shared
 * with BonusLines, so both pages write large percentages alike.
 */
using Lunabel.Core.Stats;

namespace Lunabel.Game.UI.Info;

/// <summary>The stats as the last refresh stored them.</summary>
public static class StatLines
{
    /// <summary>
    /// Precision differs by stat: the critical rate keeps hundredths, critical damage keeps tenths,
    /// and attack speed loses its fraction.
    /// </summary>
    public static IReadOnlyList<InfoLine> All { get; } =
    [
        new("Stat_Attack", "PopUI/정보_공격력", () => Short(Data.Chr_Power)),
        new("Stat_Health", "PopUI/정보_체력", () => Short(Data.Chr_MAXHP)),
        new("Stat_CritRate", "PopUI/정보_치명타확률", () => Figures.Percent(Data.Chr_CritRate.CutToHundredths())),
        new("Stat_CritPower", "PopUI/정보_치명타피해", () => Figures.Percent(Data.Chr_CritPower.CutToTenths())),
        new("Stat_AttackSpeed", "PopUI/정보_공격속도", () => Figure(Data.Chr_AttackSpeed.Truncate()))
        {
            // The limit stands beside the caption and again as the first line of the help, where
            // the conversion of surplus speed follows it.
            Remark = SpeedLimit,
            Help = () => $"{SpeedLimit()}\n{SpeedConversion()}",
        },
        new("Stat_Penetration", "PopUI/정보_방어관통률", () => WithPercent(Figure(Data.Chr_PenetrationRate))),
        new("Stat_Defence", "PopUI/정보_방어율", () => WithPercent(Figure(Data.Chr_DefenseRate))),
        new("Stat_Dodge", "PopUI/정보_회피율", () => WithPercent(Figure(Data.Chr_DodgeRate))),
        new("Stat_Resistance", "PopUI/성장_항마력", () => Grouped(Data.Chr_Resistance)),
        new("Stat_SpellPower", "PopUI/정보_마법증폭력", () => InUnits(Data.Chr_MagicTrans)) { Help = () => T("PopUI/정보_마법증폭력설명") },
        new("Stat_Gold", "PopUI/정보_골드획득량", () => Figures.Percent(Data.Get_GoldRate, "+")),
        new("Stat_SpiritStone", "PopUI/정보_정령석획득량", SpiritStoneRate),
        new("Stat_Drop", "PopUI/정보_아이템획득확률", () => Figures.Percent(Data.Get_ItemRate, "+")),
        new(Currency.DimensionCrystal.Icon, "PopUI/정보_특수아이템획득확률", () => Figures.Percent(Data.Get_ItemRate2, "+")),
    ];

    /// <summary>
    /// Drops the fraction before shortening, so the percent sign follows a whole number or one with
    /// a unit.
    /// </summary>
    internal static string InUnits(BigNumber percent) => WithPercent(Short(percent.Truncate()));

    private static string SpeedLimit() => T("PopUI/정보_공속제한", Grouped(DamageBonuses.TopAttackSpeed));

    /// <summary>
    /// Gives the surplus speed needed for one percent, then what the player's present surplus
    /// yields.
    /// </summary>
    private static string SpeedConversion() =>
        T("PopUI/정보_공속변환", Grouped(DamageBonuses.SurplusSpeedPerPercent), Figure(DamageBonuses.SpeedSurplus(Data)));

    /// <summary>
    /// Both the stage and a first spirit grade are needed. If either is missing, a faint notice
    /// takes the place of the rate.
    /// </summary>
    private static string SpiritStoneRate() => Data.MaxStage >= StageDrops.SpiritStoneStage && Data.SpiritGrade >= 1
        ? Figures.Percent(Data.Get_SpiritStoneRate, "+")
        : Theme.Faint.Tag() + T("PopUI/정보_정령석획득량불가");
}
