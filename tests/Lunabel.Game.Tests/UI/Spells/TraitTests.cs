/*
 * Buys and resets spell traits by clicks, and runs the shared rules on both screens that offer
 * them. Opened sets the points and the price of one reset, then leads to the trait cards on either
 * screen. Press aims at a button inside one named card, since the cards share button names, and
 * AssertRefused adds that a refusal explains itself and costs no points.
 */
using Lunabel.Game.UI.Common.Loadout;

namespace Lunabel.Game.Tests.UI.Spells;

/// <summary>The spell screen and the quick-change screen follow the same rules.</summary>
public sealed class TraitTests
{
    [Theory]
    [InlineData(Menu.Magic)]
    [InlineData(Menu.Preset)]
    public void ATraitIsBoughtStepByStepClosesItsSiblingAndIsReset(Menu screen)
    {
        using var driver = Opened(screen, points: 45);
        var data = driver.Data;
        List<int> paid = [];

        for (int level = 0; level < 10; level++)
        {
            int before = data.TransMagicPoint;
            Press(driver, "TransHellFire1", "Buy");
            paid.Add(before - data.TransMagicPoint);
        }

        // The ten prices add up to 40, so 5 of the 45 points remain and the next refusals are not
        // for lack of points.
        Assert.Equal([1, 2, 3, 4, 4, 4, 5, 5, 5, 7], paid);
        Assert.Equal(151.2, data.TransHellFire1_Option);
        AssertRefused(driver, "TransHellFire1", "Buy", "마법_특성더이상못올림");
        AssertRefused(driver, "TransHellFire2", "Buy", "마법_특성못올림");

        // A reset needs three presses: after two the trait still stands at 10. The third takes the
        // 50 rubies and gives back all 45 points.
        driver.Click("Reset").Click("Reset");
        Assert.Equal(10, data.TransHellFire1);
        driver.Click("Reset");
        Assert.Equal((0, 0, 45, 0), (data.TransHellFire1, data.TransHellFire1_Option, data.TransMagicPoint, data.Ruby));
        driver.WaitUntil(() => driver.Saved.Ruby == 0);

        Press(driver, "TransHellFire2", "Buy");
        Assert.Equal(1, data.TransHellFire2);
    }

    [Fact]
    public void TheFullBuyIsAllOrNothing()
    {
        // One point goes to the first buy and 40 to the full buy of TransMagicCircle1, which
        // leaves 39: one too few for another full buy.
        using var driver = Opened(Menu.Magic, points: 80);

        Press(driver, "TransAngelRay1", "Buy");
        AssertRefused(driver, "TransAngelRay1", "BuyAll", "마법_특성열번못올림");
        Press(driver, "TransMagicCircle1", "BuyAll");
        AssertRefused(driver, "TransFlameShard1", "BuyAll", "마법_특성포인트부족");

        Assert.Equal((10, 39), (driver.Data.TransMagicCircle1, driver.Data.TransMagicPoint));
        Assert.Contains("A 100% chance to aim at the nearest enemy and deal 1,380% more damage.", driver.Texts());
    }

    /// <summary>
    /// The first two presses have nothing to reset and do not count. The spell screen then adds up
    /// the presses around the second buy, 2 + 1 = 3, and resets to 0. Quick change starts again
    /// after that buy, so the last press is its first and both levels stay.
    /// </summary>
    [Theory]
    [InlineData(Menu.Magic, 0)]
    [InlineData(Menu.Preset, 2)]
    public void RefusedPressesAreNotCountedAndOnlyQuickChangeStartsAgainAfterABuy(Menu screen, int levelLeft)
    {
        using var driver = Opened(screen, points: 5);
        driver.Click("Reset").Click("Reset");
        driver.AssertToast("PopUI/마법_특성포인트미사용");

        Press(driver, "TransAngelRay2", "Buy");
        driver.Click("Reset").Click("Reset");
        Press(driver, "TransAngelRay2", "Buy");
        driver.Click("Reset");

        Assert.Equal(levelLeft, driver.Data.TransAngelRay2);
    }

    private static void Press(Driver driver, string trait, string button) => driver.Click(button, driver.Find<TraitCard>(trait));

    private static void AssertRefused(Driver driver, string trait, string button, string key)
    {
        // Read before the press, so that a refusal which still took points would fail.
        int points = driver.Data.TransMagicPoint;
        Press(driver, trait, button);
        Assert.Equal((driver.Loop.Localizer.Get($"PopUI/{key}"), points), (driver.Toast, driver.Data.TransMagicPoint));
    }

    private static Driver Opened(Menu screen, int points)
    {
        // Chr_Trans stays above 20 for any positive number of points, which the trait tab of the
        // spell screen needs in order to open.
        var driver = Driver.InMain(
            Profile.Fresh,
            data => (data.Chr_Trans, data.TransMagicPoint, data.Ruby) = (20 + points, points, 50),
            new DriverOptions { Language = "English" }).StopTheFight();
        driver.OpenMenu(screen);
        return screen == Menu.Magic ? driver.Click("PopUI/마법_특성") : driver;
    }
}
