/*
 * Builds the rig's bot command and runs it from start to exit code. Create declares the options,
 * checks their combinations and hands the parsed values to Run, which makes a driver on a fresh,
 * kept or arranged account and has a Player finish main-quest steps until the target or the last
 * day. Run's local functions share the driver, its clock, the click count and the list of finished
 * steps, so each report shows the state at the moment it is called. After the loop come the
 * summary, then the estimate and the extra hours if asked for. The exit code is 1 when the account
 * can't be arranged or a step times out, and 0 otherwise.
 */
using System.CommandLine;
using Lunabel.Core.Quests;
using Lunabel.Core.Save;
using Lunabel.Game.Battle.Stages;
using Lunabel.Game.UI.Quests;
using static System.FormattableString;

namespace Lunabel.Rig.Bot;

internal static class BotVerb
{
    /// <summary>
    /// Cuts only the list of slowest steps; the lists of lucky steps and of waited days are printed
    /// whole.
    /// </summary>
    private const int SlowestShown = 10;

    /// <summary>
    /// The days that an estimate plays: the first, which a run from a kept account begins on a new server, and then a month that
    /// it measures its rates over. The rubies, keys and quests come by the day, the hunter boxes by the week and the chaos season's
    /// boxes by the month, and the climb leaps on the days that a grade or a volume comes.
    /// </summary>
    private const int EstimateDays = 31;

    /// <summary>
    /// The option objects double as the keys that the validator and the action read values by, so
    /// each one must also stand in the command's own list, or it can't be given on the command
    /// line.
    /// </summary>
    public static Command Create()
    {
        // Nullable, as are the step and its end, so that an option left out can be told from one
        // given as 0.
        var quest = new Option<int?>("--until-quest") { Description = "The main-quest step to arrive at." };
        var step = new Option<int?>("--step")
        {
            Description = $"Plays this step alone, from {StepStart.FirstStep} to {StepStart.LastStep}, on a late account made for it:"
                + " the systems stand where the steps before left them, and what the late steps are paid in is plentiful.",
        };
        var to = new Option<int?>("--to") { Description = "With --step, goes on with the steps after it on its account, up to this one." };
        var earned = new Option<bool>("--as-earned")
        {
            Description = "With --step, holds only what the late stages bring, and nothing put by of the late steps' stones, to measure"
                + " how long a step takes to pay for.",
        };
        var seed = new Option<ulong>("--seed") { Description = "Fixes the run.", DefaultValueFactory = _ => 1 };
        var hours = new Option<int>("--hours") { Description = "Then goes on spending the loot, until this long after the launch." };
        var from = new Option<string?>("--from") { Description = "Goes on with an account kept by --keep, rather than signing up." };
        var keep = new Option<string?>("--keep") { Description = "Keeps the account in this file after each step and each day." };
        var days = new Option<int?>("--days") { Description = "Stops with the summary once this many days of the calendar have begun." };
        var estimate = new Option<bool>("--estimate")
        {
            Description = $"Then prints how long the rest of the chain to step {ChainEstimate.LastStep}"
                + $" takes at the rates of the days played after the first ({EstimateDays} unless --days says).",
        };
        var climb = new Option<double?>("--stages-a-day")
        {
            Description = "Has the estimate climb so many stages a day, in place of the climb that the days played give.",
        };
        // Nobody sees or hears the bot's game, and what is only seen or heard never changes play, so by default it draws no spell
        // effects or damage numbers and plays no sound: that spares some of the time of each fixed step.
        var hearing = new Option<Hearing>("--sound")
        {
            Description = "Muted, as it plays unless told, with both sound switches off; NoDevice with the switches on and no device,"
                + " Device with a device that plays it; the run is the same.",
            DefaultValueFactory = _ => Hearing.Muted,
        };
        var effects = new Option<bool>("--effects")
        {
            Description = "Plays with spell effects and damage numbers shown, as a new device starts; slower, and the run is the same.",
        };
        var command = new Command("bot", "Plays a new account by clicks alone, and prints how long that takes.")
        {
            quest, step, to, earned, seed, hours, from, keep, days, estimate, climb, hearing, effects,
        };
        command.Validators.Add(given =>
        {
            // Equal null checks mean that both were given or neither was. The branches form one
            // chain, so a single error is reported at a time. A missing --to passes the comparison
            // with the step, since null is less than nothing, and a --to equal to the step is
            // accepted too.
            if ((given.GetValue(quest) is null) == (given.GetValue(step) is null))
                given.AddError("Give either --until-quest or --step.");
            else if (given.GetValue(step) is { } first && (given.GetValue(from) is not null || given.GetValue(to) < first))
                given.AddError("--step makes its own account, and --to is a step after it.");
            else if (given.GetValue(step) is null && (given.GetValue(to) is not null || given.GetValue(earned)))
                given.AddError("--to and --as-earned go with --step.");
        });
        // Run stops on arriving at its last step, without playing it. So --step 40 alone passes
        // 41, and with --to 42 it passes 43, which plays 40, 41 and 42; --until-quest 40 passes 40
        // and leaves that step unplayed. The quest can be read without a check because the
        // validator lets a missing step through only with a quest given. An explicit --days wins
        // over the estimate's own length, and with neither the days are null.
        command.SetAction(given => Run(
            given.GetValue(step) is { } first ? (given.GetValue(to) ?? first) + 1 : given.GetValue(quest)!.Value, given.GetValue(step),
            given.GetValue(earned) ? StepFunding.AsEarned : StepFunding.Plentiful, given.GetValue(seed), given.GetValue(hours),
            given.GetValue(from), given.GetValue(keep),
            given.GetValue(days) ?? (given.GetValue(estimate) ? EstimateDays : null), given.GetValue(estimate), given.GetValue(climb),
            given.GetValue(hearing), plain: !given.GetValue(effects)));
        return command;
    }

    /// <param name="startStep">The step that a late account is made to stand at the start of, in place of a sign-up.</param>
    /// <param name="funding">What the account made for <paramref name="startStep"/> holds.</param>
    private static int Run(int lastStep, int? startStep, StepFunding funding, ulong seed, int hours, string? from, string? keep,
        int? days, bool estimate, double? climb, Hearing hearing, bool plain)
    {
        // Tried before the driver is made, so a refused step ends in a message and exit code 1.
        if (startStep is { } start && !CanStandAt(start, funding))
            return 1;

        var options = new DriverOptions { Seed = seed, KeepsGlance = true, Hearing = hearing, Plain = plain };
        using var driver = startStep is { } made
            ? Driver.InMain(Profile.Late, data => StepStart.Arrange(data, made, funding), options)
            : from is null ? new Driver(options) : SavedAccount.Resume(from, options);
        var elapsed = () => TimeSpan.FromSeconds(driver.Loop.RealTime);
        // The nine spaces stand for Report's column of durations, one before it, six wide and two
        // after, so that both kinds of line align.
        void Say(string what) => Console.WriteLine($"{Clock(elapsed()),9}         {what}");
        void Report(string what, TimeSpan? began = null) => Console.WriteLine(
            $"{Clock(elapsed()),9} {(began is { } at ? $"{(elapsed() - at).TotalSeconds:F0} s" : ""),6}  "
            + $"stage {StageNames.Short(driver.Data.MaxStage),-6} growth {driver.Data.Chr_Grade,-5} {what}");
        // The driver's total at the last report; each step shows the difference, then moves this
        // forward.
        int clicks = 0;
        void ReportStep(string task, TimeSpan began)
        {
            Report($"{task}, {driver.Clicks - clicks} clicks", began);
            clicks = driver.Clicks;
        }

        // The callback keeps the account at the end of a day, even in the middle of a step; the
        // loop below keeps it after each finished step.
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

        if (from is null && startStep is null)
            player.SignUp();
        Report(startStep is { } stood ? $"Stands at the start of step {stood}" : from is null ? "Signed up" : $"Went on from {from}");
        // Leaves the clicks of signing up out of the first step's count.
        clicks = driver.Clicks;
        int firstStage = driver.Data.MaxStage;
        // Passed through the save's text to hold the account as it stood before the first step,
        // while play goes on changing the driver's data. Null without an estimate, the only place
        // that reads it.
        var measuredFrom = estimate ? SaveText.Check(SaveText.Write(driver.Data)) : null;
        while (driver.Data.MainQuest_Index < lastStep && !player.DaysAreOver)
        {
            // Read before playing, because finishing the step moves the current quest on and the
            // texts with it.
            var (began, task) = (elapsed(), $"{MainQuestTexts.Title}: {MainQuestTexts.Task}");
            bool lucky = driver.Data.CurrentMainQuest is { } current && Player.RestsOnLuck(current);
            int started = driver.Data.MainQuest_Index;
            try
            {
                player.FinishStep();
            }
            catch (TimeoutException stuck)
            {
                // A stuck run still shows the steps it finished, but skips the estimate and the
                // extra hours.
                Summary();
                Console.Error.WriteLine($"Seed {seed} is stuck at {task}. {stuck.Message}");
                return 1;
            }

            // The last day ended with the step undone.
            if (driver.Data.MainQuest_Index == started)
                break;

            steps.Add((task, elapsed() - began, player.DaysWaited, lucky));
            ReportStep(task, began);
            if (keep is not null)
                SavedAccount.Keep(driver, keep);
        }

        Summary();
        if (estimate)
        {
            // The fallback measures from the stage and the account noted before the loop, for a
            // run that has no measurement from after its first day.
            var (rates, measuredOn) = player.MeasuredAfterFirstDay ?? (player.Measured(firstStage), measuredFrom!);
            foreach (string line in new ChainEstimate(driver.Data, rates, climb, measuredOn).Lines())
                Console.WriteLine(line);
        }

        // Goes hour by hour to print a line after each; with the default of 0 it does nothing.
        for (int hour = 1; hour <= hours; hour++)
        {
            player.SpendUntil(TimeSpan.FromHours(hour));
            Report($"orb {driver.Data.Chr_SelectOrbGrade}, robe {driver.Data.Chr_SelectRobeGrade}");
        }

        return 0;
    }

    /// <summary>
    /// Arranges a throwaway late account just to see whether the step is accepted. Only an argument
    /// out of range counts as a refusal; any other exception passes through.
    /// </summary>
    private static bool CanStandAt(int step, StepFunding funding)
    {
        try
        {
            StepStart.Arrange(ProfileSaves.Create(Profile.Late, ProfileAccount.Nickname), step, funding);
            return true;
        }
        catch (ArgumentOutOfRangeException refused)
        {
            Console.Error.WriteLine($"No account stands at step {step}: {refused.Message}");
            return false;
        }
    }

    /// <summary>Hours beyond a day go on counting, so that a run of days reads as one clock.</summary>
    private static string Clock(TimeSpan time) => Invariant($"{(int)time.TotalHours}:{time:mm\\:ss}");
}
