namespace Lunabel.Server.Chat;

/// <summary>The chat's limits. Read from the section "Chat".</summary>
public sealed class ChatSettings
{
    /// <summary>How many lines of players, and as many of the server's own, each channel keeps and answers.</summary>
    public int History { get; set; } = 30;

    /// <summary>The longest line in characters; a longer one is cut.</summary>
    public int LongestLine { get; set; } = 80;

    /// <summary>The lowest character level that may post.</summary>
    public int LowestLevel { get; set; } = 5;

    /// <summary>Words that a line may not hold, compared as they look, whatever their case or width.</summary>
    public string[] Words { get; set; } = ["씨발", "시발", "병신", "fuck", "shit", "bitch"];

    /// <summary>A line with a forbidden word is a strike; this many strikes ban the writer from chat.</summary>
    public int BanStrikes { get; set; } = 3;

    /// <summary>The channels that receive the server's own lines; empty for all of them.</summary>
    public string[] BroadcastChannels { get; set; } = [];

    /// <summary>The shortest time between two of one account's announced lines; a line inside it is not posted. 0 for none.</summary>
    public int BroadcastSeconds { get; set; } = 60;

    /// <summary>The lowest orb or robe number of a summon that is announced.</summary>
    public int SummonFrom { get; set; } = 16;

    /// <summary>The lowest orb or robe number of a composition that is announced.</summary>
    public int ComposeFrom { get; set; } = 21;

    /// <summary>The lowest accessory number of a win that is announced; the last one is the arch accessory.</summary>
    public int AccessoryFrom { get; set; } = 8;

    /// <summary>The lowest gem level of a composition that is announced.</summary>
    public int GemFrom { get; set; } = 7;
}
