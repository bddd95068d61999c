using Lunabel.Core.Requests;

namespace Lunabel.Game.Services;

/// <summary>
/// The key of an entry that the server counts, kept on the device from a press until an answer to it has been read. The next
/// press after a lost answer, also in a later run of the game, asks under the same key, and the server answers the grant it
/// made then rather than granting another.
/// </summary>
/// <param name="mode">The name that the device keeps the key under.</param>
public sealed class EntryKey(string mode)
{
    /// <summary>Asks the entry under the unanswered key, or a new one; awaited where it is asked, as a request is.</summary>
    /// <param name="ask">Asks once with the key.</param>
    public async Task<Answer> Ask(Func<string, Asked> ask)
    {
        string key = App.Settings.UnansweredEntry(mode);
        if (key.Length == 0)
            App.Settings.KeepUnansweredEntry(mode, key = App.Loop.Course.Name());

        var answer = await ask(key);
        if (!answer.Failed)
            App.Settings.KeepUnansweredEntry(mode, "");
        return answer;
    }
}
