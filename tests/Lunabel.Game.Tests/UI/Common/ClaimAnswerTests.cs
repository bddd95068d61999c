using Lunabel.Engine.Platform;
using Lunabel.Game.Tests.UI.Modes;
using Lunabel.Game.UI.Attendance;
using Lunabel.Game.UI.Main.Menus;
using Lunabel.Game.UI.Modes.Common;
using Lunabel.Game.UI.Shop.Summons;
using Lunabel.Rig.Driving;
using Lunabel.Rig.Profiles;
using Lunabel.Rig.Shots.Tours;

namespace Lunabel.Game.Tests.UI.Common;

/// <summary>
/// The claims that pay most, each pressed once with its answer lost, late (the screen closed while it came) or doubled (the
/// request reached the server twice), then pressed once more as a player would: what each pays is counted in presses of a
/// plain claim, what it shows is counted as it appears, and nothing is left waiting.
/// </summary>
public sealed class ClaimAnswerTests
{
    public enum Claim { Mail, Attendance, SeasonPass, Summon, DungeonSkip }

    public enum Fault { Lost, Late, Doubled }

    private const string Orbs = "PopUI/장비_오브", SummonResultOk = "PopUI/타이틀_확인";

    /// <summary>How a claim is reached and pressed, what it pays and how it shows that it paid.</summary>
    /// <param name="Path">The request whose answer goes wrong.</param>
    /// <param name="Press">Opens the claim's screen, if it is not open, and presses; a claim that is gone is not pressed.</param>
    /// <param name="Paid">What the claim pays and spends, in numbers that one plain claim moves by the same amount each time.</param>
    /// <param name="Shows">True while the claim shows that it paid.</param>
    private sealed record Script(Func<Driver> Start, string Path, Action<Driver> Press, Func<Driver, double[]> Paid, Func<Driver, bool> Shows);

    private static Script Of(Claim claim) => claim switch
    {
        Claim.Mail => new(
            () =>
            {
                var driver = Driver.InMain(Profile.Fresh, data => data.Ruby = 0);
                MailTour.OpenBox(driver);
                driver.Click("Take").Wait(0.5).Back();
                return driver;
            },
            "Mail_InApp.php?Type=2",
            driver =>
            {
                if (driver.Game.Main.Screens.Current is null)
                    driver.OpenMenu(Menu.Mail).Click("PopUI/우편_결제우편").Wait(0.5);
                if (driver.Buttons("Get").Count > 0)
                    driver.Click("Get");
            },
            driver => [driver.Data.Ruby, driver.Data.MagicTicket],
            driver => driver.Toast == T("PopUI/우편_인앱받기완료")),
        Claim.Attendance => new(
            () => Driver.InMain(Profile.Fresh, data =>
                (data.MainQuest_Index, data.Ruby, data.Buff_PowerTime, data.Buff_GoldTime) = (AttendUI.QuestStep, 0, 0, 0)),
            "Attend.php?UID",
            Pressing(Menu.Attend, "Claim"),
            driver => [driver.Data.Ruby, driver.Data.Attend_Day],
            driver => driver.Toast == T("PopUI/출석체크_출석메세지")),
        Claim.SeasonPass => new(
            () => Driver.InMain(Profile.Mid, data =>
                (data.SeasonReset, data.SeasonLevel, data.SeasonTime, data.SeasonBox, data.MaxStage, data.SelectStage, data.StageRestart) =
                (1, 3, 0, 0, 300, 120, 0)),
            "LogWrite.php",
            Pressing(Menu.Season, "ClaimFree"),
            driver => [driver.Data.SeasonFree, driver.Data.SeasonBox],
            driver => driver.Toast == T("PopUI/시즌패스_프리보상획득")),
        Claim.Summon => new(
            () => Driver.InMain(Profile.Fresh, data => data.Ruby = 2_000).StopTheFight(),
            "Summon.php?Type=1&",
            driver =>
            {
                if (driver.Buttons(SummonResultOk).Count > 0)
                    driver.Click(SummonResultOk);
                if (driver.Buttons(Orbs).Count == 0)
                {
                    driver.Game.Main.Screens.CloseAll();
                    driver.OpenMenu(Menu.Summon);
                }

                driver.Click(Orbs).Click("Summon11");
            },
            driver => [driver.Data.Ruby, driver.Data.Summon_OrbExp],
            driver => driver.Shown<SummonRun>().Any(run => run.Phase == SummonPhase.Revealing)),
        _ => new(
            () => DungeonTests.Open(data =>
                (data.Dungeon_MaxStage, data.Dungeon_BestMagicStone, data.DungeonKey, data.MagicStone) = (12, 100.5, 10, 0)),
            DungeonTests.Gate,
            driver =>
            {
                if (driver.Shown<ModeResultPopup>().Count > 0)
                    driver.Click("ResultOk");
                if (driver.Game.Main.Screens.Current is null)
                    driver.OpenMenu(Menu.Contents);
                if (driver.Buttons("ModeSkip").Count == 0)
                    driver.Click("Dungeon");
                driver.Click("ModeSkip");
            },
            driver => [driver.Data.DungeonKey, driver.Data.MagicStone],
            driver => driver.Shown<ModeResultPopup>().Count > 0),
    };

    // Paid counts the presses that paid in all, the second press included: a claim of its own kind (mail, attendance, a pass
    // row) pays once whatever happened; a summon or a skip pays for each press whose answer it read, and a late answer to a
    // screen that has closed pays nothing. Each paying press shows once, but a pass row, which books its log without waiting
    // and tells its failure, has its toast replaced at once here, where the lost answer fails at once.
    [Theory]
    [InlineData(Claim.Mail, Fault.Lost, 1)]
    [InlineData(Claim.Mail, Fault.Late, 1)]
    [InlineData(Claim.Mail, Fault.Doubled, 1)]
    [InlineData(Claim.Attendance, Fault.Lost, 1)]
    [InlineData(Claim.Attendance, Fault.Late, 1)]
    [InlineData(Claim.Attendance, Fault.Doubled, 1)]
    [InlineData(Claim.SeasonPass, Fault.Lost, 1, 0)]
    [InlineData(Claim.SeasonPass, Fault.Late, 1)]
    [InlineData(Claim.SeasonPass, Fault.Doubled, 1)]
    [InlineData(Claim.Summon, Fault.Lost, 1)]
    [InlineData(Claim.Summon, Fault.Late, 1)]
    [InlineData(Claim.Summon, Fault.Doubled, 2)]
    [InlineData(Claim.DungeonSkip, Fault.Lost, 1)]
    [InlineData(Claim.DungeonSkip, Fault.Late, 1)]
    [InlineData(Claim.DungeonSkip, Fault.Doubled, 2)]
    public void AClaimWhoseAnswerIsLostLateOrDoubledPaysAndShowsOnceForEachPressThatPaidAndLeavesNothingWaiting(Claim claim, Fault fault, int paid, int shows = -1)
    {
        var script = Of(claim);
        var (before, once) = PlainClaim(script);

        using var driver = script.Start();
        var shown = new Sightings(driver, script.Shows);
        Action release = () => { };
        driver.Transport.Intercept = fault switch
        {
            Fault.Lost => BookingFaults.FirstAnswerLost(driver.Transport, script.Path),
            Fault.Doubled => FirstTwice(driver.Transport, script.Path),
            _ => null,
        };
        if (fault == Fault.Late)
            release = driver.Transport.HoldBack(script.Path);

        script.Press(driver);
        shown.Watch(0.3);
        if (fault == Fault.Late)
        {
            driver.Game.Main.Screens.CloseAll();
            release();
        }

        shown.Watch(3);
        driver.Transport.Intercept = null;
        script.Press(driver);
        shown.Watch(3);

        Assert.Equal(Expected(before, once, paid), script.Paid(driver));
        Assert.Equal(shows < 0 ? paid : shows, shown.Count);
        Assert.False(driver.Game.Cover.Visible);
        Assert.Empty(driver.Game.Settings.UnreportedOrders);
        Assert.Empty(driver.Game.Settings.UnsettledRuns);
    }

    /// <summary>What the account holds before a claim, and what one plain claim moves it by.</summary>
    private static (double[] Before, double[] Once) PlainClaim(Script script)
    {
        using var driver = script.Start();
        double[] before = script.Paid(driver);
        script.Press(driver);
        driver.Wait(3);
        double[] after = script.Paid(driver);
        Assert.NotEqual(before, after);
        return (before, [.. after.Zip(before, (a, b) => a - b)]);
    }

    private static double[] Expected(double[] before, double[] once, int presses) => [.. before.Zip(once, (held, step) => held + (presses * step))];

    /// <summary>Presses the button on the menu's screen, which is opened first unless it is.</summary>
    private static Action<Driver> Pressing(Menu menu, string button) => driver =>
    {
        if (driver.Game.Main.Screens.Current is null)
            driver.OpenMenu(menu);
        driver.Click(button);
    };

    /// <summary>The request's first send reaches the server twice, as a send and its retry would, and the second's answer comes back.</summary>
    private static Func<HttpCall, Task<HttpAnswer>?> FirstTwice(LocalTransport transport, string path)
    {
        bool done = false;
        return call =>
        {
            if (done || !call.Url.Contains(path, StringComparison.Ordinal))
                return null;
            done = true;
            transport.Deliver(call);
            return Task.FromResult(transport.Deliver(call));
        };
    }

    /// <summary>Counts each time the claim begins to show, the press's own frames included, as the game runs.</summary>
    private sealed class Sightings(Driver driver, Func<Driver, bool> shows)
    {
        private bool _showing;

        public int Count { get; private set; }

        public void Watch(double seconds)
        {
            for (double waited = 0; waited <= seconds; waited += 0.05)
            {
                bool now = shows(driver);
                Count += now && !_showing ? 1 : 0;
                _showing = now;
                driver.Wait(0.05);
            }
        }
    }

    private static string T(string key) => Ambient.T(key);
}
