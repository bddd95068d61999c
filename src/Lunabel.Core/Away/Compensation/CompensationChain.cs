/*
 * Walks each account through a table of one-time steps, using a number saved in the player's data
 * as the index of the next step. Run first handles two older steps that have markers of their own,
 * then repeats the step at ElementResult until that index leaves the table. Each Step makes its
 * payments, sets its counters to 0 and moves its marker on by 1. The payments and their logs
 * gather in one Ledger, which Run returns to AwayReward.
 */
using Lunabel.Core.Store;
using static Lunabel.Core.Away.Compensation.EarlyRaises;
using static Lunabel.Core.Away.Compensation.GrowthRefunds;
using static Lunabel.Core.Away.Compensation.LateRaises;

namespace Lunabel.Core.Away.Compensation;

/// <summary>
/// Makes good, once for each account, what updates changed in prices and products. An update adds a step at the end of the table.
/// Order matters: a counter that one step resets is 0 for those after it.
/// </summary>
internal static class CompensationChain
{
    /// <summary>
    /// These groups must stand above Steps, and each group above those that spread it, since static
    /// fields are initialized from top to bottom. A group moved below its user would still be null
    /// there, and spreading it would make the type fail to load.
    /// </summary>
    private static readonly IntKey[] Global = [Key.Shop_LimitGlobal];
    private static readonly IntKey[] Water = [Key.Shop_LimitWater1, Key.Shop_LimitWater2];
    private static readonly IntKey[] SmallOffers = [Key.Shop_LimitRubyBomb, Key.Shop_LimitCrystal, Key.Shop_LimitExp];
    private static readonly IntKey[] Offers = [.. SmallOffers, Key.Shop_LimitDimension, Key.Shop_LimitKeyPack, Key.Shop_LimitHellSc];
    private static readonly IntKey[] AllOffers = [.. Offers, .. Global, Key.Shop_Chloe];
    private static readonly IntKey[] Chloe = [Key.Shop_Chloe, Key.Shop_ChloeBonus1, Key.Shop_ChloeBonus2];
    private static readonly IntKey[] Badges = [Key.Limit_Honor2, Key.Limit_Hunter];
    private static readonly IntKey[] StartPick = [Key.EventSelectCount, Key.EventSelect];
    private static readonly IntKey[] EventPick = [Key.EventSelectCount2, Key.EventSelect2];
    private static readonly IntKey[] Relay = [Key.EventSummonTry, Key.EventSummonCount, Key.AdReward_EventSummon];
    private static readonly IntKey[] Events = [.. EventPick, .. Relay];

    /// <summary>
    /// A step's position is what accounts have saved, so inserting, removing or reordering steps
    /// would make some accounts skip a step or repeat one. Steps with the same resets, such as 13
    /// and 14, differ only for an account that passed the first in an earlier run. The factors
    /// build on each other: the shares 0.3 and 0.2 of steps 0 and 3 leave 0.7 x 0.8 = 0.56 of a
    /// price, which is what step 20 starts from.
    /// </summary>
    private static readonly Step[] Steps =
    [
        /*  0 */ new([], Element(share: 0.3, paid: price => price, unlockStones: 70)),
        /*  1 */ new([], Indexes(Ether, 0, 50, share: 0.3, Reason.EtherWeapon)),
        /*  2 */ new([Key.EarringStack, Key.RingStack, Key.NeckStack], FailedUpgrades),
        /*  3 */ new([], Element(share: 0.2, paid: price => price * 0.7)),
        /*  4 */ new([], Indexes(Ether, 50, 100, share: 0.3, Reason.EtherWeapon)),
        /*  5 */ new([], CapAccountLevel),
        /*  6 */ new(EventPick, PackagesAndPasses),
        /*  7 */ new(Water, Indexes(Ether, 100, 200, share: 0.3, Reason.EtherWeapon)),
        /*  8 */ new(Relay),
        /*  9 */ new([], Lower((Key.CosRubyDay_Student, 23), (Key.CosRubyDay_Witch, 15), (Key.CosRubyDay_Alice, 15))),
        /* 10 */ new(Offers),
        /* 11 */ new(Water),
        /* 12 */ new(Events),
        /* 13 */ new(Global),
        /* 14 */ new(Global),
        /* 15 */ new([.. Events, .. Global, Key.Shop_LimitRubyBomb]),
        /* 16 */ new([.. Offers, .. Global]),
        /* 17 */ new([], HunterSkillsAndEther, Lower((Key.BossBoxCount, 20), (Key.HunterBoxCount, 5))),
        /* 18 */ new([], GrowthPackages),
        /* 19 */ new([.. Offers, .. StartPick, .. Events, Key.Limit_Honor, .. Badges], PackageContents),
        /* 20 */ new(Global, Element(share: 0.7, paid: price => price * 0.7 * 0.8)),
        /* 21 */ new([.. AllOffers, .. Events]),
        /* 22 */ new(
            Global,
            Indexes(Ether, 0, 100, share: 0.2, Reason.EtherWeapon, paid: 0.7),
            Indexes(Balance, 200, 325, share: 0.3, Reason.Balance),
            LegendaryPackage,
            UniquePackage),
        /* 23 */ new([.. Global, .. Events, .. Badges]),
        /* 24 */ new(
            AllOffers,
            Indexes(Ether, 100, 200, share: 0.2, Reason.EtherWeapon.KoreanOnly, paid: 0.7, fromGrade: 21),
            Indexes(Balance, 325, 450, share: 0.3, Reason.Balance.KoreanOnly)),
        /* 25 */ new(Global, Transcendence, GrowthPackageKeys),
        /* 26 */ new([.. AllOffers, .. Events]),
        /* 27 */ new(AllOffers, Indexes(Balance, 450, int.MaxValue, share: 0.3, Reason.Balance.KoreanOnly)),
        /* 28 */ new([.. Global, Key.StartAttend_Day]),
        /* 29 */ new([Key.Limit_Hunter], BossShop, ChaosPackageKeys, MonthlyPass),
        /* 30 */ new([.. Global, .. Events, .. Chloe, .. Offers], PackagesAndCostumes),
        /* 31 */ new(Global, Awakening),
        /* 32 */ new([.. Global, .. SmallOffers, Key.Limit_Hunter], BadgePackages),
        /* 33 */ new(
            [.. SmallOffers, .. Global, .. Events],
            HighAwakening,
            Lower((Key.CosRubyDay_Student, 6), (Key.CosRubyDay_Witch, 12), (Key.CosRubyDay_Bunny, 25)),
            Lower((Key.CosRubyDay_Winter, 23), (Key.CosRubyDay_Wedding, 20)),
            LimitedPackages),
        /* 34 */ new([.. SmallOffers, .. Global, .. Chloe, .. Badges], Indexes(Book, 700, 950, share: 0.2, Reason.Book1), ChloeAndPasses),
        /* 35 */ new(Global, ChaosPackageBoxes, CostumesAndDailyPasses),
        /* 36 */ new(
            [.. Events, .. SmallOffers, Key.Shop_LimitDimensionBomb, Key.Limit_Hunter, .. Global],
            Indexes(Book, 950, 1_200, share: 0.2, Reason.Book2, fromGrade: 2)),
        /* 37 */ new([.. Global, .. Chloe], Indexes(Book, 1_200, 1_450, share: 0.2, Reason.Book3, fromGrade: 3), ChloeBonuses),
    ];

    /// <summary>The <see cref="Data_MG.ElementResult"/> of an account that is owed nothing.</summary>
    public static int End => Steps.Length;

    /// <summary>
    /// Safe to repeat in the sense that an account at the end of the table, with both older markers
    /// set, passes straight through and gets an empty round.
    /// </summary>
    public static Ledger Run(Data_MG data)
    {
        var ledger = new Ledger(data);
        // Runs only while the marker is 0; the step itself raises it to 1, so it is not entered
        // again.
        if (data.AllResult == 0)
            new Step([Key.StartAttend_Day, .. StartPick], FirstCompensations.AllResult).Run(ledger, Key.AllResult);
        if (data.ShopRubyUp == 0)
            new Step([Key.EventAttend_Day], FirstCompensations.ShopRubyUp).Run(ledger, Key.ShopRubyUp);
        // ElementResult is read afresh on each pass and raised by the step, which is what ends the
        // loop. An account at 35 runs steps 35, 36 and 37, reaches 38 and stops; an index outside
        // the table yields null and runs nothing.
        while (Steps.ElementAtOrDefault(data.ElementResult) is { } step)
            step.Run(ledger, Key.ElementResult);
        return ledger;
    }

    /// <summary>
    /// Builds a payment that pays nothing and only takes days or counts away. Counters below 1 are
    /// left alone, and the result stops at 0: lowering by 23 turns 30 into 7 and 10 into 0.
    /// </summary>
    private static Action<Ledger> Lower(params (IntKey Counter, int By)[] counters) => ledger =>
    {
        foreach (var (counter, by) in counters.Where(row => ledger.Data[row.Counter] >= 1))
            ledger.Data.Change(counter, Math.Max(ledger.Data[counter] - by, 0));
    };

    /// <param name="resets">Set to 0 after the payments.</param>
    private sealed class Step(IntKey[] resets, params Action<Ledger>[] payments)
    {
        public void Run(Ledger ledger, NumberKey marker)
        {
            // Payments come before the resets because they may read the very counters that are
            // about to be cleared, as step 2 does with its three stacks. The other way round they
            // would pay for 0.
            foreach (var pay in payments)
                pay(ledger);
            foreach (var counter in resets)
                ledger.Data.Change(counter, 0);
            ledger.Data.Plus(marker, 1);
        }
    }
}
