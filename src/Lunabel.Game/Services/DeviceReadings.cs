namespace Lunabel.Game.Services;

/// <summary>What the machine says of itself at this moment.</summary>
public static class DeviceReadings
{
    /// <summary>From 0 to 1; full on a machine that reports none.</summary>
    public static float BatteryLevel => App.Loop.Services.Host.BatteryLevel is > 0 and { } level ? level : 1;

    public static string TimeOfDay => Invariant($"{App.Loop.Services.Clock.GetLocalNow():HH:mm}");
}
