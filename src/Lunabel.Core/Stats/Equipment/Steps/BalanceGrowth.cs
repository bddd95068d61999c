/*
 * Levels fill a gauge to 100, and Attune then spends the full gauge and the tuning cost on one
 * grade, which is also credited to the chosen side's counter. The inherited steps do the paying,
 * the level reset, the refresh and the save, while the keys, limits, prices and bonuses are
 * supplied here. Retune and Enhance stand outside that cycle.
 */
using Lunabel.Core.Battle;
using Lunabel.Core.Store;

namespace Lunabel.Core.Stats.Equipment.Steps;

/// <summary>The steps of the balance system, whose grades are attunements to order or to chaos.</summary>
public sealed class BalanceGrowth(Data_MG data) : GaugeSystem(data, Key.BalanceCosGrade, Key.BalanceGrade, Key.BalanceLevel)
{
    public const int FirstEnhancingStage = 2;
    public const int MaxEnhancement = 50;

    public static Cost RetuneCost { get; } = new Price(Currency.AbilityPoint, 1_000);

    public override int MaxStage => Balance.MaxStage;

    public override int GradesPerStage => Balance.TuningsPerStage;

    public override bool IsOpen => new EtherGrowth(Data).OpensTheNext && Data.MaxStage >= FirstStage.Balance;

    public Balance Balance => Balance.Of(Data);

    public override Cost LevelCost => Balance.LevelCost;

    public override Cost GradeCost => Balance.TuningCost;

    public int Enhancement => Data.BalanceAbilityGrade;

    public Cost EnhanceCost => new Price(Currency.DimensionPiece, Enhancement * 20 + 400);

    public static BalanceSide Opposite(BalanceSide side) => side == BalanceSide.Order ? BalanceSide.Chaos : BalanceSide.Order;

    public int PointsOf(BalanceSide side) => Data[KeyOf(side)];

    public bool Attune(BalanceSide side) => GradeUp(alsoRaised: KeyOf(side));

    /// <summary>Moves one attunement over from the other side.</summary>
    public bool Retune(BalanceSide to)
    {
        // The point is checked before the payment, so a side with none left costs nothing and its
        // counter cannot drop below zero.
        if (PointsOf(Opposite(to)) < 1 || !RetuneCost.TryPay(Data))
            return false;

        Data.Plus(KeyOf(Opposite(to)), -1);
        Data.Plus(KeyOf(to), 1);
        Data.StatusSetting();
        return true;
    }

    /// <summary>
    /// The price rises by 20 a step, from 400 for the first enhancement to 1,380 for the fiftieth.
    /// </summary>
    public bool Enhance() => Stage >= FirstEnhancingStage && Enhancement < MaxEnhancement && Buy(Key.BalanceAbilityGrade, EnhanceCost);

    protected override EquipmentBonus BonusAt(int grade, int level)
    {
        var at = new Balance(Stage, grade, level);
        return new(at.Power, at.Hp, at.Penetration, at.Defense);
    }

    protected override void RefreshOwnValues() => Data.BalanceSetting();

    private static IntKey KeyOf(BalanceSide side) => side == BalanceSide.Order ? Key.BalanceOrder : Key.BalanceChaos;
}
