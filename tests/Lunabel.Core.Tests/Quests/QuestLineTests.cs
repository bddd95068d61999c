using Lunabel.Core.Quests;
using Lunabel.Core.Store;

namespace Lunabel.Core.Tests.Quests;

public sealed class QuestLineTests
{
    [Theory]
    [InlineData(1, 100, 100, 0, 100)]
    [InlineData(1, 101, 100, 500, 110)]
    [InlineData(1, 125, 100, 1500, 130)]
    [InlineData(3, 7, 5, 3750, 8)]
    [InlineData(11, 10, 5, 1, 10)]
    [InlineData(14, 10_799, 3600, 100, 10_800)]
    [InlineData(15, 499, 500, 0, 500)]
    [InlineData(15, int.MaxValue, int.MaxValue - 600, 45, int.MaxValue - 100)]
    public void ARepeatQuestPaysEachGoalPassedOnce(int number, int progress, int goal, int pay, int nextGoal)
    {
        var (data, quest) = (new Data_MG(), RepeatQuests.All[number - 1]);
        var before = quest.Reward.Currency.Balance(data);
        data.Change(quest.Source, progress);
        data.NormalQuest_Goal[number] = goal;

        quest.Claim(data);

        Assert.Equal(0, quest.Claim(data));
        Assert.Equal((pay, nextGoal), ((int)(quest.Reward.Currency.Balance(data) - before).ToDouble(), quest.Goal(data)));
    }

    [Theory]
    [InlineData(69, 70)]
    [InlineData(70, 70)]
    public void FiveDailyClaimsOpenTheLastWhichRaisesTheSeasonLevel(int level, int levelAfter)
    {
        var (data, last) = (new Data_MG { SeasonLevel = level }, DailyQuests.All[6]);
        foreach (var quest in DailyQuests.All.Take(5))
        {
            Assert.Equal(QuestState.Waiting, last.State(data));
            quest.Advance(data, quest.Target);
            quest.Claim(data);
        }

        last.Claim(data);
        DailyQuests.WorldBossRuns.Advance(data);
        DailyQuests.WorldBossRuns.Claim(data);
        DailyQuests.Kills.Advance(data);

        Assert.Equal((levelAfter, 3000, 2000), (data.SeasonLevel, data.HonorBadge2, data.HonorBadge));
        Assert.Equal([100, 10, 1, 1, 1, 1, 5], data.DailyQuest_Rate);
    }

    [Theory]
    [InlineData(0, 511, 308)]
    [InlineData(1, 819, 0)]
    public void PremiumMedalsAreHeldBackWithoutThePass(int pass, int medals, int heldBack)
    {
        var data = new Data_MG { SeventPass = pass };
        foreach (var mission in SeasonMissions.Daily.Concat(SeasonMissions.Normal))
        {
            if (mission.Number < 7)
                mission.Advance(data, mission.Target);
            Assert.Equal(1, mission.Claim(data));
        }

        Assert.Equal((medals, heldBack), (data.SeventCoin, data.GetSeventCoin));
    }

    [Fact]
    public void RowsJoinAndLeaveTheRepeatListWithProgress()
    {
        var data = new Data_MG { MaxStage = 4400 };
        int[] Unlisted() => [.. RepeatQuests.All.Where(quest => !quest.IsListed(data)).Select(quest => quest.Number)];
        (data.NormalQuest_Goal[3], data.NormalQuest_Goal[5], data.NormalQuest_Goal[6], data.NormalQuest_Goal[16]) = (140, 5000, 350, 50);
        Assert.Equal([16, 19, 21, 23], Unlisted());

        (data.NormalQuest_Goal[3], data.NormalQuest_Goal[5], data.NormalQuest_Goal[6], data.MaxStage) = (141, 5010, 351, 8901);
        Assert.Equal([3, 5, 6, 16], Unlisted());
    }
}
