/*
 * Extension methods that turn a BalanceSide and the state of BalanceGrowth into texts, colours and
 * picture names for the attunement pages. The figures come from growth.Balance; here they are only
 * formatted. OrderPercent and ChaosRanges take the enhancement as an argument, so a caller can ask
 * for a step not yet reached.
 */
using Lunabel.Core.Stats.Equipment.Steps;
using Lunabel.Game.Services;

namespace Lunabel.Game.UI.Equipment.Attunement;

/// <summary>The words, emblems and colours of order and chaos.</summary>
internal static class BalanceSides
{
    /// <summary>
    /// The word is built into text keys as well as shown through them, so it must match their
    /// spelling.
    /// </summary>
    public static string Word(this BalanceSide side) => side == BalanceSide.Order ? "질서" : "혼돈";

    public static SKColor Color(this BalanceSide side) => side == BalanceSide.Order ? Theme.Sky : Theme.Rarities[4];

    /// <summary>
    /// For order this gives Balance_Order when lit and Balance_Order_Off when dark.
    /// </summary>
    public static string Emblem(this BalanceSide side, bool lit) => lit ? $"Balance_{side}" : $"Balance_{side}_Off";

    public static string Title(this BalanceGrowth balance, BalanceSide side) =>
        $"{side.Color().Tag()}{T($"PopUI/균형_{side.Word()}")} {Figures.Level(balance.PointsOf(side))}";

    /// <summary>What a side's attunements give now.</summary>
    public static string Effect(this BalanceGrowth growth, BalanceSide side)
    {
        if (side == BalanceSide.Order)
            return T("PopUI/균형_질서총효과", growth.OrderPercent(growth.Enhancement));

        // Chaos has two ranges, damage dealt and damage taken, where order has a single
        // percentage.
        var (dealt, taken) = growth.ChaosRanges(growth.Enhancement);
        return T("PopUI/균형_혼돈총효과", dealt, taken);
    }

    public static string OrderPercent(this BalanceGrowth growth, int enhancement) =>
        WithPercent($"+{Figures.Units(growth.Balance.OrderBonus(growth.PointsOf(BalanceSide.Order), enhancement))}");

    public static (string Dealt, string Taken) ChaosRanges(this BalanceGrowth growth, int enhancement)
    {
        // The plus sign stands before the lower end only, and the percent is put on the whole
        // span.
        static string Range(double least, double most) =>
            WithPercent(Language.Current.Notation.Span($"+{Figures.Units(least)}", Figures.Units(most)));
        var (balance, points) = (growth.Balance, growth.PointsOf(BalanceSide.Chaos));
        // The lower ends of both ranges come from this one call, the upper ends from ChaosBonus
        // and ChaosPenalty, all for the same points and enhancement.
        var least = balance.LeastOfChaos(points, enhancement);
        return (
            Range(least.Bonus, balance.ChaosBonus(points, enhancement)),
            Range(least.Penalty, balance.ChaosPenalty(points, enhancement)));
    }
}
