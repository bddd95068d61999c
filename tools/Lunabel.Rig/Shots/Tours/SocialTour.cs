/*
 * Fills the rig's server with other players, then opens the ranking or the chat on them.
 * OpenRanking and OpenChat both begin with SeatOthers, which creates the accounts in Others,
 * dresses them and reports their stages. The ranking has nothing more to add, while the chat posts
 * its lines after its screen is open. Both paths build the uid from the name in the same way,
 * which ties a player's posts to the seated account.
 */
using Lunabel.Core.Requests;
using Lunabel.Server.Accounts;
using Lunabel.Server.Chat;
using Lunabel.Server.Saves;

namespace Lunabel.Rig.Shots.Tours;

/// <summary>The ranking pages, with other players of long names in several scripts, and the gift.</summary>
internal sealed class SocialTour : ITour
{
    /// <summary>Long enough for both lists to have arrived.</summary>
    private const double ListSeconds = 0.5;

    /// <summary>Past the first poll.</summary>
    private const double ChatSeconds = 1;

    /// <summary>
    /// Handed out in the order of Others. The lines test the chat with markup, marks such as &amp;
    /// and +, several scripts and one word without a break.
    /// </summary>
    private static readonly string[] Lines =
    [
        "x◇1◇0◇0◈SYSTEM◇[FF0000]a&b+c●", "안녕하세요! 오늘 드디어 심층 스테이지 40에 도착했어요. 다들 어떤 오브 쓰세요?", "สวัสดีครับ ใครอยู่บ้าง",
        "Tiếng Việt có dấu đầy đủ", "WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW",
    ];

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
        new("chat-all", driver => OpenChat(driver, []).Wait(ChatSeconds)) { From = Profile.Mid, ServerType = 0 },
        new("chat-user", driver => OpenChat(driver, ["PopUI/채팅_유저"]).Wait(ChatSeconds)) { From = Profile.Mid, ServerType = 0 },
        new("chat-global", driver => OpenChat(driver, []).Wait(ChatSeconds)) { From = Profile.Mid },
        new("ranking-gift", driver => OpenRanking(driver).Click("PopUI/랭킹_랭커의선물").Wait(0.2)) { From = Profile.Mid },
    ];

    private static Shot Page(string name, string[] clicks) => new(name, driver =>
    {
        var open = OpenRanking(driver);
        foreach (string click in clicks)
            open = open.Click(click);
        // OpenRanking has waited already, before the presses; this second wait is for a list that
        // a press has brought up.
        open.Wait(ListSeconds);
    })
    {
        From = Profile.Mid,
    };

    private static Driver OpenRanking(Driver driver)
    {
        // The others have to be on the server before the menu opens, or the lists could arrive
        // without them.
        SeatOthers(driver);
        (driver.Data.MyRanking, driver.Data.HellMyRanking) = (4, 10_001);
        return driver.OpenMenu(Menu.Ranking).Wait(ListSeconds);
    }

    private static Driver OpenChat(Driver driver, string[] clicks)
    {
        SeatOthers(driver);
        var open = driver.Wait(4).OpenMenu(Menu.Chatting);
        // Decides the endpoint below: Post, which takes no channel, in the Korean edition, and
        // otherwise GlobalPost with English as its last argument.
        string channel = driver.Data.IsKoreanEdition ? "" : "English";
        // Zip stops at the shorter list: with five lines for seven names, the last two players
        // post nothing.
        foreach (var ((name, _, _, _, icon), line) in Others.Zip(Lines))
        {
            string uid = $"other-{name}";
            var post = channel == "" ? ChatEndpoints.Post.Fill(driver.Server.Signer, uid, name, line, 0, icon, 26, 0)
                : ChatEndpoints.GlobalPost.Fill(driver.Server.Signer, uid, name, line, 0, icon, 26, 0, channel);
            driver.Server.Handle(post.Address, post.Form);
        }

        driver.Server.Transact(call => call.Announce("LuckyRuby", Others[0].Name));
        foreach (string click in clicks)
            open = open.Click(click);
        return open;
    }

    private static void SeatOthers(Driver driver)
    {
        foreach (var (name, stage, costume, robe, icon) in Others)
        {
            string uid = $"other-{name}";
            driver.Server.Transact(call =>
            {
                // The account has to exist before its save can be loaded; the changed save is
                // handed back within the same Transact call.
                var account = call.CreateAccount(uid, name);
                var save = call.LoadSave(account);
                (save.Chr_SelectCosIndex, save.Chr_SelectRobeCosIndex, save.ChattingIcon_Select, save.UserLevel) =
                    (costume, robe, icon, 50);
                call.ReplaceSave(account, save);
            });
            driver.Server.Ask(RankingEndpoints.Normal.Report, name, uid, stage);
            // Whole-number division keeps the deep ranking in the order of the normal one: 5012
            // gives 125 and 2500 gives 62.
            driver.Server.Ask(RankingEndpoints.Hell.Report, name, uid, stage / 40);
        }
    }
}
