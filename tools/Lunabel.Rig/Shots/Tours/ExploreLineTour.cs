using Lunabel.Game.Battle.Enemies;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Rig.Shots.Tours;

/// <summary>The explore and the line, each from its door to its result.</summary>
internal sealed class ExploreLineTour : ITour
{
    /// <summary>A little longer than the exit's first word stays up.</summary>
    private const float ExitToastSeconds = 5.5f;

    /// <summary>Where a guardian stands close to her, its words over the round buttons beside the quest tracker.</summary>
    private const float NearGuardianX = -3.2f;

    public IEnumerable<Shot> Shots =>
    [
        new("modes-explore", driver => Explore(driver)) { Arrange = ExploreOpen },
        new("modes-explore-area3", driver => Explore(driver).Click("ExploreArea3").Wait(0.3)) { Arrange = ExploreOpen },
        new("modes-explore-run", driver => ExploreRun(driver)) { Arrange = ExploreOpen },
        new("modes-explore-result", ExploreResult) { Arrange = ExploreOpen },
        new("modes-explore-clear", driver => Clear(ExploreRun(driver), driver.Game.Main.Battle.Runs.Explore)) { Arrange = ExploreOpen },
        new(
            "modes-explore-skip",
            driver => Explore(driver).Click("ModeSkip").WaitUntil(() => driver.Shown<ModeResultPopup>().Count > 0).Wait(0.5))
        {
            Arrange = ExploreOpen,
        },
        new("modes-line", driver => Line(driver)) { Arrange = LineOpen },
        // A new account's mage falls to the first blow of the least guardians, well before the line opens to her.
        new("modes-line-run", driver => LineRun(driver)) { From = Profile.Mid, Arrange = LineOpen },
        new("modes-line-result", LineResult) { Arrange = LineOpen },
        new("modes-line-clear", driver => Clear(LineRun(driver), driver.Game.Main.Battle.Runs.Line)) { Arrange = LineOpen },
        new("modes-line-power-save-return", LineLostUnderPowerSave) { UpTo = Profile.Fresh, Arrange = LineOpen },
        new("modes-line-guardian-near", LineGuardianNear) { From = Profile.Mid, Arrange = LineOpen },
    ];

    /// <summary>
    /// A player two areas into the explore, with keys, crystals and a short pity count; an account further into an area keeps
    /// its own stages there.
    /// </summary>
    public static void ExploreOpen(Data_MG data)
    {
        data.MaxStage = data.SelectStage = Math.Max(data.MaxStage, 1250);
        foreach (var (area, stage, frontier) in new[] { (1, 17, 17), (2, 12, 16), (3, 4, 4) })
        {
            data.ExploreArea_MaxStage[area] = Math.Max(data.ExploreArea_MaxStage[area], frontier);
            data.ExploreArea_Stage[area] = Math.Max(data.ExploreArea_Stage[area], stage);
        }

        (data.ExploreArea_Stack[1], data.ExploreArea_Clear[2]) = (2, 5);
        (data.ExploreKey, data.EternalPiece, data.ExploreSkipCount, data.Chr_Resistance) =
            (Math.Max(data.ExploreKey, 42), Math.Max(data.EternalPiece, 380), 3, 60);
        data.SelectExploreArea = 1;

        // The eternal levels that give the resistance area 1 stage 17 asks.
        data.EternalLevel = Math.Max(data.EternalLevel, 1500);
    }

    /// <summary>A player some floors up the line, with one ticket and keys.</summary>
    public static void LineOpen(Data_MG data)
    {
        // Guardians well below her own best stage, so that none fells her at a blow and the run outlasts its picture.
        int floors = Math.Max(1, data.MaxStage / 40);
        data.MaxStage = data.SelectStage = Math.Max(data.MaxStage, 700);
        (data.LineStage, data.LineReward, data.LineEnterTicket, data.DimensionKey) = (floors, 0, 1, 420);
    }

    private static Driver Explore(Driver driver) => ModeVisit.Door(driver, "Explore");

    private static Driver ExploreRun(Driver driver)
    {
        var run = driver.Game.Main.Battle.Runs.Explore;
        return ModeVisit.Fight(Explore(driver), run);
    }

    private static void ExploreResult(Driver driver)
    {
        driver.Data.Explore_AutoRetry = false;
        ModeVisit.Leave(ExploreRun(driver), driver.Game.Main.Battle.Runs.Explore, "ExploreExit", ExitToastSeconds);
    }

    private static Driver Line(Driver driver) => ModeVisit.Door(driver, "Line");

    private static Driver LineRun(Driver driver)
    {
        var run = driver.Game.Main.Battle.Runs.Line;
        ModeVisit.Enter(Line(driver), run);

        // She stands for the picture, whatever the guardians deal.
        return StandingFight.Hold(driver, 1, mage: true);
    }

    /// <summary>
    /// The first guardian stands close to her under a long list of lines, as her gear's marks pile onto it: its words would run
    /// down over the quest tracker and the round buttons beside it, which they keep off.
    /// </summary>
    private static void LineGuardianNear(Driver driver)
    {
        var battle = LineRun(driver).Game.Main.Battle;
        var guardian = battle.Enemies.Where(enemy => enemy.IsBoss && enemy.EnemyActivate).MinBy(enemy => enemy.Position.X)!;
        StatusLine[] marks =
            [StatusTexts.Ring4Defense, StatusTexts.Ring4Slow, StatusTexts.Neck6, StatusTexts.FlameShard, StatusTexts.HellFire];
        foreach (var mark in marks)
            guardian.Lines.Insert(mark);
        var near = guardian.Position with { X = NearGuardianX };
        double until = driver.Loop.RealTime + 1;
        driver.WaitUntil(() =>
        {
            (guardian.Position, driver.Data.Chr_HP) = (near, driver.Data.Chr_MAXHP);
            StandingFight.RaiseEnemies(battle);
            return driver.Loop.RealTime >= until;
        });
    }

    private static void LineResult(Driver driver)
    {
        driver.Data.Line_NextAutoRetry = false;
        ModeVisit.Leave(LineRun(driver), driver.Game.Main.Battle.Runs.Line, "LineExit", ExitToastSeconds);
    }

    // She falls to the guardians while power save is up, and the result says, as she comes back, that no next floor follows.
    private static void LineLostUnderPowerSave(Driver driver)
    {
        var run = driver.Game.Main.Battle.Runs.Line;
        driver.Data.Line_NextAutoRetry = true;
        ModeVisit.Enter(Line(driver), run);
        driver.EnterPowerSave().WaitUntil(() => run.IsOver, withinSeconds: 120).Wait(1);
        driver.Game.Main.PowerSave.Close();
        driver.Wait(1);
    }

    /// <summary>Fells the run's bosses, for the result of a win.</summary>
    private static void Clear(Driver driver, ModeRun run)
    {
        run.Repeat.AllOff();
        foreach (var enemy in driver.Game.Main.Battle.Enemies.Where(enemy => enemy.IsBoss))
            enemy.EnemyDestroy1();
        driver.WaitUntil(() => run.IsOver).Wait(1);
    }
}
