/*
 * Pins the costs and option values that an account derives from its equipment fields. Most tests
 * build an account from text and compare named values, with no step between; OrderAndChaos instead
 * asks a Balance directly, here called BalanceAt to stand apart from the test method Balance. Many
 * rows sit next to a point where a cost jumps, so a change to a formula or limit shows there
 * first.
 */
using System.Globalization;
using BalanceAt = Lunabel.Core.Stats.Equipment.Balance;

namespace Lunabel.Core.Tests.Stats;

public sealed class EquipmentSettingTests
{
    /// <summary>
    /// Fifty grades give 50 x 50 = 2500 power and 50 x 100 = 5000 health. ElementTrans_UpCost2 does
    /// not rise steadily with ElementTrans: it is 32 at 3, 273 at 8 and 32 at 61.
    /// </summary>
    [Theory]
    [InlineData("", "ElementGrade_UpCost1=2510 ElementGrade_UpCost2=52 ElementTrans_UpCost1=56 ElementTrans_UpCost2=6")]
    [InlineData("ElementGrade=50 ElementTrans=3",
        "ElementTrans_UpCost1=72 ElementTrans_UpCost2=32 ElementOption_Power=2500 ElementOption_Hp=5000")]
    [InlineData("ElementTrans=3 ElementStatus1=4 ElementStatus2=4",
        "ElementOption_Element=27.5 ElementOption_Element2=13 ElementOption_DefenseRate=28")]
    [InlineData("ElementTrans=8", "ElementTrans_UpCost2=273")]
    [InlineData("ElementTrans=61", "ElementTrans_UpCost2=32 ElementReset_Cost=1 ElementOption_Element=0")]
    public void Element(string account, string expected) => AssertValues(With(account), expected);

    /// <summary>
    /// The stone cost jumps at level 500: for grade 40 it is 1506.4 at 499 and 2700 at 500.
    /// </summary>
    [Theory]
    [InlineData("EtherGrade=1",
        "EtherLevelUp_EtherCost=15000 EtherLevelUp_TransStoneCost=392 EtherOption_Hp=200 EtherOption_PenetraionRate=7")]
    [InlineData("EtherGrade=1 EtherLevel=99", "EtherLevelUp_EtherCost=172800 EtherOption_Power=575 EtherOption_DefenseRate=3")]
    [InlineData("EtherGrade=2 EtherLevel=350", "EtherLevelUp_TransStoneCost=436.8")]
    [InlineData("EtherGrade=1 EtherLevel=501 CosAbilityLevel_Boss5=2", "EtherOption_Power=2502 EtherOption_Hp=7820")]
    [InlineData("EtherGrade=40 EtherLevel=499", "EtherLevelUp_TransStoneCost=1506.4")]
    [InlineData("EtherGrade=40 EtherLevel=500", "EtherLevelUp_TransStoneCost=2700")]
    public void Ether(string account, string expected) => AssertValues(With(account), expected);

    /// <summary>
    /// The last two rows differ by one BalanceCosGrade, and the cost more than doubles from 19 to
    /// 20.
    /// </summary>
    [Theory]
    [InlineData("BalanceCosGrade=1", "BalanceLevelUp_Cost1=50 BalanceLevelUp_Cost2=1314660 BalanceOption_Power=100 BalanceOption_Hp=200")]
    [InlineData("BalanceCosGrade=1 BalanceGrade=10 BalanceLevel=50",
        "BalanceLevelUp_Cost1=5300 BalanceGradeUp_Cost=1960 BalanceOption_PenetrationRate=77 BalanceOption_DefenseRate=44")]
    [InlineData("BalanceCosGrade=19 BalanceGrade=25", "BalanceLevelUp_Cost1=237550")]
    [InlineData("BalanceCosGrade=20 BalanceGrade=25", "BalanceLevelUp_Cost1=500100")]
    public void Balance(string account, string expected) => AssertValues(With(account), expected);

    // For each point: chaos 25 to 35 percent more damage dealt and 4 to 6 more taken, order 15 more damage and health; all times
    // (2 + 0.1 x enhancements) to the power of the full stages of tunings. The products are cut, so 50 x 2.3 gives 114.
    [Theory]
    [InlineData(1, 10, 0, 10, 0, "250 350 40 60 0")]
    [InlineData(2, 0, 10, 15, 0, "750 1050 120 180 300")]
    [InlineData(2, 0, 10, 15, 1, "787 1102 126 189 315")]
    [InlineData(2, 0, 0, 2, 3, "114 161 18 27 0")]
    [InlineData(5, 0, 60, 40, 5, "39062 54687 6250 9375 35156")]
    public void OrderAndChaos(int stage, int tunings, int order, int chaos, int enhancement, string expected)
    {
        // The power is the stage less one, so ten tunings within stage 1 leave the factor at 1. In
        // stage 5 with five enhancements it is 2.5 to the fourth, 39.0625: 40 chaos points give 40
        // x 25 x 39.0625 = 39062.5, cut to 39062, and 60 order points 900 x 39.0625, cut to 35156.
        var balance = new BalanceAt(stage, tunings, 0);
        var least = balance.LeastOfChaos(chaos, enhancement);
        // LeastOfChaos gives the low ends of the two ranges, ChaosBonus and ChaosPenalty the high
        // ends. The expected text lists them as bonus low and high, penalty low and high, then
        // order.
        double[] values =
        [
            least.Bonus, balance.ChaosBonus(chaos, enhancement), least.Penalty, balance.ChaosPenalty(chaos, enhancement),
            balance.OrderBonus(order, enhancement),
        ];
        Assert.Equal(expected, string.Join(' ', values.Select(value => value.ToString(CultureInfo.InvariantCulture))));
    }

    /// <summary>
    /// A magic above the book's grade stays at 0: the second at AncGrade 1, and the fourth at
    /// AncGrade 3 even with AncDeepRead4=50. Reading costs jump between 249 and 250 reads, from
    /// 624550 to 2500200.
    /// </summary>
    [Theory]
    [InlineData("AncGrade=1", "AncReding_Cost1=50 AncReded_Cost=6160 AncOption_Hp=100 AncOption_MagicChance1=5 AncOption_MagicChance2=0")]
    [InlineData("AncGrade=3 AncReaded=100 AncDeepRead1=10",
        "AncOption_MagicChance1=84 AncOption_MagicPower1=750 AncOption_MagicChance3=35 AncOption_MagicPower3=500")]
    [InlineData("AncGrade=3 AncDeepRead2=50 AncDeepRead4=50",
        "AncOption_MagicChance2=100 AncOption_MagicPower2=150000 AncOption_MagicChance4=0 AncOption_MagicPower4=0")]
    [InlineData("AncGrade=5 AncReaded=249", "AncReding_Cost1=624550")]
    [InlineData("AncGrade=5 AncReaded=250", "AncReding_Cost1=2500200")]
    public void AncientBook(string account, string expected) => AssertValues(With(account), expected);

    /// <summary>
    /// At SoulGrade 1 the first two weapons raise power from 100 to 21700, while SoulWeapone3=3
    /// leaves it at 100.
    /// </summary>
    [Theory]
    [InlineData("SoulGrade=1", "SoulLinking_Cost1=40 SoulLink_Cost=26714 SoulOption_Power=100 SoulOption_PenetrationRate=7")]
    [InlineData("SoulGrade=1 SoulWeapone1=2 SoulWeapone2=1", "SoulOption_Power=21700 SoulOption_Hp=21700")]
    [InlineData("SoulGrade=1 SoulWeapone3=3", "SoulOption_Power=100")]
    [InlineData("SoulGrade=3", "SoulLink_Cost=44074")]
    public void Soul(string account, string expected) => AssertValues(With(account), expected);
}
