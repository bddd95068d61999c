using Lunabel.Game.Battle.Modes;

namespace Lunabel.Game.UI.Modes.Common;

/// <summary>
/// The one request of a mode's screen or result that books or pays. It carries its own kind from the press to its end, and
/// refuses every other press meanwhile, so that one press is at most one run or one skip.
/// </summary>
public sealed class PendingEntry
{
    public EntryKind? Kind { get; private set; }

    public bool IsPending => Kind is not null;

    /// <summary>Ignored while another request is pending. It runs on an owner that lives on, and is free again however it ends.</summary>
    public void Run(EntryKind kind, Func<EntryKind, Task> request)
    {
        if (IsPending)
            return;

        Kind = kind;
        App.Lifetime.Run(async () =>
        {
            try
            {
                await request(kind);
            }
            finally
            {
                Kind = null;
            }
        });
    }
}
