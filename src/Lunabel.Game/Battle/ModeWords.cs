using System.Globalization;

namespace Lunabel.Game.Battle;

/// <summary>Fills the names in a mode's rules with the run's explore area, world boss, guardian and dimension depth.</summary>
internal static class ModeWords
{
    /// <summary>The dimension stages from which the mage speaks of the second and the third depth.</summary>
    private const int SecondDepth = 140, ThirdDepth = 180;

    // A name is filled for every enemy that comes in, from a handful of values: each game's thread keeps those it has made.
    [ThreadStatic]
    private static Dictionary<(string Name, int Boss, int Area, int Guard, string Depth), string>? _filled;

    /// <param name="guard">The line guardian's number, for {guard}.</param>
    public static string Fill(string name, int guard = 0)
    {
        if (!name.Contains('{'))
            return name;

        int boss = name.Contains("{boss}", StringComparison.Ordinal) ? (int)WorldBossRecord.Of(Data).Kind : -1;
        var key = (name, boss, Data.SelectExploreArea, guard, Depth(Data.Dimension_SelectStage));
        var filled = _filled ??= [];
        if (!filled.TryGetValue(key, out string? words))
        {
            words = filled[key] = name
                .Replace("{boss}", Number(key.boss))
                .Replace("{area}", Number(key.SelectExploreArea))
                .Replace("{guard}", Number(guard))
                .Replace("{depth}", key.Item5);
        }

        return words;
    }

    private static string Depth(int stage) => stage switch
    {
        >= ThirdDepth => "3",
        >= SecondDepth => "2",
        _ => "",
    };

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
