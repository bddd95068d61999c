namespace Lunabel.Core.Quests;

/// <summary>What a repeat quest's progress is a number of.</summary>
public enum QuestMeasure
{
    Count,
    Seconds,

    /// <summary>A mode's best stage, which has to pass the goal.</summary>
    ModeStage,

    /// <summary>The ladder's best stage, which has to pass the goal.</summary>
    Stage,
}
