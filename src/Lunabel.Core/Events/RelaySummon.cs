using Lunabel.Core.Store;
using static Lunabel.Core.Store.Currency;

namespace Lunabel.Core.Events;

/// <summary>
/// A track of eight rewards walked in order, one event coin a step, ten laps in all. Nothing is rolled: the number of draws
/// made names the next reward.
/// </summary>
public static class RelaySummon
{
    public const int Draws = 80;

    public const int DailyAdvertCoins = 2;

    public static IReadOnlyList<Reward> Track { get; } =
    [
        new(Ruby, 110_000), new(DungeonKey, 30), new(DimensionKey, 550), new(DimensionPiece, 45), new(AbilityPoint, 110_000),
        new(MagicTicket, 550), new(HonorBadge2, 55_000), new(HunterBadge, 11_000),
    ];

    public static Cost Price { get; } = new Price(EventCoin, 1);

    /// <summary>The position in <see cref="Track"/> of the next draw's reward. After the last draw it points at the first again.</summary>
    public static int Next(Data_MG data) => data.EventSummonCount % Track.Count;

    public static bool IsOver(Data_MG data) => data.EventSummonCount >= Draws;

    public static bool IsOpen(Data_MG data) => data.EventSummonOpen == 1;

    public static bool AdvertCoinDue(Data_MG data) => !IsOver(data) && data.AdReward_EventSummon < DailyAdvertCoins;

    /// <returns>The reward paid, or null when no coin is held or the event is over.</returns>
    public static Reward? Draw(Data_MG data)
    {
        if (IsOver(data) || !Price.TryPay(data))
            return null;

        var reward = Track[Next(data)];
        reward.Grant(data);
        data.Plus(Key.EventSummonCount, 1);
        return reward;
    }

    /// <summary>One coin for an advert, at most two a day. A repeated call pays nothing.</summary>
    public static bool EarnAdvertCoin(Data_MG data)
    {
        if (!AdvertCoinDue(data))
            return false;

        data.Plus(Key.EventSummonTry, 1);
        data.Plus(Key.AdReward_EventSummon, 1);
        return true;
    }
}
