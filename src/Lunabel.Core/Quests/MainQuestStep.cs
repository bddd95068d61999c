using Lunabel.Core.Store;

namespace Lunabel.Core.Quests;

/// <summary>One step of the main quest: what it asks and what it pays.</summary>
public sealed record MainQuestStep(int Number, MainQuestGoal Goal, Reward Reward)
{
    public MainQuestStep(int number, MainQuestGoal goal, Currency currency, int amount) : this(number, goal, new Reward(currency, amount))
    {
    }

    /// <summary>A gift that the step pays without announcing it.</summary>
    public Action<Data_MG>? Extra { get; init; }
}
