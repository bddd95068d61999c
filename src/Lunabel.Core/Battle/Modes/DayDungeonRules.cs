using Lunabel.Core.Battle.Enemies;
using Lunabel.Core.Store;

namespace Lunabel.Core.Battle.Modes;

/// <summary>The day dungeon's runs: three free ones a day and two bought ones, each paid when its run ends.</summary>
public static class DayDungeonRules
{
    public const int FreeRuns = 3, BoughtRuns = 2, RunsPerDay = FreeRuns + BoughtRuns;

    /// <summary>
    /// Seconds of battle after which a run is broken off, as the other modes' runs are. Without it an enemy whose defence turns
    /// every hit into one point, against a mage whom it hurts as little, would hold the run for good: its exit opens only in the
    /// boss wave.
    /// </summary>
    public const int LongestRun = 600;

    /// <summary>The dragon's elite trait and raised statistic go round these, one step an entry; it is always quicker afoot.</summary>
    public static ReadOnlySpan<int> DragonElites => [1, 2, 3, 4, 5, 6, 7];

    public static ReadOnlySpan<int> DragonStats => [1, 2, 5, 6, 7];

    public const int DragonStride = 4;

    public static Cost BoughtRun { get; } = new Price(Currency.Ruby, 550);

    /// <summary>What the dragon of the coming run carries: the entry counts itself before the dragon wakes.</summary>
    public static Affix[] NextDragon(Data_MG data)
    {
        int entries = data.NormalQuest_Rate[17] + 1;
        return
        [
            AffixSet.At(2, AffixSet.InTurn(entries, DragonElites)),
            AffixSet.At(1, AffixSet.InTurn(entries, DragonStats)),
            AffixSet.At(1, DragonStride),
        ];
    }

    // The lair's drop chances as its door lists them, in percent.
    public static float GoldPercent(Data_MG data) => Math.Min(80 + 0.8f * data.Get_ItemRate, 100);

    public static float SpellPercent(Data_MG data) => 10 + 0.1f * data.Get_ItemRate;

    public static float DeepPercent(Data_MG data) => 7 + 0.07f * data.Get_ItemRate2;

    public static bool IsFree(Data_MG data) => data.DayDungeon_Try < FreeRuns;

    public static bool HasRunLeft(Data_MG data) => IsFree(data) || data.DayDungeon_AddTry < BoughtRuns;

    /// <summary>What the next run will cost when it ends; null for a free one, and once the day's runs are all used.</summary>
    public static Cost? NextFare(Data_MG data) => IsFree(data) || !HasRunLeft(data) ? null : BoughtRun;

    public static int RunsUsed(Data_MG data) => data.DayDungeon_Try + data.DayDungeon_AddTry;

    /// <summary>Counts a run that has ended, and takes the price of a bought one.</summary>
    public static void CountRun(Data_MG data)
    {
        if (IsFree(data))
        {
            data.Plus(Key.DayDungeon_Try, 1);
        }
        else if (data.DayDungeon_AddTry < BoughtRuns)
        {
            data.Plus(Key.DayDungeon_AddTry, 1);
            BoughtRun.TryPay(data);
        }

        data.Plus(Key.DayDungeon_Bonus, 1);
        data.Plus(Key.DayDungeon_SpBonus, 1);
    }
}
