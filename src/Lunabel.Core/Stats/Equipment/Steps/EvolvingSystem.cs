using Lunabel.Core.Store;

namespace Lunabel.Core.Stats.Equipment.Steps;

/// <summary>
/// The player's steps in a system that is unlocked, levelled and then evolved stage by stage. A refused step changes nothing.
/// Plain levels refresh only the system's own values; lasting steps refresh the stats and ask for a save.
/// </summary>
public abstract class EvolvingSystem(Data_MG data, IntKey stage, IntKey level)
{
    /// <summary>The most levels that one press buys once they have no cap.</summary>
    public const int EndlessRun = 100;

    /// <summary>0 until the system is unlocked.</summary>
    public int Stage => Data[stage];

    public int Level => Data[level];

    public abstract int MaxStage { get; }

    /// <summary>Whether the system before this one, and the best stage, are far enough.</summary>
    public abstract bool IsOpen { get; }

    public abstract bool IsStageComplete { get; }

    public bool IsUnlocked => Stage >= 1;

    public bool IsLastStage => Stage >= MaxStage;

    public bool IsFinished => IsLastStage && IsStageComplete;

    public virtual bool IsEndless => IsFinished;

    /// <summary>Whether it has grown as far as the system after it asks before that one opens.</summary>
    public virtual bool OpensTheNext => IsFinished;

    public bool CanEvolve => IsUnlocked ? !IsLastStage && IsStageComplete : IsOpen;

    /// <summary>Whether a level is on offer, whatever it costs.</summary>
    public virtual bool CanLevel => IsUnlocked && (IsEndless || !IsStageComplete);

    public abstract Cost LevelCost { get; }

    public abstract EquipmentBonus Bonus { get; }

    /// <summary>After the level or grade that is on offer; null when there is none.</summary>
    public abstract EquipmentBonus? NextBonus { get; }

    protected Data_MG Data { get; } = data;

    /// <summary>Unlocks the system or goes to its next stage, free of charge.</summary>
    public bool Evolve()
    {
        if (!CanEvolve)
            return false;

        LeaveStage();
        Data.Plus(stage, 1);
        ClearLevel();
        Commit();
        return true;
    }

    /// <summary>Buys one level or, when they are endless, as many of a run as can be paid.</summary>
    public virtual bool LevelUp()
    {
        if (!CanLevel)
            return false;

        int before = Level;
        for (int left = IsEndless ? EndlessRun : 1; left > 0 && LevelCost.TryPay(Data); left--)
            Data.Plus(level, 1);
        RefreshOwnValues();
        return Level > before;
    }

    protected abstract void LeaveStage();

    protected abstract void RefreshOwnValues();

    protected void ClearLevel() => Data.Change(level, 0);

    /// <summary>Pays for one more of a lasting counter.</summary>
    protected bool Buy(IntKey counter, Cost cost)
    {
        if (!Data.BuyStep(cost, counter))
            return false;

        Data.DataSave();
        return true;
    }

    protected void Commit()
    {
        Data.StatusSetting();
        Data.DataSave();
    }
}
