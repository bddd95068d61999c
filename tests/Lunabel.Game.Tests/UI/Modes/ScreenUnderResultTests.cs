using Lunabel.Game.UI.Equipment;
using Lunabel.Game.UI.Events.Away;
using Lunabel.Game.UI.Modes.Common;
using Lunabel.Game.UI.Passes;
using Lunabel.Game.UI.Settings;
using Lunabel.Rig.Stress;
using SkiaSharp;

namespace Lunabel.Game.Tests.UI.Modes;

public sealed class ScreenUnderResultTests
{
    // A repeating mode's result comes by itself over the screen that the player has open, counts down and goes as the next
    // stage enters: in the late dimension it stands there most of the time. Presses on the screen's own buttons beside the
    // result's frame, its close and its help, held across each moment of that change (the result coming, its countdown and
    // entry, its going, the fade and the new stage's first frames), do what the button does, wherever the frame leaves it in sight.
    [Theory]
    [InlineData("dungeon", Profile.Mid, "Close")]
    [InlineData("dungeon", Profile.Mid, "Help")]
    [InlineData("dimension", Profile.Late, "Close")]
    [InlineData("dimension", Profile.Late, "Help")]
    public void APressBesideTheResultOnTheScreenUnderItIsTakenAtEveryMomentOfTheStageChange(
        string mode, Profile profile, string button)
    {
        const int HeldFrames = 4, Presses = 250;
        var park = Parking.Named(mode);
        using var driver = park.Parked(profile);
        var run = park.Run!(driver.Game.Main.Battle.Runs);
        run.Repeat.Next = true;
        var screens = driver.Game.Main.Screens;
        var (dropped, met) = (new List<string>(), new HashSet<string>());

        string Moment() => driver.Shown<ModeResultPopup>().Count > 0 ? "the result" : run.IsRunning ? "the run" : "the entry";
        bool UnderTheFrame(SKRect bounds) => driver.Shown<ModeResultPopup>() is [var result]
            && driver.Shown<Frame>(result).Any(frame => frame.ScreenBounds.IntersectsWith(bounds));
        bool Taken(WeaponUI screen) => button == "Close"
            ? screens.Current is null
            : driver.Shown<Popup>().Any(popup => popup.OpenedOver == screen);

        for (int press = 0; press < Presses; press++)
        {
            var screen = screens.Current as WeaponUI ?? screens.Open<WeaponUI>();
            driver.Host.Frames();
            var target = driver.Button(button, screen);
            driver.Loop.View.Prepare();
            var (at, moment, covered) = (Sight.Middle(target.ScreenBounds), Moment(), UnderTheFrame(target.ScreenBounds));
            driver.Loop.Input.PointerMove(at);
            driver.Loop.Input.PointerDown(at);
            driver.Host.Frames(HeldFrames);
            covered |= UnderTheFrame(target.ScreenBounds);
            driver.Loop.Input.PointerUp(at);
            driver.Host.Frames();
            met.Add(moment);
            if (!covered && !Taken(screen))
                dropped.Add($"press {press} at {moment}");
            if (button != "Close")
                screens.CloseAll();
        }

        Assert.Empty(dropped);
        Assert.Equal(["the entry", "the result", "the run"], met.Order());
    }

    // A press on the screen under a result that came by itself opens its popup in front of the result, where it is read and
    // pressed, and the repeat's next result comes in behind it: a help from the screen's header, and the purchase road's box
    // from a pass's shop, which opens in front of every screen. A help that the player opened before the result came stays in
    // front of it as well. The help still goes with its screen.
    [Theory]
    [InlineData("dungeon", Profile.Mid, "Help", false)]
    [InlineData("dimension", Profile.Late, "Help", false)]
    [InlineData("explore", Profile.Late, "Help", false)]
    [InlineData("dungeon", Profile.Mid, "Free", false)]
    [InlineData("dungeon", Profile.Mid, "Help", true)]
    [InlineData("dimension", Profile.Late, "Help", true)]
    public void APopupOpenedFromTheScreenUnderAResultStandsInFrontOfItAndOfTheResultsAfter(
        string mode, Profile profile, string button, bool openedBefore)
    {
        using var driver = Parking.Named(mode).Parked(profile);
        var screens = driver.Game.Main.Screens;
        Screen screen = button == "Help" ? screens.Open<WeaponUI>() : screens.Open<GrowPassUI>();
        if (button == "Free")
            driver.Click("PopUI/상점_상점");
        void Press()
        {
            driver.Loop.View.Prepare();
            driver.Host.Click(Sight.Middle(driver.Button(button, screen).ScreenBounds));
            driver.Host.Frames();
        }

        if (openedBefore)
        {
            Assert.Empty(driver.Shown<ModeResultPopup>());
            Press();
        }

        driver.WaitUntil(() => driver.Shown<ModeResultPopup>().Count > 0, withinSeconds: 60).Host.Frames(2);
        if (!openedBefore)
            Press();
        var opened = Assert.Single(driver.Shown<Popup>(), popup => popup is not ModeResultPopup);
        Widget? Front()
        {
            driver.Loop.View.Prepare();
            return driver.Loop.Input.WidgetAt(Sight.Middle(Assert.Single(driver.Shown<Frame>(opened)).ScreenBounds));
        }

        bool InFront() => Front() is { } hit && (hit == opened || hit.Ancestor<Popup>() == opened);
        Assert.True(InFront());

        // While a request holds the window, as a coupon's or a purchase's does, it holds this popup's presses too.
        using (driver.Game.Cover.Hold())
            Assert.Same(driver.Game.Cover, Front());
        driver.WaitUntil(() => driver.Shown<ModeResultPopup>().Count == 0, withinSeconds: 30)
            .WaitUntil(() => driver.Shown<ModeResultPopup>().Count > 0, withinSeconds: 60);
        Assert.True(opened.IsShown);
        Assert.True(InFront());

        // The back key answers the popup in front, and leaves the result and the screen as they were.
        driver.Back();
        Assert.Equal((false, screen, 1), (opened.IsShown, screens.Current, driver.Shown<ModeResultPopup>().Count));
        if (button != "Help")
            return;

        Press();
        var again = Assert.Single(driver.Shown<Popup>(), popup => popup is not ModeResultPopup);
        Assert.Equal(screen, again.OpenedOver);
        screens.CloseAll();
        Assert.False(again.IsShown);
    }

    // The welcome-back after an absence comes by itself too, and the player must answer it: it opens in front of a result
    // that stands, and the results that come after it come in behind it, whether a screen lies under them or the bare field.
    [Theory]
    [InlineData("dungeon", Profile.Mid, true)]
    [InlineData("dimension", Profile.Late, false)]
    public void TheWelcomeBackStandsInFrontOfTheResults(string mode, Profile profile, bool overAScreen)
    {
        using var driver = Parking.Named(mode).Parked(profile);
        if (overAScreen)
            driver.Game.Main.Screens.Open<WeaponUI>();
        driver.WaitUntil(() => driver.Shown<ModeResultPopup>().Count > 0, withinSeconds: 60);

        driver.Sleep(TimeSpan.FromMinutes(76)).WaitUntil(() => driver.Shown<OutTimeUI>().Count > 0);
        var welcome = Assert.Single(driver.Shown<OutTimeUI>());
        bool InFront()
        {
            driver.Loop.View.Prepare();
            var collect = driver.Button("PopUI/휴식보상_획득하기", welcome);
            return driver.Loop.Input.WidgetAt(Sight.Middle(collect.ScreenBounds)) is { } hit && hit.Ancestor<Popup>() == welcome;
        }

        Assert.True(driver.Shown<ModeResultPopup>().Count > 0 && InFront());
        driver.WaitUntil(() => driver.Shown<ModeResultPopup>().Count == 0, withinSeconds: 30)
            .WaitUntil(() => driver.Shown<ModeResultPopup>().Count > 0, withinSeconds: 60);
        Assert.True(welcome.IsShown && InFront());

        driver.Wait(OutTimeUI.ReadSeconds).Click("PopUI/휴식보상_획득하기");
        Assert.False(welcome.IsShown);
    }

    // The dungeon's, the dimension's and the explore's results close the settings or the quit dialog that they come over, without
    // a sound, and then keep the whole window over the blurred field, as over nothing; the other modes' results stand over them
    // as over any screen, taking presses only on their frame.
    [Theory]
    [InlineData("dungeon", Profile.Mid, "settings", true)]
    [InlineData("dimension", Profile.Late, "quit", true)]
    [InlineData("explore", Profile.Late, "settings", true)]
    [InlineData("explore", Profile.Late, "quit", true)]
    [InlineData("day-dungeon", Profile.Late, "settings", false)]
    [InlineData("line", Profile.Mid, "quit", false)]
    public void ARunsResultClosesTheSettingsOrTheQuitDialogSilentlyWhereItsModeDoes(
        string mode, Profile profile, string under, bool closes)
    {
        using var driver = Parking.Named(mode).Parked(profile);
        var screens = driver.Game.Main.Screens;
        Screen screen = under == "settings" ? screens.Open<SettingUI>() : screens.Open<ExitUI>();
        var heard = new List<string>();
        driver.Loop.Services.Mixer.Started += (_, clip) => heard.Add(clip.Name);
        driver.WaitUntil(() => driver.Shown<ModeResultPopup>().Count > 0, withinSeconds: 60);

        var result = Assert.Single(driver.Shown<ModeResultPopup>());
        Assert.Equal((closes ? null : screen, !closes, !closes), (screens.Current, screen.IsShown, driver.Data.Ui_Open));
        Assert.Equal(closes, result.TakesPointer);
        Assert.Contains(nameof(UiSound.DungeonClear), heard);
        Assert.DoesNotContain(nameof(UiSound.ButtonClick), heard);
        Assert.True(driver.Game.Main.Field.Blur);
        Assert.False(driver.Game.Main.Panel.IsShown);

        // OK leads to the mode's door through the hub, as over the field.
        driver.Click("ResultOk").Wait(0.5);
        Assert.IsAssignableFrom<ModeScreen>(screens.Current);
    }

    // A skip's result answers a press on its door, which stays beneath it: there the result keeps the whole window, so that
    // neither the door's entry nor its close beside the frame goes on under the skip just paid.
    [Fact]
    public void ASkipsResultOverItsDoorTakesEveryPress()
    {
        using var driver = Driver.InMain(Profile.Fresh, data =>
            (data.MaxStage, data.Dungeon_MaxStage, data.Dungeon_BestMagicStone, data.DungeonKey) = (21, 12, 100.5, 10));
        driver.StopTheFight().OpenMenu(Menu.Contents).Click("Dungeon").Wait(1.6).Click("ModeSkip")
            .WaitUntil(() => driver.Shown<ModeResultPopup>().Count == 1);
        var door = driver.Game.Main.Screens.Current;
        double keys = driver.Data.DungeonKey;
        foreach (string button in new[] { "ModeEnter", "Close" })
        {
            driver.Loop.View.Prepare();
            driver.Host.Click(Sight.Middle(driver.Button(button, door).ScreenBounds));
            driver.Wait(0.5);
        }

        Assert.Equal((door, 1, keys), (driver.Game.Main.Screens.Current, driver.Shown<ModeResultPopup>().Count, driver.Data.DungeonKey));
        Assert.True(driver.Game.Main.Battle.Rules.IsLadder);
    }
}
