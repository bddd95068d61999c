namespace Lunabel.Core.Quests;

/// <summary>How a step shows its progress.</summary>
public enum MainQuestProgressKind
{
    /// <summary>Done or not; no figures.</summary>
    None,
    Count,

    /// <summary>A mode's best stage, which has to pass the target.</summary>
    Reached,

    /// <summary>The ladder's best stage, which has to pass the target.</summary>
    Stage,

    /// <summary>Levels into an evolution; negative until that evolution is reached.</summary>
    Tier,
}
