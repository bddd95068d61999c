/*
 * Checks the quick change screen, where accessories, ability presets and element pairs are
 * switched, by what each press leaves in the player's data, the toast and the button's look.
 * Opened brings a profile straight to that screen with the fight stopped. Rerolling only prepares
 * an account that can reroll, since those tests must start the reroll on the abilities page before
 * they come to the presets. Each test owns its driver and disposes of it.
 */
using Lunabel.Core.Records;
using Lunabel.Core.Store;
using Lunabel.Engine.Drawing;
using Lunabel.Game.Tests.UI.Common;
using Lunabel.Game.UI.Common.Mage;
using Lunabel.Game.UI.QuickChange;

namespace Lunabel.Game.Tests.UI.QuickChange;

public sealed class QuickChangeTests
{
    [Fact]
    public void OnlyWhatThePlayerHasCanBeChosen()
    {
        using var driver = Opened(Profile.Mid, data => data.Dimension_MaxStage = 140);
        var data = driver.Data;

        // Earring 7 is pressed last so that its refusal can be seen to leave earring 4 in place.
        driver.Click("Earring4").Click("Ring3").Click("Earring7");
        Assert.Equal((4, 3), (data.Chr_SelectEarringIndex, data.Chr_SelectRingIndex));
        driver.AssertToast("PopUI/빠른교체_장신구미보유");
        // A necklace the player lacks has no button at all here, unlike the earring, which can be
        // pressed and is refused with a toast.
        Assert.Empty(driver.Buttons("Neck1"));

        // Preset 3 is refused, so slot 2, taken just before, must remain.
        driver.Click("Preset2").Click("Preset3");
        Assert.Equal((2, 0.2f), (data.AbilitySlot, data.AbilityOption20_BuffTime));
        driver.AssertToast("PopUI/빠른교체_어빌리티미보유");
    }

    // It looks as it acts: the others grey as a card that cannot be chosen, and the one rerolled keeps its mark.
    [Fact]
    public void APresetPressedWhileARerollIsUnderWayStaysAsItWasAndSaysNothing()
    {
        using var driver = Rerolling();
        var heard = new List<string>();
        driver.Loop.Services.Mixer.Started += (_, clip) => heard.Add(clip.Name);
        // The hold must be in place before Reroll is pressed, or the answer could arrive at once
        // and leave no waiting time to test. Calling release lets the answer through.
        var release = driver.Transport.HoldBack("Contents_Access.php?Type=7&");
        driver.OpenMenu(Menu.Grow).Click("PopUI/어빌리티_어빌리티").Click("Reroll");
        // Closing the screens does not end the reroll, whose request is still held, so the presets
        // open while it is under way.
        driver.Game.Main.Screens.CloseAll();

        driver.OpenMenu(Menu.Preset).Click("Preset2").Wait(0.5);
        Assert.Equal(1, driver.Data.AbilitySlot);
        Assert.DoesNotContain(nameof(UiSound.WeaponActive), heard);
        Assert.Equal((Theme.DullCard, Theme.ChosenCard), (Look("Preset2"), Look("Preset1")));

        release();
        // The presets stay locked for a moment after the answer too, so the test waits before it
        // expects the plain card and a press that works.
        driver.Wait(3);
        Assert.Equal(Theme.Card, Look("Preset2"));
        driver.Click("Preset2").Wait(0.5);
        Assert.Equal(2, driver.Data.AbilitySlot);
        Assert.Contains(nameof(UiSound.WeaponActive), heard);

        BoxStyle? Look(string preset) => ((ThemedButton)driver.Button(preset)).Style;
    }

    // As on the abilities page, an answer that comes at once greys nothing, though the reroll rests a moment after it.
    [Fact]
    public void AQuickRerollLeavesTheShelfAsItWasInEveryFrame()
    {
        using var driver = Rerolling();
        driver.OpenMenu(Menu.Grow).Click("PopUI/어빌리티_어빌리티").Click("Reroll");
        driver.Game.Main.Screens.CloseAll();
        QuickChanges.ToPreset();

        var frames = new List<(bool Resting, BoxStyle? Look)>();
        // The frame is run in the loop's step, so the first look is recorded before any frame has
        // passed and a grey flash at the very start would be caught.
        for (int frame = 0; frame < 30; frame++, driver.Host.Frames())
            frames.Add((driver.Data.AbilityResetting, ((ThemedButton)driver.Button("Preset2")).Style));
        // Without a frame seen at rest the check below would prove nothing about the time after a
        // reroll.
        Assert.Contains(frames, seen => seen.Resting);
        Assert.All(frames, seen => Assert.Equal(Theme.Card, seen.Look));
    }

    /// <summary>
    /// Points and stones are plentiful so that the reroll is not refused for its cost, and presets
    /// 1 and 2 both have a grade so that switching between them is possible.
    /// </summary>
    private static Driver Rerolling() => Driver.InMain(Profile.Fresh, data =>
    {
        (data.MaxStage, data.AbilityPoint, data.MagicStone) = (1_201, 1_000_000, 1_000_000);
        (data.Ability_Grade[1], data.Ability_Grade[2]) = (2, 1);
    }).StopTheFight();

    [Fact]
    public void AnElementPairChangesTheOrbAndAnyOtherChangeDropsThePicks()
    {
        // The orb wears the element look, so its picture follows the assigned pair.
        using var driver = Opened(Profile.Late, data => data.Chr_SelectOrbCosIndex = MageLook.ElementLook);
        var data = driver.Data;

        // Choosing the earring drops the picks made before it, so Assign finds no pair and the
        // elements stay at 1 and 3.
        driver.Click("Light").Click("Light").Click("Earring1").Click("Assign");
        Assert.Equal((1, 3), (data.ElementStatus1, data.ElementStatus2));

        // Water and Dark give 2 and 4, and the picture takes the first of them: "Orb/Element2".
        driver.Click("Water").Click("Dark").Click("Assign");
        Assert.Equal((2, 4, "Orb/Element2"), (data.ElementStatus1, data.ElementStatus2, MageLook.Of(data).OrbPicture));
    }

    [Fact]
    public void TheSpiritButtonBelowItsStageKeepsTheScreenAndTheWayBack()
    {
        using var driver = Driver.InMain().StopTheFight();
        // The blank screen stands for a mode from which the presets were opened; the refused
        // Spirit press must neither close the presets nor lose this screen beneath them.
        var mode = driver.Game.Main.Screens.Open<BlankScreen>();
        QuickChanges.ToPreset();

        driver.Click("Spirit");
        Assert.IsType<PresetUI>(driver.Front);
        driver.AssertToast("PopUI/정령_이용조건안내");
        Assert.Equal(1, driver.Game.Main.Screens.Depth);

        // Back must return to the very same instance, not to a new screen of the same type.
        Assert.Same(mode, driver.Back().Front);
    }

    // The tiles give their names all but the rim's breadth, which holds every name in one line in these languages.
    [Fact]
    public void EveryAccessoryTileNamesItsAccessoryInOneLine()
    {
        using var driver = Opened(Profile.Late, _ => { });
        string[] oneLine = ["English", "French", "Portuguese", "Spanish"];
        // A tile is known by a name that begins with an accessory type's name; a button without a
        // name is passed over.
        IEnumerable<ChoiceButton> Tiles() => driver.Shown<ChoiceButton>()
            .Where(tile => AccessoryType.All.Any(type => tile.Name?.StartsWith(type.Name, StringComparison.Ordinal) == true));
        // The first label in a tile is taken as its name. The height is held against the fitted
        // size, so a name that was shrunk but stays in one line is no fault.
        IEnumerable<string> Folded() =>
            from tile in Tiles()
            let name = driver.Shown<Label>(tile)[0]
            where name.InkBounds.Height > name.FittedSize * 1.5f
            select $"\"{name.Text}\" folds in {name.Size.Width} px";

        // Three types of seven tiles each must be found first, since a query over no tiles would
        // report no fault.
        Assert.Equal(3 * 7, Tiles().Count());
        Assert.Empty(EveryLanguage.Faults(driver, language => oneLine.Contains(language.Name) ? Folded() : []));
    }

    private static Driver Opened(Profile profile, Action<Data_MG> arrange) =>
        Driver.InMain(profile, arrange).StopTheFight().OpenMenu(Menu.Preset);
}
