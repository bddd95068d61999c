namespace Lunabel.Game.UI.Social.Chat;

/// <summary>The eleven language channels of the global edition; the chosen one is marked and kept on the device.</summary>
internal sealed class ChatLangPicker : Popup
{
    private readonly ChatRoom _room;

    private ChatLangPicker(ChatRoom room)
    {
        _room = room;
        Add(new Frame("PopUI/채팅_채팅언어")
        {
            Body = new Grid(4, ChatChannels.All.Select(pair => new ActionButton(() => pair.Native, () => Choose(pair.Channel))
            {
                BindLook = () => Data.ChatLang == pair.Channel ? Theme.ChosenCard : Theme.Card,
            }))
            {
                Gap = 8,
            },
        });
    }

    /// <summary>Shares the tabs' rest, and is refused with their words while it lasts.</summary>
    public static void Open(ChatRoom room, Node from)
    {
        if (room.Change(() => { }))
            new ChatLangPicker(room).Open(from);
    }

    // A change of channel asks the new one from its start.
    private void Choose(string channel)
    {
        if (Data.ChatLang == channel)
            return;

        _room.Change(() => Data.ChatLang = channel, resting: false);
        App.Settings.Write();
        Close();
    }
}
