using Dapper;
using Lunabel.Server.Frame;

namespace Lunabel.Server.Corps;

/// <summary>The corps's rows: each hunter's week, and the totals of each week and day, kept as they grow.</summary>
internal static class CorpsBoard
{
    public const string Migration = """
        CREATE TABLE corps_hunters (
            week INTEGER NOT NULL,
            account_id INTEGER NOT NULL REFERENCES accounts (id) ON DELETE CASCADE,
            kills INTEGER NOT NULL DEFAULT 0,
            best INTEGER NOT NULL DEFAULT 0,
            run_day INTEGER NOT NULL DEFAULT 0,
            runs_today INTEGER NOT NULL DEFAULT 0,
            granted INTEGER NOT NULL DEFAULT 0,
            reported INTEGER NOT NULL DEFAULT 0,
            last_answer TEXT,
            claimed INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (account_id, week));
        CREATE TABLE corps_weeks (week INTEGER PRIMARY KEY, kills INTEGER NOT NULL DEFAULT 0, hunters INTEGER NOT NULL DEFAULT 0);
        CREATE TABLE corps_days (day INTEGER PRIMARY KEY, kills INTEGER NOT NULL DEFAULT 0);
        """;

    /// <summary>The key of the latest granted run, which an entry sent again under it before the run's report is answered by.</summary>
    public const string EntryKeyMigration = "ALTER TABLE corps_hunters ADD COLUMN entry_key TEXT;";

    /// <summary>
    /// The granted runs still waiting whose entry carried no key: only these can be a game of an earlier version's, so only
    /// they take a report that names no run. Runs waiting when it came are counted so, but for the latest one under a key.
    /// </summary>
    public const string KeylessMigration = """
        ALTER TABLE corps_hunters ADD COLUMN keyless_open INTEGER NOT NULL DEFAULT 0;
        UPDATE corps_hunters SET keyless_open = max(granted - reported - (entry_key IS NOT NULL), 0);
        """;

    /// <summary>
    /// The key that the week's join was asked under, which a join sent again under it after a lost answer is answered by.
    /// </summary>
    public const string JoinKeyMigration = "ALTER TABLE corps_hunters ADD COLUMN join_key TEXT;";

    private const string Columns = """
        week, account_id AS AccountId, kills, best, run_day AS RunDay, runs_today AS RunsToday, granted, reported,
        keyless_open AS KeylessOpen, claimed
        """;

    public static CorpsHunter? Hunter(Call call, long week, long accountId) => call.Db.QuerySingleOrDefault<CorpsHunter>(
        $"SELECT {Columns} FROM corps_hunters WHERE account_id = @accountId AND week = @week", new { week, accountId });

    /// <summary>The newest earlier week whose run was granted and never reported: the week turned during that run.</summary>
    public static CorpsHunter? Unreported(Call call, long current, long accountId) => call.Db.QuerySingleOrDefault<CorpsHunter>(
        $"""
        SELECT {Columns} FROM corps_hunters
        WHERE account_id = @accountId AND week < @current AND reported < granted ORDER BY week DESC LIMIT 1
        """,
        new { current, accountId });

    /// <summary>The answer of the newest report, for a repeat whose answer was lost.</summary>
    public static string? LastAnswer(Call call, long accountId) => call.Db.QuerySingleOrDefault<string?>(
        "SELECT last_answer FROM corps_hunters WHERE account_id = @accountId AND last_answer IS NOT NULL ORDER BY week DESC LIMIT 1",
        new { accountId });

    /// <summary>The newest ended week that the hunter joined, paid for or not.</summary>
    public static CorpsHunter? LatestEnded(Call call, long current, long accountId) => call.Db.QuerySingleOrDefault<CorpsHunter>(
        $"SELECT {Columns} FROM corps_hunters WHERE account_id = @accountId AND week < @current ORDER BY week DESC LIMIT 1",
        new { current, accountId });

    /// <summary>The newest ended week that the hunter joined and has not been paid for.</summary>
    public static CorpsHunter? Unclaimed(Call call, long current, long accountId) => call.Db.QuerySingleOrDefault<CorpsHunter>(
        $"SELECT {Columns} FROM corps_hunters WHERE account_id = @accountId AND week < @current AND NOT claimed ORDER BY week DESC LIMIT 1",
        new { current, accountId });

    public static CorpsWeek Week(Call call, long week) =>
        call.Db.QuerySingleOrDefault<CorpsWeek>("SELECT kills, hunters FROM corps_weeks WHERE week = @week", new { week })
        ?? new CorpsWeek(0, 0);

    public static long DayKills(Call call, long day) =>
        call.Db.ExecuteScalar<long?>("SELECT kills FROM corps_days WHERE day = @day", new { day }) ?? 0;

    /// <param name="key">The join's key; null from a game that sends none.</param>
    public static void Join(Call call, long week, long accountId, string? key) => call.Db.Execute(
        """
        INSERT INTO corps_hunters (week, account_id, join_key) VALUES (@week, @accountId, @key);
        INSERT INTO corps_weeks (week, hunters) VALUES (@week, 1) ON CONFLICT DO UPDATE SET hunters = hunters + 1;
        """,
        new { week, accountId, key });

    /// <summary>Whether the hunter's join of the week was asked under this key.</summary>
    public static bool JoinedUnder(Call call, CorpsHunter hunter, string key) => call.Db.ExecuteScalar<bool>(
        "SELECT EXISTS (SELECT 1 FROM corps_hunters WHERE account_id = @AccountId AND week = @Week AND join_key = @key)",
        new { hunter.AccountId, hunter.Week, key });

    /// <param name="key">The entry's key; null from a game that sends none.</param>
    public static void Grant(Call call, CorpsHunter hunter, long day, string? key) => call.Db.Execute(
        """
        UPDATE corps_hunters SET granted = granted + 1, entry_key = @key, keyless_open = keyless_open + (@key IS NULL),
            runs_today = CASE WHEN run_day = @day THEN runs_today + 1 ELSE 1 END, run_day = @day
        WHERE account_id = @AccountId AND week = @Week
        """,
        new { hunter.AccountId, hunter.Week, day, key });

    /// <summary>Whether the latest run was granted under this key and waits for its report.</summary>
    public static bool IsRepeated(Call call, CorpsHunter hunter, string key) => call.Db.ExecuteScalar<bool>(
        """
        SELECT EXISTS (SELECT 1 FROM corps_hunters
            WHERE account_id = @AccountId AND week = @Week AND entry_key = @key AND reported < granted)
        """,
        new { hunter.AccountId, hunter.Week, key });

    /// <summary>
    /// Books one granted run's kills on the hunter, the week and the day. A report that names its run takes a run granted under
    /// a key while one waits, so that the keyless runs stay for the reports that name none.
    /// </summary>
    /// <param name="named">Whether the report names its run; one that names none takes a keyless run.</param>
    public static void Report(Call call, CorpsHunter hunter, long day, int kills, string answer, bool named) => call.Db.Execute(
        """
        UPDATE corps_hunters SET reported = reported + 1, last_answer = @answer, kills = kills + @kills, best = max(best, @kills),
            keyless_open = min(keyless_open - NOT @named, granted - reported - 1)
        WHERE account_id = @AccountId AND week = @Week;
        INSERT INTO corps_weeks (week, kills) VALUES (@Week, @kills) ON CONFLICT DO UPDATE SET kills = kills + @kills;
        INSERT INTO corps_days (day, kills) VALUES (@day, @kills) ON CONFLICT DO UPDATE SET kills = kills + @kills;
        """,
        new { hunter.AccountId, hunter.Week, day, kills, answer, named });

    /// <summary>A run of an ended week counts for nothing: its report is answered, and books no kills.</summary>
    public static void Lapse(Call call, CorpsHunter hunter, string answer) => call.Db.Execute(
        "UPDATE corps_hunters SET reported = granted, keyless_open = 0, last_answer = @answer "
        + "WHERE account_id = @AccountId AND week = @Week",
        new { hunter.AccountId, hunter.Week, answer });

    /// <summary>A claim lets older unpaid weeks lapse: only the newest ended week pays.</summary>
    public static void Claim(Call call, long current, long accountId) => call.Db.Execute(
        "UPDATE corps_hunters SET claimed = 1 WHERE account_id = @accountId AND week < @current", new { current, accountId });
}
