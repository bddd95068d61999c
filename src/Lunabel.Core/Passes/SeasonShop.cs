using Lunabel.Core.Store;
using static Lunabel.Core.Store.Currency;

namespace Lunabel.Core.Passes;

/// <summary>The season pass's shop: the daily hot time, bought steps and levels, and the season box.</summary>
public static class SeasonShop
{
    public const int DailySeconds = 3_600, AdvertSeconds = 1_800, StepSeconds = 3_600;

    /// <summary>Hot time below this cannot be entered.</summary>
    public const int EnterSeconds = 60;

    public const int FreeLevelCap = PassLine.SeasonFreeRows, PremiumLevelCap = PassLine.SeasonRows;

    public static readonly Price StepPrice = new(Ruby, 3_500), LevelPrice = new(Ruby, 3_500);

    /// <summary>What every box pays before its rolled prize.</summary>
    public static readonly Reward BoxScrolls = new(HellScroll, 5);

    private static readonly PassBox Box = new(
        Key.SeasonBox,
        BoxScrolls,
        (21, new(DungeonKey, 10)), (40, new(DimensionKey, 125)), (59, new(AbilityPoint, 7_700)),
        (73, new(DungeonKey, 15)), (87, new(DimensionKey, 185)), (101, new(AbilityPoint, 11_000)));

    public static int LevelCap(Data_MG data) => data.PremiumPass == 1 ? PremiumLevelCap : FreeLevelCap;

    /// <summary>The free hour of hot time, once a day.</summary>
    public static bool ClaimDaily(Data_MG data) => ClaimOnceADay(data, Key.SeasonDaily, DailySeconds);

    /// <summary>Half an hour more for an advert, once a day, after the free hour.</summary>
    public static bool AdvertIsDue(Data_MG data) => data.SeasonDaily != 0 && data.AdReward_SeasonPass == 0;

    /// <summary>Pays the advert's half hour; false if it was had today. Whoever bought the adverts' removal has it at once.</summary>
    public static bool ClaimAdvert(Data_MG data) => ClaimOnceADay(data, Key.AdReward_SeasonPass, AdvertSeconds);

    /// <summary>An hour of hot time for each season level reached, with the premium pass.</summary>
    public static SeasonBuy BuyStep(Data_MG data)
    {
        var answer = data.PremiumPass != 1 ? SeasonBuy.NoPass
            : data.SeasonStep >= data.SeasonLevel ? SeasonBuy.NoSteps
            : !StepPrice.CanPay(data) ? SeasonBuy.TooFewRubies
            : SeasonBuy.Bought;
        if (answer != SeasonBuy.Bought)
            return answer;

        StepPrice.Currency.Add(data, -StepPrice.Amount);
        data.Plus(Key.SeasonTime, StepSeconds);
        data.Plus(Key.SeasonStep, 1);
        return answer;
    }

    public static SeasonBuy BuyLevel(Data_MG data)
    {
        var answer = !LevelPrice.CanPay(data) ? SeasonBuy.TooFewRubies
            : data.SeasonLevel >= LevelCap(data) ? SeasonBuy.AtCap
            : SeasonBuy.Bought;
        if (answer != SeasonBuy.Bought)
            return answer;

        LevelPrice.Currency.Add(data, -LevelPrice.Amount);
        data.Plus(Key.SeasonLevel, 1);
        return answer;
    }

    /// <summary>Opens one box: the scrolls, then the rolled prize, which it returns; null without a box.</summary>
    public static Reward? OpenBox(Data_MG data, IRandomSource random) => Box.Open(data, random);

    /// <summary>Adds the seconds of hot time unless the day's mark says they were had, and sets the mark.</summary>
    private static bool ClaimOnceADay(Data_MG data, IntKey taken, int seconds)
    {
        if (data[taken] != 0)
            return false;

        data.Plus(Key.SeasonTime, seconds);
        data.Change(taken, 1);
        return true;
    }
}
