using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Lunabel.Core.Battle.Modes;
using Lunabel.Core.Requests;
using Lunabel.Desktop;
using Lunabel.Engine;
using Lunabel.Game.Services;
using Lunabel.Game.UI.Title;
using Lunabel.Rig.Processes;

namespace Lunabel.Rig.Stress;

/// <summary>
/// Starts the real program on one data folder again and again. Only the game touches the database, so it must recover by itself;
/// its log says which saves were acknowledged and which one it loaded, each by its play time. Between two runs the server's
/// books of purchases, mails, dungeon and day dungeon entries, chaos and corps results and accessories won are held against the
/// stored save and the device.
/// </summary>
internal sealed class Killer : IDisposable
{
    /// <summary>A save goes up 0.3 s after its click, so the kill falls before, into or after it.</summary>
    private const float LatestKillSeconds = 0.6f;
    private const int MostSaves = 2;

    /// <summary>The errands that book something, each killed at every moment in turn.</summary>
    private static readonly int Errands = Enum.GetValues<Errand>().Length - 1;

    /// <summary>The errands that twenty kills reach, each at its three moments.</summary>
    private const int ErrandsOfTwentyKills = 5;

    /// <summary>
    /// Under power save a run enters again as the last one ends, once that run's save is answered, which the server holds twice,
    /// and its entry is held alike: a kill this long after the end line falls before or after the entry's booking.
    /// </summary>
    private static readonly TimeSpan PowerSaveEntry = 4 * KillRoutes.AnswerHold;

    /// <summary>Within a dungeon run's time, which its kills can end sooner.</summary>
    private static readonly TimeSpan FightKill = TimeSpan.FromSeconds(12);

    /// <summary>
    /// From an entry's booking until the panel takes presses again: its answer is held, and the field darkens into the mode.
    /// </summary>
    private static readonly TimeSpan EntryDarkens = KillRoutes.AnswerHold + TimeSpan.FromSeconds(1);

    /// <summary>Long enough for two saves to differ in their play time.</summary>
    private static readonly TimeSpan BetweenSaves = TimeSpan.FromSeconds(1.5);

    /// <summary>Long enough for the guide's group to unfold its tabs.</summary>
    private static readonly TimeSpan UnfoldTime = TimeSpan.FromSeconds(0.5);

    private readonly DirectoryInfo _folder;
    private readonly RandomStream _random;

    /// <summary>
    /// The errand that the schedule takes first. Twenty kills reach five errands at each of their moments; the seed turns the
    /// schedule by five, so that seeds 1 and 2 between them reach all eight.
    /// </summary>
    private readonly int _firstErrand;

    /// <summary>The one errand to kill on, each moment of each of its modes in turn; null for all of them.</summary>
    private readonly Errand? _only;
    private readonly Books _first;
    private readonly Vector2 _start;
    private readonly RouteClick _options;
    private readonly RouteClick _guide;
    private readonly RouteClick _leaveGuide;
    private readonly KillRoutes _routes;
    private readonly VirtualDesktop _desktop;
    private TimeSpan? _startUp;
    private Books _books;
    private int _kills;

    /// <summary>The dimension keys given to the stored save for the runs that spend them.</summary>
    private double _staked;

    public Killer(DirectoryInfo folder, ulong seed, Errand? only = null)
    {
        (_folder, _random, _only) = (folder, new RandomStream(seed), only);
        _firstErrand = (int)((seed - 1) % (ulong)Errands) * ErrandsOfTwentyKills % Errands;
        ProfileAccount.TryInstall(KillRoutes.Account, folder.FullName, KillRoutes.Arrange);
        KillRoutes.Prepare(folder);
        _books = _first = Books.Read(folder);

        // A game without a window shows where the buttons are.
        using var twin = Driver.InMain(KillRoutes.Account, KillRoutes.Arrange);
        _options = KillRoutes.Press(twin, twin.Button(MenuGroup.Options.Name), TimeSpan.Zero);
        _guide = KillRoutes.Press(twin, twin.Wait(UnfoldTime.TotalSeconds).Button(MenuTable.Of(Menu.Bubble).Name), UnfoldTime);
        _leaveGuide = KillRoutes.Press(twin, twin.Wait(1).Button("PopUI/가이드_퀘스트확인"), TimeSpan.Zero);
        twin.Wait(0.5);
        _routes = KillRoutes.Find(twin);
        twin.Relaunch();
        _start = twin.AwaitStart().Wait(1).Reach(twin.Button(StartPage.StartButton));
        _desktop = new VirtualDesktop();
    }

    private int Saves => PlayTimes(SaveChain.SavedNote).Count;

    public string StartAndKill()
    {
        int kill = _kills++;
        int turn = kill - (kill / 4);
        var (errand, moment) = kill % 4 == 3 ? (Errand.Save, default) : Planned(turn);
        var mode = PowerSaveModeOf(turn);
        // A win needs a dimension run's keys and the luck of many dry runs, given while no game runs. A win that the last kill left
        // on the device is granted as the game starts, which spends that luck, so a start settles it first.
        string settledFirst = "";
        if (errand == Errand.Win)
        {
            if (LiveBooks.WinsKept(_folder) > 0)
                settledFirst = $"{SettleKeptWins()}; ";
            _staked += KillRoutes.Stake(_folder);
        }

        if (errand == Errand.PowerSave && mode == PowerSaveMode.Dimension)
            _staked += KillRoutes.Stake(_folder, KillRoutes.PowerSaveDimensionRuns, lucky: false);
        // Power save repeats the others itself; these repeat by their result, whose switch is on for their errand alone.
        foreach (var repeated in PowerSaveMode.All.Where(it => it.EntersFromResult))
            Books.Switch(_folder, repeated.Switch!, on: errand == Errand.PowerSave && repeated == mode);

        string what;
        using (var game = Start())
            what = PlayAndKill(game, kill, errand, moment, mode);
        return $"{settledFirst}{what}; {CheckBooks(settled: false)}";
    }

    /// <summary>Each errand at each moment in turn, or the one errand asked for.</summary>
    private (Errand, KillMoment) Planned(int turn) =>
        (_only ?? (Errand)(1 + ((_firstErrand + (turn / 3)) % Errands)), (KillMoment)(turn % 3));

    /// <summary>
    /// The mode that power save goes on in, each for three turns in turn. The day dungeon's free runs of the day may not last for
    /// an errand's two (its route presses once, as a free run asks; a bought one asks twice), and then the dungeon takes its place.
    /// </summary>
    private PowerSaveMode PowerSaveModeOf(int turn)
    {
        var mode = PowerSaveMode.All[turn / 3 % PowerSaveMode.All.Count];
        bool twoLeft = DayDungeonRules.FreeRuns - _books.Saved.DayDungeon_Try >= 2;
        return mode.Log == ActivityType.DayDungeon && !twoLeft ? PowerSaveMode.Dungeon : mode;
    }

    public string StartAndClose()
    {
        using (var game = Start())
        {
            var (window, loaded) = Enter(game);
            window.Close();
            FaultFoundException.Unless(game.WaitForExit() == 0, () => $"It did not close cleanly. {game}");
            string? complaint = Log().FirstOrDefault(line => ((string[])["Warning:", "Error:", "Critical:"]).Any(line.Contains));
            FaultFoundException.Unless(complaint is null, () => $"Its log says: {complaint}");
            return $"{loaded}; closed; {CheckBooks(settled: true)}";
        }
    }

    public void Dispose() => _desktop.Dispose();

    private string SettleKeptWins()
    {
        using var game = Start();
        var (window, loaded) = Enter(game);
        game.WaitUntil(() => LiveBooks.WinsKept(_folder) == 0, "the kept wins to be granted and struck off");
        window.Close();
        FaultFoundException.Unless(game.WaitForExit() == 0, () => $"It did not close cleanly. {game}");
        return $"{loaded}; kept wins settled and closed";
    }

    /// <summary>Three kills in four land on an errand, each moment of each in turn; the fourth into the start or after a save.</summary>
    private string PlayAndKill(ChildProcess game, int kill, Errand errand, KillMoment moment, PowerSaveMode mode)
    {
        if (_startUp is { } usual && kill % 4 == 3 && _random.OneIn(2))
        {
            var into = usual * _random.NextDouble();
            Thread.Sleep(into);
            return $"killed {into.TotalSeconds:F2} s into its start";
        }

        var (window, loaded) = Enter(game);
        // Today's free runs of the day dungeon may be gone, and a claim needs a mail.
        if (errand == Errand.DayDungeon && !_books.DayDungeonOpen)
            errand = Errand.Claim;
        if (errand == Errand.Claim && !LiveBooks.MailWaits(_folder))
            errand = Errand.Purchase;
        if (errand == Errand.DungeonRepeat)
            return $"{loaded}; {KillRepeat(game, window, moment)}";
        if (errand == Errand.PowerSave)
            return $"{loaded}; {KillInPowerSave(game, window, moment, mode)}";
        if (errand != Errand.Save)
            return $"{loaded}; {RunErrand(game, window, errand, moment)}";

        for (int saves = _random.Range(0, MostSaves + 1); saves > 0; saves--)
        {
            int before = Saves;
            AskForSave(window);
            game.WaitUntil(() => Saves > before, "a save");
        }

        AskForSave(window);
        float delay = _random.Range(0, LatestKillSeconds);
        Thread.Sleep(TimeSpan.FromSeconds(delay));
        return $"{loaded}; killed {delay:F2} s after asking for a save";
    }

    /// <summary>Walks a route whose last click asks the server to book something, and kills the game at the moment chosen.</summary>
    private string RunErrand(ChildProcess game, DrivenWindow window, Errand errand, KillMoment moment)
    {
        var (before, ends, kept, settled) =
            (Booked(errand), LiveBooks.DayDungeonEnds(_folder), LiveBooks.RunsKept(_folder), LiveBooks.SettledClaims(_folder));
        int wins = LiveBooks.WinsKept(_folder);
        string name = errand switch
        {
            Errand.Purchase => "a purchase",
            Errand.Claim => "a mail claim",
            Errand.Chaos => "a chaos run",
            Errand.Corps => "a corps run",
            Errand.Win => "an accessory won",
            _ => "a day dungeon run",
        };

        // The errand's own save, which settles its mail, records its order or pays its run; another may come first, as the
        // second of the two with which a start greets. A win's and a day dungeon run's are known once they are booked.
        Func<bool>? paid = errand switch
        {
            Errand.Purchase => () => LiveBooks.OrdersKept(_folder) == 0,
            Errand.Claim => () => LiveBooks.SettledClaims(_folder) != settled,
            Errand.Chaos or Errand.Corps => () => LiveBooks.RunsKept(_folder) <= kept,
            _ => null,
        };

        if (errand == Errand.Claim && LiveBooks.FirstMailClaimed(_folder))
            before = "";
        Walk(window, [_leaveGuide, .. _routes.Of(errand)]);
        if (errand == Errand.Corps)
        {
            Thread.Sleep(KillRoutes.CorpsPlay);
            Walk(window, _routes.CorpsLeave);
        }

        // The run's result is the request here: it is booked by the save that follows its end, which goes out with the end's
        // note and is held alike, so either may be stored first.
        if (errand == Errand.DayDungeon)
            EnterUntil(game, window, _routes.DayDungeon[^1], () => LiveBooks.DayDungeonEnds(_folder) != ends, "the run's end");

        // A paying mode's result is kept on the device just before it is sent, and so is a win.
        if (errand is Errand.Chaos or Errand.Corps)
            game.WaitUntil(() => LiveBooks.RunsKept(_folder) > kept || Booked(errand) != before, $"{name}'s result to be kept");
        if (errand == Errand.Win)
            EnterUntil(
                game,
                window,
                _routes.Dimension[^1],
                () => LiveBooks.WinsKept(_folder) > wins || Booked(errand) != before,
                $"{name} to be kept");

        // The server holds each booking a while before it books, and again before it answers: the kill falls into the first.
        if (moment == KillMoment.RequestOut)
        {
            Thread.Sleep(KillRoutes.AnswerHold * _random.NextDouble());
            return $"{name}, killed while its request was out ({(Booked(errand) == before ? "before" : "after")} the server booked it)";
        }

        game.WaitUntil(() => Booked(errand) != before, $"the server to book {name}");
        if (moment == KillMoment.JustBooked)
            return $"{name}, killed just after the server booked it, its answer held back";

        // The save that holds a win is the first upload after its booking; the kill falls before its answer, and so before the
        // device strikes the win off. A day dungeon run is paid once the game has the answer to the save that holds it.
        if (errand == Errand.Win)
        {
            string uploads = LiveBooks.Uploads(_folder);
            paid = () => LiveBooks.Uploads(_folder) != uploads;
        }
        else if (paid is null)
        {
            int holding = LiveBooks.Stored(_folder).PlayTime;
            paid = () => PlayTimes(SaveChain.SavedNote).LastOrDefault() >= holding;
        }

        game.WaitUntil(paid, $"the save that pays {name}");
        Thread.Sleep(TimeSpan.FromSeconds(_random.Range(0, LatestKillSeconds)));
        return $"{name}, killed while its result was up";
    }

    /// <summary>
    /// Enters the dungeon, which enters again by itself as each run's result has counted down, and kills the game at its first
    /// repeat's entry: a repeat keeps its entry's key in memory alone, and a save may be on its way beside it.
    /// </summary>
    private string KillRepeat(ChildProcess game, DrivenWindow window, KillMoment moment)
    {
        const string Name = "a dungeon repeat";
        string ends = LiveBooks.DungeonEnds(_folder);
        Walk(window, [_leaveGuide, .. _routes.Dungeon]);
        // The press's entry may take the line that a kill left, so the first run is known by its end.
        EnterUntil(game, window, _routes.Dungeon[^1], () => LiveBooks.DungeonEnds(_folder) != ends, "the dungeon's first run to end");
        var ended = Stopwatch.StartNew();
        string before = LiveBooks.DungeonEntryLines(_folder);
        if (moment == KillMoment.RequestOut)
        {
            Thread.Sleep(KillRoutes.RepeatAsks + (KillRoutes.AnswerHold * _random.NextDouble()));
            string booked = LiveBooks.DungeonEntryLines(_folder) == before ? "before" : "after";
            return $"{Name}, killed while its entry was out ({booked} the server booked it)";
        }

        game.WaitUntil(() => LiveBooks.DungeonEntryLines(_folder) != before, $"the server to book {Name}");
        string after = $"{ended.Elapsed.TotalSeconds:F2} s after its run's end line";
        if (moment == KillMoment.JustBooked)
            return $"{Name}, killed just after the server booked its entry ({after}), its answer held back";

        // Its answer is held as long again; then the fare is paid and the run's save asked, which the server holds before it stores.
        string saved = StoredWhileHeld(1, 2);
        return $"{Name}, killed once its fare was paid (booked {after}; {saved} the server stored the next save)";
    }

    /// <summary>
    /// Enters the mode and, once its run has taken the field, power save, under which the mode enters again by itself as each
    /// run ends, or by its result's countdown, unseen; kills the game at the next run's entry, in its fight or at its end.
    /// </summary>
    private string KillInPowerSave(ChildProcess game, DrivenWindow window, KillMoment moment, PowerSaveMode mode)
    {
        string name = $"a run of the {mode} in power save";
        var (enter, powerSave) = _routes.PowerSaves[mode];
        string entries = LiveBooks.EntryLines(_folder, mode.Log);
        Walk(window, [_leaveGuide, .. enter]);
        EnterUntil(game, window, enter[^1], () => LiveBooks.EntryLines(_folder, mode.Log) != entries, $"the {mode}'s entry");
        Thread.Sleep(EntryDarkens);
        Walk(window, powerSave);
        string ends = LiveBooks.EndLines(_folder, mode);
        game.WaitUntil(() => LiveBooks.EndLines(_folder, mode) != ends, "the first run to end in power save");
        var ended = Stopwatch.StartNew();
        string before = LiveBooks.EntryLines(_folder, mode.Log);
        if (moment == KillMoment.RequestOut)
        {
            Thread.Sleep(mode.EntersFromResult
                ? KillRoutes.RepeatAsks + (KillRoutes.AnswerHold * _random.NextDouble())
                : PowerSaveEntry * _random.NextDouble());
            string booked = LiveBooks.EntryLines(_folder, mode.Log) == before ? "before" : "after";
            string at = $"{ended.Elapsed.TotalSeconds:F2} s after the last run's end line";
            return $"{name}, killed at its entry {at} ({booked} the server booked it)";
        }

        game.WaitUntil(() => LiveBooks.EntryLines(_folder, mode.Log) != before, $"the server to book {name}");
        string after = $"booked {ended.Elapsed.TotalSeconds:F2} s after the last run's end line";
        if (moment == KillMoment.JustBooked)
        {
            var into = FightKill * _random.Range(0.1f, 1f);
            Thread.Sleep(into);
            return $"{name}, killed {into.TotalSeconds:F2} s after its entry ({after})";
        }

        ends = LiveBooks.EndLines(_folder, mode);
        game.WaitUntil(() => LiveBooks.EndLines(_folder, mode) != ends, $"{name} to end");
        string saved = StoredWhileHeld(0, 3);
        return $"{name}, killed at its end ({after}; {saved} the server stored its save)";
    }

    /// <summary>
    /// Holds the game's answer for a random part of <see cref="KillRoutes.AnswerHold"/>, between the two multiples given, and says
    /// whether the server stored a save before or after the hold ended.
    /// </summary>
    private string StoredWhileHeld(float leastHolds, float mostHolds)
    {
        string uploads = LiveBooks.Uploads(_folder);
        Thread.Sleep(KillRoutes.AnswerHold * _random.Range(leastHolds, mostHolds));
        return LiveBooks.Uploads(_folder) == uploads ? "before" : "after";
    }

    /// <summary>Waits for <paramref name="done"/>, pressing a mode's entry again while a busy window lets it pass.</summary>
    private static void EnterUntil(ChildProcess game, DrivenWindow window, RouteClick enter, Func<bool> done, string what)
    {
        var pressed = Stopwatch.StartNew();
        game.WaitUntil(
            () =>
            {
                enter.AgainAfter(window, pressed);
                return done();
            },
            what);
    }

    /// <summary>Changes as the server books the errand's request.</summary>
    private string Booked(Errand errand) => errand switch
    {
        Errand.Purchase => LiveBooks.Bookings(_folder),
        Errand.Claim => LiveBooks.Claims(_folder),
        Errand.Chaos => LiveBooks.ChaosReports(_folder),
        Errand.Corps => LiveBooks.CorpsReports(_folder),
        Errand.Win => LiveBooks.WinBookings(_folder),
        _ => $"{LiveBooks.DayDungeonRunsStored(_folder)}",
    };

    private static void Walk(DrivenWindow window, RouteClick[] route)
    {
        for (int click = 0; click < route.Length; click++)
            route[click].On(window, click > 0 ? route[click - 1] : null);
    }

    private string CheckBooks(bool settled)
    {
        _books = Books.Read(_folder);
        _books.Check(settled, _first, _staked);
        return $"{_books}";
    }

    private ChildProcess Start() => ChildProcess.Of(typeof(DesktopApp).Assembly, _desktop.Display, "--data-dir", _folder.FullName);

    private (DrivenWindow Window, string Loaded) Enter(ChildProcess game)
    {
        var clock = Stopwatch.StartNew();
        var (loads, saves) = (PlayTimes(SaveDownload.LoadedNote).Count, Saves);
        int acknowledged = PlayTimes(SaveChain.SavedNote).LastOrDefault();
        var window = new DrivenWindow(_desktop, game);
        game.WaitUntil(PressesStart, "its save");
        _startUp = clock.Elapsed;

        // It may be a later one, which the server had stored when the kill cut off its answer.
        int loaded = PlayTimes(SaveDownload.LoadedNote)[^1];
        FaultFoundException.Unless(loaded >= acknowledged, () => $"It loaded play time {loaded}, but {acknowledged} was acknowledged.");
        game.WaitUntil(() => Saves > saves, "the guide's greeting");
        return (window, $"acknowledged {acknowledged}, loaded {loaded}");

        bool PressesStart()
        {
            window.Click(_start);
            return PlayTimes(SaveDownload.LoadedNote).Count > loads;
        }
    }

    /// <summary>The guide greets this account at every start, and saves whenever she is opened.</summary>
    private void AskForSave(DrivenWindow window)
    {
        Thread.Sleep(BetweenSaves);
        Walk(window, [_leaveGuide, _options, _guide]);
    }

    private List<int> PlayTimes(string note) =>
        [.. Log()
            .Select(line => line.Split(note))
            .Where(pieces => pieces.Length == 2)
            .Select(pieces => int.Parse(pieces[1], CultureInfo.InvariantCulture))];

    private string[] Log() => _folder.GetFiles("lunabel.log") is [var file] ? File.ReadAllLines(file.FullName) : [];
}

internal enum Errand
{
    Save,
    Purchase,
    Claim,
    Win,
    DayDungeon,
    Chaos,
    Corps,
    DungeonRepeat,
    PowerSave,
}

/// <summary>When a kill lands on a request that books.</summary>
internal enum KillMoment
{
    /// <summary>Sent, and not yet booked.</summary>
    RequestOut,

    /// <summary>Booked, its answer still held back.</summary>
    JustBooked,

    /// <summary>Paid, and the save that pays it through.</summary>
    ResultUp,
}
