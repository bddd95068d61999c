/*
 * Fixes the order of the quest, title, spirit and event values, for writing and loading alike.
 * Padding rules lengthen shorter normal quest and spirit lists before their pieces are read; the
 * sections declared without a rule need all their entries.
 */
using Lunabel.Core.Store;
using static Lunabel.Core.Save.Layout.Piece;
using static Lunabel.Core.Store.Key;

namespace Lunabel.Core.Save.Layout;

/// <summary>Quests, titles, the spirit, and the two short runs of single values.</summary>
internal static class ProgressSections
{
    public static readonly Section AchiveData = new("AchiveData", Each(AchiveData_WorldBoss));

    public static readonly Section QuestData = new(
        "QuestData",
        Groups(MainQuest_Index, MainQuest_Rate),
        Groups(Each(DailyQuest_Rate.Count, quest => Values(DailyQuest_Rate[quest], DailyQuest_Com[quest]))),
        NormalQuests());

    public static readonly Section OtherData = new("OtherData", PlayTime, ReviewCount, LineErrorResult, AllResult, MagicRuby);

    public static readonly Section OtherData2 = new("OtherData2", MaxStageTime, ShopRubyUp, ElementResult, OldRubyKey, AwakeStone);

    /// <summary>
    /// Three costumes gain a fourth silently, a fifth and sixth with a log entry, and the rest
    /// silently again.
    /// </summary>
    public static readonly Section SpiritData = new(
        "SpiritData",
        SpiritStone,
        SpiritName,
        Groups(SpiritGrade, SpiritTrans),
        SpiritSelectCos,
        Groups(Each(SpiritCosData)).AddsAt(3, "0").AddsAt(4, "0", logged: true).AddsAt(5, "0", logged: true).FillsFrom(6),
        SpiritPoint,
        Groups(Each(SpiritAbility)).WhenZero("0◈0◈0◈0◈0", logged: true).FillsFrom(5));

    /// <summary>
    /// Its entries go up joined by ◈, so none of them may hold groups of its own: the upload would
    /// be cut inside it.
    /// </summary>
    public static readonly Section CollectEventData = new(
        "CollectEventData",
        CollectEvent_HoldCollect, CollectEvent_HoldLotto, CollectEvent_ResultNum,
        CollectEvent_UseCollect, CollectEvent_LottoCount, CollectEvent_Reset)
    { UploadSeparator = '◈' };

    private static Split NormalQuests()
    {
        const int OldestCount = 13;
        const int FirstLogged = 18;
        var quests = Groups(Each(NormalQuest_Rate.Count, quest => Values(NormalQuest_Rate[quest], NormalQuest_Goal[quest])));
        // Rising order lets each rule feed the next: 13 quests become 14, then 15, up to the full
        // count. A save of 16 gains quest 17 silently and logs from 18 on.
        for (int quest = OldestCount + 1; quest <= NormalQuest_Rate.Count; quest++)
            quests.AddsAt(quest - 1, $"0◇{RepeatQuestSteps.Of(quest)}", logged: quest >= FirstLogged);

        return quests;
    }
}
