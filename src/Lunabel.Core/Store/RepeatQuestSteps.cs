namespace Lunabel.Core.Store;

/// <summary>How far each repeat quest's goal moves on with a claim, which is also its first goal.</summary>
public static class RepeatQuestSteps
{
    private static readonly int[] Steps = [10, 3, 1, 10, 10, 1, 50, 10, 10, 10, 5, 5, 50, 3600, 500, 50, 5, 3, 25, 250, 25, 5, 1];

    /// <param name="quest">From 1 to 23.</param>
    public static int Of(int quest) => Steps[quest - 1];
}
