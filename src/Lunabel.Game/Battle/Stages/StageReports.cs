namespace Lunabel.Game.Battle.Stages;

/// <summary>Which of the player's stages go to the rankings. Nothing waits for the answers.</summary>
public static class StageReports
{
    public const int FirstRankedStage = 50;

    private const string OperatorName = "운영자";

    internal static void BestStage()
    {
        if (Data.UserName != OperatorName && Data.MaxStage >= FirstRankedStage)
            App.Ranks.ReportBest();
    }

    internal static void BestDeepStage()
    {
        if (Data.UserName != OperatorName)
            App.Ranks.ReportBestDeep();
    }
}
