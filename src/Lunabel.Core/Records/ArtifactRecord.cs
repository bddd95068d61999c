using Lunabel.Core.Store;

namespace Lunabel.Core.Records;

/// <summary>An artifact of one of the five tiers, or a special one.</summary>
public abstract class ArtifactRecord(Data_MG data, int num) : ItemRecord(data, num)
{
    /// <summary>Special artifacts save this too, but never raise it.</summary>
    public int Trans
    {
        get;
        set
        {
            field = value;
            Data.NoteChange();
        }
    }

    public abstract int MaxGrade { get; }

    private KeptValue<double> _option;

    /// <summary>The strength of its effect, as shown whether or not it is owned.</summary>
    public double Option => _option.Of(Data, this, static artifact => artifact.OptionAt(artifact.Grade, artifact.Trans));

    /// <summary>The strength with which it acts: 0 until it is owned.</summary>
    public double OwnedOption => IsOwned ? Option : 0;

    /// <summary>Paid with one spare copy.</summary>
    public Cost UpgradePrice => new Price(Currency.DimensionPiece, UpCost);

    /// <summary>True when it needs no more copies to reach its last level.</summary>
    public bool IsComplete => CanReach(MaxGrade);

    protected abstract int UpCost { get; }

    public abstract double OptionAt(int grade, int trans);

    public StepResult Upgrade() => EnhanceWithCopy(MaxGrade, UpgradePrice);
}
