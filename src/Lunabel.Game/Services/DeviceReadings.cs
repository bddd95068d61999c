namespace Lunabel.Game.Services;

/// <summary>What the machine says of itself at this moment.</summary>
public static class DeviceReadings
{
    /// <summary>From 0 to 1; full on a machine that reports none.</summary>
    public static float BatteryLevel => App.Loop.Services.Host.BatteryLevel is > 0 and { } level ? level : 1;

    /// <summary>The local time to the minute, which the clock shows.</summary>
    public static DateTime Minute()
    {
        var now = App.Loop.Services.Clock.GetLocalNow().DateTime;
        return now.AddTicks(-(now.Ticks % TimeSpan.TicksPerMinute));
    }

    public static string TimeOf(DateTime minute) => Invariant($"{minute:HH:mm}");
}
