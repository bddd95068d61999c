/*
 * Checks what medals buy: the limited goods, the unlimited goods behind them, the pass, and the
 * final exchange of leftovers. Purchases take medals from SeventCoin and count limited goods on
 * the account, so the order of calls within a test decides each answer. A refused purchase leaves
 * the medals as they were.
 */
using Lunabel.Core.Events;

namespace Lunabel.Core.Tests.Events;

public sealed class MedalShopTests
{
    private static readonly MedalGoods Rubies = MedalShop.Limited[0], HonorBadges = MedalShop.Unlimited[1];

    [Fact]
    public void ALimitedGoodSellsTwiceAndThreeTimesWithThePass()
    {
        // Rubies cost 50 medals: two purchases leave 70, and the third, which the pass allows,
        // leaves 20. That is too little for the next good.
        var data = With("SeventCoin=170");
        var bought = Enumerable.Range(0, 3).Select(_ => MedalShop.Buy(data, Rubies)).ToList();
        Assert.Equal([MedalPurchase.Bought, MedalPurchase.Bought, MedalPurchase.SoldOut], bought);
        Assert.Equal((70, 1_500_000, 2), (data.SeventCoin, data.Ruby, data.SeventShop_Ruby));

        MedalShop.Pass.Record(data);
        Assert.Equal((MedalPurchase.Bought, 20), (MedalShop.Buy(data, Rubies), data.SeventCoin));
        Assert.Equal(MedalPurchase.ShortOfMedals, MedalShop.Buy(data, MedalShop.Limited[1]));
    }

    [Fact]
    public void TheUnlimitedGoodsOpenOnceTheLimitedAreSoldOut()
    {
        var data = With("SeventCoin=10");
        Assert.Equal(MedalPurchase.Locked, MedalShop.Buy(data, HonorBadges));
        // Two of each limited good is the full stock without the pass.
        foreach (var goods in MedalShop.Limited)
            data.Change(goods.Bought!, 2);
        Assert.Equal((MedalPurchase.Bought, 0, 7_500), (MedalShop.Buy(data, HonorBadges), data.SeventCoin, data.HonorBadge2));
    }

    [Fact]
    public void ThePassPaysTheHeldBackMedals()
    {
        var data = With("SeventCoin=3 GetSeventCoin=12");
        MedalShop.Pass.Record(data);
        Assert.Equal((1, 15, 0), (data.SeventPass, data.SeventCoin, data.GetSeventCoin));
    }

    [Theory]
    [InlineData(60, 1, 800, 0)]
    [InlineData(1000, 9, 800, 200)]
    [InlineData(30, 1, 0, 30)]
    public void LeftoverMedalsBuyOutTheGoodsDearestLastAndTheRestBecomeKeys(int medals, int lines, int hellScrolls, int keys)
    {
        var data = With($"SeventCoin={medals}");
        var goods = MedalShop.ExchangeLeftover(data);
        Assert.Equal((lines, hellScrolls, 0), (goods.Count, data.HellScroll, data.SeventCoin));
        // Each medal left over becomes one key. With 1,000 medals, 200 are left over and a bought
        // good adds 500 keys, 700 in total.
        Assert.Equal(keys + (medals >= 1000 ? 500 : 0), data.DungeonKey);
    }
}
