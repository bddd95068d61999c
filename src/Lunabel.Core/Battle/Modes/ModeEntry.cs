namespace Lunabel.Core.Battle.Modes;

/// <summary>The values of the entry that every mode shares: the fade, the walk in and the first attack.</summary>
public sealed record ModeEntry
{
    /// <summary>Seconds of walking after the fade, and with the move buff.</summary>
    public float WalkIn { get; init; } = 1;

    public float QuickWalkIn { get; init; } = 0.7f;

    /// <summary>Seconds into the walk at which the scenery eases to a stop.</summary>
    public float SceneryStop { get; init; } = 0.5f;

    /// <summary>The scenery stops before the first wave is called, rather than after.</summary>
    public bool StopsSceneryFirst { get; init; }

    /// <summary>Seconds between the first wave's coming and her first attack.</summary>
    public float FirstAttackWait { get; init; } = 1.5f;

    /// <summary>What the first press of the exit button says.</summary>
    public required string ExitText { get; init; }

    /// <summary>The name of the track.</summary>
    public string Music { get; init; } = "Contents";

    /// <summary>The picture sets of the far layer and of the near ones; null where the run chooses them.</summary>
    public string? Scenery { get; init; }

    public string? NearScenery { get; init; }

    /// <summary>The pickups left on the field are cleared behind the black screen.</summary>
    public bool ClearsPickups { get; init; }

    /// <summary>Null where the run does not enter again by itself in power save.</summary>
    public PowerSaveRepeat? Repeat { get; init; }
}
