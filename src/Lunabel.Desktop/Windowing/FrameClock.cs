namespace Lunabel.Desktop.Windowing;

/// <summary>Paces the frames, and tells the time that passed between them from a sleep of the machine.</summary>
public sealed class FrameClock(TimeProvider time)
{
    // Longer than any stall of a busy machine.
    private static readonly TimeSpan ShortestSleep = TimeSpan.FromSeconds(10);

    private long _tickedAt = time.GetTimestamp();
    private DateTimeOffset _wallAtTick = time.GetUtcNow();
    private TimeSpan _lateBy;
    private TimeSpan _askedFor;

    /// <summary>The time since the last tick. On some systems only the wall clock runs during a sleep, so that is what shows one.</summary>
    public (TimeSpan Elapsed, TimeSpan? Slept) Tick()
    {
        long now = time.GetTimestamp();
        var wall = time.GetUtcNow();
        var elapsed = time.GetElapsedTime(_tickedAt, now);
        var gap = wall - _wallAtTick;
        (_tickedAt, _wallAtTick) = (now, wall);

        // The system wakes a thread late. Taking that off the next wait keeps the rate exact; a stall is not made up for.
        _lateBy = elapsed > _askedFor && elapsed < _askedFor * 2 ? elapsed - _askedFor : TimeSpan.Zero;
        return gap >= ShortestSleep ? (TimeSpan.Zero, gap) : (elapsed, null);
    }

    /// <summary>How long to wait so that frames come once in every <paramref name="period"/>.</summary>
    public TimeSpan Rest(TimeSpan period)
    {
        _askedFor = period - _lateBy;
        var rest = _askedFor - time.GetElapsedTime(_tickedAt);
        return rest > TimeSpan.Zero ? rest : TimeSpan.Zero;
    }
}
