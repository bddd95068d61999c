/*
 * Lets a task await game time, real time or a condition. The struct is its own awaiter and hands
 * the continuation to the loop's scheduler. It notes the owner's showing when made, so a wait from
 * before a hide ends in cancellation even if the owner is shown again.
 */
using System.Runtime.CompilerServices;
using Lunabel.Engine.Scenes;

namespace Lunabel.Engine.Timing;

internal enum WaitClock
{
    Game,
    Real,
}

/// <summary>What a task awaits. It belongs to one showing of its owner, and ends the task when that showing ends.</summary>
public readonly struct Wait : INotifyCompletion
{
    private readonly int _showing;

    internal Wait(Node owner, WaitClock clock, float seconds, Func<bool>? condition = null)
    {
        (Owner, Clock, Condition, _showing) = (owner, clock, condition, owner.Showing);
        Due = (clock == WaitClock.Game ? owner.Loop.GameTime : owner.Loop.RealTime) + seconds;
    }

    /// <summary>
    /// With the owner hidden nothing is queued: the await goes straight on to GetResult, which
    /// throws.
    /// </summary>
    public bool IsCompleted => !Owner.IsShown;

    internal Node Owner { get; }

    internal WaitClock Clock { get; }

    internal double Due { get; }

    internal Func<bool>? Condition { get; }

    internal bool OutlivedItsShowing => !Owner.IsShown || Owner.Showing != _showing;

    public Wait GetAwaiter() => this;

    public void OnCompleted(Action continuation) => Owner.Loop.Waits.Add(this, continuation);

    public void GetResult()
    {
        if (OutlivedItsShowing)
            throw new OperationCanceledException($"{Owner} was hidden.");
    }
}
