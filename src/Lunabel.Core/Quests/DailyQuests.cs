/*
 * Sets up the daily quests as fixed rows of number, icon, goal and reward. Whoever does a deed
 * reaches its quest through the named field, while All gathers the same objects in number order
 * for code that walks the list. The seventh has no named field and carries an extra effect beside
 * its reward.
 */
using Lunabel.Core.Store;

namespace Lunabel.Core.Quests;

/// <summary>Whoever does the deed calls the quest's <see cref="OnceQuest.Advance(Data_MG, int)"/>.</summary>
public static class DailyQuests
{
    /// <summary>The last quest raises the season pass by a level, up to this one.</summary>
    public const int TopSeasonLevel = 70;

    public static readonly OnceQuest Kills = Row(1, "Status_Kills", goal: 100, Currency.Ruby, 3000);
    public static readonly OnceQuest Stages = Row(2, "Menu_Stage", goal: 10, Currency.DungeonKey, 10);
    public static readonly OnceQuest LevelUps = Row(3, "Menu_LevelUp", goal: 1, Currency.Ruby, 3000);
    public static readonly OnceQuest DungeonRuns = Row(4, "Menu_Dungeon", goal: 1, Currency.DimensionKey, 150);
    public static readonly OnceQuest DimensionRuns = Row(5, "Menu_Dimension", goal: 1, Currency.Ruby, 3000);
    public static readonly OnceQuest WorldBossRuns = Row(6, "Menu_WorldBoss", goal: 1, Currency.HonorBadge, 2000);

    /// <summary>
    /// Must stay below the named rows: static initialisers run in textual order, so rows declared
    /// later would enter this list as null.
    /// </summary>
    public static IReadOnlyList<OnceQuest> All { get; } =
    [
        Kills, Stages, LevelUps, DungeonRuns, DimensionRuns, WorldBossRuns,
        Row(7, "Menu_SeasonPass", goal: 5, Currency.HonorBadge2, 3000) with { Extra = RaiseSeasonLevel },
    ];

    private static OnceQuest Row(int number, string icon, int goal, Currency currency, int amount) =>
        new(QuestType.Daily, number, icon, goal, new Reward(currency, amount));

    /// <summary>
    /// At level 69 this adds one; at 70 it adds nothing.
    /// </summary>
    private static void RaiseSeasonLevel(Data_MG data)
    {
        if (data.SeasonLevel < TopSeasonLevel)
            data.Plus(Key.SeasonLevel, 1);
    }
}
