/*
 * Tests how much of an absence the battle counts when the game wakes. Moving the driver's clock
 * sets the absence as the server sees it, while Resume reports the device's own sleep and returns
 * the seconds that Away.Counted gives, or null if it stays silent. The shorter of the two counts,
 * less 900 seconds, and 14 seconds left over are too few to be counted.
 */
namespace Lunabel.Game.Tests.Battle.Stages;

public sealed class AwayCheckTests
{
    [Theory]
    [InlineData(914, null)]
    [InlineData(915, 15d)]
    [InlineData(200_000, 199_100d)]
    public void ASleepCountsFromItsNineHundredAndFifteenthSecond(int seconds, double? counted)
    {
        using var game = new StillBattle();
        var saved = game.Driver.Game.Saves.SaveNow();
        game.Driver.Clock.Advance(TimeSpan.FromSeconds(seconds));
        Assert.Equal(counted, Resume(game));
        Assert.True(saved.IsCompleted);
    }

    [Fact]
    public void AnAbsenceIsPaidOnceHoweverOftenTheServerTellsIt()
    {
        using var game = new StillBattle();
        game.Driver.Clock.Advance(TimeSpan.FromHours(2));
        Assert.InRange(Resume(game) ?? 0, 7200 - 900, 7200 - 890);

        // 600 seconds fall short of 915, so null here shows that the two hours before are not
        // counted again.
        game.Driver.Clock.Advance(TimeSpan.FromSeconds(600));
        Assert.Null(Resume(game));
        Assert.Equal(2, game.Sent("OutTime.php"));
    }

    [Theory]
    [InlineData(300, 600, null)]
    [InlineData(3600, 1200, 300d)]
    [InlineData(3600, 3600, 2700d)]
    public void TheShorterOfTheServersAndTheDevicesAbsenceIsCountedLessItsUnpaidPart(int silentSeconds, int sleptSeconds, double? counted)
    {
        // Hours without a connection end at the upload that gets through, and the server keeps that silence as the latest.
        using var game = new StillBattle();
        game.Driver.Clock.Advance(TimeSpan.FromHours(5));
        game.Driver.Game.Saves.SaveNow();
        game.Driver.Wait(1);

        // With 3600 seconds silent and 1200 slept, the sleep is the shorter: 1200 - 900 = 300.
        game.Driver.Clock.Advance(TimeSpan.FromSeconds(silentSeconds));
        Assert.Equal(counted, Resume(game, TimeSpan.FromSeconds(sleptSeconds)));
    }

    [Theory]
    [InlineData("2026-01-01 00:00:00★yesterday", 1)]
    [InlineData("2026-01-01 00:00:00", 1)]
    [InlineData("2026-01-02 00:00:00★2026-01-01 00:00:00", 1)]
    [InlineData(null, 3)]
    public void ABadAnswerEndsTheCheckSilently(string? answer, int requests)
    {
        using var game = new StillBattle();
        game.Driver.Transport.Answer("OutTime.php", answer);
        Assert.Null(Resume(game));
        // A malformed answer is asked for once, a missing one three times; the wait in Resume has
        // to be long enough for all three.
        Assert.Equal((0, requests, ""), (game.Data.OutTime, game.Sent("OutTime.php"), game.Driver.Toast));
    }

    /// <summary>
    /// The default sleep of three days is longer than the clock jumps of the tests that leave it
    /// out, so there the server's absence decides. The handler stays attached, but each call writes
    /// to its own local and so starts from null.
    /// </summary>
    private static double? Resume(StillBattle game, TimeSpan? slept = null)
    {
        double? counted = null;
        game.Battle.Away.Counted += seconds => counted = seconds;
        game.Driver.Loop.NotifyResumed(slept ?? TimeSpan.FromDays(3));
        game.Driver.Wait(5);
        return counted;
    }
}
