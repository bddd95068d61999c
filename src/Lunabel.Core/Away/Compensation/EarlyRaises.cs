/*
 * Holds tables of refunds that CompensationChain runs as payments. Each Raise joins a reason, the
 * currencies it pays and rows that tie counters to amounts. No table resets a counter; that is
 * left to the step, so a counter it leaves alone can pay again in a later raise. Rows made with
 * Each multiply by the counter. The ether ability refund also grows: 3 upgrades cost 500 + 600 +
 * 700, half of that is 900, and the rows give 3 x 250 plus (0 + 1 + 2) x 50. Its count is floored
 * at 0 because Enumerable.Range throws on a negative one.
 */
using Lunabel.Core.Store;
using static Lunabel.Core.Away.Compensation.Source;
using static Lunabel.Core.Store.Currency;

namespace Lunabel.Core.Away.Compensation;

/// <summary>What steps 2 to 25 pay for purchases.</summary>
internal static class EarlyRaises
{
    /// <summary>
    /// An earring stack of 3 and a ring stack of 2 give 3 x 24 + 2 x 34 = 140 pieces. Step 2 clears
    /// all three stacks right after this, so later failures start from 0.
    /// </summary>
    public static readonly Raise FailedUpgrades = new(
        Reason.FailedUpgrades,
        [(DimensionPiece, 2)],
        Each(Key.EarringStack, (DimensionPiece, 24)),
        Each(Key.RingStack, (DimensionPiece, 34)),
        Each(Key.NeckStack, (DimensionPiece, 45)));

    /// <summary>
    /// Each currency that a row pays also stands in the list at the top, and a new row should keep
    /// to that. The ranges [..8] and [..7] hold this raise to the first entries of the two package
    /// lists, so their order matters and new entries belong at the end. Several keys feed two rows
    /// on purpose: the daily packages through Ever and DaysGone, the passes through Rows and Pages.
    /// Step 6 clears none of the counters read here, so step 19 can pay more for the same packages.
    /// </summary>
    public static readonly Raise PackagesAndPasses = new(
        Reason.PassesRaised,
        [
            (Ruby, 3), (DungeonKey, 4), (DimensionKey, 5), (DimensionPiece, 6), (DimensionCrystal, 7), (HellScroll, 8), (MagicTicket, 9),
            (AbilityPoint, 10), (SilverKey, 11), (RubyKey, 12),
        ],
        Owned(Key.Shop_Step1, (Ruby, 95_000), (DungeonKey, 30), (DimensionPiece, 20)),
        Owned(Key.Shop_Step2, (Ruby, 280_000), (DungeonKey, 80), (DimensionPiece, 90)),
        Owned(Key.Shop_Step3, (Ruby, 470_000), (DungeonKey, 160), (DimensionPiece, 210)),
        Owned(Key.Shop_Step4, (Ruby, 880_000), (DungeonKey, 300), (DimensionPiece, 380), (RubyKey, 1)),
        Each(Key.Shop_NewMonth, (Ruby, 170_000), (DungeonKey, 100), (DimensionCrystal, 10)),
        Each(Key.Shop_NewWeek, (Ruby, 87_000), (DungeonKey, 50), (HellScroll, 30), (DimensionCrystal, 5), (SilverKey, 1)),
        Ever(Key.Shop_Daily1Day, (Ruby, 46_200), (DungeonKey, 120)),
        DaysGone(Key.Shop_Daily1Day, (Ruby, 3_000)),
        Ever(Key.Shop_Daily2Day, (Ruby, 92_400), (DimensionKey, 1_800)),
        DaysGone(Key.Shop_Daily2Day, (Ruby, 6_000)),
        Each(Key.Shop_RubyMagic, (Ruby, 330_000), (DungeonKey, 180), (MagicTicket, 2_500), (DimensionCrystal, 20)),
        Each(Key.Shop_RubyHell, (Ruby, 330_000), (DungeonKey, 180), (HellScroll, 100), (DimensionCrystal, 20)),
        Each(Key.Shop_Ruby5, (Ruby, 74_250), (DungeonKey, 35), (DimensionKey, 209)),
        Owned(Packages.Costumes[..8], (Ruby, 238_000), (AbilityPoint, 238_000)),
        Owned(Packages.SpiritLooks[..7], (Ruby, 140_000), (AbilityPoint, 165_000)),
        Each(Key.Limit_Honor, (Ruby, 190_000), (DungeonKey, 150), (AbilityPoint, 235_000)),
        Each(Key.Limit_Honor2, (Ruby, 190_000), (DungeonKey, 150), (AbilityPoint, 235_000)),
        Each(Key.Limit_Hunter, (Ruby, 190_000), (DungeonKey, 150), (MagicTicket, 2_500)),
        Each(Key.Limit_Chaos, (Ruby, 57_000)),
        From(1, Key.Shop_LimitSumReady, (Ruby, 40_000)),
        From(2, Key.Shop_LimitSumReady, (Ruby, 115_000)),
        From(3, Key.Shop_LimitSumReady, (Ruby, 190_000)),
        From(4, Key.Shop_LimitSumReady, (Ruby, 330_000)),
        Rows(Key.PassRubyReward_Free, (Ruby, 15_000)),
        Pages(Key.PassRubyReward_Free, (Ruby, 125_000)),
        Rows(Key.PassRubyReward_Premium, (Ruby, 30_000)),
        Pages(Key.PassRubyReward_Premium, (Ruby, 250_000)),
        Rows(Key.PassKeyReward_Free, (DungeonKey, 10), (DimensionKey, 100)),
        Pages(Key.PassKeyReward_Free, (DimensionPiece, 100)),
        Rows(Key.PassKeyReward_Premium, (DungeonKey, 25), (DimensionKey, 250)),
        Pages(Key.PassKeyReward_Premium, (DimensionPiece, 200)),
        Rows(Key.PassMagicReward_Free, (MagicTicket, 200)),
        Pages(Key.PassMagicReward_Free, (DimensionPiece, 100)),
        Rows(Key.PassMagicReward_Premium, (MagicTicket, 350)),
        Pages(Key.PassMagicReward_Premium, (DimensionPiece, 200)));

    /// <summary>The price of an ether ability upgrade was halved, from 500 and 100 more each time.</summary>
    public static readonly Raise HunterSkillsAndEther = new(
        reason: null,
        [(HunterBadge, null), (DimensionPiece, null)],
        Each(Key.HunterSkill[1], (HunterBadge, 100_000)),
        Each(Key.HunterSkill[2], (HunterBadge, 100_000)),
        Each(Key.HunterSkill[3], (HunterBadge, 150_000)),
        Each(Key.EtherAbilityUpgrade, (DimensionPiece, 250)),
        new(data => Enumerable.Range(0, Math.Max(data.EtherAbilityUpgrade, 0)).Sum(), (DimensionPiece, 50)));

    /// <summary>
    /// Works from the running counts of both packages, which no step of the chain lists among its
    /// resets. The same purchases therefore count again in steps 22 and 25: a month count of 2
    /// brings 220,000 rubies here, then 11,000 dimension keys, then 400 dungeon keys, beside the
    /// other goods.
    /// </summary>
    public static readonly Raise GrowthPackages = new(
        reason: null,
        [(Ruby, null), (DungeonKey, null), (HellScroll, null), (DimensionCrystal, null)],
        Each(Key.Shop_NewMonthCount, (Ruby, 110_000), (DungeonKey, 100), (HellScroll, 100), (DimensionCrystal, 10)),
        Each(Key.Shop_NewWeekCount, (Ruby, 100_000), (DungeonKey, 100), (HellScroll, 100), (DimensionCrystal, 15)));

    /// <summary>
    /// Pays on top of PackagesAndPasses for the packages that both name, and takes the costume and
    /// spirit look lists whole. The five Shop_Limit counters are cleared by step 19 after this
    /// payment, but steps 10 and 16 clear them too. An account that runs through those steps in the
    /// same call arrives here with 0 and gets nothing for these offers; only one that had already
    /// passed step 16 can still have purchases to count.
    /// </summary>
    public static readonly Raise PackageContents = new(
        Reason.Contents,
        [
            (Ruby, 3), (DungeonKey, 4), (DimensionKey, 5), (ExploreKey, 7), (DimensionPiece, 6), (MagicTicket, 9), (AbilityPoint, 10),
            (DimensionCrystal, 13), (HellScroll, 14),
        ],
        Owned(Key.Shop_AdSkip, (DungeonKey, 60), (DimensionPiece, 60)),
        Owned(Key.Shop_Step1, (DungeonKey, 50), (DimensionPiece, 50), (MagicTicket, 3_000)),
        Owned(Key.Shop_Step2, (DungeonKey, 150), (DimensionPiece, 150), (MagicTicket, 9_000)),
        Owned(Key.Shop_Step3, (DungeonKey, 200), (DimensionPiece, 200), (MagicTicket, 18_000)),
        Owned(Key.Shop_Step4, (DungeonKey, 400), (DimensionPiece, 400), (MagicTicket, 50_000)),
        Owned(Key.Limit_ChaosCount, (Ruby, 75_000)),
        Owned(Packages.Costumes, (Ruby, 275_000), (AbilityPoint, 725_000)),
        Owned(Packages.SpiritLooks, (Ruby, 165_000), (AbilityPoint, 435_000)),
        Each(Key.Shop_LimitHellSc, (Ruby, 120_000), (DungeonKey, 100)),
        Each(Key.Shop_LimitCrystal, (Ruby, 120_000), (DungeonKey, 100)),
        Each(Key.Shop_LimitExp, (Ruby, 120_000), (DungeonKey, 100), (ExploreKey, 70), (DimensionPiece, 100)),
        Each(Key.Shop_LimitDimension, (Ruby, 120_000), (DungeonKey, 100), (DimensionKey, 2_500), (DimensionPiece, 100)),
        Each(Key.Shop_LimitKeyPack, (Ruby, 120_000), (DimensionKey, 2_500), (ExploreKey, 70)),
        Ever(Key.Shop_Daily1Day, (Ruby, 55_000)),
        Ever(Key.Shop_Daily2Day, (Ruby, 110_000), (DimensionKey, 1_000)),
        DaysGone(Key.Shop_Daily2Day, (DimensionKey, 100)),
        Ever(Key.Shop_GoldBox, (Ruby, 675_000), (DimensionCrystal, 40), (HellScroll, 500)),
        Ever(Key.Shop_SilverBox, (Ruby, 135_000), (DungeonKey, 60), (DimensionCrystal, 8)));

    /// <summary>
    /// Kept apart from UniquePackage, though step 22 runs both, because each raise carries a single
    /// reason and these two are reported under different ones. A count of 2 pays 11,000 keys.
    /// </summary>
    public static readonly Raise LegendaryPackage =
        new(Reason.LegendaryPackage, DimensionKey, Each(Key.Shop_NewMonthCount, (DimensionKey, 5_500)));

    /// <summary>
    /// Reads the week count, so it pays independently of the month count above: 2 purchases give
    /// 7,000 keys.
    /// </summary>
    public static readonly Raise UniquePackage =
        new(Reason.UniquePackage, DimensionKey, Each(Key.Shop_NewWeekCount, (DimensionKey, 3_500)));

    /// <summary>
    /// Both packages share one raise here, as they have no reason to tell them apart. One month and
    /// two week purchases come to 200 + 2 x 100 = 400 keys.
    /// </summary>
    public static readonly Raise GrowthPackageKeys =
        new(reason: null, DungeonKey, Each(Key.Shop_NewMonthCount, (DungeonKey, 200)), Each(Key.Shop_NewWeekCount, (DungeonKey, 100)));
}
