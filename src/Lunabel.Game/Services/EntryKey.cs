using Lunabel.Core.Requests;

namespace Lunabel.Game.Services;

/// <summary>
/// The key of an entry that the server counts, kept from a press until an answer to it has been read. The next press after a
/// lost answer asks under the same key, and the server answers the grant it made then rather than granting another.
/// </summary>
public sealed class EntryKey
{
    private string? _unanswered;

    /// <summary>Asks the entry under the unanswered key, or a new one; awaited where it is asked, as a request is.</summary>
    /// <param name="ask">Asks once with the key.</param>
    public async Task<Answer> Ask(Func<string, Asked> ask)
    {
        var answer = await ask(_unanswered ??= App.Loop.Cosmetic.Name());
        if (!answer.Failed)
            _unanswered = null;
        return answer;
    }
}
