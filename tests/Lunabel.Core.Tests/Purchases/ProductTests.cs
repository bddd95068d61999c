/*
 * Pins the shop's package catalogue: how a product is found by its id in one edition, which mail
 * title it carries and what it does to a player's store. Two separate calls change the store:
 * Deliver pays the goods and may set marks of its own, while Record moves the shop counters that
 * SoldOut reads back. The tests run one or both on a fresh Data_MG and compare its fields. A
 * second class checks that an answer full of counters is taken whole or not at all, and that
 * repeating or reordering calls leaves the same marks.
 */
using Lunabel.Core.Purchases;

namespace Lunabel.Core.Tests.Purchases;

public sealed class ProductTests
{
    [Fact]
    public void EachEditionNamesEveryProductOnce()
    {
        Assert.Equal(79, Products.All.Count);
        foreach (int edition in new[] { 0, 1 })
        {
            var ids = Products.All.Select(product => product.IdIn(edition)).ToList();
            Assert.Equal(ids.Count, ids.Distinct(StringComparer.Ordinal).Count());
            // The lookup has to hand back the very instance held in the list, not an equal copy.
            Assert.All(Products.All, product => Assert.Same(product, Products.Find(product.IdIn(edition), edition)));
        }

        // An id of the other edition, or in other letters, is no product.
        Assert.Null(Products.Find("step_1", serverType: 1));
        Assert.Null(Products.Find("Step_1", serverType: 0));
        Assert.All(Products.All, product => Assert.NotEmpty(product.Goods));
    }

    /// <summary>
    /// The rows are the three shapes of a title: a bare key, a key with a number to fill in, and a
    /// key with text appended. That text brings its own leading space.
    /// </summary>
    [Theory]
    [InlineData("KEY_STARTER_2", "PopUI/상점_스탭업2", null, "")]
    [InlineData("KEY_PASS_RUBY3", "PopUI/성장패스_프리미엄루비", 3, "")]
    [InlineData("KEY_LIMITED_WATERPLAY2", "PopUI/상점_이벤트한정패키지", null, " 2")]
    public void EveryPackageHasItsMailTitle(string field, string key, int? number, string appended)
    {
        Assert.All(Products.All, product => Assert.NotNull(ProductTitles.Of(product)));
        Assert.Equal(new ProductTitle(key, number, appended), ProductTitles.Of(Products.Named(field)));
    }

    /// <summary>
    /// The two starting buffs tell setting from adding or raising: 5 must not become 100,004, and
    /// 200,000 must come down to 99,999.
    /// </summary>
    [Fact]
    public void TheFirstStarterPaysItsBundleAndSetsTheBuffsOutright()
    {
        var data = new Data_MG { Buff_PowerTime = 5, Buff_GoldTime = 200_000 };
        Products.Named("KEY_STARTER_1").Deliver(data);
        Assert.Equal((110_000, 120, 180, 3_000, 1), (data.Ruby, data.DungeonKey, data.DimensionPiece, data.MagicTicket, data.RubyKey));
        Assert.Equal(1, data.Shop_Step1);
        Assert.All(
            new[] { data.Buff_PowerTime, data.Buff_HpTime, data.Buff_MoveTime, data.Buff_GoldTime },
            buff => Assert.Equal(99_999, buff));
    }

    /// <summary>
    /// The pass adds five levels and cuts the sum at 70, so 60 becomes 65 while 68 stops at 70
    /// instead of reaching 73.
    /// </summary>
    [Theory]
    [InlineData(68, 70)]
    [InlineData(60, 65)]
    public void TheSeasonPassRaisesTheLevelUpToItsCap(int level, int after)
    {
        var data = new Data_MG { SeasonLevel = level };
        Products.Named("KEY_PASS_SEASON").Deliver(data);
        Assert.Equal((1, after, 2.0), (data.PremiumPass, data.SeasonLevel, data.SilverKey));
    }

    /// <summary>
    /// The rows differ by 175,000 rubies, the refund for a costume already bought with rubies.
    /// CosGetAlarm is raised only in the row without that earlier purchase; ownership and the shop
    /// mark end at 1 in both.
    /// </summary>
    [Theory]
    [InlineData(1, 725_000, false)]
    [InlineData(0, 550_000, true)]
    public void ACostumeBoughtWithRubiesFirstGivesThemBack(int boughtWithRubies, double ruby, bool told)
    {
        var data = new Data_MG { CosRubyBuy_Witch = boughtWithRubies };
        Products.Named("KEY_SKIN_WITCH").Deliver(data);
        Assert.Equal((ruby, 1, 1, told), (data.Ruby, data.CosData_Witch, data.Shop_CosWitch, data.CosGetAlarm));
    }

    [Fact]
    public void KeptBackBadgesAndCoinsArePaidOutOnce()
    {
        var data = new Data_MG { NoGetHonorBadge2 = 40 };
        Products.Named("KEY_MEDAL_HONOR").Deliver(data);
        // The 40 badges move from the kept-back field to HonorBadge2 and the field is emptied, so
        // another delivery can't pay them again.
        Assert.Equal((10.0, 0, 40, 0), (data.SilverKey, data.HonorBadge, data.HonorBadge2, data.NoGetHonorBadge2));

        // This store starts with no coins kept back, so the 100 are the package's own.
        var season = new Data_MG();
        Products.Named("KEY_SPECIA_SEVENTPASS").Deliver(season);
        Assert.Equal((100, 0), (season.SeventCoin, season.GetSeventCoin));
    }

    /// <summary>
    /// A rung of a ladder is closed before its turn as well as after it: CHLOE1 is open at 1 and
    /// closed at 2, CHLOE2 the other way round. The weekly package counts purchases instead, and
    /// closes at 2.
    /// </summary>
    [Theory]
    [InlineData("KEY_SPECIA_CHLOE1", 1, false)]
    [InlineData("KEY_SPECIA_CHLOE1", 2, true)]
    [InlineData("KEY_SPECIA_CHLOE2", 2, false)]
    [InlineData("KEY_SPECIA_CHLOE2", 1, true)]
    [InlineData("KEY_SPECIA_ELISIA3", 40, false)]
    [InlineData("KEY_SPECIA_ELISIA3", 11, true)]
    [InlineData("KEY_STARTER_3", 0, true)]
    [InlineData("KEY_WEEKLY_1", 1, false)]
    [InlineData("KEY_WEEKLY_1", 2, true)]
    public void LaddersAndAllowancesCloseWhereTheirCountersSay(string field, int counter, bool soldOut)
    {
        // One number goes into both the ladder counter and the weekly counter, so a row works for
        // whichever its product reads. Shop_Step1 stays at 1, which keeps the third starter
        // closed.
        var data = new Data_MG { Shop_Chloe = counter, Shop_Step1 = 1, Shop_NewWeekCount = counter };
        Assert.Equal(soldOut, Products.Named(field).SoldOut(data));
    }

    [Fact]
    public void TheMagicPackAllowsMoreInTheKoreanEdition()
    {
        var product = Products.Named("KEY_SPECIAL_MAGIC");
        // The same 45 purchases leave room in edition 0 and use up the allowance in edition 1.
        Assert.False(product.SoldOut(new Data_MG { ServerTpye = 0, Shop_RubyMagic = 45 }));
        Assert.True(product.SoldOut(new Data_MG { ServerTpye = 1, Shop_RubyMagic = 45 }));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ACountedPackagesCardLimitIsReachedByThePurchaseThatSellsItOut(int serverType)
    {
        var counted = Products.All.Where(product => product.Allowance is not null).ToList();
        // Guards the filter above: with an empty list the loop below would pass without checking
        // anything.
        Assert.Contains(counted, product => product.Field == "KEY_MEDAL_HUNTER");
        foreach (var product in counted)
        {
            var (data, allowance) = (new Data_MG { ServerTpye = serverType }, product.Allowance!);
            // Walks from no purchase up to the last allowed one. Before each, the card's limit and
            // SoldOut must both still be open; Record alone moves the count, as no goods are
            // delivered here.
            for (int bought = 0; bought < allowance.MostIn(data); bought++)
            {
                var limit = allowance.Limit(data);
                Assert.Equal((bought, false, false), (limit.Bought, limit.IsReached, product.SoldOut(data)));
                product.Record(data);
            }
            Assert.True(allowance.Limit(data).IsReached && product.SoldOut(data), product.Field);
        }
    }

    [Fact]
    public void ACompletionRecordsTheSellingScreensCounters()
    {
        // The counters start away from zero to show which are set, raised or cleared:
        // Shop_Daily1Day goes from 3 to 30, not 33, Shop_LimitedPack from 3 to 4, and
        // Shop_MonthBonus back to 0.
        var data =
            new Data_MG { Shop_Daily1Day = 3, Shop_MonthBonus = 1, LimitedPack_Active = 1, LimitedPack_Date = 2, Shop_LimitedPack = 3 };
        foreach (string field in new[] { "KEY_PASS_DUNGEON", "KEY_MONTHLY_1", "KEY_SPECIA_LIMITED4", "KEY_PASS_MAGIC3" })
            Products.Named(field).Record(data);
        Assert.Equal((30, 1), (data.Shop_Daily1Day, data.Shop_Daily1));
        Assert.Equal((1, 1, 0), (data.Shop_NewMonthCount, data.Shop_NewMonth, data.Shop_MonthBonus));
        Assert.Equal((4, 0, 0), (data.Shop_LimitedPack, data.LimitedPack_Active, data.LimitedPack_Date));
        Assert.Equal([0, 0, 1, 0, 0], data.PassMagic_Premium);
        // Recording pays no goods; the rubies wait for Deliver.
        Assert.Equal(0, data.Ruby);
    }
}

/// <summary>
/// Checks how shop counters are taken over from an answer, and that recording doesn't depend on how
/// often or in which order it happens.
/// </summary>
public sealed class ShopCounterTests
{
    [Theory]
    [InlineData("1◈2◈3◈4◈5◈6◈7◈8◈9◈10◈11", null)]          // short
    [InlineData("1◈2◈3◈4◈5◈6◈7◈8◈9◈10◈x◈1", null)]         // partly not a number
    [InlineData("KeyError", null)]
    [InlineData("1◈2◈3◈4◈5◈6◈7◈8◈9◈10◈11◈1", 1)]
    public void OnlyAWholeAnswerSetsTheCounters(string answer, int? open)
    {
        var data = new Data_MG { Shop_NewWeekCount = 40 };
        Assert.Equal(open, ShopCounters.Apply(data, answer));
        // A refused answer keeps the old 40. The bad field in the second row is the eleventh, so
        // the check on Shop_LimitCount below also proves that the good fields ahead of it were not
        // written before the failure was noticed.
        Assert.Equal(open is null ? 40 : 11, data.Shop_NewWeekCount);
        Assert.Equal(open is null ? 0 : 3, data.Shop_LimitCount[3]);
    }

    [Fact]
    public void ACostumePackageRecordedTwiceCountsOnceAsALoadedSaveWould()
    {
        var data = new Data_MG();
        var package = Products.Named("KEY_SKIN_VACATION");
        package.Record(data);
        package.Record(data);
        // The mark is set to 1, not raised, so a repeated Record can't push it to 2.
        Assert.Equal(1, data.Shop_CosSummer);
    }

    // An order whose answers were lost is recorded once it is answered, which may be after its mail has paid the goods.
    [Fact]
    public void EveryProductRecordsTheSameWhetherItsGoodsCameBeforeOrAfter()
    {
        Assert.All(Products.All, product =>
        {
            Data_MG recordedFirst = new(), paidFirst = new();
            product.Record(recordedFirst);
            product.Deliver(recordedFirst);
            product.Deliver(paidFirst);
            product.Record(paidFirst);
            // Only the numbers that Record itself adds to or sets are compared. Other kinds of
            // grant give null, and OfType drops those together with keys that are not numbers.
            var marks = product.Recorded.Select(grant => grant switch { Grant.Add add => add.Key, Grant.Set set => set.Key, _ => null });
            foreach (var key in marks.OfType<NumberKey>())
                Assert.True(recordedFirst[key] == paidFirst[key], $"{product.Field}: {key.Name}");
        });
    }
}
