using System.CommandLine;
using Lunabel.Rig.Driving;
using Lunabel.Rig.Profiles;

namespace Lunabel.Rig.Stress;

/// <summary>Leaves the game alone for hours of virtual time. One game to a process, since it weighs the whole heap.</summary>
internal static class SoakVerb
{
    private const int Samples = 24;
    private const double PictureEverySeconds = 30;

    public static Command Create()
    {
        var hours = new Option<double>("--hours") { Description = "The game time to run for.", DefaultValueFactory = _ => 24 };
        var seed = new Option<ulong>("--seed") { Description = "The seed.", DefaultValueFactory = _ => 1 };
        var profile = new Option<Profile>("--profile") { Description = "The account.", DefaultValueFactory = _ => Profile.Late };
        var command = new Command("soak", "Leaves the game running, and looks for faults and leaks.") { hours, seed, profile };
        command.SetAction(given => Run(TimeSpan.FromHours(given.GetValue(hours)), given.GetValue(seed), given.GetValue(profile)));
        return command;
    }

    private static int Run(TimeSpan length, ulong seed, Profile profile)
    {
        using var driver = Driver.InMain(profile, options: new DriverOptions { Seed = seed });
        try
        {
            var growth = Footprint.Growth(Soak(driver, length));
            FaultFoundException.Unless(growth.Count == 0, () => $"These keep growing: {string.Join(", ", growth)}");
            Console.WriteLine($"Nothing found in {length.TotalHours} hours.");
            return 0;
        }
        catch (Exception failure)
        {
            var time = TimeSpan.FromSeconds((int)driver.Loop.RealTime);
            Console.Error.WriteLine($"soak --seed {seed} --profile {profile}: FAILED after {time}");
            Console.Error.WriteLine(FaultFoundException.Describe(failure));
            return 1;
        }
    }

    private static List<Footprint> Soak(Driver driver, TimeSpan length)
    {
        var line = new WatchedLine(driver, seed: 0);
        var pulse = new Pulse(driver);
        var samples = new List<Footprint>();
        Console.WriteLine($"{"hour",6} {"stage",8} {Footprint.Heading}");
        for (int sample = 1; sample <= Samples; sample++)
        {
            var due = length * sample / Samples;
            while (driver.Loop.RealTime < due.TotalSeconds)
            {
                driver.Wait(PictureEverySeconds);
                PictureCheck.Run(driver);
                StoreChecks.All(driver.Data);
                line.Check();
                pulse.CheckFight();
                pulse.CheckSaving();
            }

            samples.Add(Footprint.Of(driver));
            Console.WriteLine($"{due.TotalHours,6:F2} {driver.Data.SelectStage,8} {samples[^1]}");
        }

        return samples;
    }
}
