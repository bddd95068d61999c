/*
 * Covers the season reward from the server's text to the store. Read parses the answer or returns
 * null, Grant adds the rewards to the store, and Receipt names the boss that was paid.
 */
using Lunabel.Core.Bosses;

namespace Lunabel.Core.Tests.Bosses;

public sealed class SeasonPayoutTests
{
    private const string Paid = "Ok◈3000◈1001◈0◈2024◇12◇31◇23◇10";

    /// <summary>
    /// Half of 1001 is rounded down, so the package gives 1001 + 500 = 1501; without it the same
    /// 500 goes to NoGetHonorBadge.
    /// </summary>
    [Theory]
    [InlineData(0, 3000, 1001, 0, 500, 10000)]
    [InlineData(1, 4500, 1501, 10000, 0, 0)]
    public void ThePackageAddsHalfAgainAndWithoutItWhatItWouldHaveAddedIsKept(
        int package, double ruby, int badges, int faded, int missedBadges, int missedFaded)
    {
        var data = new Data_MG { Limit_Honor = package };
        SeasonPayout.Read(Paid)!.Grant(data);
        Assert.Equal((ruby, badges, faded, missedBadges, missedFaded),
            ((double)data.Ruby, data.HonorBadge, data.HonorBadge2, data.NoGetHonorBadge, data.NoGetHonorBadge2));
    }

    /// <summary>
    /// 31 December 2024, 23:10, plus two days is 2 January 2025; the stored text keeps the hour and
    /// drops the minutes.
    /// </summary>
    [Fact]
    public void ATitleIsHeldTwoDaysFromTheServersTimeAcrossTheYearEnd()
    {
        var data = new Data_MG();
        SeasonPayout.Read("Ok◈3000◈1001◈1◈2024◇12◇31◇23◇10")!.Grant(data);
        Assert.Equal("1◈2025◇1◇2◇23", data.AchiveData_WorldBoss[1]);
    }

    // The receipt names the boss rewarded when the server says which it is; an earlier server's answer names none.
    [Theory]
    [InlineData(Paid + "◈5", "s5")]
    [InlineData(Paid, "b9")]
    [InlineData(Paid + "◈none", "b9")]
    public void TheReceiptNamesTheBossRewardedOrElseTheBossTheHubShowed(string answer, string receipt) =>
        Assert.Equal(receipt, SeasonPayout.Read(answer)!.Receipt(shownBoss: 9));

    /// <summary>
    /// Month 13 is refused like a missing field, whereas an unreadable boss number at the end only
    /// changes the receipt.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("RewardError")]
    [InlineData("Ok◈3000")]
    [InlineData("Ok◈3000◈many◈0◈2024◇12◇31◇23◇10")]
    [InlineData("Ok◈3000◈1001◈0◈2024◇13◇31◇23◇10")]
    [InlineData("No◈3000◈1001◈0◈2024◇12◇31◇23◇10")]
    public void AnAnswerThatIsNotWholeGrantsNothing(string? answer) => Assert.Null(SeasonPayout.Read(answer));
}
