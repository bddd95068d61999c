/*
 * Gives the purchase mail the title of a product, looked up by the product's Field. The table is
 * built once, when the type is first initialised, from three groups: single names with a text key
 * alone, numbered families that share one key, and two event packs told apart by a suffix. Names
 * must match the catalogue's Field letter for letter, so a product added there needs a title here
 * as well.
 */
namespace Lunabel.Core.Purchases;

/// <summary>The title of every package, by its name in the catalogue.</summary>
public static class ProductTitles
{
    /// <summary>
    /// Build runs in this static initialiser, so an exception in it surfaces as a
    /// TypeInitializationException at the first use of the class.
    /// </summary>
    private static readonly Dictionary<string, ProductTitle> Table = Build();

    /// <summary>
    /// Throws KeyNotFoundException for a product without a row; there is no fallback title.
    /// </summary>
    public static ProductTitle Of(Product product) => Table[product.Field];

    /// <summary>
    /// Fills the table group by group. Each group writes through the indexer, so a name used twice
    /// raises no error: the later title replaces the earlier.
    /// </summary>
    private static Dictionary<string, ProductTitle> Build()
    {
        // These rows hold only text keys; ToDictionary wraps each in a ProductTitle with a null
        // Number and an empty Appended. The spelling SPECIA is shared with the catalogue, so
        // changing it here alone would break the lookup.
        var table = new Dictionary<string, string>
        {
            ["KEY_STARTER_1"] = "PopUI/상점_스탭업1",
            ["KEY_STARTER_2"] = "PopUI/상점_스탭업2",
            ["KEY_STARTER_3"] = "PopUI/상점_스탭업3",
            ["KEY_STARTER_4"] = "PopUI/상점_스탭업4",
            ["KEY_PASS_DUNGEON"] = "PopUI/상점_데일리1",
            ["KEY_PASS_DIMENSION"] = "PopUI/상점_데일리2",
            ["KEY_SPECIAL_RUBY"] = "PopUI/상점_루비5",
            ["KEY_PASS_SEASON"] = "PopUI/시즌패스_상점프리미엄패스",
            ["KEY_SKIN_FRESH"] = "PopUI/상점_신입생코스튬",
            ["KEY_SKIN_BUNNY"] = "PopUI/상점_바니걸코스튬",
            ["KEY_SKIN_VACATION"] = "PopUI/상점_바캉스코스튬",
            ["KEY_SKIN_WINTER"] = "PopUI/상점_겨울동화코스튬",
            ["KEY_SKIN_WITCH"] = "PopUI/상점_마녀코스튬",
            ["KEY_SKIN_SPRING"] = "PopUI/상점_봄의신부코스튬",
            ["KEY_SKIN_HALLOWEEN"] = "PopUI/상점_할로윈코스튬",
            ["KEY_SKIN_WONDERLAND"] = "PopUI/상점_이상한나라코스튬",
            ["KEY_SKIN_WATERPLAY"] = "PopUI/상점_물놀이코스튬",
            ["KEY_SKIN_XMAS"] = "PopUI/상점_산타걸코스튬",
            ["KEY_SPIRITSKIN_FOX"] = "PopUI/정령_여우양외형패키지",
            ["KEY_SPIRITSKIN_BUNNY"] = "PopUI/정령_토끼양외형패키지",
            ["KEY_SPIRITSKIN_WINTER"] = "PopUI/정령_겨울양외형패키지",
            ["KEY_SPIRITSKIN_WITCH"] = "PopUI/정령_마녀양외형패키지",
            ["KEY_SPIRITSKIN_SPRING"] = "PopUI/정령_봄꽃양외형패키지",
            ["KEY_SPIRITSKIN_HALLOWEEN"] = "PopUI/정령_할로양외형패키지",
            ["KEY_SPIRITSKIN_WONDERLAND"] = "PopUI/정령_쿠키양외형패키지",
            ["KEY_SPIRITSKIN_WATERPLAY"] = "PopUI/정령_고래군외형패키지",
            ["KEY_SPIRITSKIN_XMAS"] = "PopUI/정령_루돌군외형패키지",
            ["KEY_MEDAL_HONOR"] = "PopUI/월드보스_시즌패스",
            ["KEY_MEDAL_OLD"] = "PopUI/월드보스_비시즌패키지",
            ["KEY_MEDAL_HUNTER"] = "PopUI/군단_사냥꾼의지원패키지",
            ["KEY_BOX_CHAOS"] = "PopUI/카오스_혼돈의상자패키지",
            ["KEY_SPECIAL_MAGIC"] = "PopUI/상점_마법스페셜",
            ["KEY_SPECIAL_ABYSS"] = "PopUI/상점_심층스페셜",
            ["KEY_SPECIAL_EXPLOSION"] = "PopUI/상점_루비폭탄상자",
            ["KEY_SPECIAL_EXPLOSION2"] = "PopUI/상점_차조무더기",
            ["KEY_SPECIAL_HOTDEAL"] = "PopUI/상점_크리스마스핫딜패키지",
            ["KEY_MONTHLY_1"] = "PopUI/상점_레전더리패키지",
            ["KEY_WEEKLY_1"] = "PopUI/상점_유니크패키지",
            ["KEY_LIMITED_CRYSTAL"] = "PopUI/상점_결정패키지",
            ["KEY_LIMITED_EXPLORE"] = "PopUI/상점_심층탐험패키지",
            ["KEY_LIMITED_DIMENSION"] = "PopUI/상점_뒤틀린차원패키지",
            ["KEY_LIMITED_KEYS"] = "PopUI/상점_열쇠꾸러미패키지",
            ["KEY_LIMITED_ABYSS"] = "PopUI/상점_심층패키지",
            ["KEY_PASS_MONTHLY"] = "PopUI/월간패스_프리미엄패스",
            ["KEY_PACK_ADBLOCK"] = "PopUI/상점_광고제거패키지",
            ["KEY_SPECIA_CHLOE1"] = "PopUI/상점_클로에1",
            ["KEY_SPECIA_CHLOE2"] = "PopUI/상점_클로에2",
            ["KEY_SPECIA_CHLOE3"] = "PopUI/상점_클로에3",
            ["KEY_SPECIA_CHLOE4"] = "PopUI/상점_클로에4",
            ["KEY_SPECIA_ELISIA1"] = "PopUI/상점_엘리시아1",
            ["KEY_SPECIA_ELISIA2"] = "PopUI/상점_엘리시아2",
            ["KEY_SPECIA_ELISIA3"] = "PopUI/상점_엘리시아3",
            ["KEY_SPECIA_SEVENT"] = "PopUI/스페셜시즌_패키지",
            ["KEY_SPECIA_SEVENTPASS"] = "PopUI/스페셜시즌_프리미엄패스",
        }.ToDictionary(row => row.Key, row => new ProductTitle(row.Value));

        // Numbered families: the digit that ends the name is the number of the title.
        (string Family, string Key, int Count)[] families =
        [
            ("KEY_PASS_RUBY", "PopUI/성장패스_프리미엄루비", 5), ("KEY_PASS_KEY", "PopUI/성장패스_프리미엄열쇠", 5),
            ("KEY_PASS_MAGIC", "PopUI/성장패스_프리미엄마법", 5), ("KEY_LIMITEDSTEP_GLOBALOPEN", "PopUI/상점_새해한정스탭업패키지", 4),
            ("KEY_SPECIA_LIMITED", "PopUI/상점_리미티드스페셜", 4),
        ];
        // The counts must cover as many members as the catalogue yields: a sixth page of a growth
        // pass would have no title while the count here is 5.
        foreach (var (family, key, count) in families)
        {
            // Starts at 1 because the names do: family KEY_PASS_RUBY at 3 gives KEY_PASS_RUBY3,
            // titled with the shared key and Number 3.
            for (int number = 1; number <= count; number++)
                table[family + number] = new ProductTitle(key, number);
        }

        // Here the number is put after the text, not formatted into it: the second pack gets
        // Appended " 2", with its leading space, and Number stays null.
        for (int number = 1; number <= 2; number++)
            table[$"KEY_LIMITED_WATERPLAY{number}"] = new ProductTitle("PopUI/상점_이벤트한정패키지", Appended: $" {number}");

        return table;
    }
}
