using Lunabel.Core.Quests;
using Lunabel.Core.Store;

namespace Lunabel.Core.Events;

/// <summary>Whether an event has something for the player to claim or to do.</summary>
public static class EventRewards
{
    extension(Data_MG data)
    {
        public bool PickOrRelayWaits() =>
            PickEvent.Start.Waits(data)
            || PickEvent.Event.Waits(data)
            || (!RelaySummon.IsOver(data) && (data.EventSummonTry > 0 || (RelaySummon.AdvertCoinDue(data) && !data.AdShow)));

        public bool SpecialMissionWaits() => SeasonMissions.Daily.Concat(SeasonMissions.Normal).Any(mission => mission.Due(data) > 0);

        /// <param name="total">The items that all players together have handed in.</param>
        public bool CollectionEventWaits(int number, int total) =>
            data.CollectEvent_Reset < number
            || (data.CollectEvent_ResultNum < CollectionEvent.Tiers && data.CollectEvent_HoldCollect > 0)
            || CollectionEvent.TierOf(total) > data.CollectEvent_ResultNum;
    }
}
