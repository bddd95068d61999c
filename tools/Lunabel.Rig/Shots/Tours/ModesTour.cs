using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Rig.Shots.Tours;

/// <summary>The contents hub, and the dungeon from its door to its result.</summary>
internal sealed class ModesTour : ITour
{
    public IEnumerable<Shot> Shots =>
    [
        // The modes that ask the server rest for a moment as the hub first shows: the hub at rest, then its first frames.
        new("modes-hub", driver => ModeVisit.Hub(driver).Wait(RestedHub)),
        new("modes-hub-rest", driver => driver.OpenMenu(Menu.Contents))
        {
            From = Profile.Mid,
            UpTo = Profile.Mid,
            Frames = 6,
            FrameSeconds = 0.35,
        },
        new("modes-speed-rest", driver => { Run(driver); driver.Click("SpeedButton"); })
        {
            Arrange = DungeonOpen,
            From = Profile.Mid,
            UpTo = Profile.Mid,
            Frames = 6,
            FrameSeconds = 0.45,
        },
        new("modes-dungeon", driver => Dungeon(driver)) { Arrange = DungeonOpen },
        new("modes-dungeon-aura", driver => Dungeon(driver).Click("DungeonAura")) { Arrange = DungeonOpen },
        new("modes-dungeon-run", Run) { Arrange = DungeonOpen },
        new("modes-dungeon-result", Result) { Arrange = DungeonOpen },
        new("modes-dungeon-again", driver => { Result(driver); driver.Click("ResultOk").Wait(1.5); }) { Arrange = DungeonOpen },
        new("modes-dungeon-last-key", LastKeyResult) { Arrange = LastKeyOpen },
        new("modes-dungeon-repeating", LastKeyResult) { Arrange = RepeatingOpen },
        new("modes-dungeon-skip", Skip) { Arrange = DungeonOpen },
        new("modes-dimension", driver => Dimension(driver)) { Arrange = DimensionOpen },
        new("modes-dimension-repeat", driver => Dimension(driver).Click("RepeatNext").Wait(3.2)) { Arrange = DimensionOpen },
        new("modes-dimension-run", driver => DimensionRun(driver)) { Arrange = DimensionOpen },
        new("modes-dimension-result", DimensionResult) { Arrange = DimensionOpen },
        new("modes-dimension-skip", DimensionSkip) { Arrange = DimensionOpen },
        new("modes-day-dungeon", driver => DayDungeon(driver)) { Arrange = DayDungeonOpen },
        new("modes-day-dungeon-run", driver => DayDungeonFight(driver)) { Arrange = DayDungeonOpen },
        new("modes-day-dungeon-result", DayDungeonResult) { Arrange = DayDungeonOpen },
        new("modes-day-dungeon-last-result", DayDungeonLastResult) { Arrange = DayDungeonLastRun },
        new("modes-day-dungeon-short", DayDungeonShortResult) { Arrange = DayDungeonShort },
    ];

    /// <summary>A player well into the dungeon, with keys and a haul to skip by; an account further in keeps its own.</summary>
    public static void DungeonOpen(Data_MG data)
    {
        data.MaxStage = data.SelectStage = Math.Max(data.MaxStage, 240);
        data.Dungeon_MaxStage = data.Dungeon_SelectStage = Math.Max(data.Dungeon_MaxStage, 24);
        data.Dungeon_BestMagicStone = Math.Max(data.Dungeon_BestMagicStone, 18_400);
        (data.DungeonKey, data.Dungeon_Stack, data.DungeonSkipCount) = (Math.Max(data.DungeonKey, 35), 12, 5);
    }

    /// <summary>Repeating, with the key for one run left: the result stops the repeat.</summary>
    private static void LastKeyOpen(Data_MG data)
    {
        DungeonOpen(data);
        (data.DungeonKey, data.Dungeon_AutoRetry) = (1, true);
    }

    /// <summary>Repeating, with keys for more runs: the result counts down to the next.</summary>
    private static void RepeatingOpen(Data_MG data)
    {
        DungeonOpen(data);
        data.Dungeon_AutoRetry = true;
    }

    /// <summary>A player who has fought a few dimension stages and skips with a pocket of keys; one further in keeps her stage.</summary>
    public static void DimensionOpen(Data_MG data)
    {
        data.MaxStage = data.SelectStage = Math.Max(data.MaxStage, 240);
        data.Dimension_MaxStage = data.Dimension_SelectStage = Math.Max(data.Dimension_MaxStage, 14);
        (data.DimensionKey, data.Dimension_DropStack) = (Math.Max(data.DimensionKey, 900), 6);
    }

    /// <summary>A player with two free runs used today and rubies for the bought ones.</summary>
    public static void DayDungeonOpen(Data_MG data)
    {
        data.MaxStage = data.SelectStage = Math.Max(data.MaxStage, 420);
        (data.DayDungeon_Try, data.DayDungeon_AddTry, data.DayDungeon_Bonus, data.DayDungeon_SpBonus) = (2, 0, 17, 88);
        data.Ruby = Math.Max(data.Ruby, 5_000);
    }

    /// <summary>The day's last run, bought, with repeating on.</summary>
    private static void DayDungeonLastRun(Data_MG data)
    {
        DayDungeonOpen(data);
        (data.DayDungeon_Try, data.DayDungeon_AddTry, data.DayDungeon_AutoRetry) = (3, 1, true);
    }

    /// <summary>The last free run of the day, with too few rubies left to buy the next.</summary>
    private static void DayDungeonShort(Data_MG data)
    {
        DayDungeonOpen(data);
        data.Ruby = 549;
    }

    /// <summary>Past the rest of the hub's first showing.</summary>
    private const double RestedHub = 1.2;

    private static Driver Dungeon(Driver driver) => ModeVisit.Door(driver, "Dungeon");

    private static void Run(Driver driver)
    {
        var run = driver.Game.Main.Battle.Runs.Dungeon;
        ModeVisit.Enter(Dungeon(driver), run).Wait(4);
    }

    private static void Result(Driver driver)
    {
        Run(driver);
        driver.WaitUntil(() => driver.Game.Main.Battle.Runs.Dungeon.IsOver).Wait(0.5);
        driver.Data.Dungeon_AutoRetry = false;
    }

    private static void LastKeyResult(Driver driver)
    {
        Run(driver);
        driver.WaitUntil(() => driver.Game.Main.Battle.Runs.Dungeon.IsOver).Wait(0.5);
    }

    private static Driver Dimension(Driver driver) => ModeVisit.Door(driver, "Dimension");

    private static Driver DimensionRun(Driver driver)
    {
        var run = driver.Game.Main.Battle.Runs.Dimension;
        return ModeVisit.Fight(Dimension(driver), run);
    }

    private static void DimensionResult(Driver driver)
    {
        var run = driver.Game.Main.Battle.Runs.Dimension;
        ModeVisit.Leave(DimensionRun(driver), run, "DimensionExit", 0.5);
    }

    private static void DimensionSkip(Driver driver) =>
        Dimension(driver).Click("ModeSkip").WaitUntil(() => driver.Shown<ModeResultPopup>().Count > 0).Wait(0.5);

    private static Driver DayDungeon(Driver driver) => ModeVisit.Door(driver, "DayDungeon");

    private static Driver DayDungeonEnter(Driver driver)
    {
        var run = driver.Game.Main.Battle.Runs.DayDungeon;
        return ModeVisit.Enter(DayDungeon(driver), run);
    }

    private static Driver DayDungeonRun(Driver driver) => DayDungeonEnter(driver).Wait(1.5);

    // The first wave stands, so that she is seen fighting it rather than its loot left behind.
    private static Driver DayDungeonFight(Driver driver)
    {
        var run = driver.Game.Main.Battle.Runs.DayDungeon;
        return ModeVisit.Fight(DayDungeon(driver), run);
    }

    private static void DayDungeonLastResult(Driver driver)
    {
        var run = driver.Game.Main.Battle.Runs.DayDungeon;
        DayDungeon(driver).Wait(1.5).Click("ModeEnter").Click("ModeEnter").WaitUntil(() => run.IsRunning).Wait(1.5);
        run.Defeat();
        driver.WaitUntil(() => run.IsOver).Wait(4);
    }

    // Repeating, the dragon falls: the result stops the repeat, as the next run cannot be bought.
    private static void DayDungeonShortResult(Driver driver)
    {
        var run = driver.Game.Main.Battle.Runs.DayDungeon;
        driver.Data.DayDungeon_AutoRetry = true;
        var waves = DayDungeonRun(driver).WaitUntil(() => driver.Game.Main.Battle.Waves.StageStatus).Game.Main.Battle.Waves;
        (waves.GenTime, waves.EnemyDeath_Count) = (3, 0);
        driver.WaitUntil(() => run.IsOver).Wait(0.5);
    }

    private static void DayDungeonResult(Driver driver)
    {
        var run = driver.Game.Main.Battle.Runs.DayDungeon;
        driver.Data.DayDungeon_AutoRetry = false;
        DayDungeonRun(driver);
        run.Defeat();
        driver.WaitUntil(() => run.IsOver).Wait(0.5);
    }

    private static void Skip(Driver driver) =>
        Dungeon(driver).Click("ModeSkip").WaitUntil(() => driver.Shown<ModeResultPopup>().Count > 0).Wait(0.5);
}
