using System.Runtime.InteropServices;

namespace Lunabel.Desktop.Windowing;

/// <summary>Makes Ctrl+C, a closed terminal or a log-out a request to close, so that the game saves. A second signal ends it.</summary>
internal sealed class StopSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private int _received;
    private bool _taken;

    public StopSignals() => _registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, context => context.Cancel = Interlocked.Increment(ref _received) == 1));

    /// <summary>True once, after the first signal.</summary>
    public bool Take()
    {
        if (_taken || Volatile.Read(ref _received) == 0)
            return false;
        return _taken = true;
    }

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());
}
