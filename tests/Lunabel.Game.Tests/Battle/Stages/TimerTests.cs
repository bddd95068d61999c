/*
 * Tests what the battle does by time alone: buffs running down, play time, the ranking check, and
 * the healing and shields of artifacts. Each test sets the values in game.Data, lets frames or
 * seconds pass, and reads them back. Frame counts such as 51 and 151 are one step more than the
 * full seconds, because a timer fires when it falls below 0.
 */
using Lunabel.Core.Records;
using Lunabel.Core.Stats;

namespace Lunabel.Game.Tests.Battle.Stages;

public sealed class TimerTests
{
    [Theory]
    [InlineData(0, -1)]
    [InlineData(1, 3)]
    public void ABuffRunsDownAndLeavesTheStatsUnlessThePackageIsOwned(int package, int left)
    {
        using var game = new StillBattle();
        // Read before the buff is set, to compare with the power after the buff has run out.
        var plain = game.Data.Chr_Power;
        (game.Data.Shop_Step1, game.Data.Buff_PowerTime, game.Data.PlayTime, game.Data.PlayTimeGift_DailyTime) = (package, 3, 0, 86_399);
        game.Data.StatusSetting();

        game.Driver.Host.Frames(6 * 51);

        // Without the package the buff falls from 3 past 0 to -1 and stays there, though six
        // seconds pass.
        Assert.Equal((left, package == 0), (game.Data.Buff_PowerTime, game.Data.Chr_Power == plain));
        Assert.Equal((6, 86_400), (game.Data.PlayTime, game.Data.PlayTimeGift_DailyTime));
    }

    /// <summary>
    /// Frames of half a second each, as on a machine too busy to keep up, and a mode at double speed: play time is the real time
    /// spent, and a game stopped for its save adds no more than a stall while it stands still.
    /// </summary>
    [Theory]
    [InlineData(0.5, 1f, false, 30, 31)]
    [InlineData(0.02, 2f, false, 30, 31)]
    [InlineData(0.05, 1f, true, 0, 5)]
    public void PlayTimeIsTheRealTimeThatTheBattleRan(double frameSeconds, float timeScale, bool stopped, int least, int most)
    {
        using var game = new StillBattle();
        var loop = game.Driver.Loop;
        (game.Data.PlayTime, game.Data.PlayTimeGift_DailyTime) = (0, 0);
        (loop.TimeScale, loop.Paused) = (timeScale, stopped);

        // The small margin keeps rounding in the sum from adding a frame beyond the 30 seconds.
        for (double spent = 0; spent < 30 - 1e-6; spent += frameSeconds)
            loop.Tick(frameSeconds);
        loop.Paused = false;
        // One normal frame after the pause lets the battle run again, so that time held back
        // during the stop would show in the count.
        loop.Tick(0.02);

        Assert.InRange(game.Data.PlayTime, least, most);
        Assert.Equal(game.Data.PlayTime, game.Data.PlayTimeGift_DailyTime);
    }

    [Theory]
    [InlineData(49, 0)]
    [InlineData(50, 1)]
    public void TheRankingIsAskedAboutFromStageFifty(int stage, int checks)
    {
        using var game = new StillBattle(stage);
        game.Driver.Wait(20);
        Assert.Equal(checks, game.Sent("Contents_Access.php?Type=23"));
    }

    [Fact]
    public void TheArtifactsHealAShareOfWhatIsMissingAndShieldUpToAFifth()
    {
        using var game = new StillBattle();
        var data = game.Data;
        game.Driver.WaitUntil(() => data.Magic_Active);

        (data.Chr_MAXHP, data.Chr_HP, data.Artifact(ArtifactId.A6).Ea, data.Artifact(ArtifactId.A7).Ea) = (1000, 400, 1, 1);
        game.Driver.Host.Frames(151);
        // One heal gives 3% of the missing 600: 400 + 18 = 418.
        Assert.Equal(418, data.Chr_HP.ToDouble(), precision: 6);

        (data.Chr_HP, data.Chr_MAXShield, data.Artifact(ArtifactId.S3).Ea) = (1000, 180, 1);
        game.Driver.WaitUntil(() => game.Battle.Shield.IsUp, withinSeconds: 6);
        // A fifth of 1000 is 200, and 180 is already there, so the new shield gets the remaining
        // 20.
        Assert.Equal(20, data.Chr_Shield.ToDouble(), precision: 6);
    }

    [Fact]
    public void ASecondShieldAddsToTheFirst()
    {
        using var game = new StillBattle();
        (game.Data.Chr_MAXHP, game.Data.Chr_MAXShield) = (1_000_000, 777);
        game.Battle.Shield.HpDrawType_Shield_On(5);
        game.Data.Chr_Shield = 20_000;
        game.Battle.Shield.HpDrawType_Shield_On(5);
        // Each call gives 5% of 1,000,000, or 50,000. The first replaces the old maximum of 777;
        // the second adds to what is left, 20,000 + 50,000, and raises the maximum to 100,000.
        Assert.Equal((70_000, 100_000), (Math.Round(game.Data.Chr_Shield.ToDouble()), Math.Round(game.Data.Chr_MAXShield.ToDouble())));
    }
}
