/*
 * Drives the game to the settings pages and prompts that the rig pictures. Every drive passes
 * through Open, which brings up the settings menu, and most go on to press tiles by their text
 * keys. Behind builds the plain one-press shots, while the guest, rename, toast and review shots
 * have steps of their own.
 */
using Lunabel.Engine.Widgets;
using Lunabel.Game;
using Lunabel.Game.UI.Settings;
using Lunabel.Server.Publisher;

namespace Lunabel.Rig.Shots.Tours;

/// <summary>The settings of both editions with their pages, the exit panel and the review prompt.</summary>
internal sealed class SettingsTour : ITour
{
    public IEnumerable<Shot> Shots =>
    [
        new("settings", driver => Open(driver)),
        new("settings-guest", AsGuest) { FromFirstLaunch = true },
        new("settings-korean-edition", driver => Open(driver)) { UpTo = Profile.Fresh, ServerType = 0 },
        Behind("coupon", "PopUI/설정_쿠폰사용") with { ServerType = 0 },
        Behind("reward-page", "PopUI/설정_쿠오린리워드"),
        Behind("language", "PopUI/설정_언어"),
        Behind("support", "PopUI/설정_문의하기"),
        Behind("delete", "PopUI/설정_계정탈퇴"),
        new("settings-rename", Rename) { UpTo = Profile.Mid },
        new("settings-toast", driver => Toast(Open(driver), "PopUI/설정_언어변경불가능")),
        new("settings-exit", driver => Open(driver).Click("PopUI/설정_게임종료")),
        new("settings-review", Review)
        {
            From = Profile.Late,
            Arrange = data => data.ReviewCount = 0,
        },
    ];

    private static Driver Open(Driver driver) => driver.OpenMenu(Menu.Setting);

    private static Shot Behind(string name, string tile) =>
        new($"settings-{name}", driver => Open(driver).Click(tile)) { UpTo = Profile.Fresh };

    private static void Toast(Driver driver, string key)
    {
        driver.Game.Toast.Open(Ambient.T(key), 3);
        driver.Wait(0.6);
    }

    /// <summary>
    /// The receiver runs before the arguments, so the text field is looked up only after the rename
    /// tile has been pressed.
    /// </summary>
    private static void Rename(Driver driver) => Open(driver).Click("PopUI/설정_닉네임변경").Type(driver.Find<TextField>(), "Starling");

    // The global edition asks for a review only where the publisher names a page for it.
    private static void Review(Driver driver)
    {
        // Set before the relaunch, so that the game starts anew with the page already named.
        driver.Server.Settings.Of<PublisherSettings>().UpdateUrl = "https://example.org/lunabel";
        driver.Relaunch();
        driver.EnterMain();
        driver.CloseGreetings();
        // Opens and leaves the settings twice; the prompt is awaited only after the second return.
        Open(Open(driver).Back()).Back();
        driver.WaitUntil(() => driver.Game.Main.Screens.Current is ReveiwUI);
    }

    /// <summary>
    /// Signs up by itself, which is why its shot starts from the first launch.
    /// </summary>
    private static void AsGuest(Driver driver)
    {
        driver.SignUp("Moonpetal", asGuest: true).EnterMain();
        driver.CloseGreetings();
        Open(driver.Wait(3)).Click("PopUI/설정_배경음악").Click("PopUI/설정_데미지표시");
    }
}
