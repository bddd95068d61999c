using Lunabel.Core.Battle;
using Lunabel.Engine;
using Lunabel.Game.Battle.Modes;

namespace Lunabel.Rig.Stress;

/// <summary>
/// Keeps an account at a fight that does not enter again by itself, as a player who leaves the window open: in through its
/// door while it lets them, fought to its end, in again; once it lets them in no more, idle on the field, looking in again now
/// and then, as a new day or season opens it again. The chaos gate's fight, which has no clock, is left by its exit once it
/// has gone on long past any that she wins or loses.
/// </summary>
public sealed class FightPark
{
    /// <summary>In game seconds: how long the field is left alone after the door let nobody in.</summary>
    private const double LookAgainSeconds = 3600;

    /// <summary>
    /// In game seconds: a chaos boss that heals as fast as her blocked hits wear it down is fought for ever; a fight watched so
    /// long is left by the exit's presses, as the player would, well within the pulse's patience. The other fights end by their
    /// clocks, and the corps's kill race, which buys itself time, is meant to go on.
    /// </summary>
    private const double PatienceSeconds = 480;

    private readonly Driver _driver;
    private readonly StageType _mode;
    private readonly DoorWalk _doors;
    private readonly ModeRun _run;
    private double _lookAt, _begunAt;

    public FightPark(Driver driver, ModeRun run, ulong seed)
    {
        (_driver, _mode, _run) = (driver, run.Type, run);
        _doors = new DoorWalk(driver, new RandomStream(seed), _ => { }) { Claims = true };
        run.Begun += () => _begunAt = driver.Loop.RealTime;
        run.Ended += () => Won += run.IsWon ? 1 : 0;
    }

    /// <summary>The fights entered.</summary>
    public int Entries { get; private set; }

    /// <summary>The fights that ended won, as the mode counts a win.</summary>
    public int Won { get; private set; }

    /// <summary>The times the door was tried and let nobody in.</summary>
    public int Refusals { get; private set; }

    /// <summary>The chaos fights left by their exit, having gone on past the patience.</summary>
    public int Left { get; private set; }

    private bool IsFighting => _driver.Game.Main.Battle.StageType == _mode;

    private bool HasWornOut => _mode == StageType.Chaos && _driver.Loop.RealTime - _begunAt >= PatienceSeconds && !_run.IsStopped;

    /// <summary>Leaves a running fight alone, but for a worn-out chaos fight; otherwise goes in again when it is time to look.</summary>
    public void Tend()
    {
        if (IsFighting)
        {
            if (HasWornOut)
                Leave();
            return;
        }

        if (_driver.Loop.RealTime < _lookAt)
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

    private void Leave()
    {
        for (int press = 0; press < ModeRun.ExitPresses && !_run.IsStopped; press++)
            _driver.Click($"{_mode}Exit");
        FaultFoundException.Unless(_run.IsStopped, () => $"The {_mode}'s exit does not end the fight.");
        Left++;
    }

    private void GoHome() => _driver.GoHome(() => IsFighting);
}
