using Lunabel.Core.Store;

namespace Lunabel.Core.Events;

/// <summary>Whether a pass has a row that is reached and not yet claimed. Rows are claimed in order, so a count names the next.</summary>
public static class PassRewards
{
    private const int Pages = 5;

    /// <summary>The row after these is a page's bonus, which asks for nothing more.</summary>
    internal const int RowsPerPage = 25;
    private const int StagesPerChapter = 100, FirstChapter = 4, ChaptersPerPage = 30, FirstCrystalChapter = 29;
    private const int LevelsPerRow = 100;
    private const int SeasonFreeRows = 45, SeasonPremiumRows = 70, MonthlyRows = 25;

    extension(Data_MG data)
    {
        public bool StagePassWaits()
        {
            int chapter = (data.MaxStage - 1) / StagesPerChapter;
            bool IsReached(int page, int row) => chapter >= FirstChapter + ((page - 1) * ChaptersPerPage) + row;
            return AnyPage(data.PassRubyReward_Free, data.PassRubyReward_Premium, data.PassRuby_Premium, IsReached)
                || AnyPage(data.PassKeyReward_Free, data.PassKeyReward_Premium, data.PassKey_Premium, IsReached)
                || chapter >= FirstCrystalChapter + data.PassCrystalReward_Free;
        }

        public bool GrowthPassWaits() => AnyPage(
            data.PassMagicReward_Free,
            data.PassMagicReward_Premium,
            data.PassMagic_Premium,
            (page, row) => data.Chr_Grade >= (((page - 1) * RowsPerPage) + row + 1) * LevelsPerRow);

        /// <param name="season">The server's season: one that the player has not begun is worth a visit too.</param>
        public bool SeasonPassWaits(int season) =>
            data.SeasonReset < season
            || data.SeasonFree < Math.Min(data.SeasonLevel, SeasonFreeRows)
            || (data.PremiumPass == 1 && data.SeasonPremium < Math.Min(data.SeasonLevel, SeasonPremiumRows))
            || data.SeasonDaily == 0
            || (data.AdReward_SeasonPass == 0 && !data.AdShow);

        public bool MonthlyPassWaits(int period)
        {
            int reached = Math.Min(data.SpPass_DayCount, MonthlyRows);
            return data.SpPass_Index < period
                || data.SpPass_FreeReward < reached
                || (data.SpPass_PrePass == 1 && data.SpPass_PreReward < reached)
                || (reached > 0 && data.AdReward_SpPass == 0 && !data.AdShow);
        }
    }

    private static bool AnyPage(Numbered<int> free, Numbered<int> premium, Numbered<int> bought, Func<int, int, bool> isReached)
    {
        bool Waits(int page, int claimed) => claimed == RowsPerPage || (claimed < RowsPerPage && isReached(page, claimed));
        return Enumerable.Range(1, Pages).Any(page => Waits(page, free[page]) || (bought[page] == 1 && Waits(page, premium[page])));
    }
}
