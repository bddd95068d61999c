using Dapper;
using Lunabel.Core.Requests;
using Lunabel.Server.Accounts;
using Lunabel.Server.Chat;
using Lunabel.Server.Frame;
using Lunabel.Server.Runs;
using Lunabel.Server.Saves;

namespace Lunabel.Server.Logs;

/// <summary>The activity and error logs. Both answer even an unknown account, since drops and mode entries wait for them.</summary>
internal sealed class LogFeature : Feature
{
    private const int MaxValueLength = 200;
    private const int MaxErrorLength = 8000;

    public override IReadOnlyList<string> Migrations { get; } =
    [
        """
        CREATE TABLE activity_log (
            id INTEGER PRIMARY KEY,
            at INTEGER NOT NULL,
            account_id INTEGER REFERENCES accounts (id) ON DELETE CASCADE,
            type1 TEXT NOT NULL, type2 TEXT NOT NULL, amount1 TEXT NOT NULL, amount2 TEXT NOT NULL);
        CREATE TABLE error_log (
            id INTEGER PRIMARY KEY,
            at INTEGER NOT NULL,
            account_id INTEGER REFERENCES accounts (id) ON DELETE CASCADE,
            nickname TEXT NOT NULL, error TEXT NOT NULL);
        """,
        """
        CREATE TABLE booked_wins (
            account_id INTEGER NOT NULL REFERENCES accounts (id) ON DELETE CASCADE,
            win TEXT NOT NULL,
            PRIMARY KEY (account_id, win));
        """,
        """
        ALTER TABLE booked_wins ADD COLUMN settled INTEGER NOT NULL DEFAULT 0;
        """,
        """
        ALTER TABLE activity_log ADD COLUMN entry TEXT;
        CREATE UNIQUE INDEX activity_log_entries ON activity_log (account_id, entry) WHERE entry IS NOT NULL;
        """,
        """
        ALTER TABLE activity_log ADD COLUMN reopened INTEGER;
        CREATE INDEX activity_log_keyed ON activity_log (account_id) WHERE entry IS NOT NULL;
        CREATE INDEX activity_log_reopened ON activity_log (account_id, type1) WHERE reopened IS NOT NULL;
        """,
    ];

    public override void Map(Routes routes)
    {
        // A win's booking has a field more, so it is found first.
        routes.On(LogEndpoints.Win, call => WriteWin(call, booked: call["Booked"] == "1"));
        routes.On(LogEndpoints.EarlierWin, call => WriteWin(call, booked: false));
        routes.On(LogEndpoints.Entry, call => WriteActivity(call, call.EntryKey()));
        routes.On(LogEndpoints.Activity, call => WriteActivity(call));
        routes.On(LogEndpoints.Error, WriteError);
    }

    /// <param name="entry">
    /// The key of a mode's entry, under which an account's line is written once: an entry asked again after a lost answer finds
    /// its line and is answered alike, and so does the first one of its mode after the game started again from a save that did not
    /// hold it (<see cref="EntryLines"/>). A key is known for as long as its line is kept; one of an unknown account is never found.
    /// </param>
    private static string WriteActivity(Call call, string? entry = null)
    {
        var account = call.Account();
        var values = new EntryLines.ActivityValues(Cut(call["Type1"]), Cut(call["Type2"]), Cut(call["Amount1"]), Cut(call["Amount2"]));
        if (account is not null && entry is not null && EntryLines.Take(call, account, entry, values))
            return StatusWord.OK;

        int written = call.Db.Execute(
            """
            INSERT INTO activity_log (at, account_id, type1, type2, amount1, amount2, entry)
            VALUES (@Now, @account, @Type1, @Type2, @Amount1, @Amount2, @entry)
            ON CONFLICT DO NOTHING
            """,
            new
            {
                call.Now,
                account = account?.Id,
                values.Type1,
                values.Type2,
                values.Amount1,
                values.Amount2,
                entry,
            });
        if (written == 0)
            return StatusWord.OK;

        call.Db.Execute(
            "DELETE FROM activity_log WHERE id <= last_insert_rowid() - @ActivityEntries",
            new { call.Settings<LogSettings>().ActivityEntries });
        call.AnnounceActivity(account, new ActivityEntry(call["Type1"], call["Type2"], call["Amount1"], call["Amount2"]));
        return StatusWord.OK;
    }

    /// <summary>
    /// A win is booked once by its key; a repeat finds the key and answers alike, or as settled once a stored save has held the
    /// win. A key is kept while no stored save has held it, however many wins come after, and of the settled keys each account
    /// keeps its latest: a game that was answered "booked" says so when it asks again, so a key that is gone was settled.
    /// </summary>
    private static string WriteWin(Call call, bool booked)
    {
        if (call.Account() is { } account)
        {
            var win = new { account.Id, win = Cut(call["Win"]) };
            if (call.Db.ExecuteScalar<bool?>("SELECT settled FROM booked_wins WHERE account_id = @Id AND win = @win", win) is { } settled)
                return settled ? LogEndpoints.WinSettled : StatusWord.OK;
            if (booked)
                return LogEndpoints.WinSettled;
            call.Db.Execute("INSERT INTO booked_wins (account_id, win) VALUES (@Id, @win)", win);
            KeyedBookings.Wins.LetGoOfOlderSettled(call, account, call.Settings<LogSettings>().WinKeys);
        }

        return WriteActivity(call);
    }

    private static string WriteError(Call call)
    {
        call.Db.Execute(
            """
            INSERT INTO error_log VALUES (NULL, @Now, @account, @nickname, @error);
            DELETE FROM error_log WHERE id <= last_insert_rowid() - @ErrorEntries;
            """,
            new
            {
                call.Now,
                account = call.Account()?.Id,
                nickname = Cut(call["Nick"]),
                error = Cut(call["Error"], MaxErrorLength),
                call.Settings<LogSettings>().ErrorEntries,
            });
        return StatusWord.OK;
    }

    private static string Cut(string text, int length = MaxValueLength) => text[..Math.Min(text.Length, length)];
}
