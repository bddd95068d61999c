/*
 * Opens the database in a directory, or in memory when there is none, and hands back connections
 * to a schema that matches the given features. Open checks the file before it writes any table,
 * then registers the features' SQL functions ahead of Migrate, whose scripts may call them. The
 * migrations table holds how many scripts each feature has had, so a later start runs only those
 * appended since. Failures of SQLite or of the file system reach the caller as one exception type.
 */
using Dapper;
using Microsoft.Data.Sqlite;

namespace Lunabel.Server.Frame;

/// <summary>Opens the SQLite file and brings every feature's tables up to date.</summary>
internal static class Database
{
    private const string FileName = "lunabel.db";

    // A full sync makes an acknowledged save outlast a power cut, not only a crash.
    private const string Preparation = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        CREATE TABLE IF NOT EXISTS migrations (feature TEXT PRIMARY KEY, applied INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS calendar (utc_offset_minutes INTEGER NOT NULL, made_at INTEGER NOT NULL);
        """;

    public static Connections Open(string? directory, IReadOnlyList<Feature> features)
    {
        string path = directory is null ? ":memory:" : Path.GetFullPath(Path.Combine(directory, FileName));
        // SQLite enforces foreign keys per connection, and the features' cascading deletes depend
        // on them. Without pooling, disposing a connection closes the file at once.
        var source = new SqliteConnectionStringBuilder { DataSource = path, ForeignKeys = true, Pooling = false, DefaultTimeout = 1 };
        var database = new SqliteConnection(source.ToString());
        try
        {
            if (directory is not null)
            {
                Directory.CreateDirectory(directory);
                CreateForOwnerOnly(path);
            }

            database.Open();
            CheckSoundness(database);
            // SQLite cannot switch to WAL inside a transaction, so this comes before Migrate
            // begins one. It also makes the table that Migrate reads first.
            database.Execute(Preparation);
            foreach (var (name, function) in features.SelectMany(feature => feature.Functions))
                database.CreateFunction(name, function, isDeterministic: true);
            Migrate(database, features);
            // A second connection to ":memory:" would see its own empty database, so null is
            // passed there. ReadWrite leaves out the default mode's creation: a vanished file
            // gives an error, not a new empty database.
            return new Connections(database, directory is null
                ? null
                : new SqliteConnectionStringBuilder(source.ToString()) { Mode = SqliteOpenMode.ReadWrite }.ToString());
        }
        catch (Exception failure) when (failure is SqliteException or IOException or UnauthorizedAccessException or InvalidDataException)
        {
            database.Dispose();
            throw new DatabaseUnavailableException(
                path,
                failure,
                failure is SqliteException && OperatingSystem.IsWindows() ? Refusal(path) : null);
        }
    }

    /// <summary>
    /// How the system refuses the file to a reader and writer that shares it with all, or null where it lets it be opened and its
    /// head read. Nothing is written.
    /// </summary>
    private static IOException? Refusal(string path)
    {
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete, 1);
            Span<byte> head = stackalloc byte[100];
            _ = file.Read(head);
            return null;
        }
        catch (IOException refusal)
        {
            return refusal;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }

    // The file holds the ids that open the accounts. SQLite gives its journals the same permissions.
    private static void CreateForOwnerOnly(string path)
    {
        if (!OperatingSystem.IsWindows() && !File.Exists(path))
        {
            const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            // CreateNew fails if the file has appeared since the check, so a file made with other
            // permissions is not taken over. SQLite accepts the empty file as a new database.
            var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, UnixCreateMode = OwnerOnly };
            File.Open(path, options).Dispose();
        }
    }

    private static void CheckSoundness(SqliteConnection database)
    {
        string verdict = database.QueryFirst<string>("PRAGMA quick_check(1)");
        if (verdict != "ok")
            throw new InvalidDataException($"It is damaged: {verdict}");
    }

    private static void Migrate(SqliteConnection database, IReadOnlyList<Feature> features)
    {
        // All features migrate in one transaction: a script that fails leaves scripts and counts
        // as they were.
        using var transaction = database.BeginTransaction();
        var history = database.Query<(string, int)>("SELECT feature, applied FROM migrations").ToDictionary();
        // A recorded feature that is gone, or one with 5 scripts applied where only 3 are known,
        // stops the start before any script runs.
        if (history.Any(past => !features.Any(feature => feature.Name == past.Key && feature.Migrations.Count >= past.Value)))
            throw new NewerDatabaseException();

        foreach (var feature in features)
        {
            int applied = history.GetValueOrDefault(feature.Name);
            // Skip takes the count once, so raising it below doesn't shift the loop: with 2 of 4
            // applied, the third and fourth run and record 3, then 4.
            foreach (string? script in feature.Migrations.Skip(applied))
            {
                database.Execute(script);
                database.Execute("REPLACE INTO migrations VALUES (@Name, @applied)", new { feature.Name, applied = ++applied });
            }
        }

        transaction.Commit();
    }
}
