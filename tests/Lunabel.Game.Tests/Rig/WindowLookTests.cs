using Lunabel.Rig.Stress;
using SkiaSharp;

namespace Lunabel.Game.Tests.Rig;

public sealed class WindowLookTests
{
    // The kills' real window fights on from start to start while its twin stays where it found the routes: a dozen stages on,
    // the night of another place stands behind the top bar's buttons, which have no plate of their own. The button is still
    // known there, and not once a screen has been opened over it.
    [Fact]
    public void AButtonOverTheFieldIsKnownInAnotherPlaceAndNotUnderAScreen()
    {
        WindowLook look;
        using (var twin = Driver.InMain(Profile.Late).Wait(3))
            look = WindowLook.Of(twin, twin.Button(MenuGroup.Social.Name));

        using var window = Driver.InMain(Profile.Late, data => data.SelectStage += 12).Wait(3);
        using (var elsewhere = Picture(window))
            Assert.True(look.IsIn(elsewhere));

        window.OpenMenu(Menu.Mail).Wait(1);
        using var covered = Picture(window);
        Assert.False(look.IsIn(covered));
    }

    private static SKBitmap Picture(Driver driver)
    {
        using var image = driver.Host.Screenshot();
        return SKBitmap.FromImage(image);
    }
}
