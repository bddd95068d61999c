namespace Lunabel.Server.Ranking;

/// <summary>The last place of each tier of the ranking screen, first tier first: a tier's cut line is the stage held there.</summary>
internal static class RankTiers
{
    public static readonly IReadOnlyList<int> LastPlaces = [1, 2, 3, 10, 30, 100, 200, 400, 700, 1000, 5000, 10_000];
}
