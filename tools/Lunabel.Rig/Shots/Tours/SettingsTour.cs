using Lunabel.Engine.Widgets;
using Lunabel.Game.UI.Main.Menus;
using Lunabel.Rig.Driving;
using Lunabel.Rig.Profiles;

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
        new("settings-exit", driver => Open(driver).Click("PopUI/설정_게임종료")),
        new("settings-review", driver => Open(Open(driver).Back()).Back().Wait(0.5))
        {
            From = Profile.Late,
            Arrange = data => data.ReviewCount = 0,
        },
    ];

    private static Driver Open(Driver driver) => driver.OpenMenu(Menu.Setting);

    private static Shot Behind(string name, string tile) =>
        new($"settings-{name}", driver => Open(driver).Click(tile)) { UpTo = Profile.Fresh };

    private static void Rename(Driver driver) => Open(driver).Click("PopUI/설정_닉네임변경").Type(driver.Find<TextField>(), "Starling");

    private static void AsGuest(Driver driver)
    {
        driver.SignUp("Moonpetal", asGuest: true).EnterMain();
        driver.CloseGreetings();
        Open(driver.Wait(3)).Click("PopUI/설정_배경음악").Click("PopUI/설정_데미지표시");
    }
}
