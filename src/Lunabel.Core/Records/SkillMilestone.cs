namespace Lunabel.Core.Records;

/// <summary>What a spell or passive gains at a round level.</summary>
public readonly record struct SkillMilestone(int Grade, MilestoneGain Gain, double Amount);
