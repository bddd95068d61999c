namespace Lunabel.Core.Stats.Titles;

/// <summary>The tabs of the titles screen.</summary>
public enum TitleGrade
{
    /// <summary>Of a past boss season: on no tab, but still named when worn.</summary>
    Retired = -1,
    Special,
    Rare,
    Epic,
    Unique,
    Legendary,
    Ultimate,
}
