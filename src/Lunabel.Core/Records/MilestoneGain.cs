namespace Lunabel.Core.Records;

public enum MilestoneGain
{
    Hits,

    /// <summary>Percentage points on what each level is worth.</summary>
    Slope,

    /// <summary>Percent on the whole effect.</summary>
    Compound,
}
