using System.Data;
using Dapper;

namespace Lunabel.Server.Frame;

/// <summary>The server's time. Its offset is fixed with the database, so a change of time zone skips or repeats no day.</summary>
public sealed class ServerClock
{
    private readonly TimeProvider _time;
    private readonly TimeSpan _offset;
    private readonly long _madeAt;
    private readonly double _rate;

    private ServerClock(TimeProvider time, TimeSpan offset, long madeAt, double rate)
    {
        _time = time;
        _offset = offset;
        _madeAt = madeAt;
        _rate = rate;
        FirstDay = Day(madeAt);
    }

    /// <summary>Unix seconds.</summary>
    public long Now => _rate == 1 ? _time.GetUtcNow().ToUnixTimeSeconds() : Hastened(_time.GetUtcNow());

    /// <summary>The day on which the database was made, from which the calendars count.</summary>
    public DateOnly FirstDay { get; }

    /// <summary>A moment on the server's calendar, as answers state it.</summary>
    public DateTime Local(long unixSeconds) => DateTimeOffset.FromUnixTimeSeconds(unixSeconds).ToOffset(_offset).DateTime;

    public DateOnly Day(long unixSeconds) => DateOnly.FromDateTime(Local(unixSeconds));

    internal static ServerClock Of(IDbConnection database, TimeProvider time, ClockSettings settings)
    {
        int minutes = settings.UtcOffsetMinutes ?? (int)time.GetLocalNow().Offset.TotalMinutes;
        long now = time.GetUtcNow().ToUnixTimeSeconds();
        database.Execute("INSERT INTO calendar SELECT @minutes, @now WHERE NOT EXISTS (SELECT 1 FROM calendar)", new { minutes, now });
        var (offsetMinutes, madeAt) = database.QuerySingle<(long, long)>("SELECT utc_offset_minutes, made_at FROM calendar");
        return new ServerClock(time, TimeSpan.FromMinutes(offsetMinutes), madeAt, settings.Rate);
    }

    /// <summary>The machine's time since the database was made, run through at the rate; a fraction of a second counts.</summary>
    private long Hastened(DateTimeOffset now) =>
        _madeAt + (long)Math.Floor((now - DateTimeOffset.FromUnixTimeSeconds(_madeAt)).TotalSeconds * _rate);
}
