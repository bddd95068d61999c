using Dapper;
using Lunabel.Engine.Platform;
using Lunabel.Game.UI.Settings;
using Lunabel.Rig.Bot;
using Lunabel.Server;
using Lunabel.Server.Accounts;
using Lunabel.Server.Saves;

namespace Lunabel.Rig.Profiles;

/// <summary>Makes a profile a server's account, and a device the one that last played it.</summary>
public static class ProfileAccount
{
    public const string Uid = "rig-player";
    public const string Nickname = "Moonpetal";

    /// <summary>Writes a data folder for the real window. False, with nothing changed, if it holds a player's own account.</summary>
    public static bool TryInstall(Profile profile, string folder, Action<Data_MG>? arrange = null) =>
        TryInstall(folder, (server, device) => Install(profile, server, device, arrange));

    /// <summary>
    /// The same with an account kept by an earlier run, as the rig's player, last seen at the moment it was kept, made on its first
    /// day and on a device with the switches it was kept with: the server that stores it stands on that run's calendar, as the
    /// driver puts a kept account, so that the account is away for as long as its own calendar has gone on since. A new server's
    /// database is made on that first day, as the run's was, so that its weeks and days are the ones the account has lived
    /// through and the allowances they grant, as the hunter shop's crystals, match what it has bought.
    /// </summary>
    public static bool TryInstall(SavedAccount.Kept kept, string folder)
    {
        var clock = new VirtualClock(kept.FirstDay);
        return TryInstall(
            folder,
            (server, device) =>
            {
                clock.Advance(kept.Moment - clock.GetUtcNow());
                Install(kept.Save, server, device, (Uid, kept.Save.UserName), kept.FirstDay, kept.Device);
            },
            clock);
    }

    private static bool TryInstall(string folder, Action<GameServer, DeviceSettings> install, TimeProvider? time = null)
    {
        Directory.CreateDirectory(folder);
        var device = new DeviceSettings(new SettingsFile(Path.Combine(folder, SettingsFile.UsualName), Console.Error.WriteLine));
        if (device.GetString(nameof(Data_MG.UID)) is not ("" or Uid))
            return false;

        using var server = new GameServer(ServerOptions.In(folder) with { Time = time ?? TimeProvider.System });
        install(server, device);
        return true;
    }

    /// <param name="account">The UID and nickname; the rig's own player when null.</param>
    public static void Install(
        Profile profile, GameServer server, DeviceSettings device, Action<Data_MG>? arrange = null,
        (string Uid, string Nickname)? account = null)
    {
        var (uid, nickname) = account ?? (Uid, Nickname);
        var data = ProfileSaves.Create(profile, nickname);

        // The prompt would interrupt whoever opens and closes a few screens.
        data.ReviewCount = ReviewInvitation.MostPrompts;
        arrange?.Invoke(data);
        Install(data, server, device, (uid, nickname));
    }

    /// <summary>Makes a whole store the account, as its own last save.</summary>
    /// <param name="firstDay">
    /// When the account was made, as one kept by an earlier run was, which its profile dates its start from; now when null.
    /// </param>
    /// <param name="switches">Values that the device kept beside the account, by key, in place of a new device's.</param>
    public static void Install(
        Data_MG data, GameServer server, DeviceSettings device, (string Uid, string Nickname) account, DateTimeOffset? firstDay = null,
        IReadOnlyDictionary<string, string>? switches = null)
    {
        var (uid, nickname) = account;
        server.Transact(call =>
        {
            var made = call.FindAccount(uid) ?? call.CreateAccount(uid, nickname);
            if (firstDay is { } day)
                call.Db.Execute("UPDATE accounts SET created_at = @At WHERE id = @Id", new { At = day.ToUnixTimeSeconds(), made.Id });
            call.ReplaceSave(made, data);
        });
        device.SetString(nameof(data.UID), uid);
        device.SetString(nameof(data.UserName), nickname);
        device.Set(nameof(data.Prolog_Show), true);
        foreach (var (key, value) in switches ?? new Dictionary<string, string>())
            device.SetString(key, value);
        device.Commit();
    }
}
