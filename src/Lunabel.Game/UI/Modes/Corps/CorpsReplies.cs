using Lunabel.Core.Requests;
using Lunabel.Game.Services;

namespace Lunabel.Game.UI.Modes.Corps;

/// <summary>The corps's requests, which all send the account and the version, and the shared words of their answers.</summary>
internal static class CorpsReplies
{
    /// <summary>What a "No" says: most of the corps's requests say that it is closed, some that the timed modes are.</summary>
    public const string Closed = "ContentsUI/마물군단_점검중", ModesClosed = "ContentsUI/월드보스_점검중";

    /// <summary>Asked under the loading cover, which every ending lifts.</summary>
    public static async Task<Answer> Ask(Endpoint endpoint)
    {
        using (App.Cover.Hold())
            return await App.Server.Ask(endpoint, Data.UID, Data.UserName, Data.Version);
    }

    /// <summary>The entry or the join, under its key; asked under the loading cover as the others are.</summary>
    /// <param name="endpoint">The entry's or the join's, which carries the key last.</param>
    public static async Task<Answer> Ask(Endpoint endpoint, EntryKey entry)
    {
        using (App.Cover.Hold())
            return await entry.Ask(key => App.Server.Ask(endpoint, Data.UID, Data.UserName, Data.Version, key));
    }

    /// <summary>True for an answer of the request's own; any shared word has been told, as has a failed connection.</summary>
    public static bool IsOwn(Answer answer, string closedKey)
    {
        if (App.Server.Explain(answer))
            return false;
        if (!answer.Is(StatusWord.No))
            return true;

        Toast(T(closedKey));
        return false;
    }
}
