using System.Globalization;
using Lunabel.Game.Battle.Stages;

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

        int boss = Uses(name, "{boss}") ? (int)WorldBossRecord.Of(Data).Kind : -1;
        int area = Uses(name, "{area}") ? Data.SelectExploreArea : 0;
        return Fill(name, boss, area, guard, Uses(name, "{depth}") ? Depth(Data.Dimension_SelectStage) : "");
    }

    /// <summary>
    /// Every filling of a name by the explore's areas and the dimension's depths, made at once for those who speak of them
    /// again and again, as the mage does of her place in a mode.
    /// </summary>
    public static IEnumerable<string> EveryPlace(string name)
    {
        if (!name.Contains('{'))
            return [name];

        int boss = Uses(name, "{boss}") ? (int)WorldBossRecord.Of(Data).Kind : -1;
        int[] areas = Uses(name, "{area}") ? [.. Enumerable.Range(1, StageNames.DeepAreas)] : [0];
        string[] depths = Uses(name, "{depth}") ? [Depth(0), Depth(SecondDepth), Depth(ThirdDepth)] : [""];
        return [.. areas.SelectMany(area => depths.Select(depth => Fill(name, boss, area, guard: 0, depth)))];
    }

    private static bool Uses(string name, string value) => name.Contains(value, StringComparison.Ordinal);

    private static string Fill(string name, int boss, int area, int guard, string depth)
    {
        var key = (name, boss, area, guard, depth);
        var filled = _filled ??= [];
        if (!filled.TryGetValue(key, out string? words))
        {
            words = filled[key] = name
                .Replace("{boss}", Number(boss))
                .Replace("{area}", Number(area))
                .Replace("{guard}", Number(guard))
                .Replace("{depth}", depth);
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
