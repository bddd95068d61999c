using System.Collections.Concurrent;

namespace Lunabel.Rig.Load;

/// <summary>What a load run saw: the time of every answer, every fault, and how much of each kind of booking was checked.</summary>
internal sealed class LoadRecord
{
    private const int FaultsShown = 20;

    private readonly ConcurrentQueue<string> _faults = new();
    private readonly ConcurrentDictionary<string, long> _checked = new(StringComparer.Ordinal);

    public Latencies Latencies { get; } = new();

    public int FaultCount => _faults.Count;

    public IEnumerable<string> FirstFaults => _faults.Take(FaultsShown);

    /// <summary>The sums of <see cref="Checked"/>, by kind.</summary>
    public string CheckedLine => string.Join(
        ", ",
        _checked.OrderBy(pair => pair.Key, StringComparer.Ordinal).Select(pair => $"{pair.Value} {pair.Key}"));

    public void Took(string endpoint, TimeSpan took) => Latencies.Add(endpoint, took);

    public void Fault(string uid, string what) => _faults.Enqueue($"{uid}: {what}");

    /// <summary>Counts what the database was found to hold of one kind, once it was compared with what the players were told.</summary>
    public void Checked(string what, long kept) => _checked.AddOrUpdate(what, kept, (_, sum) => sum + kept);
}
