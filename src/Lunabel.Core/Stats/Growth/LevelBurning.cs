namespace Lunabel.Core.Stats.Growth;

/// <summary>A band of early levels in which every paid level brings free ones.</summary>
public sealed record LevelBurning(int EndsAt, int BonusLevels)
{
    private static readonly LevelBurning[] Bands = [new(300, 3), new(600, 2), new(1000, 1)];

    private static readonly LevelBurning[] SpiritBands = [new(100, 2), new(200, 1)];

    /// <summary>Null beyond the last band.</summary>
    public static LevelBurning? At(int level) => Array.Find(Bands, band => level < band.EndsAt);

    /// <summary>The spirit's bands. Null beyond the last.</summary>
    public static LevelBurning? SpiritAt(int level) => Array.Find(SpiritBands, band => level < band.EndsAt);
}
