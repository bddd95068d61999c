namespace Lunabel.Server.Chat;

/// <summary>The game server has one channel; the support service one per language that the chat offers.</summary>
internal static class ChatChannels
{
    public const string GameServer = "";

    public static readonly IReadOnlyList<string> Languages =
        ["Korean", "English", "Chinese", "Japanese", "Thai", "Spanish", "Indonesian", "German", "French", "Portuguese", "Vietnamese"];

    public static IEnumerable<string> All => [GameServer, .. Languages];

    public static bool IsKnown(string channel) => channel == GameServer || Languages.Contains(channel);
}
