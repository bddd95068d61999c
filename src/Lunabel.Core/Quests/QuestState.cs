/*
 * Says where a quest row stands; a `RepeatQuest` never reports `Claimed`.
 */
namespace Lunabel.Core.Quests;

public enum QuestState
{
    Waiting,
    Claimable,
    Claimed,
}
