using Lunabel.Core.Store;

namespace Lunabel.Core.Events;

/// <summary>The seconds of play that each gift asks for. Every row of gifts is claimed in order.</summary>
public static class PlayTimeGifts
{
    private const int Minute = 60, Hour = 3600;

    private static readonly int[] Daily = [10 * Minute, 30 * Minute, Hour, 4 * Hour, 8 * Hour];
    private static readonly int[] DailyByAdvert = [2 * Hour, 6 * Hour];
    private static readonly int[] Once =
    [
        30 * Minute, .. new[] { 1, 2, 3, 5, 10, 20, 40, 60, 100, 200, 400, 700, 1000, 1500 }.Select(hours => hours * Hour),
    ];

    public static bool PlayTimeGiftWaits(this Data_MG data) =>
        Waits(Daily, data.PlayTimeGift_Daily, data.PlayTimeGift_DailyTime)
        || (!data.AdShow && Waits(DailyByAdvert, data.AdReward_PlayTimeGift, data.PlayTimeGift_DailyTime))
        || Waits(Once, data.PlayTimeGift_Once, data.PlayTime);

    private static bool Waits(int[] needs, int claimed, int played) => needs.Skip(claimed).Any(need => played >= need);
}
