using System.Diagnostics.Tracing;

namespace Lunabel.Rig.Bench;

/// <summary>
/// Samples what the thread that starts it allocates while it records: the runtime names the type of about one allocation in
/// every 100 KB, so a long enough run shows which types a step keeps allocating. The listener's own allocations, which come
/// with each sample, and those of the server's threads are left out.
/// </summary>
internal sealed class AllocationTracker : EventListener
{
    private const string RuntimeSource = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords GcKeyword = (EventKeywords)0x1;

    private readonly List<(DateTime Time, string Type, long Bytes)> _samples = [];
    private readonly List<(DateTime From, DateTime To)> _ignored = new(capacity: 1 << 16);
    private readonly Lock _lock = new();
    private volatile bool _recording;
    private long _thread = -1;

    public void Start()
    {
        _thread = OwnThread();
        _recording = true;
    }

    public void Stop() => _recording = false;

    /// <summary>Leaves out what was allocated in this span, as a step that saved.</summary>
    public void Ignore(DateTime from, DateTime to) => _ignored.Add((from, to));

    /// <returns>The sampled types, the most allocated first, with their share of all that was sampled.</returns>
    public IReadOnlyList<(string Type, double Share)> Top(int count)
    {
        // Events come in on the listener's own thread a little late.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        lock (_lock)
        {
            var kept = _samples.Where(sample => !_ignored.Any(span => sample.Time >= span.From && sample.Time <= span.To)).ToList();
            double all = Math.Max(1, kept.Sum(sample => sample.Bytes));
            return [.. kept.GroupBy(sample => sample.Type, sample => sample.Bytes)
                .Select(type => (type.Key, type.Sum() / all))
                .OrderByDescending(type => type.Item2)
                .Take(count)];
        }
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeSource)
            EnableEvents(source, EventLevel.Verbose, GcKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs sample)
    {
        if (!_recording || sample.PayloadNames is not { } names || (_thread >= 0 && sample.OSThreadId != _thread))
            return;

        int type = names.IndexOf("TypeName"), amount = names.IndexOf("AllocationAmount64");
        if (type < 0 || amount < 0)
            return;

        string name = sample.Payload![type] as string ?? "?";
        long bytes = sample.Payload[amount] is ulong count ? (long)count : 0;
        lock (_lock)
            _samples.Add((sample.TimeStamp.ToUniversalTime(), name, bytes));
    }

    /// <returns>The system's number of the calling thread, as the runtime's events give it; -1 where it cannot be told.</returns>
    private static long OwnThread() =>
        OperatingSystem.IsLinux()
        && new DirectoryInfo("/proc/thread-self").LinkTarget is { } task
        && long.TryParse(Path.GetFileName(task), out long id)
            ? id
            : -1;
}
