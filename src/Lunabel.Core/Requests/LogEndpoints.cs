namespace Lunabel.Core.Requests;

/// <summary>The activity and error logs, and the away time, which signs with the activity log's constant.</summary>
public static class LogEndpoints
{
    internal static readonly SigningKey LogKey = new("Log", "lw3Hd8Zp5sKc1y");

    /// <summary>Books one activity. The amounts may be numbers or texts.</summary>
    public static readonly Endpoint Activity =
        new("LogWrite.php?UID&Type1&Type2&Amount1&Amount2", LogKey, signs: "Type1 Type2 Amount1 Amount2");

    /// <summary>
    /// Books a mode's entry, as <see cref="Activity"/> does, under the key that the game gave the entry (<see cref="EntryKeys.Field"/>):
    /// asked again with that key after an answer that was lost, it writes no second line and answers as the first time. The key
    /// is not signed, so that a server that does not read it takes the request as <see cref="Activity"/>.
    /// </summary>
    public static readonly Endpoint Entry =
        new($"LogWrite.php?UID&Type1&Type2&Amount1&Amount2{EntryKeys.Field}", LogKey, signs: "Type1 Type2 Amount1 Amount2");

    /// <summary>
    /// Books an item won, as <see cref="Activity"/> does, under the key that the game gave the win: asked again with that key, it
    /// books nothing more and answers as the first time, so that a win whose answer was lost is asked for again; once a stored
    /// save has held the win's receipt, it answers <see cref="WinSettled"/>. "Booked" is 1 when an earlier run of the game was
    /// answered that the win is booked: a key that the server no longer knows was then settled, and is answered so. It is not
    /// signed, since it can only keep a win from being granted, so that a server that does not read it takes the request as
    /// <see cref="EarlierWin"/>.
    /// </summary>
    public static readonly Endpoint Win =
        new("LogWrite.php?UID&Type1&Type2&Amount1&Amount2&Win&Booked", LogKey, signs: "Type1 Type2 Amount1 Amount2 Win")
        {
            TimeoutSeconds = 5,
        };

    /// <summary><see cref="Win"/> as games of an earlier version ask it, which never say that a win was booked.</summary>
    public static readonly Endpoint EarlierWin =
        new("LogWrite.php?UID&Type1&Type2&Amount1&Amount2&Win", LogKey, signs: "Type1 Type2 Amount1 Amount2 Win")
        {
            TimeoutSeconds = 5,
        };

    /// <summary>The win is in a stored save already: the game grants it no more, whatever receipts its save still holds.</summary>
    public const string WinSettled = "Settled";

    public static readonly Endpoint Error = new("ErrorLogWrite.php?UID&Nick&Error") { IsForm = true, TimeoutSeconds = 5 };

    /// <summary>Answers the start and the end of the latest absence, joined by ★: in the same words until there is another.</summary>
    public static readonly Endpoint OutTime = new("OutTime.php?UID", LogKey, signs: "UID");
}
