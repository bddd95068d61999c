using Lunabel.Game.Services;
using Lunabel.Game.UI.Common.Displays;
using Lunabel.Game.UI.Main.Menus;
using Lunabel.Game.UI.Shop.Adverts;
using Lunabel.Rig.Driving;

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

    private static readonly (string Language, string Logo)[] Switches =
        [("Japanese", "Title_Logo_JP"), ("German", "Title_Logo_EN"), ("Korean", "Title_Logo_KR")];
}
