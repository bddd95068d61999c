/*
 * Writes an account into a data folder, from a named profile or from one that the bot kept, and
 * prints the command that opens it. Create declares the inputs and hands their parsed values to
 * Run, which picks the source, installs it through ProfileAccount and returns the exit code: 0
 * once written, 1 when the install is refused.
 */
using System.CommandLine;
using Lunabel.Rig.Bot;

namespace Lunabel.Rig.Profiles;

internal static class ProfileVerb
{
    public static Command Create()
    {
        // May be left out, since --from takes its place; Run then gets the type's default value.
        var profile = new Argument<Profile>("profile") { Description = "The account to write.", Arity = ArgumentArity.ZeroOrOne };
        var folder = new Option<DirectoryInfo>("--data-dir") { Description = "The data folder to start the game with.", Required = true };
        var from = new Option<FileInfo?>("--from") { Description = "Writes an account that the bot kept with --keep instead." };
        var command = new Command("profile", "Writes an account for the real window to open.") { profile, folder, from };
        command.SetAction(given => Run(given.GetValue(profile), given.GetRequiredValue(folder), given.GetValue(from)));
        return command;
    }

    private static int Run(Profile profile, DirectoryInfo folder, FileInfo? from)
    {
        var kept = from is null ? null : SavedAccount.Read(from.FullName);
        // A kept account wins: with --from given, the profile argument is not looked at.
        bool written = kept is not null
            ? ProfileAccount.TryInstall(kept, folder.FullName)
            : ProfileAccount.TryInstall(profile, folder.FullName);
        if (!written)
        {
            Console.Error.WriteLine($"{folder.FullName} holds a player's own account. Choose another folder.");
            return 1;
        }

        if (kept is null)
        {
            Console.WriteLine($"Open it with: ./play.sh --data-dir {folder.FullName}");
            return 0;
        }

        // A kept account lives on the calendar of the run that grew it, days ahead of today's; the build does not run on a moved
        // clock, so the game is built first and started on that calendar.
        Console.WriteLine("Build the game once with ./play.sh, then open the account on its own calendar "
            + "(faketime comes with ./test.sh, or apt-get install faketime) with:");
        // The moment is printed without a zone, so TZ=UTC settles how faketime reads it.
        Console.WriteLine(
            $"TZ=UTC FAKETIME_DONT_FAKE_MONOTONIC=1 faketime '{kept.Moment:yyyy-MM-dd HH:mm:ss}' " +
            $"dotnet artifacts/bin/Lunabel.Desktop/release/Lunabel.Desktop.dll --data-dir {folder.FullName}");
        return 0;
    }
}
