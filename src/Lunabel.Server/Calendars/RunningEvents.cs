using Lunabel.Server.Accounts;
using Lunabel.Server.Frame;
using Lunabel.Server.Saves;

namespace Lunabel.Server.Calendars;

public static class RunningEvents
{
    /// <summary>
    /// A new player starts in the events that run, so that the first visit to one does not begin it again and wipe what was
    /// gathered before.
    /// </summary>
    /// <remarks>Once, at sign-up: the first save is made before the request's turn, and the numbers are only known in it.</remarks>
    public static void JoinRunningEvents(this Call call, Account account)
    {
        var data = call.LoadSave(account);
        (data.SeventIndex, data.CollectEvent_Reset) = (Period.SpecialSeason(call).Number, Period.CollectionEvent(call).Number);
        call.ReplaceSave(account, data);
    }
}
