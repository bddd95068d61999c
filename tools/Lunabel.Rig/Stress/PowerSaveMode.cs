using Lunabel.Core.Requests;
using Lunabel.Game.Battle.Modes;

namespace Lunabel.Rig.Stress;

/// <summary>A mode that goes on under power save, one run after another, where the killer ends the game.</summary>
/// <param name="Row">Its card on the hub.</param>
/// <param name="Log">The family of its activity lines: its entries' lines are keyed, and a run's end has a line of its own.</param>
/// <param name="Ends">The second types of the lines that end its runs.</param>
/// <param name="Switch">
/// The device's setting of its repeat where its result enters the next run, counting down unseen under power save; power save
/// switches the others on itself.
/// </param>
internal sealed record PowerSaveMode(
    string Name, string Row, Func<ModeRuns, ModeRun> Run, ActivityType Log, int[] Ends, string? Switch = null)
{
    public static IReadOnlyList<PowerSaveMode> All { get; } =
    [
        new("dungeon", "Dungeon", runs => runs.Dungeon, ActivityType.Dungeon, [ModeDoor.RunLog]),
        new("dimension", "Dimension", runs => runs.Dimension, ActivityType.Dimension, [ModeDoor.RunLog]),
        new("explore", "Explore", runs => runs.Explore, ActivityType.Explore, [ExploreRun.ClearedLog, ExploreRun.FailedLog]),
        new("line", "Line", runs => runs.Line, ActivityType.Line, [ModeDoor.RunLog], nameof(Data_MG.Line_NextAutoRetry)),
        new("day dungeon", "DayDungeon", runs => runs.DayDungeon, ActivityType.DayDungeon, [DayDungeonRun.EndLog],
            nameof(Data_MG.DayDungeon_AutoRetry)),
    ];

    public static PowerSaveMode Dungeon => All[0];

    public static PowerSaveMode Dimension => All[1];

    /// <summary>Its result's countdown enters the next run, rather than the run's own end.</summary>
    public bool EntersFromResult => Switch is not null;

    public override string ToString() => Name;
}
