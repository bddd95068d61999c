using Lunabel.Engine.Text;
using Lunabel.Game.Services;
using Lunabel.Game.UI.Main.Menus;
using Lunabel.Game.UI.Settings;
using Lunabel.Rig.Driving;

namespace Lunabel.Game.Tests.UI.Settings;

public sealed class LanguageTests
{
    [Fact]
    public void EachOfTheTwelveRedrawsTheOpenScreensAtOnceAndTheLastChoiceOutlivesARestart()
    {
        using var driver = Driver.InMain().OpenMenu(Menu.Setting).Click("PopUI/설정_언어");
        foreach (var language in Language.All.Append(Japanese))
        {
            driver.Click(language.OwnName);
            Assert.Equal((language.Name, language.Name, language.Name), (driver.Data.Lang, driver.Settings.GetString("Lang"), driver.Loop.Localizer.Language));
            Assert.Contains(Text(language, "PopUI/설정_언어"), driver.Texts());
            Assert.Contains(Text(language, "PopUI/설정_언어안내"), driver.Texts());
        }

        Assert.IsType<SettingUI>(driver.Back().Front);
        Assert.Contains(Text(Japanese, "PopUI/설정_설정"), driver.Texts());

        driver.Relaunch();
        Assert.Contains(Text(Japanese, "PopUI/타이틀_게임시작"), driver.AwaitStart().Texts());
        Assert.Equal((Japanese.Name, Japanese.Name), (driver.Data.Lang, driver.Loop.Localizer.Language));
    }

    private static Language Japanese => Language.All.Single(language => language.Name == "Japanese");

    // A language that has no text of its own for a key shows the English one.
    private static string Text(Language language, string key) => TextBlock.StripTags(
        TextTables.Shipped.Of(language.Name).GetValueOrDefault(key) ?? TextTables.Shipped.Of(Language.English.Name)[key]);
}
