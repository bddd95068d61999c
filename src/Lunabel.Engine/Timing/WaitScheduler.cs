/*
 * Keeps waits and posted callbacks in two separate queues and runs both only when called. An
 * awaited wait comes in through Add, and ResumeDue resumes it for its own clock, or CancelOutlived
 * does so early, whereupon its GetResult throws. Resumed entries are only blanked, so indexes hold
 * while continuations add more, and ResumeDue drops them at its end. Run and RunPooled start tasks
 * that nobody awaits and log what they throw, cancellation aside.
 */
using System.Collections.Concurrent;
using Lunabel.Engine.Scenes;

namespace Lunabel.Engine.Timing;

/// <summary>Resumes tasks. As the game thread's synchronisation context it also keeps every continuation on that thread.</summary>
internal sealed class WaitScheduler(GameLoop loop) : SynchronizationContext
{
    private readonly List<(Wait Wait, Action? Resume, long Frame)> _waiting = [];
    private readonly ConcurrentQueue<(SendOrPostCallback Call, object? State)> _posted = new();
    private readonly Stack<ValueTaskWatch> _watches = new();
    private readonly Action<Exception> _logged = exception => loop.Log.Exception(exception);

    public int Count => _waiting.Count;

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public void Run(Func<Task> task)
    {
        using var entered = loop.Enter();
        _ = Watch(task);
    }

    public void RunPooled(Func<ValueTask> task)
    {
        using var entered = loop.Enter();
        ValueTaskWatch.Start(task, _watches, _logged);
    }

    public void Add(Wait wait, Action resume)
    {
        wait.Owner.PendingWaits++;
        _waiting.Add((wait, resume, loop.FrameCount));
    }

    /// <summary>Spares the waits of a new showing, as when the hide step showed the owner again.</summary>
    public void CancelOutlived(Node owner)
    {
        using var entered = loop.Enter();
        for (int i = 0, count = _waiting.Count; i < count; i++)
        {
            if (_waiting[i].Wait.Owner == owner && _waiting[i].Wait.OutlivedItsShowing)
                Resume(i);
        }
    }

    public void ResumeDue(WaitClock clock)
    {
        double now = (clock == WaitClock.Game ? loop.GameTime : loop.RealTime) + GameLoop.TimeTolerance;
        // The count is taken before the loop, so a wait that a resumed task adds is first looked
        // at in the next pass.
        for (int i = 0, count = _waiting.Count; i < count; i++)
        {
            var (wait, resume, frame) = _waiting[i];
            // A real-time wait never resumes on the frame that queued it, so a wait of 0 seconds
            // in a loop still lets a frame pass.
            bool tooSoon = clock == WaitClock.Real && frame == loop.FrameCount;
            bool due = wait.Due <= now;
            if (resume is not null && wait.Clock == clock && due && !tooSoon && Holds(wait.Condition))
                Resume(i);
        }

        _waiting.RemoveAll(static entry => entry.Resume is null);
    }

    public void RunPosted()
    {
        // Runs no more than were queued at the start: a callback that posts another leaves it for
        // the next call, so this cannot go round forever.
        for (int count = _posted.Count; count > 0 && _posted.TryDequeue(out var posted); count--)
            loop.Log.Guard(posted, static item => item.Call(item.State));
    }

    private bool Holds(Func<bool>? condition)
    {
        try
        {
            return condition?.Invoke() ?? true;
        }
        catch (Exception exception)
        {
            loop.Log.Exception(exception);
            // A condition that throws counts as met, which ends the wait instead of logging the
            // same error on every pass.
            return true;
        }
    }

    private void Resume(int index)
    {
        var (wait, resume, frame) = _waiting[index];
        if (resume is null)
            return;

        // Blanked before the continuation runs, since that may hide the owner and come back here
        // through CancelOutlived; the entry must not resume twice.
        _waiting[index] = (wait, null, frame);
        wait.Owner.PendingWaits--;
        resume();
    }

    private async Task Watch(Func<Task> task)
    {
        try
        {
            await task();
        }
        catch (OperationCanceledException)
        {
            // Its owner was hidden, which is how a task is meant to be ended early.
        }
        catch (Exception exception)
        {
            loop.Log.Exception(exception);
        }
    }
}
