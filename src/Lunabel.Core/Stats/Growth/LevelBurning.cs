namespace Lunabel.Core.Stats.Growth;

/// <summary>A band of early levels in which every paid level brings free ones.</summary>
public sealed record LevelBurning(int EndsAt, int BonusLevels)
{
    private static readonly LevelBurning[] Bands = [new(300, 3), new(600, 2), new(1000, 1)];

    /// <summary>Null beyond the last band.</summary>
    public static LevelBurning? At(int level) => Array.Find(Bands, band => level < band.EndsAt);
}
