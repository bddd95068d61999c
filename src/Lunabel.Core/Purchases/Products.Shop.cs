/*
 * Yields the shop's packages: the starter steps first, then the single packages and key passes,
 * then the packs sold in sequence. Sequences are kept in three ways: starters each have a mark and
 * look at the one before, the chloe and elisia packs share one counter split into bands, and the
 * limited packs and global steps each wait for one exact count. The marks and counters move in
 * Recorded, so the next step can open before the last one's mail is claimed. Changing a counter's
 * key, step or order therefore changes which packages are on sale.
 */
using Lunabel.Core.Shop;
using Lunabel.Core.Store;

namespace Lunabel.Core.Purchases;

// The shop's packages: special, step-up and limited tabs, and the two that have no card.
public static partial class Products
{
    /// <summary>
    /// A package closed by a counter has to move that counter in Recorded. Goods wait for the mail
    /// to be claimed, so a counter moved only there would leave the package open in the meantime.
    /// </summary>
    private static IEnumerable<Product> Shop()
    {
        foreach (var starter in Starters())
            yield return starter;

        // Shop_Ruby5 counts the purchases, but no limit is tied to it here.
        yield return Global("KEY_SPECIAL_RUBY", "special.ruby", "ruby_55") with
        {
            Recorded = [Add(Key.Shop_Ruby5, 1)],
            Goods = [Add(Key.Ruby, 550_000), Add(Key.DungeonKey, 250), Add(Key.DimensionKey, 1_500), Add(Key.RubyKey, 1)],
        };
        // Setting Allowance also sets SoldOut to its IsUsedUp, so a SoldOut written after it in
        // the same initialiser would replace the limit. With 40 recorded, the global edition is
        // sold out while the Korean one sells on to 60.
        yield return Global("KEY_SPECIAL_MAGIC", "special.magic", "ruby_magic") with
        {
            Allowance = new(Key.Shop_RubyMagic, Most: 40, MostInKorean: 60),
            Recorded = [Add(Key.Shop_RubyMagic, 1)],
            Goods =
            [
                Add(Key.Ruby, 550_000), Add(Key.DungeonKey, 300), Add(Key.MagicTicket, 5_500),
                Add(Key.DimensionCrystal, 40), Add(Key.RubyKey, 1),
            ],
        };
        // Works like the magic package with its own counter: at 25 the global edition refuses, and
        // the Korean one still has 5 left.
        yield return Global("KEY_SPECIAL_ABYSS", "special.abyss", "ruby_hell") with
        {
            Allowance = new(Key.Shop_RubyHell, Most: 20, MostInKorean: 30),
            Recorded = [Add(Key.Shop_RubyHell, 1)],
            Goods =
            [
                Add(Key.Ruby, 550_000), Add(Key.DungeonKey, 300), Add(Key.HellScroll, 500),
                Add(Key.DimensionCrystal, 40), Add(Key.RubyKey, 1),
            ],
        };
        yield return Counted("KEY_SPECIAL_EXPLOSION", "special.explosion", "limit_rubybomb", Key.Shop_LimitRubyBomb, 3,
            [Add(Key.Ruby, 1_500_000)]);
        yield return Counted("KEY_SPECIAL_EXPLOSION2", "special.explosion2", "limit_dimensionbomb", Key.Shop_LimitDimensionBomb, 3,
            [Add(Key.DimensionPiece, 1_000), Add(Key.SilverKey, 2)]);
        yield return Counted("KEY_SPECIAL_HOTDEAL", "special.hotdeal", "hotdeal", Key.Shop_HotDeal, 2,
        [
            Add(Key.DungeonKey, 500), Add(Key.DimensionPiece, 1_000), Add(Key.LineEnterTicket, 500),
            Add(Key.AbilityPoint, 5_000_000), Add(Key.SilverKey, 10),
        ]);
        // Set, unlike the Add of the counted packages, leaves the mark at 1 however often the
        // record and the goods are applied, and 1 already uses up the allowance of 1.
        yield return Global("KEY_PACK_ADBLOCK", "pack.adblock", "adskip") with
        {
            Allowance = new(Key.Shop_AdSkip, 1),
            // Its goods set the same mark, which the away reward counts only at exactly 1: a record that comes after them adds nothing.
            Recorded = [Set(Key.Shop_AdSkip, 1)],
            Goods =
            [
                Set(Key.Shop_AdSkip, 1), Add(Key.Ruby, 120_000), Add(Key.DungeonKey, 160),
                Add(Key.DimensionPiece, 240), Add(Key.RubyKey, 1),
            ],
        };

        // The two keys differ in role: the first holds the days left and closes the pass while it
        // is not 0, the second only counts purchases. Swapped, the pass would close for good after
        // its first sale.
        yield return KeyPass("KEY_PASS_DUNGEON", "pass.dungeon", "daily_1", Key.Shop_Daily1Day, Key.Shop_Daily1,
            [Add(Key.Ruby, 110_000), Add(Key.DungeonKey, 150), Add(Key.SilverKey, 1)]);
        yield return KeyPass("KEY_PASS_DIMENSION", "pass.dimension", "daily_2", Key.Shop_Daily2Day, Key.Shop_Daily2,
            [Add(Key.Ruby, 220_000), Add(Key.DimensionKey, 3_000), Add(Key.SilverKey, 2)]);
        // Shop_NewMonthCount is the one held against the limit of 3; Shop_NewMonth goes up beside
        // it without closing anything here. Each purchase also sets Shop_MonthBonus back to 0.
        // Recording only raises the count, so at 3 the package stays sold out until something else
        // lowers it.
        yield return Global("KEY_MONTHLY_1", "monthly.1", "newmonth") with
        {
            Allowance = new(Key.Shop_NewMonthCount, 3),
            Counted = CountedPeriod.Month,
            Recorded = [Add(Key.Shop_NewMonthCount, 1), Add(Key.Shop_NewMonth, 1), Set(Key.Shop_MonthBonus, 0)],
            Goods =
            [
                Add(Key.Ruby, 330_000), Add(Key.DungeonKey, 550), Add(Key.DimensionKey, 5_500),
                Add(Key.HellScroll, 350), Add(Key.DimensionCrystal, 35), Add(Key.SilverKey, 10),
            ],
        };
        // Has the shape of the monthly package with its own three keys: open at a count of 0 or 1,
        // sold out at 2. Mixing up the week's and the month's keys would let one package use up
        // the other's limit.
        yield return Global("KEY_WEEKLY_1", "weekly.1", "newweek") with
        {
            Allowance = new(Key.Shop_NewWeekCount, 2),
            Counted = CountedPeriod.Week,
            Recorded = [Add(Key.Shop_NewWeekCount, 1), Add(Key.Shop_NewWeek, 1), Set(Key.Shop_WeekBonus, 0)],
            Goods =
            [
                Add(Key.Ruby, 220_000), Add(Key.DungeonKey, 350), Add(Key.DimensionKey, 3_500),
                Add(Key.HellScroll, 250), Add(Key.DimensionCrystal, 25), Add(Key.SilverKey, 5),
            ],
        };

        // The field and the ids number this pack differently in form, WATERPLAY1 against
        // eventpack_1 and limit_water1; titles are found by the field.
        yield return Counted("KEY_LIMITED_WATERPLAY1", "limited.eventpack_1", "limit_water1", Key.Shop_LimitWater1, 10,
            [Add(Key.Ruby, 55_000), Add(Key.DungeonKey, 80), Add(Key.DimensionPiece, 80), Add(Key.HellScroll, 100), Add(Key.SilverKey, 3)]);
        yield return Counted("KEY_LIMITED_WATERPLAY2", "limited.eventpack_2", "limit_water2", Key.Shop_LimitWater2, 5,
        [
            Add(Key.Ruby, 165_000), Add(Key.DungeonKey, 250), Add(Key.DimensionPiece, 250),
            Add(Key.DimensionCrystal, 25), Add(Key.RubyKey, 1),
        ]);
        yield return Counted("KEY_LIMITED_ABYSS", "limited.abyss", "limit_hellsc", Key.Shop_LimitHellSc, 2,
        [
            Add(Key.Ruby, 220_000), Add(Key.DungeonKey, 350), Add(Key.HellScroll, 550),
            Add(Key.DimensionPiece, 550), Add(Key.SilverKey, 5),
        ]);
        yield return Counted("KEY_LIMITED_CRYSTAL", "limited.crystal", "limit_crystal", Key.Shop_LimitCrystal, 3,
        [
            Add(Key.Ruby, 220_000), Add(Key.DungeonKey, 350), Add(Key.DimensionCrystal, 50),
            Add(Key.EternalPiece, 350), Add(Key.EternalCrystal, 15_000), Add(Key.SilverKey, 5),
        ]);
        yield return Counted("KEY_LIMITED_EXPLORE", "limited.explore", "limit_exp", Key.Shop_LimitExp, 3,
        [
            Add(Key.Ruby, 220_000), Add(Key.DungeonKey, 350), Add(Key.ExploreKey, 350),
            Add(Key.DimensionPiece, 700), Add(Key.SilverKey, 5),
        ]);
        yield return Counted("KEY_LIMITED_DIMENSION", "limited.dimension", "limit_dimension", Key.Shop_LimitDimension, 2,
        [
            Add(Key.Ruby, 220_000), Add(Key.DungeonKey, 350), Add(Key.DimensionKey, 8_500),
            Add(Key.DimensionPiece, 700), Add(Key.SilverKey, 5),
        ]);
        yield return Counted("KEY_LIMITED_KEYS", "limited.keys", "limit_keypack", Key.Shop_LimitKeyPack, 2,
        [
            Add(Key.Ruby, 220_000), Add(Key.DungeonKey, 350), Add(Key.DimensionKey, 8_500),
            Add(Key.ExploreKey, 220), Add(Key.SilverKey, 5),
        ]);

        foreach (var product in Ladders())
            yield return product;
    }

    /// <summary>
    /// Builds the four starter steps from two parallel arrays, bundles and marks, both in step
    /// order. A step needs the one before it to have been recorded, not its mail to have been
    /// claimed.
    /// </summary>
    private static IEnumerable<Product> Starters()
    {
        (double Ruby, double Dungeon, double Piece, double Magic, double RubyKey)[] goods =
            [(110_000, 120, 180, 3_000, 1), (330_000, 360, 540, 9_000, 1),
             (550_000, 600, 900, 18_000, 1), (1_100_000, 1_200, 1_800, 50_000, 2)];
        // Position is step minus 1, as in the goods above; reordering one array alone would pair a
        // mark with another step's bundle.
        IntKey[] steps = [Key.Shop_Step1, Key.Shop_Step2, Key.Shop_Step3, Key.Shop_Step4];
        // The bound is written out, not taken from the arrays: a fifth bundle would be ignored
        // until it is raised, and raising it without a fifth mark would run past the end of the
        // array.
        for (int step = 1; step <= 4; step++)
        {
            // Step 1 has no predecessor, so before is null. Step 3 gets Shop_Step3 as its mark,
            // Shop_Step2 as before, and the bundle with 550,000 rubies. All three are new in each
            // pass, so every lambda keeps its own.
            var (mark, before, bundle) = (steps[step - 1], step > 1 ? steps[step - 2] : null, goods[step - 1]);
            // Spread into both Recorded and Goods, so these grants are applied at completion and
            // again when the mail is claimed. In both lists they follow the mark, so that Stats
            // already sees it.
            var after = step == 1 ? Buffs : [Stats];   // the first step's buffs stand in for its stat change
            // Step 2 is refused while Shop_Step1 is 0, opens once that is 1, and closes when its
            // own mark is set. The earlier mark must be exactly 1, which is why it is set and not
            // added to: a 2 would keep the next step shut.
            yield return Global($"KEY_STARTER_{step}", $"starter.{step}", $"step_{step}") with
            {
                SoldOut = data => data[mark] != 0 || (before is not null && data[before] != 1),
                Recorded = [Set(mark, 1), .. after],
                Goods =
                [
                    Set(mark, 1), Add(Key.Ruby, bundle.Ruby), Add(Key.DungeonKey, bundle.Dungeon), Add(Key.DimensionPiece, bundle.Piece),
                    Add(Key.MagicTicket, bundle.Magic), Add(Key.RubyKey, bundle.RubyKey), .. after,
                ],
            };
        }
    }

    // Packs bought in order on one counter: each is open while the counter stands in its own band.
    private static IEnumerable<Product> Ladders()
    {
        (string Field, string Global, string Korean, Grant[] Goods)[] chloe =
        [
            ("KEY_SPECIA_CHLOE1", "special.chloe1", "chloe1",
                [
                    Add(Key.Ruby, 33_000), Add(Key.DungeonKey, 30), Add(Key.DimensionKey, 500),
                    Add(Key.MagicTicket, 3_300), Add(Key.SilverKey, 1),
                ]),
            ("KEY_SPECIA_CHLOE2", "special.chloe2", "chloe2",
                [
                    Add(Key.Ruby, 55_000), Add(Key.DungeonKey, 50), Add(Key.DimensionKey, 1_000),
                    Add(Key.AbilityPoint, 1_000_000), Add(Key.SilverKey, 2),
                ]),
            ("KEY_SPECIA_CHLOE3", "special.chloe3", "chloe3",
                [
                    Add(Key.Ruby, 110_000), Add(Key.DungeonKey, 100), Add(Key.ExploreKey, 80),
                    Add(Key.DimensionPiece, 150), Add(Key.SilverKey, 3),
                ]),
            ("KEY_SPECIA_CHLOE4", "special.chloe4", "chloe4",
                [
                    Add(Key.Ruby, 220_000), Add(Key.DungeonKey, 200), Add(Key.ExploreKey, 160),
                    Add(Key.DimensionPiece, 300), Add(Key.SilverKey, 4),
                ]),
            ("KEY_SPECIA_ELISIA1", "special.elisia1", "elisia1",
                [
                    Add(Key.Ruby, 330_000), Add(Key.DungeonKey, 300), Add(Key.ExploreKey, 240),
                    Add(Key.DimensionPiece, 450), Add(Key.DimensionCrystal, 25), Add(Key.SilverKey, 5),
                ]),
            ("KEY_SPECIA_ELISIA2", "special.elisia2", "elisia2",
                [
                    Add(Key.Ruby, 550_000), Add(Key.DungeonKey, 500), Add(Key.DimensionPiece, 750),
                    Add(Key.HellScroll, 300), Add(Key.DimensionCrystal, 40), Add(Key.RubyKey, 1),
                ]),
            ("KEY_SPECIA_ELISIA3", "special.elisia3", "elisia3",
                [
                    Add(Key.Ruby, 1_100_000), Add(Key.DungeonKey, 1_000), Add(Key.MagicTicket, 15_000),
                    Add(Key.HellScroll, 600), Add(Key.DimensionCrystal, 80), Add(Key.RubyKey, 2),
                ]),
        ];
        // Counts from 0 so that the position gives the start of the band. All seven packs move the
        // same counter, Shop_Chloe, so the row order is the order of sale.
        for (int pack = 0; pack < chloe.Length; pack++)
        {
            // The first pack starts at 0, the second at Band, the third at twice Band. The last
            // has no upper end, so it stays on sale however high the counter goes.
            var (low, last) = (pack * PackageChain.Band, pack == chloe.Length - 1);
            // Each purchase adds 1, so a pack sells Band times before the next one takes over. The
            // bands meet without gap or overlap: at a count of Band exactly, the first pack is
            // closed and the second open.
            yield return Global(chloe[pack].Field, chloe[pack].Global, chloe[pack].Korean) with
            {
                SoldOut = data => data.Shop_Chloe < low || (!last && data.Shop_Chloe >= low + PackageChain.Band),
                Recorded = [Add(Key.Shop_Chloe, 1)],
                Goods = chloe[pack].Goods,
            };
        }

        // Listed in order of sale: the entry at position 0 belongs to KEY_SPECIA_LIMITED1.
        Grant[][] limited =
        [
            [
                Add(Key.Ruby, 66_000), Add(Key.DungeonKey, 40), Add(Key.DimensionKey, 700),
                Add(Key.MagicTicket, 4_500), Add(Key.LineEnterTicket, 10), Add(Key.SilverKey, 1),
            ],
            [
                Add(Key.Ruby, 220_000), Add(Key.DungeonKey, 130), Add(Key.ExploreKey, 100),
                Add(Key.DimensionPiece, 130), Add(Key.LineEnterTicket, 30), Add(Key.SilverKey, 3),
            ],
            [
                Add(Key.Ruby, 660_000), Add(Key.DungeonKey, 400), Add(Key.ExploreKey, 300),
                Add(Key.DimensionPiece, 400), Add(Key.DimensionCrystal, 30), Add(Key.SilverKey, 5),
            ],
            [
                Add(Key.Ruby, 1_100_000), Add(Key.DungeonKey, 650), Add(Key.DimensionPiece, 650),
                Add(Key.HellScroll, 400), Add(Key.DimensionCrystal, 50), Add(Key.RubyKey, 1),
            ],
        ];
        // Runs from 1 because the field and both ids end in that number. A fifth bundle would also
        // need the family's count raised in ProductTitles.
        for (int pack = 1; pack <= limited.Length; pack++)
        {
            // The lambda must capture this copy, not pack: a for loop has a single variable for
            // all its passes, so every SoldOut would otherwise compare with its final value, 5.
            int at = pack - 1;
            // The last pack ends the offer; the shop chooses the next one when it is next shown.
            Grant[] end = pack == limited.Length ? [Set(Key.LimitedPack_Active, 0), Set(Key.LimitedPack_Date, 0)] : [];
            // Only an exact match is open: at a count of 2 the third pack alone is on sale. Buying
            // the fourth raises the count to 4, which matches none, and then sets the offer's
            // active flag and date to 0.
            yield return Global($"KEY_SPECIA_LIMITED{pack}", $"special.limited{pack}", $"limited{pack}") with
            {
                SoldOut = data => data.Shop_LimitedPack != at,
                Recorded = [Add(Key.Shop_LimitedPack, 1), .. end],
                Goods = limited[at],
            };
        }

        (double Ruby, double Dungeon, double Piece, double Scroll, double Magic, double RubyKey)[] steps =
            [(110_000, 120, 180, 100, 2_000, 1), (330_000, 360, 540, 300, 6_000, 1),
             (550_000, 600, 900, 500, 12_000, 1), (1_100_000, 1_200, 1_800, 1_000, 30_000, 2)];
        // The global steps follow the same pattern on a counter of their own, with all goods taken
        // from the table above.
        for (int step = 1; step <= steps.Length; step++)
        {
            // A copy for the lambda again, as step is shared by all passes; step 1 waits for a
            // count of 0 and takes the first bundle.
            var (at, bundle) = (step - 1, steps[step - 1]);
            // Each purchase closes its own step and opens the next. After the fourth the count is
            // 4 and every step is sold out; unlike the limited packs, the last one clears nothing
            // else.
            yield return Global($"KEY_LIMITEDSTEP_GLOBALOPEN{step}", $"limited.stepup{step}", $"globalstep{step}") with
            {
                SoldOut = data => data.Shop_LimitGlobal != at,
                Recorded = [Add(Key.Shop_LimitGlobal, 1)],
                Goods =
                [
                    Add(Key.Ruby, bundle.Ruby), Add(Key.DungeonKey, bundle.Dungeon), Add(Key.DimensionPiece, bundle.Piece),
                    Add(Key.HellScroll, bundle.Scroll), Add(Key.MagicTicket, bundle.Magic), Add(Key.RubyKey, bundle.RubyKey),
                ],
            };
        }
    }

    /// <summary>A key pass: thirty daily claims, sold again once they are used up.</summary>
    private static Product KeyPass(string field, string globalId, string koreanId, IntKey daysLeft, IntKey bought, Grant[] goods) =>
        Global(field, globalId, koreanId) with
        {
            SoldOut = data => data[daysLeft] != 0,
            Recorded = [Set(daysLeft, KeyPassDays), Add(bought, 1)],
            Goods = goods,
        };

    /// <summary>
    /// Written over the days left, not added to them; SoldOut lets the pass be bought only at 0, so
    /// no days are lost. Recording one order twice would still leave 30 days but count two
    /// purchases.
    /// </summary>
    private const int KeyPassDays = 30;
}
