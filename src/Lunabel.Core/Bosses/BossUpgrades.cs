namespace Lunabel.Core.Bosses;

/// <summary>What a boss's two upgrades are called. Some names count stacks in battle, which a list of them leaves out.</summary>
public static class BossUpgrades
{
    private const string Stacks = "X{0}";

    /// <summary>Specials 1 to 7.</summary>
    public static IReadOnlyList<string> Specials { get; } =
    [
        "PopUI/몬스터강화_마법저항", "PopUI/몬스터강화_룬방벽", "PopUI/몬스터강화_격노", "PopUI/몬스터강화_가시방패",
        "PopUI/몬스터강화_강타", "PopUI/몬스터강화_주문갑옷", "PopUI/몬스터강화_마력차단",
    ];

    /// <summary>Stats 1 to 7; a boss's stat is 2 or more, the first belongs to other monsters.</summary>
    public static IReadOnlyList<string> Stats { get; } =
    [
        "PopUI/몬스터강화_체력", "PopUI/몬스터강화_공격력", "PopUI/몬스터강화_공격속도", "PopUI/몬스터강화_이동속도",
        "PopUI/몬스터강화_방어율", "PopUI/몬스터강화_방어관통률", "PopUI/몬스터강화_치명타저항률",
    ];

    /// <summary>The special of that number, or null for none.</summary>
    public static string? Special(int value) => value is >= 1 and <= 7 ? Specials[value - 1] : null;

    /// <summary>The stat of that number, or null for none: a boss grows in a stat from 2 on.</summary>
    public static string? Stat(int value) => value is >= 2 and <= 7 ? Stats[value - 1] : null;

    public static string Explanation(string key) => key + "_설명";

    /// <summary>A name as a list shows it, without the count of stacks.</summary>
    public static string Named(string text) => text.Replace(" " + Stacks, "").Replace(Stacks, "").Trim();
}
