namespace Lunabel.Core.Records;

public enum MilestoneGain
{
    Hits,

    /// <summary>Percentage points on what each level is worth.</summary>
    Slope,

    /// <summary>Percent on the whole effect.</summary>
    Compound,
}

/// <summary>What a spell or passive gains at a round level.</summary>
public readonly record struct SkillMilestone(int Grade, MilestoneGain Gain, double Amount);
