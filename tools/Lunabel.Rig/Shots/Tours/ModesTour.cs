using Lunabel.Core.Store;
using Lunabel.Game.UI.Main.Menus;
using Lunabel.Game.UI.Modes.Common;
using Lunabel.Rig.Driving;

namespace Lunabel.Rig.Shots.Tours;

/// <summary>The contents hub, and the dungeon from its door to its result.</summary>
internal sealed class ModesTour : ITour
{
    public IEnumerable<Shot> Shots =>
    [
        new("modes-hub", driver => Hub(driver)),
        new("modes-dungeon", driver => Dungeon(driver)) { Arrange = DungeonOpen },
        new("modes-dungeon-aura", driver => Dungeon(driver).Click("DungeonAura")) { Arrange = DungeonOpen },
        new("modes-dungeon-run", Run) { Arrange = DungeonOpen },
        new("modes-dungeon-result", Result) { Arrange = DungeonOpen },
        new("modes-dungeon-skip", Skip) { Arrange = DungeonOpen },
    ];

    /// <summary>A player well into the dungeon, with keys and a haul to skip by.</summary>
    public static void DungeonOpen(Data_MG data)
    {
        data.MaxStage = data.SelectStage = Math.Max(data.MaxStage, 240);
        (data.Dungeon_MaxStage, data.Dungeon_SelectStage, data.Dungeon_BestMagicStone) = (24, 24, 18_400);
        (data.DungeonKey, data.Dungeon_Stack, data.DungeonSkipCount) = (35, 12, 5);
    }

    private static Driver Hub(Driver driver) => driver.OpenMenu(Menu.Contents).Wait(0.5);

    private static Driver Dungeon(Driver driver) => Hub(driver).Click("Dungeon").Wait(0.5);

    private static void Run(Driver driver)
    {
        var run = driver.Game.Main.Battle.Runs.Dungeon;
        Dungeon(driver).Wait(1.5).Click("ModeEnter").WaitUntil(() => run.IsRunning).Wait(4);
    }

    private static void Result(Driver driver)
    {
        Run(driver);
        driver.WaitUntil(() => driver.Game.Main.Battle.Runs.Dungeon.IsOver).Wait(0.5);
        driver.Data.Dungeon_AutoRetry = false;
    }

    private static void Skip(Driver driver) =>
        Dungeon(driver).Click("ModeSkip").WaitUntil(() => driver.Shown<ModeResultPopup>().Count > 0).Wait(0.5);
}
