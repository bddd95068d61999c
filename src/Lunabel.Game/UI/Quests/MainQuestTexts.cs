using Lunabel.Core.Quests;
using Lunabel.Game.Battle.Stages;

namespace Lunabel.Game.UI.Quests;

/// <summary>The current step of the main quest in words, for its page and its tracker.</summary>
public static class MainQuestTexts
{
    private const string EndKey = "Quest/퀘스트_메인_마지막";

    public static string Title => $"{T("Quest/퀘스트_메인퀘스트")} {Plain((double)Data.MainQuest_Index)}";

    public static string Icon => Goal?.Icon ?? "Title_Checkbox_On";

    public static string Task => Goal is { } goal ? TaskOf(goal) : T(EndKey);

    public static string ShortTask => Goal is { } goal ? Fill(goal.TrackerKey, goal) : T(EndKey);

    public static string Description => Goal is { } goal ? Fill(goal.DescriptionKey, goal) : T($"{EndKey}설명");

    private static MainQuestGoal? Goal => Data.CurrentMainQuest?.Goal;

    /// <summary>What a step asks, in the words of its page.</summary>
    public static string TaskOf(MainQuestGoal goal) => Fill(goal.TextKey, goal);

    /// <summary>A value of a goal's progress or target.</summary>
    public static string Figure(MainQuestGoal goal, double value) =>
        goal.Kind == MainQuestProgressKind.Stage ? StageNames.Short((int)value) : Grouped(Math.Truncate(value));

    private static string Fill(string key, MainQuestGoal goal)
    {
        var numbers = goal.Arguments.Select(number => Figure(goal, number));
        return T(key, [.. goal.ArgumentKey is { } word ? numbers.Append(T(word)) : numbers]);
    }
}
