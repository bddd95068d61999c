/*
 * Buys goods for rubies and checks the outcome together with the balance. Buy handles one purchase
 * or a given number, BuyAll what is left of the allowance, and both keep their counts in the
 * account, so a later call sees what an earlier one bought.
 */
using Lunabel.Core.Shop;

namespace Lunabel.Core.Tests.Shop;

public sealed class RubyGoodsTests
{
    /// <summary>
    /// The rows stand on either side of a limit: stage 20 is locked and 21 open, 84 rubies are
    /// short and 85 enough, and a count of 37 or more is sold out. Ability points still sell at a
    /// count of 5,000.
    /// </summary>
    public static TheoryData<string, string, RubyPurchase, double> Purchases => new()
    {
        { "dungeon", "MaxStage=20 Ruby=1000", RubyPurchase.Locked, 1000 },
        { "dungeon", "MaxStage=21 Ruby=85", RubyPurchase.Bought, 0 },
        { "dungeon", "MaxStage=21 Ruby=84", RubyPurchase.ShortOfRubies, 84 },
        { "dungeon", "MaxStage=21 Ruby=1000 Shop_DungeonKeyCount=37", RubyPurchase.SoldOut, 1000 },
        { "dungeon", "MaxStage=21 Ruby=1000 Shop_DungeonKeyCount=40", RubyPurchase.SoldOut, 1000 },
        { "dimension", "MaxStage=100 Ruby=1000", RubyPurchase.Locked, 1000 },
        { "explore", "MaxStage=1200 Ruby=1000", RubyPurchase.Locked, 1000 },
        { "explore", "MaxStage=1201 Ruby=1000", RubyPurchase.Bought, 800 },
        { "scroll", "MaxStage=4901 Ruby=1000 Shop_HellScrollCount=49", RubyPurchase.Bought, 950 },
        { "points", "MaxStage=1 Ruby=7500 Shop_Ability2=5000", RubyPurchase.Bought, 0 },
    };

    private static RubyGood Good(string name) => name switch
    {
        "dungeon" => RubyGoods.DungeonKeys,
        "dimension" => RubyGoods.DimensionKeys,
        "explore" => RubyGoods.ExploreKeys,
        "scroll" => RubyGoods.HellScrolls,
        _ => RubyGoods.AbilityPoints,
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void APurchaseChecksStageAllowanceAndRubiesBeforePayingAnything(
        string good,
        string values,
        RubyPurchase expected,
        double rubiesLeft)
    {
        var data = With(values);
        Assert.Equal((expected, rubiesLeft), (RubyGoods.Buy(data, Good(good)), data.Ruby));
    }

    [Fact]
    public void ADimensionKeyGivesFifteenAndCountsOnceAndBuyingAllBuysExactlyWhatIsLeft()
    {
        // Five purchases are left up to 37: 5 x 85 takes the 425 rubies and 5 x 15 gives 75 keys.
        // The second call, with no rubies, must say SoldOut rather than ShortOfRubies.
        var data = With("MaxStage=101 Ruby=425 Shop_DimensionKeyCount=32");
        Assert.Equal(RubyPurchase.Bought, RubyGoods.BuyAll(data, RubyGoods.DimensionKeys));
        Assert.Equal((0d, 75d, 37, 5), (data.Ruby, data.DimensionKey, data.Shop_DimensionKeyCount, data.Shop_DimensionKey));
        Assert.Equal(RubyPurchase.SoldOut, RubyGoods.BuyAll(data, RubyGoods.DimensionKeys));
    }

    [Fact]
    public void BuyingAllThatTheRubiesCannotCoverBuysNothing()
    {
        // A thousand rubies would pay for some keys at 85, but BuyAll takes the whole remainder or
        // nothing.
        var data = With("MaxStage=21 Ruby=1000");
        Assert.Equal(RubyPurchase.ShortOfRubies, RubyGoods.BuyAll(data, RubyGoods.DungeonKeys));
        Assert.Equal((1000d, 0d, 0), (data.Ruby, data.DungeonKey, data.Shop_DungeonKeyCount));
    }

    [Fact]
    public void TenAbilityPurchasesAtOnceCountAHundred()
    {
        var data = With("Ruby=75000");
        // Ten purchases at 7,500 cost 75,000, and the counter rises by ten for each.
        Assert.Equal(RubyPurchase.Bought, RubyGoods.Buy(data, RubyGoods.AbilityPoints, 10));
        Assert.Equal((0d, 55_000, 100), (data.Ruby, data.AbilityPoint, data.Shop_Ability2));
    }
}
