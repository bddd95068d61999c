using Lunabel.Core.Stats.Equipment.Steps;

namespace Lunabel.Game.UI.Equipment;

/// <summary>The four bonuses of a growth system, each with its next value where that differs.</summary>
internal sealed class BonusTable : Widget
{
    /// <summary>From here on a bonus is written with units, and its tenths no longer matter.</summary>
    private const int FirstWithUnits = 10_000;

    private readonly Func<EquipmentBonus> _now;
    private readonly Func<EquipmentBonus?>? _next;

    /// <param name="narrow">In one column instead of two.</param>
    public BonusTable(Func<EquipmentBonus> now, Func<EquipmentBonus?>? next = null, bool narrow = false)
    {
        (_now, _next) = (now, next);
        var large = new Column(Line("PopUI/장비_공격력", "Stat_Attack", it => it.Power), Line("PopUI/장비_체력", "Stat_Health", it => it.Hp));
        var small = new Column(
            Line("PopUI/장비_방어관통률", "Stat_Penetration", it => it.Penetration),
            Line("PopUI/장비_피해감소율", "Stat_Defence", it => it.Defense));
        if (!narrow)
            (large.Grow, small.Grow) = (21, 19);
        Add<Widget>(narrow ? new Column(large, small) : new Row(large, small));
    }

    private static string Percent(BigNumber value) =>
        value < FirstWithUnits ? Figures.Percent(Math.Round(value.ToDouble(), 1), "+") : WithPercent($"+{Short(value)}");

    private StatRow Line(string nameKey, string icon, Func<EquipmentBonus, BigNumber> of)
    {
        string? Next() => _next?.Invoke() is { } after && of(after) != of(_now()) ? Percent(of(after)) : null;
        return new StatRow(nameKey, () => Percent(of(_now())), Next) { Icon = icon };
    }
}
