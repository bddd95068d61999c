using System.Runtime.CompilerServices;
using Lunabel.Engine.Timing;
using Lunabel.Game.Battle.Modes;

namespace Lunabel.Game.UI.Modes.Common;

/// <summary>
/// The one request of a mode's screen or result that books or pays. It carries its own kind from the press to its end, and
/// refuses every other press meanwhile, so that one press is at most one run or one skip.
/// </summary>
/// <remarks>A result that enters again every few seconds runs its requests as pooled tasks, which leave nothing behind.</remarks>
public sealed class PendingEntry
{
    private readonly Func<ValueTask> _run;
    private Func<EntryKind, ValueTask>? _request;

    public PendingEntry() => _run = Pending;

    public EntryKind? Kind { get; private set; }

    public bool IsPending => Kind is not null;

    /// <summary>Ignored while another request is pending. It runs on an owner that lives on, and is free again however it ends.</summary>
    /// <param name="request">
    /// A pooled task (of <see cref="PoolingAsyncValueTaskMethodBuilder"/>), which ends on the game's thread and is gone on from
    /// at once; kept by the caller where it is asked again and again.
    /// </param>
    public void Run(EntryKind kind, Func<EntryKind, ValueTask> request)
    {
        if (IsPending)
            return;

        (Kind, _request) = (kind, request);
        App.Lifetime.RunPooled(_run);
    }

    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))]
    private async ValueTask Pending()
    {
        try
        {
            await _request!(Kind!.Value).AtOnce();
        }
        finally
        {
            (Kind, _request) = (null, null);
        }
    }
}
