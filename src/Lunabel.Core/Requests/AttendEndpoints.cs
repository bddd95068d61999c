namespace Lunabel.Core.Requests;

/// <summary>The claims of the three attendance calendars. Each answers the day now booked, or a word.</summary>
public static class AttendEndpoints
{
    /// <summary>Today's claim of that calendar is booked, and the game holds it, or the calendar is full.</summary>
    public const string Already = "Already";

    private const int ClaimTimeoutSeconds = 30;

    public static readonly Endpoint NormalClaim = Claim(1, "nA4tW8dLq2Xv6cR");
    public static readonly Endpoint StartClaim = Claim(2, "sT7bK3mPw9Hy1eF");
    public static readonly Endpoint EventClaim = Claim(4, "eV2jR6nZx5Gu8kD");

    /// <summary>By the calendar's number on the screen.</summary>
    public static IReadOnlyList<Endpoint> Claims { get; } = [NormalClaim, StartClaim, EventClaim];

    private static Endpoint Claim(int type, string constant) =>
        new($"Attend.php?UID&Type={type}", new SigningKey($"Attend{type}", constant), signs: "UID")
        {
            TimeoutSeconds = ClaimTimeoutSeconds,
        };
}
