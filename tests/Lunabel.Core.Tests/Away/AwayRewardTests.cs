/*
 * Checks what AwayReward.Pay gives for the seconds in OutTime: the goods listed, the balances
 * raised, the quests and play time moved on, and the log. Away builds a first save with the
 * absence and the best stage, and cases add their own values with Set. Pay brings OutTime back to
 * 0, so an absence is paid once.
 */
using Lunabel.Core.Away;
using Lunabel.Core.Save;

namespace Lunabel.Core.Tests.Away;

public sealed class AwayRewardTests
{
    [Fact]
    public void AnHourAtStage101()
    {
        var data = Away(3600, bestStage: 101);
        (data.MainQuest_Index, data.PlayTimeGift_DailyTime) = (2, 84_000);
        var reward = AwayReward.Pay(data);

        // Ruby comes at 30 for each full 720 seconds: 3600 / 720 * 30 = 150.
        Assert.Equal([new(Currency.Ruby, 150), new(Currency.Gold, 26_550), new(Currency.MagicStone, 5_245)], reward.Goods);
        // The 1 in each sum is the orb and the robe that a first save already owns; the 112 and 84
        // gained make up the 196 reported.
        Assert.Equal((196, 1 + 112, 1 + 84), (reward.OrbsAndRobes, data.OrbData[0].Ea, data.RobeData[0].Ea));
        Assert.Equal((0, 1800, 1800), (data.MainQuest_Rate, data.DailyQuest_Rate[1], data.NormalQuest_Rate[15]));
        // The day's play time stops at 86,400, although 84,000 + 3,600 would be 87,600; the total
        // PlayTime takes the full hour.
        Assert.Equal((3600, 86_400, 1200 * 91, 0), (data.PlayTime, data.PlayTimeGift_DailyTime, data.UserExp, data.OutTime));
        // In the log's number format K marks ten thousands, so "2K 6550" is the 26,550 gold above.
        Assert.Equal("휴식시간 : 3600초, 150, 2K 6550, 5245, 0, 0, 196, 0, 4, 0, 0, 0, 0, 0, 0", Assert.Single(reward.Logs).Amount1);
    }

    [Theory]
    [InlineData(86_400, 86_400)]
    [InlineData(100_000, 86_400)]
    public void NoAbsenceEarnsMoreThanADay(int away, int paid)
    {
        var data = Away(away, bestStage: 101);
        var reward = AwayReward.Pay(data);
        Assert.Equal((paid, paid, paid / 720 * 30, 0), (reward.Seconds, data.PlayTime, data.Ruby, data.OutTime));
    }

    /// <summary>
    /// Several rows come in pairs around a bound: 719 and 720 seconds for Ruby, or best stages 801
    /// and 802 for SpiritStone. Others show a factor: EtherLevel=500 adds five percent to the
    /// 26,550 gold, which is 27,877.5 and is cut to 27,877.
    /// </summary>
    [Theory]
    [InlineData(719, 101, "", "Ruby", 0)]
    [InlineData(720, 101, "", "Ruby", 30)]
    [InlineData(3600, 101, "MaxStageTime=45", "Gold", 17_700)]
    [InlineData(3600, 101, "MaxStageTime=90", "MagicStone", 3_131)]
    [InlineData(3600, 101, "Get_GoldRate=100 Buff_GoldTime=9", "Gold", 109 * 450)]
    [InlineData(3600, 101, "Get_GoldRate=100 Buff_GoldTime=9 Shop_Step1=1", "Gold", 118 * 450)]
    [InlineData(3600, 101, "Get_ItemRate=100", "Gold", 59 * 900)]
    [InlineData(3600, 101, "EtherGrade=11 EtherLevel=499", "Gold", 26_550)]
    [InlineData(3600, 101, "EtherGrade=11 EtherLevel=500", "Gold", 27_877)]
    [InlineData(3600, 102, "", "DimensionKey", 4)]
    [InlineData(3600, 801, "SpiritGrade=1", "SpiritStone", 0)]
    [InlineData(3600, 802, "SpiritGrade=0", "SpiritStone", 0)]
    [InlineData(3600, 802, "SpiritGrade=1", "SpiritStone", 5 * 450)]
    [InlineData(3600, 2_952, "", "ElementStone", 0)]
    [InlineData(3600, 2_952, "ElementGrade=1", "ElementStone", 2_207)]
    [InlineData(3600, 4_451, "", "ElementCrystal", 103)]
    [InlineData(3600, 4_702, "", "ElementCrystal", 316 + 237)]
    [InlineData(3600, 4_802, "", "ElementCrystal", 435 + 326)]
    [InlineData(3600, 8_902, "EtherGrade=1 ElementGrade=1", "ElementCrystal", 0)]
    [InlineData(3600, 8_902, "EtherGrade=1 ElementGrade=1", "ElementStone", 0)]
    [InlineData(3600, 8_902, "EtherGrade=1", "EtherCrystal", 16_286)]
    [InlineData(50_000, 4_902, "", "HellScroll", 1)]
    [InlineData(50_000, 4_901, "", "HellScroll", 0)]
    [InlineData(3601, 29_902, "BalanceCosGrade=1", "BalanceStone", 810)]
    [InlineData(3601, 29_901, "BalanceCosGrade=1", "BalanceStone", 0)]
    public void EachGoodFollowsItsRule(int seconds, int bestStage, string values, string good, double amount)
    {
        // Set runs after Away has put the gain rates at 0, so a case's Get_GoldRate=100 stands.
        var data = Away(seconds, bestStage).Set(values);
        var currency = Currency.Find(good)!;
        var before = currency.Balance(data);
        // A good that was not paid is missing from Goods and reads as 0 here, which is what the
        // rows with amount 0 expect.
        var shown = AwayReward.Pay(data).Goods.FirstOrDefault(reward => reward.Currency == currency).Amount;
        Assert.Equal((amount, amount), (shown.ToDouble(), (currency.Balance(data) - before).ToDouble()));
    }

    [Theory]
    [InlineData(1_500, 15, 56, 56)]
    [InlineData(1_501, 15, 77, 33)]
    [InlineData(1_601, 15, 112, 0)]
    [InlineData(4_450, 24, 56, 0)]
    [InlineData(4_600, 24, 33, 0)]
    [InlineData(4_601, 24, 0, 0)]
    public void OrbsAreSplitBetweenTwoGrades(int stage, int grade, int high, int low)
    {
        // The reward is reckoned from the stage before the best one, hence the added 1.
        var data = Away(3600, stage + 1);
        AwayReward.Pay(data);
        // OrbData counts from 0, so grade 15 is at index 14. The two shares are cut separately and
        // may not add up to 112: stage 1,501 gives 77 and 33.
        Assert.Equal((high, low), (data.OrbData[grade - 1].Ea, data.OrbData[grade - 2].Ea));
    }

    [Fact]
    public void ManyDaysGiveSpellsRareCrystalsAndOneCubeUntilItsFlagIsCleared()
    {
        var data = Away(0, bestStage: 3_001).Set("EtherGrade=1 IllusionStone_Stack=1");
        for (int day = 0; day < 200; day++)
        {
            // Pay has put OutTime back to 0, so each round needs its day set anew.
            data.OutTime = 86_400;
            AwayReward.Pay(data);
        }

        Assert.Equal(200 * 19, data.MagicData.Sum(spell => spell.Ea) + data.PassiveData.Sum(spell => spell.Ea));
        // The crystals depend on chance, so only a range over the 200 days can be asserted.
        Assert.InRange(data.DimensionCrystal, 50, 90);
        Assert.Equal((1, 1), (data.IllusionStone, data.IllusionStone_Get));
    }

    /// <summary>
    /// The three gain rates are set to 0 so that the expected amounts are the plain ones, without
    /// what a first save would add.
    /// </summary>
    private static Data_MG Away(int seconds, int bestStage)
    {
        var data = FirstSave.Create("Luna");
        (data.OutTime, data.MaxStage, data.Get_GoldRate, data.Get_ItemRate, data.Get_SpiritStoneRate) = (seconds, bestStage, 0, 0, 0);
        return data;
    }
}
