namespace Lunabel.Server.Chaos;

/// <summary>The chaos gate's seasons. A season is a calendar month of the server's clock.</summary>
public sealed class ChaosSettings
{
    /// <summary>The regions of a season; the number is fixed when the season's first request makes it.</summary>
    public int Regions { get; set; } = 45;

    /// <summary>The enhancement seeds of a season are drawn below this.</summary>
    public int SeedCeiling { get; set; } = 1_000;
}
