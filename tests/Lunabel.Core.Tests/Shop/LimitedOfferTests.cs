/*
 * Follows the limited offer from growth to sale. TierOf turns an account's growth into a tier,
 * Settle compares that tier with LimitedPack_Num to end or start an offer and tells whether to
 * save, and PackageOnSale reads the state that Settle keeps in the account.
 */
using Lunabel.Core.Shop;

namespace Lunabel.Core.Tests.Shop;

public sealed class LimitedOfferTests
{
    /// <summary>
    /// Soul growth decides before the ancient book, the book before balance, and balance before
    /// ether: SoulLink=320 with AncGrade=5 gives 41, and BalanceCosGrade=1 gives 5 although
    /// EtherGrade is 30. Negative values count as no growth.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("EtherGrade=1", 1)]
    [InlineData("EtherGrade=9", 1)]
    [InlineData("EtherGrade=10", 2)]
    [InlineData("EtherGrade=99", 4)]
    [InlineData("BalanceCosGrade=1 EtherGrade=30", 5)]
    [InlineData("BalanceCosGrade=17", 13)]
    [InlineData("BalanceCosGrade=18", 14)]
    [InlineData("BalanceCosGrade=40", 14)]
    [InlineData("AncGrade=1 AncReaded=49", 15)]
    [InlineData("AncGrade=1 AncReaded=50", 16)]
    [InlineData("AncReaded=2000", 39)]
    [InlineData("SoulGrade=1", 40)]
    [InlineData("SoulLink=320 AncGrade=5", 41)]
    [InlineData("SoulLink=949", 53)]
    [InlineData("SoulLink=950", 54)]
    [InlineData("SoulGrade=9", 54)]
    [InlineData("SoulLink=-5 EtherGrade=-1", 0)]
    public void TheTierFollowsTheGrandestGrowthFirst(string values, int tier) => Assert.Equal(tier, LimitedOffer.TierOf(With(values)));

    [Theory]
    // No offer and no rise: the tier is written down and nothing is worth a save.
    [InlineData("", false, "LimitedPack_Num=0 LimitedPack_Active=0")]
    [InlineData("LimitedPack_Num=60 SoulGrade=9", false, "LimitedPack_Num=54 LimitedPack_Active=0")]
    // A rise starts an offer of five days.
    [InlineData("EtherGrade=1", true, "LimitedPack_Num=1 Shop_LimitedPack=0 LimitedPack_Active=1 LimitedPack_Date=5")]
    // A running offer is left alone, whatever the tier.
    [InlineData("LimitedPack_Num=2 LimitedPack_Active=1 LimitedPack_Date=3 Shop_LimitedPack=1 SoulGrade=9", false,
        "LimitedPack_Num=2 LimitedPack_Active=1 LimitedPack_Date=3 Shop_LimitedPack=1")]
    // Four bought: the offer ends, and the next starts at once where the tier rose meanwhile.
    [InlineData("LimitedPack_Num=16 LimitedPack_Active=1 LimitedPack_Date=2 Shop_LimitedPack=4 AncGrade=1 AncReaded=50", true,
        "LimitedPack_Num=16 LimitedPack_Active=0 LimitedPack_Date=0 Shop_LimitedPack=4")]
    [InlineData("LimitedPack_Num=16 LimitedPack_Active=1 LimitedPack_Date=2 Shop_LimitedPack=4 AncGrade=1 AncReaded=250", true,
        "LimitedPack_Num=20 LimitedPack_Active=1 LimitedPack_Date=5 Shop_LimitedPack=0")]
    public void ShowingTheShopEndsABoughtOfferAndStartsOneForEachNewTier(string values, bool saves, string after)
    {
        var data = With(values);
        // With 16 written down, AncReaded=50 still gives tier 16, so the sold-out offer just ends
        // and keeps its count of 4. AncReaded=250 gives tier 20, so a new offer starts and the
        // count returns to 0.
        Assert.Equal(saves, LimitedOffer.Settle(data));
        AssertValues(data, after);
    }

    /// <summary>
    /// The count of packages bought is also the index of the next one, so 2 bought puts package 2
    /// on sale. Four bought, no days left or an inactive offer each give null.
    /// </summary>
    [Theory]
    [InlineData("LimitedPack_Active=1 LimitedPack_Date=0 Shop_LimitedPack=0", null)]
    [InlineData("LimitedPack_Active=1 LimitedPack_Date=3 Shop_LimitedPack=2", 2)]
    [InlineData("LimitedPack_Active=1 LimitedPack_Date=3 Shop_LimitedPack=4", null)]
    [InlineData("LimitedPack_Active=0 LimitedPack_Date=3 Shop_LimitedPack=0", null)]
    public void OnePackageIsOnSaleAtATimeWhileDaysAreLeft(string values, int? package) =>
        Assert.Equal(package, LimitedOffer.PackageOnSale(With(values)));
}
