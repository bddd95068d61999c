/*
 * Gives the shop the title, the explaining lines and the picture name of a BossGood, each by a
 * switch on its kind whose last arm takes the kinds not named. Title returns finished text, while
 * Lines returns functions, so counts owned and the badge's level are read afresh at each call.
 * Costumes and spirit looks are found by the good's number in their own tables.
 */
using Lunabel.Core.Bosses;
using Lunabel.Core.Costumes;
using Lunabel.Core.Stats.Growth;
using Lunabel.Game.Battle.Spells;

namespace Lunabel.Game.UI.Modes.WorldBoss;

/// <summary>What the world boss shop calls its goods and says of them.</summary>
internal static class BossGoodTexts
{
    // The shop's own words for what each costume and look is; their names and effects are those of the costume and look tables.
    private static readonly string[] CostumeNames =
        ["화양연화", "백화요란", "구미호", "개구리소녀", "달토끼", "검은토끼탈", "붉은제복", "달콤한곰", "고양이집사", "행운의토끼", "봄나들이", "마법사관학교", "푸른파도", "사서", "팝스타"];

    /// <summary>
    /// Indexed by the good's number less 1, so numbers run from 1 to 15. The words are also part of
    /// the text key: number 1 asks for the key ending in 연화양외형, and a changed spelling would miss
    /// its text.
    /// </summary>
    private static readonly string[] LookNames =
        ["연화양", "백화양", "미호양", "개굴양", "달토양", "검토양", "박쥐군", "달곰군", "냐옹양", "럭키양", "나들양", "글로리양", "파도양", "가을양", "스타양"];

    /// <summary>
    /// The badge's title follows its level: 0 shows Lv.1 as the one to buy, 1 shows the step from 1
    /// to 2, and anything higher shows Lv.2. A costume without an effect gets an empty title.
    /// </summary>
    public static string Title(BossGood good) => good.Kind switch
    {
        BossGoodKind.Costume => CostumeEffect(good) is { } costume ? T(costume.NameKey) : "",
        BossGoodKind.SpiritLook => T(SpiritLooks.OfBossSet(good.Number).NameKey),
        BossGoodKind.Artifact => T($"PopUI/월드보스_아티팩트{good.Number}"),
        BossGoodKind.BadgeSkill => T($"PopUI/월드보스_휘장마법{good.Number}"),
        BossGoodKind.TitleBadge => T("PopUI/월드보스_명예의휘장") + (Data.AchiveBadge switch { 0 => " Lv.1", 1 => " Lv.1 -> 2", _ => " Lv.2" }),
        _ => T("Main/드랍_빛바랜명예훈장"),
    };

    /// <summary>What owning the look gives, then what it is.</summary>
    public static Func<string>[] Lines(BossGood good) => good.Kind switch
    {
        BossGoodKind.Costume =>
        [
            () => CostumeEffect(good) is { } costume ? T(costume.HoldKey, [.. costume.HoldValues.Cast<object>()]) : "",
            () => T($"PopUI/월드보스_{CostumeNames[good.Number - 1]}루나벨"),
        ],
        BossGoodKind.SpiritLook =>
        [
            () =>
                string.Join('\n', SpiritLooks.OfBossSet(good.Number).Holding.Select(line => T(line.Key, [.. line.Values.Cast<object>()]))),
            () => T($"PopUI/월드보스_{LookNames[good.Number - 1]}외형"),
        ],
        BossGoodKind.Artifact => [
            () => T("PopUI/상점_X2설명", Data.BossArtifact[good.Number], BossShop.ArtifactTimes),
            () => T("ContentsUI/월드보스상점_아티팩트설명"),
        ],
        BossGoodKind.BadgeSkill =>
        [
            () => $"{T("PopUI/마법_쿨타임")} {T("PopUI/어빌리티_최대옵션_초", Magic_MG.BadgeCooltime(good.Number))}",
            () => T($"PopUI/월드보스_휘장마법{good.Number}설명"),
        ],
        BossGoodKind.TitleBadge =>
        [
            () => T("PopUI/월드보스_보유효과", BadgeHold()),
            () => T(Data.AchiveBadge == 0 ? "PopUI/월드보스_명예의휘장설명" : "PopUI/월드보스_명예의휘장2설명"),
        ],
        _ => [() => T("ContentsUI/월드보스상점_교환설명")],
    };

    // What the badge's level gives to power and health: the first level's before it is bought, then the next level's beside it.
    private static string BadgeHold()
    {
        static int Of(int level) => ModeBonuses.BadgePowerAndHp(level);
        // The cases match those in Title, so the level named and the figure given belong together;
        // change both at once.
        return Data.AchiveBadge switch
        {
            0 => Invariant($"{Of(1)}"),
            1 => Invariant($"{Of(1)} -> {Of(2)}"),
            _ => Invariant($"{Of(2)}"),
        };
    }

    /// <summary>
    /// A costume's picture goes by its WornNumber and a spirit's by the look's own number, not by
    /// the good's number in the shop. The costume has to exist in list 2, as a missing one throws
    /// here.
    /// </summary>
    public static string Art(BossGood good) => good.Kind switch
    {
        BossGoodKind.Costume => Invariant($"Cos{Costume.At(list: 2, good.Number)!.WornNumber}"),
        BossGoodKind.SpiritLook => Invariant($"Spirit{SpiritLooks.OfBossSet(good.Number).Number}"),
        BossGoodKind.Artifact => $"Artifact_Sp{good.Number}",
        BossGoodKind.BadgeSkill => Invariant($"BadgeSkill{good.Number}"),
        BossGoodKind.TitleBadge => "Goods_HonorBadge",
        _ => "Goods_HonorBadge2",
    };

    /// <summary>
    /// Null when the costume has no effect entry, which Title and Lines turn into empty text.
    /// </summary>
    private static CostumeEffect? CostumeEffect(BossGood good) => CostumeEffects.Of(Costume.At(list: 2, good.Number)!);
}
