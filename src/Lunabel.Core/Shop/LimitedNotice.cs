namespace Lunabel.Core.Shop;

/// <summary>The word that the limited tab wears to draw the player to it: at most one at a time.</summary>
public enum LimitedNotice
{
    None,

    /// <summary>The holiday step-up is not finished.</summary>
    PeriodLimited,

    /// <summary>The crystal or the deep exploration pack is still well stocked.</summary>
    SpecialLimited,
}
