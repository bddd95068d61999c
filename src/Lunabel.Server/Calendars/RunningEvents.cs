using Lunabel.Core.Store;
using Lunabel.Server.Frame;

namespace Lunabel.Server.Calendars;

public static class RunningEvents
{
    /// <summary>
    /// A new player starts in the events that run, so that the first visit to one does not begin it again and wipe what was
    /// gathered before.
    /// </summary>
    public static Data_MG JoinRunningEvents(this Call call, Data_MG data)
    {
        data.SeventIndex = Period.SpecialSeason(call).Number;
        data.CollectEvent_Reset = Period.CollectionEvent(call).Number;
        return data;
    }
}
