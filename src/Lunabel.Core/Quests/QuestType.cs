/*
 * Selects which counters, claim flags and texts an `OnceQuest` uses.
 */
namespace Lunabel.Core.Quests;

public enum QuestType
{
    Daily = 1,
    Repeat,
    SeasonDaily,
    SeasonNormal,
}
