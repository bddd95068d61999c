namespace Lunabel.Core.Battle.Modes;

/// <summary>What the mode's loot is and how it lies.</summary>
public sealed record LootRules
{
    public LootRolls Rolls { get; init; } = LootRolls.None;

    /// <summary>Stones go to the run's tally, which its end pays; magic stones gain the hunter's bonus.</summary>
    public bool Tallied { get; init; }

    /// <summary>The wishing lamp may double a drop, and the boss's hoard gives keys and spells by handfuls.</summary>
    public bool Hoard { get; init; }

    /// <summary>A drop that asks for a save gets it at once; otherwise the run's end saves.</summary>
    public bool SavesDrops { get; init; } = true;

    public PickupKeeping Keeping { get; init; } = PickupKeeping.Timed;

    /// <summary>Seconds that a timed pickup lies before it flies to her.</summary>
    public float PickupSeconds { get; init; } = 3;

    /// <summary>Pickups float where they fell rather than bounce.</summary>
    public bool Floats { get; init; }
}
