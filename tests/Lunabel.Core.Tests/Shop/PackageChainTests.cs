/*
 * Checks a chain of packages driven by one counter, Shop_Chloe, and the two bonuses that hang on
 * it. The counter decides which package is on sale and when a bonus opens; flags in the account
 * keep a bonus from being claimed again.
 */
using Lunabel.Core.Shop;

namespace Lunabel.Core.Tests.Shop;

public sealed class PackageChainTests
{
    [Theory]
    [InlineData(-3, 0, -3)]
    [InlineData(1, 0, 1)]
    [InlineData(7, 3, 1)]
    [InlineData(8, 4, 0)]
    [InlineData(12, 6, 0)]
    [InlineData(20, 6, 8)]
    public void EachPackageSellsTwiceBeforeTheNextAndTheLastWithoutEnd(int bought, int onSale, int boughtOfIt)
    {
        // Package is the count halved, at most 6, and the rest is what was bought of it: 7 gives 3
        // and 1, 20 gives 6 and 8. Invariant text keeps the minus of -3 readable in any culture.
        var data = With(FormattableString.Invariant($"Shop_Chloe={bought}"));
        Assert.Equal((onSale, boughtOfIt), (PackageChain.OnSale(data), PackageChain.BoughtOfOnSale(data)));
    }

    [Theory]
    [InlineData("Shop_Chloe=7 Ruby=500", ChainClaim.TooEarly, 500)]
    [InlineData("Shop_Chloe=8 Ruby=99", ChainClaim.ShortOfRubies, 99)]
    [InlineData("Shop_Chloe=8 Ruby=100", ChainClaim.Claimed, 550_000)]
    [InlineData("Shop_Chloe=8 Ruby=100 Shop_ChloeBonus1=1", ChainClaim.NotOffered, 100)]
    public void TheFirstBonusAsksToHoldAHundredRubiesAndTakesNone(string values, ChainClaim claim, double rubies)
    {
        var data = With(values);
        Assert.Equal(claim, PackageChain.Claim(data, PackageChain.First));
        Assert.Equal(rubies, data.Ruby);
        if (claim == ChainClaim.Claimed)
            AssertValues(data, "Shop_ChloeBonus1=1 Amulet3_Amount=1 DungeonKey=500 DimensionPiece=750 MagicTicket=15000 RubyKey=2");
    }

    [Fact]
    public void TheSecondBonusFollowsTheFirstOnly()
    {
        var data = With("Shop_Chloe=14 Ruby=100");
        Assert.Equal(ChainClaim.NotOffered, PackageChain.Claim(data, PackageChain.Second));
        // Set by hand, so that the first bonus's prizes do not mix into the totals below.
        data.Shop_ChloeBonus1 = 1;
        Assert.Equal(ChainClaim.Claimed, PackageChain.Claim(data, PackageChain.Second));
        Assert.Equal((1_100_000d, 3), (data.Ruby, data.Amulet_Amount[3]));
    }
}
