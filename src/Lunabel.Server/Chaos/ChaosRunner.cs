namespace Lunabel.Server.Chaos;

/// <summary>A player's season: regions taken, runs granted and reported, and the answer to the last report.</summary>
/// <param name="EntryKey">The key of the latest granted run; null when its entry carried none.</param>
/// <param name="KeylessOpen">Of the runs waiting for their report, those whose entry carried no key.</param>
internal sealed record ChaosRunner(
    long Season, long AccountId, long Taken, long Granted, long Reported, string? LastAnswer, string? EntryKey, long KeylessOpen)
{
    public bool AwaitsReport => Reported < Granted;

    /// <summary>
    /// Whether a report may book a run waiting: one that names no run comes from a game that enters with no key, so it is never
    /// the report of a run that another device entered under a key.
    /// </summary>
    public bool Takes(bool named) => AwaitsReport && (named || KeylessOpen > 0);

    /// <summary>Whether the latest run was granted under this key and waits for its report.</summary>
    public bool IsRepeated(string key) => AwaitsReport && EntryKey == key;
}
