using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using Lunabel.Desktop.Windowing;
using Lunabel.Engine;
using Lunabel.Engine.Audio.Synthesis;
using Lunabel.Engine.Drawing;
using Lunabel.Engine.Scenes;
using Lunabel.Engine.Widgets;
using Lunabel.Game;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.Battle.Stages;
using Lunabel.Game.UI.Main;
using Lunabel.Game.UI.Main.Menus;
using Lunabel.Game.UI.Title;

namespace Lunabel.Desktop.Bench;

/// <summary>Measures the real program on a returning player's account, and prints <c>name value</c> lines.</summary>
/// <param name="seconds">The length of one measurement. The battle, which changes from wave to wave, gets two.</param>
/// <param name="modeCard">The card of the mode on the hub of modes whose fight is measured, repeating; null for the ladder.</param>
internal sealed class WindowBench(WindowHost host, GameWindow window, GameLoop loop, double seconds, string? modeCard)
{
    private const double Megabyte = 1 << 20;
    private const double SettleSeconds = 1, AreaSeconds = 1.5;
    private const double SlideInSeconds = 1.6;
    private const string EnterButton = "ModeEnter";

    /// <summary>Longer than a mode's run, so that the code of its ends is not taken for done between two of them.</summary>
    private static readonly TimeSpan LeftAloneQuiet = TimeSpan.FromSeconds(10);

    /// <summary>
    /// In the quickest mode the runs' code is compiled again for some hundred seconds; where it goes on, the stretch starts here.
    /// </summary>
    private static readonly TimeSpan LeftAloneLongest = TimeSpan.FromSeconds(150);

    private readonly FrameMeter _meter = new(host);

    private LunabelGame Game => (LunabelGame)loop.Owner!;

    public void Run()
    {
        using var entered = loop.Enter();
        window.StopWaitingForDisplay();
        Print("opengl", window.UsesOpenGl ? 1 : 0);
        EnterBattle();
        if (modeCard is not null)
            EnterMode(modeCard);

        // Lets the compiler optimise and the spells be rasterised.
        Print("first_fight_worst_ms", _meter.WorstDuring(() => _meter.Measure(seconds / 2)));
        (var battle, var scenery) = MeasureBattleAndScenery();
        var screen = MeasureHeaviestScreen();
        PrintFrames("battle", battle);
        PrintFrames("scenery", scenery);
        PrintFrames("screen", screen);
        Print("frame_over_scenery", battle.Median / scenery.Median);
        Print("frame_ms_p95", Math.Max(battle.P95, screen.P95));
        Print("rss_mb", Environment.WorkingSet / Megabyte);
        Print("art_cache_mb", ArtLibrary.Shared.Cache.Bytes / Megabyte);
        Print("music_mb", SoundLibrary.Shared.TrackBytes / Megabyte);
        Print("managed_mb", GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte);
        PrintThreads(MemoryMap.Resident());
        if (modeCard is null)
            Print("new_area_worst_ms", _meter.WorstDuring(VisitAreas));
        Print("battle_cpu_percent", battle.CpuPercent);
        var powerSave = MeasurePowerSave();
        PrintFrames("power_save", powerSave);
        Print("power_save_cpu_percent", powerSave.CpuPercent);

        window.Minimise();
        // As the figure was first taken: the compiler is still optimising the screens just opened.
        _meter.Measure(seconds / 2);
        // A desktop without a window manager minimises nothing.
        if (!window.CanBeSeen)
        {
            var minimised = MeasureLeftAlone("minimised");
            PrintFrames("minimised", minimised);
            Print("minimised_cpu_percent", minimised.CpuPercent);
        }

        // A mode's figures are the mode's only while its runs go on to the end.
        if (modeCard is not null)
            Print("mode_at_end", Game.Main.Battle.Mode is ModeRun ? 1 : 0);
        PrintGiveBacks();
    }

    /// <summary>How often the C heap's freed pages were handed back while measuring, and how long each took on its worker.</summary>
    private void PrintGiveBacks()
    {
        if (host.FreedPages is not { Done: > 0 } freed)
            return;
        Print("give_backs", freed.Done);
        Print("give_back_ms", freed.Spent.TotalMilliseconds / freed.Done);
        Print("give_back_longest_ms", freed.Longest.TotalMilliseconds);
    }

    private void EnterBattle()
    {
        Node? FindStart() => loop.Root.Subtree().FirstOrDefault(node => node.Name == StartPage.StartButton);

        // The title's first picture, then its own pause before it reads the settings and shows the start button.
        _meter.MeasureFrames(1);
        Print("first_frame_ms", MillisecondsSinceStart());
        _meter.RunUntil(() => FindStart() is { } button && loop.Input.WidgetAt(button.ScreenPosition) == button, "the start button");
        Print("start_ms", MillisecondsSinceStart());
        PrintStartCost();

        Press(FindStart()!);
        _meter.RunUntil(() => loop.Scene is MainScene, "the battle");
        _meter.Measure(SettleSeconds);
        Game.Main.Screens.Current?.Close();
    }

    /// <summary>From the hub of modes, as a player would, and then on repeat.</summary>
    private void EnterMode(string card)
    {
        new ScreenWalk(Game.Main, _meter).Open(new ScreenWalk.Page(Menu.Contents, []));
        PressWhenReady(card);
        PressWhenReady(EnterButton);
        _meter.RunUntil(() => Game.Main.Battle.Mode is ModeRun { IsRunning: true },
            $"the {card} run ({Game.Main.Screens.Current?.GetType().Name} {Game.Toast.Text} {Game.Main.Battle.Mode.GetType().Name})");
        ((ModeRun)Game.Main.Battle.Mode).Repeat.Again = true;
        // The late account's explore area holds every artifact whole, where the explore's repeat stops by itself under power
        // save unless its player switches that stop off: switched off, as a player who leaves it running would.
        Game.Data.ArtifactMaxCheck = false;
        // As the figures without a window do, the day dungeon gets its day's runs back, so that every figure is taken in it.
        _meter.BetweenFrames = () => DayRuns.RenewSpent(Game.Main.Battle.Mode, Game.Data);
        _meter.Phase = ModePhase;
        _meter.Measure(SettleSeconds);
    }

    private string ModePhase() => Game.Main.Battle.Mode switch
    {
        ModeRun { IsRunning: true } => "running",
        ModeRun { IsOver: true } => "over",
        ModeRun => "entry",
        _ => "ladder",
    };

    private void PressWhenReady(string name)
    {
        Button? Find() => loop.Root.Subtree().OfType<Button>().FirstOrDefault(button => button.IsShown && button.Name == name);

        _meter.RunUntil(() => Find() is { } button && loop.Input.WidgetAt(button.ScreenPosition) == button, $"the {name} button");
        // A screen takes no press while it slides in.
        _meter.Measure(SlideInSeconds);
        Press(Find()!);
    }

    private void Press(Node button)
    {
        var at = button.ScreenPosition;
        loop.Input.PointerMove(at);
        loop.Input.PointerDown(at);
        _meter.MeasureFrames(1);
        loop.Input.PointerUp(at);
        loop.Input.PointerLost();
        _meter.MeasureFrames(1);
    }

    /// <summary>By turns, so that whatever else the machine does falls on both alike.</summary>
    private (FrameSample Battle, FrameSample Scenery) MeasureBattleAndScenery()
    {
        const int Turns = 8;
        (var battle, var scenery) = (FrameSample.Empty, FrameSample.Empty);
        for (int turn = 0; turn < Turns; turn++)
        {
            battle += _meter.Measure(2 * seconds / Turns);
            scenery += MeasureSceneryAlone(seconds / Turns / 3);
        }
        return (battle, scenery);
    }

    private FrameSample MeasureSceneryAlone(double length)
    {
        Node[] others = [.. loop.Root.Subtree().Where(node => node.Drawn && !node.Subtree().OfType<TilingLayer>().Any())];
        Array.ForEach(others, node => node.Drawn = false);
        var sample = _meter.Measure(length);
        Array.ForEach(others, node => node.Drawn = true);
        return sample;
    }

    private FrameSample MeasureHeaviestScreen()
    {
        var walk = new ScreenWalk(Game.Main, _meter);
        List<ScreenWalk.Page> pages = [];
        Print("new_page_worst_ms", _meter.WorstDuring(() => pages = walk.VisitAll()));
        var heaviest = pages.MaxBy(page => page.FrameMs)!;
        Print("pages_opened", pages.Count);
        Console.WriteLine($"heaviest_page {heaviest}");

        walk.Open(heaviest);
        _meter.Measure(SettleSeconds);
        var sample = _meter.Measure(seconds);
        Game.Main.Screens.Current?.Close();
        return sample;
    }

    /// <summary>The battle goes on in power save, undrawn, under a page that is drawn once a second.</summary>
    private FrameSample MeasurePowerSave()
    {
        Game.Main.PowerSave.Enter();
        _meter.Measure(SettleSeconds);
        var sample = MeasureLeftAlone("power_save");
        Game.Main.PowerSave.Close();
        return sample;
    }

    /// <summary>
    /// What a game left so for days costs: the stretch is taken once the runtime has compiled nothing for a while, as code that
    /// the screens just opened and a mode's runs go through is made hot and compiled again in the first minutes, and a game left
    /// alone pays that once. The stretch taken at once is printed too, under <c>{name}_first</c>, with how long the wait was.
    /// </summary>
    private FrameSample MeasureLeftAlone(string name)
    {
        var first = MeasureWithThreads($"{name}_first");
        Print($"{name}_first_cpu_percent", first.CpuPercent);
        var settled = JitSettling.Wait(() => _meter.Measure(1), LeftAloneQuiet, LeftAloneLongest);
        Print($"{name}_wait_s", settled.Took.TotalSeconds);
        Print($"{name}_wait_methods", settled.Methods);
        Print($"{name}_wait_settled", settled.Settled ? 1 : 0);
        return MeasureWithThreads(name);
    }

    private FrameSample MeasureWithThreads(string name)
    {
        var threads = ProcessThreads.Now();
        var sample = _meter.Measure(seconds);
        PrintThreads(ProcessThreads.Now().Since(threads, name));
        return sample;
    }

    /// <summary>Back through a round of stages, which has every area and its monsters.</summary>
    private void VisitAreas()
    {
        int stage = Game.Data.SelectStage;
        for (int back = StageNames.StagesPerArea; back < Math.Min(stage, StageNames.StagesPerRound); back += StageNames.StagesPerArea)
        {
            Game.Main.Battle.StageChange(stage - back, fade: false);
            _meter.Measure(AreaSeconds);
        }
        Game.Main.Battle.StageChange(stage, fade: false);
    }

    private static double MillisecondsSinceStart()
    {
        using var process = Process.GetCurrentProcess();
        return (DateTime.Now - process.StartTime).TotalMilliseconds;
    }

    /// <summary>What the start has cost the processor on all cores, how much of it went to compiling, and what the collector did.</summary>
    private static void PrintStartCost()
    {
        using var process = Process.GetCurrentProcess();
        Print("start_cpu_ms", process.TotalProcessorTime.TotalMilliseconds);
        Print("start_compile_ms", JitInfo.GetCompilationTime().TotalMilliseconds);
        Print("start_compiled_methods", JitInfo.GetCompiledMethodCount());
        Print("start_collections", GC.CollectionCount(0));
        Print("start_collection_pause_ms", GC.GetTotalPauseDuration().TotalMilliseconds);
        Print("start_allocated_mb", GC.GetTotalAllocatedBytes() / Megabyte);
        PrintWindowThreadTimes();
    }

    /// <summary>
    /// How long the window's thread has run and how long it has waited, ready, for a core since the start, as the kernel counts
    /// them; the rest of its time it was blocked, as on the server, a file or a lock.
    /// </summary>
    private static void PrintWindowThreadTimes()
    {
        const double NanosecondsPerMillisecond = 1e6;
        const string Counts = "/proc/thread-self/schedstat";
        if (!File.Exists(Counts))
            return;

        string[] fields = File.ReadAllText(Counts).Split(' ');
        Print("start_window_thread_run_ms", long.Parse(fields[0], CultureInfo.InvariantCulture) / NanosecondsPerMillisecond);
        Print("start_window_thread_ready_ms", long.Parse(fields[1], CultureInfo.InvariantCulture) / NanosecondsPerMillisecond);
    }

    private static void PrintFrames(string name, FrameSample sample)
    {
        const int WorstShown = 5;
        Print($"{name}_frame_ms_median", sample.Median);
        Print($"{name}_frame_ms_p95", sample.P95);
        PrintList($"{name}_worst_frames_ms", sample.Milliseconds.Reverse().Take(WorstShown));
        PrintList($"{name}_giving_back_frames_ms", sample.GivingBack.Select(record => record.Milliseconds));
        Print($"{name}_cpu_ms_per_frame", sample.CpuMsPerFrame);
        foreach (var (part, milliseconds) in sample.Parts)
            Print($"{name}_{part.ToString().ToLowerInvariant()}_ms", milliseconds);
        foreach (var (part, milliseconds) in sample.SlowestParts)
            Print($"{name}_slowest_{part.ToString().ToLowerInvariant()}_ms", milliseconds);
        foreach (var phase in sample.Slowest.GroupBy(record => record.Phase).OrderByDescending(phase => phase.Count()))
            Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"{name}_slowest_in {phase.Key} {phase.Count()} of {sample.Records.Count(record => record.Phase == phase.Key)}" +
                $" frames, {phase.Average(record => record.Milliseconds):0.##} ms"));
    }

    private static void PrintThreads(IEnumerable<string> lines)
    {
        foreach (string line in lines)
            Console.WriteLine(line);
    }

    private static void PrintList(string name, IEnumerable<double> values)
    {
        string[] written = [.. values.Select(value => string.Create(CultureInfo.InvariantCulture, $"{value:0.##}"))];
        Console.WriteLine($"{name} {(written.Length == 0 ? "none" : string.Join(' ', written))}");
    }

    private static void Print(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.##}"));
}
