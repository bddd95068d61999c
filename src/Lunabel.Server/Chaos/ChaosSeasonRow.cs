namespace Lunabel.Server.Chaos;

/// <summary>A chaos season: its four seeds and regions.</summary>
internal sealed record ChaosSeasonRow(long Season, long Seed1, long Seed2, long Seed3, long Seed4, long Regions);
