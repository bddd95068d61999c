using System.Globalization;

namespace Lunabel.Game.Battle;

/// <summary>Fills the names in a mode's rules with the run's explore area, world boss, guardian and dimension depth.</summary>
internal static class ModeWords
{
    /// <summary>The dimension stages from which the mage speaks of the second and the third depth.</summary>
    private const int SecondDepth = 140, ThirdDepth = 180;

    /// <param name="guard">The line guardian's number, for {guard}.</param>
    public static string Fill(string name, int guard = 0)
    {
        if (!name.Contains('{'))
            return name;

        if (name.Contains("{boss}"))
            name = name.Replace("{boss}", Number((int)WorldBossRecord.Of(Data).Kind));
        return name
            .Replace("{area}", Number(Data.SelectExploreArea))
            .Replace("{guard}", Number(guard))
            .Replace("{depth}", Depth(Data.Dimension_SelectStage));
    }

    private static string Depth(int stage) => stage switch
    {
        >= ThirdDepth => "3",
        >= SecondDepth => "2",
        _ => "",
    };

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
