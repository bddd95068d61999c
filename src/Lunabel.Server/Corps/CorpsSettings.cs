using Lunabel.Server.Calendars;
using Lunabel.Server.Mail;

namespace Lunabel.Server.Corps;

/// <summary>The corps's week and the group reward's first tier.</summary>
public sealed class CorpsSettings
{
    /// <summary>A week of the corps, counted from the day the database was made; its number never falls.</summary>
    public Cycle Week { get; } = new() { EveryDays = 7, OpenDays = 7 };

    /// <summary>Runs that each day grants a hunter who has joined.</summary>
    public int RunsPerDay { get; set; } = Core.Corps.CorpsRules.RunsPerDay;

    /// <summary>
    /// Kills that the first tier asks of each hunter who joined the week: a lone hunter who plays each day of the week at the
    /// lowest level reaches it, and every hunter who joins raises it as much.
    /// </summary>
    public int TargetPerHunter { get; set; } = 200;

    public int FirstRuby { get; set; } = 3_000;

    public int FirstBadges { get; set; } = 1_000;

    /// <summary>A trial week: the targets are not told, and the status says so.</summary>
    public bool Beta { get; set; }

    /// <summary>The sender line of the reward's mails.</summary>
    public string Sender { get; set; } = OperatorMail.Sender;
}
