/*
 * Checks the compensations that AwayReward.Pay gives to accounts whose markers (AllResult,
 * ShopRubyUp, ElementResult) stand below those of a new save. A marker says from which step on an
 * account is still owed, and what it has bought or grown decides the amounts. Account builds a
 * first save with a case's values over it, and the tests compare the reward lines, the balances,
 * the logs or the whole saved text.
 */
using Lunabel.Core.Away;
using Lunabel.Core.Requests;
using Lunabel.Core.Save;

namespace Lunabel.Core.Tests.Away;

public sealed class CompensationTests
{
    /// <summary>
    /// The trailing space lets a case's own words be joined straight on.
    /// </summary>
    private const string Oldest = "AllResult=0 ShopRubyUp=0 ElementResult=0 ";

    [Fact]
    public void ANewAccountIsOwedNothingAndKeepsItsEventsAndPasses()
    {
        // No marker is named, so the account keeps those of a first save, and even its purchases
        // and passes earn nothing.
        var data = Account("EventSelect=2 EventSelectCount2=3 EventSummonTry=40 StartAttend_Day=4 EventAttend_Day=2 Shop_Step1=1 "
            + "PassRubyReward_Free=26 SpPass_PrePass=1 SpPass_PreReward=8 Shop_LimitGlobal=1 NormalQuest13_Rate=900");
        string[] before = SaveText.Write(data);
        Assert.Empty(AwayReward.Pay(data).Compensations);
        // Comparing the whole saved text also catches a change to any saved field that the case
        // does not name.
        Assert.Equal(before, SaveText.Write(data));
    }

    [Fact]
    public void AnOldSaveGetsEachCompensationOnce()
    {
        var data = Account(Oldest + "Shop_Step2=1 Chr_Trans=3 EventSelect=2 EventAttend_Day=5 RingStack=1 "
            + "CosRubyDay_Student=30 BossBoxCount=12");
        AwayReward.Pay(data);
        // Each addend is one payment, so a wrong total can be traced to its step.
        Assert.Equal((4_500 + 280_000, 5 + 80 + 150 + 60, 34 + 90 + 150 + 240), (data.Ruby, data.DungeonKey, data.DimensionPiece));
        Assert.Equal((0, 0, 0, 1, 0), (data.EventSelect, data.EventAttend_Day, data.RingStack, data.CosRubyDay_Student, data.BossBoxCount));

        string[] paid = SaveText.Write(data);
        // The account goes through its saved form before the second Pay, which shows that the
        // markers raised by the first one are saved. Were one lost, the account would be paid
        // again at its next load.
        var loaded = SaveLoader.Load(SaveText.ToDownload(paid, default));
        Assert.Empty(AwayReward.Pay(loaded).Compensations);
        Assert.Equal(paid, SaveText.Write(loaded));
    }

    /// <summary>
    /// The rewards are compared as one text, so their order counts as well as their amounts. A step
    /// can list a reward of 0, as TransStone does for ElementResult=20, and the first two rows set
    /// the bound of NormalQuest13_Rate between 300 and 301.
    /// </summary>
    [Theory]
    [InlineData("AllResult=0 NormalQuest13_Rate=300", "")]
    [InlineData("AllResult=0 NormalQuest13_Rate=301 Ability_Grade=4", "AbilityPoint 6750, Ruby 7830")]
    [InlineData("AllResult=0 Shop_Ability2=10 Summon_OrbLevel=10 Summon_OrbExp=23", "Ruby 1700, Ruby 4500")]
    [InlineData("ShopRubyUp=0 Shop_GoldBox=4", "Ruby 660000")]
    [InlineData("ElementResult=20 ElementGrade=5", "TransStone 0, MagicStone 22295")]
    [InlineData("ElementResult=22 EtherGrade=1 EtherLevel=99", "")]
    [InlineData("ElementResult=25 Chr_Trans=1", "TransStone 1, MagicStone 11000")]
    [InlineData("ElementResult=6 PassRubyReward_Free=26", "Ruby 500000, Ruby 1000000")]
    [InlineData("ElementResult=6 PassRubyReward_Premium3=25", "Ruby 750000, Ruby 1125000")]
    [InlineData("ElementResult=6 Shop_Daily1Day=29", "Ruby 49200, DungeonKey 120, Ruby 55000, HellScroll 2")]
    [InlineData("ElementResult=29 AchiveBadge=2", "HonorBadge2 300000")]
    [InlineData("ElementResult=29 SpPass_PrePass=1 SpPass_PreReward=3", "SpPass_Box 4, MagicTicket 1000, DungeonKey 30")]
    [InlineData("ElementResult=30 Shop_CosStudent=1", "AbilityPoint 500000, RubyKey 1, LineEnterTicket 100")]
    [InlineData("ElementResult=30 Shop_LimitKeyPack=2 Shop_ChloeBonus1=1", "DungeonKey 300, DimensionKey 7000, SilverKey 2")]
    [InlineData("ElementResult=31 Chr_Awake=1", "TransStone 215")]
    [InlineData("ElementResult=33 Shop_ChloeBonus1=1 Shop_ChloeBonus2=1", "DungeonKey 300, DimensionPiece 1100, MagicTicket 15000")]
    [InlineData("ElementResult=34 Shop_Chloe=14", "DimensionPiece 1100")]
    [InlineData("ElementResult=35 Shop_Daily2Day=10", "LineEnterTicket 40, DimensionKey 6000, HellScroll 60")]
    public void TheStepsFromAnAccountsMarkerOnPayInOrder(string values, string lines)
    {
        var paid = AwayReward.Pay(Account(values)).Compensations.Select(line => line.Reward);
        Assert.Equal(lines, string.Join(", ", paid.Select(reward => $"{reward.Currency} {reward.Amount.ToDouble()}")));
    }

    /// <summary>
    /// The sums show the parts of a refund; TransStone starts at 0, so the balance is the refund
    /// itself.
    /// </summary>
    [Theory]
    [InlineData("ElementResult=0 ElementTrans=1", 70 + 30 + 14 + 39)]
    [InlineData("ElementResult=1 EtherGrade=1 EtherLevel=100", 210 + 98)]
    [InlineData("ElementResult=22 BalanceCosGrade=1 BalanceGrade=1", 810)]
    [InlineData("ElementResult=25 Chr_Trans=31", 496)]
    [InlineData("ElementResult=34 AncGrade=1 AncReaded=1", 1_540)]
    public void GrowthIsRefundedByItsFormerPrices(string values, double transStones)
    {
        var data = Account(values);
        AwayReward.Pay(data);
        Assert.Equal(transStones, data.TransStone);
    }

    [Fact]
    public void TheGlobalServerPaysAndLogsTheLaterStepsWithoutALine()
    {
        var data = Account("ElementResult=19 Shop_AdSkip=1");
        // Account has set ServerTpye to 0, so the change must come after it.
        data.ServerTpye = 1;
        var reward = AwayReward.Pay(data);
        Assert.Empty(reward.Compensations);
        // The balances are the sums of the entries logged below: 60 + 40 keys and 60 + 140 pieces.
        Assert.Equal((100, 200), (data.DungeonKey, data.DimensionPiece));
        const ActivityType Step = ActivityType.Compensation;
        ActivityLog[] logged = [new(Step, 4, "60"), new(Step, 6, "60"), new(Step, 4, "40"), new(Step, 6, "140")];
        // A plain absence already logs one entry, as AnHourAtStage101 in AwayRewardTests shows, so
        // the compensations are compared from the second on.
        Assert.Equal(logged, reward.Logs.Skip(1));
    }

    private static Data_MG Account(string values)
    {
        // Ruby and DungeonKey start at 0 because the tests assert whole balances. The case's
        // values come last and can still override them.
        var data = FirstSave.Create("Luna").Set("Ruby=0 DungeonKey=0 " + values);
        data.ServerTpye = 0;
        return data;
    }
}
