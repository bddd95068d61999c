using Lunabel.Engine.Platform;

namespace Lunabel.Desktop.Windowing;

/// <summary>
/// Hands the pages that the C heap has freed back to the system every little while, on a worker: a screen closed, a blur or a
/// recording let go leaves tens of megabytes that the C library would otherwise keep for a game left running for days. A page
/// handed back and needed again costs a fault.
/// </summary>
internal sealed class FreedPages : IDisposable
{
    private static readonly TimeSpan Every = TimeSpan.FromSeconds(20);

    private readonly Timer _timer = new(static _ => CHeap.GiveBack(), null, Every, Every);

    public void Dispose() => _timer.Dispose();
}
