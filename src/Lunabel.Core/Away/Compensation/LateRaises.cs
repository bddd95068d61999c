/*
 * Declares, as data, what later updates added to purchases already made. Each `Raise` pairs a
 * payout list with sources that read counters from the player's data when it is paid, and it
 * converts to an `Action<Ledger>` so that it can serve as a step. Only currencies in the payout
 * list are paid, in that order, so goods added to a source need their currency there too. Every
 * reason used here is Korean-only: other editions receive the goods without a line. Several raises
 * read the same counters on purpose of different goods or further amounts, and their payments add
 * up.
 */
using Lunabel.Core.Store;
using static Lunabel.Core.Away.Compensation.Source;
using static Lunabel.Core.Store.Currency;

namespace Lunabel.Core.Away.Compensation;

/// <summary>What steps 29 to 37 pay for purchases.</summary>
internal static class LateRaises
{
    // First, because the raises below read them.
    private static readonly (Currency, int)[] MonthlyPassDays =
    [
        (SpPass_Box, 4), (MagicTicket, 1_000), (DungeonKey, 30), (DimensionKey, 300), (DimensionPiece, 130), (AbilityPoint, 100_000),
        (DimensionCrystal, 7),
        (SpPass_Box, 3), (MagicTicket, 2_000), (DungeonKey, 50), (DimensionKey, 500), (DimensionPiece, 150), (AbilityPoint, 100_000),
        (DimensionCrystal, 10),
        (SpPass_Box, 2), (MagicTicket, 3_000), (DungeonKey, 50), (DimensionKey, 500), (DimensionPiece, 200), (AbilityPoint, 100_000),
        (DimensionCrystal, 13),
        (HellScroll, 100), (HellScroll, 100), (HellScroll, 100), (HellScroll, 100),
    ];

    /// <summary>For each purchase of Chloe's package, from the first.</summary>
    private static readonly int[] ChloePieces = [0, 0, 0, 0, 50, 50, 100, 100, 150, 150, 250, 250];

    /// <summary>
    /// `Owned` with several flags pays for each flag that equals 1, so the four costumes of the
    /// first source can bring 400,000. The two `AchiveBadge` thresholds add up: a value of 2 or
    /// more gives 100,000 + 200,000 badges.
    /// </summary>
    public static readonly Raise BossShop = new(
        Reason.BossShop,
        HonorBadge2,
        Owned([Key.BossCos[1], Key.BossCos[2], Key.BossCos[4], Key.BossCos[5]], (HonorBadge2, 100_000)),
        Owned(Key.BossCos[3], (HonorBadge2, 200_000)),
        Owned([Key.BossSpiritCos[1], Key.BossSpiritCos[2]], (HonorBadge2, 60_000)),
        Owned(Key.BossSpiritCos[3], (HonorBadge2, 100_000)),
        Owned([Key.BossSpiritCos[4], Key.BossSpiritCos[5]], (HonorBadge2, 50_000)),
        From(1, Key.AchiveBadge, (HonorBadge2, 100_000)),
        From(2, Key.AchiveBadge, (HonorBadge2, 200_000)),
        Owned(Key.AchiveBadgeSkill1, (HonorBadge2, 40_000)),
        Owned(Key.AchiveBadgeSkill2, (HonorBadge2, 100_000)));

    /// <summary>
    /// `Ever` pays the 8 keys once, whether the package was bought once or ten times. This
    /// constructor leaves the payment out of the log.
    /// </summary>
    public static readonly Raise ChaosPackageKeys = new(Reason.ChaosPackage, SilverKey, Ever(Key.Limit_ChaosCount, (SilverKey, 8)));

    /// <summary>
    /// Each entry of `MonthlyPassDays` becomes a source of its own that counts 1 once more premium
    /// days are claimed than its index, so the order of the entries is the order of the days. With
    /// 8 days claimed, entries 0 to 7 count, and the pass boxes come to 4 + 3 = 7. `Distinct` is
    /// needed because `Raise.Pay` pays a currency's whole total for every entry in the payout list:
    /// a repeated currency would be paid several times over.
    /// </summary>
    public static readonly Raise MonthlyPass = new(
        Reason.MonthlyPass,
        [.. MonthlyPassDays.Select(day => (day.Item1, (int?)null)).Distinct()],
        [.. MonthlyPassDays.Select((goods, day) => new Source(data => PremiumDaysClaimed(data) > day ? 1 : 0, goods))]);

    /// <summary>
    /// Looks are paid for one by one: three costumes bring 1,500,000 ability points and 3 ruby
    /// keys. The lists in `Packages` are used whole here and in `CostumesAndDailyPasses`, so a look
    /// appended there would be paid for by both. The step packages must stand at exactly 1 to
    /// count, while the limited ones pay for every purchase.
    /// </summary>
    public static readonly Raise PackagesAndCostumes = new(
        Reason.Products,
        [
            (DungeonKey, 4), (DimensionKey, 5), (DimensionPiece, 6), (AbilityPoint, 10), (HellScroll, 14), (EternalPiece, 15),
            (EternalCrystal, 16), (SilverKey, 11), (RubyKey, 12),
        ],
        Owned(Key.Shop_AdSkip, (DungeonKey, 40), (DimensionPiece, 140)),
        Owned(Key.Shop_Step1, (DungeonKey, 20), (DimensionPiece, 80)),
        Owned(Key.Shop_Step2, (DungeonKey, 60), (DimensionPiece, 240)),
        Owned(Key.Shop_Step3, (DungeonKey, 100), (DimensionPiece, 400)),
        Owned(Key.Shop_Step4, (DungeonKey, 200), (DimensionPiece, 800)),
        Owned(Packages.Costumes, (AbilityPoint, 500_000), (RubyKey, 1)),
        Owned(Packages.SpiritLooks, (AbilityPoint, 400_000), (SilverKey, 2)),
        Each(Key.Shop_LimitHellSc, (DungeonKey, 150), (DimensionPiece, 350), (HellScroll, 250), (SilverKey, 1)),
        Each(Key.Shop_LimitCrystal, (DungeonKey, 150), (EternalPiece, 100), (EternalCrystal, 15_000), (SilverKey, 1)),
        Each(Key.Shop_LimitExp, (DungeonKey, 150), (DimensionPiece, 400), (SilverKey, 1)),
        Each(Key.Shop_LimitDimension, (DungeonKey, 150), (DimensionKey, 3_500), (DimensionPiece, 400), (SilverKey, 1)),
        Each(Key.Shop_LimitKeyPack, (DungeonKey, 150), (DimensionKey, 3_500), (SilverKey, 1)),
        Each(Key.Limit_Honor, (DimensionPiece, 200), (AbilityPoint, 220_000), (SilverKey, 2)),
        Each(Key.Limit_Honor2, (DimensionPiece, 200), (AbilityPoint, 220_000), (SilverKey, 2)),
        Each(Key.Limit_Hunter, (DimensionPiece, 200), (SilverKey, 2)));

    /// <summary>
    /// Bonus months and weeks count only beside at least one purchase: 2 months bought and 1 bonus
    /// month give 3 * 5 = 15 silver keys, but a bonus alone gives none. The honor and hunter
    /// packages also appear in `PackagesAndCostumes`, and a player receives both amounts.
    /// </summary>
    public static readonly Raise BadgePackages = new(
        Reason.Products,
        [(DungeonKey, 4), (DimensionPiece, 6), (AbilityPoint, 10), (SilverKey, 11)],
        Each(Key.Limit_Honor, (DungeonKey, 50), (DimensionPiece, 150), (AbilityPoint, 550_000)),
        Each(Key.Limit_Honor2, (DungeonKey, 50), (DimensionPiece, 150), (AbilityPoint, 550_000)),
        Each(Key.Limit_Hunter, (DungeonKey, 50), (DimensionPiece, 150)),
        new(data => data.Shop_NewMonthCount >= 1 ? data.Shop_NewMonthCount + data.Shop_MonthBonus : 0, (SilverKey, 5)),
        new(data => data.Shop_NewWeekCount >= 1 ? data.Shop_NewWeekCount + data.Shop_WeekBonus : 0, (SilverKey, 2)),
        Each(Key.Shop_LimitCrystal, (SilverKey, 2)),
        Each(Key.Shop_LimitExp, (SilverKey, 2)));

    /// <summary>
    /// The two Chloe bonuses are separate flags, so a player with both gets 300 dungeon keys, 1,100
    /// dimension pieces and 15,000 magic tickets.
    /// </summary>
    public static readonly Raise LimitedPackages = new(
        Reason.Products,
        [(Ruby, 3), (DimensionCrystal, 7), (ExploreKey, 17), (DungeonKey, 4), (DimensionPiece, 6), (MagicTicket, 9)],
        Each(Key.Shop_LimitRubyBomb, (Ruby, 500_000)),
        Each(Key.Shop_LimitCrystal, (DimensionCrystal, 25)),
        Each(Key.Shop_LimitExp, (ExploreKey, 130)),
        Owned(Key.Shop_ChloeBonus1, (DungeonKey, 100), (DimensionPiece, 300), (MagicTicket, 5_000)),
        Owned(Key.Shop_ChloeBonus2, (DungeonKey, 200), (DimensionPiece, 800), (MagicTicket, 10_000)));

    /// <summary>
    /// Chloe's source uses its count as the amount, with goods of 1 piece: 7 purchases give 50 + 50
    /// + 100 = 200 pieces, and from the twelfth on the sum stays at 1,100. For the passes, `Rows`
    /// and `Pages` read the same page value: it counts rows up to `RowsPerPage`, and a value above
    /// that means that the bonus is claimed as well. A finished page therefore pays for all its
    /// rows and for its bonus.
    /// </summary>
    public static readonly Raise ChloeAndPasses = new(
        Reason.Passes,
        [(Ruby, 3), (DimensionPiece, 6), (MagicTicket, 9)],
        new(data => ChloePieces.Take(data.Shop_Chloe).Sum(), (DimensionPiece, 1)),
        Rows(Key.PassRubyReward_Free, (Ruby, 30_000)),
        Pages(Key.PassRubyReward_Free, (Ruby, 250_000)),
        Rows(Key.PassRubyReward_Premium, (Ruby, 45_000)),
        Pages(Key.PassRubyReward_Premium, (Ruby, 375_000)),
        Pages(Key.PassKeyReward_Free, (DimensionPiece, 200)),
        Pages(Key.PassKeyReward_Premium, (DimensionPiece, 300)),
        Rows(Key.PassMagicReward_Free, (MagicTicket, 300)),
        Pages(Key.PassMagicReward_Free, (DimensionPiece, 200)),
        Rows(Key.PassMagicReward_Premium, (MagicTicket, 450)),
        Pages(Key.PassMagicReward_Premium, (DimensionPiece, 300)));

    /// <summary>
    /// Rests on the same counter as `ChaosPackageKeys` and again pays once, in addition to those
    /// keys. Both log items are null, so neither currency is logged.
    /// </summary>
    public static readonly Raise ChaosPackageBoxes = new(
        Reason.ChaosPackage,
        [(ChaosBox, null), (DimensionPiece, null)],
        Ever(Key.Limit_ChaosCount, (ChaosBox, 5), (DimensionPiece, 400)));

    /// <summary>
    /// `DaysGone` takes the days left from 30, and an ended pass with 0 left pays nothing. With 20
    /// days left on the second daily pass, 10 days give 30 hell scrolls, 20 line tickets and 2,000
    /// dimension keys, and `Ever` adds another 2,000 keys because the counter is at least 1. If
    /// more than 30 days are left the count is negative, which `Source.Total` turns into 0, so only
    /// the fixed 2,000 remain.
    /// </summary>
    public static readonly Raise CostumesAndDailyPasses = new(
        Reason.Products,
        [(LineEnterTicket, null), (DimensionKey, 5), (HellScroll, 14)],
        Owned(Packages.Costumes, (LineEnterTicket, 100)),
        Owned(Packages.SpiritLooks, (LineEnterTicket, 70)),
        DaysGone(Key.Shop_Daily1Day, (HellScroll, 2)),
        Ever(Key.Shop_Daily2Day, (DimensionKey, 2_000)),
        DaysGone(Key.Shop_Daily2Day, (HellScroll, 3), (DimensionKey, 200), (LineEnterTicket, 2)));

    /// <summary>
    /// Comes on top of what `LimitedPackages` pays for the same two flags. Owning both bonuses
    /// gives 1 + 2 = 3 amulets and 2 + 4 = 6 ruby keys.
    /// </summary>
    public static readonly Raise ChloeBonuses = new(
        Reason.Products,
        [(Amulet3, 18), (DungeonKey, 4), (DimensionPiece, 6), (MagicTicket, 9), (RubyKey, 12)],
        Owned(Key.Shop_ChloeBonus1, (Amulet3, 1), (DungeonKey, 100), (DimensionPiece, 150), (MagicTicket, 5_000), (RubyKey, 2)),
        Owned(Key.Shop_ChloeBonus2, (Amulet3, 2), (RubyKey, 4)));

    /// <summary>
    /// Without the premium pass the claimed count is ignored and taken as 0, so no entry of the
    /// monthly table is paid.
    /// </summary>
    private static int PremiumDaysClaimed(Data_MG data) => data.SpPass_PrePass == 1 ? data.SpPass_PreReward : 0;
}
