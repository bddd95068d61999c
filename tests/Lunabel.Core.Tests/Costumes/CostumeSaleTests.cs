/*
 * Checks the costumes sold for rubies: when a sale is open, what it takes, and what happens when
 * the same costume later arrives in a package. A buy goes through CostumeSale.Buy, while the
 * package goes through Products and Deliver, and the two meet in the store's values.
 */
using Lunabel.Core.Costumes;
using Lunabel.Core.Purchases;

namespace Lunabel.Core.Tests.Costumes;

public sealed class CostumeSaleTests
{
    private static CostumeSale Sale(string name) => CostumeSale.All.Single(sale => sale.Costume.Name == name);

    /// <summary>
    /// Student closes with a day count of 1 and is open at -3. A costume already owned or already
    /// bought either way is refused too, with the rubies left whole.
    /// </summary>
    [Theory]
    [InlineData("Student", "Ruby=175000", true, 0)]
    [InlineData("Student", "Ruby=174999.9", false, 174999.9)]
    [InlineData("Student", "Ruby=200000 CosRubyDay_Student=1", false, 200000)]
    [InlineData("Student", "Ruby=200000 CosRubyDay_Student=-3", true, 25000)]
    [InlineData("Student", "Ruby=200000 CosRubyBuy_Student=1", false, 200000)]
    [InlineData("Student", "Ruby=200000 Shop_CosStudent=1", false, 200000)]
    [InlineData("Alice", "Ruby=700000", true, 0)]
    [InlineData("Xmas", "Ruby=999999", false, 999999)]
    [InlineData("Marine", "Ruby=25000 CosData_Marine=1", false, 25000)]
    [InlineData("Office", "Ruby=37500", true, 0)]
    public void ARubyBuyTakesThePriceOnlyWhileItIsOpenAndAffordable(string name, string values, bool bought, double rubiesLeft)
    {
        var data = With(values);
        // Cleared first, so that a true afterwards can only come from the buy.
        data.CosGetAlarm = false;
        Assert.Equal((bought, rubiesLeft, bought), (Sale(name).Buy(data), data.Ruby, data.CosGetAlarm));
        Assert.Equal(bought ? 1 : data[Sale(name).Costume.Owned!], data[Sale(name).Costume.Owned!]);
    }

    [Fact]
    public void APackageBoughtAfterTheRubyBuyGivesThePriceBack()
    {
        var data = With("Ruby=1000000");
        Assert.True(Sale("Water").Buy(data));
        // The ruby buy leaves its own mark beside the ownership, so the store shows how the
        // costume was obtained.
        Assert.Equal((0d, 1, 1), (data.Ruby, data.CosRubyBuy_Water, data.CosData_Water));
        Assert.True(Sale("Water").IsGone(data));

        // The buy raised the alarm, so it is cleared to show that the delivery does not raise it
        // again.
        data.CosGetAlarm = false;
        Products.Named("KEY_SKIN_WATERPLAY").Deliver(data);
        // The 1,000,000 rubies paid come back on top of the 550,000 the package adds.
        Assert.Equal(1_000_000d + 550_000, data.Ruby);
        Assert.False(data.CosGetAlarm);
    }

    [Fact]
    public void TheTwinsAreTheTenPackageCostumesAtTheirThreePrices()
    {
        Assert.Equal(15, CostumeSale.All.Count);
        Assert.Equal(
            [175_000, 175_000, 175_000, 175_000, 175_000, 175_000, 175_000, 700_000,
             1_000_000, 1_000_000, 25_000, 25_000, 25_000, 37_500, 37_500],
            CostumeSale.All.Select(sale => sale.Price));
        // The first ten sales are the package twins; Distinct keeps the order in which their tiers
        // first appear.
        Assert.Equal(["", "2", "3"], CostumeSale.All.Take(10).Select(sale => sale.Tier).Distinct());
    }
}
