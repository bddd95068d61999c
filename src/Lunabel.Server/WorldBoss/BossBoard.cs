using Dapper;
using Lunabel.Core.Purchases;
using Lunabel.Server.Accounts;
using Lunabel.Server.Calendars;
using Lunabel.Server.Frame;
using Lunabel.Server.Saves;

namespace Lunabel.Server.WorldBoss;

/// <summary>The rows of the world boss and the places among the real, unbanned players of this server.</summary>
internal static class BossBoard
{
    public const string Migration = """
        CREATE TABLE world_boss_entries (
            boss INTEGER NOT NULL,
            account_id INTEGER NOT NULL REFERENCES accounts (id) ON DELETE CASCADE,
            entries INTEGER NOT NULL DEFAULT 0,
            extras INTEGER NOT NULL DEFAULT 0,
            best REAL NOT NULL DEFAULT 0,
            arrival INTEGER NOT NULL,
            reported INTEGER NOT NULL DEFAULT 0,
            last_answer TEXT,
            claimed INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (boss, account_id));
        CREATE INDEX world_boss_by_score ON world_boss_entries (boss, best DESC, arrival);
        """;

    /// <summary>The boss in whose time each reward was taken.</summary>
    public const string ClaimedInMigration = "ALTER TABLE world_boss_entries ADD COLUMN claimed_in INTEGER;";

    /// <summary>
    /// Whether a stored save has held the receipt of the reward taken; an upload that holds one finds its rows by the index.
    /// </summary>
    public const string SettledMigration = """
        ALTER TABLE world_boss_entries ADD COLUMN settled INTEGER NOT NULL DEFAULT 0;
        CREATE INDEX world_boss_by_claim ON world_boss_entries (account_id, claimed_in);
        """;

    /// <summary>
    /// Whether the game that took the reward keeps its receipt by the boss rewarded, and so is owed it past the boss's turn.
    /// </summary>
    public const string ByBossMigration = "ALTER TABLE world_boss_entries ADD COLUMN by_boss INTEGER NOT NULL DEFAULT 0;";

    /// <summary>
    /// The key of the latest granted entry and its answer, repeated to the same key while the entry waits for its result.
    /// </summary>
    public const string EntryKeyMigration = """
        ALTER TABLE world_boss_entries ADD COLUMN entry_key TEXT;
        ALTER TABLE world_boss_entries ADD COLUMN entry_answer TEXT;
        """;

    private const string PeriodName = "world_boss";

    private const string Columns =
        "boss, account_id AS AccountId, entries, extras, best, arrival, reported, last_answer AS LastAnswer, entry_key AS EntryKey";

    public static int CurrentIndex(Call call)
    {
        var settings = call.Settings<WorldBossSettings>();
        return settings.Minutes > 0
            ? Period.NumberInMinutes(call, PeriodName, settings.Minutes)
            : Period.Current(call, PeriodName, settings.Boss).Number;
    }

    public static BossEntry? Entry(Call call, long boss, long accountId) => call.Db.QuerySingleOrDefault<BossEntry>(
        $"SELECT {Columns} FROM world_boss_entries WHERE boss = @boss AND account_id = @accountId", new { boss, accountId });

    /// <summary>The newest ended boss whose reward the player has not taken.</summary>
    public static BossEntry? Unclaimed(Call call, long current, long accountId) => call.Db.QuerySingleOrDefault<BossEntry>(
        $"""
        SELECT {Columns} FROM world_boss_entries
        WHERE account_id = @accountId AND boss < @current AND NOT claimed ORDER BY boss DESC LIMIT 1
        """,
        new { current, accountId });

    /// <summary>The player's last ended bosses, newest first.</summary>
    public static List<BossEntry> Past(Call call, long current, long accountId, int count) => [.. call.Db.Query<BossEntry>(
        $"SELECT {Columns} FROM world_boss_entries WHERE account_id = @accountId AND boss < @current ORDER BY boss DESC LIMIT @count",
        new { current, accountId, count })];

    /// <summary>From 1: those with a higher score, and those who reached the same score first, are ahead.</summary>
    public static int Place(Call call, BossEntry entry) => 1 + call.Db.ExecuteScalar<int>(
        """
        SELECT count(*) FROM world_boss_entries other JOIN accounts ON accounts.id = other.account_id
        WHERE other.boss = @Boss AND NOT accounts.banned AND other.account_id <> @AccountId
            AND (other.best > @Best OR (other.best = @Best AND other.arrival < @Arrival))
        """,
        entry);

    public static List<(string Nickname, double Best)> Leaders(Call call, long boss, int count) => [.. call.Db.Query<(string, double)>(
        """
        SELECT accounts.nickname, best FROM world_boss_entries JOIN accounts ON accounts.id = account_id
        WHERE boss = @boss AND NOT accounts.banned ORDER BY best DESC, arrival LIMIT @count
        """,
        new { boss, count })];

    public static void Join(Call call, long boss, long accountId) => call.Db.Execute(
        "INSERT INTO world_boss_entries (boss, account_id, arrival) VALUES (@boss, @accountId, @arrival) ON CONFLICT DO NOTHING",
        new { boss, accountId, arrival = NextArrival(call) });

    /// <param name="key">The entry's key, kept with its answer; null from a game that sends none.</param>
    public static void Grant(Call call, BossEntry entry, bool extra, string? key, string answer) => call.Db.Execute(
        $"""
        UPDATE world_boss_entries SET {(extra ? "extras = extras + 1" : "entries = entries + 1")}, entry_key = @key, entry_answer = @answer
        WHERE boss = @Boss AND account_id = @AccountId
        """,
        new { entry.Boss, entry.AccountId, key, answer });

    /// <summary>The answer of the latest entry if it was granted under this key and its result has not come.</summary>
    public static string? Repeated(Call call, BossEntry entry, string key) => call.Db.QuerySingleOrDefault<string?>(
        """
        SELECT entry_answer FROM world_boss_entries
        WHERE boss = @Boss AND account_id = @AccountId AND entry_key = @key AND reported < entries + extras
        """,
        new { entry.Boss, entry.AccountId, key });

    /// <summary>Books one granted entry's result; a higher score takes a new arrival.</summary>
    public static void Report(Call call, BossEntry entry, double score, string answer) => call.Db.Execute(
        """
        UPDATE world_boss_entries SET reported = reported + 1, last_answer = @answer,
            arrival = CASE WHEN @score > best THEN @arrival ELSE arrival END, best = max(best, @score)
        WHERE boss = @Boss AND account_id = @AccountId
        """,
        new { entry.Boss, entry.AccountId, score, answer, arrival = NextArrival(call) });

    /// <summary>
    /// A claim also lets older unclaimed seasons lapse: only the newest ended season, <paramref name="paid"/>, pays. A game that
    /// keeps the receipt by the boss rewarded is owed it past the boss's turn.
    /// </summary>
    public static void Claim(Call call, long current, long accountId, long paid, bool byBoss) => call.Db.Execute(
        """
        UPDATE world_boss_entries SET claimed = 1, claimed_in = @current, by_boss = (boss = @paid AND @byBoss)
        WHERE account_id = @accountId AND boss < @current AND NOT claimed
        """,
        new { current, accountId, paid, byBoss });

    /// <summary>A reward answered again to a game that keeps its receipt by the boss rewarded stays owed past the boss's turn.</summary>
    public static void KeepByBoss(Call call, BossEntry taken) => call.Db.Execute(
        "UPDATE world_boss_entries SET by_boss = 1 WHERE boss = @Boss AND account_id = @AccountId", taken);

    /// <summary>
    /// The newest ended boss whose reward the player took while no stored save has held the reward's receipt: the game died before
    /// that save or lost the answer, and the reward is owed to it still. A reward taken by a game that keeps its receipt by the
    /// boss rewarded stays owed past the boss's turn; one taken by an earlier game, whose receipt names only the boss its hub
    /// showed, within the boss's time it was taken in. A season that lapsed with a newer one's claim is owed nothing.
    /// </summary>
    public static BossEntry? ClaimedUnsaved(Call call, long current, Account account)
    {
        var taken = call.Db.Query<(long Boss, long ClaimedIn)>(
            """
            SELECT boss, claimed_in FROM world_boss_entries taken
            WHERE account_id = @Id AND boss < @current AND claimed AND NOT settled AND claimed_in IS NOT NULL
                AND (claimed_in = @current OR by_boss)
                AND NOT EXISTS (SELECT 1 FROM world_boss_entries newer
                    WHERE newer.account_id = taken.account_id AND newer.claimed_in = taken.claimed_in AND newer.boss > taken.boss)
            ORDER BY boss DESC
            """,
            new { account.Id, current }).ToList();
        if (taken.Count == 0 || call.TryLoadSave(account) is not { } save)
            return null;

        string[] receipts = Receipts.All(save);
        var held = Receipts.RewardedBosses(receipts).ToHashSet();
        var shown = Receipts.BossRewards(receipts).ToList();
        return taken.Where(row => !held.Contains((int)row.Boss) && !shown.Any(takenIn => Pays(row.Boss, takenIn, row.ClaimedIn)))
            .Select(row => Entry(call, row.Boss, account.Id)).FirstOrDefault();
    }

    /// <summary>
    /// Settles the rewards whose receipts an upload holds: by the boss rewarded, or by the boss that the game's hub last showed,
    /// as earlier games keep it. That boss is older than the one the claim was booked in when a boss ended while the hub was
    /// open: any boss after the rewarded one and up to the claim's is its receipt, since a reward taken in between would have
    /// been this one.
    /// </summary>
    public static void Settle(Call call, Account account, IReadOnlyList<int> takenIn, IReadOnlyList<int> rewarded)
    {
        foreach (int boss in takenIn)
        {
            call.Db.Execute(
                "UPDATE world_boss_entries SET settled = 1 WHERE account_id = @Id AND boss < @boss AND claimed_in >= @boss AND NOT settled",
                new { account.Id, boss });
        }

        foreach (int boss in rewarded)
        {
            call.Db.Execute(
                "UPDATE world_boss_entries SET settled = 1 WHERE account_id = @Id AND boss = @boss AND claimed AND NOT settled",
                new { account.Id, boss });
        }
    }

    /// <summary>
    /// Whether the receipt of a reward taken in the time of <paramref name="takenIn"/> is that
    /// of the reward of <paramref name="rewarded"/>, claimed in <paramref name="claimedIn"/>'s.
    /// </summary>
    private static bool Pays(long rewarded, int takenIn, long claimedIn) => rewarded < takenIn && takenIn <= claimedIn;

    private static long NextArrival(Call call) =>
        1 + call.Db.ExecuteScalar<long>("SELECT coalesce(max(arrival), 0) FROM world_boss_entries");
}
