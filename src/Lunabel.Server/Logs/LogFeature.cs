using Dapper;
using Lunabel.Core.Requests;
using Lunabel.Server.Accounts;
using Lunabel.Server.Chat;
using Lunabel.Server.Frame;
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
    ];

    public override void Map(Routes routes)
    {
        // A win's booking has a field more, so it is found first.
        routes.On(LogEndpoints.Win, call => WriteWin(call, booked: call["Booked"] == "1"));
        routes.On(LogEndpoints.EarlierWin, call => WriteWin(call, booked: false));
        routes.On(LogEndpoints.Activity, WriteActivity);
        routes.On(LogEndpoints.Error, WriteError);
    }

    private static string WriteActivity(Call call)
    {
        var account = call.Account();
        call.Db.Execute(
            """
            INSERT INTO activity_log VALUES (NULL, @Now, @account, @type1, @type2, @amount1, @amount2);
            DELETE FROM activity_log WHERE id <= last_insert_rowid() - @ActivityEntries;
            """,
            new
            {
                call.Now,
                account = account?.Id,
                type1 = Cut(call["Type1"]),
                type2 = Cut(call["Type2"]),
                amount1 = Cut(call["Amount1"]),
                amount2 = Cut(call["Amount2"]),
                call.Settings<LogSettings>().ActivityEntries,
            });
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
