using System.Data;
using Dapper;

namespace Lunabel.Rig.Stress;

/// <summary>
/// The keys of one kind of the server's bookings, such as orders or wins, and those of them that the upload of a save holding their
/// receipts has settled.
/// </summary>
public sealed record KeyedBooks(string[] Keys, string[] Settled)
{
    /// <summary>Reads the key and the settled mark of each booking that the query selects.</summary>
    public static KeyedBooks Read(IDbConnection db, string query, object arguments)
    {
        var rows = db.Query<(string Key, bool Settled)>(query, arguments).ToArray();
        return new([.. rows.Select(row => row.Key)], [.. rows.Where(row => row.Settled).Select(row => row.Key)]);
    }

    /// <summary>
    /// Those that a stored save has held: by the receipts of the save stored now, or settled by an earlier upload. A save keeps
    /// only its latest receipts, so those of the oldest of a long run of wins or orders leave it while what they paid stays.
    /// </summary>
    public string[] HeldBy(string[] receipts, Func<string, string> receiptOf) =>
        [.. Keys.Where(key => Settled.Contains(key) || receipts.Contains(receiptOf(key)))];
}
