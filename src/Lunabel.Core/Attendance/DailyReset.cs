using Lunabel.Core.Store;
using Lunabel.Core.Summons;

namespace Lunabel.Core.Attendance;

/// <summary>
/// The start of a new day for the player. The game keeps no calendar of its own: this runs once the server has accepted the
/// day's normal attendance, and the upload that follows the day's reward carries all of it.
/// </summary>
public static class DailyReset
{
    /// <summary>Eight hours of each buff, unless the first starter pack turns them into keys.</summary>
    public const int BonusBuffSeconds = 8 * 3600;

    public const int BonusDungeonKeys = 5;

    private const int IllusionRefill = 5;

    /// <summary>In the order in which they are cleared.</summary>
    private static readonly IntKey[] DailyCounters =
    [
        .. Key.DailyQuest_Rate.Zip(Key.DailyQuest_Com).SelectMany(pair => new[] { pair.First, pair.Second }),
        Key.Shop_FreeRubyCount, Key.Shop_Daily1Count, Key.Shop_Daily2Count, Key.DayDungeon_Try, Key.DayDungeon_AddTry,
        Key.Shop_DungeonKeyCount, Key.Shop_DimensionKeyCount, Key.Shop_ExploreKeyCount, Key.Shop_HellScrollCount,
        Key.HellSkip, Key.LineReward, Key.EventSelectCount, Key.EventSelectCount2, Key.SeasonDaily, Key.SeasonSkip,
        Key.PlayTimeGift_Daily, Key.PlayTimeGift_DailyTime, Key.EternalCrystalGet, Key.RankerReward, Key.AdReward_PlayTimeGift,
        Key.AdReward_SpPass, Key.AdReward_SeasonPass, Key.AdReward_StepDailyGift, Key.AdReward_EventSummon,
    ];

    private static readonly IntKey[] SeasonDailyMissions =
        [.. Key.SeventDailyMisison_Now.Zip(Key.SeventDailyMisison_Com).SelectMany(pair => new[] { pair.First, pair.Second })];

    public static readonly IntKey[] BonusBuffs = [Key.Buff_PowerTime, Key.Buff_HpTime, Key.Buff_MoveTime, Key.Buff_GoldTime];

    /// <summary>Whether the daily bonus comes as dungeon keys rather than buff time.</summary>
    public static bool BonusIsKeys(Data_MG data) => data.Shop_Step1 != 0;

    /// <summary>Clears and counts down the day's values, restocks the mystery shop and grants the daily bonus.</summary>
    /// <remarks>Unclaimed play-time gifts of the day lapse with the day's play time.</remarks>
    public static void Run(Data_MG data)
    {
        foreach (var counter in DailyCounters)
            data.Change(counter, 0);
        data.Plus(Key.IllusionStone_Stack, -1);
        foreach (var mission in SeasonDailyMissions)
            data.Change(mission, 0);
        RefillIllusionStones(data);
        CountDownLimitedPack(data);
        foreach (var costume in Costume.All)
        {
            if (costume.Package is var (rubyDay, _, _) && data[rubyDay] > 0)
                data.Plus(rubyDay, -1);
        }

        new MysteryShop(data).Restock();
        data.AttendUse = true;
        GrantBonus(data);
    }

    private static void RefillIllusionStones(Data_MG data)
    {
        if (data.IllusionStone_Stack >= 1)
            return;

        if (data.IllusionStone_Get == 1)
        {
            data.Change(Key.IllusionStone_Stack, IllusionRefill);
            data.Change(Key.IllusionStone_Get, 0);
        }
        else
        {
            data.Change(Key.IllusionStone_Stack, 1);
        }
    }

    private static void CountDownLimitedPack(Data_MG data)
    {
        if (data.LimitedPack_Date <= 0)
            return;

        data.Plus(Key.LimitedPack_Date, -1);
        if (data.LimitedPack_Date == 0)
            data.Change(Key.LimitedPack_Active, 0);
    }

    private static void GrantBonus(Data_MG data)
    {
        if (BonusIsKeys(data))
        {
            data.Plus(Key.DungeonKey, BonusDungeonKeys);
            return;
        }

        foreach (var buff in BonusBuffs)
            data.Plus(buff, BonusBuffSeconds);
    }
}
