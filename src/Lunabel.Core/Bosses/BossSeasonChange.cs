using Lunabel.Core.Store;

namespace Lunabel.Core.Bosses;

/// <summary>
/// The world boss's change to its eighteenth season, made once on a store that comes from before it: the season's honour badges
/// fade, its boxes and packages can be bought again, and its title badges are taken off.
/// </summary>
public static class BossSeasonChange
{
    public const int Season = 18;

    /// <summary>What the daily quest of the world boss, done before the change, leaves in the new season.</summary>
    private const int DailyQuestBadges = 2000;

    private static readonly int[] SeasonTitles = [26, 27, 28];

    /// <summary>Makes the change on a store from an earlier season; false, and nothing changed, on any other.</summary>
    public static bool Apply(Data_MG data)
    {
        if (data.BossSeason >= Season)
            return false;

        data.Plus(Key.HonorBadge2, data.HonorBadge);
        data.Change(Key.HonorBadge, 0);
        if (data.IsKoreanEdition)
        {
            data.Change(Key.NoGetHonorBadge, 0);
            data.Change(Key.NoGetHonorBadge2, 0);
        }

        data.Change(Key.BossSeason, Season);
        ReadOnlySpan<IntKey> cleared =
            [Key.BossAchive[1], Key.BossAchive[2], Key.BossAchive[3], Key.BossBoxCount, Key.Limit_Honor, Key.Limit_Honor2];
        foreach (var key in cleared)
            data.Change(key, 0);
        if (data.DailyQuest_Com[6] == 1)
            data.Plus(Key.HonorBadge, DailyQuestBadges);
        if (SeasonTitles.Contains(data.ChattingAchive_Select))
            data.Change(Key.ChattingAchive_Select, 0);
        return true;
    }
}
