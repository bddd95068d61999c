using Lunabel.Core.Store;

namespace Lunabel.Core.Stats.Equipment.Steps;

/// <summary>A system whose levels fill a gauge. A full gauge is spent on a grade, and enough grades complete the stage.</summary>
public abstract class GaugeSystem(Data_MG data, IntKey stage, IntKey grade, IntKey level) : EvolvingSystem(data, stage, level)
{
    public const int FullGauge = 100;

    public int Grade => Data[grade];

    public abstract int GradesPerStage { get; }

    public abstract Cost GradeCost { get; }

    public override bool IsStageComplete => Grade >= GradesPerStage;

    public override bool CanLevel => base.CanLevel && !IsGradeDue;

    public bool IsGradeDue => !IsStageComplete && Level >= FullGauge;

    public override EquipmentBonus Bonus => BonusAt(Grade, Level);

    public override EquipmentBonus? NextBonus => IsGradeDue ? BonusAt(Grade + 1, 0) : CanLevel ? BonusAt(Grade, Level + 1) : null;

    protected abstract EquipmentBonus BonusAt(int grade, int level);

    protected override void LeaveStage() => Data.Change(grade, 0);

    /// <param name="alsoRaised">A counter that the grade is credited to.</param>
    protected bool GradeUp(IntKey? alsoRaised = null)
    {
        if (!IsGradeDue || !GradeCost.TryPay(Data))
            return false;

        ClearLevel();
        Data.Plus(grade, 1);
        if (alsoRaised is not null)
            Data.Plus(alsoRaised, 1);
        Commit();
        return true;
    }
}
