namespace Lunabel.Server.Corps;

/// <summary>A hunter's row of one week.</summary>
/// <param name="RunDay">The number of the day of the last granted run; its runs count for that day only.</param>
/// <param name="Granted">Runs granted this week; each books one report.</param>
/// <param name="KeylessOpen">Of the runs waiting for their report, those whose entry carried no key.</param>
/// <param name="Claimed">1 once the week has ended and its reward has been claimed, or given up with a later week's.</param>
internal sealed record CorpsHunter(
    long Week,
    long AccountId,
    long Kills,
    long Best,
    long RunDay,
    long RunsToday,
    long Granted,
    long Reported,
    long KeylessOpen,
    long Claimed)
{
    public long RunsOn(long day) => RunDay == day ? RunsToday : 0;

    public bool AwaitsReport => Reported < Granted;

    /// <summary>
    /// Whether a report may book a run waiting: one that names no run comes from a game that enters with no key, so it is never
    /// the report of a run that another device entered under a key.
    /// </summary>
    public bool Takes(bool named) => AwaitsReport && (named || KeylessOpen > 0);
}
