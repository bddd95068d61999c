using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Lunabel.Server.Frame;

/// <summary>
/// The database's connections. Writes take turns on one connection, so they are short and never wait on SQLite's own lock;
/// reads run side by side, each on a connection of its own that sees the last committed state.
/// </summary>
/// <remarks>A database in memory is one connection, so its reads take the writes' turn too.</remarks>
internal sealed class Connections : IDisposable
{
    /// <summary>How long a write waits for a lock that another process holds on the file before it is answered as unavailable.</summary>
    public const int LockPatienceMilliseconds = 250;

    private readonly Lock _writeTurn = new();
    private readonly SqliteConnection _writer;
    private readonly string? _readerSource;
    private readonly ConcurrentBag<SqliteConnection> _idleReaders = [];
    private readonly Lock _checkpointTurn = new();
    private readonly Timer? _checkpoints;
    private SqliteConnection? _checkpointer;
    private bool _disposed;

    /// <param name="readerSource">The connection string of the readers, or null when there can be none.</param>
    public Connections(SqliteConnection writer, string? readerSource)
    {
        _writer = writer;
        _readerSource = readerSource;
        Prepare(writer);
        if (readerSource is not null)
        {
            Execute(writer, "PRAGMA wal_autocheckpoint = 0");
            _checkpoints = new Timer(_ => Checkpoint(), null, CheckpointEvery, CheckpointEvery);
        }
    }

    /// <summary>
    /// How often the log of recent writes is copied into the database file. It is done beside the writes, not in the commit of
    /// whichever write happens to fill the log.
    /// </summary>
    public static TimeSpan CheckpointEvery { get; } = TimeSpan.FromSeconds(1);

    /// <summary>Runs work in one write transaction: all of it is kept, or none if it throws.</summary>
    public T Write<T>(Func<SqliteConnection, T> work)
    {
        lock (_writeTurn)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            return InTransaction(_writer, "BEGIN IMMEDIATE", work);
        }
    }

    /// <summary>Runs work that only reads. It throws a <see cref="SqliteException"/> of <see cref="IsWriteAttempt"/> if it writes.</summary>
    public T Read<T>(Func<SqliteConnection, T> work)
    {
        if (_readerSource is null)
            return Write(writer => WhileQueryOnly(writer, work));

        var reader = Rent();
        try
        {
            return InTransaction(reader, "BEGIN", work);
        }
        finally
        {
            GiveBack(reader);
        }
    }

    public static bool IsWriteAttempt(SqliteException failure) => failure.SqliteErrorCode == raw.SQLITE_READONLY;

    public void Dispose()
    {
        if (_checkpoints is not null)
        {
            using var stopped = new ManualResetEvent(false);
            _checkpoints.Dispose(stopped);
            stopped.WaitOne();
            _checkpointer?.Dispose();
        }

        lock (_writeTurn)
        {
            lock (_idleReaders)
            {
                _disposed = true;
                while (_idleReaders.TryTake(out var reader))
                    reader.Dispose();
            }

            _writer.Dispose();
        }
    }

    // On a connection of its own: a copy that is passive lets writes and reads go on beside it.
    private void Checkpoint()
    {
        // A copy that takes longer than a turn is not started again beside itself.
        if (!_checkpointTurn.TryEnter())
            return;

        try
        {
            if (_disposed)
                return;

            _checkpointer ??= Open(_readerSource!);
            Execute(_checkpointer, "PRAGMA wal_checkpoint(PASSIVE)");
        }
        catch (SqliteException)
        {
            // The next turn tries again; the log only grows meanwhile.
        }
        finally
        {
            _checkpointTurn.Exit();
        }
    }

    private static SqliteConnection Open(string source)
    {
        var connection = new SqliteConnection(source);
        connection.Open();
        Prepare(connection);
        return connection;
    }

    private static void Prepare(SqliteConnection connection) => Execute(connection, $"PRAGMA busy_timeout = {LockPatienceMilliseconds}");

    private static T InTransaction<T>(SqliteConnection connection, string begin, Func<SqliteConnection, T> work)
    {
        Execute(connection, begin);
        try
        {
            var result = work(connection);
            Execute(connection, "COMMIT");
            return result;
        }
        catch
        {
            if (raw.sqlite3_get_autocommit(connection.Handle) == 0)
                Execute(connection, "ROLLBACK");
            throw;
        }
    }

    private static T WhileQueryOnly<T>(SqliteConnection connection, Func<SqliteConnection, T> work)
    {
        Execute(connection, "PRAGMA query_only = ON");
        try
        {
            return work(connection);
        }
        finally
        {
            Execute(connection, "PRAGMA query_only = OFF");
        }
    }

    // SQLite's own waiting, not the provider's, which waits whole seconds: a locked file is answered within the patience above.
    private static void Execute(SqliteConnection connection, string sql)
    {
        int code = raw.sqlite3_exec(connection.Handle, sql);
        if (code != raw.SQLITE_OK)
            throw new SqliteException(raw.sqlite3_errmsg(connection.Handle).utf8_to_string(), code);
    }

    private SqliteConnection Rent()
    {
        if (_idleReaders.TryTake(out var reader))
            return reader;

        ObjectDisposedException.ThrowIf(_disposed, this);
        reader = Open(_readerSource!);
        Execute(reader, "PRAGMA query_only = ON");
        return reader;
    }

    private void GiveBack(SqliteConnection reader)
    {
        lock (_idleReaders)
        {
            if (_disposed)
                reader.Dispose();
            else
                _idleReaders.Add(reader);
        }
    }
}
