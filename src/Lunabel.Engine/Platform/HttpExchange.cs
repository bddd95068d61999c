using System.Threading.Tasks.Sources;

namespace Lunabel.Engine.Platform;

/// <summary>
/// One request carried on the thread pool, and the answer that its sender awaits. It is used again once its answer has been
/// read, so that a game that asks all the time allocates nothing on its own thread for the carrying. An answer that is never read,
/// as one that came after its sender stopped waiting, leaves its exchange to the collector.
/// </summary>
internal sealed class HttpExchange : IValueTaskSource<HttpAnswer>, IThreadPoolWorkItem
{
    private readonly Pool _pool;
    private ManualResetValueTaskSourceCore<HttpAnswer> _answer = new() { RunContinuationsAsynchronously = true };
    private HttpCall _call;

    private HttpExchange(Pool pool) => _pool = pool;

    public HttpAnswer GetResult(short token)
    {
        var answer = _answer.GetResult(token);
        _answer.Reset();
        _call = default;
        _pool.Return(this);
        return answer;
    }

    public ValueTaskSourceStatus GetStatus(short token) => _answer.GetStatus(token);

    public void OnCompleted(Action<object?> continuation, object? state, short token, ValueTaskSourceOnCompletedFlags flags) =>
        _answer.OnCompleted(continuation, state, token, flags);

    void IThreadPoolWorkItem.Execute() => _ = Carry();

    // A failure that the carrier did not turn into an answer fails the wait, and so reads as no answer.
    private async Task Carry()
    {
        try
        {
            _answer.SetResult(await _pool.Carrier(_call).ConfigureAwait(false));
        }
        catch (Exception failure)
        {
            _answer.SetException(failure);
        }
    }

    /// <summary>The exchanges that wait to be used again, and the work that carries a request.</summary>
    internal sealed class Pool(Func<HttpCall, Task<HttpAnswer>> carrier)
    {
        private readonly Stack<HttpExchange> _idle = new();
        private readonly Lock _lock = new();

        public Func<HttpCall, Task<HttpAnswer>> Carrier { get; } = carrier;

        public ValueTask<HttpAnswer> Start(HttpCall call)
        {
            HttpExchange? exchange;
            lock (_lock)
                _idle.TryPop(out exchange);
            exchange ??= new HttpExchange(this);
            exchange._call = call;
            var answer = new ValueTask<HttpAnswer>(exchange, exchange._answer.Version);
            ThreadPool.UnsafeQueueUserWorkItem(exchange, preferLocal: false);
            return answer;
        }

        public void Return(HttpExchange exchange)
        {
            lock (_lock)
                _idle.Push(exchange);
        }
    }
}
