using System.Threading.Tasks.Sources;
using Lunabel.Engine.Scenes;
using Lunabel.Engine.Timing;

namespace Lunabel.Engine.Platform;

/// <summary>
/// A request that a node has sent. It looks on each frame whether its answer has come, until the call's time-out has passed in
/// real time, and ends the wait of its sender there, on the game's thread. Once read it waits in its loop's pool for the next
/// request, so that however many are on their way, a game that asks all the time leaves nothing of them behind.
/// </summary>
internal sealed class PendingCall : IValueTaskSource<HttpAnswer>
{
    private readonly Stack<PendingCall> _idle;
    private readonly Action _look;
    private ManualResetValueTaskSourceCore<HttpAnswer> _answer;
    private Node? _owner;
    private ValueTask<HttpAnswer> _carried;
    private double _due;
    private Wait _frame;
    private bool _unread;

    private PendingCall(Stack<PendingCall> idle) => (_idle, _look) = (idle, Look);

    public static ValueTask<HttpAnswer> Send(Node owner, HttpCall call)
    {
        var pending = Start(owner, call, unread: false);
        return new ValueTask<HttpAnswer>(pending, pending._answer.Version);
    }

    /// <summary>For a request whose answer nobody reads: its wait goes back to the pool by itself once it has ended.</summary>
    public static void SendUnread(Node owner, HttpCall call) => Start(owner, call, unread: true);

    public HttpAnswer GetResult(short token)
    {
        try
        {
            return _answer.GetResult(token);
        }
        finally
        {
            _answer.Reset();
            _idle.Push(this);
        }
    }

    public ValueTaskSourceStatus GetStatus(short token) => _answer.GetStatus(token);

    public void OnCompleted(Action<object?> continuation, object? state, short token, ValueTaskSourceOnCompletedFlags flags) =>
        _answer.OnCompleted(continuation, state, token, flags);

    private static PendingCall Start(Node owner, HttpCall call, bool unread)
    {
        var loop = owner.Loop;
        var pending = loop.PendingCalls.TryPop(out var kept) ? kept : new PendingCall(loop.PendingCalls);
        pending._owner = owner;
#pragma warning disable CA2012 // Kept to be read once, when it has ended, or left unread after the time-out.
        pending._carried = loop.Services.Transport?.Send(call) ?? new ValueTask<HttpAnswer>(HttpAnswer.ConnectionError);
#pragma warning restore CA2012
        pending._due = loop.RealTime + (float)call.Timeout.TotalSeconds;
        pending._unread = unread;
        pending.AwaitFrame();
        return pending;
    }

    private void AwaitFrame()
    {
        _frame = _owner!.NextFrame();
        if (_frame.IsCompleted)
            Look();
        else
            _frame.OnCompleted(_look);
    }

    private void Look()
    {
        var loop = _owner!.Loop;
        try
        {
            // Ends the sender's wait as a hidden owner ends its tasks.
            _frame.GetResult();
        }
        catch (OperationCanceledException hidden)
        {
            if (Finish())
                _answer.SetException(hidden);
            return;
        }

        if (!_carried.IsCompleted && loop.RealTime + GameLoop.TimeTolerance < _due)
        {
            AwaitFrame();
            return;
        }

        // A page drawn only now and then, as in power save, need not be drawn again for each answer. An answer that came too
        // late is left to its transport, unread.
        loop.View.MarkStale();
        var answer = _carried.IsCompletedSuccessfully ? _carried.Result : HttpAnswer.ConnectionError;
        if (Finish())
            _answer.SetResult(answer);
    }

    /// <returns>Whether a sender waits to read the end; if not, the wait is back in the pool.</returns>
    private bool Finish()
    {
        (_owner, _carried, _frame) = (null, default, default);
        if (!_unread)
            return true;

        _idle.Push(this);
        return false;
    }
}
