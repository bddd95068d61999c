using System.Runtime.InteropServices;
using Lunabel.Engine.Scenes;

namespace Lunabel.Engine.Timing;

/// <summary>Delayed and repeating calls on game time. Calls due in one step run in the order they were asked for.</summary>
internal sealed class CallScheduler(GameLoop loop)
{
    private readonly List<Entry> _entries = [];

    public int Count => _entries.Count;

    public void Add(Node owner, Action call, float delay, float period) =>
        _entries.Add(new Entry { Owner = owner, Call = call, Due = loop.GameTime + delay, Period = period });

    public void Cancel(Node owner, Action? call)
    {
        foreach (ref var entry in CollectionsMarshal.AsSpan(_entries))
        {
            if (entry.Owner == owner && (call is null || call == entry.Call))
                entry.Call = null;
        }
    }

    public void RunDue()
    {
        double now = loop.GameTime + GameLoop.TimeTolerance;
        for (int i = 0, count = _entries.Count; i < count; i++)
        {
            ref var entry = ref CollectionsMarshal.AsSpan(_entries)[i];
            if (entry.Due > now || entry.Call is not { } call || entry.Owner.IsDestroyed)
                continue;

            if (entry.Period > 0)
                entry.Due += entry.Period;
            else
                entry.Call = null;
            loop.Log.Guard(call);
        }

        DropEnded();
    }

    // In place and in order, as a removal with a predicate would, without a delegate call for each entry of each step.
    private void DropEnded()
    {
        var entries = CollectionsMarshal.AsSpan(_entries);
        int kept = 0;
        for (int i = 0; i < entries.Length; i++)
        {
            if (entries[i].Call is null || entries[i].Owner.IsDestroyed)
                continue;
            if (kept != i)
                entries[kept] = entries[i];
            kept++;
        }

        if (kept < entries.Length)
            _entries.RemoveRange(kept, entries.Length - kept);
    }

    private struct Entry
    {
        public Node Owner;
        public Action? Call;
        public double Due;
        public float Period;
    }
}
