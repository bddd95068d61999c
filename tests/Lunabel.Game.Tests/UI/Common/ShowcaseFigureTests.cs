using Lunabel.Game.UI.Common.Mage;
using SkiaSharp;

namespace Lunabel.Game.Tests.UI.Common;

public sealed class ShowcaseFigureTests
{
    // The mage on the costume and title pages and the gem on the cutting page grew to their box's height and touched its rims:
    // a figure as large as fits keeps air above and under it, as the spirit's does, in every language.
    [Theory]
    [InlineData(Menu.Achive, "")]
    [InlineData(Menu.Gem, "")]
    [InlineData(Menu.Cos, "Choose4")]
    public void AFigureAsLargeAsFitsKeepsAirAboveAndUnderItInEveryLanguage(Menu menu, string click)
    {
        using var driver = Driver.InMain(Profile.Mid, data => data.MaxStage = Math.Max(data.MaxStage, 4_901)).StopTheFight();
        driver.OpenMenu(menu).Wait(0.5);
        if (click != "")
            driver.Click(click).Wait(0.3);
        Assert.Empty(EveryLanguage.Faults(driver, language =>
        {
            var showcase = driver.Shown<Showcase>().Single();
            var stage = showcase.Stage.ScreenBounds;
            var figure = Drawn(driver, showcase);
            float above = figure.Top - stage.Top, under = stage.Bottom - figure.Bottom;
            return Math.Min(above, under) < Showcase.FigureAir - 0.5f ? [$"{above:0.#} px above and {under:0.#} under"] : [];
        }));
    }

    private static SKRect Drawn(Driver driver, Showcase showcase)
    {
        if (driver.Shown<MagePreview>(showcase).SingleOrDefault() is { } mage)
            return mage.ToScreen.MapRect(mage.FigureBox);
        return driver.Shown<Picture>(showcase.Stage)[0].ScreenBounds;
    }
}
