/*
 * Lists the pictures to take of the costume menu, each made of a name, the buttons clicked to
 * reach the page and, for all but the first, a change to the player data. Those changes go through
 * Owning, which writes the same costumes and levels each time and differs only in the index worn.
 * Ability points are raised to 40,000 but not lowered.
 */
namespace Lunabel.Rig.Shots.Tours;

internal sealed class CostumeTour : ITour
{
    private const string Content = "PopUI/코스튬_컨텐츠코스튬", Special = "PopUI/코스튬_스페셜코스튬";

    public IEnumerable<Shot> Shots =>
    [
        Page("list"),
        Page("owned") with { Arrange = data => Owning(data, worn: 3) },
        Page("not-owned", "Choose4") with { Arrange = data => Owning(data, worn: 3) },
        Page("last-level", "Choose7") with { Arrange = data => Owning(data, worn: 3) },
        Page("content", Content, "Choose15") with { Arrange = data => Owning(data, worn: 0) },
        Page("special-attack", Special, "Clip2") with { Arrange = data => Owning(data, worn: 24) },
        Page("gains", "PopUI/코스튬_리스트획득량") with { Arrange = data => Owning(data, worn: 26) },
    ];

    /// <summary>Some of every list, one of each at its last level, and the one given worn.</summary>
    private static void Owning(Data_MG data, int worn)
    {
        (data.CosData_RedCape, data.CosAbilityLevel_RedCape, data.CosData_Office, data.CosAbilityLevel_Office) = (1, 74, 1, 100);
        (data.BossCos[1], data.CosAbilityLevel_Boss[1], data.BossCos[4], data.CosAbilityLevel_Boss[4], data.BossCos[11]) =
            (1, 100, 1, 30, 1);
        (data.CosData_Student, data.CosAbilityLevel_Student, data.CosData_Xmas, data.CosAbilityLevel_Xmas) = (1, 12, 1, 0);
        (data.Chr_SelectCosIndex, data.AbilityPoint) = (worn, Math.Max(data.AbilityPoint, 40_000));
    }

    /// <summary>
    /// Page("content", Content, "Choose15") becomes costumes-content; the tab stands before the
    /// card because the clicks keep their order.
    /// </summary>
    private static Shot Page(string name, params string[] clicks) => Shot.OfMenu($"costumes-{name}", Menu.Cos, clicks);
}
