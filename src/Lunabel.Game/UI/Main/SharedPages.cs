using Lunabel.Core.Quests;
using Lunabel.Game.UI.Quests;

namespace Lunabel.Game.UI.Main;

/// <summary>Pages that one screen shows of another's, put together here so that neither screen knows the other.</summary>
public static class SharedPages
{
    private static readonly QuestListTexts SeasonDailyTexts = new("PopUI/스페셜시즌_미션문구", "PopUI/스페셜시즌_모든일일미션", "PopUI/퀘스트_모든일일퀘실패");
    private static readonly QuestListTexts SeasonTexts = new("PopUI/스페셜시즌_미션문구", "PopUI/스페셜시즌_모든시즌미션", "PopUI/퀘스트_모든일반퀘실패");

    /// <summary>The special season's missions of a day or of the whole season, as the event screen lists them.</summary>
    /// <param name="claimed">Runs after each payment.</param>
    public static Widget SeasonMissions(IReadOnlyList<QuestLine> missions, Action claimed, params Node[] notes) =>
        new QuestListPage(missions, missions == Core.Quests.SeasonMissions.Daily ? SeasonDailyTexts : SeasonTexts, claimed, notes);
}
