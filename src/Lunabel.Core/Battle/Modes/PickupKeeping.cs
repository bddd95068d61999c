namespace Lunabel.Core.Battle.Modes;

/// <summary>Whether the loot on the field waits to be collected.</summary>
public enum PickupKeeping
{
    /// <summary>It lies for the mode's seconds (a dimension crystal longer), then flies to her.</summary>
    Timed,

    /// <summary>It stays until the run ends.</summary>
    Kept,

    /// <summary>It stays in the last wave and is timed before.</summary>
    KeptInLastWave,
}
