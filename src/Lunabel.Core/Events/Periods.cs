using Lunabel.Core.Battle.Modes;
using Lunabel.Core.Quests;
using Lunabel.Core.Store;

namespace Lunabel.Core.Events;

/// <summary>
/// Progress in a pass or an event belongs to one numbered period. Each operation here starts the period that the server names,
/// if it is later than the player's, and tells whether it did.
/// </summary>
public static class Periods
{
    private const int SeasonChatIcon = 4;
    private const int LastDailyQuest = 7;
    private const int HotTimeSecondsForAttending = 3600;

    private static readonly IntKey[] SeasonValues =
    [
        Key.SeasonLevel, Key.SeasonFree, Key.SeasonPremium, Key.PremiumPass, Key.SeasonDaily, Key.AdReward_SeasonPass, Key.SeasonTime,
        Key.SeasonBox, Key.SeasonStep, Key.EventAttend_Day,
    ];

    private static readonly IntKey[] MonthlyValues = [Key.SpPass_FreeReward, Key.SpPass_PreReward, Key.SpPass_PrePass];

    private static readonly IntKey[] SpecialValues =
    [
        Key.SeventCoin, Key.GetSeventCoin, Key.SeventPack, Key.SeventPass,
        .. Key.SeventDailyMisison_Now, .. Key.SeventDailyMisison_Com, .. Key.SeventNormalMisison_Now, .. Key.SeventNormalMisison_Com,
        Key.SeventShop_Ruby, Key.SeventShop_DungeonKey, Key.SeventShop_DimensionKey, Key.SeventShop_DimensionPiece,
        Key.SeventShop_AbilityPoint, Key.SeventShop_MagicTicket, Key.SeventShop_DimensionCrystal, Key.SeventShop_HellScroll,
    ];

    private static readonly IntKey[] CollectionValues =
    [
        Key.CollectEvent_HoldCollect, Key.CollectEvent_HoldLotto, Key.CollectEvent_ResultNum, Key.CollectEvent_UseCollect,
        Key.CollectEvent_LottoCount,
    ];

    extension(Data_MG data)
    {
        /// <summary>What the player has already done today counts for the new season.</summary>
        public bool BeginPassSeason(int number)
        {
            if (!Begin(data, Key.SeasonReset, number, SeasonValues))
                return false;

            if (data.ChattingIcon_Select == SeasonChatIcon)
                data.Change(Key.ChattingIcon_Select, 0);
            if (data.DailyQuest_Com[LastDailyQuest] == 1)
                data.Plus(Key.SeasonLevel, 1);
            if (data.AttendUse)
            {
                data.Plus(Key.SeasonLevel, 1);
                data.Plus(Key.SeasonTime, HotTimeSecondsForAttending);
            }

            return true;
        }

        public bool BeginMonthlyPass(int number) => Begin(data, Key.SpPass_Index, number, MonthlyValues);

        /// <summary>Two daily missions count things that cannot be done again today, so they start from today's tally.</summary>
        public bool BeginSpecialSeason(int number)
        {
            if (!Begin(data, Key.SeventIndex, number, SpecialValues))
                return false;

            SeasonMissions.DailyDayDungeonRuns.Advance(data, DayDungeonRules.RunsUsed(data));
            SeasonMissions.DailyPlayTimeGifts.Advance(data, data.PlayTimeGift_Daily + data.AdReward_PlayTimeGift);
            return true;
        }

        public bool BeginCollectionEvent(int number) => Begin(data, Key.CollectEvent_Reset, number, CollectionValues);
    }

    // The upload starts a moment after it is asked for, so it also carries what the caller credits next.
    private static bool Begin(Data_MG data, IntKey period, int number, IntKey[] values)
    {
        if (data[period] >= number)
            return false;

        foreach (var value in values)
            data.Change(value, 0);
        data.Change(period, number);
        data.DataSave(SaveType.Grant);
        return true;
    }
}
