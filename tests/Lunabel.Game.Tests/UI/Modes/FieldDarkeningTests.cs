using Lunabel.Engine.Input;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Modes.Common;
using Lunabel.Rig.Stress;

namespace Lunabel.Game.Tests.UI.Modes;

public sealed class FieldDarkeningTests
{
    private const float HubRestSeconds = 1.6f;

    // From the press that enters a mode until its field is put up at the darkest moment, and from the result's OK until the
    // stage is put up again, the panel over the darkening field answers nothing: its buttons, pressed one after another, and
    // the back key make no click and open no screen, tray or popup, and leave the panel up.
    [Theory]
    [InlineData("dungeon", Profile.Mid)]
    [InlineData("dimension", Profile.Late)]
    [InlineData("day-dungeon", Profile.Late)]
    [InlineData("line", Profile.Mid)]
    [InlineData("explore", Profile.Late)]
    public void ThePanelTakesNoPressWhileTheFieldDarkensIntoAModeOrBackOutOfIt(string mode, Profile profile)
    {
        const int LeastPresses = 4, BackEvery = 3;
        var park = Parking.Named(mode);
        using var driver = Driver.InMain(profile, park.Stock);
        var (battle, panel, screens) = (driver.Game.Main.Battle, driver.Game.Main.Panel, driver.Game.Main.Screens);
        var run = park.Run!(battle.Runs);
        var heard = new List<string>();
        driver.Loop.Services.Mixer.Started += (_, clip) => heard.Add(clip.Name);
        var (begun, stageUp) = (false, false);
        run.Begun += () => begun = true;
        battle.Ladder.StageBegan += () => stageUp = true;

        int PressUntil(Func<bool> fieldUp)
        {
            int presses = 0;
            while (!fieldUp())
            {
                heard.Clear();
                var buttons = driver.Shown<Button>(panel);
                driver.Loop.View.Prepare();
                driver.Host.Click(Sight.Middle(buttons[presses % buttons.Count].ScreenBounds));
                if (presses % BackEvery == BackEvery - 1)
                    driver.Loop.Input.KeyDown(InputKey.Escape);
                // One let go as the field came up is answered there, as it should be.
                if (fieldUp())
                    break;

                presses++;
                Assert.DoesNotContain(nameof(UiSound.ButtonClick), heard);
                Assert.Equal((null, 0, true), (screens.Current, driver.Shown<Popup>().Count, panel.IsShown));
                Assert.DoesNotContain(driver.Shown<FoldOut>(panel), group => group.IsOpen);
            }

            return presses;
        }

        driver.OpenMenu(Menu.Contents).Wait(HubRestSeconds).Click(park.Card!).Wait(HubRestSeconds).Click("ModeEnter");
        // The door closes as the run begins.
        driver.WaitUntil(() => begun && screens.Current is null);
        int entering = PressUntil(() => run.ShowsHud);

        driver.WaitUntil(() => driver.Shown<ModeResultPopup>().Count > 0, withinSeconds: 90);
        stageUp = false;
        driver.Click("ResultOk").WaitUntil(() => !panel.Openers.IsChecking(Menu.Contents));
        screens.CloseAll();
        int leaving = PressUntil(() => stageUp);

        Assert.True(entering >= LeastPresses && leaving >= LeastPresses, $"{entering} presses entering, {leaving} leaving");
    }

    // Between two runs of a repeating mode the exit stands through the fade into the next, where it stood: pressed in the dark,
    // it counts for the run just entered, whose third press leaves it at its start and repeats no more; the nest says, as it
    // does until its boss, that only then may it be left. Nothing else on the panel answers meanwhile.
    [Theory]
    [InlineData("dungeon", Profile.Mid, "DungeonExit")]
    [InlineData("dimension", Profile.Late, "DimensionExit")]
    [InlineData("explore", Profile.Late, "ExploreExit")]
    [InlineData("day-dungeon", Profile.Late, "DayDungeonExit")]
    public void TheExitPressedInTheFadeBetweenTwoRunsLeavesTheRunItEnters(string mode, Profile profile, string exit)
    {
        const float WellPastTheCountdown = 6;
        var park = Parking.Named(mode);
        using var driver = park.Parked(profile);
        var (battle, panel, screens) = (driver.Game.Main.Battle, driver.Game.Main.Panel, driver.Game.Main.Screens);
        var run = park.Run!(battle.Runs);
        driver.WaitUntil(() => run.IsOver, withinSeconds: 90).WaitUntil(() => run.IsDarkening, withinSeconds: 30);
        var heard = new List<string>();
        driver.Loop.Services.Mixer.Started += (_, clip) => heard.Add(clip.Name);

        var other = driver.Shown<Button>(panel).First(button => button.Name != exit);
        driver.Loop.View.Prepare();
        driver.Host.Click(Sight.Middle(other.ScreenBounds));
        Assert.Equal((null, 0), (screens.Current, driver.Shown<Popup>().Count));
        Assert.DoesNotContain(nameof(UiSound.ButtonClick), heard);
        driver.ClickTimes(exit, ModeRun.ExitPresses);
        Assert.True(run.IsDarkening);
        Assert.Equal(ModeRun.ExitPresses, heard.Count(clip => clip == nameof(UiSound.ButtonClick)));

        if (mode == "day-dungeon")
        {
            Assert.Equal((0, false), (run.ExitStack, run.IsStopped));
            driver.AssertToast("PopUI/마물의둥지_보스방나가기");
            return;
        }

        Assert.Equal((ModeRun.ExitPresses, true), (run.ExitStack, run.IsStopped));
        driver.AssertToast(ModeRun.LeavingText);
        driver.WaitUntil(() => run.IsOver, withinSeconds: 20).Wait(WellPastTheCountdown);
        Assert.Equal((true, false), (run.IsOver, run.Repeat.Again));
        Assert.Single(driver.Shown<ModeResultPopup>());
    }
}
