/*
 * Holds three fixed lists of lines for the bonus page of InfoUI: extra damage, damage by spell,
 * and special effects. The lists are built once, but each value is a function that reads Data when
 * asked, so the lines stay current. Plain percentages of a Stat go through Sum, which narrows the
 * total to a float before wording it.
 */
using Lunabel.Core.Stats;

namespace Lunabel.Game.UI.Info;

/// <summary>The bonuses that act in battle, read from the tables that the battle reads.</summary>
public static class BonusLines
{
    /// <summary>
    /// The figures are worded in three ways. The first two can grow large and are shortened with
    /// units, the single-target and area bonuses are cut to tenths, and the last two go through
    /// Sum.
    /// </summary>
    public static IReadOnlyList<InfoLine> Damage { get; } =
    [
        new("Stat_Attack", "PopUI/정보_기추공", () => "+" + StatLines.InUnits(DamageBonuses.NormalAttackWithCostumes.Of(Data))),
        new("Stat_SpellPower", "PopUI/정보_마추공", () => "+" + StatLines.InUnits(DamageBonuses.SpellsWithCostumes.Of(Data))),
        new("Stat_Accuracy", "PopUI/정보_단일추가공격력", () => WithPercent($"+{Figure(DamageBonuses.SingleTarget.Of(Data).CutToTenths())}")),
        new("Stat_Damage", "PopUI/정보_광역추가공격력", () => WithPercent($"+{Figure(DamageBonuses.Area.Of(Data).CutToTenths())}")),
        Sum("Stat_MonsterDamage", "PopUI/정보_일추공", BattleBonuses.AgainstMonsters),
        Sum("Stat_BossDamage", "PopUI/정보_보추공", BattleBonuses.AgainstBosses),
    ];

    /// <summary>
    /// These are stored percentages read straight from Data, with no Stat to total up.
    /// </summary>
    public static IReadOnlyList<InfoLine> Spells { get; } =
    [
        new("Active1", "PopUI/정보_매직써클", () => Figures.Percent(Data.AbilityOption9_MagicCircle, "+")),
        new("Active2", "PopUI/정보_플레임샤드", () => Figures.Percent(Data.AbilityOption10_FlameShard, "+")),
        new("Active4", "PopUI/정보_헬파이어", () => Figures.Percent(Data.AbilityOption11_HellFire, "+")),
        new("Active5", "PopUI/정보_엔젤레이", () => Figures.Percent(Data.AbilityOption12_AngelRay, "+")),
        new("Active7", "PopUI/정보_썬더스톰", () => Figures.Percent(Data.AbilityOption13_ThunderStorm, "+")),
    ];

    /// <summary>
    /// The first two lines drop the plus sign by passing an empty one. The other four keep the
    /// default, including those that state a reduction, so a reduction also reads as a plus.
    /// </summary>
    public static IReadOnlyList<InfoLine> Effects { get; } =
    [
        Sum("Stat_Penetration", "PopUI/정보_기본공격관통", BattleBonuses.PassThrough, sign: ""),
        Sum("Stat_AttackSpeed", "PopUI/정보_기공더블어택", BattleBonuses.DoubleHit, sign: ""),
        Sum("Stat_Attack", "PopUI/정보_적공격력감소", BattleBonuses.EnemyPowerDown),
        Sum("Stat_Health", "PopUI/정보_적체력감소", BattleBonuses.EnemyHealthDown),
        Sum("Stat_MoveSpeed", "PopUI/정보_적이속감소", BattleBonuses.EnemyMoveDown),
        Sum("Stat_Shield", "PopUI/정보_원거리피해감소", BattleBonuses.RangedDamageDown),
    ];

    // Some terms are floats, whose digits beyond the seventh are noise.
    private static InfoLine Sum(string icon, string captionKey, Stat stat, string sign = "+") =>
        new(icon, captionKey, () => Figures.Percent((float)stat.Of(Data).ToDouble(), sign));
}
