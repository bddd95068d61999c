using System.CommandLine;
using Lunabel.Core.Quests;
using Lunabel.Game.Battle.Stages;
using Lunabel.Game.UI.Quests;
using Lunabel.Rig.Driving;
using Lunabel.Rig.Profiles;
using static System.FormattableString;

namespace Lunabel.Rig.Bot;

internal static class BotVerb
{
    private const int SlowestShown = 10;

    /// <summary>
    /// The days that an estimate measures its rates over: the rubies, keys and quests come by the day, and the climb leaps on the
    /// day that the ether weapon evolves.
    /// </summary>
    private const int EstimateDays = 7;

    public static Command Create()
    {
        var quest = new Option<int>("--until-quest") { Description = "The main-quest step to arrive at.", Required = true };
        var seed = new Option<ulong>("--seed") { Description = "Fixes the run.", DefaultValueFactory = _ => 1 };
        var hours = new Option<int>("--hours") { Description = "Then goes on spending the loot, until this long after the launch." };
        var from = new Option<string?>("--from") { Description = "Goes on with an account kept by --keep, rather than signing up." };
        var balance = new Option<int?>("--balance-step")
        {
            Description = "Goes on with the late profile moved back to this step of the Balance's grades"
                + $" ({LateSteps.FirstBalanceStep}-{LateSteps.LastBalanceStep}), rather than signing up.",
        };
        var keep = new Option<string?>("--keep") { Description = "Keeps the account in this file after each step and each day." };
        var days = new Option<int?>("--days") { Description = "Stops with the summary once this many days of the calendar have begun." };
        var estimate = new Option<bool>("--estimate")
        {
            Description = $"Then prints how long the rest of the chain to step {ChainEstimate.LastStep}"
                + $" takes at the rates of the days played ({EstimateDays} unless --days says).",
        };
        var climb = new Option<double?>("--stages-a-day")
        {
            Description = "Has the estimate climb so many stages a day, in place of those measured.",
        };
        var hearing = new Option<Hearing>("--sound")
        {
            Description = "NoDevice plays with the sound switches on and no device, Device with a device that plays it,"
                + " Muted with both switches off; the run is the same.",
        };
        var plain =
            new Option<bool>("--plain") { Description = "Plays with spell effects and damage numbers switched off; the run is the same." };
        var command = new Command("bot", "Plays a new account by clicks alone, and prints how long that takes.")
        {
            quest, seed, hours, from, balance, keep, days, estimate, climb, hearing, plain,
        };
        command.SetAction(given => Run(
            given.GetValue(quest), given.GetValue(seed), given.GetValue(hours), given.GetValue(from), given.GetValue(balance),
            given.GetValue(keep),
            given.GetValue(days) ?? (given.GetValue(estimate) ? EstimateDays : null), given.GetValue(estimate), given.GetValue(climb),
            given.GetValue(hearing), given.GetValue(plain)));
        return command;
    }

    private static int Run(int lastStep, ulong seed, int hours, string? from, int? balanceStep, string? keep, int? days, bool estimate,
        double? climb, Hearing hearing, bool plain)
    {
        if (balanceStep is { } asked && (from is not null || !LateSteps.IsBalanceStep(asked)))
        {
            Console.Error.WriteLine(
                $"--balance-step takes a step from {LateSteps.FirstBalanceStep} to {LateSteps.LastBalanceStep}, and no --from.");
            return 2;
        }

        var options = new DriverOptions { Seed = seed, KeepsGlance = true, Hearing = hearing, Plain = plain };
        using var driver = from is not null ? SavedAccount.Resume(from, options)
            : balanceStep is { } step ? Driver.InMain(Profile.Late, data => LateSteps.AtBalanceStep(data, step), options)
            : new Driver(options);
        var elapsed = () => TimeSpan.FromSeconds(driver.Loop.RealTime);
        void Say(string what) => Console.WriteLine($"{Clock(elapsed()),9}         {what}");
        void Report(string what, TimeSpan? began = null) => Console.WriteLine(
            $"{Clock(elapsed()),9} {(began is { } at ? $"{(elapsed() - at).TotalSeconds:F0} s" : ""),6}  "
            + $"stage {StageNames.Short(driver.Data.MaxStage),-6} growth {driver.Data.Chr_Grade,-5} {what}");

        var player = new Player(driver, Say, dayEnded: keep is null ? null : () => SavedAccount.Keep(driver, keep)) { LastDay = days };
        var steps = new List<(string Task, TimeSpan Took, int DaysWaited, bool Lucky)>();
        void Summary()
        {
            Console.WriteLine($"Reached step {driver.Data.MainQuest_Index} after {Clock(elapsed())}. The slowest steps:");
            foreach (var (task, took, _, _) in steps.OrderByDescending(step => step.Took).Take(SlowestShown))
                Console.WriteLine($"{Clock(took),9}  {task}");
            foreach (var (task, took, _, _) in steps.Where(step => step.Lucky))
                Console.WriteLine($"{Clock(took),9}  rests on luck: {task}");
            foreach (var (task, _, days, _) in steps.Where(step => step.DaysWaited > 0))
                Console.WriteLine($"{days,3} days waited by  {task}");
        }

        bool signsUp = from is null && balanceStep is null;
        if (signsUp)
            player.SignUp();
        Report(signsUp ? "Signed up" : $"Went on from {from ?? $"the late account at step {balanceStep}"}");
        int firstStage = driver.Data.MaxStage;
        while (driver.Data.MainQuest_Index < lastStep && !player.DaysAreOver)
        {
            var (began, task) = (elapsed(), $"{MainQuestTexts.Title}: {MainQuestTexts.Task}");
            bool lucky = driver.Data.CurrentMainQuest is { } current && Player.RestsOnLuck(current);
            int started = driver.Data.MainQuest_Index;
            try
            {
                player.FinishStep();
            }
            catch (TimeoutException stuck)
            {
                Summary();
                Console.Error.WriteLine($"Seed {seed} is stuck at {task}. {stuck.Message}");
                return 1;
            }

            // The last day ended with the step undone.
            if (driver.Data.MainQuest_Index == started)
                break;

            steps.Add((task, elapsed() - began, player.DaysWaited, lucky));
            Report(task, began);
            if (keep is not null)
                SavedAccount.Keep(driver, keep);
        }

        Summary();
        if (estimate)
        {
            var rates = player.Measured(firstStage);
            foreach (string line in new ChainEstimate(driver.Data, rates with { Stages = climb ?? rates.Stages }).Lines())
                Console.WriteLine(line);
        }

        for (int hour = 1; hour <= hours; hour++)
        {
            player.SpendUntil(TimeSpan.FromHours(hour));
            Report($"orb {driver.Data.Chr_SelectOrbGrade}, robe {driver.Data.Chr_SelectRobeGrade}");
        }

        return 0;
    }

    /// <summary>Hours beyond a day go on counting, so that a run of days reads as one clock.</summary>
    private static string Clock(TimeSpan time) => Invariant($"{(int)time.TotalHours}:{time:mm\\:ss}");
}
