namespace Lunabel.Core.Store;

// Saved: purchases. A name counts them in all; the same name with Count counts those of the current day, week or month.
public sealed partial class Data_MG
{
    [Keyed(Setter.Shop)] public int Shop_FreeRuby, Shop_FreeRubyCount, Shop_AdSkip;

    /// <summary>The mails and orders whose goods or records this save holds; see <see cref="Purchases.Receipts"/>.</summary>
    [Keyed(Setter.None)] public string Receipts = "";
    [Keyed(Setter.Shop)] public int Shop_Ruby1, Shop_Ruby2, Shop_Ruby3, Shop_Ruby4, Shop_Ruby5, Shop_Ruby5X2, Shop_Ruby5X2Count;
    [Keyed(Setter.Shop)] public int Shop_RubyMagic, Shop_RubyHell, Shop_Chloe, Shop_ChloeBonus1, Shop_ChloeBonus2;
    [Keyed(Setter.Shop)] public int Shop_Step1, Shop_Step2, Shop_Step3, Shop_Step4;

    /// <summary>The time-limited offer: steps bought, which package, whether it is open and its days left.</summary>
    [Keyed(Setter.Shop)] public int Shop_LimitedPack, LimitedPack_Num, LimitedPack_Active, LimitedPack_Date;

    /// <summary>The two daily passes; Day is the days left.</summary>
    [Keyed(Setter.Shop)] public int Shop_Daily1, Shop_Daily1Day, Shop_Daily1Count, Shop_Daily2, Shop_Daily2Day, Shop_Daily2Count;

    // Packages limited by period.
    [Keyed(Setter.Shop)] public readonly Numbered<int> Shop_Limit = new(7);
    [Keyed(Setter.Shop, Names = "Shop_Limit#Count")] public readonly Numbered<int> Shop_LimitCount = new(7);
    [Keyed(Setter.Shop)] public int Shop_LimitDaily, Shop_LimitDailyCount, Shop_LimitMonth, Shop_LimitMonthCount;
    [Keyed(Setter.Shop)] public int Shop_LimitWeek1, Shop_LimitWeek1Count, Shop_LimitWeek2, Shop_LimitWeek2Count;
    [Keyed(Setter.Shop)] public int Shop_NewWeek, Shop_NewWeekCount, Shop_WeekBonus, Shop_NewMonth, Shop_NewMonthCount, Shop_MonthBonus;

    // Packages limited for good, and two free gifts.
    [Keyed(Setter.Shop)] public int Shop_LimitRing, Shop_LimitRingGift, Shop_LimitNeck, Shop_LimitNeckGift, Shop_HotDeal;
    [Keyed(Setter.Shop)] public int Shop_LimitDC, Shop_LimitAcc, Shop_LimitArtifact, Shop_LimitHell, Shop_LimitHellSc;
    [Keyed(Setter.Shop)] public int Shop_LimitCrystal, Shop_LimitExp, Shop_LimitDimension, Shop_LimitDimensionBomb;
    [Keyed(Setter.Shop)] public int Shop_LimitKeyPack, Shop_LimitRubyBomb, Shop_LimitWater1, Shop_LimitWater2;

    // Packages bought step by step.
    [Keyed(Setter.Shop)] public int Shop_LimitSeol, Shop_LimitChu, Shop_LimitChrismas, Shop_LimitSeolnal, Shop_LimitValen;
    [Keyed(Setter.Shop)] public int Shop_Limit2st, Shop_LimitSpringwind, Shop_LimitSumReady, Shop_LimitGlobal;

    // No longer sold; the save keeps their places.
    [Keyed(Setter.Shop)] public int Shop_LimitLine, Shop_LimitSummer, Shop_LimitAutumn, Shop_LimitWinter, Shop_Limit1st;
    [Keyed(Setter.Shop)] public int Shop_LimitAb, Shop_LimitSpring, Shop_LimitBurning, Shop_LimitExplore, Shop_LimitExplore2;
    [Keyed(Setter.Shop)] public int Shop_LimitHotSummer, Shop_LimitAutumn2, Shop_LimitMagic, Shop_LimitFam, Shop_GoldBoxBurning;

    // Spirit looks 1, 2 and 6 are sold for rubies and have no package.
    [Keyed(Setter.Shop)] public int Shop_SpiritCos3, Shop_SpiritCos4, Shop_SpiritCos5, Shop_SpiritCos7, Shop_SpiritCos8;
    [Keyed(Setter.Shop)] public int Shop_SpiritCos9, Shop_SpiritCos10, Shop_SpiritCos11, Shop_SpiritCos12;

    // Boxes opened and goods bought for rubies.
    [Keyed(Setter.Shop)] public int Shop_GoldBox, Shop_SilverBox, Shop_Ability1, Shop_Ability2;
    [Keyed(Setter.Shop)] public int Shop_DungeonKey, Shop_DungeonKeyCount, Shop_DimensionKey, Shop_DimensionKeyCount;
    [Keyed(Setter.Shop)] public int Shop_ExploreKey, Shop_ExploreKeyCount, Shop_HellScroll, Shop_HellScrollCount;

    // The mystery shop, by slot. PreRate marks a discounted offer; the stack counts restocks in a row without one.
    [Keyed(Setter.Pass, Names = "MysteryShop#_Buy")] public readonly Numbered<int> MysteryShop_Buy = new(7);
    [Keyed(Setter.Pass, Names = "MysteryShop#_Type")] public readonly Numbered<int> MysteryShop_Type = new(7);
    [Keyed(Setter.Pass, Names = "MysteryShop#_Amount")] public readonly Numbered<int> MysteryShop_Amount = new(7);
    [Keyed(Setter.Pass, Names = "MysteryShop#_PreRate")] public readonly Numbered<int> MysteryShop_PreRate = new(7);
    [Keyed(Setter.Pass, Names = "MysteryShop#_PreDiscount")] public readonly Numbered<int> MysteryShop_PreDiscount = new(7);
    [Keyed(Setter.Pass)] public int MysteryShop_Stack;

    // Advert rewards taken today.
    [Keyed] public int AdReward_GetCount, AdReward_PlayTimeGift, AdReward_SpPass, AdReward_SeasonPass;
    [Keyed] public int AdReward_StepDailyGift, AdReward_EventSummon;
}
