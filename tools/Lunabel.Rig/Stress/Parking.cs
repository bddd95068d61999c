using Lunabel.Core.Battle;
using Lunabel.Core.Battle.Modes;
using Lunabel.Desktop.Bench;
using Lunabel.Game.Battle.Modes;

namespace Lunabel.Rig.Stress;

/// <summary>
/// Where a soak or a bench leaves the account: on the ladder, in a mode that enters again by itself, at a fight entered from its
/// door again and again, or in power save.
/// </summary>
/// <param name="Renew">
/// For a mode whose runs are counted by the day: gives the day's runs back as each run ends, as a new day would, so that the
/// account stays in the mode rather than go back to the ladder within the first hour.
/// </param>
/// <param name="Climb">For a mode that only climbs: the account's floor, which <see cref="FloorHold"/> keeps below her wall.</param>
public sealed record Parking(
    string Name, string? Card = null, Func<ModeRuns, ModeRun>? Run = null, Action<Data_MG>? Stock = null, Action<Data_MG>? Renew = null,
    IntKey? Climb = null)
{
    /// <summary>
    /// Keys for well over a day of runs one after the other (the dimension's quickest runs spend some 10,000 in a day), so that
    /// a soak stays in its mode to the end.
    /// </summary>
    private const int DayOfRuns = 30_000;

    private const float HubRestSeconds = 1.6f;

    /// <summary>The share of her best stage that a held mode steps back by, so that its runs are won with room to spare.</summary>
    private const int HeldStepBack = 10;

    public static readonly Parking Ladder = new("ladder");

    public static readonly Parking PowerSave = new("power-save") { InPowerSave = true };

    public static IReadOnlyList<Parking> All { get; } =
    [
        Ladder,
        new("dungeon", "Dungeon", runs => runs.Dungeon, data => data.DungeonKey = DayOfRuns),
        new("dungeon-power-save", "Dungeon", runs => runs.Dungeon, data => data.DungeonKey = DayOfRuns) { InPowerSave = true },
        new("dimension", "Dimension", runs => runs.Dimension, data => data.DimensionKey = DayOfRuns * DimensionRules.KeysPerRun),
        new("day-dungeon", "DayDungeon", runs => runs.DayDungeon, Renew: DayRuns.Renew),
        new("line", "Line", runs => runs.Line, data => data.LineEnterTicket = DayOfRuns, Climb: Key.LineStage),
        new("explore", "Explore", runs => runs.Explore, data => (data.ExploreKey, data.ArtifactMaxCheck) = (DayOfRuns, false)),
        new("chaos", Run: runs => runs.Chaos) { IsFight = true },
        new("corps", Run: runs => runs.Corps) { IsFight = true },
        new("world-boss", Run: runs => runs.WorldBoss) { IsFight = true },
        PowerSave,
    ];

    /// <summary>A fight that does not enter again by itself, which <see cref="FightPark"/> goes back into as a player does.</summary>
    public bool IsFight { get; init; }

    /// <summary>Leaves the account in power save, on the ladder or in the mode it entered first.</summary>
    public bool InPowerSave { get; init; }

    /// <summary>The field's mode while the account is where it was left: the mode's, or the ladder's.</summary>
    public StageType Mode(ModeRuns runs) => Run?.Invoke(runs).Type ?? StageType.Normal;

    /// <summary>
    /// A tenth below her best stage, and at least the one below it, which she has won; the first stage while it is her best.
    /// </summary>
    public static int HeldStage(int best) => Math.Max(1, best - Math.Max(1, best / HeldStepBack));

    public static Parking Named(string name) => All.FirstOrDefault(parking => parking.Name == name)
        ?? throw new ArgumentException($"Park in one of: {string.Join(", ", All.Select(parking => parking.Name))}.", nameof(name));

    /// <summary>Enters the mode from its hub with its repeat on, then opens power save if asked; a fight's park enters by itself.</summary>
    public void Enter(Driver driver)
    {
        EnterMode(driver);
        if (InPowerSave)
            driver.EnterPowerSave();
    }

    /// <summary>
    /// Enters as a player who leaves the mode repeating for days: the same stage again rather than the next, on one well below
    /// her best, since a lost run ends the repeat. The line, which only climbs, is held below the floor she lost on once she
    /// has lost one (<see cref="FloorHold"/>); the nest, which stands at her best of the ladder, is entered as it stands.
    /// </summary>
    public void EnterHeld(Driver driver)
    {
        if (Run?.Invoke(driver.Game.Main.Battle.Runs) is { } run)
        {
            Hold(run, driver.Data);
            if (Climb is { } floor)
                new FloorHold(floor).Watch(run, driver.Data);
        }

        Enter(driver);
    }

    private static void Hold(ModeRun run, Data_MG data)
    {
        run.Repeat.Next = false;
        if (run.Stages is { } stages)
            data.Change(stages.Chosen, HeldStage(stages.Top));
    }

    /// <summary>
    /// Goes back through the mode's door as a player who left it repeating does on finding that its rules ended the repeat, such
    /// as a lost or timed-out run: the stage held again where it has a choice, the repeat on, in through the hub.
    /// </summary>
    public void ComeBack(Driver driver)
    {
        var run = Run!(driver.Game.Main.Battle.Runs);
        Hold(run, driver.Data);
        GoIn(driver, run);
    }

    private void EnterMode(Driver driver)
    {
        if (IsFight || Run?.Invoke(driver.Game.Main.Battle.Runs) is not { } run)
            return;

        // The device's own settings, such as the explore's stop at a complete area, are read over the save's at load.
        Stock?.Invoke(driver.Data);
        if (Renew is { } renew)
            run.Ended += () => renew(driver.Data);
        GoIn(driver, run);
    }

    private void GoIn(Driver driver, ModeRun run)
    {
        run.Repeat.Again = true;
        driver.OpenMenu(Menu.Contents)
            .Wait(HubRestSeconds)
            .Click(Card!)
            .Wait(HubRestSeconds)
            .Click("ModeEnter")
            .WaitUntil(() => run.IsRunning);
    }

    public override string ToString() => Name;
}
