/*
 * Builds the soak command and runs it: Create passes the options to Run, which parks one driver,
 * leaves the waiting to Soak and judges the footprints that come back. Soak moves game time on in
 * short steps and checks the picture, the store, the server's answers and the pulse after each. A
 * failed check throws, which Run turns into exit code 1 and a line that repeats the seed, profile
 * and park. TimeInPark and Pulse start from the driver's clock as it stands when they are made, so
 * the park is entered first.
 */
using System.CommandLine;

namespace Lunabel.Rig.Stress;

/// <summary>
/// Leaves the game alone for hours of virtual time, on the ladder, in a mode that enters again by itself on a stage she wins (and
/// is entered again a while after its rules end the repeat), at a fight that the player goes back into, or in power save, and
/// tells how many of its hours it spent there. One game to a process, since it weighs the whole heap.
/// </summary>
internal static class SoakVerb
{
    /// <summary>
    /// Cuts the run into equal parts whatever its length, with one footprint at the end of each: 24
    /// hours give one an hour, 6 hours one every 15 minutes.
    /// </summary>
    private const int Samples = 24;
    /// <summary>
    /// Also the grain of the parked hours: a look credits the whole step to the place found at its
    /// end.
    /// </summary>
    private const double PictureEverySeconds = 30;

    public static Command Create()
    {
        var hours = new Option<double>("--hours") { Description = "The game time to run for.", DefaultValueFactory = _ => 24 };
        var seed = new Option<ulong>("--seed") { Description = "The seed.", DefaultValueFactory = _ => 1 };
        var profile = new Option<Profile>("--profile") { Description = "The account.", DefaultValueFactory = _ => Profile.Late };
        var park = new Option<string>("--park")
        {
            Description = $"Where to leave the account: {string.Join(", ", Parking.All)}.",
            DefaultValueFactory = _ => Parking.Ladder.Name,
        };
        var comeBack = new Option<double>("--come-back-after")
        {
            Description = "Game seconds on the ladder after a repeating mode's rules end its repeat, before it is entered again.",
            DefaultValueFactory = _ => ModeComeback.UsualAfterSeconds,
        };
        var command = new Command("soak", "Leaves the game running, and looks for faults and leaks.")
        {
            hours, seed, profile, park, comeBack,
        };
        command.SetAction(given => Run(
            TimeSpan.FromHours(given.GetValue(hours)), given.GetValue(seed), given.GetValue(profile),
            Parking.Named(given.GetValue(park)!), given.GetValue(comeBack)));
        return command;
    }

    private static int Run(TimeSpan length, ulong seed, Profile profile, Parking park, double comeBackAfter)
    {
        // Made outside the try because the catch reads its clock; a failure to build it is
        // therefore not reported there.
        using var driver = Driver.InMain(profile, park.Stock, new DriverOptions { Seed = seed });
        try
        {
            park.EnterHeld(driver);
            // A park's Run may be null, so it is called only for a fight.
            var fights = !park.IsFight ? null : new FightPark(driver, park.Run!(driver.Game.Main.Battle.Runs), seed);
            var comeback = ModeComeback.Tends(park) ? new ModeComeback(driver, park, comeBackAfter) : null;
            var parked = new TimeInPark(driver, park);
            // Growth needs the whole series, so a leak is told only after the last hour, while a
            // fault within Soak ends the run at once.
            var growth = Footprint.Growth(Soak(driver, length, () => Tend(fights, comeback), parked));
            FaultFoundException.Unless(growth.Count == 0, () => $"These keep growing: {string.Join(", ", growth)}");
            if (fights is not null)
                Console.WriteLine($"{fights.Entries} fights entered, {fights.Won} won, {fights.Left} left by the exit;"
                    + $" the door let nobody in {fights.Refusals} times.");
            if (comeback is not null)
                Console.WriteLine($"Entered again through its door {comeback.Entries} times, {comeBackAfter} s after its repeat ended.");
            Console.WriteLine($"Hours spent where it was left, in {parked.Place}: {parked.Hours:F2} of {length.TotalHours}.");
            Console.WriteLine($"Nothing found in {length.TotalHours} hours.");
            return 0;
        }
        catch (Exception failure)
        {
            // The cast drops the fraction, so 3725.8 s prints as 01:02:05.
            var time = TimeSpan.FromSeconds((int)driver.Loop.RealTime);
            Console.Error.WriteLine($"soak --seed {seed} --profile {profile} --park {park}: FAILED after {time}");
            Console.Error.WriteLine(FaultFoundException.Describe(failure));
            return 1;
        }
    }

    private static void Tend(FightPark? fights, ModeComeback? comeback)
    {
        // Both are null where the park is neither a fight nor one that ModeComeback tends, and the
        // game then plays on unaided.
        fights?.Tend();
        comeback?.Tend();
    }

    private static List<Footprint> Soak(Driver driver, TimeSpan length, Action tend, TimeInPark parked)
    {
        // FaultRate stays at 0, so the line spoils nothing and only keeps the first server fault
        // for Check to throw.
        var line = new WatchedLine(driver, seed: 0);
        var pulse = new Pulse(driver);
        var samples = new List<Footprint>();
        Console.WriteLine($"{"hour",6} {"stage",8} {"mode",10} {"parked",6} {"begun",6} {Footprint.Heading}");
        for (int sample = 1; sample <= Samples; sample++)
        {
            // A point on the driver's own clock, worked out from the full length each time so that
            // rounding does not add up: sample 6 of 24 hours is due at 21600 s.
            var due = length * sample / Samples;
            while (driver.Loop.RealTime < due.TotalSeconds)
            {
                tend();
                driver.Wait(PictureEverySeconds);
                PictureCheck.Run(driver);
                StoreChecks.All(driver.Data);
                line.Check();
                pulse.CheckFight();
                pulse.CheckSaving();
                parked.Look();
            }

            samples.Add(Footprint.Of(driver));
            Console.WriteLine($"{due.TotalHours,6:F2} {driver.Data.SelectStage,8} {driver.Game.Main.Battle.StageType,10}"
                + $" {parked.Hours,6:F2} {pulse.Stages,6} {samples[^1]}");
        }

        return samples;
    }
}
