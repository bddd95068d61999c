using Lunabel.Core.Quests;
using Lunabel.Core.Requests;

namespace Lunabel.Game.UI.Quests;

/// <summary>All that goes with a claim besides its payment: the sound, the words and the entry in the server's log.</summary>
internal static class QuestClaims
{
    public const string UnfinishedKey = "PopUI/퀘스트_클리어조건부족";

    private const int MainQuestLog = 1;
    private const float HeldBackToastSeconds = 4;

    /// <param name="owner">The log's answer is only heeded while this stays shown.</param>
    /// <returns>Whether it paid; otherwise it has said why not.</returns>
    public static bool QuestLine_Reward(Node owner, QuestLine quest)
    {
        bool wasListed = quest.IsListed(Data);
        int times = quest.Claim(Data);
        if (times == 0)
        {
            Toast(T(quest.State(Data) == QuestState.Claimed ? "PopUI/퀘스트_이미완료" : UnfinishedKey));
            return false;
        }

        var (toastKey, log) = Announcement(quest.Type);
        Play(UiSound.RewardGet);
        if (quest is OnceQuest mission && mission.IsHeldBack(Data))
            Toast(T("PopUI/스페셜시즌_퀘완료획득못함"), HeldBackToastSeconds);
        else
            Toast(T(toastKey));
        if (quest.Type == QuestType.SeasonNormal)
            Data.DataSave(SaveType.Grant);
        if (wasListed)
            Quest_Log_Co(owner, log, quest.Number, quest.Type == QuestType.Repeat ? times : 0);
        return true;
    }

    public static void LogMainQuest(Node owner, MainQuestStep step)
    {
        Quest_Log_Co(owner, MainQuestLog, step.Number, 0);
        App.Support.LogEvent(Invariant($"main_quest_{step.Number}"));
    }

    private static (string ToastKey, int Log) Announcement(QuestType type) => type switch
    {
        QuestType.Daily => ("PopUI/퀘스트_일일퀘보상획득", 2),
        QuestType.Repeat => ("PopUI/퀘스트_일반보상퀘획득", 3),
        QuestType.SeasonDaily => ("PopUI/스페셜시즌_일일퀘완료", 4),
        _ => ("PopUI/스페셜시즌_일반퀘완료", 5),
    };

    // The claim stands whatever the answer.
    private static void Quest_Log_Co(Node owner, int log, int number, int times) => owner.Run(async () =>
    {
        var answer = await App.Server.Ask(owner, LogEndpoints.Activity, Data.UID, (int)ActivityType.Quest, log, number, times);
        if (answer.Failed || answer.Is(StatusWord.KeyError))
            App.Server.Explain(answer);
    });
}
