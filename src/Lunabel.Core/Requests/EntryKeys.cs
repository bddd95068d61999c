namespace Lunabel.Core.Requests;

/// <summary>
/// What the entries of the modes that count them carry beside their own fields: a key that the game makes for an entry and
/// sends again with the next press while no answer to it has been read, so that an entry whose answer was lost is answered
/// again rather than granted twice.
/// </summary>
public static class EntryKeys
{
    /// <summary>
    /// "Entry", the key. It is not signed, so that a server that does not read it answers the request as a game of an earlier
    /// version asks it; it can only make the server repeat a grant that still waits for its result.
    /// </summary>
    public const string Field = "&Entry";

    /// <summary>The longest key that the server keeps; a longer one is taken as none.</summary>
    public const int Longest = 64;
}
