using Lunabel.Core.Offers;

namespace Lunabel.Core.Tests.Store;

public sealed class OfferRuleTests
{
    // What is kept for good counts before a limit, and both before a
    // condition: a bought step reads bought while the steps before it are not.
    [Theory]
    [InlineData(true, false, 2, 2, OfferState.Owned)]
    [InlineData(false, false, 2, 2, OfferState.SoldOut)]
    [InlineData(false, true, 5, 2, OfferState.SoldOut)]
    [InlineData(false, false, 1, 2, OfferState.Locked)]
    [InlineData(false, true, 1, 2, OfferState.OnSale)]
    public void AnOffersStateIsDecidedInOneOrder(bool owned, bool open, int bought, int most, OfferState expected) =>
        Assert.Equal(expected, OfferRules.StateOf(owned, open, new OfferLimit(bought, most)));

    [Fact]
    public void AnOfferWithoutALimitNeverSellsOut()
    {
        Assert.Equal(OfferState.OnSale, OfferRules.StateOf(owned: false, open: true));
        Assert.Equal(0, new OfferLimit(5, 2).Left);
    }
}
