using Lunabel.Core.Battle.Modes;
using Lunabel.Core.Store;
using Lunabel.Game.Battle;
using Lunabel.Game.Battle.Modes;

namespace Lunabel.Desktop.Bench;

/// <summary>
/// Keeps a measured fight in the day dungeon, whose runs are counted by the day: its five are spent within minutes, and its repeat
/// then gives the field back to the ladder. The day's runs are given back as a new day would.
/// </summary>
public static class DayRuns
{
    public static void Renew(Data_MG data)
    {
        data.Change(Key.DayDungeon_Try, 0);
        data.Change(Key.DayDungeon_AddTry, 0);
    }

    /// <summary>
    /// Between two frames: once a run of the day dungeon has been counted, its day is renewed, so that the next entry finds a run
    /// left, whether the result is on screen or power save enters again by itself.
    /// </summary>
    public static void RenewSpent(BattleMode mode, Data_MG data)
    {
        if (mode is DayDungeonRun && DayDungeonRules.RunsUsed(data) > 0)
            Renew(data);
    }
}
