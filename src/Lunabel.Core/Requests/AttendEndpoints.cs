namespace Lunabel.Core.Requests;

/// <summary>The claims of the three attendance calendars. Each answers the day now booked, or a word.</summary>
public static class AttendEndpoints
{
    /// <summary>Today's claim of that calendar is booked, and the game holds it, or the calendar is full.</summary>
    public const string Already = "Already";

    private const int ClaimTimeoutSeconds = 30;

    private const int EventType = 4;

    private static readonly SigningKey EventKey = KeyOf(EventType, "eV2jR6nZx5Gu8kD");

    public static readonly Endpoint NormalClaim = Claim(1, KeyOf(1, "nA4tW8dLq2Xv6cR"));
    public static readonly Endpoint StartClaim = Claim(2, KeyOf(2, "sT7bK3mPw9Hy1eF"));
    public static readonly Endpoint EventClaim = Claim(EventType, EventKey);

    /// <summary>
    /// <see cref="EventClaim"/> with the pass season whose calendar the game holds. A season before the server's own asks that
    /// season's claims again and books nothing: it answers the count booked in that season, or "Already" where none was, so that a
    /// day booked there whose answer was lost is paid before the new season clears the calendar. "Season" is not signed, so that a
    /// server that does not read it takes the request as <see cref="EventClaim"/>.
    /// </summary>
    public static readonly Endpoint SeasonEventClaim = Claim(EventType, EventKey, "&Season");

    /// <summary>By the calendar's number on the screen.</summary>
    public static IReadOnlyList<Endpoint> Claims { get; } = [NormalClaim, StartClaim, EventClaim];

    private static SigningKey KeyOf(int type, string constant) => new($"Attend{type}", constant);

    private static Endpoint Claim(int type, SigningKey key, string unsigned = "") =>
        new($"Attend.php?UID&Type={type}{unsigned}", key, signs: "UID")
        {
            TimeoutSeconds = ClaimTimeoutSeconds,
        };
}
