using Lunabel.Core.Corps;
using Lunabel.Core.Requests;
using Lunabel.Game.UI.Main.Menus;

namespace Lunabel.Game.UI.Modes.Corps;

/// <summary>The way into the corps's screen: its status, read whole, then the screen in the state that the server reports.</summary>
public static class CorpsAccess
{
    /// <summary>From the hub, once the timed modes' window is open.</summary>
    public static void Open() => App.Lifetime.Run(async () =>
    {
        if (await Read() is { } status)
            App.Main.Screens.Detour(() => App.Main.Screens.Open<CorpsUI>().Fill(status));
    });

    /// <summary>After a run: the hub, its window, and the corps's screen again if both let it.</summary>
    public static void Reopen() => App.Lifetime.Run(async () =>
    {
        App.Main.Panel.Open(Menu.Contents);
        if (await ModeHours.AreOpen() && await Read() is { } status)
            App.Main.Screens.Detour(() => App.Main.Screens.Open<CorpsUI>().Fill(status));
    });

    /// <summary>Asks the status again for a screen that is open.</summary>
    internal static async Task<CorpsStatus?> Read()
    {
        var answer = await CorpsReplies.Ask(ModeEndpoints.CorpsStatus);
        return CorpsReplies.IsOwn(answer, CorpsReplies.Closed) ? App.Server.Read(answer, CorpsStatus.Read) : null;
    }
}
