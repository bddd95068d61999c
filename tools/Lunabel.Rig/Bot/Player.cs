using Lunabel.Core.Quests;
using Lunabel.Core.Stats.Equipment.Steps;
using Lunabel.Game.Battle.Modes;

namespace Lunabel.Rig.Bot;

/// <summary>A new player who does what the main quest says, by clicks alone, and can then go on spending whatever drops.</summary>
/// <param name="dayEnded">Told at each day's end, after its report.</param>
public sealed partial class Player(Driver driver, Action<string> say, Action? dayEnded = null)
{
    private const double WatchSeconds = 5;

    /// <summary>The grade of an ability preset once it has been rolled at all.</summary>
    private const int RolledGrade = 1;

    /// <summary>
    /// Days that one climb may wait for while neither its goal nor her stage moves, as the next day's rubies, keys and quests help it
    /// along; the ether weapon's later grades wait months for the magic stones of their blocks, and the late systems' steps years
    /// for their stages and stones, while she goes on climbing.
    /// </summary>
    private const int MostDaysWaited = 120;

    private const string SpiritName = "Lumi", FirstCostume = "RedCape";

    /// <summary>Long enough for a slow climb or a lucky drop, counted again from each new day that a step waits for.</summary>
    private static readonly TimeSpan LongestStep = TimeSpan.FromHours(3);

    private static readonly TimeSpan BetweenRounds = TimeSpan.FromMinutes(5);

    private readonly Errands _errands = new(driver);
    private readonly Days _days = new(driver, say, dayEnded);
    private readonly KeyedModes _modes = new(driver);
    private Spending? _spending;

    /// <summary>
    /// Days in a row in which neither the step's goal nor anything that feeds it moves, after which the step is stalled. In a week
    /// a step that waits gets the stones, crystals or keys of every day's quests, shop and runs, and a bot that no longer runs the
    /// mode that brings them would otherwise creep on for months.
    /// </summary>
    public int DaysToStall { get; init; } = 7;

    /// <summary>The day of the calendar, counted from 1 at the first launch, at whose end the run stops; none when null.</summary>
    public int? LastDay { get; init; }

    /// <summary>Whether the last day of the run has ended, which leaves the current step undone.</summary>
    public bool DaysAreOver => _days.Turns >= LastDay;

    /// <summary>The days that the latest step waited for.</summary>
    public int DaysWaited { get; private set; }

    /// <summary>What a day brought on average since the launch, from the stage that she stood on then.</summary>
    public DailyRates Measured(int firstStage) => _days.Rates(firstStage, Elapsed.TotalDays);

    /// <summary>
    /// What a day brought on average from the first day's end on, with the account as it stood then; null until a day has ended.
    /// A run that goes on from a kept account meets a new server, on which she joins the month's chaos season again and clears its
    /// regions anew in her first hour, whose boxes bring dungeon keys for some four days of transcend stones at once: an estimate
    /// leaves that day out.
    /// </summary>
    public (DailyRates Rates, Data_MG Account)? MeasuredAfterFirstDay => _days.RatesAfterFirstDay();

    /// <summary>Since the first launch.</summary>
    public TimeSpan Elapsed => TimeSpan.FromSeconds(driver.Loop.RealTime);

    private Data_MG Data => driver.Data;

    /// <summary>Made at first use, with the trips and the days that the steps share.</summary>
    private Spending Spending => _spending ??= new(driver, _errands, _days);

    private ModeRuns Runs => driver.Game.Main.Battle.Runs;

    private GearSet Orbs => GearSet.Orbs(Data);

    private GearSet Robes => GearSet.Robes(Data);

    public void SignUp()
    {
        driver.SignUp("Newcomer").EnterMain();
        driver.CloseGreetings();
    }

    /// <summary>Does and claims the current step.</summary>
    /// <exception cref="TimeoutException">Following the step's words does not finish it.</exception>
    /// <exception cref="StepStalledException">Nothing that the step waits for moves, day after day.</exception>
    public void FinishStep()
    {
        var step = Data.CurrentMainQuest ?? throw new TimeoutException("The main quest is over.");

        DaysWaited = 0;
        bool waiting = false;
        var (daysStill, last) = (0, Moved());
        var watch = new StepWatch(step, Data, _days.Income);
        for (var deadline = Elapsed + LongestStep; Data.MainQuest_Index == step.Number && !DaysAreOver;)
        {
            if (DayTurned())
            {
                watch.DayTurned();
                if (watch.DaysStalled >= DaysToStall)
                    throw Stalled(step, watch);
                if (waiting)
                {
                    (waiting, deadline, DaysWaited) = (false, Elapsed + LongestStep, DaysWaited + 1);
                    (daysStill, last) = Moved() == last ? (daysStill + 1, last) : (0, Moved());
                }
            }

            if (Elapsed > deadline && !waiting)
            {
                if (daysStill == MostDaysWaited || !WaitsForTomorrow(step))
                    throw new TimeoutException($"Not done after {LongestStep.TotalMinutes} minutes, {DaysWaited} days waited.");
                waiting = true;
            }

            if (!Data.MainQuest_Check())
                WorkOn(step);
            if (Data.MainQuest_Check())
                _errands.ClaimMainQuest();
            else
                driver.Wait(waiting ? BetweenRounds.TotalSeconds : WatchSeconds);
        }
    }

    /// <summary>Says so once the server's day has turned, with the screens opened since the last turn.</summary>
    private bool DayTurned()
    {
        if (!_days.Look())
            return false;

        say($"screens opened: {_errands.TakeVisits()}");
        return true;
    }

    /// <summary>Says loudly what the stalled step waited for and what she held, for the run to stop there.</summary>
    private StepStalledException Stalled(MainQuestStep step, StepWatch watch)
    {
        string what = $"Main quest {step.Number} stalled for {watch.DaysStalled} days: {watch.Report()}";
        say($"STALLED. {what}");
        say($"held: {Ledger.Of(Data)}");
        return new StepStalledException($"{what}.");
    }

    /// <summary>How far the step's goal and her stage stand, which a step that is not stuck moves on within days.</summary>
    private (double Goal, int Stage) Moved() => (Data.CurrentMainQuest?.Goal.Progress(Data) ?? 0, Data.MaxStage);

    /// <summary>Comes back every few minutes to spend everything.</summary>
    public void SpendUntil(TimeSpan end)
    {
        while (Elapsed < end)
        {
            DayTurned();
            Spending.Spend();
            driver.Wait(Math.Clamp((end - Elapsed).TotalSeconds, WatchSeconds, BetweenRounds.TotalSeconds));
        }
    }
}

/// <summary>A step that waits, while nothing that it waits for comes in.</summary>
public sealed class StepStalledException(string message) : TimeoutException(message);
