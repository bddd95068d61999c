using Dapper;
using Lunabel.Server.Accounts;
using Lunabel.Server.Frame;

namespace Lunabel.Server.Saves;

/// <summary>
/// A table of an account's bookings under keys that the game made: an order's id, an item win's key, a mode run's id. Each
/// row carries a settled mark, set by the upload of a save that holds its receipt, after which its booking is owed nothing.
/// </summary>
internal sealed class KeyedBookings
{
    private readonly string _settle;
    private readonly string _letGo;

    private KeyedBookings(string table, string key)
    {
        _settle = $"UPDATE {table} SET settled = 1 WHERE account_id = @Id AND {key} IN @keys AND NOT settled";
        _letGo = $"""
            DELETE FROM {table} WHERE account_id = @Id AND settled
                AND rowid NOT IN (SELECT rowid FROM {table} WHERE account_id = @Id AND settled ORDER BY rowid DESC LIMIT @kept)
            """;
    }

    public static KeyedBookings Orders { get; } = new("purchases", "order_id");

    public static KeyedBookings Wins { get; } = new("booked_wins", "win");

    public static KeyedBookings Runs { get; } = new("booked_runs", "run");

    /// <summary>Settles the bookings whose receipts an upload holds.</summary>
    public void Settle(Call call, Account account, IReadOnlyList<string> keys)
    {
        if (keys.Count > 0)
            call.Db.Execute(_settle, new { account.Id, keys });
    }

    /// <summary>
    /// Keeps only the latest <paramref name="kept"/> of the account's settled keys; a key that no stored save has held yet is
    /// kept however many follow. A game that was told its key is booked says so when it asks again, so a key let go was settled.
    /// </summary>
    public void LetGoOfOlderSettled(Call call, Account account, int kept) => call.Db.Execute(_letGo, new { account.Id, kept });
}
