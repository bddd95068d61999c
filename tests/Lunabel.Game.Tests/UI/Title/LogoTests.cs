using Lunabel.Game.Services;
using Lunabel.Game.UI.Shop.Adverts;
using SkiaSharp;

namespace Lunabel.Game.Tests.UI.Title;

public sealed class LogoTests
{
    [Theory]
    [InlineData(1, "Korean", "Title_Logo_KR")]
    [InlineData(1, "English", "Title_Logo_EN")]
    [InlineData(1, "Chinese (Simplified)", "Title_Logo_CH(Simple)")]
    [InlineData(1, "Chinese (Traditional)", "Title_Logo_CH(Tradi)")]
    [InlineData(1, "Japanese", "Title_Logo_JP")]
    [InlineData(1, "Thai", "Title_Logo_EN")]
    [InlineData(1, "Spanish", "Title_Logo_EN")]
    [InlineData(1, "Indonesian", "Title_Logo_EN")]
    [InlineData(1, "German", "Title_Logo_EN")]
    [InlineData(1, "French", "Title_Logo_EN")]
    [InlineData(1, "Portuguese", "Title_Logo_EN")]
    [InlineData(1, "Vietnamese", "Title_Logo_EN")]
    [InlineData(0, "Japanese", "Title_Logo_KR")]
    [InlineData(0, "English", "Title_Logo_KR")]
    public void TheTitleWritesTheNameInTheScriptOfItsLanguageAndTheKoreanEditionInHangul(int serverType, string stored, string logo)
    {
        using var driver = new Driver(new DriverOptions { ServerType = serverType, Language = stored });
        driver.Wait(1);

        var shown = Assert.Single(driver.Shown<GameLogo>());
        Assert.Equal(logo, shown.Art);
        Assert.NotNull(driver.Loop.FindArt(shown.Art));
    }

    // The moon stands clear of the logo whichever lettering the language takes, as the logo shakes on landing, and wherever the
    // sky has drifted in its whole round: the logo is drawn alone for each lettering, the scenery alone over 80 s.
    [Fact]
    public void TheMoonNeverStandsBehindTheLogo()
    {
        using var driver = new Driver(new DriverOptions { Language = "English" });
        driver.Wait(1);
        var logo = Assert.Single(driver.Shown<GameLogo>()).Parent!;
        var scenery = logo.Parent!;
        Array.ForEach([.. scenery.Parent!.Children.Where(node => node != scenery)], node => node.Drawn = false);
        var (background, place) = (scenery.Children[0], logo);

        background.Drawn = false;
        List<SKRectI> letterings = [];
        foreach (string name in (string[])["English", "Korean", "Japanese", "Chinese (Simplified)", "Chinese (Traditional)"])
        {
            Language.All.Single(language => language.Name == name).Apply();
            driver.Host.Frames(2);
            var drawn = Where(driver, color => color != SKColors.Black);
            letterings.Add(SKRectI.Inflate(drawn.Box, LogoShake, LogoShake));
        }

        (background.Drawn, place.Drawn) = (true, false);
        for (int moment = 0; moment <= SkyRoundSeconds; moment += 2)
        {
            var moon = Where(driver, IsMoonlit);
            Assert.True(moon.Count > MoonPixels, $"No moon at {moment} s");
            Assert.All(letterings, lettering =>
                Assert.False(lettering.IntersectsWith(moon.Box), $"{moon.Box} behind {lettering} at {moment} s"));
            driver.Wait(2);
        }
    }

    [Fact]
    public void TheAdvertsLogoFollowsAChangeOfLanguageWhileItPlays()
    {
        using var driver = Driver.InMain();
        driver.OpenMenu(Menu.Shop).Click("PopUI/상점_획득하기").Click("PopUI/상점_획득하기").Click("PopUI/상점_획득하기").Click("PopUI/상점_획득하기");
        Assert.Single(driver.Shown<AdvertPanel>());

        foreach (var (name, logo) in Switches)
        {
            Language.All.Single(language => language.Name == name).Apply();
            driver.Host.Frames();
            Assert.Equal(logo, Assert.Single(driver.Shown<GameLogo>()).Art);
        }
    }

    /// <summary>Pixels by which the logo swings each way as it lands, and seconds in which the far sky drifts once round.</summary>
    private const int LogoShake = 20, SkyRoundSeconds = 80;

    /// <summary>Fewer pixels of the moon's face than this, and it is not in the sky.</summary>
    private const int MoonPixels = 5_000;

    // The moon's face is a warm white that no star, wisp or peak of the sky takes.
    private static bool IsMoonlit(SKColor color) => color is { Red: >= 245, Green: >= 232 } && color.Blue is >= 200 and <= 232;

    /// <summary>The box and count of the pixels of the upper half of a picture of the window that are so coloured.</summary>
    private static (SKRectI Box, int Count) Where(Driver driver, Func<SKColor, bool> coloured)
    {
        using var image = driver.Host.Screenshot();
        using var bitmap = SKBitmap.FromImage(image);
        var (box, count) = (SKRectI.Empty, 0);
        for (int y = 0; y < bitmap.Height / 2; y++)
        {
            for (int x = 0; x < bitmap.Width; x++)
            {
                if (!coloured(bitmap.GetPixel(x, y)))
                    continue;
                box = count++ == 0 ? new SKRectI(x, y, x + 1, y + 1) : SKRectI.Union(box, new SKRectI(x, y, x + 1, y + 1));
            }
        }

        return (box, count);
    }

    private static readonly (string Language, string Logo)[] Switches =
        [("Japanese", "Title_Logo_JP"), ("German", "Title_Logo_EN"), ("Korean", "Title_Logo_KR")];
}
