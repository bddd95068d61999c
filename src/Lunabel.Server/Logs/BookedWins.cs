using Dapper;
using Lunabel.Server.Accounts;
using Lunabel.Server.Frame;

namespace Lunabel.Server.Logs;

/// <summary>The keys of the items won, settled once a stored save has held their receipts.</summary>
internal static class BookedWins
{
    /// <summary>Settles the wins whose receipts an upload holds.</summary>
    public static void Settle(Call call, Account account, IReadOnlyList<string> keys)
    {
        if (keys.Count > 0)
            call.Db.Execute("UPDATE booked_wins SET settled = 1 WHERE account_id = @Id AND win IN @keys AND NOT settled", new { account.Id, keys });
    }
}
