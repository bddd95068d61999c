/*
 * Sets up the mystery shop on a bare Data_MG. One test writes card 7's fields by hand and buys it,
 * the other restocks 500 times in a row and counts what is on offer.
 */
using Lunabel.Core.Summons;

namespace Lunabel.Core.Tests.Summons;

public sealed class MysteryShopTests
{
    [Theory]
    [InlineData(2, 75, 0, 450)]
    [InlineData(7, 2, 0, 7000)]
    [InlineData(3, 6995, 0, 1399)]
    [InlineData(3, 48_965, 30, 6883)]
    [InlineData(1, 40, 25, 3000)]
    public void AnOfferSellsOnceAtItsPrice(int type, int amount, int discount, int price)
    {
        var data = new Data_MG { Ruby = price - 1 };
        (data.MysteryShop_Type[7], data.MysteryShop_Amount[7]) = (type, amount);
        (data.MysteryShop_PreRate[7], data.MysteryShop_PreDiscount[7]) = (Math.Sign(discount), discount);
        var shop = new MysteryShop(data);
        var goods = shop.Offer(7)!.Goods.Currency;

        Assert.False(shop.TryBuy(7));
        data.Ruby = 2 * price;
        Assert.True(shop.TryBuy(7));
        // The full price is still there, so this refusal comes from the card being sold, while the
        // first one came from being one ruby short.
        Assert.False(shop.TryBuy(7));
        Assert.Equal((price, amount), (data.Ruby, goods.Balance(data).ToDouble()));
    }

    [Fact]
    public void ARestockHasFiveToSevenOffersAndAPremiumOneEverySixthDayAtLeast()
    {
        var data = new Data_MG();
        var shop = new MysteryShop(data);
        for (int day = 0, plainDays = 0; day < 500; day++)
        {
            data.MysteryShop_Buy[1] = 1;
            shop.Restock();

            int premiums = Enumerable.Range(1, MysteryShop.Cards).Count(card => shop.Offer(card)?.Discount is not null);
            // The run of restocks without a discounted offer may reach 5, so the sixth has to
            // bring one, which sets the run back to 0.
            plainDays = premiums == 0 ? plainDays + 1 : 0;
            Assert.InRange(shop.OffersLeft, 5, 7);
            Assert.InRange(premiums, 0, 1);
            Assert.InRange(plainDays, 0, 5);
            Assert.Equal(plainDays, data.MysteryShop_Stack);
        }
    }
}
