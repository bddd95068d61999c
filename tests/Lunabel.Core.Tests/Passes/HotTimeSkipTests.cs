/*
 * Checks the skip that pays three hours of hot time at once. Bonus adds up percentages from the
 * ranking, the packages and the world boss titles; Rewards turns stage, dungeon, ether and that
 * bonus into amounts; Take checks whether a skip is allowed, then pays them. The first two are
 * read on prepared accounts, while Take is also checked for what it changes. Account puts both
 * gain rates at 0, and a test that needs a rate sets it afterwards.
 */
using Lunabel.Core.Passes;

namespace Lunabel.Core.Tests.Passes;

public sealed class HotTimeSkipTests
{
    /// <summary>Both gain rates at 0, so that a case sees only the stage, the dungeon, the ether and the bonus.</summary>
    private static Data_MG Account(string values, params string[] titles)
    {
        var data = With(values);
        (data.Get_GoldRate, data.Get_SpiritStoneRate) = (0, 0);
        // Titles go in from index 1, so the first one passed is the title worth most.
        for (int i = 0; i < titles.Length; i++)
            data.AchiveData_WorldBoss[i + 1] = titles[i];
        return data;
    }

    /// <summary>
    /// Rank 0 means unranked and gives nothing, and ranks past 10,000 give nothing either. The last
    /// case gives 34, to which the first world boss title would add 10.
    /// </summary>
    [Theory]
    [InlineData("MyRanking=0", 0)]
    [InlineData("MyRanking=3", 12)]
    [InlineData("MyRanking=4", 10)]
    [InlineData("MyRanking=10000", 1)]
    [InlineData("MyRanking=10001", 0)]
    [InlineData("Shop_Step4=1 Shop_CosStudent=1 Shop_CosHallo=1", 17)]
    [InlineData("MyRanking=1 Shop_Step4=1 Shop_CosStudent=1 Shop_CosBunny=1 Shop_CosSummer=1 Shop_CosWinter=1 Shop_CosWitch=1 "
        + "Shop_CosWedding=1 Shop_CosHallo=1", 34)]
    public void TheBonusAddsRanksAndPackages(string values, double bonus) =>
        Assert.Equal(bonus, HotTimeSkip.Bonus(Account(values)));

    /// <summary>
    /// The titles are worth 10, 6 and 3, and they do not add up: holding the first two gives 10,
    /// not 16. A value starting with 0 is not held, and a bare 1 without its other fields still
    /// counts.
    /// </summary>
    [Theory]
    [InlineData(0, "", "", "")]
    [InlineData(0, "x◈2027◇1◇1◇1", "◈", "0◈-1◇-1◇-1◇-1")]
    [InlineData(10, "1◈2027◇1◇1◇1", "1◈2027◇1◇1◇1", "")]
    [InlineData(6, "0◈-1◇-1◇-1◇-1", "1◈2027◇1◇1◇1", "1◈2027◇1◇1◇1")]
    [InlineData(3, "", "", "1")]
    public void OnlyTheFirstHeldWorldBossTitleCountsAndAnUnreadableOneIsNone(double bonus, string first, string second, string third) =>
        Assert.Equal(bonus, HotTimeSkip.Bonus(Account("", first, second, third)));

    /// <summary>
    /// Stage 1 gives 5 gold 2,700 times, or 13,500; the bonus of 44 percent makes that 3,888 times.
    /// Magic stones lose their fraction only after the bonus: 1,416 raised by 44 percent would be
    /// 2,039, not the expected 2,040.
    /// </summary>
    [Theory]
    [InlineData("MaxStage=1 Dungeon_MaxStage=10", 13_500, 1_416, 4, 25)]
    [InlineData("MaxStage=100 Dungeon_MaxStage=10", 0, 15_409, 4, 25)]
    [InlineData("MaxStage=1 Dungeon_MaxStage=501", 13_500, 2_125, 4, 25)]
    [InlineData("MaxStage=1 MyRanking=1 Shop_Step4=1 Shop_CosStudent=1 Shop_CosBunny=1 Shop_CosSummer=1 Shop_CosWinter=1 "
        + "Shop_CosWitch=1 Shop_CosWedding=1 Shop_CosHallo=1", 5 * 3_888, 2_040, 6, 36)]
    public void ThreeHoursPayByStageAndBonus(string values, double gold, double magicStones, int spells, int keys)
    {
        // The full bonus of 44 also needs the first world boss title.
        var data = Account(values, values.Contains("MyRanking", StringComparison.Ordinal) ? "1◈2027◇1◇1◇1" : "");
        var rewards = HotTimeSkip.Rewards(data);

        // A gold of 0 in a case means that its gold is not checked.
        if (gold > 0)
            Assert.Equal(gold, rewards.Gold.ToDouble());
        Assert.Equal((magicStones, spells, keys), (rewards.MagicStones, rewards.Spells, rewards.DimensionKeys));
        Assert.Equal(0, rewards.SpiritStones.ToDouble());
    }

    /// <summary>
    /// The ability stays at level 0 through grade 11, starts at 1 with grade 12 and stands at 6
    /// with grade 13.
    /// </summary>
    [Theory]
    [InlineData("EtherGrade=11 EtherLevel=499", 0)]
    [InlineData("EtherGrade=12 EtherLevel=0", 1)]
    [InlineData("EtherGrade=13 EtherLevel=0", 6)]
    public void EtherRaisesGoldFromItsTwelfthGrade(string values, int level)
    {
        var data = Account("MaxStage=1 " + values);
        // The ability's value is a percentage added to the base of 5 gold, and the fraction is
        // dropped only after multiplying by 2,700.
        double raised = 5 + 5 / 100.0 * Lunabel.Core.Stats.Equipment.EtherAbilities.Value(12, level, data.EtherAbilityUpgrade);
        Assert.Equal(Math.Truncate(raised * 2_700), HotTimeSkip.Rewards(data).Gold.ToDouble(), 6);
    }

    [Fact]
    public void ATimedGoldBuffIsLeftOutUnlessTheStarterPackageMakesItEndless()
    {
        var data = Account("MaxStage=1000 Buff_GoldTime=60");
        data.Get_GoldRate = 100;
        var cut = HotTimeSkip.Rewards(data).Gold;
        data.Shop_Step1 = 1;
        var kept = HotTimeSkip.Rewards(data).Gold;

        Assert.True(cut < kept);
        // A rate of 100 doubles the gold, giving 200 parts; without the buff's 15 points 185
        // remain. The high stage keeps the amounts large, so dropped fractions hardly move the
        // ratio.
        Assert.Equal(200.0 / 185, (kept / cut).ToDouble(), 2);
    }

    /// <summary>
    /// Three hours are 10,800 seconds, so 10,799 is one too few. Spirit grade 0 or a skip already
    /// taken closes the offer however much time is left.
    /// </summary>
    [Theory]
    [InlineData("SpiritGrade=0 SeasonTime=20000", SkipAnswer.Closed)]
    [InlineData("SpiritGrade=1 SeasonTime=20000 SeasonSkip=1", SkipAnswer.Closed)]
    [InlineData("SpiritGrade=1 SeasonTime=10799", SkipAnswer.TooLittleTime)]
    [InlineData("SpiritGrade=1 SeasonTime=10800", SkipAnswer.Taken)]
    public void ASkipTakesThreeHoursOnceADay(string values, SkipAnswer answer)
    {
        var data = Account("MaxStage=1000 Dungeon_MaxStage=1 " + values);
        var before = (data.Gold, data.MagicStone, data.DimensionKey, data.SeasonTime);
        // Spells may land among the active or the passive ones, so both are summed before and
        // after.
        int spells = data.MagicData.Sum(spell => spell.Ea) + data.PassiveData.Sum(passive => passive.Ea);

        Assert.Equal(answer, HotTimeSkip.Take(data, out var rewards));

        // A refusal must neither pay anything nor use up time.
        if (answer != SkipAnswer.Taken)
        {
            Assert.Equal(before, (data.Gold, data.MagicStone, data.DimensionKey, data.SeasonTime));
            return;
        }

        Assert.Equal((0, 1), (data.SeasonTime, data.SeasonSkip));
        Assert.Equal(before.Gold + rewards.Gold, data.Gold);
        Assert.Equal(before.MagicStone + rewards.MagicStones, data.MagicStone);
        Assert.Equal(before.DimensionKey + rewards.DimensionKeys, data.DimensionKey);
        Assert.Equal(spells + rewards.Spells, data.MagicData.Sum(spell => spell.Ea) + data.PassiveData.Sum(passive => passive.Ea));
        Assert.True(rewards.SpiritStones > 0);
        Assert.Equal(HotTimeSkip.QuestKills, data.NormalQuest_Rate[15]);
        // No time is left either, yet the answer is Closed, so the daily limit is checked before
        // the time.
        Assert.Equal(SkipAnswer.Closed, HotTimeSkip.Take(data, out _));
    }
}
