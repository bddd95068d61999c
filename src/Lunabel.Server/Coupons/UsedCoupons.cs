using Dapper;
using Lunabel.Core.Purchases;
using Lunabel.Server.Accounts;
using Lunabel.Server.Frame;

namespace Lunabel.Server.Coupons;

/// <summary>The coupons that the game paid itself, settled once a stored save has held their receipts.</summary>
internal static class UsedCoupons
{
    /// <summary>Settles the pending coupons whose receipts an upload holds; a save without any coupon's costs nothing.</summary>
    public static void Settle(Call call, Account account, IReadOnlyList<string> receipts)
    {
        if (!Receipts.HoldCoupons(receipts))
            return;

        string[] codes =
        [
            .. call.Db.Query<string>("SELECT code FROM used_coupons WHERE account_id = @Id AND by_game AND NOT settled", new { account.Id })
                .Where(code => receipts.Contains(Receipts.OfCoupon(code))),
        ];
        if (codes.Length > 0)
            call.Db.Execute("UPDATE used_coupons SET settled = 1 WHERE account_id = @Id AND code IN @codes", new { account.Id, codes });
    }
}
