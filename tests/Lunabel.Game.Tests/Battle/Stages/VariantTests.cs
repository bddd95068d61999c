/*
 * Checks how hot time and the deep stages run beside the normal ladder and hand back to it. Each
 * test builds its own StillBattle, enters a variant, ends stages by a win, a defeat or a stage
 * change, and compares the player data with what should remain. Where an exit passes through a
 * transition, the test waits for the next stage to begin before it asserts.
 */
using Lunabel.Game.Battle;

namespace Lunabel.Game.Tests.Battle.Stages;

public sealed class VariantTests
{
    [Fact]
    public void HotTimeReplaysItsStageAtDoubleSpeedUntilItsSecondsRunOut()
    {
        using var game = new StillBattle(20, best: 80);
        game.Data.Contents2X = true;
        game.EnterHotTime(seconds: 40);

        game.WinStage();
        game.Driver.Wait(0.1);
        // A best stage of 80 puts hot time on 79, and the win leaves it there instead of moving
        // on.
        Assert.Equal((79, 80, 2f), (game.Data.SelectStage, game.Data.MaxStage, game.Driver.Loop.TimeScale));

        game.Driver.WaitUntil(() => game.Data.Variant == LadderVariant.Normal);
        // The variant turns Normal ahead of the new stage's beginning, so stage 20 is read only
        // after this further wait.
        game.AwaitNextStage();
        Assert.Equal((20, 0, 1f), (game.Data.SelectStage, game.Data.SeasonTime, game.Driver.Loop.TimeScale));
    }

    [Fact]
    public void HotTimeSurvivesADefeatAndEndsOnTheThirdPressOfItsExit()
    {
        using var game = new StillBattle(20, best: 80);
        game.EnterHotTime(seconds: 600);
        game.Battle.Mode.Defeat();
        game.AwaitNextStage();

        game.Driver.Click("HotTimeExit").Click("HotTimeExit");
        Assert.Equal((LadderVariant.HotTime, 79), (game.Data.Variant, game.Data.SelectStage));
        game.Driver.Click("HotTimeExit");
        Assert.Equal((LadderVariant.Normal, 20), (game.Data.Variant, game.Data.SelectStage));
    }

    [Theory]
    //          scrolls, try limit, repeats -> scrolls, deep stage, best deep stage
    [InlineData(2, 0, false, 0, 12, 12)]
    [InlineData(9, 2, false, 7, 12, 12)]
    [InlineData(2, 0, true, 0, 10, 11)]
    public void EachDeepStageCostsAScrollAndTheLastOneStillCounts(int scrolls, int limit, bool repeats, int left, int stage, int best)
    {
        using var game = new StillBattle(60);
        (game.Data.HellCount, game.Data.HellCountTime, game.Data.HellStageRestart) = (limit > 0, limit, repeats ? 1 : 0);
        game.EnterDeepStages(10, scrolls);

        game.WinStage();
        Assert.Equal(LadderVariant.Deep, game.Data.Variant);
        game.WinStage();
        // WinStage has already seen one stage begin; this waits for a second one before the ladder
        // is read.
        game.AwaitNextStage();

        Assert.Equal((LadderVariant.Normal, 60, 60), (game.Data.Variant, game.Data.SelectStage, game.Data.MaxStage));
        Assert.Equal((left, stage, best), ((int)game.Data.HellScroll, game.Data.HellSelectStage, game.Data.HellMaxStage));
        // Each new best is ranked once: 10 to 12 sends two, while winning stage 10 twice sends
        // one.
        Assert.Equal((best - 10, 1), (game.Sent("RankingHell.php?Type=1"), game.Sent($"Type1=21&Type2=3&Amount1={left}")));
    }

    [Fact]
    public void BreakingOffTheLastPaidDeepStageDoesNotCountAsClearingIt()
    {
        using var game = new StillBattle(60);
        game.EnterDeepStages(10, scrolls: 1);
        // Leaving by a stage change is no win, so the best stays 10 instead of rising to 11.
        game.Battle.StageChange(4);
        game.AwaitNextStage();
        Assert.Equal((LadderVariant.Normal, 10), (game.Data.Variant, game.Data.HellMaxStage));
    }

    [Fact]
    public void ABookedExitIsTakenWhenTheStageEndsUnlessItIsCancelled()
    {
        using var game = new StillBattle(60);
        game.EnterDeepStages(3, scrolls: 10);
        game.Battle.Deep.BookExit(42);
        game.Driver.Click("PopUI/심층예약_예약취소");
        game.WinStage();

        game.Battle.Deep.BookExit(42);
        game.WinStage();
        game.AwaitNextStage();

        Assert.Equal((LadderVariant.Normal, 42), (game.Data.Variant, game.Data.SelectStage));
        // Two wins take two of the ten scrolls and raise the best from 3 to 5.
        Assert.Equal((8, 5), ((int)game.Data.HellScroll, game.Data.HellMaxStage));
    }

    [Fact]
    public void ADefeatEndsTheDescent()
    {
        using var game = new StillBattle(60);
        game.EnterDeepStages(3, scrolls: 10);
        game.Battle.Mode.Defeat();
        game.AwaitNextStage();
        Assert.Equal((LadderVariant.Normal, 60, 3), (game.Data.Variant, game.Data.SelectStage, game.Data.HellMaxStage));
        // The lost attempt still costs its scroll, so 9 of 10 are reported.
        Assert.Equal(1, game.Sent("Type1=21&Type2=4&Amount1=9"));
    }
}
