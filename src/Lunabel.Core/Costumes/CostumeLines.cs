/*
 * Sorts the summary's lines into pages and gives each its text key, going by the enum's numeric
 * order; CostumeBook places its totals by the same numbers.
 */
namespace Lunabel.Core.Costumes;

public static class CostumeLines
{
    public static IReadOnlyList<CostumeLine> All { get; } = Enum.GetValues<CostumeLine>();

    /// <summary>The page that a line belongs to besides the page of everything.</summary>
    public static CostumeLinePage PageOf(CostumeLine line) => line switch
    {
        <= CostumeLine.Gem => CostumeLinePage.Stats,
        <= CostumeLine.Amulet => CostumeLinePage.Gains,
        _ => CostumeLinePage.Other,
    };

    public static bool IsOn(CostumeLine line, CostumeLinePage page) => page == CostumeLinePage.All || PageOf(line) == page;

    /// <summary>The line's words, which take its total.</summary>
    public static string KeyOf(CostumeLine line) => "PopUI/코스튬_리스트" + Names[(int)line - 1];

    /// <summary>
    /// Read at the line's number minus one, so the order must follow the enum: a line inserted
    /// midway needs its name inserted there too.
    /// </summary>
    private static readonly string[] Names =
    [
        "공격력", "체력", "에테르공", "에테르체력", "방어율", "일추공", "보추공", "기마추공", "단광추공", "마법증폭", "정령특성", "룬레벨", "룬강화",
        "무차힘초월", "영원초월", "마법코어", "보석", "골획", "총골획", "최종골획", "특수아획", "던전초월석", "룬조각", "혼돈결정", "장비재화",
        "아뮬렛확률", "던전열쇠", "탐험열쇠", "심층스크롤",
    ];
}
