using Lunabel.Core.Store;
using Lunabel.Server.Frame;

namespace Lunabel.Server.Calendars;

/// <summary>The numbers of the events that run, which a new player's first save carries.</summary>
internal readonly record struct RunningEvents(int SpecialSeason, int CollectionEvent)
{
    /// <summary>The events as they stand; a new turn of one is booked.</summary>
    public static RunningEvents Of(Call call) => new(Period.SpecialSeason(call).Number, Period.CollectionEvent(call).Number);

    /// <summary>What <see cref="Of"/> will give unless a turn begins in between, read without writing.</summary>
    public static RunningEvents Foreseen(Call call)
    {
        var calendar = call.Settings<CalendarSettings>();
        return new(
            Period.Foreseen(call, Period.SpecialSeasonName, calendar.SpecialSeason),
            Period.Foreseen(call, Period.CollectionEventName, calendar.CollectionEvent));
    }

    /// <summary>
    /// A new player starts in the events that run, so that the first visit to one does not begin it again and wipe what was
    /// gathered before.
    /// </summary>
    public Data_MG Join(Data_MG data)
    {
        data.SeventIndex = SpecialSeason;
        data.CollectEvent_Reset = CollectionEvent;
        return data;
    }
}
