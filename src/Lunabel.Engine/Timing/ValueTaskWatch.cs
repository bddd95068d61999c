namespace Lunabel.Engine.Timing;

/// <summary>
/// Waits for a pooled task that the game started and never awaits, reads its end so that the task goes back to its pool, and
/// logs what it threw. A watch is kept for the next task, so that a task run again and again leaves nothing behind.
/// </summary>
internal sealed class ValueTaskWatch
{
    private readonly Stack<ValueTaskWatch> _idle;
    private readonly Action<Exception> _log;
    private readonly Action _ended;
    private ValueTask _task;

    private ValueTaskWatch(Stack<ValueTaskWatch> idle, Action<Exception> log) => (_idle, _log, _ended) = (idle, log, Ended);

    /// <summary>Watches the task that <paramref name="start"/> starts; its first step runs at once.</summary>
    public static void Start(Func<ValueTask> start, Stack<ValueTaskWatch> idle, Action<Exception> log)
    {
        ValueTask task;
        try
        {
            task = start();
        }
        catch (Exception exception)
        {
            Read(ValueTask.FromException(exception), log);
            return;
        }

        if (task.IsCompleted)
        {
            Read(task, log);
            return;
        }

        var watch = idle.TryPop(out var kept) ? kept : new ValueTaskWatch(idle, log);
        watch._task = task;
        task.ConfigureAwait(false).GetAwaiter().UnsafeOnCompleted(watch._ended);
    }

    private static void Read(ValueTask task, Action<Exception> log)
    {
        try
        {
            task.GetAwaiter().GetResult();
        }
        catch (OperationCanceledException)
        {
            // Its owner was hidden, which is how a task is meant to be ended early.
        }
        catch (Exception exception)
        {
            log(exception);
        }
    }

    private void Ended()
    {
        var task = _task;
        _task = default;
        _idle.Push(this);
        Read(task, _log);
    }
}
