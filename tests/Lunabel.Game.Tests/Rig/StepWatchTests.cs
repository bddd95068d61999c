using Lunabel.Rig.Bot;

namespace Lunabel.Game.Tests.Rig;

/// <summary>The bot's watch over a step that waits, from one day's turn to the next.</summary>
public sealed class StepWatchTests
{
    private const int Days = 3;

    // Each made day her stage creeps, as it did for four months while her transcendence waited for transcend stones that no run
    // brought, and something else comes in; then the day turns. The bot used to count a day as moved whenever her stage had, so it
    // waited on for 120 days. The watch counts only what the step waits for: the parts of its price that she lacks, or the keys
    // that the runs of its mode spend. An awakening that her ether weapon's grade holds back waits on the weapon's own steps.
    [Theory]
    [InlineData(93, "magic stone", Days)]
    [InlineData(93, "trans stone", 0)]
    [InlineData(37, "dungeon key", 0)]
    [InlineData(37, "nothing", Days)]
    [InlineData(123, "nothing", 0)]
    public void ADayIsStalledWhenNothingThatTheStepWaitsForComesIn(int step, string comesIn, int daysStalled)
    {
        var save = ProfileSaves.Create(Profile.Mid, ProfileAccount.Nickname);
        (save.MainQuest_Index, save.Chr_Trans, save.TransStone, save.DungeonKey) = (step, 20, 0, 100);
        using var driver = Driver.InMain(save, new DateTimeOffset(2027, 1, 4, 12, 0, 0, TimeSpan.Zero));
        var data = driver.Data;
        var watch = StepWatch.OfCurrentStep(driver);

        for (int day = 0; day < Days; day++)
        {
            data.MaxStage++;
            if (comesIn == "magic stone")
                data.MagicStone += 1_000;
            else if (comesIn == "trans stone")
                data.TransStone++;
            else if (comesIn == "dungeon key")
                data.DungeonKey--;
            driver.Host.Frames();
            watch.DayTurned();
        }

        Assert.Equal(daysStalled, watch.DaysStalled);
        if (daysStalled > 0 && step == 93)
            Assert.Contains("trans stone came in 0, held 0 of ", watch.Report());
    }
}
