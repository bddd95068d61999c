using Lunabel.Core.Store;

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

public static class LimitedNotices
{
    /// <summary>Below this many purchases of the crystal or the exploration pack, the special word stays.</summary>
    private const int SpecialUntil = 2;

    /// <param name="stepUpOpen">Whether the server has opened the step-up; the Korean edition has it always.</param>
    public static LimitedNotice Of(Data_MG data, bool stepUpOpen) =>
        !data.IsKoreanEdition && !stepUpOpen ? LimitedNotice.None
        : !HolidaySteps.FifthIsTaken(data) ? LimitedNotice.PeriodLimited
        : data.Shop_LimitCrystal < SpecialUntil || data.Shop_LimitExp < SpecialUntil ? LimitedNotice.SpecialLimited
        : LimitedNotice.None;
}
