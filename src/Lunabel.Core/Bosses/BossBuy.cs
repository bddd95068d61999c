namespace Lunabel.Core.Bosses;

/// <summary>What became of a press on a good of the world boss shop.</summary>
public enum BossBuy
{
    Bought,

    /// <summary>Owned, at its limit, or its condition unmet: nothing is said.</summary>
    NotBuyable,
    Short,

    /// <summary>A boss artifact before the stage that opens it.</summary>
    TooEarly,
}
