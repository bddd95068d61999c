using System.CommandLine;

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
        if (!ProfileAccount.TryInstall(profile, folder.FullName))
        {
            Console.Error.WriteLine($"{folder.FullName} holds a player's own account. Choose another folder.");
            return 1;
        }

        Console.WriteLine($"Open it with: ./play.sh --data-dir {folder.FullName}");
        return 0;
    }
}
