/*
 * Covers the three quest lines beside the main chain: repeat quests, daily quests and season
 * missions. A repeat quest follows a value in the store, and one claim pays for all goals passed
 * so far and moves the goal on. Daily quests and season missions are advanced by calls and claimed
 * once, and daily claims feed the seventh daily quest. Pay is measured as the change in a
 * currency's balance, so an opening balance doesn't matter.
 */
using Lunabel.Core.Quests;

namespace Lunabel.Core.Tests.Quests;

public sealed class QuestLineTests
{
    /// <summary>
    /// Quest 1 at 125 passes 100, 110 and 120, so it pays 3 x 500 and asks for 130 next; at exactly
    /// 100 it pays nothing. In the last row the goal moves from int.MaxValue - 600 to int.MaxValue
    /// - 100 and stops there, because another 500 would overflow. That goal stays unpaid although
    /// the progress has reached it.
    /// </summary>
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
        // The list starts at index 0, while NormalQuest_Goal is indexed by the quest number
        // itself.
        var (data, quest) = (new Data_MG(), RepeatQuests.All[number - 1]);
        var before = quest.Reward.Currency.Balance(data);
        data.Change(quest.Source, progress);
        data.NormalQuest_Goal[number] = goal;

        quest.Claim(data);

        // The first claim has taken every goal it could, so a second finds none.
        Assert.Equal(0, quest.Claim(data));
        Assert.Equal((pay, nextGoal), ((int)(quest.Reward.Currency.Balance(data) - before).ToDouble(), quest.Goal(data)));
    }

    // Row, the value it follows, whether that has to pass the goal, the step, what it pays and how much for each step.
    [Theory]
    [InlineData(1, "MaxStage", true, 10, "Ruby", 500)]
    [InlineData(2, "Chr_Grade", false, 3, "Ruby", 300)]
    [InlineData(3, "Chr_Trans", false, 1, "Ruby", 1250)]
    [InlineData(4, "NormalQuest4_Rate", false, 10, "Ruby", 175)]
    [InlineData(5, "NormalQuest5_Rate", false, 10, "Ruby", 50)]
    [InlineData(6, "NormalQuest6_Rate", false, 1, "Ruby", 150)]
    [InlineData(7, "NormalQuest7_Rate", false, 50, "Ruby", 375)]
    [InlineData(8, "NormalQuest8_Rate", false, 10, "Ruby", 125)]
    [InlineData(9, "NormalQuest9_Rate", false, 10, "AbilityPoint", 50)]
    [InlineData(10, "NormalQuest10_Rate", false, 10, "AbilityPoint", 50)]
    [InlineData(11, "Dungeon_MaxStage", true, 5, "TransStone", 1)]
    [InlineData(12, "Dimension_MaxStage", true, 5, "DimensionPiece", 1)]
    [InlineData(13, "NormalQuest13_Rate", false, 50, "AbilityPoint", 275)]
    [InlineData(14, "PlayTime", false, 3600, "Ruby", 50)]
    [InlineData(15, "NormalQuest15_Rate", false, 500, "Ruby", 45)]
    [InlineData(16, "NormalQuest16_Rate", false, 50, "Ruby", 100)]
    [InlineData(17, "NormalQuest17_Rate", false, 5, "DungeonKey", 2)]
    [InlineData(18, "SpiritGrade", false, 3, "Ruby", 300)]
    [InlineData(19, "NormalQuest19_Rate", false, 25, "Ruby", 35)]
    [InlineData(20, "NormalQuest20_Rate", false, 250, "Ruby", 100)]
    [InlineData(21, "NormalQuest21_Rate", false, 25, "Ruby", 35)]
    [InlineData(22, "NormalQuest22_Rate", false, 5, "Ruby", 350)]
    [InlineData(23, "Chr_Awake", false, 1, "MagicTicket", 1000)]
    public void EveryRepeatQuestPaysItsOwnRewardForEachStepPassed(int number, string follows, bool passes, int step, string paid, int unit)
    {
        const int goal = 1000;
        var (data, quest, value) = (new Data_MG(), RepeatQuests.All[number - 1], (IntKey)Key.Find(follows)!);
        var before = quest.Reward.Currency.Balance(data);
        data.NormalQuest_Goal[number] = goal;
        // The highest value that must not pay yet: the goal itself where it has to be passed, one
        // less where reaching it is enough.
        data.Change(value, passes ? goal : goal - 1);
        Assert.Equal(0, quest.Claim(data));

        data.Change(value, goal + (2 * step));
        // The value now stands exactly on the third goal. Row 1 has 1020, which passes 1000 and
        // 1010 only and pays 2 x 500; row 2 has 1006, which reaches 1000, 1003 and 1006 and pays 3
        // x 300.
        int steps = passes ? 2 : 3;

        Assert.Equal(steps, quest.Claim(data));
        Assert.Equal(paid, quest.Reward.Currency.Name);
        Assert.Equal(
            (steps * unit, goal + (steps * step)),
            ((int)(quest.Reward.Currency.Balance(data) - before).ToDouble(), quest.Goal(data)));
    }

    [Theory]
    [InlineData(1, 100, "Ruby", 3000)]
    [InlineData(2, 10, "DungeonKey", 10)]
    [InlineData(3, 1, "Ruby", 3000)]
    [InlineData(4, 1, "DimensionKey", 150)]
    [InlineData(5, 1, "Ruby", 3000)]
    [InlineData(6, 1, "HonorBadge", 2000)]
    public void EachDailyQuestPaysOnceFromItsGoalOn(int number, int goal, string paid, int amount)
    {
        var (data, quest) = (new Data_MG(), DailyQuests.All[number - 1]);
        var before = quest.Reward.Currency.Balance(data);
        // For quests with a goal of 1 this advances by 0, so an untouched quest is checked for not
        // paying.
        quest.Advance(data, goal - 1);
        Assert.Equal(0, quest.Claim(data));

        // Without an amount the quest advances by one, which closes the gap.
        quest.Advance(data);

        Assert.Equal((1, 0), (quest.Claim(data), quest.Claim(data)));
        Assert.Equal(paid, quest.Reward.Currency.Name);
        Assert.Equal(amount, (int)(quest.Reward.Currency.Balance(data) - before).ToDouble());
        // A successful claim counts once towards the seventh quest; the refused ones add nothing.
        Assert.Equal(1, data.DailyQuest_Rate[7]);
    }

    [Theory]
    [InlineData(69, 70)]
    [InlineData(70, 70)]
    public void FiveDailyClaimsOpenTheLastWhichRaisesTheSeasonLevel(int level, int levelAfter)
    {
        var (data, last) = (new Data_MG { SeasonLevel = level }, DailyQuests.All[6]);
        foreach (var quest in DailyQuests.All.Take(5))
        {
            // Checked before each of the five claims, so the last quest must still be waiting at
            // four.
            Assert.Equal(QuestState.Waiting, last.State(data));
            quest.Advance(data, quest.Target);
            quest.Claim(data);
        }

        last.Claim(data);
        // These calls come after the last quest is claimed. The sixth quest still pays its 2000
        // badges, but the claim count stays at 5, and the extra kill leaves the first counter at
        // 100.
        DailyQuests.WorldBossRuns.Advance(data);
        DailyQuests.WorldBossRuns.Claim(data);
        DailyQuests.Kills.Advance(data);

        // The season level rises by one and stops at 70.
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
            // Missions from number 7 on get no push here, yet must be ready to claim when their
            // turn comes.
            if (mission.Number < 7)
                mission.Advance(data, mission.Target);
            Assert.Equal(1, mission.Claim(data));
        }

        // Both rows add up to 819 medals. Without the pass, 308 of them go to GetSeventCoin
        // instead of being lost.
        Assert.Equal((medals, heldBack), (data.SeventCoin, data.GetSeventCoin));
    }

    [Fact]
    public void RowsJoinAndLeaveTheRepeatListWithProgress()
    {
        var data = new Data_MG { MaxStage = 4400 };
        // Evaluates the filter anew on each call, so it follows the changes made to the store in
        // between.
        int[] Unlisted() => [.. RepeatQuests.All.Where(quest => !quest.IsListed(data)).Select(quest => quest.Number)];
        (data.NormalQuest_Goal[3], data.NormalQuest_Goal[5], data.NormalQuest_Goal[6], data.NormalQuest_Goal[16]) = (140, 5000, 350, 50);
        // Goals of 140, 5000 and 350 still keep rows 3, 5 and 6 listed; one step further, below,
        // they drop out. Rows 19, 21 and 23 are waiting for a higher stage and join once MaxStage
        // is 8901.
        Assert.Equal([16, 19, 21, 23], Unlisted());

        (data.NormalQuest_Goal[3], data.NormalQuest_Goal[5], data.NormalQuest_Goal[6], data.MaxStage) = (141, 5010, 351, 8901);
        Assert.Equal([3, 5, 6, 16], Unlisted());
    }
}
