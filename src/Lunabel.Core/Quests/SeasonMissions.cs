/*
 * Builds the season's two lists of seven `OnceQuest` rows, which differ in their `Type` and so in
 * their counters and claim flags. Game code advances the named missions; claiming one also raises
 * the counter of row 7, whose goal of 6 is the other six claims. Rows 6 and 7 are premium, so
 * their medals are kept aside while the pass is not bought.
 */
using Lunabel.Core.Store;

namespace Lunabel.Core.Quests;

/// <summary>The special season's missions: seven for each day, and seven for the whole season.</summary>
public static class SeasonMissions
{
    public static readonly OnceQuest DailyKills = ForDay(1, "Status_Kills", goal: 500, medals: 2);
    public static readonly OnceQuest DailyDungeonRuns = ForDay(2, "Menu_Dungeon", goal: 10, medals: 2);
    public static readonly OnceQuest DailyDimensionRuns = ForDay(3, "Menu_Dimension", goal: 10, medals: 2);
    public static readonly OnceQuest DailyWorldBossRuns = ForDay(4, "Menu_WorldBoss", goal: 1, medals: 2);
    public static readonly OnceQuest DailyDayDungeonRuns = ForDay(5, "Menu_DayDungeon", goal: 5, medals: 3);
    public static readonly OnceQuest DailyPlayTimeGifts = ForDay(6, "Menu_PlayTimeGift", goal: 7, medals: 4);

    /// <summary>
    /// Rows 1 to 3 share their texts with the daily rows of the same number, so both must ask for
    /// the same deed.
    /// </summary>
    public static readonly OnceQuest Kills = ForSeason(1, "Status_Kills", goal: 50_000, medals: 100);
    public static readonly OnceQuest DungeonRuns = ForSeason(2, "Menu_Dungeon", goal: 1000, medals: 100);
    public static readonly OnceQuest DimensionRuns = ForSeason(3, "Menu_Dimension", goal: 1000, medals: 100);
    public static readonly OnceQuest DeepStages = ForSeason(4, "Menu_Hell", goal: 1000, medals: 100);
    public static readonly OnceQuest LevelUps = ForSeason(5, "Menu_LevelUp", goal: 1000, medals: 100);
    public static readonly OnceQuest SpiritLevelUps = ForSeason(6, "Menu_Spirit", goal: 500, medals: 100);

    public static IReadOnlyList<OnceQuest> Daily { get; } =
    [
        DailyKills, DailyDungeonRuns, DailyDimensionRuns, DailyWorldBossRuns, DailyDayDungeonRuns, DailyPlayTimeGifts,
        ForDay(7, "Menu_Checklist", goal: 6, medals: 4),
    ];

    public static IReadOnlyList<OnceQuest> Normal { get; } =
        [Kills, DungeonRuns, DimensionRuns, DeepStages, LevelUps, SpiritLevelUps, ForSeason(7, "Menu_Checklist", goal: 6, medals: 200)];

    private static OnceQuest ForDay(int number, string icon, int goal, int medals) =>
        new(QuestType.SeasonDaily, number, icon, goal, new Reward(Currency.SeventCoin, medals));

    /// <summary>
    /// Changing only `Type` is enough, because `OnceQuest` works out its keys and texts from it at
    /// each read.
    /// </summary>
    private static OnceQuest ForSeason(int number, string icon, int goal, int medals) =>
        ForDay(number, icon, goal, medals) with { Type = QuestType.SeasonNormal };
}
