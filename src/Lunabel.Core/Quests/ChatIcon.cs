using Lunabel.Core.Store;

namespace Lunabel.Core.Quests;

/// <summary>A badge beside the player's name in the chat and the ranking. It gives its bonus whether or not it is chosen.</summary>
/// <param name="Name">The stem of its text keys.</param>
/// <param name="Bought">The purchase that brings it; null for the choice of no icon.</param>
public sealed record ChatIcon(int Number, string Name, string Art, IntKey? Bought)
{
    /// <summary>By number, which saves and chat lines carry.</summary>
    public static IReadOnlyList<ChatIcon> All { get; } =
    [
        new(0, "없음", "", null),
        new(1, "신입생", "Student", Key.Shop_CosStudent),
        new(2, "바니걸", "Bunny", Key.Shop_CosBunny),
        new(3, "바캉스", "Summer", Key.Shop_CosSummer),
        new(4, "시즌패스블루", "Season_Blue", Key.PremiumPass),
        new(5, "겨울동화", "Winter", Key.Shop_CosWinter),
        new(6, "마녀", "Witch", Key.Shop_CosWitch),
        new(7, "봄의신부", "Wedding", Key.Shop_CosWedding),
        new(8, "할로윈", "Hallo", Key.Shop_CosHallo),
        new(9, "이상한나라", "Alice", Key.Shop_CosAlice),
        new(10, "물놀이", "Water", Key.Shop_CosWater),
        new(11, "산타걸", "Xmas", Key.Shop_CosXmas),
    ];

    /// <summary>The picture beside another player's name: none for no icon, or for a number that no icon has.</summary>
    public static string ArtOf(int number) => All.ElementAtOrDefault(number)?.Art ?? "";

    public string NameKey => $"Achive/아이콘_{Name}";

    /// <summary>The text that says how the icon is earned.</summary>
    public string HelpKey => $"{NameKey}없음";

    /// <summary>Held only for the season whose premium pass was bought.</summary>
    public bool IsSeasonal => Bought == Key.PremiumPass;

    public bool IsHeld(Data_MG data) => Bought is null || data[Bought] == 1;
}
