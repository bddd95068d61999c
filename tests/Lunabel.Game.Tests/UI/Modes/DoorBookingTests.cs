using Dapper;
using Lunabel.Core.Requests;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Modes.Chaos;
using Lunabel.Game.UI.Modes.Corps;
using Lunabel.Game.UI.Modes.WorldBoss;
using Lunabel.Server.Accounts;
using Lunabel.Server.Mail;

namespace Lunabel.Game.Tests.UI.Modes;

/// <summary>
/// What the server modes' doors book (the chaos gate's join and entry, the legion's join, entry and weekly reward, the world
/// boss's join, entry and season reward), each pressed once with its answer lost, late (come after the game gave it up),
/// doubled (the request delivered twice), overtaken (held up on its way until the next press was answered) or closed (the
/// screen closed while it waited), and pressed again as a player would while it has not come to pass: the account ends as one
/// plain press leaves it, on the device, in the stored save and on the server.
/// </summary>
public sealed class DoorBookingTests
{
    public enum Booking { ChaosJoin, ChaosEntry, CorpsJoin, CorpsEntry, CorpsReward, BossJoin, BossEntry, BossReward }

    /// <summary>Longer than any door's button rests after a press.</summary>
    private const double RestSeconds = 3.5;

    /// <summary>A mode's door: how it is opened from the main panel, and whether it is open.</summary>
    private sealed record Place(Action<Driver> Open, Func<Driver, bool> IsOpen);

    private static readonly Place ChaosGate = new(driver => FromTheHub(driver, "Chaos", 1.6, 0.5), IsOpen<ChaosUI>);
    private static readonly Place CorpsDoor = new(driver => FromTheHub(driver, "Corps", 2, 1), IsOpen<CorpsUI>);
    private static readonly Place BossDoor = new(driver => WorldBossScreenTests.OpenDoor(driver), IsOpen<WorldBossUI>);

    /// <param name="Path">The request whose answer goes wrong.</param>
    /// <param name="Press">Presses at the open door.</param>
    /// <param name="Done">Whether the press has come to pass, so that the player would not press again.</param>
    /// <param name="Held">What the press books, in numbers: on the device, in the stored save and on the server.</param>
    private sealed record Door(
        Place Place,
        Func<Driver> Start,
        string Path,
        Action<Driver> Press,
        Func<Driver, bool> Done,
        Func<Driver, double[]> Held);

    private static Door Of(Booking booking) => booking switch
    {
        Booking.ChaosJoin => new(
            ChaosGate,
            () => ChaosTests.Open(data => data.IllusionStone = 2).Click("Chaos").Wait(0.5),
            "Chaos.php?Type=2&",
            driver => driver.Click("ChaosJoin"),
            driver => driver.Data.ChaosBox > 0,
            driver => [driver.Data.ChaosBox, driver.Data.IllusionStone, driver.Saved.ChaosBox]),
        Booking.ChaosEntry => new(
            ChaosGate,
            () => ChaosTests.Joined(),
            "Chaos.php?Type=4&",
            driver => driver.Click("ChaosEnter").Click("ChaosEnter"),
            driver => driver.Game.Main.Battle.Mode is ChaosRun,
            driver => [Entered(driver), ChaosRunsGranted(driver)]),
        Booking.CorpsJoin => new(
            CorpsDoor,
            () => CorpsTests.Corps(data => data.HunterBoxCount = 12),
            "Corps.php?Type=2&",
            driver => driver.Click("CorpsJoin"),
            driver => driver.Data.HunterBoxCount == 0,
            driver => [driver.Data.HunterBoxCount, driver.Saved.HunterBoxCount, Mails(driver)]),
        Booking.CorpsEntry => new(
            CorpsDoor,
            () => CorpsTests.Joined(),
            "Corps.php?Type=6&",
            driver => driver.ClickTimes("CorpsEnter", 2),
            driver => driver.Game.Main.Battle.Mode is CorpsRun,
            driver => [Entered(driver), CorpsRunsUsed(driver)]),
        Booking.CorpsReward => new(
            CorpsDoor,
            CorpsTests.RewardWaits,
            "Corps.php?Type=3&",
            driver => driver.Click("CorpsReward"),
            RewardTaken,
            driver => [Mails(driver)]),
        Booking.BossJoin => new(
            BossDoor,
            () => WorldBossScreenTests.AtTheBoss(ruby: 0),
            "WorldBoss.php?Type=2&",
            driver => driver.Click("BossJoin"),
            driver => driver.Shown<WorldBossUI>().SingleOrDefault()?.Status?.Tries is not null,
            driver => [BossEntries(driver).Joined]),
        Booking.BossEntry => new(
            BossDoor,
            () =>
            {
                var driver = WorldBossScreenTests.AtTheBoss(ruby: 1_000);
                WorldBossScreenTests.Joined(driver);
                return driver;
            },
            "WorldBoss.php?Type=6&",
            driver => driver.Click("BossEnter").Wait(0.1).Click("BossEnter"),
            driver => driver.Game.Main.Battle.Mode is WorldBossRun,
            driver => [Entered(driver), BossEntries(driver).Entries, driver.Data.Ruby]),
        _ => new(
            BossDoor,
            WorldBossScreenTests.RewardWaits,
            "WorldBoss.php?Type=3&",
            driver => driver.Click("BossReward"),
            driver => driver.Shown<SeasonRewardPopup>().Count > 0,
            driver => [driver.Data.HonorBadge, driver.Saved.HonorBadge]),
    };

    public static TheoryData<Booking, AnswerFault> Cases() => BookingFaults.WithEveryFault<Booking>();

    [Theory]
    [MemberData(nameof(Cases))]
    public void ADoorsBookingWhoseAnswerGoesWrongEndsAsOnePlainPressLeavesTheAccount(Booking booking, AnswerFault fault)
    {
        var door = Of(booking);
        double[] plain = Plain(door);

        using var driver = door.Start();
        BookingFaults.PressThrough(driver, door.Path, fault, () => door.Press(driver), () => PressAgain(driver, door));
        Assert.Equal(plain, Settled(driver, door));
        // The game asks again only where no answer came: a doubled or a closed one is asked once.
        Assert.Equal(fault is AnswerFault.Doubled or AnswerFault.Closed ? 1 : 2, driver.Sent(door.Path));
        Assert.False(driver.Game.Cover.Visible);
        Assert.Empty(driver.Game.Settings.UnsettledRuns);
    }

    /// <summary>What one plain press leaves the account holding.</summary>
    private static double[] Plain(Door door)
    {
        using var driver = door.Start();
        door.Press(driver);
        double[] held = Settled(driver, door);
        Assert.True(door.Done(driver));
        return held;
    }

    /// <summary>
    /// A player presses once more where the press has not come to pass, at the door opened again where it has gone, once its
    /// rest is over.
    /// </summary>
    private static void PressAgain(Driver driver, Door door)
    {
        if (door.Done(driver))
            return;
        driver.Wait(RestSeconds);
        if (!door.Place.IsOpen(driver))
            door.Place.Open(driver);
        if (!door.Done(driver))
            door.Press(driver);
    }

    /// <summary>What the account holds once the press has had time to settle and its save is in.</summary>
    private static double[] Settled(Driver driver, Door door)
    {
        driver.WaitUntil(() => door.Done(driver), withinSeconds: 20).Wait(1);
        var saved = driver.Game.Saves.SaveNow();
        driver.WaitUntil(() => saved.IsCompleted);
        return door.Held(driver);
    }

    private static bool IsOpen<TDoor>(Driver driver) => driver.Game.Main.Screens.Current is TDoor;

    /// <summary>Opens the door from the modes' hub, once the hub's rest and then the door's status are over.</summary>
    private static void FromTheHub(Driver driver, string door, double hubRest, double statusSeconds)
    {
        driver.CloseGreetings();
        if (driver.Game.Main.Screens.Current is null)
            driver.OpenMenu(Menu.Contents);
        driver.Wait(hubRest).Click(door).Wait(statusSeconds);
    }

    /// <summary>Whether the field plays the door's mode: its run has begun, and may since have ended.</summary>
    private static double Entered(Driver driver) => driver.Game.Main.Battle.Mode is ModeRun ? 1 : 0;

    private static double ChaosRunsGranted(Driver driver) => driver.Server.Transact(call => call.Db.QuerySingle<int>(
        "SELECT granted FROM chaos_runners WHERE account_id = @Id", call.FindAccount(driver.Data.UID)!));

    /// <summary>The legion's runs of the day that the server has granted, from its status's own count.</summary>
    private static double CorpsRunsUsed(Driver driver) =>
        driver.Server.Ask(ModeEndpoints.CorpsStatus, driver.Data.UID, driver.Data.UID, GateEndpoints.AnyVersion)
            .Contains("◈0◈1◈0●", StringComparison.Ordinal) ? 1 : 0;

    /// <summary>Whether the account stands on the boss's board, and its entries there.</summary>
    private static (double Joined, double Entries) BossEntries(Driver driver)
    {
        var rows = driver.Server.Transact(call => call.Db.Query<int>(
            "SELECT entries FROM world_boss_entries WHERE account_id = @Id", call.FindAccount(driver.Data.UID)!).ToList());
        return (rows.Count, rows.Sum());
    }

    /// <summary>
    /// What the weekly reward gave stands over its door; or the door, closed while the claim waited, shows nothing of it and
    /// offers no claim, as its mail tells.
    /// </summary>
    private static bool RewardTaken(Driver driver) =>
        driver.Shown<CorpsRewardPopup>().Count > 0 || (!IsOpen<CorpsUI>(driver) && Mails(driver) > 0);

    /// <summary>The mails that wait in the account's box.</summary>
    private static double Mails(Driver driver) =>
        driver.Server.Transact(call => call.WaitingMail(call.FindAccount(driver.Data.UID)!, MailBox.Normal).Count());
}
