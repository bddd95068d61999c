using Lunabel.Engine.Timing;

namespace Lunabel.Engine.Scenes;

public partial class Node
{
    internal int PendingWaits { get; set; }

    /// <summary>Calls once after some game time, also while this node is hidden, unless it is destroyed first.</summary>
    public void After(float seconds, Action call) => Loop.Calls.Add(this, call, seconds, period: 0);

    /// <summary>Like <see cref="After"/>, and then again every <paramref name="period"/> seconds.</summary>
    public void Every(float first, float period, Action call) => Loop.Calls.Add(this, call, first, period);

    /// <summary>Cancels this node's pending calls of a method. A lambda is only found through the same delegate.</summary>
    public void CancelCall(Action call) => Loop.Calls.Cancel(this, call);

    public void CancelCalls() => Loop.Calls.Cancel(this, call: null);

    /// <summary>
    /// Starts a task; its first step runs at once. It ends, running its <c>finally</c> blocks, when the node whose wait it is
    /// in is hidden.
    /// </summary>
    public void Run(Func<Task> task) => Loop.Waits.Run(task);

    /// <summary>
    /// <see cref="Run"/> for a pooled task, which must end on the game's thread, as one that awaits only the game's waits and
    /// requests does: one that runs again and again then leaves nothing behind.
    /// </summary>
    public void RunPooled(Func<ValueTask> task) => Loop.Waits.RunPooled(task);

    public Wait NextFrame() => new(this, WaitClock.Real, 0);

    public Wait Seconds(float gameSeconds) => new(this, WaitClock.Game, gameSeconds);

    public Wait RealSeconds(float seconds) => new(this, WaitClock.Real, seconds);

    /// <summary>Resumes on the first later frame on which the condition holds.</summary>
    public Wait Until(Func<bool> condition) => new(this, WaitClock.Real, 0, condition);
}
