/*
 * Lays out the shop's counters as flat runs of single values, one section for each form field.
 * Position alone tells the counters apart, so the order here is the format, and a counter put in
 * the middle would shift those after it. Writing and reading both follow these lists through
 * Section, which also handles the few counts that come down with the save but are left out of the
 * upload.
 */
using Lunabel.Core.Store;
using static Lunabel.Core.Store.Key;

namespace Lunabel.Core.Save.Layout;

/// <summary>The shop's purchase counters, in the order in which the goods came into the game.</summary>
internal static class ShopSections
{
    /// <summary>
    /// No padding rule stands here, so a text with fewer than these 37 entries fails the load. The
    /// counts of limits 1 to 4 are ordinary values and go up with the rest.
    /// </summary>
    public static readonly Section ShopData = new(
        "ShopData",
        Shop_FreeRuby, Shop_FreeRubyCount, Shop_Ruby1, Shop_Ruby2, Shop_Ruby3, Shop_Ruby4, Shop_Ruby5, Shop_Ruby5X2, Shop_Step1,
        Shop_Step2, Shop_Step3, Shop_Step4, Shop_Daily1, Shop_Daily1Day, Shop_Daily1Count, Shop_Daily2, Shop_Daily2Day,
        Shop_Daily2Count, Shop_Limit[1], Shop_LimitCount[1], Shop_Limit[2], Shop_LimitCount[2], Shop_Limit[3], Shop_LimitCount[3],
        Shop_CosStudent, Shop_GoldBox, Shop_Ability1, Shop_Ability2, Shop_DungeonKey, Shop_DungeonKeyCount, Shop_DimensionKey,
        Shop_DimensionKeyCount, Shop_SilverBox, Shop_Limit[4], Shop_LimitCount[4], Shop_CosBunny, Shop_LimitLine);

    /// <summary>
    /// The download has 26 entries and the upload 23, as the counts of limits 5, 6 and 7 stay out.
    /// Section puts a "0" back at positions 1, 3 and 13 in rising order, so that each insertion
    /// already stands at its download position.
    /// </summary>
    public static readonly Section ShopData2 = new(
        "ShopData2",
        Shop_Limit[5], CountOfLimit(5), Shop_Limit[6], CountOfLimit(6), Shop_LimitSummer, Shop_CosSummer, Shop_Ruby5X2Count,
        Shop_LimitRing, Shop_LimitRingGift, Shop_SpiritCos3, Shop_SpiritCos4, Shop_LimitAutumn, Shop_Limit[7], CountOfLimit(7),
        Shop_LimitNeck, Shop_LimitNeckGift, Shop_LimitWinter, Shop_CosWinter, Shop_SpiritCos5, Shop_LimitSeol, Shop_Limit1st,
        Shop_LimitDC, Shop_CosWitch, Shop_SpiritCos7, Shop_LimitAb, Shop_LimitSpring);

    public static readonly Section ShopData3 = new(
        "ShopData3",
        Shop_LimitBurning, Shop_ExploreKey, Shop_ExploreKeyCount, Shop_LimitAcc, Shop_LimitArtifact, Shop_LimitExplore,
        Shop_LimitMonth, Shop_LimitMonthCount, Shop_CosWedding, Shop_SpiritCos8, Shop_LimitHotSummer, Shop_LimitExplore2,
        Shop_LimitChu, Shop_LimitAutumn2, Shop_LimitWeek1, Shop_LimitWeek1Count, Shop_LimitWeek2, Shop_LimitWeek2Count,
        Shop_LimitDaily, Shop_LimitDailyCount, Shop_CosHallo, Shop_SpiritCos9, Shop_GoldBoxBurning, Shop_LimitMagic, Shop_RubyMagic,
        Shop_LimitChrismas);

    public static readonly Section ShopData4 = new(
        "ShopData4",
        Shop_LimitSeolnal, Shop_LimitValen, Shop_CosAlice, Shop_SpiritCos10, Shop_Limit2st, Shop_HellScroll, Shop_HellScrollCount,
        Shop_RubyHell, Shop_NewMonth, Shop_NewMonthCount, Shop_NewWeek, Shop_NewWeekCount, Shop_LimitHell, Shop_LimitSpringwind,
        Shop_LimitFam, Shop_LimitSumReady, Shop_LimitCrystal, Shop_LimitExp, Shop_LimitDimension, Shop_LimitKeyPack,
        Shop_LimitRubyBomb, Shop_LimitHellSc, Shop_CosWater, Shop_SpiritCos11, Shop_LimitWater1, Shop_LimitWater2);

    /// <summary>
    /// A save of exactly 14 entries gains one more piece for Receipts, without a log entry. A
    /// further value at the end would need its own rule for a save of 15.
    /// </summary>
    public static readonly Section ShopData5 = new Section(
        "ShopData5",
        Shop_AdSkip, Shop_LimitGlobal, Shop_CosXmas, Shop_SpiritCos12, Shop_Chloe, Shop_LimitedPack, Shop_ChloeBonus1,
        Shop_ChloeBonus2, Shop_MonthBonus, Shop_WeekBonus, Shop_LimitDimensionBomb, NoGetHonorBadge, NoGetHonorBadge2,
        Shop_HotDeal, Receipts).AddsAt(ReceiptsAt, "");

    // Saves made before the receipts were kept end with the hot deal.
    private const int ReceiptsAt = 14;

    /// <summary>Costume packages whose counters the loader brings down to 1.</summary>
    public static IReadOnlyList<IntKey> BoughtOnce { get; } =
        [Shop_CosStudent, Shop_CosBunny, Shop_CosSummer, Shop_CosWinter, Shop_CosWitch];

    /// <summary>
    /// Built by hand because the conversion from a key leaves DownloadOnly false. It must be a
    /// direct entry of the section: Section doesn't look for the mark inside a Split.
    /// </summary>
    private static Value CountOfLimit(int number) => new(Shop_LimitCount[number]) { DownloadOnly = true };
}
