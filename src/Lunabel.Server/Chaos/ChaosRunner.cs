namespace Lunabel.Server.Chaos;

/// <summary>A player's season: regions taken, runs granted and reported, and the answer to the last report.</summary>
internal sealed record ChaosRunner(long Season, long AccountId, long Taken, long Granted, long Reported, string? LastAnswer);
