using Dapper;
using Lunabel.Core.Purchases;
using Lunabel.Core.Requests;
using Lunabel.Server.Accounts;
using Lunabel.Server.Frame;

namespace Lunabel.Server.Shop;

/// <summary>
/// The shop's counters: for each, the account's booked purchases of the products that raise it, in the current week (from
/// Monday) or month (from the 1st), both from midnight on the server's calendar. A counter that no sold product raises is 0.
/// </summary>
internal sealed class ShopFeature : Feature
{
    private const long SecondsPerDay = 86_400;

    public override void Map(Routes routes) => routes.Read(ShopEndpoints.Counters, Counters);

    private static string Counters(Call call)
    {
        if (call.Account() is not { Banned: false } account)
            return StatusWord.No;

        var counts = ShopCounters.Keys.Select(counter => Sold(call, account, counter));
        return WireText.Join('◈', [.. counts.Cast<object>(), call.Settings<ShopSettings>().LimitStepOpen]);
    }

    private static long Sold(Call call, Account account, Core.Store.IntKey counter)
    {
        var raising = Products.All.Where(product => product.Counted != CountedPeriod.None && product.Recorded.Any(grant => grant is Grant.Add add && add.Key == counter));
        return raising.Sum(product => call.Db.ExecuteScalar<long>(
            "SELECT count(*) FROM purchases WHERE account_id = @Id AND product IN (@KoreanId, @GlobalId) AND booked_at >= @since",
            new { account.Id, product.KoreanId, product.GlobalId, since = PeriodStart(call, product.Counted) }));
    }

    /// <summary>Unix seconds of the midnight that began the current week or month on the server's calendar.</summary>
    public static long PeriodStart(Call call, CountedPeriod period)
    {
        var local = call.Clock.Local(call.Now);
        long midnight = call.Now - (long)local.TimeOfDay.TotalSeconds;
        int daysBack = period == CountedPeriod.Week ? ((int)local.DayOfWeek + 6) % 7 : local.Day - 1;
        return midnight - daysBack * SecondsPerDay;
    }
}
