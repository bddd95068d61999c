using Lunabel.Core.Store;

namespace Lunabel.Core.Quests;

/// <summary>The chain of steps that leads the player through the game. The store keeps only the current step and one counter.</summary>
public static class MainQuest
{
    public static IReadOnlyList<MainQuestStep> Steps => MainQuestTable.Rows;

    /// <summary>The steps that ask for transcendences or awakenings, both of which one tab of the growth screen does.</summary>
    public static int[] AscensionSteps { get; } = StepsOf(MainQuestGoals.TranscendName, MainQuestGoals.AwakenName);

    /// <summary>The steps whose goal is of one of these kinds, in order.</summary>
    internal static int[] StepsOf(params string[] goals) =>
        [.. Steps.Where(step => goals.Contains(step.Goal.Name)).Select(step => step.Number)];

    /// <summary>
    /// How far below what it needs a step's bar starts. A goal to pass starts where the last step of its measure left off,
    /// or at 1, where every stage and floor starts, so "6-9 / 6-100↑" after a step of 5-100 is under a tenth full, not 85 %.
    /// Null fills the bar from 0.
    /// </summary>
    public static int? BarSpan(MainQuestStep step) => BarSpans[step.Number - 1];

    // Worked out once: a bar asks for its span every picture.
    private static readonly int?[] BarSpans = [.. Steps.Select(SpanOf)];

    private static int? SpanOf(MainQuestStep step)
    {
        if (!step.Goal.MustPassTarget)
            return null;
        var before = Steps.Take(step.Number - 1).LastOrDefault(earlier => step.Goal.SharesMeasure(earlier.Goal));
        return step.Goal.Target - (before?.Goal.Target ?? 0);
    }

    extension(Data_MG data)
    {
        /// <summary>Null once the last step has been claimed.</summary>
        public MainQuestStep? CurrentMainQuest =>
            data.MainQuest_Index >= 1 && data.MainQuest_Index <= Steps.Count ? Steps[data.MainQuest_Index - 1] : null;

        /// <summary>Whether the current step can be claimed.</summary>
        public bool MainQuest_Check() => data.CurrentMainQuest?.Goal.IsMet(data) == true;

        /// <summary>Whether one of these steps is current and unfinished: the time to point out where it is done.</summary>
        public bool MainQuestAsks(params ReadOnlySpan<int> steps) => steps.Contains(data.MainQuest_Index) && !data.MainQuest_Check();

        /// <summary>Reports the kill, visit or action that a step waits for. It counts only while that step is current.</summary>
        public void CountMainQuest(int step, int amount = 1)
        {
            if (data.MainQuest_Index == step)
                data.Plus(Key.MainQuest_Rate, amount);
        }

        /// <summary>Pays the current step and moves on.</summary>
        /// <returns>The step paid; null, with nothing changed, when its goal is not met.</returns>
        public MainQuestStep? ClaimMainQuest()
        {
            if (data.CurrentMainQuest is not { } step || !step.Goal.IsMet(data))
                return null;

            step.Reward.Grant(data);
            step.Extra?.Invoke(data);
            data.Plus(Key.MainQuest_Index, 1);
            data.Change(Key.MainQuest_Rate, 0);
            return step;
        }
    }
}
