using Lunabel.Core.Store;

namespace Lunabel.Core.Events;

/// <summary>Whether an event has something for the player to claim or to do.</summary>
public static class EventRewards
{
    private const int PicksPerPage = 5, RelaySummons = 80, DailyAdvertSummons = 2;
    private const int CollectionTiers = 4, ItemsPerTier = 1_200_000;

    private static readonly int[] DailyMissionGoals = [500, 10, 10, 1, 5, 7, 6];
    private static readonly int[] SeasonMissionGoals = [50_000, 1000, 1000, 1000, 1000, 500, 6];

    extension(Data_MG data)
    {
        public bool PickOrRelayWaits() =>
            (data.EventSelect < PicksPerPage && data.EventSelectCount == 0)
            || (data.EventSelect2 < PicksPerPage && data.EventSelectCount2 == 0)
            || (data.EventSummonCount < RelaySummons
                && (data.EventSummonTry > 0 || (data.AdReward_EventSummon < DailyAdvertSummons && !data.AdShow)));

        public bool SpecialMissionWaits() =>
            AnyMission(DailyMissionGoals, data.SeventDailyMisison_Now, data.SeventDailyMisison_Com)
            || AnyMission(SeasonMissionGoals, data.SeventNormalMisison_Now, data.SeventNormalMisison_Com);

        /// <param name="total">The items that all players together have handed in.</param>
        public bool CollectionEventWaits(int number, int total) =>
            data.CollectEvent_Reset < number
            || (data.CollectEvent_ResultNum < CollectionTiers && data.CollectEvent_HoldCollect > 0)
            || total / ItemsPerTier > data.CollectEvent_ResultNum;
    }

    private static bool AnyMission(int[] goals, Numbered<int> progress, Numbered<int> claimed) =>
        Enumerable.Range(1, goals.Length).Any(mission => claimed[mission] == 0 && progress[mission] >= goals[mission - 1]);
}
