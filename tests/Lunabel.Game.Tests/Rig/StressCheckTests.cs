using Lunabel.Core.Battle;
using Lunabel.Core.Battle.Modes;
using Lunabel.Core.Store;
using Lunabel.Desktop.Bench;
using Lunabel.Engine;
using Lunabel.Game.Tests.UI.Common;
using Lunabel.Game.UI.Settings;
using Lunabel.Rig.Stress;

namespace Lunabel.Game.Tests.Rig;

/// <summary>A run that finds nothing is worth something only if it would have found these.</summary>
public sealed class StressCheckTests
{
    private static readonly MonkeyPlan Plan = new(Profile.Fresh, Seed: 2, Clicks: 60, Faults: false);

    private static readonly Dictionary<string, Action<Driver>> Planted = new()
    {
        ["DivideByZeroException"] = driver => Offer(driver, () => throw new DivideByZeroException()),
        ["balance of Ruby is -"] = driver => Offer(driver, () => driver.Data.Ruby = -1),
        ["balance of MagicStone is NaN"] = driver => Offer(driver, () => driver.Data.MagicStone = double.NaN),
        ["No setter knows"] = driver => Offer(driver, () => driver.Data.Hack_ItemPlus("Rubies", 1, "Plus")),
        ["loaded and written again, differs"] = driver => driver.Data.Change(Key.Shop_CosWitch, 2),
        ["Trap cannot be left"] = driver => driver.Game.Main.Screens.Open<Trap>(),
        ["cannot be left"] = driver => driver.Game.Cover.Hold(),
    };

    public static TheoryData<string> Faults => [.. Planted.Keys];

    [Theory]
    [MemberData(nameof(Faults))]
    public void TheMonkeyFindsAPlantedFault(string fault)
    {
        using var driver = Plan.Launch();
        Planted[fault](driver);
        Assert.Contains(fault, new Monkey(Plan, driver).Play());
    }

    [Fact]
    public async Task ASeedRepeatsItsRunAloneOrBesideAnotherGame()
    {
        var plan = new MonkeyPlan(Profile.Mid, Seed: 3, Clicks: 400, Faults: true);
        var neighbour = new MonkeyPlan(Profile.Late, Seed: 8, Clicks: 400, Faults: false);
        string[] alone = Outcome(plan);

        // Each game on a thread of its own, at the same time, each with its own server.
        var together =
            new[] { plan, neighbour }.Select(each => Task.Factory.StartNew(() => Outcome(each), TaskCreationOptions.LongRunning));
        string[][] outcomes = await Task.WhenAll(together);

        Assert.Equal(alone, outcomes[0]);
        Assert.NotEqual(alone, outcomes[1]);

        static string[] Outcome(MonkeyPlan plan)
        {
            using var driver = plan.Launch();
            Assert.Null(new Monkey(plan, driver).Play());
            return Core.Save.SaveText.Write(driver.Data);
        }
    }

    [Fact]
    public void AKillRaceThatKeepsRaisingItsLevelIsAFightGoingOn()
    {
        using var driver = Driver.InMain(Profile.Late);
        var run = driver.Game.Main.Battle.Runs.Corps;
        using (driver.Loop.Enter())
            run.Begin();
        driver.WaitUntil(() => run.IsRunning, withinSeconds: 30);

        var pulse = new Pulse(driver);
        for (int check = 0; check < 130 && !run.IsOver; check++)
        {
            driver.Wait(5);
            pulse.CheckFight();
        }

        Assert.False(run.IsOver, "The late mage was expected to outlast the watch.");
        Assert.True(pulse.Stages > 0);
    }

    /// <summary>
    /// A run that she cannot win lasts its whole limit, which breaks it off, and its result closes by itself: a fight that goes
    /// on, also for the entry before it.
    /// </summary>
    [Fact]
    public void ARunThatLastsItsWholeLimitIsAFightGoingOn()
    {
        // On this stage the mid account's mage fells all of the wave but a boss whose defence leaves her shots a point each.
        var park = Parking.Named("dimension");
        using var driver = Driver.InMain(Profile.Mid, data =>
        {
            park.Stock!(data);
            (data.Dimension_SelectStage, data.Dimension_MaxStage) = (310, 310);
        });
        var battle = driver.Game.Main.Battle;
        var pulse = new Pulse(driver);
        double began = driver.Loop.RealTime;
        park.Enter(driver);
        while (battle.StageType == StageType.Dimension && driver.Loop.RealTime - began < 900)
        {
            driver.Wait(5);
            pulse.CheckFight();
        }

        Assert.True(driver.Loop.RealTime - began > DimensionRules.LongestRun, "The run was expected to last its whole limit.");
        Assert.Equal(StageType.Normal, battle.StageType);
        driver.Wait(60);
        pulse.CheckFight();
    }

    /// <summary>
    /// The chaos gate has no clock: in region 12 a boss that heals, with her hits blocked nine tenths, stands as long as she does.
    /// A soak parked there leaves such a fight by its exit before the pulse would take it for a game that stopped.
    /// </summary>
    [Fact]
    public void AChaosFightThatNeitherSideEndsIsLeftByItsExitWithinThePulsesPatience()
    {
        using var driver = Driver.InMain(Profile.Late);
        var (data, run) = (driver.Data, driver.Game.Main.Battle.Runs.Chaos);
        var park = new FightPark(driver, run, seed: 1);
        var pulse = new Pulse(driver);
        using (driver.Loop.Enter())
        {
            data.Chaos_UserStage = 11;
            (data.Chaos_Upgrade[1], data.Chaos_Upgrade[2], data.Chaos_Upgrade[3], data.Chaos_Upgrade[4]) = (1, 5, 5, 3);
            run.Begin();
        }

        while (!run.IsStopped && driver.Loop.RealTime < 900)
        {
            park.Tend();
            driver.Wait(30);
            pulse.CheckFight();
        }

        Assert.Equal((1, 0), (park.Left, park.Won));
        driver.WaitUntil(() => run.IsOver, withinSeconds: 30);
    }

    /// <summary>A soak parked in a mode must still be in it long after the first result, or it measures the ladder.</summary>
    [Theory]
    [InlineData("dungeon")]
    [InlineData("dimension")]
    [InlineData("day-dungeon")]
    [InlineData("line")]
    [InlineData("explore")]
    public void AParkedModeIsStillPlayedTenMinutesOn(string name)
    {
        var park = Parking.Named(name);
        using var driver = park.Parked(Profile.Late);
        var run = park.Run!(driver.Game.Main.Battle.Runs);
        driver.Wait(600);
        Assert.Equal(run.Type, driver.Game.Main.Battle.StageType);
    }

    /// <summary>
    /// The mid account loses the dungeon's and the dimension's next stages within hours, and a lost run ends the repeat: held on
    /// a stage below her best with only the repeat on, a soak is still in its mode hours on, and counts every hour as spent there.
    /// </summary>
    [Theory]
    [InlineData("dungeon")]
    [InlineData("dimension")]
    public void AModeHeldBelowHerBestKeepsTheMidAccountInItForHours(string name)
    {
        const double Hours = 2.5, LookSeconds = 30;
        var park = Parking.Named(name);
        using var driver = Driver.InMain(Profile.Mid, park.Stock);
        park.EnterHeld(driver);
        var parked = Watched(driver, park, Hours, LookSeconds, tend: () => { });

        Assert.Equal(park.Mode(driver.Game.Main.Battle.Runs), driver.Game.Main.Battle.StageType);
        Assert.Equal(Hours, parked.Hours, tolerance: LookSeconds / 3600);
    }

    /// <summary>
    /// The mid account's line climbs to her wall, and now and then the nest's last wave holds a stray enemy whose defence shrugs
    /// off her hits until the clock breaks the run off; either ends the repeat by the rules: a soak that looks in five minutes
    /// after goes back through the door, and so spends most of its hours in the mode.
    /// </summary>
    [Theory]
    [InlineData("line")]
    [InlineData("day-dungeon")]
    public void AModeWhoseRulesEndItsRepeatIsEnteredAgainAfterTheTimeAway(string name)
    {
        const double Hours = 2, LookSeconds = 30;
        var park = Parking.Named(name);
        using var driver = Driver.InMain(Profile.Mid, park.Stock);
        park.EnterHeld(driver);
        var comeback = new ModeComeback(driver, park, ModeComeback.UsualAfterSeconds);
        var parked = Watched(driver, park, Hours, LookSeconds, comeback.Tend);

        Assert.True(comeback.Entries > 0, "The repeat was expected to end by the rules within the hours.");
        Assert.True(parked.Hours > Hours / 2, $"Only {parked.Hours:F2} of {Hours} hours were spent in the mode.");
    }

    /// <summary>
    /// The mid account's line climbs to her wall within the first hour, and the run lost there ends the repeat: back through the
    /// door, she is held below the floor she lost on, and wins every run there for the rest of the hours.
    /// </summary>
    [Fact]
    public void TheLineHeldBelowHerWallKeepsTheMidAccountWinningInItForHours()
    {
        const double Hours = 3, LookSeconds = 30;
        var park = Parking.Named("line");
        using var driver = Driver.InMain(Profile.Mid, park.Stock);
        var run = park.Run!(driver.Game.Main.Battle.Runs);
        int lost = 0;
        run.Ended += () => lost += run.IsWon ? 0 : 1;
        park.EnterHeld(driver);
        var comeback = new ModeComeback(driver, park, ModeComeback.UsualAfterSeconds);
        var parked = Watched(driver, park, Hours, LookSeconds, comeback.Tend);

        Assert.Equal((1, 1), (lost, comeback.Entries));
        Assert.True(parked.Hours > Hours - 0.25, $"Only {parked.Hours:F2} of {Hours} hours were spent in the line.");
    }

    /// <summary>Runs the field for the hours, tending it and counting the time spent where it was left at every look.</summary>
    private static TimeInPark Watched(Driver driver, Parking park, double hours, double lookSeconds, Action tend)
    {
        var parked = new TimeInPark(driver, park);
        while (driver.Loop.RealTime < hours * 3600)
        {
            tend();
            driver.Wait(lookSeconds);
            parked.Look();
        }

        return parked;
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(10, 9)]
    [InlineData(20, 18)]
    [InlineData(420, 378)]
    public void AHeldStageStandsATenthBelowHerBestAndAtLeastOneBelowIt(int best, int held) =>
        Assert.Equal(held, Parking.HeldStage(best));

    /// <summary>
    /// The window's bench enters the day dungeon by its own presses and renews the day's runs between frames, on the battle's
    /// screen as under power save: without that, the day's runs are spent within the first minutes and the field goes back to the
    /// ladder.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TheDayDungeonRenewedBetweenFramesIsStillPlayedTenMinutesOn(bool powerSave, bool renewed)
    {
        // Nothing renewed at a run's end, as the window's bench enters it.
        var park = new Parking("day-dungeon", "DayDungeon", runs => runs.DayDungeon);
        using var driver = Driver.InMain(Profile.Late);
        park.Enter(driver);
        var battle = driver.Game.Main.Battle;
        if (powerSave)
            driver.Game.Main.PowerSave.Enter();
        for (int second = 0; second < 600; second++)
        {
            driver.Wait(1);
            if (renewed)
                DayRuns.RenewSpent(battle.Mode, driver.Data);
        }

        Assert.Equal(renewed, battle.StageType == StageType.DayDungeon);
    }

    /// <summary>
    /// A bad line lets the monkey into the modes behind several requests only by its walk, which knows their doors by name: the
    /// joins, the entries that ask twice, the hub's rest.
    /// </summary>
    [Theory]
    [InlineData(StageType.Chaos)]
    [InlineData(StageType.WorldBoss)]
    [InlineData(StageType.Corps)]
    [InlineData(StageType.DayDungeon)]
    public void TheMonkeysWalkEntersTheModesBehindTheServer(StageType mode)
    {
        using var driver = Driver.InMain(Profile.Late);
        Assert.True(new DoorWalk(driver, new RandomStream(1), _ => { }).Walk(mode), string.Join(" | ", driver.Texts()));
    }

    /// <summary>The review prompt is one of the monkey's places: a seed that calls for it must find it in the global edition too.</summary>
    [Fact]
    public void AnInterruptingSeedOfTheGlobalEditionHasSomewhereToReview()
    {
        var plan = new MonkeyPlan(Profile.Late, Seed: 1, Clicks: 0, Faults: false);
        using var driver = plan.Launch();
        driver.Relaunch();
        driver.EnterMain();
        Assert.False(driver.Data.IsKoreanEdition);
        using (driver.Loop.Enter())
            Assert.True(ReveiwUI.HasSomewhereToReview);
    }

    [Fact]
    public void OnlyWhatKeepsRisingIsGrowth()
    {
        Footprint[] samples = [.. Enumerable.Range(0, 24).Select(hour => new Footprint(
            HeapMb: hour == 22 ? 90 : 50, Nodes: 1000 + (10 * hour), PendingWork: hour % 7, ArtMb: 4 * hour, ProcessMb: 200 + (4 * hour)))];
        Assert.Equal(["nodes"], Footprint.Growth(samples));
    }

    private static void Offer(Driver driver, Action clicked) =>
        driver.Game.Main.Screens.Open<BlankScreen>().Add(new Button(clicked) { Side = 100 });

    private sealed class Trap : Screen
    {
        protected override bool CanDismiss => false;
    }
}
