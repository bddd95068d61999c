using System.CommandLine;
using Lunabel.Core.Store;
using Lunabel.Engine.Platform;
using Lunabel.Server;

namespace Lunabel.Rig.Profiles;

internal static class ProfileVerb
{
    public static Command Create()
    {
        var profile = new Argument<Profile>("profile") { Description = "The account to write." };
        var folder = new Option<DirectoryInfo>("--data-dir") { Description = "The data folder to start the game with.", Required = true };
        var command = new Command("profile", "Writes an account for the real window to open.") { profile, folder };
        command.SetAction(given => Run(given.GetRequiredValue(profile), given.GetRequiredValue(folder)));
        return command;
    }

    private static int Run(Profile profile, DirectoryInfo folder)
    {
        folder.Create();
        var device = new DeviceSettings(new SettingsFile(Path.Combine(folder.FullName, SettingsFile.UsualName), Console.Error.WriteLine));
        if (device.GetString(nameof(Data_MG.UID)) is not ("" or ProfileAccount.Uid))
        {
            Console.Error.WriteLine($"{folder.FullName} holds a player's own account. Choose another folder.");
            return 1;
        }

        using var server = new GameServer(ServerOptions.In(folder.FullName));
        ProfileAccount.Install(profile, server, device);
        Console.WriteLine($"Open it with: ./play.sh --data-dir {folder.FullName}");
        return 0;
    }
}
