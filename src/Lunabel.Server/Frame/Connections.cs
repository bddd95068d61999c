using System.Collections.Concurrent;
using System.Diagnostics;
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
    private readonly ConcurrentQueue<PendingWrite> _waiting = new();
    private readonly SqliteConnection _writer;
    private readonly string? _readerSource;
    private readonly ConcurrentBag<SqliteConnection> _idleReaders = [];
    private readonly Lock _checkpointTurn = new();
    private readonly Timer? _checkpoints;
    private SqliteConnection? _checkpointer;
    private bool _disposed;
    private long _longestWaitTicks;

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

    /// <summary>Runs work as one write: all of it is kept, or none if it throws. It returns once what it wrote is on disk.</summary>
    /// <remarks>
    /// Writes that arrive while another is under way are run together, each in a savepoint of one transaction, so that a
    /// burst of them is synced to disk once rather than once each.
    /// </remarks>
    public T Write<T>(Func<SqliteConnection, T> work) => WriteAsync(work).GetAwaiter().GetResult();

    /// <summary>
    /// Like <see cref="Write"/>, but a write that finds another under way waits without holding its thread: the one under way
    /// runs it too, with every other that came meanwhile. So a slow sync to disk holds up the writes, never the threads that
    /// answer the reads and take new connections.
    /// </summary>
    public Task<T> WriteAsync<T>(Func<SqliteConnection, T> work)
    {
        var mine = new PendingWrite<T>(work);
        _waiting.Enqueue(mine);
        TakeTurns(mine.Outcome);
        return mine.Outcome;
    }

    /// <summary>
    /// Runs work that only reads. It throws a <see cref="SqliteException"/> of <see cref="IsWriteAttempt"/> if it writes.
    /// </summary>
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

    /// <summary>The writes waiting for their turn now, and the longest that one waited since the last look.</summary>
    public WriteQueue LookAtQueue() =>
        new(_waiting.Count, (int)Stopwatch.GetElapsedTime(0, Interlocked.Exchange(ref _longestWaitTicks, 0)).TotalMilliseconds);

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

        // Those that came while it closed found the turn taken; any that come later take it and are failed there.
        FailAll(new ObjectDisposedException(nameof(Connections)));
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

    private void NoteWait(long ticks)
    {
        long longest = Interlocked.Read(ref _longestWaitTicks);
        while (ticks > longest && Interlocked.CompareExchange(ref _longestWaitTicks, ticks, longest) is var seen && seen != longest)
            longest = seen;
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

    /// <summary>
    /// Runs the waiting writes while the turn is free: until the caller's own is done, then the pool goes on with those that came
    /// meanwhile, so that the caller is answered. A turn that ends looks at the queue once more after it has let go, so a write
    /// that came too late to be taken finds the turn free, or is taken by the next.
    /// </summary>
    private void TakeTurns(Task? own)
    {
        while (!_waiting.IsEmpty && _writeTurn.TryEnter())
        {
            try
            {
                if (_disposed)
                    FailAll(new ObjectDisposedException(nameof(Connections)));
                else
                    WriteTogether();
            }
            finally
            {
                _writeTurn.Exit();
            }

            if (own is { IsCompleted: true } && !_waiting.IsEmpty)
            {
                ThreadPool.UnsafeQueueUserWorkItem(_ => TakeTurns(null), null);
                return;
            }
        }
    }

    private void FailAll(Exception failure)
    {
        while (_waiting.TryDequeue(out var write))
            write.Fail(failure);
    }

    // Every write waiting now, in the order they came. A write that throws undoes only its own savepoint, unless SQLite undid the
    // whole transaction, which then fails them all; none is answered before the commit.
    private void WriteTogether()
    {
        var batch = new List<PendingWrite>();
        long now = Stopwatch.GetTimestamp();
        while (_waiting.TryDequeue(out var write))
        {
            NoteWait(now - write.QueuedAt);
            batch.Add(write);
        }

        var written = new List<PendingWrite>(batch.Count);
        try
        {
            Execute(_writer, "BEGIN IMMEDIATE");
            foreach (var write in batch)
            {
                Execute(_writer, "SAVEPOINT write");
                try
                {
                    write.Run(_writer);
                    Execute(_writer, "RELEASE write");
                    written.Add(write);
                }
                catch (Exception failure) when (raw.sqlite3_get_autocommit(_writer.Handle) == 0)
                {
                    Execute(_writer, "ROLLBACK TO write");
                    Execute(_writer, "RELEASE write");
                    write.Fail(failure);
                }
            }

            Execute(_writer, "COMMIT");
        }
        catch (Exception failure)
        {
            foreach (var write in batch.Where(write => !write.IsDone))
                write.Fail(failure);
            if (raw.sqlite3_get_autocommit(_writer.Handle) == 0)
                Execute(_writer, "ROLLBACK");
            return;
        }

        foreach (var write in written)
            write.Keep();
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

    /// <summary>A write waiting for its turn: the work, and once it is done, what it gave or threw.</summary>
    private abstract class PendingWrite
    {
        public long QueuedAt { get; } = Stopwatch.GetTimestamp();

        public abstract bool IsDone { get; }

        public abstract void Run(SqliteConnection writer);

        public abstract void Fail(Exception failure);

        public abstract void Keep();
    }

    // Its waiters go on elsewhere, never inside the turn that answered it.
    private sealed class PendingWrite<T>(Func<SqliteConnection, T> work) : PendingWrite
    {
        private readonly TaskCompletionSource<T> _outcome = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private T? _result;

        public Task<T> Outcome => _outcome.Task;

        public override bool IsDone => _outcome.Task.IsCompleted;

        public override void Run(SqliteConnection writer) => _result = work(writer);

        public override void Fail(Exception failure) => _outcome.TrySetException(failure);

        public override void Keep() => _outcome.TrySetResult(_result!);
    }
}
