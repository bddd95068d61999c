using System.Globalization;
using Dapper;
using Lunabel.Server.Frame;

namespace Lunabel.Server.Chaos;

/// <summary>The seasons and the players' rows, and the top-percent figures among the real, unbanned players who joined.</summary>
internal static class ChaosBoard
{
    public const string Migration = """
        CREATE TABLE chaos_seasons (
            season INTEGER PRIMARY KEY,
            seed1 INTEGER NOT NULL, seed2 INTEGER NOT NULL, seed3 INTEGER NOT NULL, seed4 INTEGER NOT NULL,
            regions INTEGER NOT NULL);
        CREATE TABLE chaos_runners (
            season INTEGER NOT NULL,
            account_id INTEGER NOT NULL REFERENCES accounts (id) ON DELETE CASCADE,
            taken INTEGER NOT NULL DEFAULT 0,
            granted INTEGER NOT NULL DEFAULT 0,
            reported INTEGER NOT NULL DEFAULT 0,
            last_answer TEXT,
            PRIMARY KEY (season, account_id));
        CREATE INDEX chaos_by_taken ON chaos_runners (season, taken);
        """;

    /// <summary>
    /// The key of the latest granted run, and the runs waiting whose entry carried none: only these take a result that names no
    /// run, as a game of an earlier version sends it. Runs waiting when it came are counted so.
    /// </summary>
    public const string EntryKeyMigration = """
        ALTER TABLE chaos_runners ADD COLUMN entry_key TEXT;
        ALTER TABLE chaos_runners ADD COLUMN keyless_open INTEGER NOT NULL DEFAULT 0;
        UPDATE chaos_runners SET keyless_open = max(granted - reported, 0);
        """;

    /// <summary>
    /// The key that the season's join was asked under, which a join sent again under it after a lost answer is answered by.
    /// </summary>
    public const string JoinKeyMigration = "ALTER TABLE chaos_runners ADD COLUMN join_key TEXT;";

    private const string Columns =
        "season, account_id AS AccountId, taken, granted, reported, "
        + "last_answer AS LastAnswer, entry_key AS EntryKey, keyless_open AS KeylessOpen";

    /// <summary>Months counted from year 0, so that a later month always has a higher number.</summary>
    public static long CurrentSeason(Call call) => call.Today.Year * 12L + call.Today.Month - 1;

    /// <summary>The season of this month, made by its first request.</summary>
    public static ChaosSeasonRow Season(Call call)
    {
        long season = CurrentSeason(call);
        var settings = call.Settings<ChaosSettings>();
        int ceiling = Math.Max(settings.SeedCeiling, 1);
        call.Db.Execute(
            """
            INSERT INTO chaos_seasons (season, seed1, seed2, seed3, seed4, regions) VALUES (@season, @s1, @s2, @s3, @s4, @regions)
            ON CONFLICT DO NOTHING
            """,
            new
            {
                season,
                s1 = call.Dice.Roll(ceiling),
                s2 = call.Dice.Roll(ceiling),
                s3 = call.Dice.Roll(ceiling),
                s4 = call.Dice.Roll(ceiling),
                regions = Math.Max(settings.Regions, 1),
            });
        return call.Db.QuerySingle<ChaosSeasonRow>(
            "SELECT season, seed1, seed2, seed3, seed4, regions FROM chaos_seasons WHERE season = @season", new { season });
    }

    public static ChaosRunner? Runner(Call call, long season, long accountId) => call.Db.QuerySingleOrDefault<ChaosRunner>(
        $"SELECT {Columns} FROM chaos_runners WHERE season = @season AND account_id = @accountId", new { season, accountId });

    /// <summary>True for the season's first join.</summary>
    /// <param name="key">The join's key; null from a game that sends none.</param>
    public static bool Join(Call call, long season, long accountId, string? key) => call.Db.Execute(
        "INSERT INTO chaos_runners (season, account_id, join_key) VALUES (@season, @accountId, @key) ON CONFLICT DO NOTHING",
        new { season, accountId, key }) == 1;

    /// <summary>Whether the player's join of the season was asked under this key.</summary>
    public static bool JoinedUnder(Call call, long season, long accountId, string key) => call.Db.ExecuteScalar<bool>(
        "SELECT EXISTS (SELECT 1 FROM chaos_runners WHERE season = @season AND account_id = @accountId AND join_key = @key)",
        new { season, accountId, key });

    /// <param name="key">The entry's key; null from a game that sends none.</param>
    public static void Grant(Call call, ChaosRunner runner, string? key) => call.Db.Execute(
        """
        UPDATE chaos_runners SET granted = granted + 1, entry_key = @key, keyless_open = keyless_open + (@key IS NULL)
        WHERE season = @Season AND account_id = @AccountId
        """,
        new { runner.Season, runner.AccountId, key });

    /// <summary>
    /// Books one granted run's report, with the region that a plain clear takes. A report that names its run leaves the keyless
    /// runs waiting for the reports that name none.
    /// </summary>
    /// <param name="named">Whether the report names its run; one that names none takes a keyless run.</param>
    public static void Report(Call call, ChaosRunner runner, bool takes, string answer, bool named) => call.Db.Execute(
        """
        UPDATE chaos_runners SET reported = reported + 1, last_answer = @answer, taken = taken + @gain,
            keyless_open = min(keyless_open - NOT @named, granted - reported - 1)
        WHERE season = @Season AND account_id = @AccountId
        """,
        new { runner.Season, runner.AccountId, answer, gain = takes ? 1 : 0, named });

    /// <summary>
    /// The share of the season's players, in percent, who have taken at least this many regions; 0 when none has. Written with
    /// a point and at most two decimals.
    /// </summary>
    public static string TopPercent(Call call, long season, long taken)
    {
        var (reached, all) = call.Db.QuerySingle<(long, long)>(
            """
            SELECT count(*) FILTER (WHERE taken >= @taken), count(*)
            FROM chaos_runners JOIN accounts ON accounts.id = account_id WHERE season = @season AND NOT accounts.banned
            """,
            new { season, taken });
        double percent = all == 0 ? 0 : Math.Round(100.0 * reached / all, 2);
        return percent.ToString("0.##", CultureInfo.InvariantCulture);
    }
}
