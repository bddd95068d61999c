/*
 * Builds a fixed table of task lines whose delegates read the player's data each time they are
 * called, so the table holds no progress of its own and needs no refresh. Counter, YesNo and Limit
 * fill in the form, the goal and the done test that belong together, and lines that fit none of
 * them are built by hand. Always and Past supply the test for whether a line is shown.
 */
using Lunabel.Core.Battle.Modes;
using Lunabel.Core.Shop;
using Lunabel.Core.Store;
using Lunabel.Core.Summons;

namespace Lunabel.Core.Attendance;

/// <summary>The day's repeatable tasks, in the order of the list. Reading it changes nothing.</summary>
public static class CheckList
{
    private const int DailyQuests = 7, PlayTimeGifts = 5, SeasonMissions = 7;

    /// <summary>
    /// The season line needs the running season to equal the stored SeventIndex; with no season
    /// running, null equals no number and the line stays hidden.
    /// </summary>
    public static IReadOnlyList<CheckLine> Lines { get; } =
    [
        Counter("일일퀘스트", Always, d => d.DailyQuest_Com.Sum(), DailyQuests),
        YesNo("데일리기프트", Always, d => d.Shop_FreeRubyCount),
        YesNo("랭커의선물", Always, d => d.RankerReward),
        Counter("플레이타임기프트", Always, d => d.PlayTimeGift_Daily, PlayTimeGifts),
        Limit("상점던전열쇠", Always, DailyLimit.DungeonKeys),
        Limit("상점차원열쇠", Always, DailyLimit.DimensionKeys),
        Limit("상점탐험열쇠", Past(1200), DailyLimit.ExploreKeys),
        Limit("상점심층스크롤", Past(4900), DailyLimit.HellScrolls),
        new(Name("신비상점상품"), CheckForm.CountOnly, Past(200), d => new MysteryShop(d).OffersLeft, null,
            d => new MysteryShop(d).OffersLeft == 0),
        Counter("마물의둥지참여", Past(400), DayDungeonRules.RunsUsed, DayDungeonRules.RunsPerDay),
        YesNo("차원의경계보상", Past(600), d => d.LineReward),
        new(Name("스페셜시즌미션"), CheckForm.Counter, (d, season) => d.MaxStage > 600 && season == d.SeventIndex,
            d => d.SeventDailyMisison_Com.Count(com => com == 1), _ => SeasonMissions,
            d => d.SeventDailyMisison_Com.Count(com => com == 1) >= SeasonMissions),
    ];

    private static Func<Data_MG, int?, bool> Always => (_, _) => true;

    /// <summary>
    /// The stage itself is excluded: Past(400) hides a line at a MaxStage of 400 and shows it at
    /// 401.
    /// </summary>
    private static Func<Data_MG, int?, bool> Past(int stage) => (data, _) => data.MaxStage > stage;

    private static string Name(string entry) => "PopUI/체크_" + entry;

    private static CheckLine Counter(string entry, Func<Data_MG, int?, bool> shown, Func<Data_MG, int> count, int goal) =>
        new(Name(entry), CheckForm.Counter, shown, count, _ => goal, data => count(data) >= goal);

    /// <summary>
    /// Done means exactly 1, so the value behind such a line must be stored as 1 when the task is
    /// finished.
    /// </summary>
    private static CheckLine YesNo(string entry, Func<Data_MG, int?, bool> shown, Func<Data_MG, int> count) =>
        new(Name(entry), CheckForm.YesNo, shown, count, null, data => count(data) == 1);

    private static CheckLine Limit(string entry, Func<Data_MG, int?, bool> shown, DailyLimit limit) =>
        new(Name(entry), CheckForm.Counter, shown, data => data[limit.Bought], limit.Of, limit.IsReached);
}
