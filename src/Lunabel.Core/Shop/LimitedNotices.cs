using Lunabel.Core.Store;

namespace Lunabel.Core.Shop;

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
