using Lunabel.Game.Battle.Modes;
using Lunabel.Rig.Driving;
using Lunabel.Rig.Profiles;
using Lunabel.Rig.Stress;
using static Lunabel.Game.Ambient;

namespace Lunabel.Game.Tests.UI.Modes;

public sealed class ModeExitTests
{
    // On a late account a repeated stage is won within a second of its fight, so the exit's presses come while she walks in.
    // The third is taken at once, but the run ends only once she fights, seconds later: the message that counted the presses
    // must give way to one that says the run is being left, which stays until it ends, or the presses look lost.
    [Theory]
    [InlineData("dungeon", "DungeonExit")]
    [InlineData("dimension", "DimensionExit")]
    [InlineData("explore", "ExploreExit")]
    [InlineData("line", "LineExit")]
    public void AnExitTakenBeforeTheFightBeginsSaysSoUntilTheRunEnds(string mode, string exit)
    {
        var park = Parking.Named(mode);
        using var driver = Driver.InMain(Profile.Late, park.Stock);
        park.Enter(driver);
        var run = park.Run!(driver.Game.Main.Battle.Runs);
        driver.WaitUntil(() => run.IsOver, withinSeconds: 40).WaitUntil(() => run.ShowsHud, withinSeconds: 10);

        driver.ClickTimes(exit, ModeRun.ExitPresses);
        Assert.False(run.IsRunning);
        driver.AssertToast(ModeRun.LeavingText);
        driver.WaitUntil(() => run.IsRunning, withinSeconds: 10);
        driver.AssertToast(ModeRun.LeavingText);
        driver.WaitUntil(() => run.IsOver, withinSeconds: 1);
        Assert.True(run.IsStopped);
        Assert.NotEqual(T(ModeRun.LeavingText), driver.Toast);
    }
}
