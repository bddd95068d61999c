using Dapper;
using Lunabel.Core.Purchases;
using Lunabel.Core.Requests;
using Lunabel.Core.Shop;
using Lunabel.Server.Accounts;
using Lunabel.Server.Frame;
using Lunabel.Server.Saves;

namespace Lunabel.Server.Shop;

/// <summary>
/// The shop's counters: for each, the account's booked purchases of the products that raise it, in the current week (from
/// Monday) or month (from the 1st), both from midnight on the server's calendar. A counter that no sold product raises is 0.
/// And the check of a key bought for rubies, against the save that the server holds.
/// </summary>
internal sealed class ShopFeature : Feature
{
    private const long SecondsPerDay = 86_400;

    public override void Map(Routes routes)
    {
        routes.Read(ShopEndpoints.Counters, Counters);
        routes.Read(ShopEndpoints.BuyCheck, BuyCheck);
    }

    private static string Counters(Call call)
    {
        if (call.Account() is not { Banned: false } account)
            return StatusWord.No;

        var counts = ShopCounters.Keys.Select(counter => Sold(call, account, counter));
        return WireText.Join('◈', [.. counts.Cast<object>(), call.Settings<ShopSettings>().LimitStepOpen]);
    }

    // The allowance is counted from the save that the server holds, not from the extra that the game names.
    private static string BuyCheck(Call call)
    {
        if (call.Account() is not { Banned: false } account || CheckedKeyBuys.Find(call["Product"]) is not { } good
            || call.TryLoadSave(account) is not { } save)
            return ShopEndpoints.NotBuy;

        return CheckedKeyBuys.Admits(save, good) ? ShopEndpoints.Buy : ShopEndpoints.NotBuy;
    }

    private static long Sold(Call call, Account account, Core.Store.IntKey counter)
    {
        var raising = Products.All.Where(product =>
            product.Counted != CountedPeriod.None && product.Recorded.Any(grant => grant is Grant.Add add && add.Key == counter));
        return raising.Sum(product => call.Db.ExecuteScalar<long>(
            "SELECT count(*) FROM purchases WHERE account_id = @Id AND product IN (@KoreanId, @GlobalId) AND booked_at >= @since",
            new { account.Id, product.KoreanId, product.GlobalId, since = PeriodStart(call, product.Counted) }));
    }

    /// <summary>Unix seconds of the midnight that began the current week or month on the server's calendar.</summary>
    private static long PeriodStart(Call call, CountedPeriod period)
    {
        var local = call.Clock.Local(call.Now);
        long midnight = call.Now - (long)local.TimeOfDay.TotalSeconds;
        int daysBack = period == CountedPeriod.Week ? ((int)local.DayOfWeek + 6) % 7 : local.Day - 1;
        return midnight - daysBack * SecondsPerDay;
    }
}
