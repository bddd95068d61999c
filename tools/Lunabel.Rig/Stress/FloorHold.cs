using Lunabel.Game.Battle.Modes;

namespace Lunabel.Rig.Stress;

/// <summary>
/// Keeps a soak on floors she wins in a mode that only climbs, one floor a won run, and offers no choice of floor: the line. The
/// lowest floor on which a run of hers was lost is her wall. From then on, a run that ends with her on her wall or past it sets
/// her a tenth below it, as a profile sets an account, and the next-floor repeat climbs again over floors she has cleared. No
/// rule of the mode is changed: the floor is the account's, and every run is entered, fought and paid as the mode has it.
/// </summary>
public sealed class FloorHold(IntKey floor)
{
    /// <summary>The floor she lost on, where she has lost one; null until then.</summary>
    public int? Wall { get; private set; }

    /// <summary>Holds the account below the wall at the end of each of the mode's runs.</summary>
    public void Watch(ModeRun run, Data_MG data) => run.Ended += () => AfterRun(run.IsWon, data);

    private void AfterRun(bool won, Data_MG data)
    {
        if (!won)
            Wall = Math.Min(Wall ?? int.MaxValue, data[floor]);
        // Floors count from 0: below the first there is none to hold her on.
        if (Wall is int wall and > 0 && data[floor] >= wall)
            data.Change(floor, Math.Min(Parking.HeldStage(wall), wall - 1));
    }
}
