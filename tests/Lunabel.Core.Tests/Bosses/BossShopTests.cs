/*
 * Exercises purchases in the boss shop, from the refusals a good can meet to what is taken and
 * given when it is bought. The cases build a store from name=value text, press once through Buy or
 * OpenBox, and compare both the outcome and the store afterwards. Boxes also take a random source,
 * which is scripted here so that the draws are fixed.
 */
using Lunabel.Core.Bosses;

namespace Lunabel.Core.Tests.Bosses;

public sealed class BossShopTests
{
    /// <summary>
    /// The rows sit on the edges of the rules: stage 1200 is too early for the first artifact and
    /// 1201 is enough, and one badge under the price is Short. Costumes[14] is Short with
    /// HonorBadge at 499999 and leaves the 600000 of HonorBadge2 alone, so a price in two
    /// currencies is not half paid. BadgeSkills[1] stays NotBuyable until AchiveBadgeSkill1 is 1,
    /// whatever the badges. The good is a function, so the shop's lists are read when a case runs,
    /// not when this table is built.
    /// </summary>
    public static TheoryData<string, Func<BossGood>, BossBuy, string> Presses => new()
    {
        { "HonorBadge2=99000 MaxStage=1200", () => BossShop.Artifacts[0], BossBuy.TooEarly, "HonorBadge2=99000 BossArtifact1=0" },
        { "HonorBadge2=99000 MaxStage=1201", () => BossShop.Artifacts[0], BossBuy.Bought, "HonorBadge2=0 BossArtifact1=1" },
        { "HonorBadge2=98999 MaxStage=1000", () => BossShop.Artifacts[1], BossBuy.Short, "HonorBadge2=98999" },
        { "HonorBadge2=99000 MaxStage=2000 BossArtifact3=13", () => BossShop.Artifacts[2], BossBuy.NotBuyable, "HonorBadge2=99000" },
        { "HonorBadge2=200000", () => BossShop.Costumes[0], BossBuy.Bought, "HonorBadge2=0 BossCos1=1" },
        { "HonorBadge2=199999", () => BossShop.Costumes[0], BossBuy.Short, "HonorBadge2=199999 BossCos1=0" },
        { "HonorBadge2=600000 HonorBadge=499999", () => BossShop.Costumes[14], BossBuy.Short, "HonorBadge2=600000" },
        { "HonorBadge2=300000 SpiritPoint=0", () => BossShop.Costumes[2], BossBuy.Bought, "SpiritPoint=3" },
        { "HonorBadge2=200000 SpiritPoint=0", () => BossShop.SpiritLooks[2], BossBuy.Bought, "SpiritPoint=2 BossSpiritCos3=1" },
        { "HonorBadge=10000 HonorBadge2=0", () => BossShop.Exchange[2], BossBuy.Bought, "HonorBadge=0 HonorBadge2=10000" },
        { "HonorBadge=9999", () => BossShop.Exchange[2], BossBuy.Short, "HonorBadge=9999" },
        { "HonorBadge2=300000 AchiveBadge=1", () => BossShop.TitleBadge, BossBuy.Bought, "AchiveBadge=2" },
        { "HonorBadge2=300000 AchiveBadge=2", () => BossShop.TitleBadge, BossBuy.NotBuyable, "HonorBadge2=300000" },
        {
            "HonorBadge2=200000 AchiveBadge=2 AchiveBadgeSkill1=0",
            () => BossShop.BadgeSkills[1],
            BossBuy.NotBuyable,
            "AchiveBadgeSkill2=0"
        },
        { "HonorBadge2=200000 AchiveBadge=2 AchiveBadgeSkill1=1", () => BossShop.BadgeSkills[1], BossBuy.Bought, "AchiveBadgeSkill2=1" },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void EachGoodIsTestedInItsOrderAndPaidOnce(string values, Func<BossGood> good, BossBuy expected, string after)
    {
        var data = With(values);
        Assert.Equal(expected, BossShop.Buy(data, good()));
        AssertValues(data, after);
    }

    /// <summary>
    /// 198000 badges pay for exactly two copies, and the count is kept in SpArtifactData at the
    /// same index as the good.
    /// </summary>
    [Fact]
    public void ABoughtArtifactAddsACopyToItsSpecialRecord()
    {
        var data = With("HonorBadge2=198000 MaxStage=1500");
        BossShop.Buy(data, BossShop.Artifacts[3]);
        BossShop.Buy(data, BossShop.Artifacts[3]);
        Assert.Equal(2, data.SpArtifactData[3].Ea);
    }

    /// <summary>
    /// The box that reaches the cap is still sold: 99 opened becomes 100, and the next press is
    /// refused.
    /// </summary>
    [Theory]
    [InlineData(0, 99, BossBuy.Bought, 100)]
    [InlineData(0, 100, BossBuy.NotBuyable, 100)]
    [InlineData(1, 100, BossBuy.Bought, 101)]
    [InlineData(1, 300, BossBuy.NotBuyable, 300)]
    public void TheHonourBoxIsCappedAtAHundredAndThreeHundredWithThePackage(int package, int opened, BossBuy expected, int count)
    {
        var data = With($"HonorBadge=1100 Limit_Honor={package} BossBoxCount={opened}");
        var (outcome, prizes) = BossShop.OpenBox(data, faded: false, new ScriptedRandom(51, 1, 3));
        // A refused box must leave both the counter and the 1100 badges as they were.
        Assert.Equal((expected, count, expected == BossBuy.Bought ? 0 : 1100), (outcome, data.BossBoxCount, data.HonorBadge));
        Assert.Equal(expected == BossBuy.Bought ? 1 : 0, prizes.Count);
    }

    /// <summary>
    /// This box is paid from HonorBadge2 and leaves BossBoxCount at 300, where the other box would
    /// be refused.
    /// </summary>
    [Fact]
    public void TheFadedBoxHasNoCapAndCountsNothing()
    {
        var data = With("HonorBadge2=5500 BossBoxCount=300");
        Assert.Equal(BossBuy.Bought, BossShop.OpenBox(data, faded: true, new ScriptedRandom(51, 1, 3)).Outcome);
        // The first box took all 5500, so this press is Short, and no draws are scripted for it.
        Assert.Equal(BossBuy.Short, BossShop.OpenBox(data, faded: true, new ScriptedRandom()).Outcome);
        Assert.Equal((0, 300), (data.HonorBadge2, data.BossBoxCount));
    }
}
