using Lunabel.Core.Store;

namespace Lunabel.Core.Quests;

public static class QuestLists
{
    /// <summary>Rows that are not listed count too: claiming all pays them.</summary>
    public static int Claimable(this IReadOnlyList<QuestLine> quests, Data_MG data)
    {
        int count = 0;
        for (int i = 0; i < quests.Count; i++)
            count += quests[i].Due(data) > 0 ? 1 : 0;
        return count;
    }

    /// <summary>Whether any page of the quest screen has something to claim.</summary>
    public static bool HasQuestReward(this Data_MG data) =>
        data.MainQuest_Check() || DailyQuests.All.Claimable(data) > 0 || RepeatQuests.All.Claimable(data) > 0;
}
