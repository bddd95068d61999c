using Lunabel.Core.Store;
using Lunabel.Engine.Platform;
using Lunabel.Game.UI.Settings;
using Lunabel.Server;
using Lunabel.Server.Accounts;
using Lunabel.Server.Saves;

namespace Lunabel.Rig.Profiles;

/// <summary>Makes a profile a server's account, and a device the one that last played it.</summary>
public static class ProfileAccount
{
    public const string Uid = "rig-player";
    public const string Nickname = "Moonpetal";

    public static void Install(Profile profile, GameServer server, DeviceSettings device, Action<Data_MG>? arrange = null)
    {
        var data = ProfileSaves.Create(profile, Nickname);

        // The prompt would interrupt whoever opens and closes a few screens.
        data.ReviewCount = ReviewInvitation.MostPrompts;
        arrange?.Invoke(data);
        server.Transact(call => call.ReplaceSave(call.FindAccount(Uid) ?? call.CreateAccount(Uid, Nickname), data));
        device.SetString(nameof(data.UID), Uid);
        device.SetString(nameof(data.UserName), Nickname);
        device.SetBool(nameof(data.Prolog_Show), true);
        device.Commit();
    }
}
