/*
 * Claims a daily pass and a weekly bonus, whose counters in the account decide whether anything is
 * paid. A paid claim lowers the claims left and raises today's count; a refusal changes neither.
 */
using Lunabel.Core.Shop;

namespace Lunabel.Core.Tests.Shop;

public sealed class LimitedClaimsTests
{
    [Theory]
    [InlineData("Shop_Daily1Day=0", false, 0, 0)]
    [InlineData("Shop_Daily1Day=1 Shop_Daily1Count=1", false, 1, 1)]
    [InlineData("Shop_Daily1Day=1", true, 0, 1)]
    public void APassPaysOnceADayWhileItsClaimsLast(string values, bool paid, int claimsLeft, int claimedToday)
    {
        var data = With(values + " Ruby=0");
        Assert.Equal(paid, LimitedClaims.Claim(data, LimitedClaims.DungeonPass));
        Assert.Equal((claimsLeft, claimedToday, paid ? 5_000d : 0), (data.Shop_Daily1Day, data.Shop_Daily1Count, data.Ruby));
    }

    [Theory]
    [InlineData("Shop_NewWeekCount=1", false)]
    [InlineData("Shop_NewWeekCount=2 Shop_WeekBonus=1", false)]
    [InlineData("Shop_NewWeekCount=2", true)]
    public void AWeeksBonusOpensWithItsLastPurchaseAndPaysOnce(string values, bool paid)
    {
        var data = With(values + " Ruby=0");
        Assert.Equal(paid, LimitedClaims.ClaimBonus(data, LimitedClaims.Weekly));
        // The second claim must fail in all three rows, and the exact 220,000 below shows that the
        // open bonus was paid once.
        Assert.False(LimitedClaims.ClaimBonus(data, LimitedClaims.Weekly));
        Assert.Equal(paid ? 220_000d : 0, data.Ruby);
    }
}
