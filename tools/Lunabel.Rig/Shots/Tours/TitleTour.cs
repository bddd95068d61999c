/*
 * Lists the shots of the title screen and of the dialogs that stop play, each a name with the
 * steps that drive the game there. Shots start either from a first launch, where the steps log in
 * or sign up themselves, or from the fresh profile, where most relaunch the game to meet the title
 * again. Bans, gate settings and transport faults are set on the driver's server or transport
 * first, and only then does a relaunch, save or close request run into them. The helpers that set
 * them mostly hand the driver back, so that they nest inside the next step.
 */
using Lunabel.Core.Requests;
using Lunabel.Engine.Platform;
using Lunabel.Game;
using Lunabel.Server.Accounts;
using Lunabel.Server.Gate;

namespace Lunabel.Rig.Shots.Tours;

/// <summary>The title's pages and notices, and the dialogs that stop play.</summary>
internal sealed class TitleTour : ITour
{
    private const string Name = "Moonpetal";
    /// <summary>
    /// Only text for the refusal notices: the steps here open nothing under it.
    /// </summary>
    private const string Folder = "/home/moonpetal/.local/share/Lunabel";
    // A sandboxed install keeps its data this deep, with no space to fold the line at and a folder too long for a line.
    private const string DeepFolder =
        "/home/moonpetal/.var/app/org.moonpetal.Lunabel.Desktop.Nightly_x86_64_2026_12_30_build_4481/data/Lunabel";
    // A folder named by a hash has no dot, underscore, space or dash to fold at, and is longer than a line.
    private const string HashedFolder = "/home/moonpetal/.cache/Lunabel/5f3a9c0e1b7d24f68a0c3e5b7d9f1a2c4e6b8d0f2a4c6e8b0d2f4a6c8e0b2d4f";
    // A hash twice as long takes two lines at the smallest type: it parts in even halves.
    private const string LongHashedFolder = "/home/moonpetal/.cache/Lunabel/"
        + "5f3a9c0e1b7d24f68a0c3e5b7d9f1a2c4e6b8d0f2a4c6e8b0d2f4a6c8e0b2d4f"
        + "9e8d7c6b5a49382716f5e4d3c2b1a0f9e8d7c6b5a4938271605f4e3d2c1b0a9f";
    /// <summary>
    /// Waited after a log-in, a filled-in nickname and a sign-up, before the next step.
    /// </summary>
    private const double ToastSeconds = 4;

    /// <summary>
    /// The version shots ask for one more than the running number, the smallest step that makes
    /// this game too old.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        First("title-login", driver => driver.Wait(1)),
        First("title-nickname-empty", driver => driver.LogIn()),
        First("title-nickname", driver => driver.LogIn().FillInNickname(Name).Wait(ToastSeconds)),
        First("title-privacy", driver => ReadDocument(driver, 0)),
        First("title-terms", driver => ReadDocument(driver, 1)),
        .. Enumerable.Range(1, 6).Select(page => First($"title-prologue-{page}", driver => TurnTo(driver, page))),
        Once("title-start", driver => Relaunch(driver).Wait(1)),
        Once("title-loading", driver => Relaunch(driver).PressStart().Wait(0.4)),
        Once("title-maintenance", driver => StartWith(driver, gate => gate.Maintenance = true)),
        Once("title-update-required", driver => StartWith(driver, gate => gate.MinimumVersion = GameVersion.Number + 1)),
        Once("title-update-recommended", driver => StartWith(driver, gate => gate.RecommendedVersion = GameVersion.Number + 1)),
        Once("title-banned", driver => Relaunch(Ban(driver)).PressStart()),
        Once("title-tampered", driver => Relaunch(Tamper(driver)).PressStart().AwaitStart()),
        Once("title-unreachable", driver => Relaunch(CutOff(driver)).Wait(1)),
        Once("stop-save-failed", driver => SaveUntilStopped(CutOff(driver))),
        Once("stop-account", driver => SaveUntilStopped(Ban(driver))),
        Once("stop-close-unsaved", driver => CutOff(driver).Loop.RequestClose()),
        Refused("title-refused-running", new(StartRefusal.Reason.AlreadyRunning, Folder)),
        Refused("title-refused-newer", new(StartRefusal.Reason.DatabaseNewer, $"{Folder}/lunabel.db")),
        Refused("title-refused-locked", new(StartRefusal.Reason.DatabaseLocked, $"{DeepFolder}/lunabel.db")),
        Refused("title-refused-hashed", new(StartRefusal.Reason.FolderUnwritable, HashedFolder)),
        Refused("title-refused-long-hash", new(StartRefusal.Reason.FolderUnwritable, LongHashedFolder)),
    ];

    private static Shot Refused(string name, StartRefusal refusal) =>
        new(name, driver => driver.Wait(1)) { FromFirstLaunch = true, Refusal = refusal };

    private static Shot First(string name, Action<Driver> reach) => new(name, reach) { FromFirstLaunch = true };

    private static Shot Once(string name, Action<Driver> reach) => new(name, reach) { UpTo = Profile.Fresh };

    /// <summary>
    /// The buttons share one key, so their order alone tells privacy (0) from terms (1). They are
    /// looked up after the log-in and wait, as C# evaluates the call's receiver before its
    /// argument.
    /// </summary>
    private static void ReadDocument(Driver driver, int index) =>
        driver.LogIn().Wait(ToastSeconds).Click(driver.Buttons("PopUI/타이틀_보기")[index]);

    private static void TurnTo(Driver driver, int page)
    {
        driver.SignUp(Name).Wait(ToastSeconds).PressStart();
        // The start already shows page 1, so page 1 takes no click and page 6 takes five.
        for (int shown = 1; shown < page; shown++)
            driver.Click("Bubble/프롤로그_다음");
    }

    private static Driver Relaunch(Driver driver)
    {
        driver.Relaunch();
        return driver;
    }

    private static void StartWith(Driver driver, Action<GateSettings> change)
    {
        // Changed before the relaunch, so that the new start meets the setting.
        change(driver.Server.Settings.Of<GateSettings>());
        Relaunch(driver).PressStart();
    }

    private static Driver Ban(Driver driver)
    {
        // The profile's account must already exist on the server, as the lookup's null is not
        // handled.
        driver.Server.Transact(call => call.SetBanned(call.FindAccount(ProfileAccount.Uid)!, true));
        return driver;
    }

    /// <summary>Alters the downloaded save after the server has signed it.</summary>
    private static Driver Tamper(Driver driver)
    {
        // The real answer is fetched first and then altered; calls to other addresses get null
        // instead of a task.
        driver.Transport.Intercept = call => call.Url.Contains("UserData_Download", StringComparison.Ordinal)
            ? Task.FromResult(Altered(driver.Transport.Deliver(call)))
            : null;
        return driver;

        // Puts one character in front, so "abc" becomes "xabc", and copies the answer's other
        // values unchanged.
        static HttpAnswer Altered(HttpAnswer answer) => answer with { Text = "x" + answer.Text };
    }

    private static Driver CutOff(Driver driver)
    {
        driver.Transport.Answer("/", null);
        return driver;
    }

    private static void SaveUntilStopped(Driver driver)
    {
        // The driver must come here already cut off or banned: the wait below ends only once the
        // game sets its stop flag.
        driver.Data.DataSave();
        driver.WaitUntil(() => driver.Data.GamePlayStop);
    }
}
