/*
 * Drives the costume screen as a player would and reads the outcome from the save data, the texts
 * on screen and the puppet's look. Each test arranges the save before the game starts, opens the
 * menu through Open, and taps cards by costume number with Choose. Together the tests follow a
 * costume from being chosen to being worn, taken off and levelled up, by single clicks and by a
 * held button.
 */
using Lunabel.Core.Quests;
using Lunabel.Core.Store;
using Lunabel.Engine.Motion;
using Lunabel.Game.UI.Costumes;

namespace Lunabel.Game.Tests.UI.Costumes;

public sealed class CosUITests
{
    private const string LevelUp = "PopUI/코스튬_레벨업";

    private static Driver Open(Action<Data_MG> arrange)
    {
        var d = Driver.InMain(arrange: arrange);
        d.OpenMenu(Menu.Cos);
        return d;
    }

    /// <summary>Taps the card of the costume with this number.</summary>
    private static Driver Choose(Driver d, int number) => d.Click($"Choose{number}");

    /// <summary>
    /// Matches a whole text in the current language; a name inside a longer text does not count.
    /// </summary>
    private static bool Shows(Driver d, string nameKey) => d.Texts().Contains(d.Loop.Localizer.Get(nameKey));

    [Fact]
    public void EachShowingChoosesTheWornCostumeOnItsListClearsTheNoticeAndCountsTheAbilityStep()
    {
        using var d = Open(data =>
        {
            (data.BossCos[15], data.Chr_SelectCosIndex, data.CosGetAlarm) = (1, 30, true);
            (data.MainQuest_Index, data.MainQuest_Rate) = (CosUI.AbilityQuest, 0);
        });
        Assert.True(Shows(d, "Achive/코스튬_화양연화"));   // the trophies' list
        Assert.Equal(2, d.Texts().Count(text => text == d.Loop.Localizer.Get("Achive/코스튬_팝스타")));   // its card and the page
        Assert.False(d.Data.CosGetAlarm);
        Assert.True(d.Data.MainQuest_Check());

        d.Back().Wait(0.5);
        d.OpenMenu(Menu.Cos);
        // The rate began at 0 and two showings bring it to 2, so a showing counts even when the
        // step is already met.
        Assert.Equal(2, d.Data.MainQuest_Rate);
    }

    [Fact]
    public void AnOwnedCostumeGoesOnAndComesOffWhileOneNotOwnedShowsWhereItIsFound()
    {
        using var d = Open(data => (data.CosData_RedCape, data.CosData_Marine, data.Chr_SelectCosIndex) = (1, 0, 0));

        Choose(d, 4);
        Assert.Empty(d.Buttons("Wear"));
        Assert.True(Shows(d, "PopUI/코스튬_구매출처1"));

        Choose(d, 3).Click("Wear");
        Assert.Equal(3, d.Data.Chr_SelectCosIndex);
        d.Back().Wait(0.5);
        Assert.Contains(d.Shown<Puppet>(), puppet => puppet.Look == "Cos3");

        // No card is tapped here: the reopened screen has already chosen the worn costume 3, so
        // the same button takes it off and leaves index 0.
        d.OpenMenu(Menu.Cos).Click("Wear");
        Assert.Equal(0, d.Data.Chr_SelectCosIndex);
    }

    [Fact]
    public void ALevelCostsItsPriceAndAHoldRaisesItUntilThePointsRunOutThenLeavingSavesIt()
    {
        // The first level takes 1,500 of the 7,500 points, and the hold turns the other 6,000 into
        // four more, ending at level 5 with exactly nothing left.
        using var d = Open(data => (data.CosData_RedCape, data.CosAbilityLevel_RedCape, data.AbilityPoint) = (1, 0, 7_500));
        Choose(d, 3).Click(LevelUp);
        Assert.Equal((1, 6_000), (d.Data.CosAbilityLevel_RedCape, d.Data.AbilityPoint));

        d.Hold(d.Button(LevelUp), frames: 200).AssertToast("PopUI/어빌리티_포인트부족");
        Assert.Equal((5, 0), (d.Data.CosAbilityLevel_RedCape, d.Data.AbilityPoint));

        d.Back().Wait(1);
        Assert.Equal(5, d.Saved.CosAbilityLevel_RedCape);
    }

    [Fact]
    public void ClosingEndsAHoldAndTheLastLevelTakesNoMore()
    {
        // With a million points the price cannot be what ends the hold.
        using var d = Open(data => (data.CosData_RedCape, data.CosAbilityLevel_RedCape, data.AbilityPoint) = (1, 0, 1_000_000));
        Choose(d, 3);
        d.Loop.Input.PointerDown(d.Reach(d.Button(LevelUp)));
        // The screen closes with the pointer still down, as no release is ever sent.
        d.Wait(1.3).Back();
        int level = d.Data.CosAbilityLevel_RedCape;
        // At least 2 proves that the hold repeated; the range leaves room for its exact pace.
        Assert.InRange(level, 2, 4);

        // The pointer is still down over the reopened screen, and two more seconds must not add a
        // level.
        d.OpenMenu(Menu.Cos).Wait(2);
        Assert.Equal(level, d.Data.CosAbilityLevel_RedCape);

        // The level is written straight into the data, so the card is tapped again before the page
        // is read.
        d.Data.CosAbilityLevel_RedCape = 75;
        Choose(d, 3);
        Assert.Empty(d.Buttons(LevelUp));
        Assert.Contains("MAX 75", d.Texts());
    }
}
