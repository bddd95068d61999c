/*
 * Keeps one count of UTC ticks that both the date and the timestamp read, so Advance moves the two
 * together.
 */
namespace Lunabel.Engine.Platform;

/// <summary>A wall clock that moves only when told to.</summary>
public sealed class VirtualClock(DateTimeOffset start) : TimeProvider
{
    private long _ticks = start.UtcTicks;

    public VirtualClock() : this(new DateTimeOffset(2027, 1, 4, 12, 0, 0, TimeSpan.Zero)) { }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    /// <summary>
    /// Timestamps are ticks, so advancing one second adds 10,000,000.
    /// </summary>
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => new(_ticks, TimeSpan.Zero);

    public override long GetTimestamp() => _ticks;

    public void Advance(TimeSpan time) => _ticks += time.Ticks;
}
