using Microsoft.AspNetCore.Connections;
using Microsoft.Extensions.Logging;

namespace Lunabel.Server.Hosting;

/// <summary>
/// Counts the web host's open connections and requests, and writes them every <see cref="WatchSettings.Seconds"/> to the log
/// beside the thread pool's state and the writes waiting for their turn.
/// </summary>
internal sealed class HostWatch : IDisposable
{
    private int _connections;
    private int _requests;
    private int _handling;
    private long _served;
    private Timer? _timer;

    public async Task Connected(ConnectionContext connection, ConnectionDelegate next)
    {
        Interlocked.Increment(ref _connections);
        try
        {
            await next(connection);
        }
        finally
        {
            Interlocked.Decrement(ref _connections);
        }
    }

    /// <summary>Counts a request from its arrival until its answer has left.</summary>
    public Counted Request() => new(this, isHandling: false);

    /// <summary>Counts a request while the server itself handles it.</summary>
    public Counted Handling() => new(this, isHandling: true);

    /// <summary>Starts writing, once the server is known; at most once.</summary>
    public void Start(GameServer server)
    {
        int seconds = server.Settings.Of<WatchSettings>().Seconds;
        if (seconds <= 0 || _timer is not null)
            return;

        var every = TimeSpan.FromSeconds(seconds);
        _timer = new Timer(_ => Write(server), null, every, every);
    }

    public void Dispose() => _timer?.Dispose();

    private void Write(GameServer server)
    {
        ThreadPool.GetAvailableThreads(out int workers, out _);
        ThreadPool.GetMaxThreads(out int maxWorkers, out _);
        var writes = server.WriteQueue();
        server.Logger.LogInformation(
            "Watch: {Connections} connections, {Requests} requests, {Handling} in the server, {Served} served; "
            + "{Writes} writes waiting, the longest {WaitMs} ms; "
            + "{Threads} pool threads, {Busy} busy, {Queued} queued; {Contentions} lock waits",
            _connections, _requests, _handling, Interlocked.Read(ref _served), writes.Waiting, writes.LongestWaitMilliseconds,
            ThreadPool.ThreadCount, maxWorkers - workers, ThreadPool.PendingWorkItemCount, Monitor.LockContentionCount);
    }

    public readonly struct Counted : IDisposable
    {
        private readonly HostWatch _watch;
        private readonly bool _isHandling;

        public Counted(HostWatch watch, bool isHandling)
        {
            _watch = watch;
            _isHandling = isHandling;
            Interlocked.Increment(ref isHandling ? ref watch._handling : ref watch._requests);
        }

        public void Dispose()
        {
            if (_isHandling)
            {
                Interlocked.Decrement(ref _watch._handling);
                return;
            }

            Interlocked.Decrement(ref _watch._requests);
            Interlocked.Increment(ref _watch._served);
        }
    }
}
