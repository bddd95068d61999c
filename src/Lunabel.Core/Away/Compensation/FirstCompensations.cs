/*
 * Turns a player's purchase and progress counters into currency through two entry points,
 * `AllResult` and `ShopRubyUp`. Fixed tables held as `Raise` objects give one total for each
 * currency, while two private refunds work from points spent and summons made. Payments go through
 * the `Ledger`, which changes the balance and collects the lines and logs. Neither entry point
 * records that it has run, so the caller must see that each runs once.
 */
using Lunabel.Core.Requests;
using Lunabel.Core.Store;
using static Lunabel.Core.Away.Compensation.Source;
using static Lunabel.Core.Store.Currency;

namespace Lunabel.Core.Away.Compensation;

/// <summary>The two compensations from before the numbered steps, each behind a marker of its own.</summary>
internal static class FirstCompensations
{
    private const int DrawsPerSummon = 11, RepeatingSummonLevel = 10;

    /// <summary>By the summons made: the spells that the rework left owing, and the spells to a batch.</summary>
    private static readonly (int UpTo, int Owed, int PerBatch)[] SpellBands =
    [
        (100, 0, 12), (300, 9, 13), (600, 45, 14), (1_100, 126, 15), (1_900, 306, 16), (3_100, 666, 17), (4_800, 1_320, 18),
        (7_100, 2_398, 19), (10_100, 4_070, 20),
    ];

    /// <summary>
    /// Whole elevens only, counted apart for orb and robe: at level 10 or above, 35 orb draws give
    /// 35 / 11 = 3 times 850, or 2,550 rubies. Below that level the source counts 0.
    /// </summary>
    private static readonly Raise SummonRewards = new(
        Reason.SummonRewards,
        Ruby,
        new(data => data.Summon_OrbLevel >= RepeatingSummonLevel ? data.Summon_OrbExp / DrawsPerSummon : 0, (Ruby, 850)),
        new(data => data.Summon_RobeLevel >= RepeatingSummonLevel ? data.Summon_RobeExp / DrawsPerSummon : 0, (Ruby, 850)));

    /// <summary>
    /// The two thresholds add up: grade 3 brings 750 points, and grade 4 brings 750 + 6,000 =
    /// 6,750.
    /// </summary>
    private static readonly Raise AbilityBurning = new(
        Reason.AbilityBurning,
        AbilityPoint,
        From(3, Key.Ability_Grade[1], (AbilityPoint, 750)),
        From(4, Key.Ability_Grade[1], (AbilityPoint, 6_000)));

    private static readonly Raise Keys = new(
        Reason.ProductsRaised,
        [(DungeonKey, null), (DimensionKey, null)],
        Ever(Key.Shop_Step2, (DungeonKey, 5)),
        Ever(Key.Shop_Step3, (DungeonKey, 10)),
        Ever(Key.Shop_Step4, (DungeonKey, 20)),
        Each(Key.Shop_Daily1, (DungeonKey, 15)),
        Each(Key.Shop_Daily2, (DimensionKey, 50)),
        Each(Key.Shop_Limit[2], (DungeonKey, 11)),
        Each(Key.Shop_Limit[3], (DungeonKey, 20)),
        Each(Key.Shop_Limit[4], (DungeonKey, 20)),
        Each(Key.Shop_Ruby2, (DungeonKey, 1), (DimensionKey, 11)),
        Each(Key.Shop_Ruby3, (DungeonKey, 3), (DimensionKey, 33)),
        Each(Key.Shop_Ruby4, (DungeonKey, 5), (DimensionKey, 55)),
        Each(Key.Shop_Ruby5, (DungeonKey, 10), (DimensionKey, 110)),
        Each(Key.Shop_Ruby5X2, (DungeonKey, 20), (DimensionKey, 220)));

    /// <summary>
    /// The gold box has two sources that add up: one for each purchase, and one for the first of
    /// every three, since (n + 2) / 3 rounds up. Four boxes give 4 + 2 = 6 times 110,000 rubies.
    /// </summary>
    private static readonly Raise Rubies = new(
        Reason.ProductsRaised,
        Ruby,
        Each(Key.Shop_Ruby1, (Ruby, 925)),
        Each(Key.Shop_Ruby2, (Ruby, 2_000)),
        Each(Key.Shop_Ruby3, (Ruby, 6_000)),
        Each(Key.Shop_Ruby4, (Ruby, 10_000)),
        Each(Key.Shop_Ruby5, (Ruby, 22_000)),
        Each(Key.Shop_Ruby5X2, (Ruby, 44_000)),
        Ever(Key.Shop_Step1, (Ruby, 1_700)),
        Ever(Key.Shop_Step2, (Ruby, 4_500)),
        Ever(Key.Shop_Step3, (Ruby, 10_000)),
        Ever(Key.Shop_Step4, (Ruby, 22_000)),
        Ever(Key.Shop_CosStudent, (Ruby, 15_000)),
        Ever(Key.Shop_CosBunny, (Ruby, 15_000)),
        Ever(Key.Shop_CosSummer, (Ruby, 15_000)),
        Each(Key.Shop_Daily1, (Ruby, 3_550)),
        Each(Key.Shop_Daily2, (Ruby, 7_100)),
        Each(Key.Shop_Limit[3], (Ruby, 15_000)),
        Each(Key.Shop_Limit[6], (Ruby, 3_500)),
        Each(Key.Shop_Limit[5], (Ruby, 5_000)),
        Each(Key.Shop_LimitRing, (Ruby, 15_000)),
        Ever(Key.Shop_SpiritCos3, (Ruby, 10_000)),
        Ever(Key.Shop_SpiritCos4, (Ruby, 10_000)),
        Ever(Key.Limit_Honor, (Ruby, 22_000)),
        Each(Key.Shop_GoldBox, (Ruby, 110_000)),
        new(data => (data.Shop_GoldBox + 2) / 3, (Ruby, 110_000)),
        Each(Key.Shop_SilverBox, (Ruby, 22_000)));

    public static void AllResult(Ledger ledger)
    {
        SummonRewards.Pay(ledger);
        AbilityBurning.Pay(ledger);
        // Must follow `AbilityBurning`: the points just paid are then in the balance and count as
        // unspent here.
        RefundAbilityPoints(ledger);
        RefundSpellSummons(ledger);
        Keys.Pay(ledger);
    }

    public static void ShopRubyUp(Ledger ledger)
    {
        Rubies.Pay(ledger);
        // The total comes from purchase counters and not from the balance, so it is the same after
        // paying. The balance logged beside it already includes the payment, and is held within
        // the range of an int.
        ledger.Log(0, Rubies.Total(ledger.Data, Ruby), int.CreateSaturating(ledger.Data.Ruby), ActivityType.RubyRefund);
    }

    /// <summary>Three tenths of the points bought and spent, at the shop's price in rubies.</summary>
    private static void RefundAbilityPoints(Ledger ledger)
    {
        var data = ledger.Data;
        double bought = 100.0 * Math.Max(data.Shop_Ability1, 0) + 550.0 * Math.Max(data.Shop_Ability2, 0);
        // Points still held count as not spent. With 5,500 bought and 500 left, 5,000 * 0.3 =
        // 1,500 points, and 1,500 / 550 * 1,500 gives 4,090 rubies. A balance above the points
        // bought makes this negative, and nothing is paid.
        double rubies = Math.Truncate(Math.Truncate((bought - data.AbilityPoint) * 0.3) / 550 * 1500);
        if (rubies > 0)
            ledger.Pay(Reason.AbilityOptions, Ruby, rubies);
    }

    private static void RefundSpellSummons(Ledger ledger)
    {
        int summons = ledger.Data.NormalQuest_Rate[13];
        // Done before the early return below, so the summon count is carried over even for players
        // who are owed nothing.
        ledger.Data.Change(Key.Summon_MagicExp, summons);
        var beyond = (UpTo: summons, Owed: (summons - SpellBands[^1].UpTo) / DrawsPerSummon * 10 + 6_518, PerBatch: 21);
        // The bands must stay in ascending order, because the first whose inclusive upper bound
        // fits wins; `beyond` serves only counts above 10,100. For 10,320 summons it owes 220 / 11
        // * 10 + 6,518 = 6,718 spells.
        var (_, owed, perBatch) = SpellBands.FirstOrDefault(band => summons <= band.UpTo, beyond);
        // The integer division drops an unfinished batch: 1,000 summons owe 126 spells, and 126 /
        // 15 pays for 8 batches. Up to 300 summons it comes to 0, as 9 / 13 does.
        double rubies = Math.Truncate(owed / perBatch * 2500.0 * 1.044);
        if (rubies < 1)
            return;

        ledger.Pay(Reason.SpellSummons, Ruby, rubies);
        ledger.Data.Change(Key.MagicRuby, rubies);
    }
}
