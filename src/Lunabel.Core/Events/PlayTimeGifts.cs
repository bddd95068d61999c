/*
 * Sets what each track pays after how many seconds, and runs the clocks behind them. CountPlayTime
 * moves both clocks, and a gift is reached once its track's clock passes its seconds. Claiming
 * goes through PlayTimeGift, which raises that track's own count.
 */
using Lunabel.Core.Store;
using static Lunabel.Core.Store.Currency;

namespace Lunabel.Core.Events;

/// <summary>The three tracks of gifts for time played, and the clocks that they go by.</summary>
public static class PlayTimeGifts
{
    public const int Minute = 60, Hour = 3600;

    private const int Day = 24 * Hour;

    /// <summary>
    /// Claims go by position, so steps must stay in ascending time; reordering changes which gifts
    /// a stored count covers.
    /// </summary>
    public static GiftTrack Daily { get; } = new(logType: 1, Key.PlayTimeGift_DailyTime, Key.PlayTimeGift_Daily,
    [
        (10 * Minute, Ruby, 2_000),
        (30 * Minute, Ruby, 3_000),
        (Hour, MagicTicket, 200),
        (4 * Hour, DimensionKey, 200),
        (8 * Hour, DungeonKey, 15),
    ]);

    public static GiftTrack Once { get; } = new(logType: 2, Key.PlayTime, Key.PlayTimeGift_Once,
    [
        (30 * Minute, Ruby, 100_000),
        (Hour, DungeonKey, 100),
        (2 * Hour, DimensionKey, 1_000),
        (3 * Hour, AbilityPoint, 100_000),
        (5 * Hour, DimensionPiece, 100),
        (10 * Hour, MagicTicket, 3_000),
        (20 * Hour, HonorBadge2, 500_000),
        (40 * Hour, HunterBadge, 100_000),
        (60 * Hour, ExploreKey, 100),
        (100 * Hour, SilverKey, 10),
        (200 * Hour, DimensionPiece, 300),
        (400 * Hour, DungeonKey, 300),
        (700 * Hour, DimensionCrystal, 60),
        (1_000 * Hour, HellScroll, 800),
        (1_500 * Hour, MagicTicket, 10_000),
    ]);

    /// <summary>
    /// Shares Daily's clock, so IsDaily holds here too and its claims advance the same season
    /// mission.
    /// </summary>
    public static GiftTrack DailyByAdvert { get; } = new(logType: 3, Key.PlayTimeGift_DailyTime, Key.AdReward_PlayTimeGift,
    [
        (2 * Hour, AbilityPoint, 30_000),
        (6 * Hour, ExploreKey, 10),
    ]);

    extension(Data_MG data)
    {
        // Tests just the next unclaimed gift of a track; a finished track has none.
        public bool PlayTimeGiftWaits() => Daily.Waits(data) || (!data.AdShow && DailyByAdvert.Waits(data)) || Once.Waits(data);

        public void CountPlayTime(int seconds)
        {
            data.Plus(Key.PlayTime, seconds);
            // Stops at 86,400: 86,390 plus 30 gives 86,400.
            data.Change(Key.PlayTimeGift_DailyTime, Math.Min(data.PlayTimeGift_DailyTime + seconds, Day));
        }
    }
}
