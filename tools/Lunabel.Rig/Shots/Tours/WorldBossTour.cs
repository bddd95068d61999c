using Lunabel.Core.Requests;
using Lunabel.Game;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Modes.WorldBoss;
using Lunabel.Server.Accounts;

namespace Lunabel.Rig.Shots.Tours;

/// <summary>The world boss: its door before and after a join, a fight, its result and a season's reward.</summary>
internal sealed class WorldBossTour : ITour
{
    /// <summary>A season of the past that waits for its reward: the server's status and claim, as it answers them.</summary>
    private const string WaitingStatus = "2◇3◇5◇8●NoData●NoData●0◈0●7", Payout = "Ok◈60000◈24000◈2◈2025◇3◇9◇21◇5";

    /// <summary>Her best of this boss, behind the first of the mages who fight it with her.</summary>
    private const int OwnBest = 7_815_200;

    private static readonly (string Uid, string Name, int Best)[] Others =
    [
        ("boss-starlit", "Starlit", 9_240_000), ("boss-ember", "Ember Fox", 6_400_010), ("boss-quill", "Quill", 2_118_000),
        ("boss-noctis", "Noctis", 960_400), ("boss-lumi", "Lumi", 88_000),
    ];

    /// <summary>The info's answer: the ranking as the server holds it once everyone has fought, and seasons past.</summary>
    private static string Ranking(string name) => string.Concat(
        Others.Select(other => (other.Name, other.Best)).Append((name, OwnBest)).OrderByDescending(row => row.Item2)
            .Select(row => $"{row.Item1}◇{row.Item2}◈")) + "●●" + "8420000◇5120000◇0◇0◇0◇0◇0◈3◇11◇0◇0◇0◇0◇0";

    private static readonly string[] Tabs =
        ["ContentsUI/월드보스_정보", "ContentsUI/월드보스_랭킹", "ContentsUI/월드보스_보상", "ContentsUI/월드보스_이전기록", "ContentsUI/월드보스_강화정보"];

    public IEnumerable<Shot> Shots =>
    [
        new("worldboss-join", driver => Boss(driver)) { Arrange = Open },
        new("worldboss", driver => Joined(driver)) { Arrange = Open },
        new("worldboss-fight-asked", driver => Joined(driver).Click("BossEnter").Wait(0.3)) { Arrange = Open },
        // The steps that ask for a fight and for a look at the shop point out their buttons.
        new("worldboss-join-quest", driver => Boss(driver)) { UpTo = Profile.Fresh, Arrange = Shot.OnStep(Open, BossDoor.FightStep) },
        new("worldboss-fight-quest", driver => Joined(driver)) { UpTo = Profile.Fresh, Arrange = Shot.OnStep(Open, BossDoor.FightStep) },
        new("worldboss-shop-quest", driver => Joined(driver)) { UpTo = Profile.Fresh, Arrange = Shot.OnStep(Open, BossDoor.ShopStep) },
        new("worldboss-run", driver => Fight(driver)) { Arrange = Open },
        new("worldboss-result", Result) { Arrange = Open },
        new("worldboss-result-told", driver => Told(driver, Result, "ContentsUI/월드보스_정신집중사용", WorldBossRun.ConcentrationSeconds))
        {
            Arrange = Open,
        },
        new("worldboss-reward", Reward) { Arrange = Open },
        new("worldboss-reward-told", driver => Told(driver, Reward, "ContentsUI/월드보스_사용가능시간")) { Arrange = Open },
        new("worldboss-info", driver => Info(driver, 0)) { Arrange = Open },
        new("worldboss-info-ranking", driver => Info(driver, 1)) { Arrange = Open },
        new("worldboss-info-rewards", driver => Info(driver, 2)) { Arrange = Open },
        new("worldboss-info-history", driver => Info(driver, 3)) { Arrange = Open },
        new("worldboss-info-upgrades", driver => Info(driver, 4)) { Arrange = Open },
        new("worldboss-shop", driver => Shop(driver, 0)) { Arrange = Rich },
        // The first frames after an opening: the box open and its button grey, then both as before once it has closed.
        new("worldboss-shop-box", driver => Shop(driver, 0).Click("PopUI/상점_구매")) { Arrange = Rich, Frames = 4, FrameSeconds = 0.2 },
        new("worldboss-shop-artifacts", driver => Shop(driver, 1)) { Arrange = Rich },
        new("worldboss-shop-costumes", driver => Shop(driver, 2)) { Arrange = Rich },
        new("worldboss-shop-looks", driver => Shop(driver, 3)) { Arrange = Rich },
        new("worldboss-shop-badge", driver => Shop(driver, 4)) { Arrange = Rich },
        new("worldboss-shop-packages", driver => Shop(driver, 5)) { Arrange = Rich },
    ];

    /// <summary>A player past the boss's stage with rubies for the extra tries.</summary>
    public static void Open(Data_MG data)
    {
        data.MaxStage = data.SelectStage = Math.Max(data.MaxStage, 240);
        data.Ruby = Math.Max(data.Ruby, 5_000);
    }

    private static Driver Boss(Driver driver) =>
        driver.OpenMenu(Menu.Contents).Wait(1.6).Click("WorldBoss").WaitUntil(() => driver.Shown<WorldBossUI>().Count > 0).Wait(0.6);

    private static Driver Joined(Driver driver) =>
        Boss(driver).Click("BossJoin").WaitUntil(() => driver.Shown<WorldBossUI>()[0].Status?.Tries is not null).Wait(0.6);

    private static Driver Fight(Driver driver)
    {
        var run = driver.Game.Main.Battle.Runs.WorldBoss;
        return Joined(driver).Click("BossEnter").Click("BossEnter").WaitUntil(() => run.IsRunning).Wait(3);
    }

    /// <summary>
    /// A popup over a toast that can come with it: a skill used in the fight's last seconds, or the boss's hours ended while a
    /// season's reward is read.
    /// </summary>
    private static void Told(Driver driver, Action<Driver> popup, string key, params object[] values)
    {
        popup(driver);
        driver.Game.Toast.Open(Ambient.T(key, values), 3);
        driver.Wait(0.6);
    }

    private static void Result(Driver driver)
    {
        Fight(driver);
        driver.Data.WorldBoss_Score = 4_500_000;
        driver.Click("WorldBossExit")
            .Click("WorldBossExit")
            .Click("WorldBossExit")
            .WaitUntil(() => driver.Shown<WorldBossResultPopup>().Count > 0)
            .Wait(5.5);
    }

    /// <summary>A player with badges of both kinds from seasons past, some goods already bought.</summary>
    public static void Rich(Data_MG data)
    {
        Open(data);
        (data.HonorBadge, data.HonorBadge2, data.BossBoxCount, data.NoGetHonorBadge, data.NoGetHonorBadge2) =
            (24_500, 640_000, 37, 12_000, 20_000);
        (data.BossCos[1], data.BossSpiritCos[2], data.BossArtifact[1], data.AchiveBadge) = (1, 1, 4, 1);
    }

    private static Driver Shop(Driver driver, int tab) =>
        Boss(driver).Click("BossShop").WaitUntil(() => driver.Shown<WorldBossShopUI>().Count > 0).Wait(0.3).Click(ShopTabs[tab]).Wait(0.6);

    private static readonly string[] ShopTabs =
    [
        "ContentsUI/월드보스상점_재화", "ContentsUI/월드보스상점_아티팩트", "ContentsUI/월드보스상점_코스튬", "ContentsUI/월드보스상점_정령외형",
        "ContentsUI/월드보스상점_휘장", "ContentsUI/월드보스상점_패키지",
    ];

    /// <summary>The info of a boss that others fight too, on one of its tabs.</summary>
    private static void Info(Driver driver, int tab)
    {
        Fought(driver);
        Boss(driver).WaitUntil(() => driver.Shown<WorldBossUI>()[0].Status?.Tries is not null).Wait(0.6);
        driver.Transport.Answer("WorldBoss.php?Type=5&", Ranking(driver.Data.UserName));
        driver.Click("BossInfo").WaitUntil(() => driver.Shown<WorldBossInfoUI>().Count > 0).Wait(0.3);
        driver.Click(Tabs[tab]).Wait(0.6);
    }

    /// <summary>
    /// She and the others have each fought the boss once and reported their best to the server, so that the place and best of her
    /// own row, which the boss's door reads from it, are those that the ranking shows.
    /// </summary>
    private static void Fought(Driver driver)
    {
        var server = driver.Server;
        foreach (var (uid, name, _) in Others)
            server.Transact(call => call.CreateAccount(uid, name));
        foreach (var (uid, name, best) in Others.Append((driver.Data.UID, driver.Data.UserName, OwnBest)))
        {
            server.Ask(WorldBossEndpoints.Join, uid, name);
            string entry = server.Ask(WorldBossEndpoints.Enter, uid, name);
            string index = entry.Split('◈')[1].Split('◇')[3];
            server.Ask(WorldBossEndpoints.Result, uid, name, best, index);
        }
    }

    private static void Reward(Driver driver)
    {
        driver.Transport.Answer("WorldBoss.php?Type=1&", WaitingStatus);
        Boss(driver);
        driver.Transport.Answer("WorldBoss.php?Type=3&", Payout);
        driver.Click("BossReward").WaitUntil(() => driver.Shown<SeasonRewardPopup>().Count > 0).Wait(0.6);
    }
}
