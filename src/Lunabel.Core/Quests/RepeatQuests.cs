/*
 * Defines the 23 repeat quests and lists them by number in `All`. A row counts on its own counter,
 * raised through `Advance`, or follows a value of the save named by `Source`. Claiming moves the
 * goal on and leaves the counter as it is. The conditions given to `Row` only decide whether a row
 * is listed; they do not stop it from being due.
 */
using Lunabel.Core.Battle.Drops;
using Lunabel.Core.Stats.Growth;
using Lunabel.Core.Store;
using static Lunabel.Core.Store.Currency;

namespace Lunabel.Core.Quests;

/// <summary>The named quests keep a counter of their own: whoever does the deed calls <see cref="RepeatQuest.Advance"/>.</summary>
public static class RepeatQuests
{
    /// <summary>Kills count on stages up to this many below the best one.</summary>
    public const int KillStageRange = 20;

    // A row leaves the list after its last possible goal, and joins it with the stage from which its crystal drops.
    private const int LastEnhancement = 5000, LastGearTranscendence = 350;

    public static readonly RepeatQuest AbilityRerolls = Row(4, "Menu_Ability", Ruby, 175);
    /// <summary>
    /// Compares the next goal, not the counter: the row stays listed at goal 5000 and leaves once
    /// that reward is claimed. The index in the condition has to match the row's number.
    /// </summary>
    public static readonly RepeatQuest GearEnhancements = Row(5, "Menu_Weapon", Ruby, 50, d => d.NormalQuest_Goal[5] <= LastEnhancement);

    public static readonly RepeatQuest GearTranscendences =
        Row(6, "Menu_Equipment", Ruby, 150, d => d.NormalQuest_Goal[6] <= LastGearTranscendence);

    public static readonly RepeatQuest SpellLevels = Row(7, "Menu_Spell", Ruby, 375);
    public static readonly RepeatQuest DungeonRuns = Row(8, "Goods_DungeonKey", Ruby, 125);
    public static readonly RepeatQuest DimensionRuns = Row(9, "Goods_DemensionKey", AbilityPoint, 50);
    /// <summary>
    /// Step 35 of the main quest reads this counter too.
    /// </summary>
    public static readonly RepeatQuest WorldBossRuns = Row(10, "Menu_WorldBoss", AbilityPoint, 50);
    public static readonly RepeatQuest Summons = Row(13, "Menu_Summon", AbilityPoint, 275);
    public static readonly RepeatQuest Kills = Row(15, "Status_Kills", Ruby, 45);
    public static readonly RepeatQuest DayDungeonRuns = Row(17, "Menu_DayDungeon", DungeonKey, 2);
    public static readonly RepeatQuest ElementCrystals =
        Row(19, ElementCrystal.Icon, Ruby, 35, d => d.MaxStage >= StageDrops.ElementCrystalStage);
    public static readonly RepeatQuest ComposedCopies = Row(20, "Menu_Craft", Ruby, 100);
    public static readonly RepeatQuest Ether = Row(21, EtherCrystal.Icon, Ruby, 35, d => d.MaxStage >= StageDrops.EtherStage);
    public static readonly RepeatQuest ExploreRuns = Row(22, "Menu_Explore", Ruby, 350);

    /// <summary>
    /// Has to come after the named fields, which are initialised in written order; above them it
    /// would hold nulls. Rows with `QuestMeasure.Stage` or `ModeStage` must pass their goal: with a
    /// goal of 20, a best stage of 20 pays nothing and 21 pays once.
    /// </summary>
    public static IReadOnlyList<RepeatQuest> All { get; } =
    [
        Row(1, "Menu_Stage", Ruby, 500) with { Source = Key.MaxStage, Measure = QuestMeasure.Stage },
        Row(2, "Menu_LevelUp", Ruby, 300) with { Source = Key.Chr_Grade },
        Row(3, "Menu_Transcend", Ruby, 1250, d => !HasTranscendedFully(d)) with { Source = Key.Chr_Trans },
        AbilityRerolls, GearEnhancements, GearTranscendences, SpellLevels, DungeonRuns, DimensionRuns, WorldBossRuns,
        Row(11, "Menu_Dungeon", TransStone, 1) with { Source = Key.Dungeon_MaxStage, Measure = QuestMeasure.ModeStage },
        Row(12, "Menu_Dimension", DimensionPiece, 1) with { Source = Key.Dimension_MaxStage, Measure = QuestMeasure.ModeStage },
        Summons,
        Row(14, "Ui_Clock", Ruby, 50) with { Source = Key.PlayTime, Measure = QuestMeasure.Seconds },
        Kills,

        // Nothing raises its counter any more; it is listed while a save still has something to claim.
        Row(16, "Menu_Craft", Ruby, 100, d => d.NormalQuest_Rate[16] >= d.NormalQuest_Goal[16]),
        DayDungeonRuns,
        Row(18, "Menu_Spirit", Ruby, 300) with { Source = Key.SpiritGrade },
        ElementCrystals, ComposedCopies, Ether, ExploreRuns,
        Row(23, "Menu_Awaken", MagicTicket, 1000, HasTranscendedFully) with { Source = Key.Chr_Awake },
    ];

    /// <summary>
    /// Reads row 3's goal, so the switch from row 3 to row 23 waits until the last transcendence
    /// reward is claimed, not merely earned.
    /// </summary>
    private static bool HasTranscendedFully(Data_MG data) => data.NormalQuest_Goal[3] > Character.MaxTrans;

    /// <summary>
    /// Without a condition the row is always listed. A `with` that replaces `Source` also cuts the
    /// row off from `Advance`, which still raises the numbered counter.
    /// </summary>
    private static RepeatQuest Row(int number, string icon, Currency currency, int amount, Func<Data_MG, bool>? listedWhen = null) =>
        new(number, icon, new Reward(currency, amount)) { ListedWhen = listedWhen };
}
