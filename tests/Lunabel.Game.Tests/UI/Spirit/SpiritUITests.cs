/*
 * Plays the spirit's screen by clicks, from the bond through growth, transcendence and traits, and
 * checks data, toasts and layout. Open unlocks the spirit by stage, lets the test arrange the
 * rest, stops the fight, opens the menu and then presses the given tabs. Where a test sets a quest
 * step and presses no tab, it relies on the screen opening at the part which that step asks for.
 * Quest tests end with MainQuest_Check, so the step must be met by the clicks themselves.
 */
using Lunabel.Core.Battle;
using Lunabel.Core.Quests;
using Lunabel.Core.Stats.Growth;
using Lunabel.Core.Store;
using Lunabel.Engine.Motion;
using Lunabel.Game.UI.Common.Offers;

namespace Lunabel.Game.Tests.UI.Spirit;

public sealed class SpiritUITests
{
    private const string Transcendence = "PopUI/성장_초월";

    [Fact]
    public void TheBondRefusesABannedNameThenBringsTheSpiritIntoBattleAndMeetsItsQuestStep()
    {
        using var d = Open(data => (data.TransStone, data.MainQuest_Index) = (15, 68));

        // Both refusals come before anything is paid: the grade stays 0 and the 15 stones, the
        // exact price of the bond, are still there for the accepted name.
        Name(d, "GM1").Click("Bond").AssertToast("PopUI/정령_별명틀림");
        d.Click(Transcendence).AssertToast("PopUI/정령_정령데려와");
        Assert.Equal((0, 15d), (d.Data.SpiritGrade, d.Data.TransStone));

        Name(d, "Lumi").Click("Bond");

        Assert.Equal((1, "Lumi", 0d), (d.Data.SpiritGrade, d.Data.SpiritName, d.Data.TransStone));
        Assert.True(d.Data.MainQuest_Check());
        d.Back();
        Assert.Contains(d.Shown<Puppet>(), puppet => puppet.Look == "Spirit0");
    }

    [Fact]
    public void GrowthTakesTheBurningLevelsAndTheLevelQuestIsMetByClicking()
    {
        using var d = Open(data => (data.SpiritGrade, data.SpiritStone, data.MainQuest_Index) = (1, 1e12, 69));

        // Each press gives three levels: 1 to 4, then 7, then 10. The stones are far more than
        // needed, so the price does not limit the steps.
        d.Click("Grow");
        Assert.Equal(4, d.Data.SpiritGrade);
        d.Click("Grow").Click("Grow");

        Assert.Equal(10, d.Data.SpiritGrade);
        Assert.True(d.Data.MainQuest_Check());
    }

    [Fact]
    public void AThirdPressRefusedForItsPriceStartsTheCountAgain()
    {
        using var d = Open(data => (data.SpiritGrade, data.SpiritTrans, data.TransStone, data.MainQuest_Index) = (1, 0, 9, 70));

        // The first press only asks for consent; the price of 10 is checked at the third, where 9
        // stones fall short.
        d.Click("TranscendSpirit").AssertToast("PopUI/정령_초월동의");
        d.Click("TranscendSpirit").Click("TranscendSpirit").AssertToast("PopUI/가이드_초월석부족");

        d.Data.TransStone = 10;
        // Being asked for consent again proves that the refused press cleared the count. Without
        // that, this press would not be the first of three.
        d.Click("TranscendSpirit").AssertToast("PopUI/정령_초월동의");
        d.Click("TranscendSpirit").Click("TranscendSpirit");

        Assert.Equal((1, 0d, 1), (d.Data.SpiritTrans, d.Data.TransStone, d.Data.SpiritPoint));
        Assert.True(d.Data.MainQuest_Check());
    }

    [Fact]
    public void MaxSpendsUpToTheCapTenStopsAtThePointsAndTheTraitQuestIsMet()
    {
        using var d = Open(data => (data.SpiritGrade, data.SpiritPoint, data.MainQuest_Index) = (1, 500, 71));

        // A level costs one point, so the cap of 370 leaves 130 of the 500. At the cap the button
        // is gone rather than greyed.
        d.Click("TraitMax2");
        Assert.Equal((370, 130), (d.Data.SpiritAbility[2], d.Data.SpiritPoint));
        Assert.Empty(d.Buttons("TraitMax2"));

        // The ten-level step writes its count as the game's other steps do.
        d.Data.SpiritPoint = 3;
        // The same button is found by its name and by its caption, which ties the written count to
        // the ten-level step.
        Assert.Contains(d.Button("TraitTen3"), d.Buttons("×10"));
        // With three points left the step gives three levels instead of refusing, and without
        // points the single-step button goes too.
        d.Click("TraitTen3");
        Assert.Equal((3, 0), (d.Data.SpiritAbility[3], d.Data.SpiritPoint));
        Assert.Empty(d.Buttons("Trait1"));
        Assert.True(d.Data.MainQuest_Check());
    }

    // Figures of every width, and a full trait without its buttons, keep the arrows of the trait rows in one column.
    [Fact]
    public void TheTraitRowsKeepTheirArrowsInOneColumn()
    {
        using var d = Open(data =>
        {
            (data.SpiritGrade, data.SpiritPoint) = (1, 12);
            (data.SpiritAbility[1], data.SpiritAbility[2], data.SpiritAbility[5], data.SpiritAbility[6]) = (43, 5, 5, 372);
        }, "PopUI/정령_특성");

        var arrows = d.Shown<Picture>(d.Front).Where(picture => picture.Art == "Ui_ArrowRight").ToList();
        // Counted first, because a row that lost its arrow would otherwise pass the column check.
        // That check allows no tolerance: all left edges must be equal.
        Assert.Equal(SpiritTrait.All.Count, arrows.Count);
        Assert.Single(arrows.Select(arrow => arrow.ScreenBounds.Left).Distinct());
    }

    [Fact]
    public void TheResetTakesThreePressesAndGivesBackEveryEarnedPoint()
    {
        using var d = Open(data =>
        {
            (data.SpiritGrade, data.SpiritTrans, data.SpiritPoint, data.Ruby) = (1, 25, 0, 50);
            (data.SpiritAbility[1], data.SpiritAbility[5], data.SpiritCosData[3]) = (25, 5, 1);
        }, "PopUI/정령_특성");

        d.Click("ResetTraits").AssertToast("PopUI/정령_초기화동의");
        d.Click("ResetTraits").Click("ResetTraits");

        // The traits held 25 + 5 = 30 points and none were free. The other 10 belong to the owned
        // look in SpiritCosData[3], so the reset gives back more than the levels spent.
        Assert.Equal((0, 0, 30 + 10, 0d), (d.Data.SpiritAbility[1], d.Data.SpiritAbility[5], d.Data.SpiritPoint, d.Data.Ruby));
        // Rubies are checked before points: with neither, the toast speaks of rubies, and only
        // with 50 of them does it say that there is nothing to reset. Both refusals come at the
        // first press.
        d.Click("ResetTraits").AssertToast("PopUI/소환_루비부족");
        d.Data.Ruby = 50;
        d.Click("ResetTraits").AssertToast("PopUI/정령_특성포인트없음");
    }

    [Fact]
    public void TheQuickChangeOpensTheTraitsAloneAndLeadsBack()
    {
        // Starts without Open, which would go to the spirit's own menu; here the traits must be
        // reached from quick change.
        using var d = Driver.InMain(Profile.Fresh, data => (data.MaxStage, data.SpiritGrade) = (FirstStage.Spirit, 1)).StopTheFight();

        d.OpenMenu(Menu.Preset).Click("Spirit");
        Assert.NotEmpty(d.Buttons("ResetTraits"));
        d.Click("PopUI/성장_성장").AssertToast("PopUI/빠른교체_정령특성다른탭불가능");

        d.Back();
        Assert.NotEmpty(d.Buttons("Spirit"));
    }

    // Far transcended, the spirit's figures pass what a column writes out long before its level reaches the units.
    [Theory]
    [InlineData(99, 0, false)]
    [InlineData(99, 269, true)]
    public void TheGrowthFiguresTakeUnitsOnceTooLongToWriteOut(int level, int trans, bool inUnits)
    {
        using var d = Open(data => (data.SpiritGrade, data.SpiritTrans) = (level, trans));
        // The full name is needed because Spirit alone means this test's own namespace here.
        var power = new Lunabel.Core.Stats.Growth.Spirit(level, trans).Power;
        Assert.Contains(inUnits ? Ambient.Short(power) : Ambient.Figure(power), d.Texts());
        Assert.DoesNotContain(d.Texts(), text => text.Contains("E+", StringComparison.Ordinal));
    }

    // Before the bond the spirit's story is all its well holds, and it stands in the well's middle rather than at its top.
    [Fact]
    public void TheStoryBeforeTheBondStandsInTheMiddleOfItsWell()
    {
        using var d = Open(_ => { });
        var story = Assert.Single(d.Shown<Label>(d.Front), label => label.Text == Ambient.T("PopUI/정령_교감이야기"));
        var (room, line) = (story.Ancestor<Panel>()!.ScreenBounds, story.ScreenBounds);
        // The middles may differ by up to a sixth of the well's height, which still rules out a
        // story at the top.
        Assert.True(Math.Abs(room.MidY - line.MidY) < room.Height / 6, $"{line} in {room}");
    }

    // The steps of the first transcendence and of the first look ring the one button that they ask to press.
    [Theory]
    [InlineData(70, "TranscendSpirit")]
    [InlineData(73, "PopUI/상점_구매")]
    public void AStepRingsTheButtonThatItAsksToPress(int step, string button)
    {
        using var d = Open(data => (data.SpiritGrade, data.TransStone, data.MainQuest_Index) = (1, 100, step));
        var cards = d.Shown<OfferCard>();
        // The shop has a buy button on each card, so the search is narrowed to the first card;
        // without cards it covers the whole front screen.
        var asked = d.Button(button, cards.Count > 0 ? cards[0] : d.Front);
        Assert.NotEmpty(d.Shown<HintGlow>(asked));
        // Together with the check above, one glow on the whole screen means that no other button
        // is ringed.
        Assert.Single(d.Shown<HintGlow>(d.Front));
    }

    private static Driver Name(Driver driver, string name) => driver.Type(driver.Find<TextField>(), name);

    private static Driver Open(Action<Data_MG> arrange, params string[] clicks)
    {
        var driver = Driver.InMain(Profile.Fresh, data =>
        {
            // Set before arrange runs, so a test can still choose another stage.
            data.MaxStage = FirstStage.Spirit;
            arrange(data);
        }).StopTheFight();
        return driver.OpenMenu(Menu.SpiritSelect).ClickAll(clicks);
    }
}
