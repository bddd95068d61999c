using Lunabel.Core.Battle;
using Lunabel.Core.Requests;
using Lunabel.Engine.Widgets;
using Lunabel.Game;
using Lunabel.Game.UI.Common.Offers;
using Lunabel.Game.UI.Main.Hud;
using Lunabel.Game.UI.Modes.Chaos;
using Lunabel.Server.Accounts;
using static System.FormattableString;

namespace Lunabel.Rig.Shots.Tours;

/// <summary>The chaos gate: before and after a join, the illusion gate, the badge shop's tabs, a fight and its results.</summary>
internal sealed class ChaosTour : ITour
{
    private const double HubRest = 1.6, EnterRest = 3.1;

    /// <summary>Long enough for a toast to have unfolded.</summary>
    private const double ToastRest = 0.6;

    public IEnumerable<Shot> Shots =>
    [
        Late("chaos-gate", driver => Gate(driver)),
        Late("chaos-gate-joined", driver => Gate(Taken(driver, 4))),
        Late("chaos-fight-asked", driver => Gate(Taken(driver, 4)).Wait(EnterRest).Click("ChaosEnter").Wait(0.3)),
        Late("chaos-boss-help", driver => Gate(Taken(driver, 4)).Click("BossHelp").Wait(0.5)),
        Late("chaos-illusion", driver => Gate(Taken(driver, 2)).Click("IllusionSwitch").Wait(EnterRest)),
        Late("chaos-shop-boxes", driver => Shop(driver)),
        Late("chaos-shop-abilities", driver => Shop(driver).Click(Tab("ContentsUI/카오스_혼돈의능력")).Wait(0.5)),
        Late("chaos-shop-package", driver => Shop(driver).Click(Tab("ContentsUI/월드보스상점_패키지")).Wait(0.5)),
        Late("chaos-shop-box-rich", driver => Shop(driver).Click("PopUI/상점_오픈").Wait(ToastRest)),
        Late("chaos-shop-ability-locked", driver => BuyAbility(driver, 3)),
        Late("chaos-shop-ability-bought", driver => BuyAbility(driver, 1)),
        Late("chaos-run", driver => Fight(driver, taken: 24).Click("ChaosCard1").Wait(0.5)),
        // A tray of the round buttons open in the fight: beside the block at the top, and above it once it stands aside under them.
        Late("chaos-run-tray", driver => Fight(driver).Wait(1).Unfold(MenuGroup.Events)),
        Late("chaos-run-tray-aside", driver => Aside(Fight(driver, taken: 20)).Unfold(MenuGroup.Quests)),
        Late("chaos-result", driver => Result(driver, clear: true)),
        Late("chaos-result-failed", driver => Result(driver, clear: false)),
        Late("chaos-result-next-closed", NextClosed),
    ];

    /// <summary>A mage at the gate with cubes, boxes and badges, and the ether and attunement that open five illusion levels.</summary>
    public static void Ready(Data_MG data)
    {
        data.MaxStage = Math.Max(data.MaxStage, FirstStage.Chaos + 120);
        (data.IllusionStone, data.ChaosBox, data.ChaosBoxCount, data.ChaosBadge) = (2, 6, 4, 12_000);
        (data.EtherGrade, data.BalanceCosGrade, data.IllusionStone_Stack) =
            (Math.Max(data.EtherGrade, 25), Math.Max(data.BalanceCosGrade, 12), 3);
        (data.ChaosSkill[1], data.ChaosSkill[2], data.ChaosSkill[3]) = (5, 4, 0);
    }

    private static Shot Late(string name, Action<Driver> reach) => new(name, reach) { From = Profile.Late, Arrange = Ready };

    private static string Tab(string key) => Ambient.T(key);

    private static Driver Gate(Driver driver) =>
        driver.OpenMenu(Menu.Contents).Wait(HubRest).Click("Chaos").Wait(0.8);

    /// <summary>The player has joined the month and taken some regions; a second mage has gone further.</summary>
    private static Driver Taken(Driver driver, int regions)
    {
        var server = driver.Server;
        var data = driver.Data;
        server.Transact(call => call.CreateAccount("chaos-rival", "Rival"));
        foreach (var (uid, name, taken) in new[] { (data.UID, data.UserName, regions), ("chaos-rival", "Rival", regions + 2) })
        {
            server.Ask(ChaosEndpoints.Join, uid, name, data.Version);
            for (int region = 0; region < taken; region++)
            {
                server.Ask(ChaosEndpoints.Enter, 0, uid, name, data.Version);
                server.Ask(ChaosEndpoints.EarlierResult, 0, uid, name, data.Version, 0);
            }
        }

        return driver;
    }

    private static Driver Shop(Driver driver) => Gate(driver).Click(Tab("ContentsUI/월드보스_보스상점")).Wait(0.5);

    private static void BuyAbility(Driver driver, int number)
    {
        Shop(driver).Click(Tab("ContentsUI/카오스_혼돈의능력")).Wait(0.5);
        var card = driver.Find<OfferCard>(Invariant($"ChaosAbility{number}"));
        driver.Click(driver.Shown<Button>(card)[0]).Wait(ToastRest);
    }

    private static Driver Fight(Driver driver, int taken = 4)
    {
        var run = driver.Game.Main.Battle.Runs.Chaos;
        Gate(Taken(driver, taken))
            .Wait(EnterRest)
            .Click("ChaosEnter")
            .Click("ChaosEnter")
            .WaitUntil(() => run.IsRunning, withinSeconds: 20);
        return driver.Wait(0.3);
    }

    /// <summary>Once the boss stands under the middle, and the fight's block beside it under the round buttons.</summary>
    private static Driver Aside(Driver driver) =>
        driver.WaitUntil(() => driver.Game.Main.Battle.Enemies[0].IsStanding && driver.Find<StageHud>().ScreenBounds.Left > 0);

    /// <summary>Next after a clear, refused as the gate closes meanwhile: its word stands over the result.</summary>
    private static void NextClosed(Driver driver)
    {
        Result(driver, clear: true);
        driver.Transport.Answer("Chaos.php?Type=1&", "No");
        driver.Click("ChaosResultNext").Wait(ToastRest);
    }

    private static void Result(Driver driver, bool clear)
    {
        var run = driver.Game.Main.Battle.Runs.Chaos;
        Fight(driver);
        if (clear)
            driver.Game.Main.Battle.Enemies[0].EnemyDestroy1();
        else
            run.Defeat();
        driver.WaitUntil(() => driver.Shown<ChaosResultPopup>().Count > 0, withinSeconds: 10).Wait(0.8);
    }
}
