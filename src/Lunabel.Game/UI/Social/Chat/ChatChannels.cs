namespace Lunabel.Game.UI.Social.Chat;

/// <summary>The language channels of the global edition's chat, by the name that the player reads on the language button.</summary>
internal static class ChatChannels
{
    public static readonly IReadOnlyList<(string Channel, string Native)> All =
    [
        ("Korean", "한국어"), ("English", "English"), ("Chinese", "中文"), ("Japanese", "日本語"), ("Thai", "ภาษาไทย"),
        ("Spanish", "Español"), ("Indonesian", "Bahasa Indonesia"), ("German", "Deutsch"), ("French", "Français"),
        ("Portuguese", "Português"), ("Vietnamese", "Tiếng Việt"),
    ];

    /// <summary>A channel outside the list keeps its own word.</summary>
    public static string NativeName(string channel) => All.FirstOrDefault(pair => pair.Channel == channel).Native ?? channel;

    /// <summary>The first time, the channel of the display language: "Chinese (Traditional)" joins "Chinese".</summary>
    public static void TakeDefault()
    {
        if (Data.ChatLang != "")
            return;

        Data.ChatLang = Data.Lang.Split(' ')[0];
        App.Settings.Write();
    }
}
