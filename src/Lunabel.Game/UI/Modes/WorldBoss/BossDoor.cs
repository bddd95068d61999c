using Lunabel.Core.Bosses;
using Lunabel.Core.Quests;
using Lunabel.Core.Requests;

namespace Lunabel.Game.UI.Modes.WorldBoss;

/// <summary>
/// The way into the world boss screen: the player's status on the current boss, read whole, fills the screen and opens it, or
/// redraws it where it is open. Closed, the mode still counts the two steps of the main quest that ask for it.
/// </summary>
public static class BossDoor
{
    public const int FightStep = 35, ShopStep = 36;

    /// <summary>Asks the hour and then the status, as after a fight.</summary>
    public static async Task VisitAfterWindow(Node owner)
    {
        if (await ModeHours.AreOpen(owner))
            await Visit(owner);
    }

    /// <param name="owner">The answer is dropped once it is hidden.</param>
    public static async Task Visit(Node owner)
    {
        Answer answer;
        using (App.Cover.Hold())
            answer = await App.Server.Ask(owner, ModeEndpoints.WorldBossStatus, Data.UID, Data.UserName, Data.Version);

        if (answer.Is(StatusWord.No))
        {
            Toast(T("ContentsUI/월드보스_점검중"));
            CountClosedSteps();
            return;
        }

        if (App.Server.Explain(answer))
            return;
        if (App.Server.Read(answer, BossStatus.Read) is not { } status)
            return;

        var screens = App.Main.Screens;
        if (screens.Current is WorldBossUI open)
        {
            open.Fill(status);
            return;
        }

        screens.Get<WorldBossUI>().Fill(status);
        screens.Visit<WorldBossUI>();
    }

    /// <summary>While the mode is closed its steps of the main quest would wait for ever: each is counted as done.</summary>
    private static void CountClosedSteps()
    {
        if (Data.MainQuest_Index == FightStep && !Data.MainQuest_Check())
        {
            RepeatQuests.WorldBossRuns.Advance(Data);
            Toast(T("PopUI/월드보스_메인퀘점검"));
        }

        if (Data.MainQuest_Index == ShopStep && !Data.MainQuest_Check())
        {
            Data.CountMainQuest(ShopStep);
            Toast(T("PopUI/월드보스_메인퀘점검"));
        }
    }
}
