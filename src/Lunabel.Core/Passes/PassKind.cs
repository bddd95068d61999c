namespace Lunabel.Core.Passes;

/// <summary>What a pass's rows measure and pay.</summary>
public enum PassKind
{
    /// <summary>Season levels: 45 free rows, 70 premium ones.</summary>
    Season,

    /// <summary>Days of the month's pass.</summary>
    Monthly,

    /// <summary>Chapters of the ladder, paid in rubies.</summary>
    Ruby,

    /// <summary>Chapters of the ladder, paid in keys.</summary>
    Key,

    /// <summary>Character levels, paid in magic tickets.</summary>
    Magic,
}

/// <summary>Why a claim is refused, or that it is admitted.</summary>
public enum ClaimAnswer
{
    /// <summary>The row has nothing on this side: nothing happens.</summary>
    Nothing,
    Claimed,
    EarlierFirst,
    NotReached,
    NoPass,
    Admitted,
}
