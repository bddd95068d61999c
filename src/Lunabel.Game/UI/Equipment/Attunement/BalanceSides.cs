using Lunabel.Core.Stats.Equipment.Steps;

namespace Lunabel.Game.UI.Equipment.Attunement;

/// <summary>The words, emblems and colours of order and chaos.</summary>
internal static class BalanceSides
{
    public static string Word(this BalanceSide side) => side == BalanceSide.Order ? "질서" : "혼돈";

    public static SKColor Color(this BalanceSide side) => side == BalanceSide.Order ? Theme.Sky : Theme.Rarities[4];

    public static string Emblem(this BalanceSide side, bool lit) => lit ? $"Balance_{side}" : $"Balance_{side}_Off";

    public static string Title(this BalanceGrowth balance, BalanceSide side) =>
        $"{side.Color().Tag()}{T($"PopUI/균형_{side.Word()}")} Lv.{balance.PointsOf(side)}";

    /// <summary>What a side's attunements give at a step of the enhancement.</summary>
    public static string Effect(this BalanceGrowth growth, BalanceSide side, int enhancement)
    {
        var (balance, points) = (growth.Balance, growth.PointsOf(side));
        if (side == BalanceSide.Order)
            return T("PopUI/균형_질서총효과", Short(balance.OrderBonus(points, enhancement)));

        var (leastBonus, leastPenalty) = balance.LeastOfChaos(points, enhancement);
        var (bonus, penalty) = (balance.ChaosBonus(points, enhancement), balance.ChaosPenalty(points, enhancement));
        return T("PopUI/균형_혼돈총효과", Short(leastBonus), Short(bonus), Short(leastPenalty), Short(penalty));
    }
}
