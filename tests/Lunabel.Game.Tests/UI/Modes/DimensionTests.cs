using Lunabel.Engine.Widgets;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Main.Menus;
using Lunabel.Game.UI.Modes.Common;
using Lunabel.Rig.Driving;
using Lunabel.Rig.Profiles;
using SkiaSharp;
using static Lunabel.Game.Ambient;

namespace Lunabel.Game.Tests.UI.Modes;

public sealed class DimensionTests
{
    internal const string Gate = "Contents_Access.php?Type=2&";

    [Theory]
    [InlineData(29, false)]
    [InlineData(30, true)]
    public void AnEntryAsksThirtyKeys(int keys, bool enters)
    {
        using var driver = Open(keys);
        driver.Click("Dimension").Wait(1.6).Click("ModeEnter").Wait(2);
        Assert.Equal(enters, driver.Game.Main.Battle.Mode is DimensionRun);
        Assert.Equal(enters ? 0 : keys, (int)driver.Data.DimensionKey);
        if (!enters)
            driver.AssertToast("ContentsUI/차원_차원열쇠부족");
    }

    // A won wave at the best stage opens the next, a run left by the exit opens nothing, and either raises the pity without an
    // accessory. The result says which, and the keys left for the next run.
    [Theory]
    [InlineData(false, 13, 7)]
    [InlineData(true, 12, 7)]
    public void AWonRunOpensTheNextStageAndOneWithoutAnAccessoryRaisesThePity(bool leaves, int best, double dryRuns)
    {
        using var driver = Open(keys: 60);
        var run = driver.Game.Main.Battle.Runs.Dimension;
        driver.Click("Dimension").Wait(1.6).Click("ModeEnter").WaitUntil(() => run.IsRunning);
        driver.WaitUntil(() => driver.Game.Main.Battle.Waves.StageStatus);
        if (leaves)
            driver.ClickTimes("DimensionExit", ModeRun.ExitPresses);
        else
            driver.Game.Main.Battle.Waves.EnemyDeath_Count = 0;
        driver.WaitUntil(() => run.IsOver);
        Assert.Equal((best, dryRuns), (driver.Data.Dimension_MaxStage, driver.Data.Dimension_DropStack));
        Assert.Single(driver.Shown<ModeResultPopup>());
        Assert.Equal(leaves, !driver.Data.Dimension_AutoRetry);
        var texts = driver.Texts();
        Assert.Contains(T(leaves ? "ContentsUI/던전_도전실패" : "ContentsUI/던전_도전성공"), texts);
        Assert.Contains(T("ContentsUI/컨텐츠_보유수량", "30"), texts);
    }

    // Runs are short, and one is often won while the exit's message is still up. Each run counts its own presses from none, so
    // that message goes with the run it counted: kept, it stood over the result, and over the next run it told of two presses
    // more where three were needed. The next press tells the count again, and the third press of the new run leaves it.
    [Fact]
    public void AWonRunTakesDownTheExitsMessageAndTheNextCountsItsOwnPresses()
    {
        using var driver = Open(keys: 90);
        var run = driver.Game.Main.Battle.Runs.Dimension;
        driver.Click("Dimension").Wait(1.6).Click("ModeEnter").WaitUntil(() => run.IsRunning);
        driver.WaitUntil(() => driver.Game.Main.Battle.Waves.StageStatus);
        driver.Click("DimensionExit");
        driver.AssertToast("ContentsUI/차원_나가기");
        driver.Game.Main.Battle.Waves.EnemyDeath_Count = 0;
        driver.WaitUntil(() => run.IsOver);
        Assert.Single(driver.Shown<ModeResultPopup>());
        Assert.NotEqual(T("ContentsUI/차원_나가기"), driver.Toast);
        driver.WaitUntil(() => !run.IsOver, withinSeconds: 5);
        Assert.Equal(0, run.ExitStack);
        Assert.NotEqual(T("ContentsUI/차원_나가기"), driver.Toast);

        driver.WaitUntil(() => run.IsRunning).WaitUntil(() => driver.Game.Main.Battle.Waves.StageStatus);
        driver.Click("DimensionExit");
        driver.AssertToast("ContentsUI/차원_나가기");
        driver.ClickTimes("DimensionExit", ModeRun.ExitPresses - 1).WaitUntil(() => run.IsOver);
        Assert.True(run.IsStopped);
    }

    // The third switch shows only while the second is on; the first two must not move under the pointer meanwhile.
    [Fact]
    public void TheRepeatSwitchesKeepTheirPlacesAsTheThirdComesAndGoes()
    {
        using var driver = Open(keys: 60);
        driver.Click("Dimension").Wait(1.6);
        SKRect[] Places() => [.. new[] { "RepeatAgain", "RepeatNext" }.Select(name => driver.Find<Widget>(name).ScreenBounds)];
        bool next = driver.Data.Dimension_NextAutoRetry;
        var before = Places();
        driver.Click("RepeatNext").Wait(0.1);
        Assert.NotEqual(next, driver.Data.Dimension_NextAutoRetry);
        Assert.Equal(before, Places());
    }

    // On the result the countdown's line comes with the first switch; the popup must not grow and move the switches meanwhile.
    [Fact]
    public void TheResultsSwitchesStayPutAsTheCountdownComesAndGoes()
    {
        using var driver = Open(keys: 60);
        var run = driver.Game.Main.Battle.Runs.Dimension;
        driver.Click("Dimension").Wait(1.6).Click("ModeEnter").WaitUntil(() => run.IsRunning);
        driver.WaitUntil(() => driver.Game.Main.Battle.Waves.StageStatus);
        driver.ClickTimes("DimensionExit", ModeRun.ExitPresses).WaitUntil(() => run.IsOver).Wait(0.5);
        var result = Assert.Single(driver.Shown<ModeResultPopup>());
        SKRect[] Places() => [.. new[] { "RepeatAgain", "RepeatNext", "ResultOk" }.Select(name => driver.Find<Widget>(name, result).ScreenBounds)];
        var before = Places();

        driver.Click("RepeatAgain").Wait(0.1);
        Assert.Contains(T("ContentsUI/던전_자동재도전설명", 3), driver.Texts(result));
        Assert.Equal(before, Places());
    }

    internal static Driver Open(int keys)
    {
        var driver = Driver.InMain(Profile.Fresh, data =>
        {
            (data.MaxStage, data.SelectStage, data.Dimension_MaxStage, data.Dimension_SelectStage) = (101, 101, 12, 12);
            (data.DimensionKey, data.Dimension_DropStack, data.Dimension_AutoRetry) = (keys, 6, true);
        });
        return driver.StopTheFight().OpenMenu(Menu.Contents);
    }
}
