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
