/*
 * Builds the command line's random-play command and runs it. The options multiply out into one
 * plan for each pair of seed and profile, and the plans are played in parallel, each on a driver
 * of its own. Runs share no state here: each hands back its plan, coverage and outcome, which are
 * joined only after the last has ended, for the summary and the exit code.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Lunabel.Rig.Stress;

internal static class MonkeyVerb
{
    public static Command Create()
    {
        var clicks = new Option<int>("--clicks") { Description = "The actions of each run.", DefaultValueFactory = _ => 20_000 };
        var seed = new Option<ulong>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>("--seeds") { Description = "How many seeds to run for each profile.", DefaultValueFactory = _ => 1 };
        var profiles = ProfileOption.Create();
        var faults = new Option<bool>("--faults") { Description = "Delay, drop and garble the server's answers." };
        var jobs = new Option<int>("--jobs") { Description = "Runs at a time.", DefaultValueFactory = _ => 4 };
        var command = new Command("monkey", "Clicks, holds and types at random.") { clicks, seed, seeds, profiles, faults, jobs };
        // Seeds go round outside and profiles inside: --seed 5 --seeds 2 with two profiles gives
        // four plans, seed 5 on both and then seed 6 on both.
        command.SetAction(given => Run(
            [
                .. from offset in Enumerable.Range(0, given.GetValue(seeds))
                   from profile in given.GetRequiredValue(profiles)
                   select new MonkeyPlan(profile, given.GetValue(seed) + (ulong)offset, given.GetValue(clicks), given.GetValue(faults)),
            ],
            given.GetValue(jobs)));
        return command;
    }

    private static int Run(MonkeyPlan[] plans, int jobs)
    {
        // Without buffering a worker takes one plan at a time, so a long run holds up no others
        // queued behind it. Results come in no fixed order; ToArray waits for them all.
        var runs = Partitioner.Create(plans, EnumerablePartitionerOptions.NoBuffering).AsParallel().WithDegreeOfParallelism(jobs)
            .Select(Play).ToArray();
        var coverage = Joined(runs);
        int failed = runs.Count(run => run.Failed);
        Console.WriteLine($"Reached: {string.Join(' ', coverage.Reached)}");
        Console.WriteLine($"Not reached: {Missed(coverage)}");

        // What one account leaves out is mostly what its stage keeps shut, which the others' runs would hide.
        var accounts = runs.GroupBy(run => run.Plan.Profile).OrderBy(account => account.Key).ToArray();
        if (accounts.Length > 1)
        {
            foreach (var account in accounts)
                Console.WriteLine($"Not reached on {account.Key.ToString().ToLowerInvariant()}: {Missed(Joined(account))}");
        }

        Console.WriteLine($"{runs.Length} runs, {failed} failed");
        // No runs at all, as with --seeds 0, also counts as failure, so that an empty batch can't
        // pass for a good one.
        return failed == 0 && runs.Length > 0 ? 0 : 1;
    }

    private static Coverage Joined(IEnumerable<(MonkeyPlan Plan, Coverage Coverage, bool Failed)> runs)
    {
        var coverage = new Coverage();
        foreach (var run in runs)
            coverage.Add(run.Coverage);
        return coverage;
    }

    private static string Missed(Coverage coverage) => string.Join(' ', coverage.Missed.DefaultIfEmpty("nothing"));

    /// <summary>
    /// Monkey.Play returns a failure as text rather than throwing, so a failed run still adds its
    /// coverage. The best stage is read before the driver is disposed on return.
    /// </summary>
    private static (MonkeyPlan Plan, Coverage Coverage, bool Failed) Play(MonkeyPlan plan)
    {
        using var driver = plan.Launch();
        var monkey = new Monkey(plan, driver);
        string? fault = monkey.Play();
        string way =
            $"{monkey.Coverage.Reached.Count} places, {monkey.Relaunches} relaunches, {monkey.Deletions} deletions,"
                + $" best stage {driver.Data.MaxStage}";
        if (fault is null)
            Console.WriteLine($"{plan}: nothing found; {way}");
        else
            Console.Error.WriteLine($"{plan}: FAILED after\n{fault}");
        return (plan, monkey.Coverage, fault is not null);
    }
}
