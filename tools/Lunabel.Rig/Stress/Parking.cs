using Lunabel.Core.Battle.Modes;
using Lunabel.Core.Store;
using Lunabel.Desktop.Bench;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Main.Menus;
using Lunabel.Rig.Driving;

namespace Lunabel.Rig.Stress;

/// <summary>
/// Where a soak or a bench leaves the account: on the ladder, in a mode that enters again by itself, at a fight entered from its
/// door again and again, or in power save.
/// </summary>
/// <param name="Renew">
/// For a mode whose runs are counted by the day: gives the day's runs back as each run ends, as a new day would, so that the
/// account stays in the mode rather than go back to the ladder within the first hour.
/// </param>
public sealed record Parking(
    string Name, string? Card = null, Func<ModeRuns, ModeRun>? Run = null, Action<Data_MG>? Stock = null, Action<Data_MG>? Renew = null)
{
    /// <summary>
    /// Keys for well over a day of runs one after the other (the dimension's quickest runs spend some 10,000 in a day), so that
    /// a soak stays in its mode to the end.
    /// </summary>
    private const int DayOfRuns = 30_000;

    private const float HubRestSeconds = 1.6f;

    public static readonly Parking Ladder = new("ladder");

    public static readonly Parking PowerSave = new("power-save") { InPowerSave = true };

    public static IReadOnlyList<Parking> All { get; } =
    [
        Ladder,
        new("dungeon", "Dungeon", runs => runs.Dungeon, data => data.DungeonKey = DayOfRuns),
        new("dungeon-power-save", "Dungeon", runs => runs.Dungeon, data => data.DungeonKey = DayOfRuns) { InPowerSave = true },
        new("dimension", "Dimension", runs => runs.Dimension, data => data.DimensionKey = DayOfRuns * DimensionRules.KeysPerRun),
        new("day-dungeon", "DayDungeon", runs => runs.DayDungeon, Renew: DayRuns.Renew),
        new("line", "Line", runs => runs.Line, data => data.LineEnterTicket = DayOfRuns),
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

    public static Parking Named(string name) => All.FirstOrDefault(parking => parking.Name == name)
        ?? throw new ArgumentException($"Park in one of: {string.Join(", ", All.Select(parking => parking.Name))}.", nameof(name));

    /// <summary>Enters the mode from its hub with its repeat on, then opens power save if asked; a fight's park enters by itself.</summary>
    public void Enter(Driver driver)
    {
        EnterMode(driver);
        if (InPowerSave)
            driver.EnterPowerSave();
    }

    private void EnterMode(Driver driver)
    {
        if (IsFight || Run?.Invoke(driver.Game.Main.Battle.Runs) is not { } run)
            return;

        // The device's own settings, such as the explore's stop at a complete area, are read over the save's at load.
        Stock?.Invoke(driver.Data);
        if (Renew is { } renew)
            run.Ended += () => renew(driver.Data);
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
