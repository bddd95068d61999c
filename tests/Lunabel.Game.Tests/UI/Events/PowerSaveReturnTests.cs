/*
 * Checks that a repeat which stops during power save stays silent until the player returns, and
 * then names its reason. Each toast key picks a scenario that builds a game, enters power save,
 * brings about that one stop and hands back the driver with power save still up. The test then
 * sees an empty toast, closes power save and expects the key's toast. Scenarios must enter power
 * save before the stop, or the toast would show at once.
 */
using Lunabel.Core.Battle.Modes;
using Lunabel.Game.Battle;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.Tests.Battle;

namespace Lunabel.Game.Tests.UI.Events;

public sealed class PowerSaveReturnTests
{
    // A repeat that stops by itself while power save is up tells nothing then, since every toast is dropped, and tells why it
    // stopped as the player leaves power save.
    [Theory]
    [InlineData("PopUI/컨텐츠_강제종료")]
    [InlineData("PopUI/심층_비활성화")]
    [InlineData("PopUI/심층_도전횟수종료")]
    [InlineData("PopUI/심층_캐릭터죽음")]
    [InlineData("PopUI/메인_보스도전비활성화시간")]
    [InlineData("PopUI/핫타임_비활성화")]
    [InlineData("ContentsUI/차원의경계_자동재도전실패")]
    [InlineData("PopUI/차원의경계_입장권중단")]
    public void AStopUnderPowerSaveIsToldOnTheReturn(string word)
    {
        // The last arm takes the remaining key, the line that ends for want of a ticket. The test
        // owns the driver that a scenario returns and disposes it.
        using var driver = word switch
        {
            "PopUI/컨텐츠_강제종료" => DayDungeonTimesOut(),
            "PopUI/심층_비활성화" => Deep(scrolls: 2, limit: 0, game => Twice(game.WinStage)),
            "PopUI/심층_도전횟수종료" => Deep(scrolls: 9, limit: 1, game => game.WinStage()),
            "PopUI/심층_캐릭터죽음" => Deep(scrolls: 9, limit: 0, game => game.Battle.Mode.Defeat()),
            "PopUI/메인_보스도전비활성화시간" => BossChallengeTooSlow(),
            "PopUI/핫타임_비활성화" => HotTimeRunsOut(),
            "ContentsUI/차원의경계_자동재도전실패" => LineEnds(tickets: 0, run => run.Defeat()),
            _ => LineEnds(tickets: 1, FellTheGuardians),
        };

        // Read before closing, this proves that the later toast comes from the return and not from
        // the stop itself.
        Assert.Equal("", driver.Toast);
        driver.Game.Main.PowerSave.Close();
        driver.AssertToast(word);
    }

    private static void Twice(Action action)
    {
        action();
        action();
    }

    /// <summary>
    /// A limit of 0 switches the count off, so two scrolls end after two wins, while nine scrolls
    /// leave the limit of one or a defeat to end the repeat. Falling back to the normal ladder
    /// marks the stop.
    /// </summary>
    private static Driver Deep(int scrolls, int limit, Action<StillBattle> play)
    {
        var game = new StillBattle(60);
        (game.Data.HellCount, game.Data.HellCountTime) = (limit > 0, limit);
        game.EnterDeepStages(10, scrolls);
        game.Driver.EnterPowerSave();
        play(game);
        return game.Driver.WaitUntil(() => game.Data.Variant == LadderVariant.Normal).Wait(1);
    }

    /// <summary>
    /// The 15 seconds waited use up AutoStopTime, and the challenge is found switched off after the
    /// stage won next.
    /// </summary>
    private static Driver BossChallengeTooSlow()
    {
        var game = new StillBattle(230, 300);
        (game.Data.BossChallenge, game.Data.BossBeforeStage, game.Data.AutoStopTime) = (true, 225, 15);
        game.Driver.EnterPowerSave();
        game.Driver.Wait(15);
        game.WinStage();
        Assert.False(game.Data.BossChallenge);
        return game.Driver;
    }

    /// <summary>
    /// Nobody has to win or fall here: five seconds of hot time run out while the driver waits for
    /// the normal ladder.
    /// </summary>
    private static Driver HotTimeRunsOut()
    {
        var game = new StillBattle(20, best: 80);
        game.EnterHotTime(seconds: 5);
        game.Driver.EnterPowerSave();
        return game.Driver.WaitUntil(() => game.Data.Variant == LadderVariant.Normal).Wait(1);
    }

    // The line goes on to its next stage by itself until she falls there, or the ticket that paid for the last one is gone.
    private static Driver LineEnds(double tickets, Action<LineRun> end)
    {
        var driver = Driver.InMain(Profile.Fresh, data =>
        {
            (data.MaxStage, data.SelectStage, data.LineStage) = (601, 601, 0);
            (data.LineEnterTicket, data.DimensionKey) = (tickets, 200);
        });
        driver.Data.Line_NextAutoRetry = true;
        var run = driver.Game.Main.Battle.Runs.Line;
        driver.StopTheFight().Game.Main.Battle.Layers.Enemies.Show();
        driver.OpenMenu(Menu.Contents).Click("Line").Wait(1.6).Click("ModeEnter").WaitUntil(() => run.IsRunning);
        // Health this large keeps her from falling early, so only the given ending decides the
        // run.
        driver.Data.Chr_HP = 1e300;
        // The stage must be under way first, since an ending may reach for enemies by their index.
        driver.WaitUntil(() => driver.Game.Main.Battle.Waves.StageStatus).Wait(1.2);
        driver.EnterPowerSave();
        end(run);
        driver.WaitUntil(() => run.IsOver).Wait(1);
        Assert.False(driver.Data.Line_NextAutoRetry);
        return driver;
    }

    /// <summary>
    /// Felling both wins the stage that the single ticket paid for, leaving none for the next.
    /// </summary>
    private static void FellTheGuardians(LineRun run)
    {
        run.Battle.Enemies[3].EnemyDestroy1();
        run.Battle.Enemies[4].EnemyDestroy1();
    }

    // The middle account's mage shrugs the blows off, and this defence turns each of her hits into one point.
    private static Driver DayDungeonTimesOut()
    {
        var driver = Driver.InMain(Profile.Mid, data => data.DayDungeon_AutoRetry = true);
        var run = driver.Game.Main.Battle.Runs.DayDungeon;
        driver.OpenMenu(Menu.Contents).Click("DayDungeon").Wait(1.6).Click("ModeEnter").WaitUntil(() => run.IsRunning);
        // Set once the run has begun, when its enemies are there to be changed.
        foreach (var enemy in driver.Game.Main.Battle.Enemies)
            enemy.Sheet.Enemy_DefenseRate = 1_000_000;
        driver.EnterPowerSave();
        // The wait outlasts the longest run by 20 seconds, so the run's own clock can end it.
        driver.WaitUntil(() => run.IsOver, withinSeconds: DayDungeonRules.LongestRun + 20);
        Assert.False(driver.Data.DayDungeon_AutoRetry);
        return driver.Wait(1);
    }
}
