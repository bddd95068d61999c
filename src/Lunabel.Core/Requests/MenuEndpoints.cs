namespace Lunabel.Core.Requests;

/// <summary>What the main panel asks once a minute, and again before it opens a pass or an event.</summary>
public static class MenuEndpoints
{
    /// <summary>The first field of a calendar's answer while its period runs.</summary>
    public const string Running = "Ok";

    /// <summary>The period is over; the day on which it ended may follow.</summary>
    public const string Ended = "End";

    /// <summary>The period has not begun; its first day follows.</summary>
    public const string NotBegun = "Less";

    private static readonly SigningKey MenuKey = GateEndpoints.MenuKey;

    /// <summary>Normal mails ◇ purchase mails.</summary>
    public static readonly Endpoint MailCount = new("Mail.php?Type=3&UID", MenuKey, signs: "Type UID");

    /// <summary>Normal ◇ start ● event ● alarms, each followed by ◈. A calendar's status is 0 while today's claim is open.</summary>
    public static readonly Endpoint AttendStatus = new("Attend.php?Type=3&UID", MenuKey, signs: "Type UID");

    /// <summary>"No" outside the hours in which the timed modes and the monthly pass are open.</summary>
    public static readonly Endpoint ModeWindow = new("WorldBossTime.php") { TimeoutSeconds = 10 };

    /// <summary>"Ok" ◈ day of the period ◈ its number.</summary>
    public static readonly Endpoint MonthlyPass = new("SpPass.php?Ver&SpPassIndex", MenuKey, signs: "Ver SpPassIndex");

    /// <summary>"Ok" ◈ first day ◈ last day ◈ number.</summary>
    public static readonly Endpoint PassSeason = new("SeasonTime.php?Ver&ResetNum", MenuKey, signs: "Ver ResetNum");

    /// <summary>"Ok" ◈ first day ◈ last day ◈ items handed in by all players ◈ number.</summary>
    public static readonly Endpoint CollectEvent = new("Event.php?Type=1&UID&Ver", MenuKey, signs: "Type UID Ver");

    /// <summary>"Ok" ◈ first day ◈ last day ◈ number.</summary>
    public static readonly Endpoint SpecialSeason = new("SpecialSeasonTime.php?Ver", MenuKey, signs: "Ver");
}
