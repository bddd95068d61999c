namespace Lunabel.Server.Corps;

/// <summary>A hunter's row of one week.</summary>
/// <param name="RunDay">The number of the day of the last granted run; its runs count for that day only.</param>
/// <param name="Granted">Runs granted this week; each books one report.</param>
internal sealed record CorpsHunter(
    long Week, long AccountId, long Kills, long Best, long RunDay, long RunsToday, long Granted, long Reported)
{
    public long RunsOn(long day) => RunDay == day ? RunsToday : 0;

    public bool AwaitsReport => Reported < Granted;
}
