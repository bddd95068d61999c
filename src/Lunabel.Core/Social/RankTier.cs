namespace Lunabel.Core.Social;

/// <summary>A band of places of either stage ladder: its badge and the item rate in percent that it adds.</summary>
public sealed record RankTier(int Number, int FirstPlace, int LastPlace, int ItemRate)
{
    public static IReadOnlyList<RankTier> All { get; } =
    [
        new(1, 1, 1, 17), new(2, 2, 2, 16), new(3, 3, 3, 15), new(4, 4, 10, 14), new(5, 11, 30, 12), new(6, 31, 100, 10),
        new(7, 101, 200, 6), new(8, 201, 400, 5), new(9, 401, 700, 4), new(10, 701, 1000, 3), new(11, 1001, 5000, 2),
        new(12, 5001, 10_000, 1),
    ];

    public string Badge => $"Rank{Number}";

    /// <summary>
    /// Null below 1 (no place, or none read yet) and beyond the last tier. The stats ask it on every refresh, so it allocates nothing.
    /// </summary>
    public static RankTier? Of(int place)
    {
        for (int index = 0; index < All.Count; index++)
        {
            if (place >= All[index].FirstPlace && place <= All[index].LastPlace)
                return All[index];
        }

        return null;
    }
}
