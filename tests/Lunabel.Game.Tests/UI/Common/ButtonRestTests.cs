using Lunabel.Core.Requests;
using Lunabel.Engine.Scenes;
using Lunabel.Game.Battle;
using Lunabel.Game.UI.Common.Offers;
using Lunabel.Game.UI.Modes.WorldBoss;
using static System.FormattableString;

namespace Lunabel.Game.Tests.UI.Common;

/// <summary>
/// Buttons that rest after a press, or after their screen shows: while the rest holds a press only clicks, on a button that
/// stands grey, so that the player sees why nothing came of it; as the rest ends the button lights and takes the next press.
/// </summary>
public sealed class ButtonRestTests
{
    // What to press, the driver as it stands the moment the rest begins, the rest's length, and what a taken press changes.
    private sealed record Case(string Button, Func<Driver> RestBegun, float RestSeconds, Func<Driver, string> State)
    {
        public Func<Driver, Button> Find { get; init; } = driver => driver.Button(Button);
    }

    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["speed switched on"] = new("SpeedButton", SpeedSwitchedOn, 2, driver => driver.Data.Contents2X.ToString()),
        ["gem cut"] = new("Craft", GemCut, 0.2f, driver => Invariant($"{driver.Data.GemCount}")),
        // A bought run's first press asks for a second: in the rest it must not count as that first.
        ["day dungeon shown"] = new("ModeEnter", DayDungeonShown, 1.5f, driver => driver.Toast),
        ["hub shown"] = new("Corps", HubShown, 1.5f, driver => Invariant($"{driver.Sent("WorldBossTime.php")}")),
        // Asked for and refused by the server, the shop's button rests a second; it stands grey from the press on.
        ["shop refused"] = new("Menu.Shop", ShopRefused, 1, driver => Invariant($"{driver.Sent(ShopCheck)}")),
        // An entry that the server refuses leaves the screen standing: its button rests 3 s, and then takes a first press again.
        ["legion entry refused"] = new("CorpsEnter", CorpsEntryRefused, 3, driver => driver.Toast),
        ["store tray folded out"] = new(MenuGroup.Store.Name, TrayFoldedOut, 0.3f, driver => Tray(driver).IsOpen.ToString()),
        // The box stands open for a moment after each opening, and the next opening waits until it has closed.
        ["boss box opened"] = new(
            "PopUI/상점_구매", BossBoxOpened, OpeningBox.OpenSeconds, driver => Invariant($"{driver.Data.BossBoxCount}"))
        {
            Find = driver => driver.Button("PopUI/상점_구매", BossBox(driver)),
        },
    };

    private const string ShopCheck = "Type=8&";

    [Theory]
    [InlineData("speed switched on")]
    [InlineData("gem cut")]
    [InlineData("day dungeon shown")]
    [InlineData("hub shown")]
    [InlineData("shop refused")]
    [InlineData("legion entry refused")]
    [InlineData("boss box opened")]
    [InlineData("store tray folded out")]
    public void APressInTheRestOnlyClicksOnAGreyButtonThatLightsAsTheRestEndsAndThenTakesThePress(string name)
    {
        var row = Cases[name];
        using var driver = row.RestBegun();
        var heard = new List<string>();
        driver.Loop.Services.Mixer.Started += (_, clip) => heard.Add(clip.Name);
        var button = (ThemedButton)row.Find(driver);
        string before = row.State(driver);

        Assert.False(Lit(driver, button), "the button is lit while its rest drops a press");
        driver.Click(button);
        Assert.Equal(before, row.State(driver));
        Assert.Contains(nameof(UiSound.ButtonClick), heard);
        Assert.False(Lit(driver, button));

        driver.Wait(row.RestSeconds);
        Assert.True(Lit(driver, button), "the button is still grey after its rest");
        driver.Click(button);
        Assert.NotEqual(before, row.State(driver));
    }

    // A door checks the keys before its lock: a press in the rest after it shows still says why no run comes of it.
    [Fact]
    public void ADoorPressedInItsRestWithTooFewKeysSaysSo()
    {
        using var driver = Modes.DimensionTests.Open(keys: 0).Click("Dimension");
        var door = driver.Game.Main.Battle.Runs.Dimension.Door;

        Assert.False(Lit(driver, (ThemedButton)driver.Button("ModeEnter")));
        driver.Click("ModeEnter");
        Assert.Equal(driver.Loop.Localizer.Get(door.Shortage), driver.Toast);
    }

    // A held cut repeats after its rest has ended each time, so the held button stays lit rather than flickering.
    [Fact]
    public void AHeldGemCutStaysLitWhileItRepeats()
    {
        using var driver = GemCut();
        var button = (ThemedButton)driver.Button("Craft");
        var watch = button.Add(new GreyWatch(button));
        int cuts = driver.Wait(0.3).Data.GemCount;

        driver.Hold(button, frames: 150);
        Assert.InRange(driver.Data.GemCount - cuts, 5, 12);
        Assert.Equal(0, watch.GreyWhileHeld);
    }

    /// <summary>Counts the frames in which a held button stands grey.</summary>
    private sealed class GreyWatch(ThemedButton button) : Node
    {
        public int GreyWhileHeld { get; private set; }

        protected override void OnFrame(float realSeconds)
        {
            if (button.IsRepeating && !button.IsLit)
                GreyWhileHeld++;
        }
    }

    private static bool Lit(Driver driver, ThemedButton button)
    {
        driver.Loop.View.Prepare();
        return button.IsLit && button.Style != button.ShutLook;
    }

    private static Driver SpeedSwitchedOn()
    {
        var driver = Driver.InMain(Profile.Mid, data => (data.SelectStage, data.MaxStage) = (123, 137)).StopTheFight();
        (driver.Data.Variant, driver.Data.SeasonTime) = (LadderVariant.HotTime, 600);
        return driver.Click("SpeedButton");
    }

    private static Driver GemCut() =>
        Driver.InMain(Profile.Fresh, data => (data.MaxStage, data.GemStone) = (4_901, 3_000))
            .StopTheFight()
            .OpenMenu(Menu.Gem)
            .Click("Craft");

    private static Driver DayDungeonShown() =>
        Driver.InMain(Profile.Fresh, data =>
                (data.MaxStage, data.SelectStage, data.Ruby, data.DayDungeon_Try, data.DayDungeon_AutoRetry) = (401, 401, 1_200, 3, false))
            .StopTheFight()
            .OpenMenu(Menu.Contents)
            .Click("DayDungeon");

    private static Driver ShopRefused()
    {
        var driver = Driver.InMain(Profile.Mid).StopTheFight();
        driver.Transport.Answer(ShopCheck, "No");
        return driver.Unfold(MenuGroup.Store).Click("Menu.Shop");
    }

    private static Driver CorpsEntryRefused()
    {
        var driver = Driver.InMain(Profile.Fresh, data => data.MaxStage = data.SelectStage = 1200).StopTheFight();
        driver.OpenMenu(Menu.Contents).Wait(2).Click("Corps").Wait(1).Click("CorpsJoin");
        driver.WaitUntil(() => driver.Buttons("CorpsEnter").Count > 0);
        driver.Transport.Answer("Corps.php?Type=6&", CorpsEndpoints.Less);
        return driver.ClickTimes("CorpsEnter", 2).WaitUntil(() => driver.Buttons("CorpsEnter").Count > 0);
    }

    private static Driver BossBoxOpened()
    {
        var driver = Driver.InMain(Profile.Fresh, data => (data.MaxStage, data.SelectStage, data.HonorBadge) = (200, 200, 5_000))
            .StopTheFight();
        driver.OpenMenu(Menu.Contents).Wait(1.6).Click("WorldBoss").WaitUntil(() => driver.Shown<WorldBossUI>().Count > 0);
        driver.Click("BossShop").WaitUntil(() => driver.Shown<WorldBossShopUI>().Count > 0).Wait(0.5);
        return driver.Click("PopUI/상점_구매", BossBox(driver));
    }

    private static OfferCard BossBox(Driver driver) =>
        driver.Shown<OfferCard>().Single(card => card.Offer.Title() == driver.Loop.Localizer.Get("ContentsUI/월드보스상점_보스상자"));

    private static Driver TrayFoldedOut() => Driver.InMain(Profile.Mid).StopTheFight().Click(MenuGroup.Store.Name);

    private static FoldOut Tray(Driver driver) => driver.Button(MenuGroup.Store.Name).Ancestor<FoldOut>()!;

    private static Driver HubShown() =>
        Driver.InMain(Profile.Fresh, data => (data.MaxStage, data.SelectStage) = (1001, 1001)).StopTheFight().OpenMenu(Menu.Contents);
}
