namespace Lunabel.Core.Quests;

/// <summary>
/// The main-quest steps that ask to start one of the systems that grow out of the element's source, and to grow it, read off the
/// table by the kind of their goal.
/// </summary>
public sealed class SystemSteps
{
    private SystemSteps(string start, string growth, string? ability = null)
    {
        (Start, Growth, Ability) = (MainQuest.StepsOf(start), MainQuest.StepsOf(growth), ability is null ? [] : MainQuest.StepsOf(ability));
        All = [.. Start, .. Growth, .. Ability];
    }

    public static SystemSteps Ether { get; } =
        new(MainQuestGoals.EtherStart, MainQuestGoals.EtherGradeName, MainQuestGoals.EtherAbilityName);

    public static SystemSteps Balance { get; } = new(MainQuestGoals.BalanceStart, MainQuestGoals.BalanceGradeName);

    public static SystemSteps Book { get; } = new(MainQuestGoals.BookStart, MainQuestGoals.BookTierName);

    public static SystemSteps Soul { get; } = new(MainQuestGoals.SoulStart, MainQuestGoals.SoulTierName);

    /// <summary>The steps that ask for an awakening of the element's source itself, out of which the systems grow.</summary>
    public static int[] SourceAwakening { get; } = MainQuest.StepsOf(MainQuestGoals.ElementAwakeningName);

    /// <summary>In the order in which the systems open.</summary>
    public static IReadOnlyList<SystemSteps> InOrder { get; } = [Ether, Balance, Book, Soul];

    /// <summary>The step that asks to unlock the system.</summary>
    public int[] Start { get; }

    /// <summary>The steps that ask for a stage, or for levels into one.</summary>
    public int[] Growth { get; }

    /// <summary>The steps that ask to enhance the system's abilities; none for most.</summary>
    public int[] Ability { get; }

    public int[] All { get; }
}
