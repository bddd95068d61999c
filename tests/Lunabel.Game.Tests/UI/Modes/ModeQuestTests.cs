using Lunabel.Core.Battle;
using Lunabel.Core.Battle.Modes;
using Lunabel.Core.Quests;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.Tests.UI.Common;
using Lunabel.Game.UI.Modes.Common;
using Lunabel.Game.UI.Modes.DayDungeon;
using Lunabel.Game.UI.Modes.Dimension;
using Lunabel.Game.UI.Modes.Dungeon;
using Lunabel.Game.UI.Modes.Explore;
using Lunabel.Game.UI.Modes.Hub;
using Lunabel.Game.UI.Modes.Line;
using Lunabel.Game.UI.Quests;

namespace Lunabel.Game.Tests.UI.Modes;

/// <summary>The main quest's mode steps, each done by the clicks that a player at that step would make.</summary>
public sealed class ModeQuestTests
{
    public static TheoryData<int, string> Steps => new()
    {
        { 23, "Dungeon" },
        { 28, "Dimension" },
        { 53, "DayDungeon" },
        { 61, "Line" },
        { 79, "Explore" },
    };

    /// <summary>The best stage that opens every card, and the eternal levels that give the first explore stage its resistance.</summary>
    private const int AllOpen = 1201, EternalLevels = 300;

    [Theory]
    [MemberData(nameof(Steps))]
    public void AModeStepIsDoneByARunFromTheHub(int step, string card)
    {
        using var driver = Driver.InMain(Profile.Fresh, data =>
        {
            (data.MainQuest_Index, data.MaxStage, data.SelectStage) = (step, AllOpen, AllOpen);
            (data.DungeonKey, data.DimensionKey, data.ExploreKey, data.EternalLevel) = (1, LineRules.EntryKeys, 1, EternalLevels);
            (data.Dungeon_AutoRetry, data.Dimension_AutoRetry, data.DayDungeon_AutoRetry) = (false, false, false);
        });
        Assert.False(driver.Data.MainQuest_Check());
        driver.StopTheFight().OpenMenu(Menu.Contents).Click(card).Wait(1.6);
        Assert.NotEmpty(driver.Shown<HintGlow>(driver.Find<CostButton>("ModeEnter")));
        driver.Click("ModeEnter");
        var run = (ModeRun)driver.WaitUntil(() => driver.Game.Main.Battle.Mode is ModeRun { IsRunning: true }).Game.Main.Battle.Mode;

        Win(driver, run);
        // OK leads back to the door; the tracker waits on the main panel, past the door and the hub.
        driver.WaitUntil(() => run.IsOver).Click("ResultOk").Wait(1).Back().Wait(0.5).Back().Wait(0.5);
        Assert.True(driver.Data.MainQuest_Check());
        driver.Click(driver.Find<MainQuestTracker>()).Click("ClaimMain").Wait(1);
        Assert.Equal(step + 1, driver.Data.MainQuest_Index);
    }

    /// <summary>The later steps of a mode's stages and of the dimension's accessories, which are met in runs of that mode.</summary>
    public static TheoryData<int, string> LaterRunSteps => new()
    {
        { 54, "Dungeon" },
        { 64, "Dungeon" },
        { 55, "Dimension" },
        { 65, "Dimension" },
        { 85, "Dimension" },
        { 87, "Dimension" },
        { 91, "Dimension" },
        { 92, "Dimension" },
    };

    [Theory]
    [MemberData(nameof(LaterRunSteps))]
    public void AStepMetInRunsOfAModeRingsItsCardAndItsEntry(int step, string card)
    {
        using var driver = Driver.InMain(Profile.Fresh, data =>
            (data.MainQuest_Index, data.MaxStage, data.SelectStage) = (step, AllOpen, AllOpen)).StopTheFight();
        driver.OpenMenu(Menu.Contents).Wait(2);
        Assert.True(IsRinged(driver, card));
        driver.Click(card).Wait(1);
        Assert.True(IsRinged(driver, "ModeEnter"));
    }

    /// <summary>A boss challenge shuts the battle menu: a mode's step rings the switch that ends it, and the menu once it ends.</summary>
    [Theory]
    [InlineData(28)]
    [InlineData(35)]
    [InlineData(53)]
    public void AModeStepDuringABossChallengeRingsTheSwitchThatEndsIt(int step)
    {
        using var driver = Driver.InMain(Profile.Fresh, data =>
            (data.MainQuest_Index, data.MaxStage, data.SelectStage) = (step, AllOpen, AllOpen)).StopTheFight();
        PressBoss(driver);
        Assert.Equal((true, false), (IsRinged(driver, "BossButton"), IsRinged(driver, "Menu.Contents")));

        PressBoss(driver);
        Assert.Equal((false, true), (IsRinged(driver, "BossButton"), IsRinged(driver, "Menu.Contents")));
    }

    public static TheoryData<int, string, string, bool, bool> SeasonSteps => new()
    {
        { 35, "WorldBoss", "Boss", true, false },
        { 36, "WorldBoss", "Boss", false, true },
        { 75, "Corps", "Corps", true, false },
        { 76, "Corps", "Corps", false, true },
        { 74, "Corps", "Corps", false, false },
    };

    /// <summary>
    /// A season's door points out its join and then its fight at the step that asks for a run, and its shop at the step that
    /// asks for a visit there, as the hub points out its card at both.
    /// </summary>
    [Theory]
    [MemberData(nameof(SeasonSteps))]
    public void ASeasonsDoorRingsItsJoinAndFightAtTheRunsStepAndItsShopAtTheShopsStep(
        int step,
        string card,
        string door,
        bool runRinged,
        bool shopRinged)
    {
        using var driver = Driver.InMain(Profile.Fresh, data =>
            (data.MainQuest_Index, data.MaxStage, data.SelectStage) = (step, AllOpen, AllOpen)).StopTheFight();
        driver.OpenMenu(Menu.Contents).Wait(2).Click(card).Wait(1);
        Assert.Equal((runRinged, shopRinged), (IsRinged(driver, door + "Join"), IsRinged(driver, door + "Shop")));

        driver.Click(door + "Join").WaitUntil(() => driver.Buttons(door + "Enter").Count > 0);
        Assert.Equal((runRinged, shopRinged), (IsRinged(driver, door + "Enter"), IsRinged(driver, door + "Shop")));
    }

    private static bool IsRinged(Driver driver, string button) => driver.Shown<HintGlow>(driver.Button(button)).Count > 0;

    private static void PressBoss(Driver driver) =>
        driver.WaitUntil(() => driver.Game.Main.Panel.Openers.StageLock.IsReleased).Click("BossButton");

    public static TheoryData<string, Type, bool> Doors => new()
    {
        { "Dungeon", typeof(DungeonUI), false },
        { "Dimension", typeof(DimensionUI), true },
        { "DayDungeon", typeof(DayDungeonUI), false },
        { "Line", typeof(LineUI), true },
        { "Explore", typeof(ExploreUI), false },
    };

    /// <summary>
    /// Runs in a row: OK on the result, or its own time, leads back through the hub to the door, and the door back to the hub.
    /// </summary>
    [Theory]
    [MemberData(nameof(Doors))]
    public void AnAnsweredResultOpensTheModesDoorAgain(string card, Type door, bool leftAlone)
    {
        using var driver = Driver.InMain(Profile.Fresh, data =>
        {
            (data.MaxStage, data.SelectStage) = (AllOpen, AllOpen);
            (data.DungeonKey, data.DimensionKey, data.ExploreKey, data.EternalLevel) = (2, 2 * LineRules.EntryKeys, 2, EternalLevels);
            (data.Dungeon_AutoRetry, data.Dimension_AutoRetry, data.DayDungeon_AutoRetry) = (false, false, false);
        });
        driver.StopTheFight().OpenMenu(Menu.Contents).Click(card).Wait(1.6);
        Assert.Empty(driver.Shown<HintGlow>(driver.Find<CostButton>("ModeEnter")));
        driver.Click("ModeEnter");
        var run = (ModeRun)driver.WaitUntil(() => driver.Game.Main.Battle.Mode is ModeRun { IsRunning: true }).Game.Main.Battle.Mode;

        Win(driver, run);
        driver.WaitUntil(() => run.IsOver && driver.Shown<ModeResultPopup>().Count == 1);
        // Repeating would enter again before the popup's own time is up.
        run.Repeat.Again = false;
        if (leftAlone)
            driver.WaitUntil(() => driver.Shown<ModeResultPopup>().Count == 0, 35);
        else
            driver.Click("ResultOk");
        driver.Wait(1);
        var screens = driver.Game.Main.Screens;
        Assert.Equal((door, StageType.Normal), (screens.Current?.GetType(), driver.Game.Main.Battle.Mode.Type));

        driver.Back().Wait(0.5);
        Assert.IsType<ContentsUI>(screens.Current);
    }

    /// <summary>A run that enters again by itself says so over the field only: a screen opened meanwhile keeps its own message.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARepeatedEntryIsToldOverTheFieldOnly(bool underAScreen)
    {
        using var driver = Driver.InMain(Profile.Fresh, data =>
        {
            (data.MaxStage, data.SelectStage, data.DimensionKey) = (AllOpen, AllOpen, 2 * LineRules.EntryKeys);
            data.Dimension_AutoRetry = true;
        });
        driver.StopTheFight().OpenMenu(Menu.Contents).Click("Dimension").Wait(1.6).Click("ModeEnter");
        var run = (ModeRun)driver.WaitUntil(() => driver.Game.Main.Battle.Mode is ModeRun { IsRunning: true }).Game.Main.Battle.Mode;
        run.Repeat.Again = true;

        Win(driver, run);
        driver.WaitUntil(() => run.IsOver);
        if (underAScreen)
            driver.Game.Main.Screens.Open<BlankScreen>();

        // The next entry pays its keys in the step that tells of it.
        string[] news = [.. new[] { "ContentsUI/차원_재도전", "ContentsUI/차원_다음스테이지" }.Select(driver.Loop.Localizer.Get)];
        (bool told, double keys) = (false, driver.Data.DimensionKey);
        driver.WaitUntil(() => (told |= news.Contains(driver.Toast)) && false || driver.Data.DimensionKey < keys, 20);
        Assert.Equal(!underAScreen, told || news.Contains(driver.Toast));
    }

    private static void Win(Driver driver, ModeRun run)
    {
        var battle = driver.Game.Main.Battle;
        driver.WaitUntil(() => battle.Waves.StageStatus);
        switch (run)
        {
            case DungeonRun:
                battle.Enemies.Dungeon_Kill = DungeonRules.ClearingKills;
                driver.Data.Dungeon_KillCount = DungeonRules.MostKills;
                break;
            case DimensionRun:
                battle.Waves.EnemyDeath_Count = 0;
                break;
            case LineRun or ExploreRun:
                // The bosses are only taken down once they have come in, and she stands meanwhile.
                battle.Layers.Enemies.Show();
                driver.Data.Chr_HP = 1e300;
                driver.Wait(1.5);
                foreach (var enemy in battle.Enemies.Where(enemy => enemy.IsBoss))
                    enemy.EnemyDestroy1();
                break;
            default:
                // The lair counts the entry itself: leaving from the dragon's den is enough.
                battle.Waves.GenTime = 3;
                driver.ClickTimes("DayDungeonExit", ModeRun.ExitPresses);
                break;
        }
    }
}
