using System.CommandLine;
using System.Globalization;
using Lunabel.Desktop;
using Lunabel.Game.Services;
using Lunabel.Rig.Processes;
using Lunabel.Rig.Shots;
using Lunabel.Rig.Stress;

namespace Lunabel.Rig.Bench;

internal static class BenchVerb
{
    private const string WindowSeconds = "10";

    private static readonly string[] WindowFigures =
    [
        "frame_over_scenery", "frame_ms_p95", "start_ms", "rss_mb", "minimised_cpu_percent",
        "power_save_cpu_percent",
    ];

    public static Command Create()
    {
        var noOpenGl = new Option<bool>("--no-opengl") { Description = "Measure the window as it draws without a graphics card." };
        var openGl = new Option<bool>("--opengl") { Description = "Measure the window on OpenGL even where that is emulated." };
        var keepFreedPages = new Option<bool>("--keep-freed-pages")
        {
            Description = "Measure the window with the C heap's freed pages kept, not handed back to the system every 20 s.",
        };
        var details = new Option<bool>("--details") { Description = "Also print what the window's figures are made of." };
        var display = new Option<string?>("--display")
        {
            Description = "The X display of the window; without one it gets a virtual display and window manager of its own.",
        };
        var park = new Option<string>("--mode")
        {
            Description = $"Where the fight is: {string.Join(", ", Parking.All.Where(IsBenched))}."
                + " A mode is entered from its hub and repeated.",
            DefaultValueFactory = _ => Parking.Ladder.Name,
        };
        var withoutWindow =
            new Option<bool>("--without-window") { Description = "Measure only the figures of the game with nothing drawn." };
        var paint = new Option<bool>("--paint")
        {
            Description = "Only paint the same frames of the fight on one core, timed, and print their digest.",
        };
        var paintTo = new Option<string?>("--paint-to") { Description = "With --paint, also keep each frame's pixels in this folder." };
        var language = new Option<string>("--lang")
        {
            Description = "With --paint, the language of the fight's texts and numbers, by its English name.",
            DefaultValueFactory = _ => Language.English.Name,
            CustomParser = given => ShotsVerb.LanguageNamed(given.Tokens.Single().Value, given),
        };
        var command = new Command("bench", "Measures speed and memory on the late account in a busy fight.")
        {
            noOpenGl, openGl, keepFreedPages, details, display, park, withoutWindow, paint, paintTo, language,
        };
        command.SetAction(given => given.GetValue(paint)
            ? Paint(Benched(given.GetValue(park)!), given.GetValue(paintTo), given.GetValue(details), given.GetValue(language)!)
            : Run(
                [.. new[] { noOpenGl, openGl, keepFreedPages }.Where(given.GetValue).Select(option => option.Name)],
                given.GetValue(details),
                given.GetValue(display),
                Benched(given.GetValue(park)!),
                given.GetValue(withoutWindow)));
        return command;
    }

    /// <summary>A fight entered from its door ends within minutes, too soon for the bench's windows.</summary>
    private static bool IsBenched(Parking park) => !park.InPowerSave && !park.IsFight;

    private static Parking Benched(string name) => Parking.Named(name) is var park && IsBenched(park)
        ? park
        : throw new ArgumentException($"The bench measures one of: {string.Join(", ", Parking.All.Where(IsBenched))}.", nameof(name));

    private static int Run(string[] windowOptions, bool details, string? display, Parking park, bool withoutWindow)
    {
        var fight = BusyFight.Find(park);
        var simulation = new SimulationBench(fight);
        var simulated = simulation.Simulate();
        Print("sim_x_realtime", simulated.TimesRealTime);
        Print("sim_x_realtime_cold", simulated.Cold);
        Print("step_alloc_bytes", simulation.BytesPerStep());
        Print("save_ms", simulation.SaveMilliseconds());
        if (details)
        {
            var (quiet, asking, asked, stopped) = simulation.BytesPerQuietStep();
            Print("quiet_step_alloc_bytes", quiet);
            Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"collector_closing_steps {stopped.Count} ({stopped.Bytes} bytes charged)"));
            Print("with_server_step_alloc_bytes", simulation.BytesPerStepWithServer());
            Print("asking_steps_percent", 100 * asking);
            Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"sim_x_realtime_windows {string.Join(' ', simulated.Windows.Select(window => $"{window:0}"))}"));
            Print("warm_up_s", simulated.Settled.Took.TotalSeconds);
            Print("warm_up_methods", simulated.Settled.Methods);
            Print("warm_up_settled", simulated.Settled.Settled ? 1 : 0);
            Print("server_percent", 100 * simulated.ServerShare);
            foreach (var (path, (count, milliseconds)) in simulated.Served.OrderByDescending(pair =>
                pair.Value.Count * pair.Value.Milliseconds))
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"served {count} {path} {milliseconds:0.000} ms each"));
            foreach (var (path, (count, bytes)) in asked.OrderByDescending(pair => pair.Value.Count))
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"asked {count} {path} {bytes:0} bytes a step"));
            foreach (var (type, share) in simulation.AllocatedTypes())
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"step_alloc_type {share:P1} {type}"));
        }

        if (withoutWindow)
            return 0;

        if (park == Parking.Ladder)
            Print("own_rank_of_100000_ms", LadderBench.OwnRankMilliseconds(100_000));
        string[] inMode = park.Card is { } card ? ["--bench-mode", card] : [];
        var lines = MeasureWindow(fight, [.. windowOptions, .. inMode], display).ToLookup(line => line.Split(' ')[0]);
        foreach (string name in WindowFigures)
            Console.WriteLine(lines[name].FirstOrDefault() ?? throw new InvalidOperationException($"The window did not measure {name}."));
        if (details)
        {
            Print("stage", fight.Stage);
            foreach (string other in lines.Where(line => !WindowFigures.Contains(line.Key)).SelectMany(line => line))
                Console.WriteLine(other);
        }

        return 0;
    }

    private static int Paint(Parking park, string? folder, bool details, string language)
    {
        new PaintBench(BusyFight.Find(park)).Run(folder, details, language);
        return 0;
    }

    private static string[] MeasureWindow(BusyFight fight, string[] windowOptions, string? display)
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            ProfileAccount.TryInstall(Profile.Late, folder.FullName, fight.Arrange);
            // The minimised window is measured only where a window manager takes it away.
            using var desktop = OperatingSystem.IsLinux() && display is null ? new VirtualDesktop() : null;
            string[] options = ["--data-dir", folder.FullName, "--bench", WindowSeconds, .. windowOptions];
            using var game = ChildProcess.Of(typeof(DesktopApp).Assembly, desktop?.Display ?? display, options);
            return game.WaitForExit(TimeSpan.FromMinutes(10)) == 0 ? [.. game.Output] : throw new InvalidOperationException($"{game}");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void Print(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.##}"));
}
