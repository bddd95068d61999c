using Lunabel.Core.Requests;
using Lunabel.Game.UI.Main.Menus;
using Lunabel.Rig.Driving;
using Lunabel.Rig.Profiles;
using Lunabel.Server.Accounts;
using Lunabel.Server.Saves;

namespace Lunabel.Rig.Shots.Tours;

/// <summary>The ranking pages, with other players of long names in several scripts, and the gift.</summary>
internal sealed class SocialTour : ITour
{
    /// <summary>Long enough for both lists to have arrived.</summary>
    private const double ListSeconds = 0.5;

    // Names as long as the name rules let them be, in the scripts that players write.
    private static readonly (string Name, int Stage, int Costume, int Robe, int Icon)[] Others =
    [
        ("WWWWWWWWWWWW", 5012, 3, 12, 4), ("ภาษาไทยยาวมาก", 4988, 0, 24, 0), ("Nguyễn Thị Ánh", 4400, 0, 60, 11),
        ("ずっと遠くの魔法使い", 4100, 7, 0, 2), ("[FF0000]red&b", 3900, 0, 75, 9), ("가나다라마바사아자차", 3700, 0, 5, 1),
        ("Żółć Ĝŝ Ђорђе", 2500, 0, 30, 0),
    ];

    public IEnumerable<Shot> Shots =>
    [
        Page("ranking-top", []),
        Page("ranking-tiers", ["PopUI/랭킹_일반스테이지혜택"]),
        Page("ranking-deep", ["PopUI/랭킹_심층스테이지탑"]),
        Page("ranking-deep-tiers", ["PopUI/랭킹_심층스테이지혜택"]),
        new("ranking-gift", driver => OpenRanking(driver).Click("PopUI/랭킹_랭커의선물").Wait(0.2)) { From = Profile.Mid },
    ];

    private static Shot Page(string name, string[] clicks) => new(name, driver =>
    {
        var open = OpenRanking(driver);
        foreach (string click in clicks)
            open = open.Click(click);
        open.Wait(ListSeconds);
    })
    {
        From = Profile.Mid,
    };

    private static Driver OpenRanking(Driver driver)
    {
        SeatOthers(driver);
        (driver.Data.MyRanking, driver.Data.HellMyRanking) = (4, 10_001);
        return driver.OpenMenu(Menu.Ranking).Wait(ListSeconds);
    }

    private static void SeatOthers(Driver driver)
    {
        foreach (var (name, stage, costume, robe, icon) in Others)
        {
            string uid = $"other-{name}";
            driver.Server.Transact(call =>
            {
                var account = call.CreateAccount(uid, name);
                var save = call.LoadSave(account);
                (save.Chr_SelectCosIndex, save.Chr_SelectRobeCosIndex, save.ChattingIcon_Select) = (costume, robe, icon);
                call.ReplaceSave(account, save);
            });
            driver.Server.Ask(RankingEndpoints.Normal.Report, name, uid, stage);
            driver.Server.Ask(RankingEndpoints.Hell.Report, name, uid, stage / 40);
        }
    }
}
