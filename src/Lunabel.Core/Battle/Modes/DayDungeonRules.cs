using Lunabel.Core.Store;

namespace Lunabel.Core.Battle;

/// <summary>The day dungeon's runs: three free ones a day and two bought ones, each paid when its run ends.</summary>
public static class DayDungeonRules
{
    public const int FreeRuns = 3, BoughtRuns = 2;

    public static Cost BoughtRun { get; } = new Price(Currency.Ruby, 550);

    public static bool IsFree(Data_MG data) => data.DayDungeon_Try < FreeRuns;

    public static bool HasRunLeft(Data_MG data) => IsFree(data) || data.DayDungeon_AddTry < BoughtRuns;

    /// <summary>What the next run will cost when it ends; null for a free one.</summary>
    public static Cost? NextFare(Data_MG data) => IsFree(data) ? null : BoughtRun;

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
