using Lunabel.Core.Battle;

namespace Lunabel.Rig.Stress;

/// <summary>
/// How long a soak's field stood where it was left, looked at between its checks: in its mode, and in power save where it was
/// left there. A soak that left its mode measures the ladder for the rest of its hours, which this makes seen.
/// </summary>
public sealed class TimeInPark(Driver driver, Parking park)
{
    private readonly StageType _mode = park.Mode(driver.Game.Main.Battle.Runs);
    private double _lookedAt = driver.Loop.RealTime;

    public double Hours { get; private set; }

    /// <summary>Where the account was left, as the soak's last lines name it.</summary>
    public string Place => (_mode == StageType.Normal ? "the ladder" : $"the {_mode}") + (park.InPowerSave ? " under power save" : "");

    private bool IsThere => driver.Game.Main.Battle.StageType == _mode && (!park.InPowerSave || driver.Data.IdleMode);

    /// <summary>Counts the time since the last look as spent where it was left, if it is there now.</summary>
    public void Look()
    {
        double now = driver.Loop.RealTime;
        if (IsThere)
            Hours += (now - _lookedAt) / 3600;
        _lookedAt = now;
    }
}
