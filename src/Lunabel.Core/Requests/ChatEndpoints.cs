namespace Lunabel.Core.Requests;

/// <summary>
/// The chat of the game server, and that of the support service in the global edition, which adds the language channel and
/// signs nothing. A read answers the channel's number, ● and its newest lines first, each of five fields joined by ◇.
/// </summary>
public static class ChatEndpoints
{
    /// <summary>The line was posted.</summary>
    public const string Posted = "ChatUpload";

    /// <summary>The channel has nothing newer than the number that the read sent.</summary>
    public const string NoChat = "NoChat";

    /// <summary>The writer may not post.</summary>
    public const string Banned = "ChatBan";

    /// <summary>The line held a forbidden word, which counts against the writer.</summary>
    public const string Strike = "ChatBanCount";

    /// <summary>The writer has just been banned.</summary>
    public const string BannedNow = "ChatBanSet";

    /// <summary>The nickname of the lines that the server posts on events.</summary>
    public const string SystemName = "SYSTEM";

    /// <summary>The nickname of the operator's lines.</summary>
    public const string OperatorName = "운영자";

    /// <summary>Separates the fields of a line that the server posts.</summary>
    public const char SystemSeparator = '○';

    private const string PostFields = "UID&Nickname&MSG&Rank&Icon&Achive&ChatNum";

    private static readonly SigningKey ReadKey = new("ChatRead", "cr4Hn7Tq2xLw9bE");
    private static readonly SigningKey PostKey = new("ChatPost", "cp6Js1Mv8dRk3yU");

    public static readonly Endpoint Read = new("Chatting.php?Type=2&ChatNum&Key&ChatType", ReadKey, "ChatNum");

    /// <summary>
    /// "Line", the key that the game makes for a line and sends again with it while no answer to it has been read. It is not
    /// signed, so that a server that does not read it takes the post as <see cref="Post"/>; a post under the key of the
    /// account's last one is answered as that one was and posts nothing more.
    /// </summary>
    public const string LineKeyField = "&Line";

    /// <summary>The longest line key that the server keeps; a longer one is taken as none.</summary>
    public const int LongestLineKey = 64;

    /// <summary>A line with its key (<see cref="LineKeyField"/>), so that a line sent again after a lost answer is posted once.</summary>
    public static readonly Endpoint KeyedPost =
        new($"Chatting.php?Type=1&{PostFields}{LineKeyField}", PostKey, "Nickname UID Rank Icon Achive ChatNum");

    /// <summary><see cref="KeyedPost"/> as games of an earlier version send it, with no key: each is posted.</summary>
    public static readonly Endpoint Post = new($"Chatting.php?Type=1&{PostFields}", PostKey, "Nickname UID Rank Icon Achive ChatNum");

    public static readonly Endpoint GlobalRead = new("game/chat/chat?Type=2&ChatNum&ChatType&Language");

    /// <summary>The support service's post with the line's key, as <see cref="KeyedPost"/>.</summary>
    public static readonly Endpoint KeyedGlobalPost = new($"game/chat/chat?Type=1&{PostFields}&Language{LineKeyField}");

    public static readonly Endpoint GlobalPost = new($"game/chat/chat?Type=1&{PostFields}&Language");
}
