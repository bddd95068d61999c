using Lunabel.Core.Battle;

namespace Lunabel.Rig.Stress;

/// <summary>
/// Keeps a soak in a mode that enters again by itself where its rules end the repeat (a lost run: the line's wall, or a nest
/// run broken off by its clock while a stray enemy of its last wave shrugs off her hits): the field is left on the ladder for a
/// while, as the player is away, and then the mode is entered through its door again, as she does when she looks in and finds
/// it stopped. No rule of the game is changed.
/// </summary>
public sealed class ModeComeback(Driver driver, Parking park, double afterSeconds)
{
    /// <summary>In game seconds: how long the ladder is left alone before the player looks in, unless the soak is told otherwise.</summary>
    public const double UsualAfterSeconds = 300;

    private readonly StageType _mode = park.Mode(driver.Game.Main.Battle.Runs);
    private double? _leftAt;

    /// <summary>The times the mode was entered again through its door after its repeat had ended.</summary>
    public int Entries { get; private set; }

    /// <summary>Only a mode that enters again by itself and is watched on the field; power save's cover is left as it stands.</summary>
    public static bool Tends(Parking park) => park.Run is not null && !park.IsFight && !park.InPowerSave;

    /// <summary>Notes when the field left the mode, and goes back in once the player's time away has passed.</summary>
    public void Tend()
    {
        if (driver.Game.Main.Battle.StageType == _mode)
        {
            _leftAt = null;
            return;
        }

        _leftAt ??= driver.Loop.RealTime;
        if (driver.Loop.RealTime - _leftAt < afterSeconds)
            return;

        driver.GoHome(() => false);
        park.ComeBack(driver);
        (_leftAt, Entries) = (null, Entries + 1);
    }
}
