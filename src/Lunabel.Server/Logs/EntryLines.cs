using Dapper;
using Lunabel.Server.Accounts;
using Lunabel.Server.Frame;

namespace Lunabel.Server.Logs;

/// <summary>
/// The lines of the modes' entries that no stored save came after. A game that starts again from its save has not paid such an
/// entry, so its first entry of that mode is the same one again, whatever it holds by then: under another key, since the game
/// that asked the first one kept its key in memory alone, as a repeat does, and was ended before the answer came; and with other
/// amounts where its keys, tickets or runs changed before it entered, as with a new day's keys.
/// </summary>
internal static class EntryLines
{
    /// <summary>The latest keyed line of the account <c>@Id</c>, which a save stores beside itself: 0 for none.</summary>
    public const string LatestLine = "SELECT coalesce(max(id), 0) FROM activity_log WHERE account_id = @Id AND entry IS NOT NULL";

    /// <summary>
    /// Marks the entries booked after the stored save, as the game downloads it to start again. A save stored before the server
    /// kept its latest line marks none.
    /// </summary>
    public static void ReopenUnsaved(Call call, Account account) => call.Db.Execute(
        """
        UPDATE activity_log SET reopened = 1
        WHERE account_id = @Id AND entry IS NOT NULL AND id > (SELECT entry_line FROM saves WHERE account_id = @Id)
        """,
        new { account.Id });

    /// <summary>
    /// Takes the account's latest reopened line of the mode for an entry under a new key: the line gets the key and the entry's
    /// kind, amounts and time, and is the entry's. Any entry of the mode closes the mode's reopened lines, since the game has moved
    /// on from the save.
    /// </summary>
    /// <returns>Whether a line was taken, so that none is written.</returns>
    public static bool Take(Call call, Account account, string entry, ActivityValues values)
    {
        long? line = call.Db.ExecuteScalar<long?>(
            """
            SELECT id FROM activity_log
            WHERE account_id = @Id AND type1 = @Type1 AND reopened IS NOT NULL
            ORDER BY id DESC LIMIT 1
            """,
            new { account.Id, values.Type1 });
        if (line is null)
            return false;

        call.Db.Execute(
            "UPDATE activity_log SET reopened = NULL WHERE account_id = @Id AND type1 = @Type1 AND reopened IS NOT NULL",
            new { account.Id, values.Type1 });

        // An entry asked again under its own key finds its line by that key.
        return call.Db.Execute(
            """
            UPDATE activity_log SET entry = @entry, at = @Now, type2 = @Type2, amount1 = @Amount1, amount2 = @Amount2
            WHERE id = @line AND NOT EXISTS (SELECT 1 FROM activity_log WHERE account_id = @account AND entry = @entry)
            """,
            new { line, account = account.Id, entry, call.Now, values.Type2, values.Amount1, values.Amount2 }) == 1;
    }

    /// <summary>The values of an activity line, as they are written.</summary>
    internal readonly record struct ActivityValues(string Type1, string Type2, string Amount1, string Amount2);
}
