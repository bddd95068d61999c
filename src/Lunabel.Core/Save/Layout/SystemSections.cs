/*
 * Lays out the sections whose entries have grown most, many of them from a single value into a
 * group. Padding rules on each entry turn the shorter forms into the present one before the values
 * are read, and helpers build the shapes that repeat, such as passes, amulets and missions.
 * MysteryShop and IllusionStones must stay above Data3 and Data5, which take them in while the
 * static fields are being set in textual order.
 */
using Lunabel.Core.Store;
using static Lunabel.Core.Save.Layout.Piece;
using static Lunabel.Core.Store.Key;

namespace Lunabel.Core.Save.Layout;

/// <summary>The sections that took in the modes, passes and later growth systems as these were added.</summary>
internal static class SystemSections
{
    /// <summary>
    /// One page as Pass declares it: free reward, premium reward and premium owned.
    /// </summary>
    private const string EmptyPassPage = "0◇0◇0";

    /// <summary>
    /// A lone piece is replaced by seven offers; the first reads as buy 0, type 1, amount 33, rate
    /// 1 and discount 15. FillsFrom(7) then supplies "0" for what is still missing, which suits the
    /// stack but not an offer, as that needs five values. The replacement has to run first to reach
    /// the count of 7.
    /// </summary>
    public static readonly Split MysteryShop = Groups([.. Each(MysteryShop_Buy.Count, MysteryOffer), MysteryShop_Stack])
        .WhenSingle("0◇1◇33◇1◇15◈0◇2◇70◇0◇0◈0◇3◇750◇0◇0◈0◇4◇5◇0◇0◈0◇5◇10◇0◇0◈0◇1◇5◇0◇0◈0◇0◇0◇0◇0")
        .FillsFrom(7);

    /// <summary>
    /// A lone piece is dropped, not kept as the stack: the stack becomes 5 and the other value 0.
    /// </summary>
    public static readonly Split IllusionStones = Groups(IllusionStone_Stack, IllusionStone_Get).WhenSingle("5◈0");

    /// <summary>
    /// For the element status, "0" becomes 0◇0 and then four zeros, while two real values are kept
    /// and followed by two zeros. A lone value other than "0" matches neither rule and fails the
    /// load.
    /// </summary>
    public static readonly Section Data2 = new(
        "Data2",
        SilverKey, DayDungeon_Try, DayDungeon_AddTry, EventAttend_Day, LineStage, LineStatLevel, LineReward, SoulStone,
        EventSelect, EventSelectCount,
        SeasonLevel, SeasonFree, SeasonPremium, PremiumPass, SeasonDaily, SeasonTime, SeasonBox, SeasonReset,
        ElementStone, ElementCrystal,
        Values(ElementGrade, ElementTrans).WhenZero("0◇0"),
        Values(ElementStatus1, ElementStatus2, ElementStatus3, ElementStatus4).WhenZero("0◇0").AddsAt(2, "0◇0"),
        SeasonStep, EventSelect2, EventSelectCount2,
        "");

    /// <summary>
    /// MagicStone is read here; the first section only writes it. FillsFrom(1) covers each shorter
    /// list, since even an empty text counts as one piece, though an empty piece still fails as a
    /// number.
    /// </summary>
    public static readonly Section Data3 = new(
        "Data3",
        BossSeason, HonorBadge,
        Values(Each(BossAchive)),
        Limit_Honor,
        Values(Each(BossCos)).FillsFrom(1),
        Values(Each(BossSpiritCos)).FillsFrom(1),
        BossBoxCount, MagicStone, DimensionCrystal, HunterBadge, HunterBoxCount, DimensionCrystalCount, ChrGradeCount,
        Values(Each(HunterSkill)).FillsFrom(1),
        LineStatTrans, LineStatTransStack,
        Pass(PassRubyReward_Free, PassRubyReward_Premium, PassRuby_Premium, PassRuby_BonusPack, oldestPages: 1),
        Pass(PassKeyReward_Free, PassKeyReward_Premium, PassKey_Premium, PassKey_BonusPack, oldestPages: 1),
        Values(PassCrystalReward_Free, PassCrystalKeyReward_Premium, PassCrystalKey_Premium).AddsAt(1, "0◇0"),
        AchiveBadge,
        Values(AchiveBadgeSkill1, AchiveBadgeSkill2).FillsFrom(1),
        EtherCrystal,
        Values(EtherGrade, EtherLevel, EtherAbilityUpgrade).FillsFrom(1),
        MysteryShop,
        Limit_Honor2, HonorBadge2);

    /// <summary>
    /// WhenSingle and FillsFrom(1) treat a lone piece differently. In a group of three, a lone 5
    /// becomes 0◈0◈0 under the first, which discards it, and 5◈0◈0 under the second, which keeps it
    /// as the first value. The artifacts go from 1 to 2 to 4 pieces, so their two rules must keep
    /// this order.
    /// </summary>
    public static readonly Section Data4 = new(
        "Data4",
        Pass(PassMagicReward_Free, PassMagicReward_Premium, PassMagic_Premium, PassMagic_BonusPack, oldestPages: 4),
        MagicTicket, Limit_Hunter, ChaosSeason, Limit_Chaos, Limit_ChaosCount, ChaosBox, ChaosBoxCount, ChaosBadge,
        Groups(Each(ChaosSkill)).FillsFrom(1),
        SeasonSkip,
        Groups(Each(BossArtifact)).AddsAt(1, "0").AddsAt(2, "0◈0"),
        EventSummonTry, EventSummonCount, HellScroll, HellCrystal, GemStone,
        Groups(HellSelectStage, HellMaxStage, HellSkip).WhenSingle("1◈1◈0"),
        Groups(Chr_SelectPurpleGemIndex, Chr_SelectRedGemIndex, Chr_SelectYellowGemIndex).WhenSingle(),
        GemStack, GemCount, BalanceStone,
        Groups(BalanceCosGrade, BalanceGrade, BalanceLevel, BalanceAbilityGrade).WhenSingle().FillsFrom(3),
        Groups(BalanceOrder, BalanceChaos).WhenSingle(),
        Groups(PlayTimeGift_Daily, PlayTimeGift_DailyTime, PlayTimeGift_Once).WhenSingle(),
        RankerReward);

    /// <summary>
    /// Where both rules stand, WhenSingle replaces a lone piece with a full set of zeros, and
    /// FillsFrom serves longer but incomplete groups. A count between the two, such as 2 in the
    /// first group, fails the load.
    /// </summary>
    public static readonly Section Data5 = new(
        "Data5",
        SpPass_Index, SpPass_FreeReward, SpPass_PreReward, SpPass_PrePass, SpPass_Box,
        Groups(AdReward_GetCount, AdReward_PlayTimeGift, AdReward_SpPass, AdReward_SeasonPass, AdReward_StepDailyGift, AdReward_EventSummon)
            .WhenSingle().FillsFrom(5),
        Amulet(1), Amulet(2), Amulet(3),
        AncPaper,
        Groups([AncGrade, AncReaded, AncReading, .. Each(AncDeepRead)]).WhenSingle().FillsFrom(4),
        Groups(LimitedPack_Num, LimitedPack_Active, LimitedPack_Date).WhenSingle(),
        IllusionStone,
        IllusionStones,
        Groups(DayDungeon_Bonus, DayDungeon_SpBonus).WhenSingle(),
        SeventIndex, SeventCoin,
        Missions(SeventDailyMisison_Now, SeventDailyMisison_Com),
        Missions(SeventNormalMisison_Now, SeventNormalMisison_Com),
        Groups(
            SeventShop_Ruby, SeventShop_DungeonKey, SeventShop_DimensionKey, SeventShop_DimensionPiece,
            SeventShop_AbilityPoint, SeventShop_MagicTicket, SeventShop_DimensionCrystal, SeventShop_HellScroll)
            .WhenSingle(),
        SeventPack, SeventPass, GetSeventCoin, SoulPiece,
        Groups([SoulGrade, SoulLink, SoulLinking, .. Each(SoulWeapone)]).WhenSingle().FillsFrom(4),
        LineEnterTicket);

    private static Split MysteryOffer(int slot) => Values(
        MysteryShop_Buy[slot], MysteryShop_Type[slot], MysteryShop_Amount[slot], MysteryShop_PreRate[slot], MysteryShop_PreDiscount[slot]);

    private static Split Amulet(int kind) => Groups(Amulet_Active[kind], Amulet_Amount[kind], Amulet_Grade[kind]).WhenSingle();

    /// <summary>
    /// The replacement is spelled out because the default gives one "0" for each mission, and a
    /// mission needs two values.
    /// </summary>
    private static Split Missions(KeyFamily<IntKey> progress, KeyFamily<IntKey> claimed) =>
        Groups(Each(progress.Count, mission => Values(progress[mission], claimed[mission])))
            .WhenSingle(string.Join('◈', progress.Select(_ => "0◇0")));

    /// <param name="oldestPages">The pages that the pass began with. One that began with a single page had no premium row at first.</param>
    private static Split Pass(KeyFamily<IntKey> free, KeyFamily<IntKey> premium, KeyFamily<IntKey> owned, IntKey bonus, int oldestPages)
    {
        // The list keeps the very pages that go into the pass; a lazy query would build new ones
        // on each walk and lose the rule added to the first.
        var pages = Enumerable.Range(1, free.Count).Select(page => Values(free[page], premium[page], owned[page])).ToList();
        if (oldestPages == 1)
            pages[0].AddsAt(1, "0◇0");

        var pass = Groups([.. pages, bonus]);
        // Pages are added one at a time in rising order. With three pages and oldestPages 1, a
        // lone "5" becomes 5◈0◇0◇0, then gains a third page; the first page later reads its "5" as
        // 5◇0◇0.
        for (int count = oldestPages; count < pages.Count; count++)
            pass.AddsAt(count, EmptyPassPage);

        // Only the bonus can still be missing once all the pages are there, and it reads as 0.
        return pass.FillsFrom(pages.Count);
    }
}
