using Lunabel.Core.Store;
using static System.Math;

namespace Lunabel.Core.Stats.Equipment;

/// <summary>The balance system at one evolution stage, tuning within the stage and level within the tuning.</summary>
public readonly record struct Balance(int Stage, int Tuning, int Level)
{
    public const int MaxStage = 20;
    public const int TuningsPerStage = 25;

    public bool IsUnlocked => Stage >= 1;

    /// <summary>After the last tuning the level has no cap.</summary>
    public bool IsEndless => Stage >= MaxStage && Tuning >= TuningsPerStage;

    /// <summary>Tunings made since the system was unlocked.</summary>
    public int TotalTunings => (Stage - 1) * TuningsPerStage + Tuning;

    public double Power => Bonus(100);

    public double Hp => Bonus(200);

    public double Penetration => (TotalTunings + 1) * 7;

    public double Defense => (TotalTunings + 1) * 4;

    public double LevelBalanceStones => (TotalTunings * 100.0 + Level + 10) * (IsEndless ? 10 : 5);

    public double LevelMagicStones =>
        Truncate((StatMath.LevelCostCore(TotalTunings + 287, Level) * 2.1).RaisedBy(TotalTunings + 261) * 0.7);

    public double TuningTransStones => (TotalTunings * 10 + 2700) * 0.7;

    public Cost LevelCost => IsEndless
        ? [new(Currency.BalanceStone, LevelBalanceStones)]
        : [new(Currency.MagicStone, LevelMagicStones), new(Currency.BalanceStone, LevelBalanceStones)];

    public Cost TuningCost => [new(Currency.TransStone, TuningTransStones)];

    public static Balance Of(Data_MG data) => new(data.BalanceCosGrade, data.BalanceGrade, data.BalanceLevel);

    /// <summary>The low ends of <see cref="ChaosBonus"/> and <see cref="ChaosPenalty"/>, as the player is told them.</summary>
    public (double Bonus, double Penalty) LeastOfChaos(int chaos, int abilityGrade) =>
        (Tuned(25 * chaos, abilityGrade), Tuned(4 * chaos, abilityGrade));

    /// <summary>What the order bonus is multiplied by for each full stage of tunings.</summary>
    public static double OrderFactor(int abilityGrade) => 2.0 + 0.1 * abilityGrade;

    /// <summary>The share of the chaos bonus or penalty that one blow gets.</summary>
    public static float RollChaosShare(IRandomSource random) => random.Range(0.72f, 1.01f);

    /// <summary>The health and damage bonus in percent of the tunings spent on order.</summary>
    public double OrderBonus(int order, int abilityGrade) => Tuned(15 * order, abilityGrade);

    /// <summary>The most damage in percent that the tunings spent on chaos add to her hits.</summary>
    public double ChaosBonus(int chaos, int abilityGrade) => Tuned(35 * chaos, abilityGrade);

    /// <summary>The most damage in percent that they add to the enemies' blows.</summary>
    public double ChaosPenalty(int chaos, int abilityGrade) => Tuned(6 * chaos, abilityGrade);

    internal void WriteTo(Data_MG data)
    {
        data.BalanceLevelUp_Cost1 = LevelBalanceStones;
        data.BalanceLevelUp_Cost2 = LevelMagicStones;
        data.BalanceGradeUp_Cost = TuningTransStones;
        data.BalanceOption_Power = Power;
        data.BalanceOption_Hp = Hp;
        data.BalanceOption_PenetrationRate = Penetration;
        data.BalanceOption_DefenseRate = Defense;
    }

    private double Tuned(int percent, int abilityGrade) =>
        Truncate(Pow(OrderFactor(abilityGrade), TotalTunings / TuningsPerStage) * percent);

    private double Bonus(double start)
    {
        double bonus = Pow(2.2, TotalTunings) * start;
        return (IsEndless ? bonus * Pow(1.001f, Level) : bonus + bonus / 200 * Level).CutToTenths();
    }
}
