namespace Lunabel.Rig.Bench;

/// <summary>
/// Adds up what the game's thread allocated in each fixed step: all steps but those that uploaded a save, the quiet steps that
/// sent no request, and the steps that sent one by the path of their first request. A step that the close of a background
/// collection stopped counts in none of them (<see cref="CollectorWatch"/>), only among the <see cref="Stopped"/>.
/// </summary>
public sealed class StepTally
{
    private readonly Dictionary<string, (int Count, long Bytes)> _asked = [];
    private long _bytes, _steps, _quietBytes, _quietSteps, _all;

    /// <summary>The mean of the steps that uploaded no save.</summary>
    public double Bytes => (double)_bytes / _steps;

    /// <summary>The mean of the steps that sent no request.</summary>
    public double QuietBytes => (double)_quietBytes / _quietSteps;

    /// <summary>Of all steps, those that sent a request; a step left out for the collector counts as neither.</summary>
    public double AskingShare => 1 - ((double)_quietSteps / _all);

    /// <summary>For each path, how many steps asked it first, and what they allocated together.</summary>
    public IReadOnlyDictionary<string, (int Count, long Bytes)> Asked => _asked;

    /// <summary>The steps left out for the close of a background collection, and what the thread was charged in them.</summary>
    public (int Count, long Bytes) Stopped { get; private set; }

    /// <param name="firstAddress">The address of the step's first request; empty for a step that sent none.</param>
    public void Add(long allocated, bool saved, ReadOnlySpan<char> firstAddress, bool collectorClosed)
    {
        if (collectorClosed)
        {
            Stopped = (Stopped.Count + 1, Stopped.Bytes + allocated);
            return;
        }

        _all++;
        if (!saved)
            (_bytes, _steps) = (_bytes + allocated, _steps + 1);
        if (firstAddress.IsEmpty)
        {
            (_quietBytes, _quietSteps) = (_quietBytes + allocated, _quietSteps + 1);
            return;
        }

        // Counted without a string of its own, once the path has been met.
        var byPath = _asked.GetAlternateLookup<ReadOnlySpan<char>>();
        var path = PathOf(firstAddress);
        var (count, bytes) = byPath.TryGetValue(path, out var sum) ? sum : default;
        byPath[path] = (count + 1, bytes + allocated);
    }

    /// <summary>The path of an address, without its host or query.</summary>
    public static ReadOnlySpan<char> PathOf(ReadOnlySpan<char> url)
    {
        var rest = url[(url.IndexOf("//", StringComparison.Ordinal) + 2)..];
        rest = rest[rest.IndexOf('/')..];
        int query = rest.IndexOf('?');
        return query < 0 ? rest : rest[..query];
    }
}

/// <summary>
/// Tells a step that the close of a background collection stopped: the runtime paused the threads for a collection that it
/// did not count, as it counts the background one when it starts. That pause charges the thread that it stops with the rest
/// of its allocation quantum, up to some 8 KB, though the step made nothing: the bytes land wherever the thread waited, as in
/// copying a turn's nodes into a list with room for them.
/// </summary>
/// <param name="Collections">Of the youngest generation, which every collection counts in.</param>
/// <param name="Paused">The runtime's whole pause so far.</param>
public readonly record struct CollectorWatch(int Collections, TimeSpan Paused)
{
    public static CollectorWatch Now() => new(GC.CollectionCount(0), GC.GetTotalPauseDuration());

    /// <summary>Whether the runtime paused the threads between this and <paramref name="later"/> without a collection counted.</summary>
    public bool ClosedBackgroundBy(CollectorWatch later) => later.Paused != Paused && later.Collections == Collections;
}
