using Lunabel.Game.UI.Common;

namespace Lunabel.Game.UI.Modes.WorldBoss;

/// <summary>
/// The one request of the world boss screen that books: a join, an entry or a season reward. It carries its kind from the press
/// to its end and refuses every other press meanwhile; the screen stays until its answer has been applied.
/// </summary>
public sealed class BossDesk
{
    private readonly SingleFlight _flight = new();

    public BossRequest? Kind { get; private set; }

    public bool IsPending => _flight.IsPending;

    /// <summary>Ignored while another request is pending; it is held under the loading cover until it ends.</summary>
    public void Run(BossRequest kind, Func<Task> request)
    {
        if (IsPending)
            return;

        Kind = kind;
        _flight.Run(async () =>
        {
            try
            {
                using var wait = App.Cover.Hold();
                await request();
            }
            finally
            {
                Kind = null;
            }
        });
    }
}
