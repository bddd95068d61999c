using System.Diagnostics;
using System.Numerics;
using System.Text.Json;
using Dapper;
using Lunabel.Core.Battle.Modes;
using Lunabel.Core.Quests;
using Lunabel.Core.Records;
using Lunabel.Core.Requests;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Common.Offers;
using Lunabel.Rig.Processes;
using Lunabel.Server;
using Lunabel.Server.Accounts;
using Lunabel.Server.Saves;

namespace Lunabel.Rig.Stress;

/// <summary>
/// Where the real window is clicked to buy the killer's package, to claim its mail, to enter the dungeon, the day dungeon, the
/// dimension, the explore, the line and the chaos gate, to play a corps run and leave it, and to enter power save during a run of
/// each mode that goes on under it, found by a game without a window that walks the same ways. Each route starts on the main
/// screen with nothing open, but power save's, which starts on its mode's run; its last click sends the request, or ends the run
/// whose result is sent.
/// </summary>
/// <param name="CorpsLeave">Pressed once the corps run has gone on for <see cref="CorpsPlay"/>.</param>
/// <param name="PowerSaves">
/// For each of <see cref="PowerSaveMode.All"/>: its entry and what is pressed once its run has taken the field: the settings,
/// and power save in them.
/// </param>
internal sealed record KillRoutes(
    RouteClick[] Purchase, RouteClick[] Claim, RouteClick[] Dungeon, RouteClick[] DayDungeon, RouteClick[] Dimension, RouteClick[] Chaos,
    RouteClick[] Corps,
    RouteClick[] CorpsLeave,
    IReadOnlyDictionary<PowerSaveMode, (RouteClick[] Enter, RouteClick[] PowerSave)> PowerSaves)
{
    /// <summary>Long enough for a click to begin what it does, so that the next button is looked for on what comes after.</summary>
    public static readonly TimeSpan BetweenClicks = TimeSpan.FromSeconds(0.4);

    /// <summary>Long enough for a corps run to have begun and killed a few.</summary>
    public static readonly TimeSpan CorpsPlay = TimeSpan.FromSeconds(4);

    /// <summary>The hub asks the server for a mode only once it has been open this long.</summary>
    private static readonly TimeSpan HubRest = TimeSpan.FromSeconds(2.5);

    private const string PowerSaveButton = "PopUI/설정_방치모드";

    /// <summary>The account whose modes are all open and cleared with ease: the chaos gate's pay is a clear's.</summary>
    public const Profile Account = Profile.Late;

    /// <summary>
    /// The killer's package and the modes' pay go into values that start empty and that nothing else of the account changes, so
    /// the books can be summed; she is at the guide's first step, so that he greets her at every start. An accessory won is one
    /// copy, without the soul weapon's or the artifact's double, so that the copies held count the wins granted, and the
    /// dimension does not enter again by itself. The dungeon does, on keys that last, and each of its runs and the dimension's
    /// counts toward the season's mission, which stays unclaimed, so that its count is the runs paid. The explore and the line
    /// have keys and tickets that last, so that the line never takes the dimension's keys, and the explore goes on past a
    /// complete area.
    /// </summary>
    public static void Arrange(Data_MG data)
    {
        (data.DimensionKey, data.Shop_Ruby5, data.Receipts, data.MainQuest_Index) = (0, 0, "", 1);
        (data.DungeonKey, data.Dungeon_AutoRetry) = (DungeonKeys, true);
        (data.Dungeon_NextAutoRetry, data.Dungeon_NextAutoRetryX10) = (false, false);
        (data.ExploreKey, data.LineEnterTicket, data.ArtifactMaxCheck) = (DungeonKeys, DungeonKeys, false);
        foreach (int mission in (int[])[SeasonMissions.DungeonRuns.Number, SeasonMissions.DimensionRuns.Number])
            (Key.SeventNormalMisison_Now[mission].In(data), Key.SeventNormalMisison_Com[mission].In(data)) = (0, 0);
        (data.SoulWeapone[1], data.Artifact(ArtifactId.A1).Ea) = (0, 0);

        // A dimension run spends its keys once, and the mails' keys stay whole.
        (data.Dimension_AutoRetry, data.Dimension_NextAutoRetry, data.Dimension_NextAutoRetryX10) = (false, false, false);
        (data.DayDungeon_Try, data.DayDungeon_AddTry, data.DayDungeon_Bonus) = (0, 0, 0);
        (data.HunterBadge, data.ChaosBox, data.IllusionStone, data.Illusion_Active) = (0, 0, 0, 0);
    }

    /// <summary>
    /// How long the real window's server holds each booking before it books and again before it answers, so that a kill can
    /// land while the request is out; well inside the shortest of their timeouts, the purchase's 3 s.
    /// </summary>
    public static readonly TimeSpan AnswerHold = TimeSpan.FromSeconds(0.7);

    /// <summary>
    /// A run's result counts down 3 s before it enters again by itself; the run's end line is booked after one hold, so the
    /// repeat asks its entry this long after that line shows.
    /// </summary>
    public static readonly TimeSpan RepeatAsks = TimeSpan.FromSeconds(3) - AnswerHold;

    /// <summary>Far more than the runs of all the kills.</summary>
    private const int DungeonKeys = 1000;

    /// <summary>The dimension's runs whose keys the killer stakes for a power save's errand there.</summary>
    public const int PowerSaveDimensionRuns = 5;

    /// <summary>
    /// The requests that book what the errands buy, claim and win; the day dungeon's result is booked by an upload. A win's
    /// booking shares its path with the activity log, whose other entries are held as well.
    /// </summary>
    private static readonly Endpoint[] Bookings =
        [
            PurchaseEndpoints.Book,
            PurchaseEndpoints.Claim,
            ChaosEndpoints.Result,
            CorpsEndpoints.Result,
            LogEndpoints.Win,
            SaveEndpoints.Upload,
        ];

    /// <summary>
    /// The server of the real window grants a corps run on every errand, not one a day, holds the bookings' answers back, and the
    /// account has joined the corps's week and the chaos gate's month, as its twin does on its way.
    /// </summary>
    public static void Prepare(DirectoryInfo folder)
    {
        var settings = new
        {
            Corps = new { RunsPerDay = 1000 },
            Hold = new { Milliseconds = (int)AnswerHold.TotalMilliseconds, Paths = Bookings.Select(booking => booking.Path).Distinct() },
        };
        File.WriteAllText(Path.Combine(folder.FullName, "server.json"), JsonSerializer.Serialize(settings));
        using var server = new GameServer(ServerOptions.In(folder.FullName));
        int version = server.Transact(call => call.LoadSave(call.FindAccount(ProfileAccount.Uid)!)).Version;
        foreach (var join in (Endpoint[])[CorpsEndpoints.Join, ChaosEndpoints.Join])
            server.Ask(join, ProfileAccount.Uid, ProfileAccount.Nickname, version);
    }

    /// <summary>The route of an errand; the corps's is left by <see cref="CorpsLeave"/>.</summary>
    public RouteClick[] Of(Errand errand) => errand switch
    {
        Errand.Purchase => Purchase,
        Errand.Claim => Claim,
        Errand.Chaos => Chaos,
        Errand.Corps => Corps,
        Errand.Win => Dimension,
        Errand.DungeonRepeat => Dungeon,
        _ => DayDungeon,
    };

    /// <summary>The modes' runs are played to their end first; the day dungeon's route leaves its run going.</summary>
    public static KillRoutes Find(Driver twin)
    {
        var (purchase, claim, chaos) = (Buy(twin), TakeMail(twin), EnterChaos(twin));
        var (corps, leave) = PlayCorps(twin);
        var powerSaves = PowerSaveMode.All.ToDictionary(mode => mode, mode => EnterWithPowerSave(twin, mode));
        var (dungeon, dimension) = (powerSaves[PowerSaveMode.Dungeon].Enter, powerSaves[PowerSaveMode.Dimension].Enter);
        return new(purchase, claim, dungeon, powerSaves[PowerSaveMode.All[^1]].Enter, dimension, chaos, corps, leave, powerSaves);
    }

    private static RouteClick[] Buy(Driver twin)
    {
        var route = Open(twin, Menu.Shop);
        route.Add(Press(twin, twin.Button("PopUI/아티팩트_스페셜")));
        var card = twin.Wait(0.5).Shown<OfferCard>().Single(card => twin.Texts(card).Contains(twin.Loop.Localizer.Get("PopUI/상점_루비5")));
        route.Add(Press(twin, twin.Button(twin.Loop.Localizer.Get("Purchase/무료"), card)));
        route.Add(Press(twin, twin.Wait(0.5).Button("Take")));
        twin.Wait(1).Back().Wait(0.5);
        return [.. route];
    }

    private static RouteClick[] TakeMail(Driver twin)
    {
        var route = Open(twin, Menu.Mail);
        route.Add(Press(twin, twin.Button("PopUI/우편_결제우편")));
        route.Add(Press(twin, twin.Wait(0.5).Button("Get")));
        twin.Wait(1).Back().Wait(0.5);
        return [.. route];
    }

    private static RouteClick[] Enter(Driver twin, string row)
    {
        var route = Open(twin, Menu.Contents);
        route.Add(Press(twin, twin.Button(row)));
        route.Add(Press(twin, twin.Wait(1.6).Button("ModeEnter")));
        return [.. route];
    }

    /// <summary>
    /// Enters a mode, and power save as its run has taken the field, before the fight: a dimension run is won in a moment. The
    /// twin leaves power save again and lets the run end without a repeat; the last, the day dungeon's, it leaves going. The
    /// dimension is entered with the keys of one run, which the killer gives the stored save before its errands (<see
    /// cref="Stake"/>).
    /// </summary>
    private static (RouteClick[] Enter, RouteClick[] PowerSave) EnterWithPowerSave(Driver twin, PowerSaveMode mode)
    {
        if (mode.Log == ActivityType.Dimension)
            twin.Data.DimensionKey = DimensionRules.KeysPerRun;
        var route = Enter(twin, mode.Row);
        var run = mode.Run(twin.Game.Main.Battle.Runs);
        twin.WaitUntil(() => run.ShowsHud, withinSeconds: 20);
        var powerSave = Open(twin, Menu.Setting);
        powerSave.Add(Press(twin, twin.Button(PowerSaveButton)));
        twin.Wait(0.5).Game.Main.PowerSave.Close();
        run.Repeat.AllOff();
        if (mode == PowerSaveMode.All[^1])
            return (route, [.. powerSave]);

        twin.WaitUntil(() => run.IsOver, withinSeconds: 120).Wait(1);
        twin.Click("ResultOk").Wait(1);
        LeaveAll(twin);
        return (route, [.. powerSave]);
    }

    /// <summary>
    /// Gives the stored save the keys of some dimension runs and, for a win, the luck that makes its boss give an accessory, as
    /// a player who has run it dry many times. The save keeps the entry line that it stood after, so that the next start still
    /// marks a line that a kill left unpaid, for the next entry to take.
    /// </summary>
    /// <returns>The keys given.</returns>
    public static double Stake(DirectoryInfo folder, int runs = 1, bool lucky = true)
    {
        double keys = runs * DimensionRules.KeysPerRun;
        using var server = new GameServer(ServerOptions.In(folder.FullName));
        server.Transact(call =>
        {
            var account = call.FindAccount(ProfileAccount.Uid)!;
            var save = call.LoadSave(account);
            save.DimensionKey += keys;
            if (lucky)
            {
                save.Dimension_DropStack = 1000;
                // Power save turns the dimension's repeat on.
                save.Dimension_AutoRetry = false;
            }

            long? line = call.Db.ExecuteScalar<long?>("SELECT entry_line FROM saves WHERE account_id = @Id", account);
            call.ReplaceSave(account, save);
            call.Db.Execute("UPDATE saves SET entry_line = @line WHERE account_id = @Id", new { line, account.Id });
            return 0;
        });
        return keys;
    }

    /// <summary>The gate, which the killer's account has joined, is cleared with ease.</summary>
    private static RouteClick[] EnterChaos(Driver twin)
    {
        var route = EnterMode(twin, "Chaos", twin.Game.Main.Battle.Runs.Chaos);
        twin.WaitUntil(() => twin.Buttons("ChaosResultOk").Count > 0, withinSeconds: 120).Click("ChaosResultOk").Wait(1);
        LeaveAll(twin);
        return route;
    }

    /// <summary>Enters the corps, which the killer's account has joined, and leaves the run after a few seconds by three presses.</summary>
    private static (RouteClick[] Enter, RouteClick[] Leave) PlayCorps(Driver twin)
    {
        var route = EnterMode(twin, "Corps", twin.Game.Main.Battle.Runs.Corps);
        twin.Wait(CorpsPlay.TotalSeconds);
        var exit = twin.Button("CorpsExit");
        RouteClick[] leave = [.. Enumerable.Range(0, ModeRun.ExitPresses).Select(_ => Press(twin, exit))];
        twin.WaitUntil(() => twin.Buttons("CorpsResultOk").Count > 0, withinSeconds: 20).Click("CorpsResultOk").Wait(1);
        LeaveAll(twin);
        return (route, leave);
    }

    /// <summary>
    /// Opens a mode that asks the server from the hub, by its card's and buttons' names, and enters it by two presses. The twin joins on
    /// its way, at the same place; the real window's account has joined already (<see cref="Prepare"/>).
    /// </summary>
    private static RouteClick[] EnterMode(Driver twin, string mode, ModeRun run)
    {
        var route = Open(twin, Menu.Contents);
        route.Add(Press(twin, twin.Wait(HubRest.TotalSeconds).Button(mode), HubRest));
        if (twin.Wait(1.6).Buttons($"{mode}Join").Count > 0)
            Press(twin, twin.Button($"{mode}Join"));
        var enter = twin.Wait(1).Button($"{mode}Enter");
        route.Add(Press(twin, enter));
        route.Add(Press(twin, enter));
        twin.WaitUntil(() => run.IsRunning, withinSeconds: 20);
        return [.. route];
    }

    /// <summary>A mode's result popup closes onto its own screen, over the hub.</summary>
    private static void LeaveAll(Driver twin)
    {
        for (int back = 0; back < 4 && twin.Game.Main.Screens.Current is not null; back++)
            twin.Back().Wait(0.5);
    }

    private static List<RouteClick> Open(Driver twin, Menu menu)
    {
        List<RouteClick> route = [];
        string name = MenuTable.Of(menu).Name;
        if (MenuGroup.All.FirstOrDefault(group => group.Tabs.Contains(menu)) is { } group && twin.Buttons(name).Count == 0)
        {
            route.Add(Press(twin, twin.Button(group.Name)));
            twin.Wait(0.5);
        }

        var openers = twin.Game.Main.Panel.Openers;
        twin.WaitUntil(() => openers.IsReady(menu));
        route.Add(Press(twin, twin.Button(name)));
        twin.WaitUntil(() => !openers.IsChecking(menu)).Wait(0.5);
        return route;
    }

    /// <summary>
    /// Clicks the widget, which the real window will click after <paramref name="pause"/> (<see cref="BetweenClicks"/> when null),
    /// once it looks as it does here.
    /// </summary>
    public static RouteClick Press(Driver twin, Lunabel.Engine.Widgets.Widget widget, TimeSpan? pause = null)
    {
        var point = twin.Reach(widget);
        var look = WindowLook.Of(twin, widget);
        twin.Click(widget);
        return new(point, pause ?? BetweenClicks, look);
    }
}

/// <summary>A point of the window, clicked after a pause once it shows the button as the game without a window showed it.</summary>
internal readonly record struct RouteClick(Vector2 Point, TimeSpan Pause, WindowLook Look)
{
    /// <summary>How long a click may take to show what follows it before it is given again.</summary>
    private static readonly TimeSpan Unanswered = TimeSpan.FromSeconds(3);

    /// <param name="before">The click before, given again while its button still shows and this one does not, as a player
    /// would press again a button that a busy window let pass, such as an opener still asking the server.</param>
    public void On(DrivenWindow window, RouteClick? before = null)
    {
        Thread.Sleep(Pause);
        var waited = Stopwatch.StartNew();
        var look = Look;
        window.WaitForPicture(
            picture =>
            {
                if (look.IsIn(picture))
                    return true;
                if (before is { } again && waited.Elapsed > Unanswered && again.Look.IsIn(picture))
                {
                    window.Click(again.Point);
                    waited.Restart();
                }

                return false;
            },
            $"the button at {Point}");
        window.Click(Point);
    }

    /// <summary>
    /// Presses the button again if it still shows <see cref="Unanswered"/> after the last press, which a busy window let pass.
    /// </summary>
    public void AgainAfter(DrivenWindow window, Stopwatch pressed)
    {
        if (pressed.Elapsed < Unanswered)
            return;

        using var picture = window.Screenshot();
        if (Look.IsIn(picture))
            window.Click(Point);
        pressed.Restart();
    }
}
