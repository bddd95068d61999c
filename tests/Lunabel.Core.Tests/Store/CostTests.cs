/*
 * Checks that a Cost is paid whole or not at all: TryPay may take nothing until the balances cover
 * each currency's total. FirstShort names the first price, in the order given, that the store
 * can't meet.
 */
namespace Lunabel.Core.Tests.Store;

public sealed class CostTests
{
    [Fact]
    public void PaysEveryPriceOrNone()
    {
        var data = new Data_MG { Gold = 100, Ruby = 4 };
        Cost cost = [new(Currency.Gold, 100), new(Currency.Ruby, 5), new(Currency.AbilityPoint, 3)];
        Assert.Equal(Currency.Ruby, cost.FirstShort(data)?.Currency);
        Assert.False(cost.TryPay(data));
        Assert.Equal(100, data.Gold);

        new Reward(Currency.Ruby, 1).Grant(data);
        new Reward(Currency.AbilityPoint, 3).Grant(data);
        Assert.True(cost.TryPay(data));
        Assert.All(Currency.All, currency => Assert.Equal(0, currency.Balance(data)));
    }

    /// <summary>
    /// Five rubies cover either price alone but not the 6 they make together.
    /// </summary>
    [Fact]
    public void TwoPricesInOneCurrencyAddUp()
    {
        Cost cost = [new(Currency.Ruby, 3), new(Currency.Ruby, 3)];
        Assert.False(cost.TryPay(new Data_MG { Ruby = 5 }));
    }
}
