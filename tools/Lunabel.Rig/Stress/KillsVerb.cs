/*
 * Adds a console command that kills the desktop program repeatedly on one temporary data folder
 * and tells whether its books still balance. Create declares the options and passes their parsed
 * values to Run, which drives one Killer through the kills and then a clean close. A check that
 * fails throws, and Run turns that into exit code 1.
 */
using System.CommandLine;

namespace Lunabel.Rig.Stress;

internal static class KillsVerb
{
    public static Command Create()
    {
        var times = new Option<int>("--times") { Description = "How often to kill it.", DefaultValueFactory = _ => 20 };
        var seed = new Option<ulong>("--seed")
        {
            Description = "The seed of the moments and of the errand the schedule begins with;"
                + " twenty kills reach five errands, seeds 1 and 2 all eight.",
            DefaultValueFactory = _ => 1,
        };
        // Null keeps all errands in the schedule. Even with one given, the fourth kill of each
        // four goes to the start or a save, so power save's fifteen turns take 19 kills.
        var errand = new Option<Errand?>("--errand")
        {
            Description = "Kills during this errand alone, each moment in turn; power save's takes its five modes, three kills each.",
        };
        var command = new Command("kills",
                                  "Kills the desktop program at random moments, also during a purchase, a mail claim, an accessory won, "
                                  + "a day dungeon, chaos or corps result, a dungeon's repeat and a run in power save of the dungeon, "
                                  + "the dimension, the explore, the line or the day dungeon; no acknowledged save, booked order, "
                                  + "claimed mail, booked win or booked result may be lost or paid twice, and each dungeon or "
                                  + "dimension entry booked is a run paid. Linux only.")
        {
            times,
            seed,
            errand,
        };
        command.SetAction(given => Run(given.GetValue(times), given.GetValue(seed), given.GetValue(errand)));
        return command;
    }

    private static int Run(int times, ulong seed, Errand? errand)
    {
        var folder = Directory.CreateTempSubdirectory("lunabel-kills-");
        try
        {
            // Construction is inside the try, so a failed setup is reported too; disposal comes
            // before the folder is deleted.
            using (var killer = new Killer(folder, seed, errand))
            {
                for (int kill = 1; kill <= times; kill++)
                    Console.WriteLine($"{kill,3}  {killer.StartAndKill()}");
                // Closed instead of killed, so the books are checked as settled; zero times still
                // gets here.
                Console.WriteLine($"     {killer.StartAndClose()}");
            }

            // Skipped when anything above throws, which leaves the log and database to examine.
            folder.Delete(recursive: true);
            Console.WriteLine($"Killed {times} times: no acknowledged save was lost, and nothing booked was lost or paid twice.");
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"kills --seed {seed}: FAILED; its data stays in {folder}\n{FaultFoundException.Describe(failure)}");
            return 1;
        }
    }
}
