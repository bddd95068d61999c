using System.Collections.Concurrent;

namespace Lunabel.Rig.Load;

/// <summary>What a load run saw: the time of every answer, and every fault.</summary>
internal sealed class LoadRecord
{
    private const int FaultsShown = 20;

    private readonly ConcurrentQueue<string> _faults = new();

    public Latencies Latencies { get; } = new();

    public int FaultCount => _faults.Count;

    public IEnumerable<string> FirstFaults => _faults.Take(FaultsShown);

    public void Took(string endpoint, TimeSpan took) => Latencies.Add(endpoint, took);

    public void Fault(string uid, string what) => _faults.Enqueue($"{uid}: {what}");
}
