using Lunabel.Core.Events;
using Lunabel.Core.Store;

namespace Lunabel.Core.Away.Compensation;

/// <summary>Something that the player bought or claimed some number of times, and the goods owed for each time.</summary>
internal sealed class Source(Func<Data_MG, int> times, params (Currency Currency, int Amount)[] goods)
{
    private const int DailyPassDays = 30;

    /// <summary>For every purchase.</summary>
    public static Source Each(IntKey counter, params (Currency, int)[] goods) => new(data => data[counter], goods);

    /// <summary>For a product that is sold once.</summary>
    public static Source Owned(IntKey flag, params (Currency, int)[] goods) => Owned([flag], goods);

    public static Source Owned(IntKey[] flags, params (Currency, int)[] goods) => new(data => flags.Count(flag => data[flag] == 1), goods);

    /// <summary>Once, however often it was bought.</summary>
    public static Source Ever(IntKey counter, params (Currency, int)[] goods) => From(1, counter, goods);

    /// <summary>Once, when the counter has come this far.</summary>
    public static Source From(int least, IntKey counter, params (Currency, int)[] goods) =>
        new(data => data[counter] >= least ? 1 : 0, goods);

    /// <summary>For every day gone of a daily pass that still runs.</summary>
    public static Source DaysGone(IntKey daysLeft, params (Currency, int)[] goods) =>
        new(data => data[daysLeft] >= 1 ? DailyPassDays - data[daysLeft] : 0, goods);

    /// <summary>For every ordinary row claimed on the pages of a pass.</summary>
    public static Source Rows(IEnumerable<IntKey> pages, params (Currency, int)[] goods) =>
        new(data => pages.Sum(page => Math.Clamp(data[page], 0, PassRewards.RowsPerPage)), goods);

    /// <summary>For every page of a pass whose bonus is claimed.</summary>
    public static Source Pages(IEnumerable<IntKey> pages, params (Currency, int)[] goods) =>
        new(data => pages.Count(page => data[page] > PassRewards.RowsPerPage), goods);

    public double Total(Data_MG data, Currency currency) =>
        (double)Math.Max(times(data), 0) * goods.Where(good => good.Currency == currency).Sum(good => good.Amount);
}
