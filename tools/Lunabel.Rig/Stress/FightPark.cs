using Lunabel.Core.Battle;
using Lunabel.Engine;
using Lunabel.Engine.Input;
using Lunabel.Game.Battle.Modes;
using Lunabel.Rig.Driving;

namespace Lunabel.Rig.Stress;

/// <summary>
/// Keeps an account at a fight that does not enter again by itself, as a player who leaves the window open: in through its
/// door while it lets them, fought to its end, in again; once it lets them in no more, idle on the field, looking in again now
/// and then, as a new day or season opens it again.
/// </summary>
internal sealed class FightPark
{
    /// <summary>In game seconds: how long the field is left alone after the door let nobody in.</summary>
    private const double LookAgainSeconds = 3600;

    /// <summary>Back presses to close a result and the screens on the way; each waits a moment.</summary>
    private const int BackPresses = 20;

    private readonly Driver _driver;
    private readonly StageType _mode;
    private readonly DoorWalk _doors;
    private double _lookAt;

    public FightPark(Driver driver, ModeRun run, ulong seed)
    {
        (_driver, _mode) = (driver, run.Type);
        _doors = new DoorWalk(driver, new RandomStream(seed), _ => { }) { Claims = true };
        run.Ended += () => Won += run.IsWon ? 1 : 0;
    }

    /// <summary>The fights entered.</summary>
    public int Entries { get; private set; }

    /// <summary>The fights that ended won, as the mode counts a win.</summary>
    public int Won { get; private set; }

    /// <summary>The times the door was tried and let nobody in.</summary>
    public int Refusals { get; private set; }

    private bool IsFighting => _driver.Game.Main.Battle.StageType == _mode;

    /// <summary>Leaves a running fight alone; otherwise goes in again when it is time to look.</summary>
    public void Tend()
    {
        if (IsFighting || _driver.Loop.RealTime < _lookAt)
            return;

        GoHome();
        if (_doors.Walk(_mode))
        {
            Entries++;
            return;
        }

        Refusals++;
        GoHome();
        _lookAt = _driver.Loop.RealTime + LookAgainSeconds;
    }

    private void GoHome()
    {
        for (int press = 0; press < BackPresses && !_driver.IsHome && !IsFighting; press++)
        {
            _driver.Loop.Input.KeyDown(InputKey.Escape);
            _driver.Wait(1);
        }

        FaultFoundException.Unless(_driver.IsHome || IsFighting, () => $"The field is not reached: {string.Join(" | ", _driver.Texts())}");
    }
}
