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

    /// <summary>Whether any row can be claimed: the first that can ends the search, as a red dot asks before each picture.</summary>
    public static bool AnyClaimable(this IReadOnlyList<QuestLine> quests, Data_MG data)
    {
        for (int i = 0; i < quests.Count; i++)
        {
            if (quests[i].Due(data) > 0)
                return true;
        }

        return false;
    }

    /// <summary>Whether any page of the quest screen has something to claim.</summary>
    public static bool HasQuestReward(this Data_MG data) =>
        data.MainQuest_Check() || DailyQuests.All.AnyClaimable(data) || RepeatQuests.All.AnyClaimable(data);
}
