using Lunabel.Core.Store;
using static Lunabel.Core.Store.Currency;

namespace Lunabel.Core.Passes;

/// <summary>The monthly pass's shop: the daily advert gift, and the monthly boxes that its premium days pay.</summary>
public static class MonthlyShop
{
    public static IReadOnlyList<Reward> AdvertGift { get; } = [new(Ruby, 2_000), new(MagicTicket, 50)];

    private static readonly PassBox Box = new(
        Key.SpPass_Box,
        everyBox: null,
        (21, new(DungeonKey, 25)), (40, new(DimensionKey, 250)), (59, new(AbilityPoint, 25_000)),
        (73, new(DungeonKey, 30)), (87, new(DimensionKey, 300)), (101, new(AbilityPoint, 30_000)));

    public static bool AdvertGiftIsDue(Data_MG data) => data.AdReward_SpPass == 0;

    /// <summary>Pays the day's advert gift once; false if it was had today.</summary>
    public static bool GrantAdvertGift(Data_MG data)
    {
        if (!AdvertGiftIsDue(data))
            return false;

        foreach (var reward in AdvertGift)
            reward.Grant(data);
        data.Change(Key.AdReward_SpPass, 1);
        return true;
    }

    /// <summary>Opens one box and returns its rolled prize; null without a box.</summary>
    public static Reward? OpenBox(Data_MG data, IRandomSource random) => Box.Open(data, random);
}
