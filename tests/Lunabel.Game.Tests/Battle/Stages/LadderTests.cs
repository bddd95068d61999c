/*
 * Plays the stage ladder in a StillBattle and checks where wins, defeats and slow clears lead. A
 * test sets the stage, the best stage and flags such as StageRestart in game.Data, then drives the
 * battle with WinWave, WinStage or Mode.Defeat and reads the same data back. AwaitWave and
 * AwaitNextStage let the battle's timers run until there is something to check, so they come
 * before reads of the enemies or of the stage that follows a defeat. Other tests follow the stage
 * clock, the black screen, saves, and a mode that takes over from the ladder.
 */
using Lunabel.Core.Battle;
using Lunabel.Core.Store;
using Lunabel.Game.Battle;
using Lunabel.Game.Battle.Stages;
using Lunabel.Game.Tests.UI.Common;

namespace Lunabel.Game.Tests.Battle.Stages;

public sealed class LadderTests
{
    /// <summary>
    /// Part of the request that tells the server of a new best stage; game.Sent counts the requests
    /// that match it.
    /// </summary>
    private const string Report = "Ranking.php?Type=1";

    [Theory]
    //          stage, best, repeats -> stage, best, reports
    [InlineData(1, 1, false, 2, 2, 0)]
    [InlineData(48, 48, false, 49, 49, 0)]
    [InlineData(49, 49, false, 50, 50, 1)]
    [InlineData(48, 48, true, 48, 49, 0)]
    [InlineData(49, 49, true, 49, 50, 1)]
    [InlineData(57, 57, true, 57, 58, 1)]
    [InlineData(55, 57, false, 56, 57, 0)]
    [InlineData(55, 57, true, 55, 57, 0)]
    public void AWinAtTheFrontierRaisesTheBestStageAndIsReportedFromFifty(
        int stage, int best, bool repeats, int nextStage, int nextBest, int reports)
    {
        using var game = new StillBattle(stage, best);
        // With 1 the won stage is played again, so SelectStage stays while MaxStage can still
        // rise, as in the row 48, 48 to 48, 49.
        game.Data.StageRestart = repeats ? 1 : 0;

        game.WinStage();

        Assert.Equal((nextStage, nextBest, reports), (game.Data.SelectStage, game.Data.MaxStage, game.Sent(Report)));
        // The time of a new best is cut, not rounded, to hundredths: 12.349 would be kept as
        // 12.34. Without a new best it stays 0.
        Assert.Equal(nextBest > best ? Math.Truncate(game.Battle.Clock.MaxTimeBefore * 100) / 100 : 0, game.Data.MaxStageTime);
        // The new best is saved under this type when the stage is repeated; a climb to the next
        // stage leaves no such save.
        Assert.Equal(repeats && nextBest > best, game.Saves.Contains(SaveType.BestStage));
        Assert.Equal(1, game.Data.DailyQuest_Rate[2]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("screen")]
    [InlineData("popup")]
    public void ABossWonUnderAScreenLeavesTheScreensOwnMessage(string cover)
    {
        using var game = new StillBattle(10);
        const string Refusal = "Not enough Gold.";
        bool covered = cover.Length > 0;
        if (cover == "screen")
            game.Driver.Game.Main.Screens.Open<BlankScreen>();
        if (cover == "popup")
            Popup.Help(() => "Title", () => "Text").Open(game.Driver.Game.Overlay);
        // The refusal is up before the wave is won, so finding it afterwards shows that the boss
        // message did not replace it.
        game.Driver.Game.Toast.Open(Refusal, ToastSeconds.Usual);

        game.AwaitWave();
        // Set by hand, this makes the win of the first wave bring the message for a beaten boss,
        // without playing on to the third wave, where the boss would stand.
        game.Data.BossDieDelay = true;
        game.WinWave();

        Assert.Equal(covered ? Refusal : game.Driver.Game.Loop.Localizer.Get("PopUI/토스트_보스처치"), game.Driver.Toast);
    }

    // A boss won as a screen opens is told once the field shows again: not when it had been read, when the screen stayed long
    // or when the field has meanwhile gone into a mode.
    [Theory]
    //          up before, covered, into a mode -> told again
    [InlineData(0.5, 2, false, true)]
    [InlineData(2.5, 2, false, false)]
    [InlineData(0.5, 61, false, false)]
    [InlineData(0.5, 2, true, false)]
    public void ABossWonJustBeforeAScreenOpensIsToldOnceTheFieldShowsAgain(double up, double covered, bool intoAMode, bool told)
    {
        using var game = new StillBattle(10);
        string won = game.Driver.Loop.Localizer.Get("PopUI/토스트_보스처치");
        game.AwaitWave();
        game.Data.BossDieDelay = true;
        game.WinWave();
        // The message is still up after 2.5 seconds, as the next check shows, but by then it
        // counts as read and is not told again; after 0.5 seconds it does not.
        game.Driver.Wait(up);
        Assert.Equal(won, game.Driver.Toast);

        var screens = game.Driver.Game.Main.Screens;
        screens.Open<BlankScreen>();
        game.Driver.Wait(covered);
        // Opening the screen takes the message down at once, so one seen after CloseAll has been
        // told anew.
        Assert.Equal("", game.Driver.Toast);
        if (intoAMode)
            game.Battle.Enter(game.Battle.Runs.Dungeon);
        screens.CloseAll();
        game.Driver.Wait(0.1);

        Assert.Equal(told ? won : "", game.Driver.Toast);
    }

    [Fact]
    public void TheOperatorIsNeverReported()
    {
        // A win at 60 would be reported for another player, as the best stage passes 50; here it
        // rises to 61 with no report.
        using var game = new StillBattle(60);
        game.Data.UserName = "운영자";
        game.WinStage();
        Assert.Equal((61, 0), (game.Data.MaxStage, game.Sent(Report)));
    }

    /// <summary>
    /// Both conditions are needed: 30 with a best of 45 is a tenth stage behind the frontier, and
    /// 37 is at the frontier but no tenth stage. A boss challenge is the exception, as its own test
    /// shows.
    /// </summary>
    [Theory]
    [InlineData(30, 30, "Tanker Rush Shot Buff Boss")]
    [InlineData(30, 45, "Tanker Shot Shot Buff Buff")]
    [InlineData(37, 37, "Tanker Shot Shot Buff Buff")]
    public void OnlyATenthStageAtTheFrontierEndsWithABoss(int stage, int best, string lastWave)
    {
        using var game = new StillBattle(stage, best);
        // Names the enemies in slot order once the wave is there. It does not end the wave, so
        // WinWave has to come between two calls.
        string Wave()
        {
            game.AwaitWave();
            return string.Join(' ', game.Battle.Enemies.Select(enemy => enemy.Enemy_Type));
        }

        Assert.Equal("Tanker Tanker Rush Rush Shot", Wave());
        game.WinWave();
        Assert.Equal("Tanker Rush Shot Shot Buff", Wave());
        game.WinWave();
        Assert.Equal(lastWave, Wave());
    }

    [Fact]
    public void BurningStartsAtSixtySecondsAndEndsTheStageAtOneHundredAndFifty()
    {
        using var game = new StillBattle(7);
        var clock = game.Battle.Clock;

        game.Driver.WaitUntil(() => game.Data.StageBurningIndex == 1, 61);
        Assert.Equal(60, clock.MaxTime, precision: 6);
        // 60 + 89.98 is one step of 0.02 s short of 150. The index starts at 1 and rises every ten
        // seconds, so it is 9 from 140 on, and the next frame ends the stage.
        game.Driver.Wait(89.98);
        Assert.Equal((9, false), (game.Data.StageBurningIndex, game.Battle.StageChangeMode));

        game.Driver.Host.Frames();
        Assert.Equal((0, true), (game.Data.StageBurningIndex, game.Battle.StageChangeMode));
        game.AwaitNextStage();
        // Running out of time works out like a defeat: one stage back, the best kept, and
        // repeating turned on.
        Assert.Equal((6, 7, 1), (game.Data.SelectStage, game.Data.MaxStage, game.Data.StageRestart));
    }

    [Fact]
    public void TheStageClockAddsUpItsStepsSoThatTheirRoundingErrorsCount()
    {
        using var game = new StillBattle(7);
        var clock = game.Battle.Clock;

        // 4,500 steps of 0.02 s add up to a little under 90 s, and 11 to a little under 0.22 s.
        game.Driver.WaitUntil(() => clock.MaxTime > 89.99, 91);
        // After 4,500 steps the sum is still below 90, so the index that would be 4 at 90 is 3
        // until one more step is added.
        Assert.Equal(3, game.Data.StageBurningIndex);
        game.Driver.Host.Frames();
        Assert.Equal(4, game.Data.StageBurningIndex);

        game.WinStage();
        game.Driver.WaitUntil(() => clock.MaxTime > 0.2199);
        clock.RecordBest();
        // Eleven steps add up to just under 0.22, and cutting to hundredths makes that 0.21.
        // Rounding, or counting steps and multiplying, would give 0.22.
        Assert.Equal(0.21, game.Data.MaxStageTime);
    }

    /// <summary>
    /// Stage 1 has none before it, so a defeat there repeats stage 1 itself.
    /// </summary>
    [Theory]
    [InlineData(7, 6)]
    [InlineData(1, 1)]
    public void ADefeatTurnsHerBackBehindABlackScreenToRepeatTheStageBefore(int stage, int expected)
    {
        using var game = new StillBattle(stage);
        var black = game.Battle.Layers.Screen_Black;
        game.AwaitWave();
        game.Data.Chr_HP = 0;

        game.Battle.Mode.Defeat();
        Assert.Equal((true, stage), (game.Battle.Chr.FacesBack, game.Data.SelectStage));
        game.AwaitNextStage();
        Assert.Equal((false, expected, 1f), (game.Battle.Chr.FacesBack, game.Data.SelectStage, black.Alpha));
        Assert.Equal(game.Data.Chr_MAXHP, game.Data.Chr_HP);

        game.WinStage();
        // The defeat has turned repeating on, so this win keeps the stage and, as a repeated one,
        // does not fade through black.
        Assert.Equal((expected, 0f), (game.Data.SelectStage, black.Alpha));
    }

    [Fact]
    public void ASlowNewBestStopsTheClimb()
    {
        using var game = new StillBattle(5);
        (game.Data.AutoStop, game.Data.AutoStopTime) = (true, 15);
        game.WinStage();
        Assert.Equal(0, game.Data.StageRestart);
        game.Driver.Wait(15);
        game.WinStage();
        // The quick win moved from 5 to 6. The second took at least the 15 seconds of
        // AutoStopTime, so it still moves on to 7 but turns repeating on there.
        Assert.Equal((7, 1), (game.Data.SelectStage, game.Data.StageRestart));
    }

    [Fact]
    public void ABossChallengeMovesOnByTenUntilAStageIsTooSlowOrLost()
    {
        // The best of 300 is far ahead, so the boss at the end of stage 240 comes from the
        // challenge and not from the frontier.
        using var game = new StillBattle(230, 300);
        (game.Data.BossChallenge, game.Data.BossBeforeStage, game.Data.AutoStopTime) = (true, 225, 15);

        game.WinStage();
        Assert.Equal((240, 300, true), (game.Data.SelectStage, game.Data.MaxStage, game.Battle.Waves.EndsWithBoss));
        game.Driver.Wait(15);
        game.WinStage();
        // A slow win ends the challenge and stays on 240 to repeat it, instead of moving on to
        // 250.
        Assert.Equal((240, false, 1), (game.Data.SelectStage, game.Data.BossChallenge, game.Data.StageRestart));

        game.Data.BossChallenge = true;
        game.Battle.Mode.Defeat();
        game.AwaitNextStage();
        // A defeat in the challenge leads back to BossBeforeStage, 225, and not to the stage
        // before the lost one.
        Assert.Equal((225, false), (game.Data.SelectStage, game.Data.BossChallenge));
    }

    [Fact]
    public void AWaveWhoseCountMissedADeathStillEndsAndOnlyOnce()
    {
        using var game = new StillBattle();
        game.WinWave();
        game.WinWave();
        game.AwaitWave();
        game.Battle.RemoveEnemies();
        // The enemies are gone but the count says one death, so the wave can't end by its count
        // alone.
        game.Battle.Waves.EnemyDeath_Count = 1;

        game.AwaitNextStage();
        game.AwaitWave();
        // Ending twice would skip a stage or bring a second wave; stage 2 with one wave summoned
        // rules out both.
        Assert.Equal((2, 1), (game.Data.SelectStage, game.Battle.Waves.GenTime));
    }

    [Fact]
    public void AStageOpensInTheStepsThatItsTimersCountInSinglePrecision()
    {
        using var game = new StillBattle(3);
        game.WinStage();
        // WinStage returns when the fade is at its darkest, so the count of steps starts there.
        long darkest = game.Driver.Loop.StepCount;

        // The fade-in: 0.7 s and ten ticks of 0.05 s; the walk, 1 s; the spawns, 0.2 s and three times 0.13 s. Each timer fires
        // in the first step that takes it below 0, and the fade-in and the second spawn start counting in the step that sets them.
        game.AwaitWave();
        // A step is 0.02 s, so 0.7 s takes 35 steps to reach 0 and a 36th to pass it. The ten
        // ticks have nine gaps of 3 steps, and 0.13 s takes 7. In all 35 + 27 + 51 + 10 + 21 = 144
        // steps.
        Assert.Equal((36 - 1) + (9 * 3) + 51 + (11 - 1) + (3 * 7), game.Driver.Loop.StepCount - darkest);
    }

    [Theory]
    //          stage, best, repeats -> black at the darkest point
    [InlineData(10, 12, false, 1f)]
    [InlineData(10, 12, true, 0f)]
    [InlineData(11, 12, false, 0f)]
    public void OnlyTheClearOfATenthStageThatIsNotRepeatedFadesThroughBlack(int stage, int best, bool repeats, float alpha)
    {
        using var game = new StillBattle(stage, best);
        game.Data.StageRestart = repeats ? 1 : 0;
        game.WinStage();
        Assert.Equal(alpha, game.Battle.Layers.Screen_Black.Alpha);
    }

    [Fact]
    public void TheLadderSavesByItselfEveryFewStages()
    {
        using var game = new StillBattle();
        // The cap of 30 stages keeps the loop from running on if no such save comes; the checks
        // below would then fail.
        for (int stage = 0; stage < 30 && !game.Saves.Contains(SaveType.StageChange); stage++)
            game.WinStage();
        Assert.Equal(1, game.Battle.Layers.Screen_Black.Alpha);

        game.Driver.Wait(2);
        Assert.Equal(game.Data.MaxStage, game.Driver.Saved.MaxStage);
    }

    [Theory]
    [InlineData(0.4, 154)]
    [InlineData(10.9, 19)]
    [InlineData(76, 5)]
    public void QuickerStagesAreSavedAfterMoreOfThem(double seconds, int stages)
    {
        var housekeeping = new Housekeeping();
        housekeeping.Pace(seconds);
        Assert.Equal(stages, housekeeping.RefeshCut);
    }

    [Fact]
    public void AModeTakesOverTheStepUntilAStageChangeGivesItBack()
    {
        using var game = new StillBattle(9);
        var mode = new CountingMode();
        // This change to stage 3 is still under way when the mode is entered. The mode cancels it,
        // which is why SelectStage is still 9 below.
        game.Battle.StageChange(3);

        game.Battle.Enter(mode);
        // The mode's Step only counts, so the wave has to be summoned by hand.
        game.Battle.Waves.Summon();
        game.Driver.Wait(2);
        // Two seconds are 100 steps of 0.02 s, and each went to the mode.
        Assert.Equal((100, 9), (mode.Steps, game.Data.SelectStage));
        Assert.Equal([(EnemyKind.Boss, 6)], game.Battle.Enemies.Where(e => e.Visible).Select(e => (e.Enemy_Type, e.Enemy_Index)));

        game.Battle.StageChange(game.Data.SelectStage);
        game.AwaitNextStage();
        game.WinStage();
        // The count still stands at 100 after a whole stage, so the ladder has the steps again,
        // and its win leads from 9 to 10.
        Assert.Equal((100, 10), (mode.Steps, game.Data.SelectStage));
    }

    /// <summary>
    /// Counts the steps it is given and does nothing else, so a change in the battle while it runs
    /// comes from elsewhere.
    /// </summary>
    private sealed class CountingMode : BattleMode
    {
        public override StageType Type => StageType.Chaos;

        public int Steps { get; private set; }

        public override void Step() => Steps++;

        public override void Defeat() { }
    }
}
